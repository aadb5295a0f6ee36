/*
 * Starts the attribution service once a token is configured and passes its answer on as a design
 * event through TWAnalyticsManager. The service is created on first use, so a missing token fails
 * the start without creating one here.
 */
using Quorvane;
using Tarnwick.Analytics;
using Tarnwick.Core;
using Tarnwick.Tools;

namespace Tarnwick.MMP;

/// <summary>Starts the attribution service and tells analytics which network the install came from.</summary>
public sealed class TWAttribution : TWModuleAbstract<TWAttribution, TWModuleCallbacks, TWAttributionSettings>
{
    public const string MISSING_TOKEN_MESSAGE = "[Tarnwick]: The app token is missing in the attribution settings (TWAttributionSettings).";
    public const string NETWORK_EVENT_PREFIX = "NetworkAttribution:";

    public static Func<IAttributionService> serviceFactory { get; set; } = () => new LocalAttributionSink();

    static TWAttribution() => Quorvane.Engine.Core.EngineServices.OnReset(() => serviceFactory = () => new LocalAttributionSink());

    private IAttributionService? service;

    public IAttributionService Service => service ??= serviceFactory();

    public override ITWModule? Parent => TWMMPManager.Instance;
    public override string EventName => "Attribution";

    protected override void InitializeModule()
    {
        string token = (Settings.appToken ?? "").Trim();
        if (token.Length == 0)
        {
            TWDebug.LogWarning(MISSING_TOKEN_MESSAGE);
            CompleteInitialization(false);
            return;
        }
        // Subscribed before Start because LocalAttributionSink raises the event inside that call;
        // a later subscription would miss it.
        Service.AttributionChanged += OnAttributionChanged;
        string environment = Monetization.DebugMode ? "Sandbox" : "Production";
        Service.Start(token, environment, Settings.logLevel ?? "Info", Settings.sendInBackground, Settings.deferredDeepLink);
        // Reads the service's own flag, since Start returns nothing.
        CompleteInitialization(Service.IsStarted);
    }

    private void OnAttributionChanged(string network)
    {
        TWDebug.Log(LogEnabled, "Attribution changed");
        // The local sink's network gives "NetworkAttribution:Organic". The event is dropped if
        // TWEventAnalytics isn't initialised by then.
        TWAnalyticsManager.Instance.DesignEvent(NETWORK_EVENT_PREFIX + network);
    }
}
