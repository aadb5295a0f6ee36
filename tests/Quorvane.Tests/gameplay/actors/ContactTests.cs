/*
 * Checks what happens when a character touches an obstacle, an enemy or a finish line, and how
 * health changes end a character. Small stub components stand in the scene and record the calls
 * they receive, while Touch is called directly, so no physics is involved. Tests that kill a
 * character add a second one first, except where emptying the crowd is the point.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class ContactTests
{
    private sealed class Obstacle : Behaviour, IObstacleContact
    {
        public float health;
        public float Health => health;
        public readonly List<float> Hits = new();
        public CharacterBehavior? SmashedBy;
        public void GetHit(float damage, Vector3 hitPoint, float gunModifier) { Hits.Add(damage); health -= damage; }
        /// <summary>
        /// Only notes who smashed it and leaves health alone, so a test can tell being smashed from
        /// being hit.
        /// </summary>
        public void Destroy(CharacterBehavior character) => SmashedBy = character;
    }

    private sealed class Enemy : Behaviour, IEnemyContact
    {
        public float health;
        public float CurrentHealth => health;
        public void GetHit(float damage, Vector3 hitPoint, float gunModifier) => health -= damage;
    }

    private sealed class Finish : Behaviour, IFinishLine;

    /// <summary>
    /// Returns the component assigned inside the callback, so it relies on Construct running that
    /// callback before it returns.
    /// </summary>
    private static T On<T>(int layer) where T : Behaviour, new()
    {
        T component = null!;
        EngineLoop.Construct(() => component = new GameObject(typeof(T).Name) { layer = layer }.AddComponent<T>());
        return component;
    }

    /// <summary>
    /// With 10 against 4 the character dies and the obstacle keeps 6. With 12 against 14 the
    /// character keeps 2 and smashes it. On a tie of 4 the character dies and the obstacle ends at
    /// 0 without being smashed.
    /// </summary>
    [Theory]
    [InlineData(10f, 4f, true, 0f, 6f, false)]
    [InlineData(12f, 14f, false, 2f, 12f, true)]
    [InlineData(4f, 4f, true, 0f, 0f, false)]
    public void A_character_trades_health_with_an_obstacle(float obstacleHealth, float characterHealth, bool dies, float left, float obstacleLeft, bool smashed)
    {
        using var f = new CrowdFixture();
        f.UpgradeValues["PlayerHealth"] = characterHealth;
        // The fixture has already initialised the player with 5 health, so Init must run again for
        // the changed upgrade value to count.
        f.Player.Init();
        f.Player.StartLevel(CharacterType.Humanoid);
        f.Player.AddCharacter(f.GetDefaultCharacter(CharacterType.Humanoid));
        var c = f[0];
        var obstacle = On<Obstacle>(GameLayers.Obstacle);
        obstacle.health = obstacleHealth;
        c.Touch(obstacle.gameObject);
        Assert.Equal(dies, c.IsDead);
        if (!dies) Assert.Equal(left, c.CurrentHealth);
        Assert.Equal(smashed, obstacle.SmashedBy == c);
        if (!smashed) Assert.Equal(obstacleLeft, obstacle.health);
    }

    /// <summary>
    /// The damage taken is the enemy's health from before the blow. With 8 against 5 the enemy is
    /// left with 3, but the character takes 8 and dies; taking the remaining 3 would have left it
    /// alive with 2.
    /// </summary>
    [Theory]
    [InlineData(3f, 5f, false, 2f, -2f)]
    [InlineData(8f, 5f, true, 0f, 3f)]
    public void A_character_hits_an_enemy_with_its_health_then_takes_the_enemys(float enemyHealth, float characterHealth, bool dies, float left, float enemyLeft)
    {
        using var f = new CrowdFixture();
        f.UpgradeValues["PlayerHealth"] = characterHealth;
        f.Player.Init();
        f.Player.StartLevel(CharacterType.Humanoid);
        f.Player.AddCharacter(f.GetDefaultCharacter(CharacterType.Humanoid));
        var enemy = On<Enemy>(GameLayers.Obstacle);
        enemy.health = enemyHealth;
        f[0].Touch(enemy.gameObject);
        // A death shifts the survivor to index 0, so f[0] is the touched character only while the
        // crowd still counts two.
        var c = f.Player.Characters.Count == 2 ? f[0] : null;
        Assert.Equal(dies, c is null);
        if (c is not null) Assert.Equal(left, c.CurrentHealth);
        Assert.Equal(enemyLeft, enemy.health);
    }

    [Fact]
    public void Only_layer_nine_trades_health_and_only_a_finish_on_layer_thirteen_moves_the_stage()
    {
        using var f = new CrowdFixture();
        f.Player.StartLevel(CharacterType.Humanoid);
        var c = f[0];
        var obstacle = On<Obstacle>(0);
        obstacle.health = 100f;
        c.Touch(obstacle.gameObject);
        Assert.Equal(5f, c.CurrentHealth);
        c.Touch(On<Finish>(0).gameObject);
        Assert.Equal(0, f.SecondStages);
        c.Touch(On<Finish>(GameLayers.Finish).gameObject);
        Assert.Equal(2, f.StageId);
        // The only character dies in stage two, so the run counts as completed.
        c.Die();
        Assert.Equal(1, f.Completes);
    }

    [Fact]
    public void A_health_gate_below_zero_kills_at_once_and_an_immortal_character_ignores_damage()
    {
        using var f = new CrowdFixture();
        f.Player.StartLevel(CharacterType.Humanoid);
        f.Player.AddCharacter(f.GetDefaultCharacter(CharacterType.Humanoid));
        f[1].MakeImmortal();
        f[1].TakeDamage(100f, Vector3.Zero);
        Assert.Equal(5f, f[1].CurrentHealth);
        f[1].RemoveImmortality();
        // 5 minus 6 gives -1, which must kill at once. The survivor, mortal again, then moves to
        // index 0.
        f[0].AddHealth(new StatModifier(OperationType.Minus, 6f));
        Assert.Equal(1, f.Player.CharactersCount);
        // The survivor already stands at its full 5, so the extra 10 must not raise it.
        f.Player.AddHealth(10f);
        Assert.Equal(5f, f[0].CurrentHealth);
    }
}
