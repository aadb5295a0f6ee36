
/*
 * Runs MediationHandler inside the real AdsManager against a scripted SDK whose start, loads and
 * shows end as a MediationScenario says. Start wires the SDK, the handler and the settings
 * together, and Settle passes SDK events through the manager's queue into the game. The tests then
 * read three things: the calls the SDK recorded, the handler's retry counters and the answers the
 * callbacks got. Retry and timeout tests depend on the host's clock, so they step time instead of
 * waiting for it.
 */
namespace Quorvane.Tests;

public sealed class MediationHandlerTests : IDisposable
{
    /// <summary>
    /// Searched for in the logs and in the recorded SDK calls, so it has to be a text that would
    /// not turn up there by chance.
    /// </summary>
    private const string AppKey = "local-test-app-key";
    private readonly AdsHarness ads = new();
    private ScriptedMediationSdk sdk = null!;
    private MediationHandler handler = null!;

    /// <summary>
    /// The SDK is null in a test that never calls Start, such as the banner mapping one, hence the
    /// null check in spite of the field's type. It goes before the host it runs on.
    /// </summary>
    public void Dispose()
    {
        sdk?.Dispose();
        ads.Dispose();
    }

    /// <summary>
    /// The tweak runs before anything reads the settings, and the provider factory must be in place
    /// before AdsManager.Init asks for it. The order of the array is the order in which providers
    /// start, which matters when the first one hangs. The closing Settle delivers the events of the
    /// SDK's start, so a successful start is complete on return.
    /// </summary>
    private void Start(MediationScenario scenario, Action<AdsSettings>? tweak = null, bool mediationFirst = false, bool debugMode = false)
    {
        sdk = new ScriptedMediationSdk(scenario);
        var settings = AdsHarness.Settings(AdProvider.Mediation);
        settings.mediationContainer.androidAppKey = AppKey;
        settings.mediationContainer.androidBannerID = "banner-unit";
        settings.mediationContainer.androidInterstitialID = "interstitial-unit";
        tweak?.Invoke(settings);
        handler = new MediationHandler(() => sdk);
        var monetization = AdsHarness.Monetization(settings);
        monetization.debugMode = debugMode;
        Monetization.Init(monetization);
        AdsManager.providersFactory = () => mediationFirst ? [handler, new AdDummyHandler()] : [new AdDummyHandler(), handler];
        AdsManager.Init(monetization);
        Settle();
    }

    /// <summary>Lets every SDK event reach the queue, then runs it.</summary>
    private void Settle(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // Waiting comes before stepping because events may come from the SDK's worker thread;
            // a step taken too early would run the queue without them.
            sdk.WaitForCallbacks();
            ads.Host.Step();
        }
    }

    /// <summary>
    /// The first attempt comes about 1 second after start. The two extra rounds deliver the load
    /// events and whatever those events queue in turn.
    /// </summary>
    private void LoadFirstAds()
    {
        ads.Host.StepSeconds(1.1f);
        Settle(2);
    }

    /// <summary>
    /// The call list is compared whole, so both its content and its order count: consent and
    /// metadata come before Init, and the ad objects after it. The banner is created and loaded
    /// hidden, and becomes visible only after the first ads are loaded.
    /// </summary>
    [Fact]
    public void Start_up_passes_consent_and_metadata_builds_the_ad_objects_and_shows_the_banner_only_when_asked()
    {
        Start(new MediationScenario(), debugMode: true);
        Assert.True(handler.IsInitialized);
        Assert.Equal(
            ["SetConsent(False)", "SetMetaData(is_test_suite, enable)", "Init(key given, user none, RewardedVideo)", "ValidateIntegration",
             "CreateBanner(banner-unit, Banner, BottomCenter, displayOnLoad False)", "Banner.Load", "CreateInterstitial(interstitial-unit)"],
            sdk.Calls);
        Assert.False(sdk.Banner!.IsVisible);

        LoadFirstAds();
        Assert.True(sdk.Banner.IsVisible);
        Assert.Contains("Interstitial.Load", sdk.Calls);
        Assert.True(AdsManager.IsInterstitialLoaded());
        // The key itself must reach neither the log nor the call record, which says only "key
        // given".
        Assert.DoesNotContain(ads.Logs.Lines, line => line.Contains(AppKey));
        Assert.DoesNotContain(sdk.Calls, call => call.Contains(AppKey));
    }

    /// <summary>
    /// The mappings are static, so this test needs no SDK and does not call Start.
    /// </summary>
    [Theory]
    [InlineData(BannerPlacementType.Large, BannerPosition.Top, MediationBannerSize.Large, MediationBannerPosition.TopCenter)]
    [InlineData(BannerPlacementType.Rectangle, BannerPosition.Bottom, MediationBannerSize.MediumRectangle, MediationBannerPosition.BottomCenter)]
    [InlineData(BannerPlacementType.Leaderboard, BannerPosition.Bottom, MediationBannerSize.Leaderboard, MediationBannerPosition.BottomCenter)]
    public void Banner_size_and_position_follow_the_container(BannerPlacementType type, BannerPosition position, MediationBannerSize size, MediationBannerPosition place)
    {
        Assert.Equal(size, MediationHandler.BannerSizeOf(type));
        Assert.Equal(place, MediationHandler.BannerPositionOf(position));
    }

    [Fact]
    public void Formats_on_other_providers_get_no_mediation_ad_objects_and_forced_ads_off_keeps_the_banner_hidden()
    {
        SaveController.GetSaveObject<AdSave>(AdsManager.SAVE_KEY)!.IsForcedAdEnabled = false;
        Start(new MediationScenario(), s => s.interstitialType = AdProvider.Dummy);
        Assert.False(handler.HasInterstitial);
        Assert.True(handler.HasBanner);
        LoadFirstAds();
        Assert.False(sdk.Banner!.IsVisible);
        Assert.DoesNotContain("Banner.Show", sdk.Calls);

        // Start replaces the sdk field, so the first SDK is disposed here while it can still be
        // reached. The manager's static state is cleared as well, because a second Init on a
        // running manager is refused.
        sdk.Dispose();
        AdsManager.UnloadStatic();
        Start(new MediationScenario(), s => s.bannerType = s.interstitialType = AdProvider.Dummy);
        Assert.False(handler.HasBanner);
        Assert.False(handler.HasInterstitial);
    }

    /// <summary>
    /// Two lines are logged for one failure, the SDK's own error and the manager's note that the
    /// provider did not start. Afterwards a rewarded request is still answered, with false, so the
    /// caller is not left waiting.
    /// </summary>
    [Theory]
    [InlineData(AppKey, "[AdsManager]: Mediation SDK failed to initialize. Error: #508 Initialization failed")]
    [InlineData("", "[AdsManager]: Mediation SDK failed to initialize. Error: #1 App key is missing")]
    public void A_failed_start_leaves_the_handler_unstarted_and_its_formats_refused(string key, string error)
    {
        Start(new MediationScenario { init = ScriptedInitOutcome.Failure }, s => s.mediationContainer.androidAppKey = key);
        Settle();
        Assert.False(handler.IsInitialized);
        var errors = ads.Logs.LinesAt(LogLevel.Error);
        Assert.Contains(error, errors);
        Assert.Contains("[AdsManager]: Mediation failed to initialize.", errors);
        var answers = new List<bool>();
        AdsManager.ShowRewardBasedVideo(AdsHarness.Recorder(answers), false);
        ads.Host.Step();
        Assert.Equal([false], answers);
    }

    /// <summary>
    /// Mediation is put first so that the placeholder has to wait behind it. Half a second before
    /// the timeout the placeholder has not started; half a second after it, mediation is reported
    /// as failed and the placeholder is running.
    /// </summary>
    [Fact]
    public void A_provider_that_never_answers_times_out_and_the_next_one_still_starts()
    {
        Start(new MediationScenario { init = ScriptedInitOutcome.Hang }, s => s.bannerType = s.interstitialType = AdProvider.Dummy, mediationFirst: true);
        ads.Host.StepSeconds(AdsManager.PROVIDER_INIT_TIMEOUT - 0.5f);
        Assert.False(AdsManager.IsModuleInititalized(AdProvider.Dummy));
        ads.Host.StepSeconds(1f);
        Assert.Contains("[AdsManager]: Mediation failed to initialize.", ads.Logs.LinesAt(LogLevel.Error));
        Assert.True(AdsManager.IsModuleInititalized(AdProvider.Dummy));
        Assert.False(handler.IsInitialized);
    }

    /// <summary>
    /// Steps the clock in quarters of a second and notes the time whenever the load count has
    /// changed. Loads made before the call are not included, and a time can be up to one step late.
    /// The interstitial object must already exist.
    /// </summary>
    private List<float> InterstitialLoadTimes(float seconds)
    {
        var times = new List<float>();
        int seen = sdk.Interstitial!.LoadCount;
        for (float t = 0; t < seconds; t += 0.25f)
        {
            ads.Host.Step(0.25f);
            if (sdk.Interstitial.LoadCount == seen) continue;
            seen = sdk.Interstitial.LoadCount;
            times.Add(Time.unscaledTime);
        }
        return times;
    }

    /// <summary>
    /// The one scripted outcome covers each load, so they all fail. The first load is made by the
    /// request and is not in the list; four retries follow, at about 4, 12, 28 and 60 seconds,
    /// which makes five loads. The error line marks the giving up.
    /// </summary>
    [Fact]
    public void Failed_loads_are_retried_after_4_8_16_and_32_seconds_and_given_up_after_the_fifth()
    {
        Start(new MediationScenario { interstitialLoads = [ScriptedLoadOutcome.Fail] }, s => s.loadAdsOnStart = false);
        float requestedAt = Time.unscaledTime;
        AdsManager.RequestInterstitial();
        var times = InterstitialLoadTimes(100f);
        Assert.Equal(4, times.Count);
        Assert.Equal(4f, times[0] - requestedAt, 0);
        Assert.Equal([8f, 16f, 32f], [times[1] - times[0], times[2] - times[1], times[3] - times[2]]);
        Assert.Contains("[AdsManager]: Interstitial failed after 5 retries.", ads.Logs.LinesAt(LogLevel.Error));
    }

    /// <summary>
    /// The counter rests at 1 and a failure adds 1. The first load fails (2), the retry at 4
    /// seconds fails too, and the one at 12 seconds succeeds and sets it back to 1. Showing that ad
    /// triggers a new load, the fourth outcome, which fails: the counter is 2 again and the wait 4
    /// seconds, not 16.
    /// </summary>
    [Fact]
    public void A_load_resets_the_counter_so_the_next_failure_waits_4_seconds_again()
    {
        Start(new MediationScenario
        {
            interstitialLoads = [ScriptedLoadOutcome.Fail, ScriptedLoadOutcome.Fail, ScriptedLoadOutcome.Ok, ScriptedLoadOutcome.Fail],
            interstitialShow = ScriptedShowOutcome.Complete,
        }, s => s.loadAdsOnStart = false);
        AdsManager.RequestInterstitial();
        ads.Host.Step();
        Assert.Equal(2, handler.InterstitialRetryAttempt);
        var times = InterstitialLoadTimes(13f);
        Assert.Equal(2, times.Count);
        Assert.Equal(1, handler.InterstitialRetryAttempt);

        float shownAt = Time.unscaledTime;
        AdsManager.ShowInterstitial(null, true);
        ads.Host.Step();
        Assert.Equal(2, handler.InterstitialRetryAttempt);
        times = InterstitialLoadTimes(5f);
        Assert.Single(times);
        Assert.Equal(4f, times[0] - shownAt, 0);
    }

    [Theory]
    [InlineData(ScriptedShowOutcome.Complete, true)]
    [InlineData(ScriptedShowOutcome.CloseEarly, false)]
    [InlineData(ScriptedShowOutcome.Fail, false)]
    [InlineData(ScriptedShowOutcome.FailAfterOpen, false)]
    public void Every_rewarded_show_is_answered_once_and_leaves_the_sound_on(ScriptedShowOutcome outcome, bool reward)
    {
        Start(new MediationScenario { rewardedShow = outcome });
        var answers = new List<bool>();
        AdsManager.ShowRewardBasedVideo(AdsHarness.Recorder(answers), false);
        // Long enough for the slowest case, CloseEarly, whose false comes only after the grace
        // period. A second answer in that time would show up in the list.
        ads.Host.StepSeconds(MediationHandler.REWARD_GRACE_PERIOD + 0.5f);
        Assert.Equal([reward], answers);
        Assert.False(AudioListener.pause);
    }

    /// <summary>
    /// Unlike the placeholder, which answers false on the next step, the handler holds the answer
    /// back after a close. Nothing has arrived 0.2 seconds before the period ends, and false is
    /// there 0.2 seconds after it.
    /// </summary>
    [Fact]
    public void A_closed_video_waits_the_grace_period_before_answering_false()
    {
        Start(new MediationScenario { rewardedShow = ScriptedShowOutcome.CloseEarly });
        var answers = new List<bool>();
        AdsManager.ShowRewardBasedVideo(AdsHarness.Recorder(answers), false);
        ads.Host.StepSeconds(MediationHandler.REWARD_GRACE_PERIOD - 0.2f);
        Assert.Empty(answers);
        ads.Host.StepSeconds(0.4f);
        Assert.Equal([false], answers);
    }

    /// <summary>
    /// The interstitial is requested by hand and one step delivers its load; the display then
    /// fails, and the callback must get false instead of no answer.
    /// </summary>
    [Fact]
    public void A_failed_interstitial_display_answers_false()
    {
        Start(new MediationScenario { interstitialShow = ScriptedShowOutcome.Fail });
        AdsManager.RequestInterstitial();
        ads.Host.Step();
        var answers = new List<bool>();
        AdsManager.ShowInterstitial(AdsHarness.Recorder(answers), true);
        ads.Host.StepFrames(2);
        Assert.Equal([false], answers);
    }

    /// <summary>
    /// Two failed shows raise the counter from 1 to 3, and a completed one sets it back to 1.
    /// </summary>
    [Fact]
    public void A_shown_rewarded_video_resets_its_retry_counter()
    {
        var scenario = new MediationScenario { rewardedShow = ScriptedShowOutcome.Fail };
        Start(scenario);
        AdsManager.ShowRewardBasedVideo(null, false);
        ads.Host.Step();
        AdsManager.ShowRewardBasedVideo(null, false);
        ads.Host.Step();
        Assert.Equal(3, handler.RewardedRetryAttempt);
        // Changing the scenario works in mid-test because the SDK reads the outcome from this same
        // object at the time of the show.
        scenario.rewardedShow = ScriptedShowOutcome.Complete;
        AdsManager.ShowRewardBasedVideo(null, false);
        ads.Host.Step();
        Assert.Equal(1, handler.RewardedRetryAttempt);
    }

    [Fact]
    public void Events_raised_on_the_sdk_thread_reach_the_game_on_the_main_thread()
    {
        int mainThread = Environment.CurrentManagedThreadId;
        var threads = new List<(AdType, int)>();
        // Subscribed before Start so that events raised during start-up are recorded too.
        AdsManager.AdDisplayed += (_, type) => threads.Add((type, Environment.CurrentManagedThreadId));
        AdsManager.AdLoaded += (_, type) => threads.Add((type, Environment.CurrentManagedThreadId));
        Start(new MediationScenario { workerThreadCallbacks = true, rewardedShow = ScriptedShowOutcome.Complete });
        Assert.NotEqual(mainThread, sdk.WorkerThreadId);
        LoadFirstAds();
        var answers = new List<bool>();
        AdsManager.ShowRewardBasedVideo(AdsHarness.Recorder(answers), false);
        Settle(2);
        Assert.Equal([true], answers);
        // These three checks prove that an event of each format was seen; without them the check
        // on the threads below would also pass for an empty list.
        Assert.Contains((AdType.Banner, mainThread), threads);
        Assert.Contains((AdType.Interstitial, mainThread), threads);
        Assert.Contains((AdType.RewardedVideo, mainThread), threads);
        Assert.All(threads, t => Assert.Equal(mainThread, t.Item2));
    }

    /// <summary>
    /// With no show outcome scripted, an ad stays open until one of its buttons is pressed. The
    /// game's sound is paused while the video is open and comes back once it has been answered.
    /// Both requests share one list, so the interstitial's true is the second entry.
    /// </summary>
    [Fact]
    public void The_sdk_shows_its_ads_on_its_own_canvas_and_its_buttons_answer()
    {
        Start(new MediationScenario());
        LoadFirstAds();
        var answers = new List<bool>();
        AdsManager.ShowRewardBasedVideo(AdsHarness.Recorder(answers), false);
        Settle();
        var canvas = GameObject.Find(ScriptedMediationSdk.CANVAS_NAME)!.GetComponent<AdDummyController>()!;
        Assert.True(canvas.IsRewardedVideoShown);
        Assert.True(AudioListener.pause);
        canvas.rewardedVideoRewardButton!.onClick.Invoke();
        Settle(2);
        Assert.Equal([true], answers);
        Assert.False(canvas.IsRewardedVideoShown);
        Assert.False(AudioListener.pause);

        AdsManager.ShowInterstitial(AdsHarness.Recorder(answers), true);
        Settle();
        Assert.True(canvas.IsInterstitialShown);
        canvas.interstitialCloseButton!.onClick.Invoke();
        Settle(2);
        Assert.Equal([true, true], answers);
    }

    /// <summary>
    /// This test adds an Initializer to the scene itself, since the harness does not create one.
    /// The pause is checked in both directions, and the test suite call must be the last one the
    /// SDK recorded.
    /// </summary>
    [Fact]
    public void The_application_pause_reaches_the_sdk_and_the_test_suite_opens_on_request()
    {
        new GameObject("Initializer").AddComponent<Initializer>();
        Start(new MediationScenario());
        ads.Host.Pause(true);
        Assert.True(sdk.IsPaused);
        ads.Host.Pause(false);
        Assert.False(sdk.IsPaused);
        handler.OpenTestSuite();
        Assert.Equal("LaunchTestSuite", sdk.Calls[^1]);
    }
}
