/*
 * Checks how a crowd turns its upgrade values, gun and collected modifiers into the damage, range
 * and fire rate of its characters. A test sets up a CrowdFixture, starts a level so that character
 * 0 exists, changes modifiers and reads the results back from the characters. Modifiers put
 * straight into a list count only after RecalculateStats, while the Register methods and AddHealth
 * take effect on their own. The fixture's upgrade values must be set before Init.
 */
namespace Quorvane.Tests;

public class CrowdStatsTests
{
    /// <summary>
    /// Expected values are the folded list times a gun multiplier of 1.5, never below 0.1.
    /// P10,P3,M2 gives (0 + 10 + 3) * 2 = 26, then 39, while P10,M2,P3 gives 0 + 10 * 2 + 3 = 23,
    /// then 34.5, so order matters. D1000 gives 0.015, which the floor lifts to 0.1.
    /// </summary>
    public static TheoryData<string, float> DamageFolds => new()
    {
        { "", 15f },
        { "P10,P3,M2", 39f },
        { "P10,M2,P3", 34.5f },
        { "D1000", 0.1f },
    };

    /// <summary>
    /// Any letter other than P or M becomes a Divide, so a mistyped token does not fail here.
    /// </summary>
    private static StatModifier Parse(string token) => token[0] switch
    {
        'P' => new StatModifier(OperationType.Plus, float.Parse(token[1..], System.Globalization.CultureInfo.InvariantCulture)),
        'M' => new StatModifier(OperationType.Multiply, float.Parse(token[1..], System.Globalization.CultureInfo.InvariantCulture)),
        _ => new StatModifier(OperationType.Divide, float.Parse(token[1..], System.Globalization.CultureInfo.InvariantCulture)),
    };

    [Theory]
    [MemberData(nameof(DamageFolds))]
    public void Damage_folds_the_list_from_the_seed_then_takes_the_gun_multiplier_and_the_floor(string gates, float expected)
    {
        using var f = new CrowdFixture();
        // Lists that open with P start from zero, so their first gate supplies the base; the
        // others start from 10.
        f.UpgradeValues["Damage"] = gates.StartsWith('P') ? 0f : 10f;
        f.Player.Init();
        f.Player.StartLevel(CharacterType.Humanoid);
        foreach (var token in gates.Split(',', StringSplitOptions.RemoveEmptyEntries)) f.Player.DamageModifiers.Add(Parse(token));
        f.Player.RecalculateStats();
        Assert.Equal(expected, f[0].Damage, 4);
    }

    [Fact]
    public void Range_starts_from_the_gun_multiplier_and_fire_rate_from_zero()
    {
        using var f = new CrowdFixture();
        f.Player.playerStats.bullerRange = 10f;
        f.Player.StartLevel(CharacterType.Humanoid);
        var gun = f[0].GunBehavior!;
        Assert.Equal(11f, gun.BulletRange);
        Assert.Equal(2f, f[0].FireRate);
        // Doubling gives 22, not 21, so the modifier acts on the whole 11 and not on the range of
        // 10 alone.
        f.Player.RangeModifiers.Add(StatModifier.Multiply(2f));
        f.Player.FireRateModifiers.Add(new StatModifier(OperationType.Divide, 1000f));
        f.Player.RecalculateStats();
        Assert.Equal(22f, gun.BulletRange);
        Assert.Equal(0.1f, f[0].FireRate);
    }

    [Fact]
    public void An_override_replaces_the_upgrade_even_when_the_upgrade_is_missing()
    {
        using var f = new CrowdFixture();
        f.UpgradeValues.Clear();
        f.Player.playerStats.damageOverride = new FloatToggle(true, 7f);
        // Earlier log lines are dropped so that the exact list below holds only what Init writes.
        f.Logs.Clear();
        f.Player.Init();
        Assert.Equal(7f, f.Player.playerStats.Damage);
        // Damage is absent from the list because its override is on, so the missing upgrade is not
        // reported.
        Assert.Equal(
            ["Upgrade 'FireRate' is not found; the crowd uses 1 for it.", "Upgrade 'PlayerHealth' is not found; the crowd uses 1 for it."],
            f.Logs.Lines);
    }

    [Fact]
    public void A_divide_by_zero_falls_to_the_floors_rather_than_spreading_infinity()
    {
        using var f = new CrowdFixture();
        f.Player.StartLevel(CharacterType.Humanoid);
        // NaN and infinity both have to end at 0.1; a plain lower bound would let positive
        // infinity through.
        f.Player.DamageModifiers.Add(new StatModifier(OperationType.Multiply, float.NaN));
        f.Player.RangeModifiers.Add(new StatModifier(OperationType.Divide, 0f));
        f.Player.FireRateModifiers.Add(new StatModifier(OperationType.Divide, 0f));
        f.Player.RecalculateStats();
        Assert.Equal(0.1f, f[0].Damage);
        Assert.Equal(0.1f, f[0].GunBehavior!.BulletRange);
        Assert.Equal(0.1f, f[0].FireRate);
    }
}

public class CrowdGateTests
{
    [Fact]
    public void Registered_modifiers_change_that_one_stat_for_every_character()
    {
        using var f = new CrowdFixture();
        f.Player.StartLevel(CharacterType.Humanoid);
        f.Player.AddCharacter(f.GetDefaultCharacter(CharacterType.Humanoid));
        f.Player.RegisterDamageModifier(StatModifier.Plus(2f));
        f.Player.RegisterFireRateModifier(StatModifier.Multiply(3f));
        f.Player.RegisterRangeModifier(StatModifier.Plus(4f));
        foreach (var c in f.Player.Characters)
        {
            Assert.Equal(18f, c.Damage);
            Assert.Equal(6f, c.FireRate);
            Assert.Equal(11f, c.GunBehavior!.BulletRange);
        }
    }

    [Fact]
    public void A_health_gate_acts_on_every_character_and_kills_those_it_empties()
    {
        using var f = new CrowdFixture();
        f.Player.StartLevel(CharacterType.Humanoid);
        for (int i = 0; i < 4; i++) f.Player.AddCharacter(f.GetDefaultCharacter(CharacterType.Humanoid));
        // Two of the five characters fall to 2 and 1 health, so losing 2.5 empties both and leaves
        // the other three at 2.5.
        f[1].TakeDamage(3f, default);
        f[3].TakeDamage(4f, default);
        f.Player.AddHealth(new StatModifier(OperationType.Minus, 2.5f));
        Assert.Equal(3, f.Player.CharactersCount);
        foreach (var c in f.Player.Characters) Assert.Equal(2.5f, c.CurrentHealth);
        // Ten times 2.5 would be 25, but healing stops at the maximum of 5.
        f.Player.AddHealth(StatModifier.Multiply(10f));
        foreach (var c in f.Player.Characters) Assert.Equal(5f, c.CurrentHealth);
    }
}
