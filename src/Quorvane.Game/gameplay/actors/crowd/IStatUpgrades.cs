namespace Quorvane;

/// <summary>The permanent upgrades' current stage values, by upgrade type name.</summary>
public interface IStatUpgrades
{
    /// <summary>False when no upgrade of that type exists.</summary>
    bool TryGetCurrentValue(string upgradeType, out float value);
}
