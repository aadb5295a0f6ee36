using System.Globalization;

namespace Quorvane;

/// <summary>Which provider serves each ad format, the interstitial timing, and the providers' own settings.</summary>
public sealed class AdsSettings : IContentLoaded
{
    public const float MAX_DELAY = 3600f;
    public const float MAX_LOADING_AD_DURATION = 10f;

    public AdProvider bannerType = AdProvider.Dummy;
    public AdProvider interstitialType = AdProvider.Dummy;
    public AdProvider rewardedVideoType = AdProvider.Dummy;

    public bool loadAdsOnStart = true;

    public float interstitialFirstStartDelay = 40f; // s, 0..3600
    public float interstitialStartDelay = 40f; // s, 0..3600
    public float interstitialShowingDelay = 30f; // s, 0..3600

    public bool autoShowInterstitial;

    public float loadingAdDuration; // s, 0..10; above 0 a loading panel shows this long first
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

    public bool IsDummyEnabled => bannerType == AdProvider.Dummy || interstitialType == AdProvider.Dummy || rewardedVideoType == AdProvider.Dummy;

    /// <summary>Whether any of the three formats names the provider.</summary>
    public bool IsUsed(AdProvider provider) => bannerType == provider || interstitialType == provider || rewardedVideoType == provider;

    public void OnContentLoaded(string fileName)
    {
        interstitialFirstStartDelay = Clamp(fileName, nameof(interstitialFirstStartDelay), interstitialFirstStartDelay, 0f, MAX_DELAY);
        interstitialStartDelay = Clamp(fileName, nameof(interstitialStartDelay), interstitialStartDelay, 0f, MAX_DELAY);
        interstitialShowingDelay = Clamp(fileName, nameof(interstitialShowingDelay), interstitialShowingDelay, 0f, MAX_DELAY);
        loadingAdDuration = Clamp(fileName, nameof(loadingAdDuration), loadingAdDuration, 0f, MAX_LOADING_AD_DURATION);
        loadingMessage ??= "";
        trackingDescription ??= "";
        directNetworkContainer ??= new();
        legacyNetworkContainer ??= new();
        mediationContainer ??= new();
        dummyContainer ??= new();
    }

    private static float Clamp(string file, string field, float value, float min, float max)
    {
        if (value >= min && value <= max) return value;
        float clamped = float.IsNaN(value) ? min : Math.Clamp(value, min, max);
        Log.Warning(string.Format(CultureInfo.InvariantCulture, "{0}: {1} = {2} is outside {3}..{4}; {5} is used.", file, field, value, min, max, clamped));
        return clamped;
    }
}
