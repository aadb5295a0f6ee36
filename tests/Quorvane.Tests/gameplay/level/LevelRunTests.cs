/*
 * Plays whole levels through the booted game, using taps, pointer moves and a debug command in
 * place of direct calls to the level code. The first test goes from the menu through a steered
 * Classic run, the bonus stage and the chest, and back to the menu for the next level. The second
 * completes a Sideways level with a protected character and checks where the stage, its finish
 * line and the crowd end up. Waits are bounded by StepUntil, whose result is asserted, so a stuck
 * game fails at the step where it stopped.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class LevelRunTests
{
    [Fact]
    public void From_the_menu_through_a_steered_run_to_the_chest_and_back_to_the_menu()
    {
        using var game = new GameHost().Boot();
        var host = game.Host;
        // The menu can be tested only once the loading screen object is gone.
        Assert.True(host.StepUntil(() => GameObject.Find(LoadingScreenTemplate.NAME) is null));
        Assert.True(UIController.IsDisplayed<UIMainMenu>());
        Assert.Equal("LEVEL 1", UILevelNumberText.Instance!.Text);
        Assert.True(LevelController.LevelLoaded, "the level waits behind the menu");

        game.Tap(UIController.GetPage<UIMainMenu>()!.playButton!);
        Assert.True(GameController.IsGameplayActive);
        Assert.True(host.StepUntil(() => UIController.IsDisplayed<UIGame>(), 60));
        Assert.Equal(50f, CameraRigController.MainCamera!.fieldOfView, 1);

        var player = PlayerBehavior.Instance!;
        // Half the width of the last road is the furthest the crowd may move to either side, since
        // that road sets the boundaries.
        float half = LevelController.Database!.GetRoadData(LevelController.LevelData!.roadsData[^1].id)!.roadWidth / 2f;
        var centre = new Vector2(Screen.width / 2f, Screen.height / 2f);
        host.PointerDown(centre);
        // The press is given two frames before the first move, so that the drag starts from the
        // centre.
        host.StepFrames(2);
        float reach = 0f;
        // Steering stops early if the crowd reaches stage 2, because the road limits are checked
        // for stage 1.
        for (int i = 0; i < 240 && LevelController.StageId == 1; i++)
        {
            // The target side flips every 40 frames: i / 40 is 0 for frames 0 to 39, which steers
            // right, and 1 for 40 to 79, which steers left.
            host.PointerMove(centre + new Vector2((i / 40 % 2 == 0 ? 1f : -1f) * Screen.width * 0.45f, 0f));
            host.Step();
            float x = MovementManager.CurrentMovementMode!.Position.X;
            Assert.InRange(x, -half, half);
            reach = MathF.Max(reach, MathF.Abs(x));
        }
        // The range check alone would pass for a crowd that hardly moved; this shows that it was
        // pushed right up to the limit.
        Assert.Equal(half, reach, 3);
        host.PointerUp();

        // The run is fixed by the host's seed and the scripted steering; a crowd that falls here means the
        // level or the crowd changed, and the chest path below would go untested, so it fails.
        Assert.True(host.StepUntil(() => LevelController.StageId == 2 || UIController.IsDisplayed<UIGameOver>(), 2400), "the crowd reached the finish or fell");
        Assert.False(UIController.IsDisplayed<UIGameOver>(), "the crowd fell before the finish, so the bonus stage and the chest were not reached");
        Assert.Equal(2, LevelController.StageId);
        Assert.True(host.StepUntil(() => UIController.IsDisplayed<UIComplete>(), 1200), "the chest completes the level");
        var bonus = LevelController.LevelSpawner!.BonusStage!;
        Assert.True(bonus.IsReached && bonus.chest!.IsOpened, "the level was completed at the opened chest, not by the crowd falling on the bonus stage");
        // The saved bonus count has gone up to 1, which selects the next record for a later level.
        Assert.Equal(1, LevelController.LevelSpawner.BonusStageSave.bonusStageId);
        Assert.False(GameController.IsGameplayActive);
        // The saved number counts from zero, so 1 here appears as "LEVEL 2" on the label below.
        Assert.Equal(1, GameController.Save.LevelNumber);
        host.StepSeconds(1f);

        game.TapWhenLive(UIController.GetPage<UIComplete>()!.noThanksButton!);
        Assert.True(host.StepUntil(() => UIController.IsDisplayed<UIMainMenu>(), 120));
        host.StepSeconds(1f);
        Assert.Equal("LEVEL 2", UILevelNumberText.Instance.Text);
        Assert.Equal(1, LevelController.LoadedLevelIndex);
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void In_the_sideways_mode_the_bonus_stage_comes_with_its_finish_line_and_its_chest_ends_where_the_crowd_stands()
    {
        using var game = new GameHost().Boot();
        var host = game.Host;
        Assert.True(host.StepUntil(() => GameObject.Find(LoadingScreenTemplate.NAME) is null));
        Assert.True(DebugCommands.Run("level.load 4"));
        host.StepSeconds(0.5f);
        // Confirms that the command really chose a Sideways level; the positions checked below
        // would mean little in the other mode.
        Assert.IsType<SidewaysMovementMode>(MovementManager.CurrentMovementMode);

        game.Tap(UIController.GetPage<UIMainMenu>()!.playButton!);
        // The obstacles coming at a standing crowd are the level's to tune; here only the stage's end counts.
        PlayerBehavior.Instance!.GetFirstCharacter()!.MakeImmortal();
        Assert.True(host.StepUntil(() => UIController.IsDisplayed<UIComplete>(), 3600), "the sideways run completed");

        var bonus = LevelController.LevelSpawner!.BonusStage!;
        // Read after completion, so this is where the crowd came to rest.
        float crowdZ = PlayerBehavior.Instance!.transform.position.Z;
        // The stage and its finish line must share a z to three decimals, wherever along the level
        // they have ended up.
        Assert.Equal(bonus.FirstStageFinish!.transform.position.Z, bonus.transform.position.Z, 3);
        Assert.True(bonus.chest!.IsOpened, "the level was completed at the chest");
        // The crowd stops at the second line, its front rows just short of the chest.
        Assert.InRange(bonus.chest.transform.position.Z - crowdZ, 2f, 6f);
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
    }
}
