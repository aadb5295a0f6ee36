/*
 * Checks how `NotchSaveArea` turns the screen's safe area and the banner strip into anchors of
 * registered rectangles. Tests set `Screen.safeArea` and the ad settings first, then call `Init`
 * or `Refresh` and read the anchors back. The host's screen is 1000 by 2000, the divisor behind
 * the expected fractions. Registration, screen and ads are static, so the order of the calls
 * within a test matters.
 */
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

    /// <summary>
    /// The columns are safe area, conformX, conformY, banner, anchorMin and anchorMax. A rectangle
    /// at y 100 with height 1800 gives 100 / 2000 = 0.05 and 1900 / 2000 = 0.95; an axis that does
    /// not conform keeps 0 and 1 even where the safe area is inset.
    /// </summary>
    public static TheoryData<Rect, bool, bool, bool, Vector2, Vector2> Cases => new()
    {
        { new Rect(0, 100, 1000, 1800), true, true, false, new Vector2(0f, 0.05f), new Vector2(1f, 0.95f) },
        { new Rect(50, 100, 900, 1800), false, true, false, new Vector2(0f, 0.05f), new Vector2(1f, 0.95f) },
        { new Rect(50, 100, 900, 1800), true, false, false, new Vector2(0.05f, 0f), new Vector2(0.95f, 1f) },
        // The strip is the banner's own height on screen: 84 reference units scaled by the width on a tall screen...
        { new Rect(0, 0, 1000, 2000), true, true, true, new Vector2(0f, 84f * 1000f / 1080f / 2000f), new Vector2(1f, 1f) },
    };

    [Theory]
    [InlineData(540, 960, 42f)]
    [InlineData(1080, 1920, 84f)]
    // ...and by the height on a wide one, where the width would make it several times too tall.
    [InlineData(1280, 720, 31.5f)]
    [InlineData(0, 720, 84f)]
    public void The_banner_strip_is_as_tall_as_the_banner_the_interface_draws(int width, int height, float pixels)
    {
        Assert.Equal(pixels, NotchSaveArea.BannerStripPixels(width, height), 3);
    }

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
        // The destroyed panel is gone for the engine only after a frame, while its entry stays
        // registered.
        host.Step();

        // An x of -20 would give an anchor of -0.02, so the refresh is refused as a whole: the
        // anchors stay and the dead entry is not dropped either, hence the count of 2.
        Screen.safeArea = new Rect(-20, 0, 1000, 2000);
        NotchSaveArea.Refresh();
        Assert.Equal(Vector2.Zero, kept.anchorMin);
        Assert.Equal(2, NotchSaveArea.RegisteredTransforms.Count);

        Ads(true);
        Screen.safeArea = new Rect(0, 0, 1000, 2000);
        NotchSaveArea.Refresh();
        Assert.Equal(new Vector2(0f, 84f * 1000f / 1080f / 2000f), kept.anchorMin);
        Assert.Single(NotchSaveArea.RegisteredTransforms);
        // Turning forced ads off gives the strip back with no call to `Refresh` from here, so the
        // area must react to the change by itself.
        AdsManager.DisableForcedAd();
        Assert.Equal(Vector2.Zero, kept.anchorMin);
    }
}
