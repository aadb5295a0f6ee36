namespace Quorvane;

/// <summary>
/// A local mediation SDK that plays a scenario: it starts, fails or hangs as told, loads and shows
/// each format as told, draws its ads on a placeholder canvas, records every call it receives, and
/// never touches the network. The app key is never recorded, only whether one was given.
/// </summary>
public sealed class ScriptedMediationSdk : IMediationSdk, IDisposable
{
    public const string CANVAS_NAME = "[MEDIATION SDK CANVAS]";
    public const int MISSING_KEY_ERROR_CODE = 1;
    public static readonly AdPlaceholderTexts Texts = new("MEDIATION BANNER", "MEDIATION INTERSTITIAL", "MEDIATION REWARDED VIDEO");

    private readonly List<string> calls = new();
    private readonly ScriptedCallbackThread? worker;
    private AdDummyController? canvas;

    public ScriptedMediationSdk(MediationScenario scenario)
    {
        Scenario = scenario;
        if (scenario.workerThreadCallbacks) worker = new ScriptedCallbackThread();
        Rewarded = new ScriptedRewardedAgent(this);
    }

    /// <summary>The SDK the game uses: the scenario from content, or a plain one that always succeeds.</summary>
    public static IMediationSdk FromContent()
    {
        var scenario = ContentLoader.Exists(MediationScenario.CONTENT_FILE) ? ContentLoader.TryLoad<MediationScenario>(MediationScenario.CONTENT_FILE) : null;
        return new ScriptedMediationSdk(scenario ?? new MediationScenario());
    }

    public event Action? InitializationSucceeded;
    public event Action<MediationError>? InitializationFailed;

    public MediationScenario Scenario { get; }
    public ScriptedRewardedAgent Rewarded { get; }
    public IMediationRewardedAgent RewardedAgent => Rewarded;
    public ScriptedBannerAd? Banner { get; private set; }
    public ScriptedInterstitialAd? Interstitial { get; private set; }
    public bool IsPaused { get; private set; }
    public int? WorkerThreadId => worker?.ManagedThreadId;

    public IReadOnlyList<string> Calls
    {
        get { lock (calls) return calls.ToArray(); }
    }

    internal void Record(string call)
    {
        lock (calls) calls.Add(call);
    }

    /// <summary>Raises an event the way the scenario says: at once, or later on the SDK's worker thread.</summary>
    internal void Raise(Action raise)
    {
        if (worker is null) raise();
        else worker.Post(raise);
    }

    /// <summary>Waits until every event posted to the worker thread has been raised.</summary>
    public void WaitForCallbacks() => worker?.Drain();

    public void SetConsent(bool consent) => Record($"SetConsent({consent})");

    public void SetMetaData(string key, string value) => Record($"SetMetaData({key}, {value})");

    public void Init(string appKey, string? userId, params MediationAdFormat[] legacyFormats)
    {
        bool hasKey = !string.IsNullOrWhiteSpace(appKey);
        Record($"Init(key {(hasKey ? "given" : "missing")}, user {(userId is null ? "none" : "given")}, {string.Join("+", legacyFormats)})");
        if (!hasKey)
        {
            var missing = new MediationError(MISSING_KEY_ERROR_CODE, "App key is missing");
            Raise(() => InitializationFailed?.Invoke(missing));
            return;
        }
        switch (Scenario.init)
        {
            case ScriptedInitOutcome.Success:
                Raise(() => InitializationSucceeded?.Invoke());
                break;
            case ScriptedInitOutcome.Failure:
                var error = new MediationError(Scenario.initErrorCode, Scenario.initErrorMessage);
                Raise(() => InitializationFailed?.Invoke(error));
                break;
        }
    }

    public void ValidateIntegration() => Record("ValidateIntegration");

    public void OnApplicationPause(bool paused)
    {
        IsPaused = paused;
        Record($"OnApplicationPause({paused})");
    }

    public void LaunchTestSuite() => Record("LaunchTestSuite");

    public IMediationBannerAd CreateBanner(string unitId, MediationBannerSize size, MediationBannerPosition position, string? placement, bool displayOnLoad, bool respectSafeArea)
    {
        Record($"CreateBanner({unitId}, {size}, {position}, displayOnLoad {displayOnLoad})");
        Banner = new ScriptedBannerAd(this, position, displayOnLoad);
        return Banner;
    }

    public IMediationInterstitialAd CreateInterstitial(string unitId)
    {
        Record($"CreateInterstitial({unitId})");
        Interstitial = new ScriptedInterstitialAd(this);
        return Interstitial;
    }

    /// <summary>The placeholder canvas, built on first use on the main thread (where the game calls the SDK).</summary>
    internal AdDummyController Canvas(MediationBannerPosition position = MediationBannerPosition.BottomCenter)
    {
        if (canvas is not null && EngineObject.Exists(canvas)) return canvas;
        canvas = AdPlaceholderCanvas.Create(CANVAS_NAME, Texts);
        var place = position == MediationBannerPosition.TopCenter ? BannerPosition.Top : BannerPosition.Bottom;
        canvas.Init(place, () => Interstitial?.CloseButton(), () => Rewarded.CloseButton(), () => Rewarded.RewardButton());
        return canvas;
    }

    internal static ScriptedLoadOutcome Next(List<ScriptedLoadOutcome> outcomes, ref int index)
    {
        if (outcomes.Count == 0) return ScriptedLoadOutcome.Ok;
        var outcome = outcomes[Math.Min(index, outcomes.Count - 1)];
        index++;
        return outcome;
    }

    public void Dispose() => worker?.Dispose();
}
