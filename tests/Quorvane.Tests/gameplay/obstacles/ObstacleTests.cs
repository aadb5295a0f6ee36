/*
 * Covers an obstacle's life: hits, the fight with a character that runs into it, breaking, the
 * drops it throws and its return to use after Clear. Most tests make one through ObstacleFixture,
 * hit it with GetHit, Touch or Destroy, and step the host to the moment they look at. Breaking
 * starts two things that end at different times, the burst and the delayed pick-up of the drops,
 * and several tests place a death or a Clear between them. The rolling test loads a level instead,
 * as it needs the state of the run.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class ObstacleTests
{
    [Fact]
    public void A_hit_shows_the_health_rounded_up_bounces_and_flashes_and_the_obstacle_breaks_once()
    {
        using var f = new ObstacleFixture();
        var obstacle = f.Obstacle(10, DropableItemType.None);
        Assert.Equal("10", obstacle.healthText!.text);
        // Kept so the test can tell that the flash swaps in another material and that this very
        // one comes back afterwards.
        var shared = obstacle.meshRenderer!.sharedMaterial;

        // 10 - 2.5 leaves 7.5, which the label rounds up to 8, so an obstacle with a little health
        // left doesn't show 0.
        obstacle.GetHit(2.5f, obstacle.transform.position, 1.5f);
        Assert.Equal("8", obstacle.healthText.text);
        Assert.Equal(7.5f, obstacle.Health);
        Assert.Equal(10, obstacle.MaxHealth);
        // At 0.07 s the bounce and the glow are under way; 0.2 s later both must be over and
        // undone.
        f.Host.StepSeconds(0.07f);
        Assert.True(obstacle.visuals!.localScale.X > 1.02f, "the visuals bounce");
        Assert.NotSame(shared, obstacle.meshRenderer.sharedMaterial);
        Assert.True(obstacle.meshRenderer.sharedMaterial!.GetColor(Material.EmissionProperty).r > 0.2f, "the body glows red");
        f.Host.StepSeconds(0.2f);
        Assert.Equal(Vector3.One, obstacle.visuals.localScale);
        Assert.Same(shared, obstacle.meshRenderer.sharedMaterial);

        // This hit takes the last 7.5 exactly to zero and breaks the obstacle. The next one lands
        // on a broken obstacle and must neither raise the event again nor take health below zero.
        obstacle.GetHit(7.5f, obstacle.transform.position, 1f);
        obstacle.GetHit(3f, obstacle.transform.position, 1f);
        Assert.Equal(1, f.Destroyed);
        Assert.Equal(0f, obstacle.Health);
        Assert.False(obstacle.obstacleCollider!.enabled);
        // The burst plays where the obstacle stood; the obstacle goes away when it ends.
        Assert.False(obstacle.visuals.gameObject.activeSelf);
        Assert.True(obstacle.gameObject.activeSelf);
        // Two seconds outlast the burst. The object is then switched off, but its visuals are
        // switched on again, ready for the next use.
        f.Host.StepSeconds(2f);
        Assert.False(obstacle.gameObject.activeSelf);
        Assert.True(obstacle.visuals.gameObject.activeSelf);
        Assert.Empty(f.Logs.LinesAt(LogLevel.Error));
    }

    /// <summary>
    /// Both sides lose what the other had. With 5 against 3 the character keeps 2; with 5 against 5
    /// both are gone; with 4 against 10 the character dies and the obstacle shows 6. An empty text
    /// means that the obstacle broke.
    /// </summary>
    public static TheoryData<float, int, bool, float, string, bool> Contacts => new()
    {
        // character health, obstacle health, character survives (health left), obstacle text, smashed with its drops
        { 5f, 3, true, 2f, "", true },
        { 5f, 5, false, 0f, "", false },
        { 4f, 10, false, 0f, "6", false },
        { 12f, 10, true, 2f, "", true },
    };

    [Theory]
    [MemberData(nameof(Contacts))]
    public void A_character_running_into_an_obstacle_trades_health_and_collects_what_it_smashed(
        float characterHealth, int obstacleHealth, bool survives, float left, string text, bool smashed)
    {
        using var f = new ObstacleFixture(characterHealth, characters: 2);
        var runner = f[0];
        var obstacle = f.Obstacle(obstacleHealth);
        // The contact is reported by hand, as these characters are bare behaviours without
        // colliders.
        runner.Touch(obstacle.gameObject);

        Assert.Equal(!survives, runner.IsDead);
        if (survives) Assert.Equal(left, runner.CurrentHealth);
        Assert.Equal(text.Length == 0 ? 1 : 0, f.Destroyed);
        if (text.Length > 0) Assert.Equal(text, obstacle.healthText!.text);
        // 0.45 s is just short of the half second after which the coins are picked up, so nothing
        // may be paid yet.
        f.Host.StepSeconds(0.45f);
        Assert.Equal(0, ObstacleFixture.Money);
        f.Host.StepSeconds(0.5f);
        // Two coins of 3 fly into the smashing character's hands after half a second; a drawn or lost fight leaves them lying.
        Assert.Equal(smashed ? 6 : 0, ObstacleFixture.Money);
        // Coins are left lying in the draw alone: a winner has collected them, and an obstacle
        // that survived has thrown none.
        Assert.Equal(smashed || text.Length > 0 ? 0 : 2, ObstacleFixture.Coins().Count);
    }

    [Fact]
    public void The_roll_follows_the_road_speed_and_stops_with_the_run()
    {
        var level = LevelFixture.NewLevel("roll");
        level.obstaclesData.Add(new ObstacleLevelData { id = "crate", position = new Vector3(0, 0, 20), health = 4 });
        var database = LevelFixture.Database(level);
        // The template is swapped before the fixture is built on the database, so the crate of the
        // level is made as a barrel, which has the rolling animator.
        database.obstaclesData[0].template = Template.Find(ObstacleTemplates.BARREL);
        using var fixture = new LevelFixture(database);
        fixture.Level.LoadLevel(0);
        GameController.StartLevel();
        var barrel = LevelController.LevelSpawner!.Obstacles[0];
        // A move speed of 10 has to reach the animator as a rolling speed of 2.
        barrel.SetMoveSpeed(true, 10f);
        fixture.Host.StepSeconds(0.1f);
        Assert.Equal(2f, barrel.animator!.GetFloat(ObstacleBehavior.ROLLING_SPEED_HASH));
        Assert.Equal(4, barrel.MaxHealth);
        // Reaching the chest stops the roll, although the barrel's own speed is left as it was.
        GameController.OnChestReached();
        fixture.Host.StepSeconds(0.1f);
        Assert.Equal(0f, barrel.animator.GetFloat(ObstacleBehavior.ROLLING_SPEED_HASH));
        // With its movement switched off, the barrel must not roll even after the revive, whatever
        // speed is passed along.
        barrel.SetMoveSpeed(false, 10f);
        GameController.OnRevive();
        fixture.Host.StepSeconds(0.1f);
        Assert.Equal(0f, barrel.RotationSpeed);
    }

    [Fact]
    public void Health_comes_from_the_level_record_and_a_wrong_record_is_refused()
    {
        using var f = new ObstacleFixture();
        var obstacle = f.Obstacle(12);
        Assert.Equal(12f, obstacle.Health);
        // A record of another type leaves LevelData null and logs one error; it doesn't throw.
        obstacle.Init(new GateLevelData { id = "gate" });
        Assert.Null(obstacle.LevelData);
        Assert.Equal(["You are trying to init Obstaclebehavior with the wrong data!"], f.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void Drops_thrown_before_the_burst_ends_keep_flying_and_are_still_collected_after_the_obstacle_is_gone()
    {
        using var f = new ObstacleFixture(characterHealth: 10f);
        var obstacle = f.Obstacle(3);
        // Collected only well after the burst has ended and the obstacle has cleared itself.
        obstacle.autoPickUpDelay = 2.5f;
        obstacle.Destroy(f[0]);
        // At 1.6 s the burst is over and the obstacle is inactive, but the 2.5 s delay still runs.
        // The coins lie on the road and the later pick-up must not need the obstacle.
        f.Host.StepSeconds(1.6f);
        Assert.False(obstacle.gameObject.activeSelf);
        var coins = ObstacleFixture.Coins();
        Assert.Equal(2, coins.Count);
        Assert.All(coins, c => Assert.InRange(c.transform.position.Y, 0f, 0.2f));
        Assert.All(coins, c => Assert.True(c.IsAvailable));
        // 3.1 s in total covers the delay and the flight, so both coins have paid 3.
        f.Host.StepSeconds(1.5f);
        Assert.Equal(6, ObstacleFixture.Money);
        Assert.Empty(ObstacleFixture.Coins());
    }

    [Fact]
    public void The_level_clear_takes_the_drops_and_their_pending_pick_up_with_it()
    {
        using var f = new ObstacleFixture(characterHealth: 10f);
        var obstacle = f.Obstacle(3);
        obstacle.Destroy(f[0]);
        // Clears at 0.2 s, before the pick-up at half a second. The two seconds that follow would
        // show a pick-up that had survived the clear.
        f.Host.StepSeconds(0.2f);
        obstacle.Clear();
        f.Player.Clear();
        f.Host.StepSeconds(2f);
        Assert.Equal(0, ObstacleFixture.Money);
        Assert.Empty(ObstacleFixture.Coins());
    }

    [Fact]
    public void A_pick_up_whose_smasher_died_goes_to_the_first_live_character_or_to_nobody()
    {
        using var f = new ObstacleFixture(characterHealth: 10f, characters: 2);
        var smasher = f[0];
        f.Obstacle(3).Destroy(smasher);
        // Dies after the pick-up has been set going but before it is due, so the second character
        // gets the coins.
        smasher.Die();
        f.Host.StepSeconds(1f);
        Assert.Equal(6, ObstacleFixture.Money);

        // Read again, because the first entry is now the surviving character. When that one dies
        // too, the balance stays at 6 and the two new coins lie where they fell.
        var last = f[0];
        f.Obstacle(3).Destroy(last);
        last.Die();
        f.Host.StepSeconds(1f);
        Assert.Equal(6, ObstacleFixture.Money);
        Assert.Equal(2, ObstacleFixture.Coins().Count);
        Assert.Empty(f.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void Clearing_during_the_burst_stops_it_once_and_the_pooled_obstacle_comes_back_whole()
    {
        using var f = new ObstacleFixture();
        var obstacle = f.Obstacle(2, DropableItemType.None);
        obstacle.GetHit(5f, Vector3.Zero, 1f);
        // Short enough that the burst is still playing when Clear is called.
        f.Host.StepSeconds(0.1f);
        var burst = obstacle.destructionParticle!;
        Assert.True(burst.isPlaying);
        obstacle.Clear();
        Assert.False(burst.isPlaying);
        Assert.False(obstacle.gameObject.activeSelf);
        Assert.True(obstacle.visuals!.gameObject.activeSelf);
        // Gives the cut-off burst time to do harm before the obstacle is used again: a late end
        // would show as an error or a wrong state below.
        f.Host.StepSeconds(1f);

        // Clear has switched the object off, so it is switched on by hand before Init, which has
        // to bring back the collider and the label.
        obstacle.gameObject.SetActive(true);
        obstacle.Init(new ObstacleLevelData { id = "crate", health = 4 });
        Assert.True(obstacle.obstacleCollider!.enabled);
        Assert.Equal("4", obstacle.healthText!.text);
        obstacle.GetHit(1f, Vector3.Zero, 1f);
        // Clears in the middle of the bounce, so the scale must be put back at once and not left
        // to the animation.
        obstacle.Clear();
        Assert.Equal(Vector3.One, obstacle.visuals.localScale);
        obstacle.gameObject.SetActive(true);
        obstacle.Init(new ObstacleLevelData { id = "crate", health = 4 });
        obstacle.GetHit(5f, Vector3.Zero, 1f);
        // One break from each life: the first with 2 health, the last with 4.
        Assert.Equal(2, f.Destroyed);
        Assert.Empty(f.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void An_obstacle_whose_drop_kind_or_fall_is_unknown_breaks_and_throws_nothing()
    {
        // These settings list no items and just the default fall. The heal kit fails on its item,
        // while the coin is known through the currency and fails on its Bonus fall.
        var settings = new DropableItemSettings { dropAnimations = [new DropAnimation { fallStyle = DropFallingStyle.Default }] };
        using var f = new ObstacleFixture(settings: settings);
        f.Obstacle(1, DropableItemType.Heal, count: 1).GetHit(2f, Vector3.Zero, 1f);
        var bonus = f.Obstacle(1, count: 1);
        bonus.dropFallingStyle = DropFallingStyle.Bonus;
        bonus.GetHit(2f, Vector3.Zero, 1f);
        // A failed throw logs its error but doesn't keep the obstacle from breaking.
        Assert.Equal(2, f.Destroyed);
        Assert.Empty(ObstacleFixture.Coins());
        Assert.Equal(["Drop item of type Heal wasn't found.", "Drop falling style of type Bonus wasn't found."], f.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void Once_warm_an_obstacle_shot_every_frame_allocates_nothing()
    {
        using var f = new ObstacleFixture();
        // 900 health outlasts the test: 480 shots of 0.5 take 240, so breaking never mixes into
        // the measurement.
        var obstacle = f.Obstacle(900, DropableItemType.None);
        void ShotFrames(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                obstacle.GetHit(0.5f, obstacle.transform.position, 1f);
                f.Host.Step();
            }
        }
        // The warm-up lets pools and first-use work settle before the count starts, and takes
        // health from 900 to 810.
        ShotFrames(180);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // The measured shots bring health from 810 to 660, so the label keeps changing and its
        // texts must not be made anew. The count covers the current thread, the one that runs the
        // shots.
        ShotFrames(300);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(HealthLabel.Of(obstacle.Health), obstacle.healthText!.text);
    }
}
