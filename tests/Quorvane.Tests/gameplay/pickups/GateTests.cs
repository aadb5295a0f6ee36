/*
 * Checks gates in a headless scene: how shots move a numerical gate's value and label, what
 * applying a gate does to the crowd or the money, and how gates shrink, sink and return from their
 * pool. Most tests load a level through PickupScene, then call GetHit or Apply directly, while the
 * test of gates left behind lets the player run past them. Sounds, pools and the spawner are
 * static state of the current scene. Shrinking, sinking and bouncing take time, so those tests
 * step the host before looking at the result. The last test needs no scene and compares two ways
 * of making a label.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class GateTests
{
    /// <summary>
    /// The gate must be of a stat or money type. A GiveWeapon or GiveCharacter gate loads as
    /// SpecificGateBehavior and fails the exact type check.
    /// </summary>
    private static NumericalGateBehavior LoadGate(PickupScene scene, GateLevelData gate)
    {
        var level = PickupScene.NewLevel();
        level.gatesData.Add(gate);
        return Assert.IsType<NumericalGateBehavior>(scene.Load(level).Gates[0]);
    }

    /// <summary>
    /// Label i is what the gate shows before shot i, so the first is the starting value. The third
    /// case moves by 0.5 * 2 = 1 per shot. A Minus gate goes from -1 straight to +1 without showing
    /// zero, while a Divide gate shows /1 and then X1 before it grows. A zero step or updateOnHit
    /// set to false leaves the label as it was.
    /// </summary>
    public static TheoryData<OperationType, float, float, float, bool, string[]> Shots => new()
    {
        { OperationType.Minus, 3f, 1f, 1f, true, ["-3", "-2", "-1", "+1", "+2"] },
        { OperationType.Divide, 3f, 1f, 1f, true, ["/3", "/2", "/1", "X1", "X2"] },
        { OperationType.Plus, 1f, 0.5f, 2f, true, ["+1", "+2", "+3"] },
        { OperationType.Divide, 2f, 0f, 1f, true, ["/2", "/2"] },
        { OperationType.Minus, 3f, 1f, 1f, false, ["-3", "-3", "-3"] },
    };

    [Theory]
    [MemberData(nameof(Shots))]
    public void Each_shot_moves_the_value_by_its_step_times_the_gun_and_a_bad_gate_turns_good(OperationType operation, float value, float step, float gun, bool updateOnHit, string[] labels)
    {
        using var scene = new PickupScene();
        var gate = LoadGate(scene, PickupScene.Gate(GateType.Damage, operation, value, step: step, updateOnHit: updateOnHit));
        for (int i = 0; i < labels.Length; i++)
        {
            Assert.Equal(labels[i], gate.valueText!.text);
            // Visuals, colour and sign are checked again before each shot, because the operation
            // can turn from Minus to Plus, or from Divide to Multiply, in the middle of the loop.
            Assert.Equal(BoosterHelper.IsPositive(gate.OperationType), gate.positiveVisuals!.activeSelf);
            Assert.Equal(!gate.IsPositive, gate.negativeVisuals!.activeSelf);
            Assert.Equal(gate.IsPositive ? gate.positiveBackColor : gate.negativeBackColor, gate.backImage!.material!.color);
            // The 5 passed first does not enter the value: with step 1 and gun 1 the gate moves by
            // 1, not by 5.
            gate.GetHit(5f, gate.transform.position, gun);
            Assert.True(gate.IsBouncing, "every shot bounces the panel, whether or not it moves the value");
        }
        Assert.True(PickupScene.Playing(AudioController.AudioClips.objectHit));
        // The spark pool is found by its full name, prefix included. Single also fails when that
        // pool is missing or registered twice.
        var sparks = PoolManager.Pools.OfType<Pool>().Single(p => p.Name == "Particle_" + GateBehavior.PARTICLE_HIT_NAME);
        Assert.Contains(sparks.PooledObjects, spark => spark.activeSelf);
        // After 0.3 seconds the bounce must be over and the panel exactly at scale one, so
        // repeated shots leave no leftover stretch.
        scene.Host.StepSeconds(0.3f);
        Assert.Equal(Vector3.One, gate.bouncableVisuals!.localScale);
    }

    /// <summary>
    /// Values that make no sense for their operation are corrected on load: Minus with 0 or -2
    /// becomes +0, and Divide or Multiply with 0.5 becomes X1. Divide by exactly 1 stays as /1.
    /// Labels carry one decimal, and 2.45 reads +2.4, not +2.5.
    /// </summary>
    public static TheoryData<OperationType, float, string> Starts => new()
    {
        { OperationType.Minus, 0f, "+0" },
        { OperationType.Minus, -2f, "+0" },
        { OperationType.Divide, 0.5f, "X1" },
        { OperationType.Multiply, 0.5f, "X1" },
        { OperationType.Divide, 1f, "/1" },
        { OperationType.Plus, 2.45f, "+2.4" },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_gate_starts_from_a_value_it_can_show(OperationType operation, float value, string label)
    {
        using var scene = new PickupScene();
        var gate = LoadGate(scene, PickupScene.Gate(GateType.FireRate, operation, value));
        Assert.Equal(label, gate.valueText!.text);
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 pays 2 and 3.5 pays 4. A Minus gate still adds its 3
    /// to the balance; the operation decides just the sound.
    /// </summary>
    public static TheoryData<OperationType, float, int, bool> Money => new()
    {
        { OperationType.Plus, 2.5f, 2, true },
        { OperationType.Plus, 3.5f, 4, true },
        { OperationType.Minus, 3f, 3, false },
    };

    [Theory]
    [MemberData(nameof(Money))]
    public void A_money_gate_pays_its_value_rounded_to_even_and_sounds_as_its_operation(OperationType operation, float value, int paid, bool good)
    {
        using var scene = new PickupScene();
        var gate = LoadGate(scene, PickupScene.Gate(GateType.Money, operation, value));
        var player = scene.Run();
        int before = CurrencyController.Get(CurrencyType.Money);
        gate.Apply(player);
        Assert.Equal(before + paid, CurrencyController.Get(CurrencyType.Money));
        Assert.Equal(good, PickupScene.Playing(AudioController.AudioClips.buff));
        Assert.Equal(!good, PickupScene.Playing(AudioController.AudioClips.debuff));
    }

    [Fact]
    public void A_bad_stat_gate_sounds_bad_and_vanishes_without_its_celebration()
    {
        using var scene = new PickupScene();
        var gate = LoadGate(scene, PickupScene.Gate(GateType.Damage, OperationType.Divide, 2f));
        var player = scene.Run();
        // Read before Apply, since the check below expects exactly half of this figure.
        float damage = player.Characters[0].Damage;
        gate.Apply(player);
        Assert.Equal(damage / 2f, player.Characters[0].Damage, 4);
        Assert.True(PickupScene.Playing(AudioController.AudioClips.debuff));
        Assert.False(PickupScene.Playing(AudioController.AudioClips.buff));
        Assert.False(gate.gatePickUpParticle!.isPlaying);
        // The collider goes off at once, while the object itself stays active until the shrink
        // ends within the half second stepped next.
        Assert.False(gate.gateCollider!.enabled);
        scene.Host.StepSeconds(0.5f);
        Assert.False(gate.gameObject.activeSelf);
    }

    [Fact]
    public void A_gate_cleared_in_mid_shrink_comes_back_whole_from_its_pool()
    {
        using var scene = new PickupScene();
        var level = PickupScene.NewLevel();
        level.gatesData.Add(PickupScene.Gate(GateType.Range, OperationType.Plus, 2f));
        var gate = scene.Load(level).Gates[0];
        var player = scene.Run();
        gate.Apply(player);
        // 0.2 seconds is short enough to catch the gate while it is still shrinking, which the
        // next assertion confirms before the reload.
        scene.Host.StepSeconds(0.2f);
        Assert.True(gate.IsShrinking);

        LevelController.Instance!.LoadLevel(LevelController.LoadedLevelIndex);
        // The pool must hand back the same object, or a shrink left over from the old life would
        // have nothing to damage. The 1.5 seconds that follow give such a leftover time to finish.
        Assert.Same(gate, PickupScene.Spawner.Gates[0]);
        scene.Host.StepSeconds(1.5f);

        Assert.True(gate.gameObject.activeSelf, "the old shrink and pick-up particle must not clear the gate's new life");
        Assert.True(gate.IsInited);
        Assert.Equal(Vector3.One, gate.gateVisuals!.localScale);
        Assert.True(gate.gateCollider!.enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gate_left_behind_sinks_into_the_road_as_it_was_and_comes_back_whole_with_the_next_level(bool rowTaken)
    {
        // With rowTaken the gates stand at x -1.5 and 1.5 and the runner takes one, leaving the
        // other behind. Without it a single gate at 2.9 lies beyond the runner's reach.
        using var scene = new PickupScene();
        var level = PickupScene.NewLevel();
        // Either a row the runner takes one gate of, or a lone gate at the road's edge it runs past.
        if (rowTaken) level.gatesData.Add(PickupScene.Gate(GateType.Damage, OperationType.Plus, 1f, x: -1.5f));
        level.gatesData.Add(PickupScene.Gate(GateType.Range, OperationType.Plus, 2f, x: rowTaken ? 1.5f : 2.9f));
        var gates = scene.Load(level).Gates.ToArray();
        var player = scene.Run();
        // Runs until the player reaches z 22, with 600 frames as a cap so that a stuck runner ends
        // the loop and fails the checks below.
        for (int frame = 0; frame < 600 && player.transform.position.Z < 22f; frame++) scene.Host.Step();
        // The taken gate is shrinking or already inactive by now, so the filter leaves exactly the
        // one that was passed.
        var left = Assert.Single(gates, g => !g.IsShrinking && g.gameObject.activeSelf);
        float value = ((NumericalGateBehavior)left).Value;

        scene.Host.StepSeconds(0.5f);
        Assert.False(left.gateVisuals!.gameObject.activeSelf);
        Assert.True(left.gameObject.activeSelf && left.IsInited && left.gateCollider!.enabled, "it only sinks out of sight");
        Assert.Equal(value, ((NumericalGateBehavior)left).Value);
        // Taking one gate closes its whole row, so the gate left there can no longer be picked. A
        // lone gate that was merely passed keeps its row open.
        Assert.Equal(!rowTaken, left.CanBePickedUp);

        LevelController.Instance!.LoadLevel(LevelController.LoadedLevelIndex);
        Assert.All(PickupScene.Spawner.Gates, g => Assert.True(g.gateVisuals!.gameObject.activeSelf && g.gateVisuals.localScale == Vector3.One));
        Assert.All(PickupScene.Spawner.Gates, g => Assert.False(g.IsSinking));
    }

    [Fact]
    public void Wrong_data_is_named_once_and_leaves_the_gate_unset()
    {
        using var scene = new PickupScene();
        var level = PickupScene.NewLevel();
        level.gatesData.Add(PickupScene.Gate(GateType.Damage, OperationType.Plus, 1f));
        level.gatesData.Add(PickupScene.Gift(GateType.GiveWeapon, "default_gun", z: 30f));
        var gates = scene.Load(level).Gates;
        scene.Logs.Clear();
        // The array copy keeps the loop steady if Clear changes the spawner's list. Clearing first
        // means that a gate found initialised afterwards could have become so just through Init.
        foreach (var gate in gates.ToArray())
        {
            gate.Clear();
            gate.Init(null!);
            Assert.False(gate.IsInited);
            Assert.Null(gate.Data);
        }
        Assert.Equal(["You are trying to init GateBehavior with the wrong data!", "You are trying to init GateBehavior with the wrong data!"], scene.Logs.Lines);
    }

    /// <summary>
    /// An amount of 0 is raised to 1, and larger amounts are kept: 3 adds 3.
    /// </summary>
    public static TheoryData<int, int> Amounts => new() { { 0, 1 }, { 1, 1 }, { 3, 3 } };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void A_character_gate_adds_its_amount_and_at_least_one(int amount, int added)
    {
        using var scene = new PickupScene();
        var level = PickupScene.NewLevel();
        level.gatesData.Add(PickupScene.Gift(GateType.GiveCharacter, "humanoid_default", amount));
        var gate = Assert.IsType<SpecificGateBehavior>(scene.Load(level).Gates[0]);
        var player = scene.Run();
        // The label shows the corrected number, so an amount of 0 reads "+1" and matches what
        // Apply adds.
        Assert.Equal("+" + added, gate.amountText!.text);
        // A booster with the same id shows "Runner" in its test, so the two kinds of pickup do not
        // share one display name.
        Assert.Equal("Blaster", gate.displayNameText!.text);
        gate.Apply(player);
        Assert.Equal(1 + added, player.CharactersCount);
        Assert.True(PickupScene.Playing(AudioController.AudioClips.buff));
    }

    [Fact]
    public void Unknown_ids_are_named_and_give_nothing()
    {
        using var scene = new PickupScene();
        var level = PickupScene.NewLevel();
        level.gatesData.Add(PickupScene.Gift(GateType.GiveCharacter, "nobody", amount: 3));
        level.gatesData.Add(PickupScene.Gift(GateType.GiveWeapon, "laser", z: 30f));
        var gates = scene.Load(level).Gates;
        var player = scene.Run();
        string gun = player.GunId;
        // Cleared after loading and starting the run, so that just the messages from the two Apply
        // calls are counted.
        scene.Logs.Clear();

        gates[0].Apply(player);
        gates[1].Apply(player);

        Assert.Equal(1, player.CharactersCount);
        Assert.Equal(gun, player.GunId);
        Assert.NotNull(player.Characters[0].GunBehavior);
        // One error is logged although the gate asks for three characters, so the lookup fails
        // once for the whole gift. An unknown gun is a warning instead.
        Assert.Equal(["Character with id nobody is not found."], scene.Logs.LinesAt(LogLevel.Error));
        Assert.Equal(["Gun with ID 'laser' not found!"], scene.Logs.LinesAt(LogLevel.Warning));
    }

    [Fact]
    public void A_weapon_gate_shows_and_hands_out_its_gun()
    {
        using var scene = new PickupScene();
        var level = PickupScene.NewLevel();
        level.gatesData.Add(PickupScene.Gift(GateType.GiveWeapon, "revolver"));
        var gate = Assert.IsType<SpecificGateBehavior>(scene.Load(level).Gates[0]);
        // Three characters, so the check at the end covers the whole crowd and not just its first
        // member.
        var player = scene.Run(characters: 3);
        Assert.Equal(LevelController.Database!.GetGunData("revolver")!.displayName, gate.displayNameText!.text);
        Assert.Same(LevelController.Database.GetGunData("revolver")!.previewSprite, gate.iconImage!.sprite);
        gate.Apply(player);
        Assert.All(player.Characters, c => Assert.Equal("revolver", c.GunBehavior!.GunData!.id));
    }

    [Fact]
    public void Without_the_spark_effect_a_shot_gate_still_steps_and_bounces()
    {
        using var scene = new PickupScene();
        var gate = LoadGate(scene, PickupScene.Gate(GateType.Health, OperationType.Minus, 2f));
        // Takes the particle controller away and steps once. HasParticle then confirms that the
        // effect is really missing before the shot is fired.
        EngineObject.Destroy(GameController.Instance!.particlesController!);
        scene.Host.Step();
        Assert.False(ParticlesController.HasParticle(GateBehavior.PARTICLE_HIT_NAME));
        scene.Logs.Clear();

        gate.GetHit(1f, gate.transform.position, 1f);

        Assert.Equal("-1", gate.valueText!.text);
        Assert.True(gate.IsBouncing);
        Assert.Empty(scene.Logs.LinesAt(LogLevel.Error));
    }

    /// <summary>
    /// Values such as 1.25, 2.55, 2.45 and 0.35 lie halfway between two tenths, where two ways of
    /// rounding could part. The others cover a value below one tenth, a negative one and a large
    /// one.
    /// </summary>
    [Theory]
    [InlineData(OperationType.Plus, 5f)]
    [InlineData(OperationType.Multiply, 1.25f)]
    [InlineData(OperationType.Divide, 2.55f)]
    [InlineData(OperationType.Plus, 2.45f)]
    [InlineData(OperationType.Minus, 0.04f)]
    [InlineData(OperationType.Plus, 0.35f)]
    [InlineData(OperationType.Minus, -1.25f)]
    [InlineData(OperationType.Plus, 1234.56f)]
    public void The_labels_a_gate_keeps_read_as_the_value_label(OperationType operation, float value)
    {
        // The value is first reduced to tenths, which serve as the lookup key, and BoosterHelper's
        // text is the reference it has to match.
        string label = ValueLabels.Get(operation, ValueLabels.Tenths(value));
        Assert.Equal(BoosterHelper.GetValueText(operation, value), label);
        // Checks for the same string object, not just equal text: a second request must reuse the
        // kept label instead of building a new one.
        Assert.Same(label, ValueLabels.Get(operation, ValueLabels.Tenths(value)));
    }
}
