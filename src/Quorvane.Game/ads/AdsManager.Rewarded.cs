/*
 * Takes rewarded video requests and sees that each gets one answer. ShowRewardBasedVideo stores
 * the callback and raises the waiting flag; ExecuteRewardVideoCallback lowers the flag and queues
 * the answer. Neither the forced-ad switch nor the interstitial timer is consulted, so rewarded
 * videos stay available after forced ads are turned off.
 */
namespace Quorvane;

public static partial class AdsManager
{
    public const string NETWORK_ERROR_MESSAGE = "Network error. Please try again later";
    public const float NETWORK_ERROR_DURATION = 2.5f;

    private static AdProviderHandler.AdvertisementCallback? rewardedVideoCallback;
    private static bool waitingForRewardVideoCallback;

    public static bool IsWaitingForRewardVideoCallback => waitingForRewardVideoCallback;

    /// <summary>Shows a rewarded video; the callback is answered exactly once, true only when the reward was earned.</summary>
    public static void ShowRewardBasedVideo(AdProviderHandler.AdvertisementCallback? callback, bool showErrorMessage = true)
    {
        rewardedVideoCallback = callback;
        waitingForRewardVideoCallback = true;
        if (!PassesGuard())
        {
            // No message here, whatever showErrorMessage says: the layer being off or not started
            // is not a network error.
            RefuseRewarded(false);
            return;
        }
        var handler = GetAdProvider(settings!.rewardedVideoType);
        if (handler is null || !handler.IsInitialized || !handler.IsRewardedVideoLoaded())
        {
            RefuseRewarded(showErrorMessage);
            return;
        }
        ShowAfterLoading(() => handler.ShowRewardedVideo(callback));
    }

    private static void RefuseRewarded(bool showErrorMessage)
    {
        if (showErrorMessage) SystemMessage.ShowMessage(NETWORK_ERROR_MESSAGE, NETWORK_ERROR_DURATION);
        if (isModuleInitialized)
        {
            ExecuteRewardVideoCallback(false);
            return;
        }
        // Without a running queue the answer is given directly. The flag is lowered first, so that
        // a request made inside the callback can raise it again and keep it.
        waitingForRewardVideoCallback = false;
        AnswerNow(ref rewardedVideoCallback);
    }

    /// <summary>Answers the current rewarded request; a second answer for the same show is dropped.</summary>
    public static void ExecuteRewardVideoCallback(bool result)
    {
        // The local copy ties the queued answer to this request, even if another one replaces the
        // field before the queue runs.
        var callback = rewardedVideoCallback;
        // The first answer lowers the flag, so if true is followed by false for the same show,
        // only true reaches the caller.
        if (callback is null || !waitingForRewardVideoCallback) return;
        waitingForRewardVideoCallback = false;
        CallEventInMainThread(() => callback(result));
        if (Monetization.VerboseLogging) Log.Info($"{PREFIX}Reward received: {result}");
    }

    public static void RequestRewardBasedVideo()
    {
        if (!PassesGuard()) return;
        var handler = GetAdProvider(settings!.rewardedVideoType);
        if (handler is null || !handler.IsInitialized) return;
        // Asks for a video only when none is loaded.
        if (!handler.IsRewardedVideoLoaded()) handler.RequestRewardedVideo();
    }

    public static bool IsRewardBasedVideoLoaded()
    {
        if (!PassesGuard()) return false;
        return GetAdProvider(settings!.rewardedVideoType)?.IsRewardedVideoLoaded() ?? false;
    }
}
