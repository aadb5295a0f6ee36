
/*
 * Follows the game over page from a lost run to its two ways out: reviving by a rewarded video, or
 * no thanks and back to the menu. ResultPageFlow loses the run and works the video, and the tests
 * step time and check which pages are displayed and whether gameplay is active.
 */
namespace Quorvane.Tests;

public class GameOverPageTests
{
    [Fact]
    public void The_label_and_revive_come_after_a_beat_and_no_thanks_after_its_delay()
    {
        using var game = new GameHost().BootToMenu();
        var host = game.Host;
        var page = ResultPageFlow.Lose(game);
        var label = page.levelFailed!.Transform!;
        Assert.Equal(0f, label.localScale.X);
        Assert.False(page.noThanksButton!.gameObject.activeSelf);

        host.StepSeconds(UIGameOver.CONTENT_DELAY + 0.6f);
        Assert.Equal(1f, label.localScale.X, 3);
        Assert.Equal(1f, page.continueButtonScalable!.Transform!.localScale.X, 3);
        // The holder has settled at one while the button's own transform is at another scale, so
        // the two scales are separate.
        Assert.NotEqual(1f, page.continueButton!.transform.localScale.X);
        Assert.False(page.noThanksButton.gameObject.activeSelf);

        // Together with the step above this is CONTENT_DELAY + noThanksDelay - 0.1, and the next
        // 0.2 seconds pass the mark. The button's delay therefore counts from when the content
        // appears.
        host.StepSeconds(page.noThanksDelay - 0.7f);
        Assert.False(page.noThanksButton.gameObject.activeSelf);
        host.StepSeconds(0.2f);
        Assert.True(page.noThanksButton.gameObject.activeSelf && page.noThanksText!.enabled);
        Assert.Equal(UIComplete.NO_THANKS_TEXT, page.noThanksText.text);

        game.Tap(page.noThanksButton);
        Assert.True(host.StepUntil(() => UIController.IsDisplayed<UIMainMenu>(), 60));
        Assert.False(UIController.IsDisplayed<UIGameOver>());
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void A_watched_video_revives_the_run_and_a_closed_one_changes_nothing()
    {
        using var game = new GameHost().BootToMenu();
        var host = game.Host;
        var page = ResultPageFlow.Lose(game);

        // The closed video comes first, on the same page, so the second offer also shows that
        // closing one does not use up the revive.
        ResultPageFlow.WatchVideo(game, page.continueButton!, toTheEnd: false);
        host.StepSeconds(0.5f);
        Assert.True(UIController.IsDisplayed<UIGameOver>());
        Assert.False(GameController.IsGameplayActive);

        ResultPageFlow.WatchVideo(game, page.continueButton!, toTheEnd: true);
        Assert.True(GameController.IsGameplayActive);
        Assert.True(host.StepUntil(() => UIController.IsDisplayed<UIGame>() && !UIController.IsDisplayed<UIGameOver>(), 60));
        Assert.Single(PlayerBehavior.Instance!.Characters);
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void A_reward_that_answers_after_no_thanks_revives_nothing()
    {
        using var game = new GameHost().BootToMenu();
        var host = game.Host;
        var page = ResultPageFlow.Lose(game);
        ResultPageFlow.TapOffer(game, page.continueButton!);

        // Called while the video is still open, so the run is given up before the reward answers.
        page.NoThanksButton();
        Assert.True(host.StepUntil(() => UIController.IsDisplayed<UIMainMenu>(), 60));
        Assert.False(LevelController.LevelLoaded && GameController.IsGameplayActive);

        // The late reward arrives on the menu, where it must neither restart gameplay nor bring
        // back the game page.
        game.Tap(ResultPageFlow.Dummy.rewardedVideoRewardButton!);
        host.StepSeconds(0.5f);
        Assert.False(GameController.IsGameplayActive);
        Assert.True(UIController.IsDisplayed<UIMainMenu>());
        Assert.False(UIController.IsDisplayed<UIGame>());
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
    }
}
