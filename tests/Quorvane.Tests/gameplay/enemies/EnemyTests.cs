/*
 * Checks how one enemy shoots, takes hits, shows damage, dies and returns to its pool.
 * EnemyFixture builds a level from the given records, starts the run and steps once, so the
 * enemies are live when a test begins. A test then acts on an enemy directly, through GetHit,
 * Shoot or a detector placed over it, steps the host's clock and reads the enemy's state. Shots
 * are counted as active bullets in the gun's pool, which relies on the fixture's slow bullets
 * still being in flight.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class EnemyTests
{
    [Fact]
    public void An_armed_enemy_fires_at_once_and_then_every_half_second_at_rate_2_and_keeps_its_rhythm_while_the_run_is_stopped()
    {
        // Rate 2 means a shot each 1/2 = 0.5 s. The checks fall at about 0, 0.45, 0.55 and 1.05 s,
        // on both sides of the half-second marks, and expect 1, 1, 2 and 3 shots.
        using var f = new EnemyFixture(EnemyFixture.Armed(20f));
        var enemy = f[0];
        Assert.False(enemy.IsShooting);
        f.DetectorAt(enemy);
        f.Host.StepFrames(2);
        Assert.True(enemy.IsShooting, "the crowd's detector reached the enemy");
        Assert.Equal(1, EnemyFixture.ShotsOf(enemy));
        f.Host.StepSeconds(0.45f);
        Assert.Equal(1, EnemyFixture.ShotsOf(enemy));
        f.Host.StepSeconds(0.1f);
        Assert.Equal(2, EnemyFixture.ShotsOf(enemy));
        f.Host.StepSeconds(0.5f);
        Assert.Equal(3, EnemyFixture.ShotsOf(enemy));

        // Reaching the chest stops the run. The following second would be worth two more shots at
        // this rate, so a count still at 3 shows that none were fired.
        GameController.OnChestReached();
        f.Host.StepSeconds(1f);
        Assert.Equal(3, EnemyFixture.ShotsOf(enemy));
        Assert.True(enemy.IsShooting, "the routine waits on, firing nothing while the run is stopped");
        Assert.Empty(f.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void An_enemy_shot_reaches_a_runner_standing_at_the_far_edge_of_the_crowds_detector()
    {
        using var f = new EnemyFixture(EnemyFixture.Armed(20f));
        var enemy = f[0];
        Assert.True(enemy.GunBehavior!.BulletRange >= 16f, "the gun of range multiplier 1 shoots past the detector's reach");
        CharacterBehavior runner = null!;
        EngineLoop.Construct(() =>
        {
            var go = new GameObject("Runner") { layer = CombatLayers.Player };
            runner = go.AddComponent<CharacterBehavior>();
            runner.healthBehavior = go.AddComponent<HealthBehavior>();
            var body = go.AddComponent<CapsuleCollider>();
            body.radius = 1f;
            body.height = 4f;
            // 15 units in front of the gun, inside the 16 units of range asserted above. The wide
            // capsule gives the bullet a body to hit.
            go.transform.position = enemy.GunBehavior.transform.position - new Vector3(0f, 0f, 15f);
        });
        runner.healthBehavior!.Initialise(10f);
        // No detector stands over this enemy, so the shot is fired by hand and a single hit is
        // expected.
        enemy.Shoot();
        // At bullet speed 1 the 15 units take up to about 15 s, so 16 s leave time for the hit,
        // which costs the record's damage of 1.
        f.Host.StepSeconds(16f);
        Assert.Equal(9f, runner.CurrentHealth, 3);
    }

    [Fact]
    public void A_clip_event_fires_one_extra_shot_and_sliding_toward_the_crowd_runs_the_legs()
    {
        using var f = new EnemyFixture(EnemyFixture.Armed(20f));
        var enemy = f[0];
        Assert.Same(enemy, enemy.enemyAnimationCallbackHandler!.Enemy);
        enemy.enemyAnimationCallbackHandler.OnGunShot();
        Assert.Equal(1, EnemyFixture.ShotsOf(enemy));

        // The animator value becomes 1 although the speed passed is 5, so the test expects a
        // running switch and not the speed itself.
        enemy.SetMoveSpeed(true, 5f);
        Assert.Equal(1f, enemy.animator!.GetFloat(EnemyBehavior.MOVEMENT_SPEED_FLOAT_HASH));
        enemy.SetMoveSpeed(false, 0f);
        Assert.Equal(0f, enemy.animator.GetFloat(EnemyBehavior.MOVEMENT_SPEED_FLOAT_HASH));
    }

    [Fact]
    public void An_unarmed_enemy_never_starts_shooting_and_gun_none_passes_the_level_validator()
    {
        var unarmed = EnemyFixture.Armed(20f, gun: EnemyBehavior.NO_GUN_ID);
        using var f = new EnemyFixture(unarmed);
        var enemy = f[0];
        Assert.Null(enemy.GunBehavior);
        // The same detector makes an armed enemy shoot, so here the missing gun is what keeps it
        // from starting.
        f.DetectorAt(enemy);
        f.Host.StepSeconds(1f);
        Assert.False(enemy.IsShooting);
        Assert.Empty(LevelValidator.Validate(LevelController.Database!, LevelController.LevelData!, 0));
        Assert.Empty(f.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void Hits_within_the_merge_window_add_up_in_one_text_and_a_later_hit_floats_a_new_one()
    {
        using var f = new EnemyFixture(EnemyFixture.Armed(20f, health: 100f));
        var enemy = f[0];
        enemy.GetHit(2f, Vector3.Zero, 1f);
        var first = enemy.FloatingText!;
        Assert.Equal("-2", first.Text);
        f.Host.StepSeconds(0.2f);
        enemy.GetHit(0.5f, Vector3.Zero, 1f);
        Assert.Same(first, enemy.FloatingText);
        Assert.Equal("-2.5", first.Text);

        // This hit comes 0.35 s after the second and 0.55 s after the first, past the merge
        // window, so the old text must keep its "-2.5".
        f.Host.StepSeconds(0.35f);
        enemy.GetHit(3f, Vector3.Zero, 1f);
        Assert.NotSame(first, enemy.FloatingText);
        Assert.Equal("-3", enemy.FloatingText!.Text);
        Assert.Equal("-2.5", first.Text);
        // Merging affects the text and not the health: 100 - 2 - 0.5 - 3 = 94.5.
        Assert.Equal(94.5f, enemy.CurrentHealth, 3);
        Assert.True(enemy.characterGraphicsBehavior!.IsFlashing, "a hit that does not kill flashes the body");
    }

    [Fact]
    public void A_text_gone_back_to_its_pool_or_left_by_a_cleared_enemy_is_never_written_into()
    {
        using var f = new EnemyFixture(EnemyFixture.Armed(20f, health: 100f), EnemyFixture.Armed(24f, health: 100f));
        var enemy = f[0];
        enemy.GetHit(1f, Vector3.Zero, 1f);
        var first = enemy.FloatingText!;
        // Within the merge window the text still finishes early if its pool takes it back.
        first.gameObject.SetActive(false);
        enemy.GetHit(1f, Vector3.Zero, 1f);
        // Merging into the returned text would have given "-2"; "-1" shows that the count began
        // again.
        Assert.Equal("-1", enemy.FloatingText!.Text);

        var shown = enemy.FloatingText!;
        enemy.Clear();
        Assert.Null(enemy.FloatingText);
        // Clearing leaves the enemy inactive, so it is switched on and initialised again, as when
        // a pooled enemy is reused.
        enemy.gameObject.SetActive(true);
        enemy.Init(f.Records[0]);
        enemy.GetHit(4f, Vector3.Zero, 1f);
        // The test still holds the old text. Had the enemy kept its link to it, the hit of 4 would
        // have changed this "-1".
        Assert.Equal("-1", shown.Text);
    }

    [Fact]
    public void An_enemy_under_fire_flashing_and_floating_new_and_merged_numbers_allocates_nothing_once_warm()
    {
        // The two rounds deal at most 600 hits of 7.5, or 4500 damage, so the enemy cannot die and
        // leave the path being measured.
        using var f = new EnemyFixture(EnemyFixture.Armed(20f, health: 1e9f));
        var enemy = f[0];
        // Bursts of hits with pauses between, so texts are both merged into and floated anew.
        void Fight(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                // Twelve frames of hits alternate with twelve quiet ones. The damage cycles from
                // 1.5 to 7.5; frame 8, for example, deals 1.5 + 1 = 2.5.
                if (i % 24 < 12) enemy.GetHit(1.5f + i % 7, Vector3.Zero, 1f);
                f.Host.Step();
            }
        }
        // The first round fills pools and caches. The second repeats the same damages, so whatever
        // it still allocates on this thread is a steady cost.
        Fight(600);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Fight(600);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// A tie goes to the even tenth: 0.25 gives 0.2, while 0.75 gives 0.8. A zero decimal is
    /// dropped, so 3 prints as "-3" and zero as "-0".
    /// </summary>
    [Theory]
    [InlineData(0.25f, "-0.2")]
    [InlineData(0.75f, "-0.8")]
    [InlineData(0.35f, "-0.4")]
    [InlineData(12.5f, "-12.5")]
    [InlineData(3f, "-3")]
    [InlineData(1234.56f, "-1234.6")]
    [InlineData(0f, "-0")]
    public void Damage_prints_to_one_decimal_with_halves_to_even_in_the_shortest_form(float damage, string expected)
    {
        Assert.Equal(expected, DamageText.Minus(damage));
        // Asks for the same string object twice, not just equal text, so a repeated value needs no
        // new string.
        Assert.Same(DamageText.Minus(damage), DamageText.Minus(damage));
    }

    [Fact]
    public void A_killed_enemy_drops_once_greys_slides_back_and_is_cleared_and_later_bullets_change_nothing()
    {
        var record = EnemyFixture.Armed(20f, health: 5f);
        record.dropType = DropableItemType.Money;
        record.dropItemsCount = 3;
        record.dropItemValue = 2.7f;
        using var f = new EnemyFixture(record);
        var enemy = f[0];
        var start = enemy.transform.position;
        Assert.Contains(enemy, MovementManager.OppositeMovers);

        // A hit of 6 on 5 health overshoots; the health must stop at 0 rather than go to -1.
        enemy.GetHit(6f, Vector3.Zero, 1f);
        Assert.True(enemy.IsDead);
        Assert.Equal(3, ObstacleFixture.Coins().Count);
        Assert.False(enemy.enemyCollider!.enabled);
        Assert.DoesNotContain(enemy, MovementManager.OppositeMovers);
        Assert.Null(enemy.FloatingText);
        // These calls bypass the collider, already disabled, so GetHit itself has to ignore a dead
        // enemy for the coins to stay at 3.
        enemy.GetHit(6f, Vector3.Zero, 1f);
        enemy.GetHit(6f, Vector3.Zero, 1f);
        Assert.Equal(3, ObstacleFixture.Coins().Count);
        Assert.Equal(0f, enemy.CurrentHealth);

        f.Host.StepSeconds(1f);
        // One second in, the body has slid between 2 and 3 units along positive Z and is still
        // active; by 2.1 s the slide has ended and cleared it.
        Assert.InRange(enemy.transform.position.Z, start.Z + 2f, start.Z + 3f);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), enemy.characterGraphicsBehavior!.BodyMaterial!.GetColor(CharacterGraphicsBehavior.RAMP_MAX));
        f.Host.StepSeconds(1.1f);
        Assert.False(enemy.gameObject.activeSelf, "the slide ended in the clear");
        Assert.Null(enemy.GunBehavior);
        Assert.True(enemy.enemyCollider.enabled, "a pooled enemy comes back hittable");
        Assert.Empty(f.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void A_death_with_an_empty_or_holey_scream_list_is_silent_and_a_drop_of_none_throws_nothing()
    {
        var record = EnemyFixture.Armed(20f, health: 1f);
        // The drop type is left at its default, so a count of 5 alone must not throw coins.
        record.dropItemsCount = 5;
        using var f = new EnemyFixture(record, EnemyFixture.Armed(24f, health: 1f));
        AudioController.Init(new AudioClips { screams = [] }, 2);
        f[0].GetHit(2f, Vector3.Zero, 1f);
        // The clips are swapped between the two deaths: the first enemy dies with an empty list,
        // the second with a list holding a null.
        AudioController.Init(new AudioClips { screams = [null] }, 2);
        f[1].GetHit(2f, Vector3.Zero, 1f);
        Assert.True(f[0].IsDead && f[1].IsDead);
        Assert.Empty(ObstacleFixture.Coins());
        Assert.Empty(f.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void A_runner_that_walks_into_an_enemy_trades_health_with_it()
    {
        using var f = new EnemyFixture(EnemyFixture.Armed(20f, health: 3f));
        var enemy = f[0];
        CharacterBehavior runner = null!;
        EngineLoop.Construct(() =>
        {
            var go = new GameObject("Runner") { layer = CombatLayers.Player };
            runner = go.AddComponent<CharacterBehavior>();
            runner.healthBehavior = go.AddComponent<HealthBehavior>();
        });
        runner.healthBehavior!.Initialise(10f);
        // Touch is called directly, so no colliders are needed. The runner pays the enemy's 3
        // health, not its damage of 1: 10 - 3 = 7.
        runner.Touch(enemy.gameObject);
        Assert.True(enemy.IsDead);
        Assert.Equal(7f, runner.CurrentHealth, 3);
    }

    [Fact]
    public void Wrong_data_is_one_error_line_and_leaves_the_enemy_without_a_record()
    {
        using var f = new EnemyFixture(EnemyFixture.Armed(20f));
        // The fixture has already given this enemy a valid record, so the null below shows that
        // the failed call drops the old one too.
        f[0].Init(new ObstacleLevelData());
        Assert.Null(f[0].LevelData);
        Assert.Equal(["You are trying to init EnemyBehavior with the wrong data!"], f.Logs.LinesAt(LogLevel.Error));
    }
}
