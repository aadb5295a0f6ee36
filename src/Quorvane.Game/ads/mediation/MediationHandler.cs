/*
 * Runs the SDK from creation to showing ads. InitProviderAsync builds it through the factory,
 * subscribes, starts it and returns a task that OnInitialized or OnInitializationFailed completes.
 * Banner and interstitial objects are created only after a successful start, so their methods do
 * nothing before then, while rewarded videos go through the agent that the SDK owns from the
 * beginning. Later events are handled in the other part of this class, which shares the retry
 * counters and the reward timer.
 */
namespace Quorvane;

/// <summary>
/// The provider that drives the ad-mediation SDK. Every SDK event is handed to the ads manager's
/// main-thread queue before anything else happens, since the SDK may call back on its own threads.
/// </summary>
public sealed partial class MediationHandler : AdProviderHandler
{
    /// <summary>Real-time seconds a closed rewarded video may still deliver its reward before the request is answered false.</summary>
    public const float REWARD_GRACE_PERIOD = 1f;

    /// <summary>
    /// Called on initialisation and not in the constructor, so creating the handler does not start
    /// an SDK.
    /// </summary>
    private readonly Func<IMediationSdk> sdkFactory;
    private IMediationSdk? sdk;
    private PauseListener? eventsHolder;
    private IMediationBannerAd? bannerAd;
    private IMediationInterstitialAd? interstitialAd;
    /// <summary>
    /// Stays incomplete for as long as the SDK gives no answer, as with the scripted Hang outcome;
    /// there is no timeout here.
    /// </summary>
    private TaskCompletionSource<bool>? initCompletion;
    /// <summary>
    /// The pending false answer after a rewarded video closes. The next close or show kills it.
    /// </summary>
    private TweenCase? rewardGraceTweenCase;

    public MediationHandler() : this(ScriptedMediationSdk.FromContent) { }

    public MediationHandler(Func<IMediationSdk> sdkFactory) : base(AdProvider.Mediation) => this.sdkFactory = sdkFactory;

    public IMediationSdk? Sdk => sdk;
    public bool HasBanner => bannerAd is not null;
    public bool HasInterstitial => interstitialAd is not null;

    private static bool Verbose => Monetization.VerboseLogging;

    protected override Task<bool> InitProviderAsync()
    {
        if (Verbose) Log.Info("[AdsManager]: Mediation SDK is trying to initialize!");
        sdk = sdkFactory();
        initCompletion = new TaskCompletionSource<bool>();
        // Consent is passed before Init, so the SDK knows it when it starts.
        sdk.SetConsent(AdsManager.CanRequestAds());
        AttachPauseListener();
        // The agent exists as soon as the SDK does, so it can be subscribed here; the other
        // formats must wait for CreateAdObjects.
        if (adsSettings!.rewardedVideoType == AdProvider.Mediation) SubscribeRewarded(sdk.RewardedAgent);
        // Subscribe before Init: the scripted SDK without a worker thread raises its result inside
        // that call, and a later subscriber would miss it.
        sdk.InitializationSucceeded += () => AdsManager.CallEventInMainThread(OnInitialized);
        sdk.InitializationFailed += error => AdsManager.CallEventInMainThread(() => OnInitializationFailed(error));
        if (Monetization.DebugMode) sdk.SetMetaData("is_test_suite", "enable");
        sdk.Init(adsSettings.mediationContainer.androidAppKey, null, MediationAdFormat.RewardedVideo);
        return initCompletion.Task;
    }

    private void AttachPauseListener()
    {
        var host = Initializer.HostObject;
        // Without a live host object the handler still initialises, but pause and resume are not
        // passed on to the SDK.
        if (host is null || !EngineObject.Exists(host)) return;
        eventsHolder = host.AddComponent<PauseListener>();
        eventsHolder.Link(this);
    }

    private void OnInitialized()
    {
        if (Verbose)
        {
            Log.Info("[AdsManager]: Mediation SDK is initialized!");
            sdk!.ValidateIntegration();
        }
        // Created before the task completes, so code that awaits a true result finds the ad
        // objects in place.
        CreateAdObjects();
        // TrySetResult ignores a repeated event where SetResult would throw.
        initCompletion?.TrySetResult(true);
    }

    private void OnInitializationFailed(MediationError error)
    {
        Log.Error($"[AdsManager]: Mediation SDK failed to initialize. {error}");
        // A failed start ends the task with false, not with an exception, so the awaiting code
        // must check the result.
        initCompletion?.TrySetResult(false);
    }

    // Each ad object only for a format that names this provider: the others must never load or show.
    private void CreateAdObjects()
    {
        var container = adsSettings!.mediationContainer;
        if (adsSettings.bannerType == AdProvider.Mediation)
        {
            // Not shown on load: the banner shows only through ShowBanner, which honours the forced-ad switch.
            bannerAd = sdk!.CreateBanner(container.androidBannerID, BannerSizeOf(container.bannerType), BannerPositionOf(container.bannerPosition), null, false, false);
            bannerAd.Loaded += () => AdsManager.CallEventInMainThread(OnBannerLoaded);
            bannerAd.Displayed += () => AdsManager.CallEventInMainThread(OnBannerDisplayed);
            // Loaded last, because the scripted banner can raise Loaded inside this call and the
            // handlers must already be attached.
            bannerAd.Load();
        }
        if (adsSettings.interstitialType == AdProvider.Mediation)
        {
            // Only created here; the first load waits for RequestInterstitial.
            interstitialAd = sdk!.CreateInterstitial(container.androidInterstitialID);
            SubscribeInterstitial(interstitialAd);
        }
    }

    /// <summary>
    /// Types not listed fall back to the standard banner size.
    /// </summary>
    public static MediationBannerSize BannerSizeOf(BannerPlacementType type) => type switch
    {
        BannerPlacementType.Large => MediationBannerSize.Large,
        BannerPlacementType.Rectangle => MediationBannerSize.MediumRectangle,
        BannerPlacementType.Leaderboard => MediationBannerSize.Leaderboard,
        _ => MediationBannerSize.Banner,
    };

    public static MediationBannerPosition BannerPositionOf(BannerPosition position)
        => position == BannerPosition.Top ? MediationBannerPosition.TopCenter : MediationBannerPosition.BottomCenter;

    public override void ShowBanner()
    {
        // The field is null before initialisation, after DestroyBanner, and when another provider
        // owns the banner. In those cases nothing is reported either.
        if (bannerAd is null) return;
        bannerAd.Show();
        AdsManager.OnProviderAdDisplayed(providerType, AdType.Banner);
    }

    public override void HideBanner()
    {
        if (bannerAd is null) return;
        bannerAd.Hide();
        AdsManager.OnProviderAdClosed(providerType, AdType.Banner);
    }

    public override void DestroyBanner()
    {
        if (bannerAd is null) return;
        bannerAd.Destroy();
        // Cleared so that later show and hide calls do nothing. Only CreateAdObjects makes a new
        // banner, and it runs on a successful initialisation.
        bannerAd = null;
        AdsManager.OnProviderAdClosed(providerType, AdType.Banner);
    }

    public override void RequestInterstitial() => interstitialAd?.Load();

    /// <summary>
    /// The callback is not used here: the answer goes out through
    /// AdsManager.ExecuteInterstitialCallback when the ad closes or fails to display.
    /// </summary>
    public override void ShowInterstitial(AdvertisementCallback? callback) => interstitialAd?.Show(null);

    public override bool IsInterstitialLoaded() => interstitialAd is not null && interstitialAd.IsReady();

    // The SDK loads rewarded videos by itself.
    public override void RequestRewardedVideo() { }

    public override void ShowRewardedVideo(AdvertisementCallback? callback)
    {
        // Drops the false answer still pending from the previous video. If that one closed at 10.0
        // s and this show comes at 10.5 s, the old timer would otherwise answer the new request at
        // 11.0 s.
        rewardGraceTweenCase.KillActive();
        sdk?.RewardedAgent.Show();
    }

    public override bool IsRewardedVideoLoaded() => sdk is not null && sdk.RewardedAgent.IsAvailable();

    /// <summary>Asks the SDK to open its integration test suite (for an ads test page).</summary>
    public void OpenTestSuite() => sdk?.LaunchTestSuite();

    private void OnBannerLoaded()
    {
        if (Verbose) Log.Info("[AdsManager]: BannerOnAdLoadedEvent event received");
        AdsManager.OnProviderAdLoaded(providerType, AdType.Banner);
    }

    private void OnBannerDisplayed() => AdsManager.OnProviderAdDisplayed(providerType, AdType.Banner);
}
