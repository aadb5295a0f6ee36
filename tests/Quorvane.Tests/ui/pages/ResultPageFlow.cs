using System.Numerics;

namespace Quorvane.Tests;

/// <summary>Gets a booted game onto a result page the way a player does, and drives the placeholder rewarded video.</summary>
internal static class ResultPageFlow
{
    public static AdDummyController Dummy => ((AdDummyHandler)AdsManager.GetAdProvider(AdProvider.Dummy)!).Controller!;

    public static void StartRun(GameHost game)
    {
        game.TapPlay();
        Assert.True(game.Host.StepUntil(() => UIController.IsDisplayed<UIGame>(), 60));
    }

    public static UIGameOver Lose(GameHost game)
    {
        StartRun(game);
        game.Host.PointerDown(new Vector2(Screen.width / 2f, Screen.height / 2f));
        Assert.True(DebugCommands.Run("crowd.hurt 1000 0.1"));
        Assert.True(game.Host.StepUntil(() => UIController.IsDisplayed<UIGameOver>(), 300), "the crowd fell");
        game.Host.PointerUp();
        // The hurting stops with the run it was started in.
        return UIController.GetPage<UIGameOver>()!;
    }

    public static UIComplete Win(GameHost game)
    {
        StartRun(game);
        GameController.OnLevelComplete();
        Assert.True(UIController.IsDisplayed<UIComplete>());
        return UIController.GetPage<UIComplete>()!;
    }

    /// <summary>Taps a video offer once the first videos have loaded (a player tapping sooner gets the network toast).</summary>
    public static void TapOffer(GameHost game, Button offer)
    {
        Assert.True(game.Host.StepUntil(() => AdsManager.GetAdProvider(AdProvider.Dummy)!.IsRewardedVideoLoaded(), 600), "the placeholder video loaded");
        game.TapWhenLive(offer);
        Assert.True(Dummy.IsRewardedVideoShown, "the placeholder video is up");
    }

    /// <summary>Taps the video button, then the placeholder's reward or close button.</summary>
    public static void WatchVideo(GameHost game, Button offer, bool toTheEnd)
    {
        TapOffer(game, offer);
        game.Tap(toTheEnd ? Dummy.rewardedVideoRewardButton! : Dummy.rewardedVideoCloseButton!);
        game.Host.Step();
    }
}
