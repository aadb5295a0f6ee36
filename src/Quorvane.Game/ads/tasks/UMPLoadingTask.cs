namespace Quorvane;

/// <summary>The consent step of the loading screen. No consent SDK is part of this build, so it is skipped at once.</summary>
public sealed class UMPLoadingTask : LoadingTask
{
    private readonly MonetizationSettings settings;

    public UMPLoadingTask(MonetizationSettings settings) => this.settings = settings;

    public override void OnTaskActivated()
    {
        if (Monetization.VerboseLogging)
        {
            Log.Info(settings.adsSettings?.isUMPEnabled == true
                ? "[AdsManager]: UMP package isn't found. Consent task is skipped."
                : "[AdsManager]: UMP is disabled. Task is skipped.");
        }
        CompleteTask(CompleteStatus.Skipped);
    }
}
