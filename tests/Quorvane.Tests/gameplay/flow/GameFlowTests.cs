
/*
 * Checks how a run moves through GameController's static calls, and what each step does to the
 * gameplay flag, the loaded level and the saved level number. The flow tests each build a
 * LevelFixture over a one-level database; its host steps time for delayed completions and its logs
 * show why a start was refused. The last test needs no fixture and works on LevelNumberSave alone.
 */
namespace Quorvane.Tests;

public class GameFlowTests
{
    [Fact]
    public void The_gameplay_flag_follows_start_fail_revive_and_complete()
    {
        using var fixture = new LevelFixture(LevelFixture.Database(LevelFixture.NewLevel("one")));
        Assert.False(GameController.IsGameplayActive);
        Assert.False(LevelController.LevelLoaded);

        GameController.StartLevel();
        Assert.True(LevelController.LevelLoaded);
        Assert.True(GameController.IsGameplayActive);
        GameController.OnGameFail();
        Assert.False(GameController.IsGameplayActive);
        Assert.Equal(0, GameController.Save.LevelNumber);
        GameController.OnRevive();
        Assert.True(GameController.IsGameplayActive);
        GameController.OnChestReached();
        // Reaching the chest already ends gameplay, but progress waits for OnLevelComplete: only
        // then does the number go from 0 to 1 and a save become required.
        Assert.False(GameController.IsGameplayActive);
        Assert.False(SaveController.IsSaveRequired);
        GameController.OnLevelComplete();
        Assert.False(GameController.IsGameplayActive);
        Assert.Equal(1, GameController.Save.LevelNumber);
        Assert.True(SaveController.IsSaveRequired);

        GameController.ReturnToMainMenu();
        Assert.False(LevelController.LevelLoaded);
    }

    [Fact]
    public void A_run_completes_once_even_when_the_crowd_dies_while_the_chest_waits()
    {
        using var fixture = new LevelFixture(LevelFixture.Database(LevelFixture.NewLevel("one")));
        int announced = 0;
        GameController.OnLevelChangedEvent += () => announced++;
        GameController.StartLevel();
        GameController.OnChestReached();
        // One delayed completion and two direct ones all belong to the same run, so together they
        // may count one win and raise the event once.
        GameController.CompleteLevelAfter(GameController.LEVEL_COMPLETE_DELAY);
        fixture.Host.StepSeconds(1f);
        GameController.OnLevelComplete();
        fixture.Host.StepSeconds(3f);
        GameController.OnLevelComplete();

        Assert.Equal(1, GameController.Save.LevelNumber);
        Assert.Equal(1, announced);

        // A new start must allow completion again; if the once-only guard outlived its run, the
        // number would stay at 1.
        GameController.ReturnToMainMenu();
        GameController.StartLevel();
        GameController.OnLevelComplete();
        Assert.Equal(2, GameController.Save.LevelNumber);
    }

    [Fact]
    public void A_completion_waiting_on_the_chest_dies_with_its_scene()
    {
        using var fixture = new LevelFixture(LevelFixture.Database(LevelFixture.NewLevel("one")));
        GameController.StartLevel();
        GameController.OnChestReached();
        GameController.CompleteLevelAfter(GameController.LEVEL_COMPLETE_DELAY);
        fixture.Host.StepSeconds(1f);

        // The pending completion must go with the destroyed game object; if it still fired, the
        // saved number would become 1.
        EngineObject.Destroy(fixture.Game.gameObject);
        fixture.Host.StepSeconds(3f);

        Assert.Equal(0, GameController.Save.LevelNumber);
    }

    [Fact]
    public void With_the_level_loaded_behind_the_menu_start_does_not_load_again()
    {
        using var fixture = new LevelFixture(LevelFixture.Database(LevelFixture.NewLevel("one")), new GameData { loadLevelInMainMenu = true });
        Assert.True(LevelController.LevelLoaded);
        // Holds a road object of the level loaded behind the menu. Finding the same instance after
        // StartLevel shows that the level was reused, not rebuilt.
        var gate = LevelController.LevelSpawner!.Roads[0];
        GameController.StartLevel();
        Assert.Same(gate, LevelController.LevelSpawner.Roads[0]);
        Assert.True(gate.activeSelf);
        GameController.OnGameFail();
        GameController.ReturnToMainMenu();
        // With this setting the level is loaded again once back on the menu, unlike in the first
        // test, where returning leaves none loaded.
        Assert.True(LevelController.LevelLoaded);
    }

    [Fact]
    public void A_level_that_cannot_be_built_keeps_the_player_on_the_menu()
    {
        var level = LevelFixture.NewLevel("roadless");
        // Without roads the level cannot be built, so StartLevel must stop before gameplay or the
        // game page begins. Two errors are expected in order: the cause, then the refused start.
        level.roadsData.Clear();
        using var fixture = new LevelFixture(LevelFixture.Database(level));
        fixture.Host.StepSeconds(1f);

        GameController.StartLevel();
        fixture.Host.StepSeconds(1f);

        Assert.False(GameController.IsGameplayActive);
        Assert.True(UIController.IsDisplayed<UIMainMenu>());
        Assert.False(UIController.IsDisplayed<UIGame>());
        Assert.Equal(["There are no Roads elements in the level #0!", "[Game Controller]: The level could not be loaded, so the run does not start."],
            fixture.Logs.LinesAt(LogLevel.Error));
    }

    /// <summary>
    /// Counting on starts from the clamped value: a stored -5 reads as 0 and becomes 1 after a win,
    /// not -4.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 1)]
    [InlineData(0, 0, 1)]
    [InlineData(6, 6, 7)]
    public void The_saved_level_number_reads_clamped_and_counts_on(int stored, int read, int afterWin)
    {
        var save = new LevelNumberSave { levelNumber = stored };
        Assert.Equal(read, save.LevelNumber);
        save.IncrementLevelNumber();
        Assert.Equal(afterWin, save.LevelNumber);
    }
}
