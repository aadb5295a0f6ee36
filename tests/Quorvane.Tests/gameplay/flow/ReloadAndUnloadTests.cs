/*
 * Boots the game to its menu, then disturbs it in two ways: by rebuilding the scene, and by
 * loading another level while a finished run waits at its chest. The tests then check the
 * statically reached state that follows, such as the pools, the pages and the saved level number,
 * and expect no errors in the log.
 */
using System.Numerics;

namespace Quorvane.Tests;

/// <summary>What a scene reload and a level unload must leave behind on the real game.</summary>
public class ReloadAndUnloadTests
{
    [Fact]
    public void After_a_reload_every_floating_text_kind_and_every_pool_still_hands_out_objects()
    {
        using var game = new GameHost().BootToMenu();
        var host = game.Host;
        var before = GameController.Instance;
        var poolsBefore = PoolNames();

        GameController.Reload();
        // The old controller and its menu could satisfy a plain check at once, so the wait also
        // asks for a different instance.
        Assert.True(host.StepUntil(() => GameController.Instance is { } now && now != before && UIController.IsDisplayed<UIMainMenu>(), 120), "the game scene was built again");
        host.StepSeconds(0.5f);

        Assert.Equal(poolsBefore, PoolNames());
        var kinds = GameController.Instance!.floatingTextController!.floatingTextCases;
        Assert.NotEmpty(kinds);
        foreach (var kind in kinds)
        {
            var text = FloatingTextController.SpawnFloatingText(kind.name, "7", new Vector3(0f, 1f, 10f), Quaternion.Identity, 1f, Color.white);
            Assert.True(text is not null && text.gameObject.activeInHierarchy, $"the floating text '{kind.name}' appears after a reload");
            Assert.Equal("7", text.Text);
        }
        // A pool can keep its name yet still hold objects destroyed with the old scene, so each
        // must hand out one that exists.
        foreach (var pool in PoolManager.Pools)
            Assert.True(EngineObject.Exists(pool.GetPooledObject()), $"the pool '{pool.Name}' hands out a live object after a reload");
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void Loading_a_level_during_the_chest_pause_cancels_the_pending_completion()
    {
        using var game = new GameHost().BootToMenu();
        var host = game.Host;
        game.TapPlay();
        // The bot also stops if gameplay ends early; the next assertion then fails unless the
        // chest was opened.
        new PlayerBot(host).Play(until: () => LevelController.LevelSpawner!.BonusStage is { IsReached: true } || !GameController.IsGameplayActive);
        Assert.True(LevelController.LevelSpawner!.BonusStage!.chest!.IsOpened, "the crowd reached the chest and it opened");
        Assert.False(UIController.IsDisplayed<UIComplete>());

        host.StepSeconds(1f);
        Assert.True(DebugCommands.Run("level.load 3"));
        // Waits past the whole delay, so a completion that survived the level load would have
        // fired by now.
        host.StepSeconds(GameController.LEVEL_COMPLETE_DELAY + 1f);

        // Level 3 has index 2; a late completion would have counted the number on to 3.
        Assert.Equal(2, GameController.Save.LevelNumber);
        Assert.Equal(2, LevelController.LoadedLevelIndex);
        Assert.False(UIController.IsDisplayed<UIComplete>());
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
    }

    private static string[] PoolNames()
    {
        var names = new List<string>();
        foreach (var pool in PoolManager.Pools) names.Add(pool.Name);
        // Sorting makes the comparison ignore the order in which pools were registered, while
        // duplicate names still count.
        names.Sort(StringComparer.Ordinal);
        return names.ToArray();
    }
}
