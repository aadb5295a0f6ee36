/*
 * Plays the first level from the menu with a simulated finger and checks that what the crowd ends
 * up with follows from what it took. The steered run records picks through OnPickedUp events and
 * finished flights, then compares them with the crowd's size, money and modifier lists. Steering
 * is a loop: Steer chooses a sideways goal, the test turns the distance into pixels using
 * Calibrate's factor, moves the pointer and steps one frame. A second test holds the finger still
 * and runs down the centre line through a two-gate row.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class PickupRunTests
{
    /// <summary>
    /// Operation and Value are copied at the moment of the pick, because shots can change a gate's
    /// value before then. Kind is the enum name as text, which lets gates and boosters for the same
    /// stat be counted together. Flew marks boosters that arrived by flight and so fall outside the
    /// row rule.
    /// </summary>
    private sealed record Pick(IPickableGameplayElement Element, string Kind, OperationType Operation, float Value, bool Flew = false);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_steered_run_through_the_first_level_takes_one_element_per_row_and_the_crowd_follows_what_it_took(bool dodges)
    {
        using var game = new GameHost().BootToMenu();
        var host = game.Host;
        game.TapPlay();
        var player = PlayerBehavior.Instance!;
        var spawner = LevelController.LevelSpawner!;
        Assert.Contains(spawner.Gates, g => g is SpecificGateBehavior);
        Assert.Contains(spawner.Boosters, b => b.LinkedObstacle is not null);
        var picks = new List<Pick>();
        // Subscribed before the finger goes down, so that no pick of the run is missed.
        foreach (var gate in spawner.Gates) gate.OnPickedUp += e => picks.Add(Record(e));
        foreach (var booster in spawner.Boosters) booster.OnPickedUp += e => picks.Add(Record(e));
        int money = CurrencyController.Get(CurrencyType.Money);

        var pointer = new Vector2(Screen.width / 2f, Screen.height / 2f);
        host.PointerDown(pointer);
        host.Step();
        float pixelsPerUnit = Calibrate(host, ref pointer);
        // Stops at 2400 frames, when the stage changes, or when gameplay ends, which can happen to
        // the crowd that does not dodge.
        for (int frame = 0; frame < 60 * 40 && LevelController.StageId == 1 && GameController.IsGameplayActive; frame++)
        {
            float x = MovementManager.CurrentMovementMode!.Position.X;
            float goal = Steer(spawner, player.transform.position.Z, x, dodges);
            // Each frame closes 30% of the remaining distance, by at most 30 pixels. At 40 pixels
            // per unit, for example, a goal 2 units away gives a move of 24, and one 3 units away
            // gives 36, cut to 30.
            pointer.X = Math.Clamp(pointer.X + Math.Clamp((goal - x) * pixelsPerUnit * 0.3f, -30f, 30f), 0f, Screen.width);
            host.PointerMove(pointer);
            // ToList fixes who was flying before the step. A lazy query would run after it, when
            // the boosters that have just landed no longer count as flying, and their picks would
            // be lost.
            var flying = spawner.Boosters.Where(b => b.IsFlying).ToList();
            host.Step();
            // A booster freed from its obstacle applies on arrival without telling its row.
            picks.AddRange(flying.Where(b => !b.IsFlying).Select(b => Record(b) with { Flew = true }));
        }
        host.PointerUp();

        if (dodges) Assert.Equal(2, LevelController.StageId);
        Assert.True(picks.Count >= 6, $"the crowd took {picks.Count} gates and boosters");
        // Flights are left out, since a booster that flies in may come on top of a normal pick
        // from the same row.
        foreach (var row in spawner.PickableGroups)
            Assert.True(picks.Count(p => !p.Flew && row.Pickables.Contains(p.Element)) <= 1, "one element per row");
        // Once a row has given an element, all its elements must refuse a pick, including those
        // nobody touched.
        Assert.All(spawner.PickableGroups.Where(r => r.Pickables.Any(e => picks.Any(p => !p.Flew && p.Element == e))),
            row => Assert.All(row.Pickables, e => Assert.False(e.CanBePickedUp)));

        // Counts gates and boosters alike, a booster as one runner. The lower bound for a dodging
        // crowd is three quarters of the full size rounded up: with 4 added the full size is 5,
        // and (15 + 3) / 4 gives 4. The upper bound without dodging is one short of full, so at
        // least one runner must be lost.
        int added = picks.Where(p => p.Kind == nameof(GateType.GiveCharacter)).Sum(p => (int)p.Value);
        Assert.True(added > 0, "a steered crowd takes runners");
        // A crowd that steers around the obstacles keeps most of the runners it took; one that never dodges loses some.
        if (dodges) Assert.InRange(player.CharactersCount, (3 * (1 + added) + 3) / 4, 1 + added);
        else Assert.InRange(player.CharactersCount, 0, added);
        // Rounds halves to even as the money gates do when they pay. The check is a minimum
        // because broken obstacles add coins too.
        int gates = picks.Where(p => p.Kind == nameof(GateType.Money)).Sum(p => (int)Math.Round(p.Value, MidpointRounding.ToEven));
        Assert.True(CurrencyController.Get(CurrencyType.Money) >= money + gates, "the money gates paid (and the coins of broken obstacles on top)");

        var stats = player.PlayerStats;
        AssertFold(player.DamageModifiers, stats.Damage, picks, nameof(GateType.Damage));
        AssertFold(player.FireRateModifiers, stats.FireRate, picks, nameof(GateType.FireRate));
        AssertFold(player.RangeModifiers, stats.BulletRange, picks, nameof(GateType.Range));
        // Damage and fire rate are the folded modifiers times the gun's multiplier, never below
        // the stat's minimum. Range differs: the gun's multiplier goes into Fold as its second
        // argument instead of being multiplied in afterwards.
        foreach (var character in player.Characters)
        {
            var gun = character.GunBehavior!.GunData!;
            Assert.Equal(MathF.Max(stats.MinDamage, StatModifier.Fold(player.DamageModifiers, 0f) * gun.damageMultiplier), character.Damage, 4);
            Assert.Equal(MathF.Max(stats.MinFireRate, StatModifier.Fold(player.FireRateModifiers, 0f) * gun.fireRateMultiplier), character.FireRate, 4);
            Assert.Equal(MathF.Max(stats.MinRange, StatModifier.Fold(player.RangeModifiers, gun.bulletRangeMultiplier)), character.GunBehavior.BulletRange, 4);
        }
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void A_lone_runner_down_the_middle_of_the_road_takes_exactly_one_gate_of_a_two_gate_row()
    {
        using var game = new GameHost().BootToMenu();
        var host = game.Host;
        game.TapPlay();
        var spawner = LevelController.LevelSpawner!;
        // Takes the nearest row made of exactly two gates, so that the run ahead is short and both
        // elements can be picked.
        var row = spawner.PickableGroups
            .Where(r => r.Pickables.Count == 2 && r.Pickables.All(e => e is GateBehavior))
            .OrderBy(r => ((Component)r.Pickables[0]).transform.position.Z).First();
        float rowZ = ((Component)row.Pickables[0]).transform.position.Z;
        var taken = new List<IPickableGameplayElement>();
        foreach (var gate in row.Pickables) gate.OnPickedUp += taken.Add;
        Assert.Equal(1, PlayerBehavior.Instance!.CharactersCount);

        // The finger goes down mid-screen and stays: the crowd runs straight down the centre line.
        host.PointerDown(new Vector2(Screen.width / 2f, Screen.height / 2f));
        for (int frame = 0; frame < 60 * 20 && PlayerBehavior.Instance.transform.position.Z < rowZ + 1f; frame++) host.Step();
        host.PointerUp();

        // Confirms that the runner stayed on the centre line, so that the single pick does not
        // come from drifting towards one gate.
        Assert.Equal(0f, MovementManager.CurrentMovementMode!.Position.X, 2);
        Assert.True(PlayerBehavior.Instance.transform.position.Z >= rowZ + 1f, "the runner passed the row");
        Assert.Single(taken);
        Assert.All(row.Pickables, e => Assert.False(e.CanBePickedUp));
    }

    /// <summary>
    /// The numerical booster comes before the general BoosterBehavior arm, which would match it as
    /// well and lose its operation and value. Weapon gifts are recorded with 0, and a character
    /// booster with 1 whatever its label says.
    /// </summary>
    private static Pick Record(IPickableGameplayElement element) => element switch
    {
        NumericalGateBehavior g => new(g, g.GateType.ToString(), g.OperationType, g.Value),
        SpecificGateBehavior g => new(g, g.GateType.ToString(), OperationType.Plus, g.GateType == GateType.GiveCharacter ? g.CharactersToAdd : 0f),
        NumericalBoosterBehavior b => new(b, b.BoosterType.ToString(), b.OperationType, b.Value),
        BoosterBehavior b => new(b, b.BoosterType.ToString(), OperationType.Plus, b.BoosterType == BoosterType.GiveCharacter ? 1f : 0f),
        _ => throw new InvalidOperationException(),
    };

    /// <summary>The list is the level's seed followed by every taken element of that stat, in the order taken.</summary>
    private static void AssertFold(List<StatModifier> list, float seed, List<Pick> picks, string kind)
    {
        // Order and content must both match. With a seed of 10, taking +2 and then X2 gives (Plus,
        // 10), (Plus, 2), (Multiply, 2).
        var expected = new List<(OperationType, float)> { (OperationType.Plus, seed) };
        expected.AddRange(picks.Where(p => p.Kind == kind).Select(p => (p.Operation, p.Value)));
        Assert.Equal(expected, list.Select(m => (m.OperationType, m.Modifier)));
    }

    /// <summary>How many pixels of drag move the crowd one unit sideways.</summary>
    private static float Calibrate(HeadlessHost host, ref Vector2 pointer)
    {
        // Needs the finger already down. It drags 40 pixels in one frame and divides by the
        // distance moved, so 0.5 units would give 80 pixels per unit. The pointer is passed by
        // reference so that the caller goes on from the shifted position.
        float before = MovementManager.CurrentMovementMode!.Position.X;
        pointer.X += 40f;
        host.PointerMove(pointer);
        host.Step();
        float moved = MovementManager.CurrentMovementMode.Position.X - before;
        Assert.True(moved > 0f, "a drag to the right steers right");
        return 40f / moved;
    }

    /// <summary>Heads for the best element of the next row, or the free lane between the next obstacles.</summary>
    private static float Steer(LevelSpawner spawner, float crowdZ, float x, bool dodges)
    {
        // Rows are read where their elements stand now, which in the sideways mode is closer every frame.
        HorizontalGroup? next = null;
        // Serves twice: as the best depth found so far, and then as the limit for obstacles. With
        // no row ahead it stays at the maximum, and every active obstacle ahead counts.
        float nearest = float.MaxValue;
        foreach (var row in spawner.PickableGroups)
        {
            if (!row.Pickables.Any(Takeable)) continue;
            float z = ((Component)row.Pickables[0]).transform.position.Z;
            if (z > crowdZ && z < nearest) { nearest = z; next = row; }
        }
        foreach (var obstacle in spawner.Obstacles)
        {
            float z = obstacle.transform.position.Z;
            // Looks 1 unit behind the crowd as well, so that it does not swing back into an
            // obstacle it is still passing. Obstacles less than 0.5 before the next row, or beyond
            // it, are left for later. The first match in the spawner's order decides.
            if (dodges && obstacle.gameObject.activeSelf && z > crowdZ - 1f && z < nearest - 0.5f) return FreeLane(spawner, z, x);
        }
        if (next is null) return 0f;
        // First cannot come up empty, because a row becomes next just when it holds something
        // takeable.
        var best = next.Pickables.Where(Takeable).OrderByDescending(Worth).First();
        return ((Component)best).transform.position.X;
    }

    /// <summary>
    /// A booster still linked to an obstacle does not count, so a row holding nothing else is
    /// skipped until that obstacle breaks.
    /// </summary>
    private static bool Takeable(IPickableGameplayElement element) =>
        element.CanBePickedUp && ((Component)element).gameObject.activeSelf && element is not BoosterBehavior { LinkedObstacle: not null };

    /// <summary>The nearest lane clear of obstacles at that depth, or the weakest obstacle's when every lane is blocked.</summary>
    private static float FreeLane(LevelSpawner spawner, float z, float x)
    {
        float[] lanes = [-2f, 0f, 2f];
        var row = spawner.Obstacles.Where(o => o.gameObject.activeSelf && MathF.Abs(o.transform.position.Z - z) < 0.5f).ToList();
        // Among the lanes with no obstacle within 0.5, the closest to the crowd wins. At x 0.8
        // with the middle lane blocked, lane 2 is 1.2 away and lane -2 is 2.8 away, so 2 is
        // chosen.
        var free = lanes.Where(l => !row.Any(o => MathF.Abs(o.transform.position.X - l) < 0.5f)).OrderBy(l => MathF.Abs(l - x)).ToList();
        if (free.Count > 0) return free[0];
        // The row has at least one entry here, since z was taken from an active obstacle.
        return row.OrderBy(o => o.Health).First().transform.position.X;
    }

    /// <summary>
    /// The scores matter only relative to each other within a row. If every choice is negative the
    /// highest still wins, so a row of bad gates is entered and not avoided. A weapon gate falls
    /// through to -100, below even a gate that lowers a stat.
    /// </summary>
    private static float Worth(IPickableGameplayElement element) => element switch
    {
        SpecificGateBehavior g when g.GateType == GateType.GiveCharacter => 100f,
        NumericalGateBehavior g => g.IsPositive ? (g.GateType == GateType.Money ? 5f : 10f) : -10f,
        NumericalBoosterBehavior b when b.LinkedObstacle is null => b.IsPositive ? 8f : -10f,
        ExplicitBoosterBehavior b when b.LinkedObstacle is null => 50f,
        _ => -100f,
    };
}
