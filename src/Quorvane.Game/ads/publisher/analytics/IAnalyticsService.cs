namespace Tarnwick.Analytics;

/// <summary>The analytics service the publisher layer starts: keys, ad impressions, and the events it receives.</summary>
public interface IAnalyticsService
{
    bool IsInitialized { get; }
    void ConfigureKeys(string gameKey, string secretKey);
    void SubscribeToAdImpressions();
    void Initialize();
    void ProgressionEvent(LevelStatus status, string level);
    void DesignEvent(string eventId);
    void AdEvent(string action, string adType, string network);
    void ModuleEvent(string eventName, string module, (string Key, string Value)[] parameters);
}
