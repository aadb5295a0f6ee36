
/*
 * Checks that a hurt character's health bar vanishes under the fail and win pages and returns on
 * revive, by reading the alpha of its canvas group. One bar is followed through fail, revive and
 * win, then a bar is raised again in a second run.
 */
namespace Quorvane.Tests;

public class ResultPageWorldBarsTests
{
    /// <summary>Hurts the crowd's last character a little and waits for its bar to fade in.</summary>
    private static HealthbarBehaviour HurtBar(GameHost game)
    {
        var character = PlayerBehavior.Instance!.Characters[^1];
        character.TakeDamage(0.1f, character.transform.position);
        var bar = character.GetComponentInChildren<HealthbarBehaviour>()!;
        Assert.True(game.Host.StepUntil(() => bar.healthBarCanvasGroup!.alpha == 1f, 60), "the hurt bar shows during the run");
        return bar;
    }

    private static float Shown(HealthbarBehaviour bar) => bar.healthBarCanvasGroup!.alpha;

    [Fact]
    public void The_crowd_bars_are_hidden_while_a_result_page_is_up_and_come_back_with_the_run()
    {
        using var game = new GameHost().BootToMenu();
        var host = game.Host;
        ResultPageFlow.StartRun(game);
        var bar = HurtBar(game);

        GameController.OnGameFail();
        // One step passes before the bar is read, so the game has a frame to react to the fail.
        host.Step();
        Assert.Equal(0f, Shown(bar));
        GameController.OnRevive();
        host.Step();
        Assert.Equal(1f, Shown(bar));

        var page = ResultPageFlow.Win(game);
        host.Step();
        Assert.Equal(0f, Shown(bar));
        game.TapWhenLive(page.noThanksButton!);
        Assert.True(host.StepUntil(() => UIController.IsDisplayed<UIMainMenu>(), 120));

        ResultPageFlow.StartRun(game);
        // The wait inside HurtBar is the check here: it fails unless a bar reaches full alpha in
        // the new run.
        HurtBar(game);
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
    }
}
