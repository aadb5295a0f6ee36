
/*
 * Boots the game from its own content and checks that start-up brings the placeholder ads to life,
 * then opens ads by debug command and closes them with pointer taps. The commands supply the
 * callbacks themselves, so the answers are read from the captured log.
 */
namespace Quorvane.Tests;

public class AdsStartUpTests
{
    private static AdDummyController Dummy => ((AdDummyHandler)AdsManager.GetAdProvider(AdProvider.Dummy)!).Controller!;

    [Fact]
    public void The_game_starts_monetization_from_its_content_and_the_placeholder_ads_answer_taps()
    {
        using var game = new GameHost().Boot();
        // Gives the first load attempt, due about a second after the manager starts, time to
        // finish.
        game.Host.StepSeconds(1.5f);
        Assert.True(Core.IsMonetizationActive());
        Assert.True(AdsManager.IsFirstAdLoaded);
        Assert.IsType<UMPLoadingTask>(GameLoading.LoadingTasks[0]);
        Assert.True(Dummy.IsBannerShown);
        Assert.True(AdsManager.IsBannerStripActive());

        Assert.True(DebugCommands.Run("ads.rewarded"));
        Assert.True(Dummy.IsRewardedVideoShown);
        game.Tap(Dummy.rewardedVideoRewardButton!);
        game.Host.Step();
        Assert.Contains("[Debug]: Rewarded video answered: True", game.Logs.Lines);

        Assert.True(DebugCommands.Run("ads.interstitial"));
        game.Tap(Dummy.interstitialCloseButton!);
        game.Host.Step();
        Assert.Contains("[Debug]: Interstitial answered: True", game.Logs.Lines);
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
    }
}
