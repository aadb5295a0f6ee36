/*
 * Checks boosters in a headless scene: how one standing on an obstacle is freed, flies to the
 * crowd and applies, and how character, weapon and stat boosters show, hand over and clear what
 * they carry. Each test opens a PickupScene, fills a level's data and loads it through scene.Load,
 * and calls scene.Run when it needs a player to apply something to. Spawner,
 * LevelController.Instance and the audio checks are static, so the scene has to exist before they
 * are read. Flights and delayed clears run over frames, so tests step scene.Host before judging
 * the outcome.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class BoosterTests
{
    /// <summary>A level with a booster standing on a crate, a second crate beside it and a gate in the booster's row.</summary>
    private static BoosterBehavior LoadLinked(PickupScene scene, BoosterLevelData booster, float z = 25f)
    {
        // The link comes from position: the first crate shares the booster's x and z, while the
        // second stands 2 units aside at the same depth. Tests address the crates as Obstacles[0]
        // and Obstacles[1], so the order of these Add calls matters.
        var level = PickupScene.NewLevel();
        booster.position = new Vector3(0f, 0f, z);
        level.boostersData.Add(booster);
        level.obstaclesData.Add(new ObstacleLevelData { id = "obstacle_crate", position = new Vector3(0f, 0f, z), health = 5, boosterHeight = 1.3f });
        level.obstaclesData.Add(new ObstacleLevelData { id = "obstacle_crate", position = new Vector3(2f, 0f, z), health = 5, boosterHeight = 1.3f });
        // Sharing the booster's z puts the gate in its row, which lets a test see whether taking
        // the booster closes that row.
        level.gatesData.Add(PickupScene.Gate(GateType.Damage, OperationType.Plus, 1f, z: z, x: -1.5f));
        return scene.Load(level).Boosters[0];
    }

    [Fact]
    public void A_booster_on_an_obstacle_waits_for_that_obstacle_and_then_can_be_run_into()
    {
        using var scene = new PickupScene();
        var booster = LoadLinked(scene, PickupScene.Booster(BoosterType.Damage));
        // With this flag off, breaking the crate just enables the booster's collider. The tests
        // that leave the flag as loaded get a flight instead.
        booster.applyOnObstacleDestroyed = false;
        var obstacles = PickupScene.Spawner.Obstacles;
        Assert.Same(obstacles[0], booster.LinkedObstacle);
        Assert.Equal(1.3f, booster.transform.position.Y);
        Assert.False(booster.boosterCollider!.enabled);

        // The neighbour breaks first, to show that the booster reacts to its own crate and not to
        // whichever obstacle is destroyed.
        PickupScene.Break(obstacles[1]);
        Assert.False(booster.boosterCollider.enabled);
        Assert.Same(obstacles[0], booster.LinkedObstacle);

        PickupScene.Break(obstacles[0]);
        Assert.True(booster.boosterCollider.enabled);
        Assert.Null(booster.LinkedObstacle);
        Assert.False(PickupScene.ListensToDestroyed(booster));
        Assert.False(booster.IsFlying);
    }

    [Fact]
    public void A_booster_freed_from_its_obstacle_flies_to_the_crowd_applies_once_and_leaves_its_row_open()
    {
        using var scene = new PickupScene();
        var booster = LoadLinked(scene, PickupScene.Booster(BoosterType.Damage, OperationType.Plus, 2f));
        var player = scene.Run();
        // A baseline count keeps the later checks independent of modifiers the player holds before
        // the booster lands.
        int modifiers = player.DamageModifiers.Count;
        var first = player.GetFirstCharacter()!;
        // Measured before the break, because the expected duration is this starting distance
        // divided by FLIGHT_SPEED. A later reading would already be shortened by the flight.
        float distance = Vector3.Distance(booster.transform.position, first.transform.position);

        PickupScene.Break(PickupScene.Spawner.Obstacles[0]);

        Assert.True(booster.IsFlying);
        Assert.Equal(distance / BoosterBehavior.FLIGHT_SPEED, booster.FlightDuration, 4);
        // The limit of 300 makes a flight that never lands fail the test instead of looping
        // forever.
        Assert.True(scene.Host.StepUntil(() => !booster.IsFlying, 300));
        Assert.Equal(modifiers + 1, player.DamageModifiers.Count);
        Assert.InRange(Vector3.Distance(booster.transform.position, player.GetFirstCharacter()!.transform.position), 0f, 0.01f);
        // The extra second gives a repeated application time to show up as a second modifier, and
        // gives the landed booster time to go inactive.
        scene.Host.StepSeconds(1f);
        Assert.Equal(modifiers + 1, player.DamageModifiers.Count);
        Assert.False(booster.gameObject.activeSelf);
        Assert.True(PickupScene.Spawner.Gates[0].CanBePickedUp, "a flight is not a pick of the row");
    }

    [Fact]
    public void A_flight_whose_character_dies_on_the_way_goes_on_to_the_crowd()
    {
        using var scene = new PickupScene();
        // The distance of 60 keeps the booster in the air after the five frames stepped below, and
        // three characters leave survivors once the target is gone.
        var booster = LoadLinked(scene, PickupScene.Booster(BoosterType.FireRate, OperationType.Multiply, 2f), z: 60f);
        var player = scene.Run(characters: 3);
        int modifiers = player.FireRateModifiers.Count;
        PickupScene.Break(PickupScene.Spawner.Obstacles[0]);
        scene.Host.StepFrames(5);

        var target = player.GetFirstCharacter()!;
        // Die followed by Clear takes the target out of play in mid-flight, so the booster must
        // find another character to head for.
        target.Die();
        target.Clear();
        scene.Host.Step();
        Assert.False(target.gameObject.activeSelf, "the dead character is back in its pool");

        Assert.True(scene.Host.StepUntil(() => !booster.IsFlying, 300));
        // GetFirstCharacter is asked again here, since the booster must end at a survivor and not
        // where the dead target stood.
        Assert.InRange(Vector3.Distance(booster.transform.position, player.GetFirstCharacter()!.transform.position), 0f, 0.01f);
        Assert.Equal(modifiers + 1, player.FireRateModifiers.Count);
        Assert.Empty(scene.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void A_level_cleared_mid_flight_stops_the_flight_and_forgets_the_obstacle()
    {
        using var scene = new PickupScene();
        var booster = LoadLinked(scene, PickupScene.Booster(BoosterType.Range), z: 60f);
        var obstacle = PickupScene.Spawner.Obstacles[0];
        var player = scene.Run();
        PickupScene.Break(obstacle);
        scene.Host.StepFrames(5);
        Assert.True(booster.IsFlying);

        // Unloading has to end the flight itself. The three seconds after it are time for a
        // leftover flight to land and add a range modifier, which the empty list below would
        // expose.
        LevelController.Instance!.UnloadLevel();
        scene.Host.StepSeconds(3f);

        Assert.False(booster.IsFlying);
        Assert.Empty(player.RangeModifiers);
        Assert.False(booster.gameObject.activeSelf);
    }

    [Fact]
    public void A_cleared_booster_no_longer_follows_its_obstacle()
    {
        using var scene = new PickupScene();
        var booster = LoadLinked(scene, PickupScene.Booster(BoosterType.Health));
        var obstacle = PickupScene.Spawner.Obstacles[0];
        Assert.True(PickupScene.ListensToDestroyed(booster));

        LevelController.Instance!.UnloadLevel();
        // The listener must go when the booster is cleared, because the object is reused: a
        // subscription kept from its first life would act on its second.
        Assert.False(PickupScene.ListensToDestroyed(booster));

        var level = PickupScene.NewLevel();
        level.boostersData.Add(PickupScene.Booster(BoosterType.Health, z: 40f));
        // Getting the same object back is what gives the rest of the test its meaning. The
        // obstacle broken below belongs to the previous level, and a fresh booster would ignore it
        // anyway.
        Assert.Same(booster, scene.Load(level).Boosters[0]);
        var player = scene.Run();
        PickupScene.Break(obstacle);
        Assert.False(booster.IsFlying);
        Assert.True(booster.boosterCollider!.enabled);
    }

    [Fact]
    public void A_character_booster_shows_its_runner_adds_exactly_one_and_clears_the_runner_it_still_shows()
    {
        using var scene = new PickupScene();
        var level = PickupScene.NewLevel();
        // The amount of 3 reaches the label as "x3", yet picking the booster up adds one runner,
        // so the crowd goes from 1 to 2.
        level.boostersData.Add(PickupScene.Booster(BoosterType.GiveCharacter, explicitId: "humanoid_default", amount: 3));
        level.boostersData.Add(PickupScene.Booster(BoosterType.GiveCharacter, explicitId: "humanoid_default", z: 40f));
        var boosters = scene.Load(level).Boosters;
        var taken = Assert.IsType<ExplicitBoosterBehavior>(boosters[0]);
        var left = Assert.IsType<ExplicitBoosterBehavior>(boosters[1]);
        var player = scene.Run();
        Assert.Equal("x3", taken.amountText!.text);
        Assert.Equal("Runner", taken.displayNameText!.text);
        var runner = taken.BoosterCharacter!;
        Assert.Same(taken.transform, runner.transform.parent);
        Assert.False(runner.characterCollider!.enabled);

        taken.PickUpBooster(player);
        Assert.Equal(2, player.CharactersCount);
        // The displayed runner itself joins the crowd, with its collider switched on, instead of a
        // new one being spawned beside it.
        Assert.Same(runner, player.Characters[1]);
        Assert.True(runner.characterCollider.enabled);
        Assert.True(PickupScene.Playing(AudioController.AudioClips.buff));

        var shown = left.BoosterCharacter!;
        // This booster was never taken, so its runner still belongs to it and must be released
        // when the level clears.
        LevelController.Instance!.UnloadLevel();
        scene.Host.Step();
        Assert.False(shown.gameObject.activeSelf, "a runner shown by the booster alone goes back to its pool with it");
        Assert.NotSame(left.transform, shown.transform.parent);
    }

    [Fact]
    public void A_weapon_booster_arms_the_crowd_and_forgets_the_gun_it_gave_back()
    {
        using var scene = new PickupScene();
        var level = PickupScene.NewLevel();
        level.boostersData.Add(PickupScene.Booster(BoosterType.GiveWeapon, explicitId: "revolver"));
        var booster = Assert.IsType<WeaponBoosterBehavior>(scene.Load(level).Boosters[0]);
        var player = scene.Run();
        var shown = booster.BoostedGun!;
        Assert.Same(booster.GunHolder, shown.transform.parent);
        Assert.Equal(LevelController.Database!.GetGunData("revolver")!.displayName, booster.displayNameText!.text);

        booster.PickUpBooster(player);
        Assert.Equal("revolver", player.GunId);
        Assert.Null(booster.BoostedGun);
        // The newcomer is armed with the very gun object the booster had on show. That sets up the
        // risky case: the booster's own clear is still to come and must not touch a gun that now
        // has another holder.
        player.AddCharacter(LevelController.SkinsManager!.GetDefaultCharacter(CharacterType.Humanoid));
        var newcomer = player.Characters[^1];
        Assert.Same(shown, newcomer.GunBehavior);

        scene.Host.StepSeconds(1f);
        // Confirms that the delayed clear has really happened, since otherwise the gun check after
        // it would prove nothing.
        Assert.False(booster.IsInited);
        Assert.True(newcomer.GunBehavior!.gameObject.activeInHierarchy, "the booster's clear must not take the gun from whoever holds it now");
    }

    /// <summary>
    /// Minus and Divide lower a stat, Plus and Multiply raise it. The last column is the expected
    /// answer both for the positive visuals and for buff over debuff.
    /// </summary>
    public static TheoryData<BoosterType, OperationType, bool> Sounds => new()
    {
        { BoosterType.Health, OperationType.Minus, false },
        { BoosterType.Health, OperationType.Plus, true },
        { BoosterType.Damage, OperationType.Divide, false },
        { BoosterType.Range, OperationType.Multiply, true },
    };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void A_stat_booster_that_lowers_its_stat_sounds_bad(BoosterType type, OperationType operation, bool good)
    {
        using var scene = new PickupScene();
        var level = PickupScene.NewLevel();
        level.boostersData.Add(PickupScene.Booster(type, operation, 2f));
        var booster = Assert.IsType<NumericalBoosterBehavior>(scene.Load(level).Boosters[0]);
        var player = scene.Run();
        Assert.Equal(BoosterHelper.GetValueText(operation, 2f), booster.valueText!.text);
        Assert.Equal(good, booster.positiveVisuals!.activeSelf);
        booster.PickUpBooster(player);
        Assert.Equal(good, PickupScene.Playing(AudioController.AudioClips.buff));
        Assert.Equal(!good, PickupScene.Playing(AudioController.AudioClips.debuff));
    }

    [Fact]
    public void Wrong_data_is_named_once_for_every_kind_of_booster()
    {
        using var scene = new PickupScene();
        var level = PickupScene.NewLevel();
        level.boostersData.Add(PickupScene.Booster(BoosterType.Damage));
        level.boostersData.Add(PickupScene.Booster(BoosterType.GiveCharacter, explicitId: "humanoid_default", z: 30f));
        level.boostersData.Add(PickupScene.Booster(BoosterType.GiveWeapon, explicitId: "revolver", z: 40f));
        // Copied to an array so that the three boosters can still be walked after UnloadLevel,
        // whatever happens to the spawner's list.
        var boosters = scene.Load(level).Boosters.ToArray();
        LevelController.Instance!.UnloadLevel();
        scene.Logs.Clear();
        foreach (var booster in boosters)
        {
            booster.Init(null!);
            Assert.False(booster.IsInited);
            Assert.Null(booster.BoosterData);
        }
        // Three boosters give exactly three lines, all naming BoosterBehavior. A derived kind that
        // logged the problem again would make the list longer.
        Assert.Equal(Enumerable.Repeat("You are trying to init BoosterBehavior with the wrong data!", 3), scene.Logs.Lines);
    }
}
