/*
 * Decides whether an interstitial may be shown and brings the answer back to the caller.
 * ShowInterstitial stores the callback and runs the checks, then either refuses or passes the show
 * to ShowAfterLoading; a later answer comes in through ExecuteInterstitialCallback, which queues
 * it for the per-frame step. ShowAfterLoading and AnswerNow also serve rewarded videos, so a
 * change to either touches both formats.
 */
using System.Globalization;

namespace Quorvane;

public static partial class AdsManager
{
    private static AdProviderHandler.AdvertisementCallback? interstitalCallback;

    /// <summary>Shows an interstitial when the switch, the timer and the extra conditions allow; the callback hears the outcome.</summary>
    public static void ShowInterstitial(AdProviderHandler.AdvertisementCallback? callback, bool ignoreConditions = false)
    {
        // Stored before the checks, so that a refusal has a callback to answer. A later request
        // replaces it.
        interstitalCallback = callback;
        if (!PassesGuard())
        {
            RefuseInterstitial();
            return;
        }
        var handler = GetAdProvider(settings!.interstitialType);
        // ignoreConditions lifts only the timer and the extra conditions. The forced-ad switch, a
        // started provider and a loaded ad are still required.
        if (!IsForcedAdEnabled() || handler is null
            || (!ignoreConditions && (!CheckInterstitialTime() || !CheckExtraInterstitialCondition()))
            || !handler.IsInitialized || !handler.IsInterstitialLoaded())
        {
            RefuseInterstitial();
            return;
        }
        ShowAfterLoading(() => handler.ShowInterstitial(callback));
    }

    // Before the manager has started its queue never runs, so the refusal is answered at once.
    private static void RefuseInterstitial()
    {
        if (isModuleInitialized) ExecuteInterstitialCallback(false);
        else AnswerNow(ref interstitalCallback);
    }

    public static void ExecuteInterstitialCallback(bool result)
    {
        // The answer belongs to the request that is current now, not to whichever is current when the queue runs.
        var callback = interstitalCallback;
        // Null is a normal case: the automatic interstitial asks without a callback.
        if (callback is null) return;
        CallEventInMainThread(() => callback(result));
    }

    public static void RequestInterstitial()
    {
        if (!PassesGuard() || !IsForcedAdEnabled()) return;
        var handler = GetAdProvider(settings!.interstitialType);
        if (handler is null || !handler.IsInitialized) return;
        if (!handler.IsInterstitialLoaded()) handler.RequestInterstitial();
    }

    public static bool IsInterstitialLoaded()
    {
        if (!PassesGuard() || !IsForcedAdEnabled()) return false;
        return GetAdProvider(settings!.interstitialType)?.IsInterstitialLoaded() ?? false;
    }

    /// <summary>
    /// The hold-off counts from now: at time 100, a call with 30 keeps the timer closed until the
    /// clock has passed 130.
    /// </summary>
    public static void SetInterstitialDelayTime(float time) => lastInterstitialTime = Time.time + time;

    public static void ResetInterstitialDelayTime()
    {
        if (settings is not null) lastInterstitialTime = Time.time + settings.interstitialShowingDelay;
    }

    public static bool CheckInterstitialTime()
    {
        if (Monetization.VerboseLogging)
            Log.Info(string.Format(CultureInfo.InvariantCulture, "{0}Interstitial Time: {1}; Time: {2}", PREFIX, lastInterstitialTime, Now));
        return lastInterstitialTime < Now;
    }

    public static bool CheckExtraInterstitialCondition()
    {
        var conditions = InterstitialConditions;
        // With no listeners there is nothing to hold the ad back.
        if (conditions is null) return true;
        bool state = true;
        // Calling the combined delegate would return only the last listener's result, so each is
        // called by itself. The first false decides, and the listeners after it are not asked.
        foreach (var condition in conditions.GetInvocationList())
        {
            if (((AdsBoolCallback)condition)()) continue;
            state = false;
            break;
        }
        if (Monetization.VerboseLogging) Log.Info($"{PREFIX}Extra condition interstitial state: {state}");
        return state;
    }

    private static void ShowLoadingPanel()
    {
        SystemMessage.ChangeLoadingMessage(settings!.loadingMessage);
        SystemMessage.ShowLoadingPanel();
    }

    /// <summary>Shows an ad at once, or behind the loading panel once the settings' loading time has passed.</summary>
    private static void ShowAfterLoading(Action show)
    {
        // A show still waiting behind the panel is dropped, so that two quick requests don't both
        // open an ad.
        delayTweenCase.KillActive();
        float wait = settings!.loadingAdDuration;
        if (wait > 0f)
        {
            ShowLoadingPanel();
            delayTweenCase = Tween.DelayedCall(wait, () =>
            {
                // The panel goes away only after the ad has been told to show, so the game is not
                // uncovered in between.
                show();
                SystemMessage.HideLoadingPanel();
            }, false, UpdateMethod.Update);
            return;
        }
        show();
    }

    private static void AnswerNow(ref AdProviderHandler.AdvertisementCallback? callback)
    {
        var answer = callback;
        // Cleared before the call: the callback may make a new request, and clearing afterwards
        // would wipe out that request's callback.
        callback = null;
        answer?.Invoke(false);
    }
}
