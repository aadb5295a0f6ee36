
namespace Quorvane.Tests;

/// <summary>
/// A headless host with just what the ads manager leans on: the tween engine, a save file, the
/// preferences and captured logs. Settings are built in code; providers can be swapped.
/// </summary>
public sealed class AdsHarness : IDisposable
{
    public AdsHarness(string? dataDir = null)
    {
        Host = new HeadlessHost(540, 960);
        if (dataDir is not null) Application.SetDataPath(dataDir);
        Logs = new LogCapture();
        var tween = new GameObject("Tween").AddComponent<Tween>();
        tween.Init(300, 30, 20, false);
        SaveController.Init(0f, false, 0f);
    }

    public HeadlessHost Host { get; }
    public LogCapture Logs { get; }

    public static AdsSettings Settings(AdProvider all = AdProvider.Dummy) => new()
    {
        bannerType = all,
        interstitialType = all,
        rewardedVideoType = all,
        isUMPEnabled = false,
    };

    public static MonetizationSettings Monetization(AdsSettings ads, bool verbose = true) => new() { adsSettings = ads, verboseLogging = verbose };

    /// <summary>Starts monetization and the ads manager as the init module does, then steps one frame.</summary>
    public void Start(AdsSettings ads, bool verbose = true, Func<AdProviderHandler[]>? providers = null)
    {
        if (providers is not null) AdsManager.providersFactory = providers;
        var monetization = Monetization(ads, verbose);
        Quorvane.Monetization.Init(monetization);
        AdsManager.Init(monetization);
        Host.Step();
    }

    /// <summary>Starts with first-ad loading and steps past its first attempt.</summary>
    public void StartAndLoad(AdsSettings ads, bool verbose = true, Func<AdProviderHandler[]>? providers = null)
    {
        Start(ads, verbose, providers);
        Host.StepSeconds(1.2f);
    }

    public AdDummyController Dummy => ((AdDummyHandler)AdsManager.GetAdProvider(AdProvider.Dummy)!).Controller!;

    /// <summary>Records each answer a callback gets.</summary>
    public static AdProviderHandler.AdvertisementCallback Recorder(List<bool> answers) => answers.Add;

    public void Dispose()
    {
        SaveController.WaitForWrites();
        Logs.Dispose();
        Host.Dispose();
    }
}
