namespace Quorvane;

/// <summary>The titles a placeholder ad canvas shows, so two stand-in networks can be told apart on screen.</summary>
public sealed record AdPlaceholderTexts(string Banner, string Interstitial, string RewardedVideo)
{
    public static readonly AdPlaceholderTexts Dummy = new("TEST BANNER", "TEST INTERSTITIAL", "TEST REWARDED VIDEO");
}
