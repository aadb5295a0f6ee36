namespace Quorvane;

/// <summary>
/// Development commands that show each ad format at once, for checking the ad canvases by eye:
/// the answer a request gets is logged.
/// </summary>
public static class AdsDebugCommands
{
    public static void Register()
    {
        DebugCommands.Register("ads.banner", args => Banner(args.Length > 0 ? args[0] : "show"));
        DebugCommands.Register("ads.interstitial", _ => Interstitial());
        DebugCommands.Register("ads.rewarded", _ => Rewarded());
        DebugCommands.Register("ads.forced.off", _ => AdsManager.DisableForcedAd());
    }

    private static void Banner(string state)
    {
        switch (state)
        {
            case "show": AdsManager.EnableBanner(); break;
            case "hide": AdsManager.DisableBanner(); break;
            default: Log.Warning($"[Debug]: ads.banner takes show or hide, not '{state}'."); break;
        }
    }

    // Past the timer and the extra conditions: the command is the reason to show one.
    private static void Interstitial()
    {
        AdsManager.RequestInterstitial();
        AdsManager.ShowInterstitial(result => Log.Info($"[Debug]: Interstitial answered: {result}"), true);
    }

    private static void Rewarded()
    {
        AdsManager.RequestRewardBasedVideo();
        AdsManager.ShowRewardBasedVideo(result => Log.Info($"[Debug]: Rewarded video answered: {result}"), true);
    }
}
