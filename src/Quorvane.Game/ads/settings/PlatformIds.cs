namespace Quorvane;

/// <summary>One platform's app id and ad unit ids of a network that no handler serves.</summary>
public sealed class PlatformIds
{
    public string appId = "";
    public string bannerId = "";
    public string interstitialId = "";
    public string rewardedVideoId = "";
    public string appOpenId = "";
}
