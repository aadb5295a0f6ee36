
/*
 * Drives the static AdsManager on a headless host with placeholder ads, covering start-up order,
 * first-ad loading, hold-off times, callback answers and the forced-ads switch. A typical test
 * shapes its settings, starts the manager through AdsHarness, presses the placeholder's buttons or
 * calls the manager directly, then steps the host. Answers to ads that were shown are read after a
 * step, because callbacks go through a queue that runs on the main thread. Saved values and
 * preferences that affect start-up must be set before Start.
 */
namespace Quorvane.Tests;

public sealed class AdsManagerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case gets its own host, released in
    /// Dispose.
    /// </summary>
    private readonly AdsHarness ads = new();

    public void Dispose() => ads.Dispose();

    /// <summary>
    /// LastInterstitialTime is set ahead of the clock and marks the end of the hold-off: now + 40
    /// on a first launch, now + 20 once the preference exists. The time is taken before Start,
    /// because Start also steps a frame.
    /// </summary>
    [Theory]
    [InlineData(false, 40f)]
    [InlineData(true, 20f)]
    public void The_first_launch_holds_interstitials_back_longer_than_later_launches(bool launchedBefore, float expected)
    {
        if (launchedBefore) Preferences.SetInt(AdsManager.FIRST_LAUNCH_PREFS, 1);
        var settings = AdsHarness.Settings();
        settings.interstitialFirstStartDelay = 40f;
        settings.interstitialStartDelay = 20f;
        float now = Time.time;
        ads.Start(settings);
        Assert.Equal(now + expected, AdsManager.LastInterstitialTime, 3);
        Assert.True(Preferences.HasKey(AdsManager.FIRST_LAUNCH_PREFS));
    }

    /// <summary>
    /// With a first delay of 5, the attempt at 5 seconds finds no ad and moves the timer to about
    /// 15. After the request the clock reaches about 14.9, still too early, and 0.3 seconds later
    /// the loaded ad is shown.
    /// </summary>
    [Fact]
    public void The_auto_show_timer_restarts_each_time_it_runs_out_and_shows_once_an_ad_is_loaded()
    {
        var settings = AdsHarness.Settings();
        settings.autoShowInterstitial = true;
        settings.loadAdsOnStart = false;
        settings.interstitialFirstStartDelay = 5f;
        settings.interstitialShowingDelay = 10f;
        ads.Start(settings);
        ads.Host.StepSeconds(5.1f);
        // Nothing loaded: the attempt is refused, and the next one waits the showing delay.
        Assert.False(ads.Dummy.IsInterstitialShown);
        Assert.InRange(AdsManager.LastInterstitialTime, 14.9, 15.1);

        AdsManager.RequestInterstitial();
        ads.Host.StepSeconds(9.8f);
        Assert.False(ads.Dummy.IsInterstitialShown);
        ads.Host.StepSeconds(0.3f);
        Assert.True(ads.Dummy.IsInterstitialShown);
    }

    [Fact]
    public void A_rewarded_request_is_answered_once_whatever_the_provider_reports()
    {
        ads.StartAndLoad(AdsHarness.Settings());
        var answers = new List<bool>();
        AdsManager.ShowRewardBasedVideo(AdsHarness.Recorder(answers), true);
        Assert.True(ads.Dummy.IsRewardedVideoShown);
        ads.Dummy.rewardedVideoRewardButton!.onClick.Invoke();
        // A second, contradicting answer arrives before a frame is stepped; the callback must
        // still get only the first one.
        AdsManager.ExecuteRewardVideoCallback(false);
        ads.Host.StepFrames(3);
        Assert.Equal([true], answers);
        Assert.False(ads.Dummy.IsRewardedVideoShown);

        AdsManager.ShowRewardBasedVideo(AdsHarness.Recorder(answers), true);
        ads.Dummy.rewardedVideoCloseButton!.onClick.Invoke();
        ads.Host.Step();
        // The list is shared by both requests, so the false of the closed video follows the
        // earlier true.
        Assert.Equal([true, false], answers);
        Assert.False(ads.Dummy.IsRewardedVideoShown);
    }

    /// <summary>
    /// No frame is stepped between closing the first video and making the second request, so the
    /// first answer has had no step to be delivered in when the second callback is set. Each
    /// callback must still get its own result.
    /// </summary>
    [Fact]
    public void A_new_request_does_not_take_the_answer_of_the_one_before()
    {
        ads.StartAndLoad(AdsHarness.Settings());
        var first = new List<bool>();
        var second = new List<bool>();
        AdsManager.ShowRewardBasedVideo(AdsHarness.Recorder(first), false);
        ads.Dummy.rewardedVideoCloseButton!.onClick.Invoke();
        AdsManager.ShowRewardBasedVideo(AdsHarness.Recorder(second), false);
        ads.Dummy.rewardedVideoRewardButton!.onClick.Invoke();
        ads.Host.Step();
        Assert.Equal([false], first);
        Assert.Equal([true], second);
    }

    /// <summary>
    /// With loading on start turned off no video is ready, so the request is refused. The toast is
    /// recognised by its line in the captured log.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refused_rewarded_video_answers_false_and_shows_the_toast_only_when_asked(bool showErrorMessage)
    {
        var settings = AdsHarness.Settings();
        settings.loadAdsOnStart = false;
        ads.Start(settings);
        var answers = new List<bool>();
        AdsManager.ShowRewardBasedVideo(AdsHarness.Recorder(answers), showErrorMessage);
        ads.Host.Step();
        Assert.Equal([false], answers);
        Assert.Equal(showErrorMessage, ads.Logs.Contains("[System Message]: " + AdsManager.NETWORK_ERROR_MESSAGE));
    }

    [Fact]
    public void Forced_ads_off_hides_the_banner_refuses_interstitials_and_keeps_rewarded_videos()
    {
        ads.StartAndLoad(AdsHarness.Settings());
        Assert.True(ads.Dummy.IsBannerShown);
        int raised = 0;
        AdsManager.ForcedAdDisabled += () => raised++;

        AdsManager.DisableForcedAd();
        Assert.Equal(1, raised);
        Assert.False(ads.Dummy.IsBannerShown);
        Assert.False(AdsManager.IsForcedAdEnabled());
        Assert.False(SaveController.GetSaveObject<AdSave>(AdsManager.SAVE_KEY)!.IsForcedAdEnabled);
        Assert.False(AdsManager.IsBannerStripActive());

        AdsManager.ShowBanner();
        Assert.False(ads.Dummy.IsBannerShown);
        var answers = new List<bool>();
        AdsManager.ShowInterstitial(AdsHarness.Recorder(answers), true);
        Assert.False(ads.Dummy.IsInterstitialShown);
        AdsManager.ShowRewardBasedVideo(AdsHarness.Recorder(answers), false);
        Assert.True(ads.Dummy.IsRewardedVideoShown);
        ads.Host.Step();
        // The list holds one answer, that of the refused interstitial. The rewarded video is still
        // open and has not answered yet.
        Assert.Equal([false], answers);
    }

    /// <summary>
    /// The switch is turned off in the save before the start, so that the first load already sees
    /// it. First loading still counts as done without an interstitial, because only the rewarded
    /// video is requested.
    /// </summary>
    [Fact]
    public void With_forced_ads_off_before_the_first_load_only_rewarded_videos_are_requested()
    {
        SaveController.GetSaveObject<AdSave>(AdsManager.SAVE_KEY)!.IsForcedAdEnabled = false;
        ads.StartAndLoad(AdsHarness.Settings());
        Assert.True(AdsManager.IsFirstAdLoaded);
        Assert.True(AdsManager.GetAdProvider(AdProvider.Dummy)!.IsRewardedVideoLoaded());
        Assert.False(AdsManager.GetAdProvider(AdProvider.Dummy)!.IsInterstitialLoaded());
        Assert.False(ads.Dummy.IsBannerShown);
    }

    /// <summary>
    /// Activating the consent task ends it as Skipped and puts the tracking task behind it in the
    /// list. The providers wait for that second task: Skipped and Completed both let them start,
    /// Failed does not.
    /// </summary>
    [Theory]
    [InlineData(LoadingTask.CompleteStatus.Skipped, true)]
    [InlineData(LoadingTask.CompleteStatus.Completed, true)]
    [InlineData(LoadingTask.CompleteStatus.Failed, false)]
    public void The_consent_task_then_the_tracking_task_run_before_the_providers_and_a_failure_stops_them(LoadingTask.CompleteStatus trackingStatus, bool started)
    {
        var settings = AdsHarness.Settings();
        settings.isUMPEnabled = true;
        settings.isIDFAEnabled = true;
        ads.Start(settings);
        var consent = Assert.IsType<UMPLoadingTask>(Assert.Single(GameLoading.LoadingTasks));
        consent.Activate();
        Assert.Equal(LoadingTask.CompleteStatus.Skipped, consent.Status);
        var tracking = Assert.IsType<IDFALoadingTask>(GameLoading.LoadingTasks[1]);
        ads.Host.Step();
        Assert.False(AdsManager.IsModuleInititalized(AdProvider.Dummy));

        tracking.CompleteTask(trackingStatus);
        ads.Host.Step();
        Assert.Equal(started, AdsManager.IsModuleInititalized(AdProvider.Dummy));
    }

    /// <summary>
    /// The first attempt comes after 1 second and the next waits are 1, 2 and so on up to 30, which
    /// puts the last one near 1 + 465 = 466 seconds. The loop covers 600 seconds, so a further
    /// attempt 31 seconds later would be caught.
    /// </summary>
    [Fact]
    public void First_ads_are_tried_31_times_with_waits_growing_from_1_to_30_seconds()
    {
        var settings = AdsHarness.Settings();
        // Never registered, so the first ads can never load.
        settings.rewardedVideoType = AdProvider.DirectNetwork;
        ads.Start(settings);
        var attempts = new List<float>();
        for (int i = 0; i < 600 * 4; i++)
        {
            int before = AdsManager.FirstAdsAttempts;
            ads.Host.Step(0.25f);
            if (AdsManager.FirstAdsAttempts != before) attempts.Add(Time.time);
        }
        Assert.Equal(31, attempts.Count);
        Assert.Equal(1f, attempts[0] - ads.Host.DefaultDelta, 0);
        // Attempts are noticed only at steps of 0.25 seconds, so the gaps are compared as whole
        // seconds.
        for (int i = 1; i < attempts.Count; i++) Assert.Equal(i, attempts[i] - attempts[i - 1], 0);
        Assert.False(AdsManager.IsFirstAdLoaded);
    }

    [Fact]
    public void Callbacks_queued_from_a_worker_thread_run_on_the_next_step_in_order()
    {
        ads.Start(AdsHarness.Settings());
        var ran = new List<int>();
        int mainThread = Environment.CurrentManagedThreadId;
        bool allOnMain = true;
        var worker = new Thread(() =>
        {
            for (int i = 0; i < 200; i++)
            {
                // The closures share the one variable of the for loop; without this copy they
                // would see its later value instead of their own number.
                int n = i;
                AdsManager.CallEventInMainThread(() =>
                {
                    allOnMain &= Environment.CurrentManagedThreadId == mainThread;
                    ran.Add(n);
                    // Queued while the queue is being run, and expected within the same step: 200
                    // + 1 = 201 entries, with -1 at the end.
                    if (n == 199) AdsManager.CallEventInMainThread(() => ran.Add(-1));
                });
            }
        });
        worker.Start();
        worker.Join();
        // A null callback is accepted and adds nothing to the count.
        AdsManager.CallEventInMainThread(null);
        Assert.Empty(ran);

        ads.Host.Step();
        Assert.Equal(201, ran.Count);
        for (int i = 0; i < 200; i++) Assert.Equal(i, ran[i]);
        Assert.Equal(-1, ran[200]);
        Assert.True(allOnMain);
    }

    /// <summary>
    /// Settings without an ads part make Init log an error and leave the manager off. The two
    /// refusals are read with no step in between, so they must come straight from the calls and not
    /// through the queue.
    /// </summary>
    [Fact]
    public void Without_settings_the_manager_stays_unstarted_and_answers_refusals_at_once()
    {
        var monetization = new MonetizationSettings();
        Monetization.Init(monetization);
        AdsManager.Init(monetization);
        Assert.Contains("[AdsManager]: Settings don't exist!", ads.Logs.LinesAt(LogLevel.Error));
        Assert.False(AdsManager.IsInitialized);

        var answers = new List<bool>();
        AdsManager.ShowRewardBasedVideo(AdsHarness.Recorder(answers), false);
        AdsManager.ShowInterstitial(AdsHarness.Recorder(answers), true);
        Assert.Equal([false, false], answers);
        Assert.False(AdsManager.IsRewardBasedVideoLoaded());
        AdsManager.ShowBanner();
        AdsManager.RequestInterstitial();
        Assert.Contains("[AdsManager]: " + AdsManager.DISABLED_MESSAGE, ads.Logs.LinesAt(LogLevel.Warning));
        Assert.DoesNotContain(ads.Logs.Lines, line => line.Contains("Exception"));
    }

    /// <summary>
    /// The second Init gets the same settings in a new wrapper and is turned away with a warning.
    /// LegacyNetwork has no active provider here, so start-up warns with the name of the format
    /// that selected it.
    /// </summary>
    [Fact]
    public void A_second_init_is_refused_and_unused_networks_are_named()
    {
        var settings = AdsHarness.Settings();
        settings.interstitialType = AdProvider.LegacyNetwork;
        ads.Start(settings);
        AdsManager.Init(AdsHarness.Monetization(settings));
        var warnings = ads.Logs.LinesAt(LogLevel.Warning);
        Assert.Contains("[AdsManager]: Module already exists!", warnings);
        Assert.Contains("[AdsManager]: Interstitial type (LegacyNetwork) is selected, but isn't active!", warnings);
        Assert.False(AdsManager.IsModuleActive(AdProvider.LegacyNetwork));
    }

    /// <summary>
    /// One format on the placeholder is enough to build its whole canvas, so the panels of the
    /// other two formats exist even though those formats are disabled.
    /// </summary>
    [Fact]
    public void With_only_the_banner_on_the_dummy_its_canvas_still_holds_all_three_panels()
    {
        var settings = AdsHarness.Settings(AdProvider.Disable);
        settings.bannerType = AdProvider.Dummy;
        ads.StartAndLoad(settings);
        Assert.NotNull(GameObject.Find(AdDummyHandler.CANVAS_NAME));
        Assert.NotNull(ads.Dummy.interstitialObject);
        Assert.NotNull(ads.Dummy.rewardedVideoObject);
        Assert.True(ads.Dummy.IsBannerShown);
    }

    [Fact]
    public void The_interstitial_close_button_answers_true_and_restarts_the_hold_off()
    {
        var settings = AdsHarness.Settings();
        settings.interstitialShowingDelay = 30f;
        ads.StartAndLoad(settings);
        var answers = new List<bool>();
        AdsManager.ShowInterstitial(AdsHarness.Recorder(answers), true);
        // These 2 seconds separate showing from closing. The hold-off must count from the close;
        // counted from the show it would end 28 seconds ahead, not 30.
        ads.Host.StepSeconds(2f);
        ads.Dummy.interstitialCloseButton!.onClick.Invoke();
        ads.Host.Step();
        Assert.Equal([true], answers);
        Assert.False(ads.Dummy.IsInterstitialShown);
        Assert.Equal(Time.time + 30f, AdsManager.LastInterstitialTime, 1);
    }

    /// <summary>
    /// The video is due 1.5 seconds after the request, so it is absent at 1.4 and present at 1.6.
    /// The null callback is allowed when no answer is wanted.
    /// </summary>
    [Fact]
    public void A_loading_duration_shows_the_panel_first_and_the_ad_after_it()
    {
        var settings = AdsHarness.Settings();
        settings.loadingAdDuration = 1.5f;
        ads.StartAndLoad(settings);
        AdsManager.ShowRewardBasedVideo(null, false);
        ads.Host.StepSeconds(1.4f);
        Assert.False(ads.Dummy.IsRewardedVideoShown);
        ads.Host.StepSeconds(0.2f);
        Assert.True(ads.Dummy.IsRewardedVideoShown);
    }
}
