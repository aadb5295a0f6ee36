/*
 * Answers ad calls without a network: a request sets a loaded flag and reports success in the same
 * call, and a show draws on a canvas built during initialisation. Results go to AdsManager under
 * this handler's provider type. If dummy ads are switched off in the settings, the controller
 * stays null, so shows draw nothing but are still reported.
 */
namespace Quorvane;

/// <summary>The provider that needs no network: placeholder ads on a canvas of its own; loads succeed at once and the buttons decide.</summary>
public sealed class AdDummyHandler : AdProviderHandler
{
    public const string CANVAS_NAME = "[ADS DUMMY CANVAS]";

    private AdDummyController? dummyController;
    private bool isInterstitialLoaded;
    private bool isRewardVideoLoaded;

    public AdDummyHandler() : base(AdProvider.Dummy) { }

    public AdDummyController? Controller => dummyController;

    protected override Task<bool> InitProviderAsync()
    {
        if (Monetization.VerboseLogging) Log.Info("[AdsManager]: Dummy Ads is trying to initialize!");
        // The null check on the controller keeps a second initialisation from building a second
        // canvas.
        if (adsSettings is not null && adsSettings.IsDummyEnabled && dummyController is null)
        {
            dummyController = CreateObject();
            dummyController.Init(adsSettings);
        }
        if (Monetization.VerboseLogging) Log.Info("[AdsManager]: Dummy Ads initialization complete");
        return Task.FromResult(true);
    }

    private static AdDummyController CreateObject() => AdPlaceholderCanvas.Create(CANVAS_NAME, AdPlaceholderTexts.Dummy);

    public override void ShowBanner()
    {
        dummyController?.ShowBanner();
        AdsManager.OnProviderAdDisplayed(providerType, AdType.Banner);
    }

    public override void HideBanner()
    {
        dummyController?.HideBanner();
        AdsManager.OnProviderAdClosed(providerType, AdType.Banner);
    }

    /// <summary>
    /// The controller and its canvas stay alive, so ShowBanner can bring the banner back
    /// afterwards.
    /// </summary>
    public override void DestroyBanner() => HideBanner();

    public override void RequestInterstitial()
    {
        // Set before the report, so a listener that asks IsInterstitialLoaded during the event
        // already gets true. Showing the ad does not clear it.
        isInterstitialLoaded = true;
        AdsManager.OnProviderAdLoaded(providerType, AdType.Interstitial);
    }

    public override void ShowInterstitial(AdvertisementCallback? callback)
    {
        dummyController?.ShowInterstitial();
        AdsManager.OnProviderAdDisplayed(providerType, AdType.Interstitial);
    }

    public override bool IsInterstitialLoaded() => isInterstitialLoaded;

    public override void RequestRewardedVideo()
    {
        isRewardVideoLoaded = true;
        AdsManager.OnProviderAdLoaded(providerType, AdType.RewardedVideo);
    }

    public override void ShowRewardedVideo(AdvertisementCallback? callback)
    {
        dummyController?.ShowRewardedVideo();
        AdsManager.OnProviderAdDisplayed(providerType, AdType.RewardedVideo);
    }

    public override bool IsRewardedVideoLoaded() => isRewardVideoLoaded;
}
