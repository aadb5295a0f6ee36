/*
 * Plays a banner from two conditions that may come in either order: a successful load and a wish
 * to show. Load and Show each check IsVisible after changing their own condition, and whichever
 * completes the pair calls Display. Drawing goes straight to the SDK's canvas, while events pass
 * through Raise and may arrive later on the worker thread.
 */
namespace Quorvane;

/// <summary>The scripted SDK's banner: loads as its scenario says and shows once it is both loaded and asked to show.</summary>
public sealed class ScriptedBannerAd : IMediationBannerAd
{
    private readonly ScriptedMediationSdk sdk;
    private readonly MediationBannerPosition position;
    private readonly bool displayOnLoad;
    private int loadIndex;
    private bool wantsShow;

    internal ScriptedBannerAd(ScriptedMediationSdk sdk, MediationBannerPosition position, bool displayOnLoad)
    {
        this.sdk = sdk;
        this.position = position;
        this.displayOnLoad = displayOnLoad;
    }

    public event Action? Loaded;
    public event Action? Displayed;

    public bool IsLoaded { get; private set; }
    public bool IsDestroyed { get; private set; }
    public bool IsVisible => IsLoaded && wantsShow && !IsDestroyed;

    public void Load()
    {
        sdk.Record("Banner.Load");
        // A destroyed banner stops before Next, so it uses up no scripted outcome. A failed load
        // raises no event.
        if (IsDestroyed || ScriptedMediationSdk.Next(sdk.Scenario.bannerLoads, ref loadIndex) == ScriptedLoadOutcome.Fail) return;
        IsLoaded = true;
        // Or-assignment keeps the wish of a Show made before the load, even when displayOnLoad is
        // false.
        wantsShow |= displayOnLoad;
        sdk.Raise(() => Loaded?.Invoke());
        if (IsVisible) Display();
    }

    public void Show()
    {
        sdk.Record("Banner.Show");
        wantsShow = true;
        if (IsVisible) Display();
    }

    public void Hide()
    {
        sdk.Record("Banner.Hide");
        wantsShow = false;
        sdk.Canvas(position).HideBanner();
    }

    public void Destroy()
    {
        sdk.Record("Banner.Destroy");
        IsDestroyed = true;
        sdk.Canvas(position).HideBanner();
    }

    private void Display()
    {
        sdk.Canvas(position).ShowBanner();
        sdk.Raise(() => Displayed?.Invoke());
    }
}
