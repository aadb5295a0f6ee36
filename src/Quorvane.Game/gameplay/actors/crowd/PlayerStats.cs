namespace Quorvane;

/// <summary>The crowd's base stats: upgrade values (or authored overrides), the base range and the floors.</summary>
public sealed class PlayerStats
{
    public const string DAMAGE_UPGRADE = "Damage";
    public const string FIRE_RATE_UPGRADE = "FireRate";
    public const string HEALTH_UPGRADE = "PlayerHealth";

    // A missing upgrade must not stop a run; one of everything is a playable crowd.
    private const float MissingUpgradeValue = 1f;

    public FloatToggle damageOverride = new(false, 0f);
    public FloatToggle fireRateOverride = new(false, 0f);
    public FloatToggle healthOverride = new(false, 0f);
    public float bullerRange = 6f;
    public float minDamage = 0.1f;
    public float minFireRate = 0.1f;
    public float minRange = 0.1f;

    private float damageUpgrade = MissingUpgradeValue;
    private float fireRateUpgrade = MissingUpgradeValue;
    private float healthUpgrade = MissingUpgradeValue;

    public float Damage => damageOverride.Handle(damageUpgrade);
    public float FireRate => fireRateOverride.Handle(fireRateUpgrade);
    public float Health => healthOverride.Handle(healthUpgrade);
    public float BulletRange => bullerRange;
    public float MinDamage => minDamage;
    public float MinFireRate => minFireRate;
    public float MinRange => minRange;

    /// <summary>Reads the three upgrades. An overridden stat never needs its upgrade.</summary>
    public void Init()
    {
        damageUpgrade = Fetch(DAMAGE_UPGRADE, damageOverride);
        fireRateUpgrade = Fetch(FIRE_RATE_UPGRADE, fireRateOverride);
        healthUpgrade = Fetch(HEALTH_UPGRADE, healthOverride);
    }

    private static float Fetch(string upgradeType, FloatToggle toggle)
    {
        if (toggle.Enabled) return toggle.Value;
        if (CrowdLinks.Upgrades is { } upgrades && upgrades.TryGetCurrentValue(upgradeType, out float value)) return value;
        Log.Error($"Upgrade '{upgradeType}' is not found; the crowd uses {MissingUpgradeValue.ToString(System.Globalization.CultureInfo.InvariantCulture)} for it.");
        return MissingUpgradeValue;
    }
}
