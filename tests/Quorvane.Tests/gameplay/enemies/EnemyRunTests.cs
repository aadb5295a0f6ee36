
/*
 * Plays shipped levels from the menu to their end on a simulated host and checks how the run
 * finished. A test boots a GameHost, may jump to a level with a debug command, taps play and hands
 * the host to PlayerBot. The bot steers and steps frame by frame, and its Play returns true when
 * the completion page is up at the end. Results are then read from static controllers such as
 * LevelController and GameController while the host is still alive.
 */
namespace Quorvane.Tests;

/// <summary>Whole runs of the shipped levels on the headless host: won at the chest, and lost to the enemies.</summary>
public class EnemyRunTests
{
    [Fact]
    public void A_player_who_steers_at_the_enemies_and_shoots_wins_the_first_level_at_the_chest_and_the_next_level_is_saved()
    {
        string dataDir = Directory.CreateTempSubdirectory("quorvane-enemy-run-").FullName;
        try
        {
            int money;
            // The braces dispose the first game before the second boots on the same directory,
            // which is how the save passes between them.
            using (var game = new GameHost(dataDir: dataDir).BootToMenu())
            {
                game.TapPlay();
                var bonus = LevelController.LevelSpawner!.BonusStage!;
                // Taken before the run, so line-up with the reward afterwards gives a floor: money
                // earned on the way may come on top.
                money = CurrencyController.Get(CurrencyType.Money);
                Assert.True(new PlayerBot(game.Host).Play(), "the steered run completed");
                Assert.True(bonus.chest!.IsOpened, "the level was won at the chest");
                Assert.True(CurrencyController.Get(CurrencyType.Money) >= money + bonus.chest.rewardAmount);
                Assert.Equal(1, GameController.Save.LevelNumber);
                Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
                game.Host.Quit();
            }
            using var again = new GameHost(dataDir: dataDir).BootToMenu();
            Assert.Equal(1, GameController.Save.LevelNumber);
            // The saved number counts from zero, so a save of 1 shows as "LEVEL 2".
            Assert.Equal("LEVEL 2", UILevelNumberText.Instance!.Text);
            Assert.Equal(1, LevelController.LevelSpawner!.BonusStageSave.bonusStageId);
        }
        finally
        {
            // The second game is scoped to the try block, so it is disposed before its directory
            // is removed.
            Directory.Delete(dataDir, true);
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_player_who_steers_at_the_enemies_and_shoots_wins_the_early_levels(int level)
    {
        using var game = new GameHost().BootToMenu();
        Assert.True(DebugCommands.Run("level.load " + level));
        game.Host.StepSeconds(0.5f);
        game.TapPlay();
        Assert.True(new PlayerBot(game.Host).Play(), $"level {level} was won");
        Assert.True(LevelController.LevelSpawner!.BonusStage!.chest!.IsOpened);
    }

    [Fact]
    public void A_player_who_charges_every_enemy_of_level_5_falls_to_them_and_reaches_the_game_over_page()
    {
        using var game = new GameHost().BootToMenu();
        Assert.True(DebugCommands.Run("level.load 5"));
        game.Host.StepSeconds(0.5f);
        // Read after the jump to level 5, so the later comparison shows that losing does not
        // advance the save.
        int levelNumber = GameController.Save.LevelNumber;
        game.TapPlay();
        // Charging makes the bot score a live enemy at 20 whatever its health, so it also steers
        // into enemies it cannot beat.
        Assert.False(new PlayerBot(game.Host, chargeEnemies: true).Play(), "the reckless run was lost");
        Assert.True(UIController.IsDisplayed<UIGameOver>());
        // Crossing the first finish line moves the stage to 2, so 1 means the crowd fell before
        // it.
        Assert.Equal(1, LevelController.StageId);
        Assert.Equal(levelNumber, GameController.Save.LevelNumber);

        // It fell in a fight: enemies still stood within their shots' reach, and no obstacle was in the way.
        float crowdZ = PlayerBehavior.Instance!.transform.position.Z;
        bool enemyInReach = false;
        foreach (var enemy in LevelController.LevelSpawner!.Enemies)
        {
            // Positive means in front of the crowd: with the crowd at 50, an enemy at 49 gives -1
            // and counts, one at 48 gives -2 and does not.
            float ahead = enemy.transform.position.Z - crowdZ;
            if (enemy.gameObject.activeInHierarchy && !enemy.IsDead && ahead > -1.5f && ahead < EnemyBehavior.BULLET_RANGE) enemyInReach = true;
        }
        // Builds the failure message: "e" entries are enemies and "o" entries active obstacles,
        // each as Z/X/state.
        var seen = new System.Text.StringBuilder();
        foreach (var e in LevelController.LevelSpawner!.Enemies) seen.Append($" e{e.transform.position.Z:0.0}/{e.transform.position.X:0.0}/{(e.IsDead ? "dead" : "live")}");
        foreach (var o in LevelController.LevelSpawner!.Obstacles) if (o.gameObject.activeInHierarchy) seen.Append($" o{o.transform.position.Z:0.0}/{o.transform.position.X:0.0}/{o.Health}");
        Assert.True(enemyInReach, $"the crowd fell where enemies still fought: crowd {crowdZ}{seen}");
        foreach (var obstacle in LevelController.LevelSpawner.Obstacles)
        {
            float ahead = obstacle.transform.position.Z - crowdZ;
            Assert.False(obstacle.gameObject.activeInHierarchy && obstacle.Health > 0f && ahead > -1f && ahead < 1.5f, "an obstacle, not the enemies, stopped the crowd");
        }
    }
}
