using Tarnwick.Core;

namespace Tarnwick.MMP;

/// <summary>The attribution service's app token, options and event tokens: the publisher's values, shipped empty.</summary>
public sealed class TWAttributionSettings : TWModuleSettings
{
    public string appToken = "";
    public string logLevel = "Info";
    public bool sendInBackground;
    public bool deferredDeepLink;
    public string interstitialViewToken = "";
    public string rewardedViewToken = "";
    public string retentionDay1Token = "";
    public string retentionDay3Token = "";
    public string retentionDay5Token = "";
    public string retentionDay7Token = "";
    [ContentCount(5)] public List<RewardedViewToken> rewardedViewCountTokens = new();
}
