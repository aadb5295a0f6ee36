using System.Text.Json.Serialization;

namespace Quorvane;

/// <summary>
/// A permanent upgrade: an ordered list of stages and the saved level into it. Until the registry
/// attaches the saved record the level lives in a record of its own and is not kept.
/// </summary>
[PolymorphicContent]
public abstract class BaseUpgrade : IUpgrade
{
    public UpgradeType upgradeType = UpgradeType.None;
    public string title = "";

    private UpgradeSavableObject save = new();
    private bool hasSave;

    public event SimpleCallback? OnUpgraded;

    public virtual UpgradeType UpgradeType => upgradeType;
    public virtual string Title => title;
    public abstract BaseUpgradeStage[] Upgrades { get; }

    public abstract void Initialise();
    public abstract void UpgradeStage();

    public virtual void SetSave(UpgradeSavableObject save)
    {
        this.save = save;
        hasSave = true;
    }

    protected bool HasSave => hasSave;

    /// <summary>The raw level: no save mark and no event.</summary>
    [JsonIgnore]
    public int UpgradeLevel
    {
        get => save.upgradeLevel;
        set => save.upgradeLevel = value;
    }

    public int UpgradesCount => Upgrades.Length;

    public bool IsMaxedOut => UpgradeLevel + 1 >= UpgradesCount;

    /// <summary>Unchecked: only for a level known to be valid.</summary>
    public BaseUpgradeStage CurrentStage => Upgrades[UpgradeLevel];

    public BaseUpgradeStage? NextStage => IsValidStage(UpgradeLevel + 1) ? Upgrades[UpgradeLevel + 1] : null;

    /// <summary>The price of a stage, or -1 for a stage that does not exist.</summary>
    public int GetUpgradeCost(int level) => IsValidStage(level) ? Upgrades[level].Price : -1;

    public Sprite? GetPreviewImage(int level) => IsValidStage(level) ? Upgrades[level].PreviewSprite : null;

    public void InvokeOnUpgraded() => OnUpgraded?.Invoke();

    protected bool IsValidStage(int index) => index >= 0 && index < UpgradesCount;
}
