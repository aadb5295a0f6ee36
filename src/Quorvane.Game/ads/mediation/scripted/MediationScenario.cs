namespace Quorvane;

/// <summary>The script of the local mediation SDK: how it starts, and how each format loads and shows.</summary>
public sealed class MediationScenario : IContentLoaded
{
    public const string CONTENT_FILE = "ads/MediationScenario.json";

    public ScriptedInitOutcome init = ScriptedInitOutcome.Success;
    [ContentRange(0, 100000)] public int initErrorCode = 508;
    public string initErrorMessage = "Initialization failed";

    /// <summary>When set, every event is raised on a worker thread of the SDK, as a real SDK would.</summary>
    public bool workerThreadCallbacks;

    /// <summary>Outcome of each load in turn; the last one repeats.</summary>
    public List<ScriptedLoadOutcome> bannerLoads = [ScriptedLoadOutcome.Ok];
    public List<ScriptedLoadOutcome> interstitialLoads = [ScriptedLoadOutcome.Ok];
    public ScriptedShowOutcome interstitialShow = ScriptedShowOutcome.Manual;

    public bool rewardedAvailable = true;
    public ScriptedShowOutcome rewardedShow = ScriptedShowOutcome.Manual;

    public void OnContentLoaded(string fileName)
    {
        initErrorMessage ??= "";
        bannerLoads ??= [ScriptedLoadOutcome.Ok];
        interstitialLoads ??= [ScriptedLoadOutcome.Ok];
    }
}
