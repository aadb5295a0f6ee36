namespace Tarnwick.MMP;

/// <summary>The mobile attribution service: started with the app token, it reports which network brought the install.</summary>
public interface IAttributionService
{
    event Action<string>? AttributionChanged;
    bool IsStarted { get; }
    void Start(string appToken, string environment, string logLevel, bool sendInBackground, bool deferredDeepLink);
    void TrackEvent(string eventName);
}
