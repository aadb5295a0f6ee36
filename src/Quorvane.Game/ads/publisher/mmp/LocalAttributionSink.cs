using Tarnwick.Tools;

namespace Tarnwick.MMP;

/// <summary>
/// The attribution service on a desktop: events become JSON lines in "attribution.jsonl" in the data
/// folder, and the install is attributed to "Organic", as an install from no campaign is. The app
/// token is only checked for presence; it is neither written nor logged.
/// </summary>
public sealed class LocalAttributionSink : IAttributionService
{
    public const string FILE_NAME = "attribution.jsonl";
    public const string LOCAL_NETWORK = "Organic";

    private readonly JsonLinesFile file = new(FILE_NAME);

    public event Action<string>? AttributionChanged;

    public bool IsStarted { get; private set; }
    public string FilePath => file.FullPath;

    public void Start(string appToken, string environment, string logLevel, bool sendInBackground, bool deferredDeepLink)
    {
        if (IsStarted || appToken.Length == 0) return;
        IsStarted = true;
        file.Write("start", ("environment", environment), ("logLevel", logLevel),
            ("sendInBackground", sendInBackground ? "true" : "false"), ("deferredDeepLink", deferredDeepLink ? "true" : "false"));
        AttributionChanged?.Invoke(LOCAL_NETWORK);
    }

    public void TrackEvent(string eventName)
    {
        if (IsStarted) file.Write("event", ("name", eventName));
    }
}
