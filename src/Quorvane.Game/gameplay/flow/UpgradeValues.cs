namespace Quorvane;

/// <summary>The crowd's view of the permanent upgrades: the current stage value of each by type name.</summary>
public sealed class UpgradeValues : IStatUpgrades
{
    public bool TryGetCurrentValue(string upgradeType, out float value)
    {
        value = 0f;
        if (!Enum.TryParse<UpgradeType>(upgradeType, out var type)) return false;
        var upgrade = UpgradesController.GetUpgrade<FloatUpgrade>(type);
        if (upgrade is null || upgrade.upgrades.Length == 0) return false;
        value = upgrade.GetCurrentStage().value;
        return true;
    }
}
