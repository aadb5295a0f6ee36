/*
 * Holds the ad configuration as public fields whose initialisers are the defaults for whatever
 * content leaves out. OnContentLoaded then replaces null strings and containers, so later readers
 * can use them without null checks. IsDummyEnabled and IsUsed work out their answer from the three
 * provider fields on each call, so a changed field counts at once.
 */
namespace Quorvane;

/// <summary>Which provider serves each ad format, the interstitial timing, and the providers' own settings.</summary>
public sealed class AdsSettings : IContentLoaded
{
    /// <summary>
    /// Shared upper limit of the three interstitial delays, in seconds: 3600 is one hour.
    /// </summary>
    public const float MAX_DELAY = 3600f;
    public const float MAX_LOADING_AD_DURATION = 10f;

    public AdProvider bannerType = AdProvider.Dummy;
    public AdProvider interstitialType = AdProvider.Dummy;
    public AdProvider rewardedVideoType = AdProvider.Dummy;

    public bool loadAdsOnStart = true;

    [ContentRange(0, MAX_DELAY)] public float interstitialFirstStartDelay = 40f; // s
    [ContentRange(0, MAX_DELAY)] public float interstitialStartDelay = 40f; // s
    [ContentRange(0, MAX_DELAY)] public float interstitialShowingDelay = 30f; // s

    public bool autoShowInterstitial;

    // Above 0, a loading panel shows this long before an interstitial or rewarded video.
    [ContentRange(0, MAX_LOADING_AD_DURATION)] public float loadingAdDuration; // s
    public string loadingMessage = "Ad is loading..";

    public bool isUMPEnabled = true;
    public bool umpTagForUnderAgeOfConsent;
    public bool umpDebugMode;
    public DebugGeography umpDebugGeography = DebugGeography.Disabled;

    public bool isIDFAEnabled;
    public string trackingDescription = "Your data will be used to deliver personalized ads to you.";

    public DirectNetworkContainer directNetworkContainer = new();
    public LegacyNetworkContainer legacyNetworkContainer = new();
    public MediationContainer mediationContainer = new();
    public AdDummyContainer dummyContainer = new();

    /// <summary>
    /// True with the defaults, as all three formats start as Dummy; one Dummy format is enough to
    /// keep it true.
    /// </summary>
    public bool IsDummyEnabled => bannerType == AdProvider.Dummy || interstitialType == AdProvider.Dummy || rewardedVideoType == AdProvider.Dummy;

    /// <summary>Whether any of the three formats names the provider.</summary>
    public bool IsUsed(AdProvider provider) => bannerType == provider || interstitialType == provider || rewardedVideoType == provider;

    /// <summary>
    /// An explicit null in content overwrites an initialiser, and only such nulls are filled here.
    /// A null loadingMessage therefore becomes empty text, not the default message.
    /// </summary>
    public void OnContentLoaded(string fileName)
    {
        loadingMessage ??= "";
        trackingDescription ??= "";
        directNetworkContainer ??= new();
        legacyNetworkContainer ??= new();
        mediationContainer ??= new();
        dummyContainer ??= new();
    }
}
