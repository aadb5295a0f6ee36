/*
 * Checks how the crowd's movement modes turn drags into X and time into Z, and how the manager
 * picks a mode for a level. The simple tests drive a mode by hand through ProcessPointerInput and
 * Update. The others load levels through LevelFixture or boot the whole game, and read the result
 * from the static MovementManager.CurrentMovementMode. In those a level has to be loaded before
 * that mode is read, and StartLevel or a tap on play has to come before anything runs forward.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class MovementTests
{
    /// <summary>
    /// SetRoadWidth has to follow the constructor, as it gives the mode its limits: the default
    /// width of 6 lets X run from -3 to 3.
    /// </summary>
    private static ClassicMovementMode Classic(float width = 6f, float speed = 10f)
    {
        var mode = new ClassicMovementMode(new MovementModeData { forwardSpeed = new FloatToggle(true, speed) });
        mode.SetRoadWidth(width);
        return mode;
    }

    /// <summary>
    /// Drag steps and the X they end at on a road 6 wide. The limit applies after each step and not
    /// to the sum: 10 then -1 stops at 3 and comes back to 2, where a clamped sum of 9 would give
    /// 3. In the last row -0.01 is lost at the edge, so 0.5 leads from -3 to -2.5.
    /// </summary>
    public static TheoryData<float[], float> Drags => new()
    {
        { new[] { 1f }, 1f },
        { new[] { 2.5f, 0.4f }, 2.9f },
        { new[] { 5f }, 3f },
        { new[] { 2f, 2f, 2f }, 3f },
        { new[] { -10f }, -3f },
        { new[] { 10f, -1f }, 2f },
        { new[] { -3f, -0.01f, 0.5f }, -2.5f },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void Drags_move_x_and_stop_exactly_at_half_the_road_width(float[] deltas, float expectedX)
    {
        // Both modes get the same rows, so the limits must hold for the sideways mode too, which
        // is built here from data without a forward speed.
        foreach (MovementMode mode in new MovementMode[] { Classic(), Sideways() })
        {
            foreach (var d in deltas) mode.ProcessPointerInput(new Vector2(d, 0f));
            Assert.Equal(expectedX, mode.Position.X, 5);
        }

        static MovementMode Sideways()
        {
            var mode = new SidewaysMovementMode(new MovementModeData());
            mode.SetRoadWidth(6f);
            return mode;
        }
    }

    [Fact]
    public void A_vertical_drag_does_nothing_and_a_full_width_drag_moves_the_sensitivity()
    {
        // The screen width is fixed because the handler divides the drag by it: 1080 pixels on a
        // 1080 wide screen is one full width, times 2.5 gives 2.5 units. The road of 20 keeps that
        // well inside its limit of 10.
        using var host = new HeadlessHost(width: 1080, height: 1920);
        var handler = new GameObject("touch").AddComponent<InputHandler>();
        handler.dragSensitivity = 2.5f;
        var mode = Classic(width: 20f);
        handler.OnPointerDragged += mode.ProcessPointerInput;

        handler.OnDrag(new PointerEventData(null) { delta = new Vector2(0f, 900f) });
        Assert.Equal(Vector3.Zero, mode.Position);

        handler.OnDrag(new PointerEventData(null) { delta = new Vector2(1080f, 0f) });
        Assert.Equal(2.5f, mode.Position.X, 5);
        Assert.Equal(new Vector2(2.5f, 0f), handler.DragDirection);
    }

    [Fact]
    public void The_classic_mode_runs_at_its_speed_even_with_the_switch_off_and_sideways_stays()
    {
        using var host = new HeadlessHost();
        var classic = new ClassicMovementMode(new MovementModeData { forwardSpeed = new FloatToggle(false, 4f) });
        var sideways = new SidewaysMovementMode(new MovementModeData());
        // The step comes first because it sets the frame time that Update reads: 4 units a second
        // for 0.25 s is 1 unit. The modes are updated by hand, as no manager owns them here.
        host.Step(0.25f);
        classic.Update();
        sideways.Update();
        Assert.Equal(1f, classic.Position.Z, 5);
        Assert.Equal(Vector3.Zero, sideways.Position);
    }

    [Fact]
    public void Modes_are_made_for_both_types_and_a_missing_or_invalid_one_falls_back_with_an_error()
    {
        using var fixture = new LevelFixture(LevelFixture.Database());
        var road = new RoadData { roadWidth = 8f };
        var manager = fixture.Movement;

        var classic = Assert.IsType<ClassicMovementMode>(manager.CreateMovementMode(MovementModeType.Classic, road));
        Assert.Equal((-4f, 4f), (classic.leftBoundary, classic.rightBoundary));
        var sideways = Assert.IsType<SidewaysMovementMode>(manager.CreateMovementMode(MovementModeType.Sideways, road));
        Assert.Equal((-4f, 4f), (sideways.leftBoundary, sideways.rightBoundary));
        // A type outside the enum gives null and logs nothing, which the exact list of errors at
        // the end of the test also proves.
        Assert.Null(manager.CreateMovementMode((MovementModeType)7, road));

        // With just Sideways in the database, asking for Classic directly gives null, while Init
        // falls back to the mode that can be made and logs one error. The message prints the type
        // as a number, so Classic appears as 1.
        manager.database = new MovementModeDatabase { movementModes = { new MovementModeData { movementModeType = MovementModeType.Sideways } } };
        Assert.Null(manager.CreateMovementMode(MovementModeType.Classic, road));
        manager.Init(MovementModeType.Classic, road, "level_07");
        Assert.IsType<SidewaysMovementMode>(MovementManager.CurrentMovementMode);
        manager.Init((MovementModeType)0, road, "level_08");
        Assert.IsType<SidewaysMovementMode>(MovementManager.CurrentMovementMode);
        Assert.Equal(
            ["[Movement]: Level 'level_07' names movement mode 1, which the movement database cannot make; using Sideways.",
             "[Movement]: Level 'level_08' names movement mode 0, which the movement database cannot make; using Sideways."],
            fixture.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void Inactive_gameplay_moves_nothing_while_drags_still_change_x()
    {
        using var fixture = new LevelFixture(LevelFixture.Database(LevelFixture.NewLevel("one")));
        fixture.Level.LoadLevel(0);
        var mode = MovementManager.CurrentMovementMode!;
        // The level is loaded but not started, so these frames must leave Z at 0.
        fixture.Host.StepFrames(30);
        Assert.Equal(0f, mode.Position.Z);

        // The drag goes straight to the mode, which doesn't ask whether gameplay is active; just
        // the forward run waits for StartLevel.
        mode.ProcessPointerInput(new Vector2(0.25f, 0f));
        Assert.Equal(0.25f, mode.Position.X, 5);

        GameController.StartLevel();
        Assert.True(GameController.IsGameplayActive);
        fixture.Host.StepSeconds(1f);
        Assert.InRange(mode.Position.Z, 5f + 9.5f, 5f + 10.5f);
    }

    [Fact]
    public void A_paused_game_holds_the_running_crowd_where_it_stands_and_it_runs_on_after()
    {
        using var game = new GameHost().BootToMenu();
        var host = game.Host;
        game.TapPlay();
        Assert.IsType<ClassicMovementMode>(MovementManager.CurrentMovementMode);
        var crowd = PlayerBehavior.Instance!.transform;
        host.StepSeconds(0.5f);

        float before = crowd.position.Z;
        // Frames still run at a time scale of 0, but they carry no time, so Z must match exactly
        // and not just nearly. The scale is static and has to be put back to 1 before the run can
        // go on.
        Time.timeScale = 0f;
        host.StepFrames(60);
        Assert.Equal(before, crowd.position.Z);

        Time.timeScale = 1f;
        host.StepSeconds(0.5f);
        Assert.True(crowd.position.Z > before + 1f, "the crowd runs on once the game goes on");
    }

    [Fact]
    public void Opposite_movers_step_speed_times_multiplier_times_the_fixed_step_only_in_play()
    {
        // Two crates are made from the same template, and one gets a multiplier after loading, so
        // a difference between them can come from that multiplier alone.
        var level = LevelFixture.NewLevel("slide", mode: MovementModeType.Sideways);
        level.obstaclesData.Add(new ObstacleLevelData { id = "crate", position = new Vector3(0, 0, 20) });
        level.obstaclesData.Add(new ObstacleLevelData { id = "crate", position = new Vector3(1, 0, 20) });
        using var fixture = new LevelFixture(LevelFixture.Database(level));
        fixture.Level.LoadLevel(0);
        var plain = LevelController.LevelSpawner!.Obstacles[0];
        var fast = LevelController.LevelSpawner.Obstacles[1];
        fast.speedMultiplier = new FloatToggle(true, 2f);
        Assert.True(plain.IsMoving);
        Assert.Equal(5f, plain.MoveSpeed);

        // The crate already reports that it moves, yet it has to stay at 20 until the level
        // starts.
        fixture.Host.StepFrames(10, 0.02f);
        Assert.Equal(20f, plain.transform.position.Z);

        GameController.StartLevel();
        // Ten steps of 0.02 s are 0.2 s. The plain crate at speed 5 comes 1 unit nearer, to 19,
        // and the doubled one at speed 10 comes 2 units nearer, to 18.
        fixture.Host.StepFrames(10, 0.02f);
        Assert.Equal(20f - 10 * 5f * 0.02f, plain.transform.position.Z, 4);
        Assert.Equal(20f - 10 * 10f * 0.02f, fast.transform.position.Z, 4);

        // Stopping the movement stops the obstacles as well: five more steps leave the plain crate
        // at 19.
        MovementManager.StopMoving();
        fixture.Host.StepFrames(5, 0.02f);
        Assert.Equal(19f, plain.transform.position.Z, 4);
    }

    [Fact]
    public void Loading_many_levels_keeps_one_drag_subscription()
    {
        using var fixture = new LevelFixture(LevelFixture.Database(LevelFixture.NewLevel("a"), LevelFixture.NewLevel("b")));
        var handler = new GameObject("touch").AddComponent<InputHandler>();
        // The handler has to be in place before the first load, since loading is what ties the
        // drags to the current mode.
        fixture.Movement.inputHandler = handler;
        for (int i = 0; i < 10; i++) fixture.Level.LoadLevel(i % 2);
        // Half a screen width moves the mode by 0.5 when the drag reaches it once. If the ten
        // loads had piled up subscriptions on it, the same drag would be added again and X would
        // go past 0.5.
        handler.OnDrag(new PointerEventData(null) { delta = new Vector2(Screen.width * 0.5f, 0f) });
        Assert.Equal(0.5f, MovementManager.CurrentMovementMode!.Position.X, 5);
    }
}
