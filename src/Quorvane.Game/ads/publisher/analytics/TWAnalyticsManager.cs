/*
 * Forwards game events to the service owned by TWEventAnalytics, its child in the module tree. It
 * has no start-up work, so it completes at once, and that success lets the child start.
 */
using Tarnwick.Core;

namespace Tarnwick.Analytics;

/// <summary>The analytics hub: progression, design and ad events, passed to the analytics service once it is up.</summary>
public sealed class TWAnalyticsManager : TWModuleAbstract<TWAnalyticsManager, TWModuleCallbacks, TWAnalyticsSettings>
{
    public override ITWModule? Parent => TWCore.Instance;
    public override string EventName => "Analytics";

    protected override void InitializeModule() => CompleteInitialization(true);

    /// <summary>
    /// Exists is tested first so that sending an event never creates the module; a null result
    /// makes the callers' ?. drop the event.
    /// </summary>
    private static IAnalyticsService? Service => TWEventAnalytics.Exists && TWEventAnalytics.Instance.IsInitialized ? TWEventAnalytics.Instance.Service : null;

    public void ProgressionEvent(LevelStatus status, int level) => Service?.ProgressionEvent(status, level.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void DesignEvent(string eventId) => Service?.DesignEvent(eventId);

    public void AdEvent(string action, string adType, string network) => Service?.AdEvent(action, adType, network);
}
