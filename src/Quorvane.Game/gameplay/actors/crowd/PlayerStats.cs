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

    // Read at every use rather than copied at Init: a stage bought between runs must reach the next run
    // without the scene being built again.
    public float Damage => damageOverride.Handle(Current(DAMAGE_UPGRADE));
    public float FireRate => fireRateOverride.Handle(Current(FIRE_RATE_UPGRADE));
    public float Health => healthOverride.Handle(Current(HEALTH_UPGRADE));
    public float BulletRange => bullerRange;
    public float MinDamage => minDamage;
    public float MinFireRate => minFireRate;
    public float MinRange => minRange;

    /// <summary>Checks that the three upgrades exist and names any that does not. An overridden stat never needs its upgrade.</summary>
    public void Init()
    {
        Check(DAMAGE_UPGRADE, damageOverride);
        Check(FIRE_RATE_UPGRADE, fireRateOverride);
        Check(HEALTH_UPGRADE, healthOverride);
    }

    private static void Check(string upgradeType, FloatToggle toggle)
    {
        if (toggle.Enabled || TryCurrent(upgradeType, out _)) return;
        Log.Error($"Upgrade '{upgradeType}' is not found; the crowd uses {MissingUpgradeValue.ToString(System.Globalization.CultureInfo.InvariantCulture)} for it.");
    }

    private static float Current(string upgradeType) => TryCurrent(upgradeType, out float value) ? value : MissingUpgradeValue;

    private static bool TryCurrent(string upgradeType, out float value)
    {
        value = 0f;
        return CrowdLinks.Upgrades is { } upgrades && upgrades.TryGetCurrentValue(upgradeType, out value);
    }
}
