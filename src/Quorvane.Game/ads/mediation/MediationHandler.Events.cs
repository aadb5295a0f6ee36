/*
 * Turns the SDK's interstitial and rewarded events into reports to AdsManager and answers for the
 * caller waiting on a show. The two Subscribe methods attach lambdas that only queue work, so the
 * On methods run from the main-thread queue and may touch audio, tweens and the retry counters. An
 * interstitial is answered when it closes or fails to display. A rewarded video is answered by its
 * reward, by a failed show, or by a timer started at its close.
 */
namespace Quorvane;

public sealed partial class MediationHandler
{
    /// <summary>
    /// Call it once per ad object: a second call would attach the handlers again and run each of
    /// them twice per event.
    /// </summary>
    private void SubscribeInterstitial(IMediationInterstitialAd ad)
    {
        ad.Loaded += () => AdsManager.CallEventInMainThread(OnInterstitialLoaded);
        ad.LoadFailed += error => AdsManager.CallEventInMainThread(() => OnInterstitialLoadFailed(error));
        ad.DisplayFailed += error => AdsManager.CallEventInMainThread(() => OnInterstitialDisplayFailed(error));
        ad.Displayed += () => AdsManager.CallEventInMainThread(OnInterstitialDisplayed);
        ad.Closed += () => AdsManager.CallEventInMainThread(OnInterstitialClosed);
    }

    private void SubscribeRewarded(IMediationRewardedAgent agent)
    {
        agent.Opened += () => AdsManager.CallEventInMainThread(OnRewardedOpened);
        agent.Closed += () => AdsManager.CallEventInMainThread(OnRewardedClosed);
        agent.ShowFailed += error => AdsManager.CallEventInMainThread(() => OnRewardedShowFailed(error));
        agent.Rewarded += () => AdsManager.CallEventInMainThread(OnRewarded);
    }

    private void OnInterstitialLoaded()
    {
        if (Verbose) Log.Info("[AdsManager]: Interstitial ad loaded");
        // A successful load ends the run of failures, so the next failure counts from the default
        // again.
        interstitialRetryAttempt = RETRY_ATTEMPT_DEFAULT_VALUE;
        AdsManager.OnProviderAdLoaded(providerType, AdType.Interstitial);
    }

    private void OnInterstitialLoadFailed(MediationError error)
    {
        if (Verbose) Log.Info("[AdsManager]: Interstitial ad failed to load an ad with error: " + error.Message);
        // The counter goes by ref because the shared failure code works on this format's own
        // count, and RequestInterstitial goes along as the request to repeat.
        HandleAdLoadFailure(AdType.Interstitial, error.Message, ref interstitialRetryAttempt, RequestInterstitial);
    }

    // A failed display is still an answer: the caller hears false instead of waiting for ever.
    private void OnInterstitialDisplayFailed(MediationError error)
    {
        // A failed display takes the same path as a failed load, including its retry handling,
        // before the caller is answered.
        OnInterstitialLoadFailed(error);
        AdsManager.ExecuteInterstitialCallback(false);
    }

    private void OnInterstitialDisplayed()
    {
        AudioListener.pause = true;
        if (Verbose) Log.Info("[AdsManager]: InterstitialOnAdDisplayedEvent event received");
        AdsManager.OnProviderAdDisplayed(providerType, AdType.Interstitial);
    }

    private void OnInterstitialClosed()
    {
        AudioListener.pause = false;
        if (Verbose) Log.Info("[AdsManager]: InterstitialOnAdClosedEvent event received");
        AdsManager.OnProviderAdClosed(providerType, AdType.Interstitial);
        // The caller gets its answer before the delay restarts and the next ad is requested.
        AdsManager.ExecuteInterstitialCallback(true);
        AdsManager.ResetInterstitialDelayTime();
        AdsManager.RequestInterstitial();
    }

    private void OnRewardedOpened()
    {
        AudioListener.pause = true;
        // Reset on opening, since no load event is subscribed for rewarded videos that could do
        // it.
        rewardedRetryAttempt = RETRY_ATTEMPT_DEFAULT_VALUE;
        if (Verbose) Log.Info("[AdsManager]: RewardedVideoOnAdOpenedEvent event received");
        AdsManager.OnProviderAdDisplayed(providerType, AdType.RewardedVideo);
    }

    // Some networks deliver the reward just after the close: wait a moment, then answer false if nothing came.
    private void OnRewardedClosed()
    {
        AudioListener.pause = false;
        if (Verbose) Log.Info("[AdsManager]: RewardedVideoOnAdClosedEvent event received");
        AdsManager.OnProviderAdClosed(providerType, AdType.RewardedVideo);
        // Stops a timer left from an earlier close, so that one timer at most is pending. For
        // example, with Closed at 10.0 s the false answer falls due at 11.0 s; a reward arriving
        // at 10.4 s answers true first.
        rewardGraceTweenCase.KillActive();
        rewardGraceTweenCase = Tween.DelayedCall(REWARD_GRACE_PERIOD, () => AdsManager.ExecuteRewardVideoCallback(false), true, UpdateMethod.Update);
    }

    private void OnRewarded()
    {
        AdsManager.ExecuteRewardVideoCallback(true);
        if (Verbose) Log.Info("[AdsManager]: RewardedVideoOnAdRewardedEvent event received");
        AdsManager.ResetInterstitialDelayTime();
        AdsManager.RequestRewardBasedVideo();
    }

    private void OnRewardedShowFailed(MediationError error)
    {
        AdsManager.ExecuteRewardVideoCallback(false);
        // The failure can come after OnRewardedOpened has paused the audio, and no close need
        // follow to resume it.
        AudioListener.pause = false;
        if (Verbose) Log.Info("[AdsManager]: RewardedVideoOnAdShowFailedEvent event received with message: " + error.Message);
        HandleAdLoadFailure(AdType.RewardedVideo, error.Message, ref rewardedRetryAttempt, RequestRewardedVideo);
    }
}
