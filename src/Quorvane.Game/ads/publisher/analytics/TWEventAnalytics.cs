using Tarnwick.Core;
using Tarnwick.Tools;

namespace Tarnwick.Analytics;

/// <summary>Starts the analytics service with the platform's keys; a missing key fails the start.</summary>
public sealed class TWEventAnalytics : TWModuleAbstract<TWEventAnalytics, TWModuleCallbacks, TWEventAnalyticsSettings>
{
    public const string MISSING_KEY_MESSAGE = "[Tarnwick]: A key is missing in the analytics settings (TWEventAnalyticsSettings).";
    public const string ALREADY_INITIALIZED_MESSAGE = "[Tarnwick]: Analytics service is already initialized.";

    /// <summary>The service to start; the local sink unless a test gives another.</summary>
    public static Func<IAnalyticsService> serviceFactory { get; set; } = () => new LocalAnalyticsSink();

    static TWEventAnalytics() => Quorvane.Engine.Core.EngineServices.OnReset(() => serviceFactory = () => new LocalAnalyticsSink());

    private IAnalyticsService? service;

    public IAnalyticsService Service => service ??= serviceFactory();

    public override ITWModule? Parent => TWAnalyticsManager.Instance;
    public override string EventName => "EventAnalytics";

    // The desktop stands in for the phone build, so the Android keys are the ones read.
    protected override void InitializeModule()
    {
        if (Service.IsInitialized)
        {
            TWDebug.Log(LogEnabled, ALREADY_INITIALIZED_MESSAGE);
            CompleteInitialization(true);
            return;
        }
        string gameKey = (Settings.androidGameKey ?? "").Trim();
        string secretKey = (Settings.androidSecretKey ?? "").Trim();
        if (gameKey.Length == 0 || secretKey.Length == 0)
        {
            TWDebug.LogWarning(MISSING_KEY_MESSAGE);
            CompleteInitialization(false);
            return;
        }
        Service.ConfigureKeys(gameKey, secretKey);
        Service.SubscribeToAdImpressions();
        Service.Initialize();
        CompleteInitialization(Service.IsInitialized);
    }
}
