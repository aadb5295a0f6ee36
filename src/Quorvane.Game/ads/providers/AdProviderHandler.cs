/*
 * Gives ad networks the same start-up and retry rules, while subclasses supply the network calls.
 * The settings fields stay null until LinkSettings runs. InitAsync awaits the subclass's
 * InitProviderAsync and, on success, tells AdsManager which provider is ready. A subclass reports
 * a failed load to HandleAdLoadFailure, passing the counter to raise and the request to repeat.
 */
namespace Quorvane;

/// <summary>
/// One ad network's adapter as the ads manager sees it. The base marks the handler initialised once
/// its network is up and retries failed loads with a doubling wait.
/// </summary>
public abstract class AdProviderHandler
{
    public delegate void AdvertisementCallback(bool result);

    public const int RETRY_ATTEMPT_DEFAULT_VALUE = 1;
    public const int MAX_RETRY_ATTEMPTS = 5;

    /// <summary>
    /// Separate counters keep failures of one ad format from lengthening the other's wait.
    /// </summary>
    protected int interstitialRetryAttempt = RETRY_ATTEMPT_DEFAULT_VALUE;
    protected int rewardedRetryAttempt = RETRY_ATTEMPT_DEFAULT_VALUE;
    protected readonly AdProvider providerType;
    protected MonetizationSettings? monetizationSettings;
    protected AdsSettings? adsSettings;

    protected AdProviderHandler(AdProvider providerType) => this.providerType = providerType;

    public AdProvider ProviderType => providerType;
    public bool IsInitialized { get; protected set; }
    public int InterstitialRetryAttempt => interstitialRetryAttempt;
    public int RewardedRetryAttempt => rewardedRetryAttempt;

    public void LinkSettings(MonetizationSettings monetizationSettings)
    {
        this.monetizationSettings = monetizationSettings;
        adsSettings = monetizationSettings.adsSettings;
    }

    public async Task<bool> InitAsync()
    {
        bool result = await InitProviderAsync();
        if (!result) return false;
        // Set before AdsManager is told, so code that runs in response already sees the handler as
        // initialised.
        IsInitialized = true;
        AdsManager.OnProviderInitialized(providerType);
        if (Monetization.VerboseLogging) Log.Info($"[AdsManager]: {providerType} is initialized!");
        return true;
    }

    /// <summary>Counts a failed load and asks again after 2^attempt seconds of real time, giving up past the last attempt.</summary>
    public void HandleAdLoadFailure(AdType adType, string errorMessage, ref int retryAttempt, SimpleCallback retryAction)
    {
        if (Monetization.VerboseLogging) Log.Error($"[AdsManager]: {adType} failed to load with error: {errorMessage}");
        // The count rises before the wait is worked out: starting from 1, the first failure makes
        // it 2 and waits 2^2 = 4 seconds, and the next ones wait 8, 16 and 32. The fifth failure
        // makes it 6, past the limit of 5, so nothing more is scheduled. This method never lowers
        // the counter.
        retryAttempt++;
        if (retryAttempt > MAX_RETRY_ATTEMPTS)
        {
            Log.Error($"[AdsManager]: {adType} failed after {MAX_RETRY_ATTEMPTS} retries.");
            return;
        }
        Tween.DelayedCall(MathF.Pow(2f, retryAttempt), retryAction, true, UpdateMethod.Update);
    }

    protected abstract Task<bool> InitProviderAsync();

    public abstract void ShowBanner();
    public abstract void HideBanner();
    public abstract void DestroyBanner();
    public abstract void RequestInterstitial();
    public abstract void ShowInterstitial(AdvertisementCallback? callback);
    public abstract bool IsInterstitialLoaded();
    public abstract void RequestRewardedVideo();
    public abstract void ShowRewardedVideo(AdvertisementCallback? callback);
    public abstract bool IsRewardedVideoLoaded();
}
