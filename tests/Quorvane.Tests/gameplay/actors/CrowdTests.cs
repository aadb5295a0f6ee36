/*
 * Exercises a crowd through its life: characters joining and dying, revives, gun changes,
 * shooting, clearing, target detection and head-count boosters. A CrowdFixture supplies the
 * player, a headless host that advances time, captured logs, and counters for failed and completed
 * levels. StartLevel puts the first character in slot 0, so Add(f, n) leaves n + 1 characters when
 * there is room. Timed behaviour moves on only when the test steps the host, so assertions made
 * before a step see the state at the moment of the call.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class CrowdTests
{
    private static void Add(CrowdFixture f, int count)
    {
        for (int i = 0; i < count; i++) f.Player.AddCharacter(f.GetDefaultCharacter(CharacterType.Humanoid));
    }

    /// <summary>
    /// With two slots and four characters, two slots have to be created. Each goes 0.5 further back
    /// on Z at the same X, and under the same parent, so the new slots move with the formation.
    /// </summary>
    [Fact]
    public void A_full_crowd_grows_a_single_file_backwards_half_a_unit_apart()
    {
        using var f = new CrowdFixture(slots: 2);
        f.Player.StartLevel(CharacterType.Humanoid);
        Add(f, 3);
        Assert.Equal(4, f.Player.characterPositions.Count);
        Assert.Equal(new Vector3(1f, 0f, -0.5f), f.Player.characterPositions[2].localPosition);
        Assert.Equal(new Vector3(1f, 0f, -1f), f.Player.characterPositions[3].localPosition);
        Assert.Same(f.Player.characterPositions[0].parent, f.Player.characterPositions[3].parent);
    }

    /// <summary>
    /// Removal swaps instead of shifting: with five characters, a death at index 2 leaves 0, 1, 4,
    /// 3. The others keep their index and slot, so at most one character has to walk. When the last
    /// one dies there is nothing to move.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0, 1, 4, 3 }, true)]
    [InlineData(4, new[] { 0, 1, 2, 3 }, false)]
    [InlineData(0, new[] { 4, 1, 2, 3 }, true)]
    public void A_death_moves_the_last_character_into_the_freed_slot(int dying, int[] order, bool moves)
    {
        using var f = new CrowdFixture();
        f.Player.StartLevel(CharacterType.Humanoid);
        Add(f, 4);
        // A copy is needed because the death reorders the live list.
        var original = new List<CharacterBehavior>(f.Player.Characters);
        original[dying].Die();
        Assert.Equal(order.Length, f.Player.CharactersCount);
        for (int i = 0; i < order.Length; i++) Assert.Same(original[order[i]], f[i]);
        Assert.Equal(moves, original[4].IsFormationPositionChanging);
        if (!moves) return;
        Assert.Same(f.Player.characterPositions[dying], original[4].FormationPosition);
        // Just over half a second is enough for the walk to end, after which the character must
        // stand exactly on its slot.
        f.Host.StepSeconds(0.51f);
        f.Player.UpdatePosition(Vector3.Zero);
        Assert.False(original[4].IsFormationPositionChanging);
        Assert.Equal(f.Player.characterPositions[dying].position, original[4].transform.position);
    }

    /// <summary>
    /// Stage 1 stands for the run before the finish and stage 2 for the part after it, so the same
    /// death is a failure in one and a completion in the other.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 0, 1)]
    public void The_last_death_fails_before_the_finish_and_completes_after_it_once(int stage, int fails, int completes)
    {
        using var f = new CrowdFixture();
        f.StageId = stage;
        f.Player.StartLevel(CharacterType.Humanoid);
        var last = f[0];
        last.Die();
        // Dying again, or reporting the death again directly, must not raise the result a second
        // time.
        last.Die();
        f.Player.OnCharacterDied(last);
        Assert.Equal(fails, f.Fails);
        Assert.Equal(completes, f.Completes);
        Assert.Equal(0, f.Player.CharactersCount);
    }

    /// <summary>
    /// The second revive comes at 0.6 s. At 1.2 s the first window of 1 s would be over, but the
    /// restarted one is only 0.6 s old, so both forms of damage are ignored. At 1.7 s it is 1.1 s
    /// old and a hit takes 5 down to 2.
    /// </summary>
    [Fact]
    public void A_revive_shields_the_crowd_for_the_window_and_a_second_revive_restarts_it()
    {
        using var f = new CrowdFixture();
        f.IsInvulnerableAfterRevive = true;
        f.InvulnerabilityAfterReviveDuration = 1f;
        f.Player.StartLevel(CharacterType.Humanoid);
        f.Player.Revive(CharacterType.Humanoid);
        f.Host.StepSeconds(0.6f);
        f.Player.Revive(CharacterType.Humanoid);
        f.Host.StepSeconds(0.6f);
        var c = f[0];
        c.TakeDamage(3f, Vector3.Zero);
        c.AddHealth(new StatModifier(OperationType.Minus, 100f));
        Assert.Equal(5f, c.CurrentHealth);
        f.Host.StepSeconds(0.5f);
        c.TakeDamage(3f, Vector3.Zero);
        Assert.Equal(2f, c.CurrentHealth);
    }

    /// <summary>
    /// The shield is given to those present at the revive and not to the crowd as a whole, so the
    /// character appended afterwards, f[2], can be hurt.
    /// </summary>
    [Fact]
    public void Characters_added_during_the_window_are_not_shielded()
    {
        using var f = new CrowdFixture();
        f.IsInvulnerableAfterRevive = true;
        f.Player.StartLevel(CharacterType.Humanoid);
        f.Player.Revive(CharacterType.Humanoid);
        Add(f, 1);
        Assert.True(f[0].IsImmortal);
        Assert.False(f[2].IsImmortal);
    }

    [Fact]
    public void Changing_gun_leaves_locked_characters_their_own()
    {
        using var f = new CrowdFixture();
        f.AddGun(new GunData { id = "pistol", damageMultiplier = 1f });
        f.AddGun(new GunData { id = "rifle", damageMultiplier = 3f });
        f.Player.StartLevel(CharacterType.Humanoid);
        // The lock is set after StartLevel so that it applies only to the second character.
        f.LockNext = true;
        f.LockedGun = "pistol";
        Add(f, 1);
        f.Player.ChangeGun("rifle");
        Assert.Equal("rifle", f[0].GunBehavior!.GunData!.id);
        Assert.Equal("pistol", f[1].GunBehavior!.GunData!.id);
        // Both start from a damage of 10, so the multipliers of 3 and 1 give 30 and 10; a stat
        // refresh has to use each character's own gun.
        Assert.Equal(30f, f[0].Damage);
        Assert.Equal(10f, f[1].Damage);
    }

    /// <summary>
    /// The formation warning comes while the fixture is being built, before anyone tries to join.
    /// Neither a real character nor null may change the count.
    /// </summary>
    [Fact]
    public void A_missing_character_or_an_empty_formation_is_logged_and_skipped()
    {
        using var f = new CrowdFixture(slots: 0);
        Assert.Contains("The crowd 'Player' has no formation slots; characters cannot join it.", f.Logs.Lines);
        f.Player.AddCharacter(f.GetDefaultCharacter(CharacterType.Humanoid));
        f.Player.AddCharacter(null);
        Assert.Equal(0, f.Player.CharactersCount);
        Assert.Contains("The crowd 'Player' was given no character to add; nothing joins.", f.Logs.Lines);
    }

    [Fact]
    public void An_unknown_gun_leaves_the_character_unarmed_with_plain_multipliers()
    {
        using var f = new CrowdFixture();
        f.DefaultGunId = "nothing";
        f.Player.Init();
        f.Player.StartLevel(CharacterType.Humanoid);
        Assert.Null(f[0].GunBehavior);
        // With no gun the base of 10 stays unscaled, instead of becoming 0 or failing on a null
        // gun.
        Assert.Equal(10f, f[0].Damage);
        Assert.Contains("Gun with id nothing is not found.", f.Logs.Lines);
        // Nothing is asserted from here on; the frames are there to let an exception from an
        // unarmed shooter surface.
        f.Player.StartShooting();
        f.Host.StepFrames(10);
    }

    /// <summary>
    /// A rate of 2 per second is one shot each 0.5 s, or 16 frames of 1/32 s, hence shots at +1,
    /// +17 and +33. That step is exact in binary, so adding it up cannot drift by a frame. Doubling
    /// the rate makes the gap 8 frames.
    /// </summary>
    [Fact]
    public void Shooting_fires_one_frame_after_the_start_then_every_interval_and_restarts_on_a_new_rate()
    {
        using var f = new CrowdFixture();
        f.Player.StartLevel(CharacterType.Humanoid);
        var shots = new List<int>();
        CharacterBehavior.Shot += _ => shots.Add(Time.frameCount);
        f.Host.Step();
        int start = Time.frameCount;
        f.Player.StartShooting();
        Assert.Empty(shots);
        const float dt = 1f / 32f;
        f.Host.StepSeconds(33 * dt, dt);
        Assert.Equal([start + 1, start + 17, start + 33], shots);
        shots.Clear();
        f.Player.FireRateModifiers.Add(StatModifier.Multiply(2f));
        f.Player.RecalculateStats();
        int restart = Time.frameCount;
        f.Host.StepSeconds(9 * dt, dt);
        Assert.Equal([restart + 1, restart + 9], shots);
        shots.Clear();
        // Recalculating without a change of rate must leave the running timer alone. The next shot
        // is due at +17; a restart here would fire at +10 instead.
        f.Player.RecalculateStats();
        f.Host.StepSeconds(8 * dt, dt);
        Assert.Equal([restart + 17], shots);
    }

    [Fact]
    public void The_pointer_starts_and_stops_the_shooting()
    {
        using var f = new CrowdFixture();
        f.Player.StartLevel(CharacterType.Humanoid);
        f.Host.Step();
        f.Host.PointerDown(new Vector2(10, 10));
        // Input is read during a frame, so a press or release shows only after a step.
        f.Host.Step();
        Assert.True(f.Player.IsShooting);
        Assert.True(f[0].IsShooting);
        // Someone who joins while the pointer is held starts shooting at once, with no new press.
        Add(f, 1);
        Assert.True(f[1].IsShooting);
        f.Host.PointerUp();
        f.Host.Step();
        Assert.False(f.Player.IsShooting);
        Assert.False(f[1].IsShooting);
    }

    [Fact]
    public void Paused_gameplay_keeps_the_rhythm_without_firing()
    {
        using var f = new CrowdFixture();
        f.IsGameplayActive = false;
        f.Player.StartLevel(CharacterType.Humanoid);
        int shots = 0;
        CharacterBehavior.Shot += _ => shots++;
        f.Player.StartShooting();
        // At 2 shots per second this second would otherwise hold at least two shots.
        f.Host.StepSeconds(1f);
        Assert.Equal(0, shots);
    }

    [Fact]
    public void Clear_empties_the_crowd_and_raises_Cleared_and_the_detector_drops_its_event()
    {
        using var f = new CrowdFixture();
        GameObject detector = null!;
        EngineLoop.Construct(() =>
        {
            // The detector is attached before StartLevel, so the level start finds it on the
            // player.
            detector = new GameObject("Detector", f.Player.transform);
            f.Player.targetDetector = detector.AddComponent<TargetDetector>();
        });
        int cleared = 0;
        PlayerBehavior.SubscribeToOnCleared(() => cleared++);
        f.Player.StartLevel(CharacterType.Humanoid);
        f.Player.StartLevel(CharacterType.Humanoid);
        var target = Obstacle();
        f.Player.targetDetector!.AddTarget(target);
        // A hit of 2 destroys the obstacle of health 1, and the detector has to forget a target
        // that died.
        target.GetHit(2f, Vector3.Zero, 1f);
        Assert.False(f.Player.targetDetector.HasDetectedTargets);
        var first = f[0];
        f.Player.transform.position = new Vector3(0, 0, 40);
        f.Player.Clear();
        // Each of the two level starts clears the crowd first, and the explicit Clear makes three.
        Assert.Equal(3, cleared);
        Assert.Equal(0, f.Player.CharactersCount);
        Assert.Empty(f.Player.DamageModifiers);
        Assert.Equal(Vector3.Zero, f.Player.transform.position);
        Assert.False(detector.activeSelf);
        // Destruction is completed during the next frame, so the old character is checked only
        // after a step.
        f.Host.Step();
        Assert.False(EngineObject.Exists(first));
        var next = Obstacle();
        f.Player.targetDetector.AddTarget(next);
        // Once cleared, the detector no longer listens for destroyed obstacles, so this one stays
        // in its list, unlike the first.
        next.GetHit(2f, Vector3.Zero, 1f);
        Assert.True(f.Player.targetDetector.HasDetectedTargets);

        static ObstacleBehavior Obstacle()
        {
            ObstacleBehavior obstacle = null!;
            EngineLoop.Construct(() => obstacle = new GameObject("Obstacle").AddComponent<ObstacleBehavior>());
            obstacle.Init(new ObstacleLevelData { id = "crate", health = 1 });
            return obstacle;
        }
    }

    /// <summary>
    /// Events mark only the change from empty to occupied and back. Adding a twice counts once,
    /// otherwise one removal would not free it; removing a stranger changes nothing, and b leaves
    /// last, so "none" comes once.
    /// </summary>
    [Fact]
    public void The_detector_reports_its_first_target_and_its_last_going()
    {
        using var f = new CrowdFixture();
        TargetDetector detector = null!;
        EngineLoop.Construct(() => detector = new GameObject("Detector").AddComponent<TargetDetector>());
        detector.Init();
        var events = new List<string>();
        detector.OnFirstTargetDetected += () => events.Add("first");
        detector.OnNoMoreTargetsDetected += () => events.Add("none");
        var a = new FakeTarget();
        var b = new FakeTarget();
        detector.AddTarget(a);
        detector.AddTarget(a);
        detector.AddTarget(b);
        detector.RemoveTarget(new FakeTarget());
        detector.RemoveTarget(a);
        detector.RemoveTarget(b);
        Assert.Equal(["first", "none"], events);
    }

    /// <summary>
    /// From one character, times 10 is held to the 6 slots; 6 / 4 = 1.5 becomes 2; and 2 - 5 is
    /// held at 1. A booster therefore cannot wipe out the crowd or fail the level.
    /// </summary>
    [Fact]
    public void The_booster_of_characters_sets_the_head_count_within_one_and_the_slots()
    {
        using var f = new CrowdFixture(slots: 6);
        f.Player.StartLevel(CharacterType.Humanoid);
        f.Player.AddCharactersBooster(Booster(OperationType.Multiply, 10f));
        Assert.Equal(6, f.Player.CharactersCount);
        f.Player.AddCharactersBooster(Booster(OperationType.Divide, 4f));
        Assert.Equal(2, f.Player.CharactersCount);
        f.Player.AddCharactersBooster(Booster(OperationType.Minus, 5f));
        Assert.Equal(1, f.Player.CharactersCount);
        Assert.Equal(0, f.Fails);
    }

    private static NumericalBoosterBehavior Booster(OperationType operation, float value)
    {
        NumericalBoosterBehavior booster = null!;
        EngineLoop.Construct(() => booster = new GameObject("Booster").AddComponent<NumericalBoosterBehavior>());
        booster.Init(new BoosterLevelData { boosterType = BoosterType.GiveCharacter, operationType = operation, numericalValue = value });
        return booster;
    }

    /// <summary>
    /// The side shift of 1 is left out of the offset; counting it in would give 2.
    /// </summary>
    [Fact]
    public void The_aiming_offset_is_the_middle_of_the_crowd_relative_to_the_side_shift()
    {
        using var f = new CrowdFixture();
        f.Player.StartLevel(CharacterType.Humanoid);
        Add(f, 2);
        f.Player.UpdatePosition(new Vector3(1f, 0f, 0f));
        f.Host.StepSeconds(0.15f);
        Assert.Equal(1f, f.Player.AimingPositionOffsetX, 4);
    }

    /// <summary>
    /// Equality is by reference, which is what lets the detector test treat a new fake as an
    /// unknown target.
    /// </summary>
    internal sealed class FakeTarget : ITargetable
    {
        public readonly List<(float Damage, Vector3 Point, float Modifier)> Hits = new();
        public void GetHit(float damage, Vector3 hitPoint, float gunModifier) => Hits.Add((damage, hitPoint, gunModifier));
    }
}
