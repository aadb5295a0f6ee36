namespace Quorvane;

/// <summary>The permanent upgrades of the crowd; stored as their 32-bit number.</summary>
public enum UpgradeType
{
    None = -1,
    Damage = 0,
    FireRate = 1,
    PlayerHealth = 2,
}
