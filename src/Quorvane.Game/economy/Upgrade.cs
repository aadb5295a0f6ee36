using System.Globalization;

namespace Quorvane;

/// <summary>An upgrade whose stages are of one kind.</summary>
public abstract class Upgrade<T> : BaseUpgrade where T : BaseUpgradeStage
{
    public const string OUT_OF_RANGE_MESSAGE = "[Perks]: Perk level is out of range!";
    public const string RUNTIME_ONLY_MESSAGE = "Debug buttons are functional only during runtime.";

    public T[] upgrades = Array.Empty<T>();

    public override BaseUpgradeStage[] Upgrades => upgrades;

    /// <summary>
    /// The current stage, with a saved level that no longer fits the list (shortened, or edited by
    /// hand) put back inside it and written back to the record.
    /// </summary>
    public T GetCurrentStage()
    {
        if (upgrades.Length == 0) throw new InvalidOperationException($"Upgrade {upgradeType} has no stages");
        int level = UpgradeLevel;
        if (level < 0 || level >= upgrades.Length)
        {
            UpgradeLevel = Math.Clamp(level, 0, upgrades.Length - 1);
            Log.Warning(OUT_OF_RANGE_MESSAGE);
        }
        return upgrades[UpgradeLevel];
    }

    public override void UpgradeStage()
    {
        if (!IsValidStage(UpgradeLevel + 1)) return;
        UpgradeLevel++;
        InvokeOnUpgraded();
    }

    public T? GetNextStage() => GetStage(UpgradeLevel + 1);

    public T? GetStage(int i) => IsValidStage(i) ? upgrades[i] : null;

    public string DebugLevel => HasSave ? UpgradeLevel.ToString(CultureInfo.InvariantCulture) : "(runtime only)";

    public void DevResetUpgrade()
    {
        if (!CheckRuntime()) return;
        UpgradeLevel = 0;
        InvokeOnUpgraded();
    }

    public void DevPrevStage()
    {
        if (!CheckRuntime() || !IsValidStage(UpgradeLevel - 1)) return;
        UpgradeLevel--;
        InvokeOnUpgraded();
    }

    public void DevNextStage()
    {
        if (!CheckRuntime() || !IsValidStage(UpgradeLevel + 1)) return;
        UpgradeLevel++;
        InvokeOnUpgraded();
    }

    public void DevMaxUpgrade()
    {
        if (!CheckRuntime()) return;
        UpgradeLevel = upgrades.Length - 1;
        InvokeOnUpgraded();
    }

    // Without the saved record a change would be thrown away at once.
    private bool CheckRuntime()
    {
        if (HasSave) return true;
        Log.Warning(RUNTIME_ONLY_MESSAGE);
        return false;
    }
}
