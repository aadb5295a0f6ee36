using Quorvane.Engine;
using System.Numerics;

namespace Quorvane.Tests;

public sealed class NotchSaveAreaTests : IDisposable
{
    private readonly HeadlessHost host = new(1000, 2000);

    public void Dispose() => host.Dispose();

    // The strip is kept while a banner provider is set and forced ads are on.
    private static void Ads(bool banner)
    {
        var settings = new AdsSettings { bannerType = banner ? AdProvider.Dummy : AdProvider.Disable, isUMPEnabled = false, loadAdsOnStart = false };
        var monetization = new MonetizationSettings { adsSettings = settings };
        Monetization.Init(monetization);
        AdsManager.Init(monetization);
    }

    private static RectTransform Panel() => new GameObject("Panel").AddComponent<RectTransform>();

    public static TheoryData<Rect, bool, bool, bool, Vector2, Vector2> Cases => new()
    {
        { new Rect(0, 100, 1000, 1800), true, true, false, new Vector2(0f, 0.05f), new Vector2(1f, 0.95f) },
        { new Rect(50, 100, 900, 1800), false, true, false, new Vector2(0f, 0.05f), new Vector2(1f, 0.95f) },
        { new Rect(50, 100, 900, 1800), true, false, false, new Vector2(0.05f, 0f), new Vector2(0.95f, 1f) },
        { new Rect(0, 0, 1000, 2000), true, true, true, new Vector2(0f, 0.045f), new Vector2(1f, 1f) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Registered_rectangles_follow_the_safe_area(Rect safe, bool conformX, bool conformY, bool banner, Vector2 min, Vector2 max)
    {
        Screen.safeArea = safe;
        Ads(banner);
        var fitter = new GameObject("Fitter").AddComponent<NotchSaveArea>();
        fitter.conformX = conformX;
        fitter.conformY = conformY;
        var panel = Panel();
        fitter.safePanels = [panel];
        fitter.Init();
        Assert.Equal(min, panel.anchorMin);
        Assert.Equal(max, panel.anchorMax);
    }

    [Fact]
    public void A_negative_anchor_leaves_everything_as_it_was_and_destroyed_entries_drop_out()
    {
        var fitter = new GameObject("Fitter").AddComponent<NotchSaveArea>();
        var kept = Panel();
        var gone = Panel();
        NotchSaveArea.RegisterRectTransform(kept);
        NotchSaveArea.RegisterRectTransform(gone);
        fitter.Init();
        EngineObject.Destroy(gone.gameObject);
        host.Step();

        Screen.safeArea = new Rect(-20, 0, 1000, 2000);
        NotchSaveArea.Refresh();
        Assert.Equal(Vector2.Zero, kept.anchorMin);
        Assert.Equal(2, NotchSaveArea.RegisteredTransforms.Count);

        Ads(true);
        Screen.safeArea = new Rect(0, 0, 1000, 2000);
        NotchSaveArea.Refresh();
        Assert.Equal(new Vector2(0f, 0.045f), kept.anchorMin);
        Assert.Single(NotchSaveArea.RegisteredTransforms);
        AdsManager.DisableForcedAd();
        Assert.Equal(Vector2.Zero, kept.anchorMin);
    }
}
