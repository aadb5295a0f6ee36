namespace Quorvane;

public static partial class AdsManager
{
    private static readonly object queueLock = new();
    private static List<SimpleCallback> mainThreadEvents = new();
    private static List<SimpleCallback> runningEvents = new();

    /// <summary>Queues a callback for the next per-frame step; safe from any thread. Null is ignored.</summary>
    public static void CallEventInMainThread(SimpleCallback? callback)
    {
        if (callback is null) return;
        lock (queueLock) mainThreadEvents.Add(callback);
    }

    /// <summary>The per-frame step: the queued callbacks in order (and those they queue), then the automatic interstitial.</summary>
    public static void Update()
    {
        if (!isModuleInitialized) return;
        RunQueuedEvents();
        if (settings!.autoShowInterstitial && lastInterstitialTime < Now)
        {
            ShowInterstitial(null, false);
            ResetInterstitialDelayTime();
        }
    }

    private static void RunQueuedEvents()
    {
        while (true)
        {
            lock (queueLock)
            {
                if (mainThreadEvents.Count == 0) return;
                (mainThreadEvents, runningEvents) = (runningEvents, mainThreadEvents);
            }
            // Run outside the lock: a callback may queue more, and a provider thread must never wait on game code.
            for (int i = 0; i < runningEvents.Count; i++)
            {
                try { runningEvents[i].Invoke(); }
                catch (Exception e) { Log.Exception(e); }
            }
            runningEvents.Clear();
        }
    }

    private static void ClearQueue()
    {
        lock (queueLock)
        {
            mainThreadEvents.Clear();
            runningEvents.Clear();
        }
    }

    /// <summary>Drives the ads manager once a frame from the start-up object.</summary>
    public sealed class AdEventExecutor : Behaviour
    {
        protected override void Update() => AdsManager.Update();
    }
}
