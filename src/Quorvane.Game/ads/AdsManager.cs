/*
 * Carries the ads manager from Init to UnloadStatic. Init registers the providers that the
 * settings use and hands the consent and tracking tasks to the game's loading one by one; after
 * the last one, or at once if there are none, InitializeModules starts the providers in turn and
 * TryToLoadFirstAds begins the retry coroutine. Providers report back through the OnProvider
 * methods, which tell the listeners and restart the interstitial timer. The state is static and
 * shared with the banner, interstitial, rewarded and queue code, so a new field generally needs
 * its reset in UnloadStatic.
 */
using System.Collections;

namespace Quorvane;

/// <summary>
/// The switchboard between the game and its ad providers: one provider per format, started after
/// the consent and tracking tasks, first ads loaded with growing waits, interstitials shown by its
/// own timer, rewarded videos answered once per request, and every provider event moved onto the
/// main thread by its per-frame step.
/// </summary>
public static partial class AdsManager
{
    /// <summary>
    /// The retry loop compares with &lt;=, so the counter runs from 0 to 30 and allows 31 tries.
    /// </summary>
    public const int INIT_ATTEMPTS_AMOUNT = 30;
    public const string FIRST_LAUNCH_PREFS = "FIRST_LAUNCH";
    public const string SAVE_KEY = "advertisement_forced_ad";
    public const string PREFIX = "[AdsManager]: ";
    public const string DISABLED_MESSAGE = "Mobile monetization is disabled!";

    /// <summary>Real-time seconds a provider may take to start before it counts as failed.</summary>
    public const float PROVIDER_INIT_TIMEOUT = 15f;

    private static AdProviderHandler[] AD_PROVIDERS = Array.Empty<AdProviderHandler>();

    private static bool isModuleInitialized;
    private static AdsSettings? settings;
    private static MonetizationSettings? monetizationSettings;
    /// <summary>
    /// Holds the time the clock must pass before the next interstitial, not the time of the last
    /// one.
    /// </summary>
    private static double lastInterstitialTime;

    private static bool isFirstAdLoaded;
    private static bool isBannerActive = true;
    /// <summary>
    /// Stays set after the routine ends, so first-ad loading starts once until UnloadStatic clears
    /// it.
    /// </summary>
    private static Coroutine? loadingCoroutine;
    private static TweenCase? delayTweenCase;

    private static readonly Dictionary<AdProvider, AdProviderHandler> advertisingActiveModules = new();
    /// <summary>
    /// Keeps the order of registration, which a dictionary does not promise; providers are started
    /// in this order.
    /// </summary>
    private static readonly List<AdProviderHandler> activeModulesInOrder = new();
    private static readonly List<LoadingTask> loadingTasks = new();
    /// <summary>
    /// Null when no save was loaded at Init; forced ads then count as on.
    /// </summary>
    private static AdSave? save;

    // Bumped by every unload, so a provider start still awaiting from an earlier run stops quietly.
    private static int session;

    public static event AdsModuleCallback? AdProviderInitialized;
    public static event AdsEventsCallback? AdLoaded;
    public static event AdsEventsCallback? AdDisplayed;
    public static event AdsEventsCallback? AdClosed;
    public static event AdsBoolCallback? InterstitialConditions;
    public static event SimpleCallback? ForcedAdDisabled;

    /// <summary>Builds the provider handlers; tests swap it to script the mediation SDK.</summary>
    public static Func<AdProviderHandler[]> providersFactory { get; set; } = DefaultProviders;

    /// <summary>
    /// Runs once, on the first use of the class, so the reset is registered a single time.
    /// </summary>
    static AdsManager() => EngineServices.OnReset(UnloadStatic);

    public static AdsSettings? Settings => settings;
    public static bool IsInitialized => isModuleInitialized;
    public static bool IsFirstAdLoaded => isFirstAdLoaded;
    public static double LastInterstitialTime => lastInterstitialTime;
    internal static int FirstAdsAttempts { get; private set; }

    private static double Now => Time.time;

    private static AdProviderHandler[] DefaultProviders() => [new AdDummyHandler(), new MediationHandler()];

    public static void Init(MonetizationSettings? monetization)
    {
        if (isModuleInitialized)
        {
            Log.Warning(PREFIX + "Module already exists!");
            return;
        }
        isFirstAdLoaded = false;
        settings = monetization?.adsSettings;
        // Can be set before the settings are checked, because IsBannerStripActive answers false
        // without them.
        NotchSaveArea.BannerStripKept = IsBannerStripActive;
        save = SaveController.IsSaveLoaded ? SaveController.GetSaveObject<AdSave>(SAVE_KEY) : null;
        if (monetization is null || settings is null)
        {
            Log.Error(PREFIX + "Settings don't exist!");
            return;
        }
        // Only now: a manager without settings must keep refusing, not read them.
        isModuleInitialized = true;
        monetizationSettings = monetization;
        AD_PROVIDERS = providersFactory();
        // Must come before the first per-frame step: a timer left at 0 would count as run out and
        // let an automatic interstitial through.
        StartInterstitialHoldOff();
        CreateExecutor();
        RegisterProviders();
        if (Monetization.VerboseLogging) WarnUnregisteredFormats();
        BuildLoadingTasks();
        // With tasks waiting, the providers start only after LoadingTaskCompleted has seen the
        // last one.
        if (loadingTasks.Count == 0) InitializeModules(settings.loadAdsOnStart);
        else HandNextTask();
    }

    /// <summary>
    /// The first launch gets its own delay and leaves a mark in the preferences, so later launches
    /// use the ordinary start delay. If a first launch reaches this at time 2 with a delay of 60,
    /// interstitials are held until the clock passes 62.
    /// </summary>
    private static void StartInterstitialHoldOff()
    {
        float now = Time.time;
        if (Preferences.HasKey(FIRST_LAUNCH_PREFS))
        {
            lastInterstitialTime = now + settings!.interstitialStartDelay;
            return;
        }
        lastInterstitialTime = now + settings!.interstitialFirstStartDelay;
        Preferences.SetInt(FIRST_LAUNCH_PREFS, 1);
    }

    private static void CreateExecutor()
    {
        var host = Initializer.HostObject;
        if (host is null || !EngineObject.Exists(host))
        {
            // An object of its own, kept across scene loads, so that the queue goes on running
            // after a scene change.
            host = new GameObject("[AdsManager]");
            EngineObject.DontDestroyOnLoad(host);
        }
        host.AddComponent<AdEventExecutor>();
    }

    private static void RegisterProviders()
    {
        foreach (var handler in AD_PROVIDERS)
        {
            var type = handler.ProviderType;
            // A provider skipped here never enters the dictionary, so GetAdProvider gives null for
            // it and requests for its formats are refused or ignored. With monetization off, none
            // is registered.
            if (!Monetization.IsActive || type == AdProvider.Disable || !settings!.IsUsed(type)) continue;
            handler.LinkSettings(monetizationSettings!);
            advertisingActiveModules[type] = handler;
            activeModulesInOrder.Add(handler);
        }
    }

    private static void WarnUnregisteredFormats()
    {
        WarnIfUnregistered("Banner", settings!.bannerType);
        WarnIfUnregistered("Interstitial", settings.interstitialType);
        WarnIfUnregistered("Rewarded Video", settings.rewardedVideoType);
    }

    private static void WarnIfUnregistered(string format, AdProvider provider)
    {
        if (provider != AdProvider.Disable && !IsModuleActive(provider))
            Log.Warning($"{PREFIX}{format} type ({provider}) is selected, but isn't active!");
    }

    private static void BuildLoadingTasks()
    {
        if (settings!.isUMPEnabled) AddLoadingTask(new UMPLoadingTask(monetizationSettings!));
        if (settings.isIDFAEnabled) AddLoadingTask(new IDFALoadingTask(monetizationSettings!));
    }

    private static void AddLoadingTask(LoadingTask task)
    {
        task.OnTaskCompleted += LoadingTaskCompleted;
        loadingTasks.Add(task);
    }

    private static void HandNextTask()
    {
        // Tasks go out one at a time, in the order added: consent before tracking when both are
        // enabled.
        var task = loadingTasks[0];
        loadingTasks.RemoveAt(0);
        GameLoading.AddTask(task);
    }

    internal static void LoadingTaskCompleted(LoadingTask.CompleteStatus status)
    {
        // A failed task ends the chain: no further task is handed over and the providers are not
        // started. A task that finishes after an unload is ignored too.
        if (status == LoadingTask.CompleteStatus.Failed || !isModuleInitialized) return;
        if (loadingTasks.Count > 0)
        {
            HandNextTask();
            return;
        }
        // Queued, so that the providers start in the per-frame step, whichever thread completed
        // the task.
        CallEventInMainThread(() => InitializeModules(settings!.loadAdsOnStart));
    }

    /// <summary>Starts the registered providers one after another, then loads the first ads.</summary>
    private static async void InitializeModules(bool loadAds)
    {
        int started = session;
        // A copy, because UnloadStatic may clear the list during an await, and going on through a
        // changed list would throw.
        var handlers = activeModulesInOrder.ToArray();
        foreach (var handler in handlers)
        {
            Log.Info($"{PREFIX}{handler.ProviderType} is trying to initialize!");
            bool ok = await StartProvider(handler);
            // If this run began at session 3 and an unload made it 4 during the await, the run
            // ends here, without a log line or a further provider start.
            if (started != session) return;
            if (ok)
            {
                if (Monetization.VerboseLogging) Log.Info($"{PREFIX}{handler.ProviderType} initialized successfully.");
            }
            else Log.Error($"{PREFIX}{handler.ProviderType} failed to initialize.");
        }
        // Reached even when some providers failed; LoadFirstAds checks which ones are ready.
        if (loadAds) TryToLoadFirstAds();
    }

    // A provider that never answers would hold every provider after it: it gets a real-time limit.
    private static async Task<bool> StartProvider(AdProviderHandler handler)
    {
        try
        {
            var init = handler.InitAsync();
            // A start that is already finished needs no timer.
            if (init.IsCompleted) return await init;
            var timeout = new TaskCompletionSource<bool>();
            var timer = Tween.DelayedCall(PROVIDER_INIT_TIMEOUT, () => timeout.TrySetResult(false), true, UpdateMethod.Update);
            var first = await Task.WhenAny(init, timeout.Task);
            timer.KillActive();
            // Awaiting the finished task again yields its result, or rethrows its exception into
            // the catch below. When the limit wins, the start itself is not cancelled; its result
            // is just no longer awaited.
            if (first == init) return await init;
            Log.Error($"{PREFIX}{handler.ProviderType} didn't answer within {PROVIDER_INIT_TIMEOUT:0} s.");
            return false;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return false;
        }
    }

    public static void TryToLoadFirstAds()
    {
        if (loadingCoroutine is not null) return;
        Log.Info(PREFIX + "Loading first ads..");
        loadingCoroutine = Tween.InvokeCoroutine(LoadFirstAdsRoutine());
    }

    /// <summary>
    /// The wait grows by a second after each failed try: with the opening second, tries fall at
    /// about 1, 2, 4 and 7 seconds, and the 31st at about 466.
    /// </summary>
    private static IEnumerator LoadFirstAdsRoutine()
    {
        yield return new WaitForSeconds(1f);
        int counter = 0;
        while (!isFirstAdLoaded && counter <= INIT_ATTEMPTS_AMOUNT)
        {
            FirstAdsAttempts++;
            if (LoadFirstAds())
            {
                if (Monetization.VerboseLogging) Log.Info(PREFIX + "First ads have loaded!");
                yield break;
            }
            yield return new WaitForSeconds(counter + 1);
            counter++;
        }
    }

    private static bool LoadFirstAds()
    {
        // A routine that outlives an unload gets false here and does not touch the cleared
        // settings.
        if (!isModuleInitialized) return false;
        if (isFirstAdLoaded) return true;
        if (settings!.isIDFAEnabled && !IsIDFADetermined()) return false;
        // All formats in use must have a started provider, because the first requests go out
        // together and only once. A disabled format counts as ready.
        if (!IsFormatReady(settings.rewardedVideoType) || !IsFormatReady(settings.interstitialType) || !IsFormatReady(settings.bannerType)) return false;
        if (settings.rewardedVideoType != AdProvider.Disable) RequestRewardBasedVideo();
        // The switch covers interstitials and banners only; the rewarded request above is made
        // regardless.
        if (IsForcedAdEnabled())
        {
            if (settings.interstitialType != AdProvider.Disable) RequestInterstitial();
            if (settings.bannerType != AdProvider.Disable) ShowBanner();
        }
        // Means that the first requests were made; nothing here waits for an ad to arrive.
        isFirstAdLoaded = true;
        return true;
    }

    private static bool IsFormatReady(AdProvider provider) => provider == AdProvider.Disable || IsModuleInititalized(provider);

    /// <summary>The common guard: the layer is on and the manager started.</summary>
    private static bool PassesGuard()
    {
        if (Monetization.IsActive && isModuleInitialized) return true;
        Log.Warning(PREFIX + DISABLED_MESSAGE);
        return false;
    }

    /// <summary>
    /// True once registered, even if the provider has not started or failed to;
    /// IsModuleInititalized also asks for the start.
    /// </summary>
    public static bool IsModuleActive(AdProvider provider) => advertisingActiveModules.ContainsKey(provider);

    public static bool IsModuleInititalized(AdProvider provider)
        => advertisingActiveModules.TryGetValue(provider, out var handler) && handler.IsInitialized;

    public static AdProviderHandler? GetAdProvider(AdProvider provider)
        => advertisingActiveModules.TryGetValue(provider, out var handler) ? handler : null;

    public static void OnProviderInitialized(AdProvider provider) => AdProviderInitialized?.Invoke(provider);

    public static void OnProviderAdLoaded(AdProvider provider, AdType type) => AdLoaded?.Invoke(provider, type);

    public static void OnProviderAdDisplayed(AdProvider provider, AdType type)
    {
        AdDisplayed?.Invoke(provider, type);
        if (type != AdType.Banner) ResetInterstitialDelayTime();
    }

    /// <summary>
    /// Restarting the timer on close as well as on display makes the delay count from the end of
    /// the ad. With a delay of 30, an ad displayed at 100 sets 130, and closing it at 120 moves
    /// that to 150. Banners leave the timer alone.
    /// </summary>
    public static void OnProviderAdClosed(AdProvider provider, AdType type)
    {
        AdClosed?.Invoke(provider, type);
        if (type != AdType.Banner) ResetInterstitialDelayTime();
    }

    // This build carries no consent SDK and runs on a platform without a tracking prompt.
    public static bool CanRequestAds() => false;
    public static ConsentRequirementStatus GetConsentStatus() => ConsentRequirementStatus.Unknown;
    public static void ResetConsentState() { }
    public static bool IsIDFADetermined() => true;
    public static AuthorizationTrackingStatus GetIDFAStatus() => AuthorizationTrackingStatus.NOT_DETERMINED;

    /// <summary>
    /// Returns the class to its state before Init, so that Init can run again. Raising the session
    /// number makes a provider start that is still awaiting give up.
    /// </summary>
    public static void UnloadStatic()
    {
        session++;
        isModuleInitialized = false;
        settings = null;
        monetizationSettings = null;
        lastInterstitialTime = 0;
        rewardedVideoCallback = null;
        interstitalCallback = null;
        ClearQueue();
        isFirstAdLoaded = false;
        waitingForRewardVideoCallback = false;
        isBannerActive = true;
        loadingCoroutine = null;
        delayTweenCase = null;
        advertisingActiveModules.Clear();
        activeModulesInOrder.Clear();
        AD_PROVIDERS = Array.Empty<AdProviderHandler>();
        loadingTasks.Clear();
        // Listeners are dropped too, so they must subscribe again after a reset.
        AdProviderInitialized = null;
        AdLoaded = null;
        AdDisplayed = null;
        AdClosed = null;
        InterstitialConditions = null;
        ForcedAdDisabled = null;
        save = null;
        FirstAdsAttempts = 0;
        // A swapped factory lasts only until the next reset and must be set again before Init.
        providersFactory = DefaultProviders;
    }
}
