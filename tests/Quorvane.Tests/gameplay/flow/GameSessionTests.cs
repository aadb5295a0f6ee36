using System.Numerics;

namespace Quorvane.Tests;

/// <summary>A player's session on the real game: runs won and lost in a row, then the app started again on the same data.</summary>
public class GameSessionTests
{
    // The repository ships the publisher's settings without their keys.
    internal static readonly string[] ExpectedWarnings =
    [
        Tarnwick.Analytics.TWEventAnalytics.MISSING_KEY_MESSAGE,
        Tarnwick.MMP.TWAttribution.MISSING_TOKEN_MESSAGE,
        // A clean data folder has no remote configuration, so the gift card's fetch finds no key.
        "GunGift nije pronađen u Remote Config.",
    ];

    [Fact]
    public void Won_and_lost_runs_in_a_row_keep_their_progress_over_a_restart_and_leak_nothing()
    {
        string dataDir = Directory.CreateTempSubdirectory("quorvane-session-").FullName;
        try
        {
            int money;
            using (var game = new GameHost(dataDir: dataDir).Boot())
            {
                var host = game.Host;
                Assert.True(host.StepUntil(() => GameObject.Find(LoadingScreenTemplate.NAME) is null), "the loading screen faded out");
                Assert.Equal("LEVEL 1", UILevelNumberText.Instance!.Text);

                // The same level won again and again: the bonus stage, the chest and the completion leave nothing behind.
                // The bonus stages take turns, so the runs compared are a whole rotation apart.
                int stages = LevelController.Database!.bonusStages.Count;
                var afterWins = new List<SessionCounts>();
                for (int run = 0; run < stages + 2; run++)
                {
                    if (run > 0)
                    {
                        Assert.True(DebugCommands.Run("level.load 1"));
                        host.StepSeconds(0.5f);
                    }
                    int linesBefore = game.Logs.Lines.Count;
                    WinRun(game);
                    afterWins.Add(SessionCounts.Take(RunLines(game, linesBefore)));
                }
                // Coins, sparks and texts scatter a little differently each time, so a pool may grow to a new
                // high-water mark by an object or two, and the coin pool (one collider a coin) by a few coins when
                // more of them fly at once; everything else, active or registered, stays the same.
                Assert.Equal(afterWins[1] with { Objects = 0, Drops = 0 }, afterWins[1 + stages] with { Objects = 0, Drops = 0 });
                Assert.InRange(afterWins[1 + stages].Drops - afterWins[1].Drops, 0, 8);
                Assert.InRange(afterWins[1 + stages].Objects - afterWins[1].Objects, 0, 2);
                Assert.Equal("LEVEL 2", UILevelNumberText.Instance!.Text);
                Assert.True(DebugCommands.Run("money.add 25"));
                money = CurrencyController.Get(CurrencyType.Money);

                var after = new List<SessionCounts>();
                for (int run = 0; run < 3; run++)
                {
                    int linesBefore = game.Logs.Lines.Count;
                    LoseRun(game);
                    after.Add(SessionCounts.Take(RunLines(game, linesBefore)));
                }
                // The first lost run may still warm pools up; later ones must leave exactly what they found.
                Assert.Equal(after[1], after[2]);
                Assert.Equal("LEVEL 2", UILevelNumberText.Instance!.Text);

                Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
                Assert.Equal(ExpectedWarnings, game.Logs.LinesAt(LogLevel.Warning));
                host.Quit();
            }

            using var again = new GameHost(dataDir: dataDir).Boot();
            again.Host.StepSeconds(1f);
            Assert.Equal("LEVEL 2", UILevelNumberText.Instance!.Text);
            Assert.Equal(1, LevelController.LoadedLevelIndex);
            Assert.Equal(money, CurrencyController.Get(CurrencyType.Money));
            Assert.Empty(again.Logs.LinesAt(LogLevel.Error));
        }
        finally
        {
            Directory.Delete(dataDir, true);
        }
    }

    // The periodic save lands in whichever run its timer falls; every other line a run writes, it writes each time.
    private static int RunLines(GameHost game, int from)
    {
        var lines = game.Logs.Lines;
        int count = 0;
        for (int i = from; i < lines.Count; i++)
            if (lines[i] != "[Save Controller]: Game is saved!") count++;
        return count;
    }

    private static void WinRun(GameHost game)
    {
        var host = game.Host;
        StartRun(game);
        int bonusStageId = LevelController.LevelSpawner!.BonusStageSave.bonusStageId;
        var bonus = LevelController.LevelSpawner.BonusStage!;
        // Steered and shooting as a player does: the level's obstacles and enemies stop a crowd that only runs.
        Assert.True(new PlayerBot(host).Play(), "the run reached the chest and completed");
        Assert.True(bonus.IsReached && bonus.chest!.IsOpened, "the crowd crossed the second finish line and the chest opened");
        Assert.Equal(bonusStageId + 1, LevelController.LevelSpawner.BonusStageSave.bonusStageId);
        host.StepSeconds(1f);
        BackToMenu(game, UIController.GetPage<UIComplete>()!.noThanksButton!);
    }

    private static void LoseRun(GameHost game)
    {
        var host = game.Host;
        StartRun(game);
        // Shooting while it dies, so bullets are in flight when the run ends.
        host.PointerDown(new Vector2(Screen.width / 2f, Screen.height / 2f));
        host.StepSeconds(1f);
        Assert.True(DebugCommands.Run("crowd.hurt 1000 0.1"));
        Assert.True(host.StepUntil(() => UIController.IsDisplayed<UIGameOver>(), 300), "the crowd died and the game-over page opened");
        Assert.False(GameController.IsGameplayActive);
        host.PointerUp();
        host.StepSeconds(1f);
        BackToMenu(game, UIController.GetPage<UIGameOver>()!.noThanksButton!);
    }

    private static void StartRun(GameHost game)
    {
        game.Tap(UIController.GetPage<UIMainMenu>()!.playButton!);
        Assert.True(GameController.IsGameplayActive);
        Assert.True(game.Host.StepUntil(() => UIController.IsDisplayed<UIGame>(), 60));
    }

    private static void BackToMenu(GameHost game, Button noThanksButton)
    {
        game.TapWhenLive(noThanksButton);
        Assert.True(game.Host.StepUntil(() => UIController.IsDisplayed<UIMainMenu>(), 120), "no thanks led back to the menu");
        game.Host.StepSeconds(1f);
    }

    /// <summary>What a run could leave behind: objects, active objects, engine registrations, tweens, and the log lines it wrote.</summary>
    /// <remarks>
    /// Pooled coins are counted apart (as <c>Drops</c>), with their colliders left out of <c>Colliders</c>.
    /// The crowd's characters, guns and bullets made while the level loads are counted with the objects,
    /// switched off until taken, so a pool that grew in a run shows here.
    /// </remarks>
    private readonly record struct SessionCounts(int Objects, int ActiveObjects, int Updates, int Renderers, int Colliders,
        int Labels, int Particles, int AudioSources, int Tweens, int LogLines, int Drops)
    {
        public static SessionCounts Take(int logLines)
        {
            int objects = 0, active = 0, drops = 0;
            foreach (var root in SceneManager.GetActiveScene().GetRootGameObjects()) Count(root.transform, ref objects, ref active, ref drops);
            int tweens = 0;
            foreach (var holder in Tween.Tweens ?? []) tweens += holder.TweensCount;
            return new SessionCounts(objects, active, EngineLoop.UpdateListenerCount, RenderRegistry.Count, Physics.ColliderCount - drops,
                ScreenLabel.Count, ParticleSystems.Count, AudioSystem.sourceCount, tweens, logLines, drops);
        }

        private static void Count(Transform t, ref int objects, ref int active, ref int drops)
        {
            if (t.gameObject.name.StartsWith(DropTemplates.MONEY, StringComparison.Ordinal) && t.GetComponent<Collider>() is not null)
            {
                drops++;
                if (!t.gameObject.activeInHierarchy) return;
            }
            objects++;
            if (t.gameObject.activeInHierarchy) active++;
            for (int i = 0; i < t.childCount; i++) Count(t.GetChild(i), ref objects, ref active, ref drops);
        }
    }
}
