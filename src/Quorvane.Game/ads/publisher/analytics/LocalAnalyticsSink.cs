/*
 * Records analytics events locally through a JsonLinesFile. ConfigureKeys has to come before
 * Initialize, which does nothing without keys; until Initialize succeeds, incoming events are
 * dropped rather than queued. Ad impressions come from AdsManager's event and pass through the
 * same AdEvent path as direct calls.
 */
using Quorvane;
using Tarnwick.Tools;

namespace Tarnwick.Analytics;

/// <summary>
/// The analytics service on a desktop: every event becomes a JSON line in "analytics.jsonl" in the
/// data folder. The keys are only checked for presence; they are neither written nor logged.
/// </summary>
public sealed class LocalAnalyticsSink : IAnalyticsService
{
    public const string FILE_NAME = "analytics.jsonl";

    private readonly JsonLinesFile file = new(FILE_NAME);
    private bool hasKeys;
    private bool subscribed;

    public bool IsInitialized { get; private set; }
    public string FilePath => file.FullPath;

    public void ConfigureKeys(string gameKey, string secretKey) => hasKeys = gameKey.Length > 0 && secretKey.Length > 0;

    public void SubscribeToAdImpressions()
    {
        // Without this guard a second call would add the handler again and write each impression
        // twice.
        if (subscribed) return;
        subscribed = true;
        AdsManager.AdDisplayed += OnAdDisplayed;
    }

    public void Initialize()
    {
        if (!hasKeys) return;
        IsInitialized = true;
        file.Write("session_start");
    }

    private void OnAdDisplayed(AdProvider provider, AdType type)
    {
        // Subscribing can come before Initialize, so impressions shown in between are ignored
        // here.
        if (IsInitialized) AdEvent("impression", type.ToString(), provider.ToString());
    }

    public void ProgressionEvent(LevelStatus status, string level)
    {
        if (IsInitialized) file.Write("progression", ("status", status.ToString()), ("level", level));
    }

    public void DesignEvent(string eventId)
    {
        if (IsInitialized) file.Write("design", ("id", eventId));
    }

    public void AdEvent(string action, string adType, string network)
    {
        if (IsInitialized) file.Write("ad", ("action", action), ("adType", adType), ("network", network));
    }

    public void ModuleEvent(string eventName, string module, (string Key, string Value)[] parameters)
    {
        if (!IsInitialized) return;
        // One extra slot puts the module's name ahead of the caller's fields: two parameters, such
        // as version and success, give three fields, with the parameters copied to indexes 1 and
        // 2.
        var fields = new (string, string)[parameters.Length + 1];
        fields[0] = ("module", module);
        Array.Copy(parameters, 0, fields, 1, parameters.Length);
        file.Write(eventName, fields);
    }
}
