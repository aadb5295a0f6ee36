
/*
 * Checks how `UIController` registers, shows and hides pages, lists popups and supplies an overlay
 * when the scene has none. The constructor builds a canvas with two probe pages and a duplicate,
 * then calls `Init` and `InitPages` in that order. Probe pages write each call into a journal and
 * play no real animation: showing reports back at once, while hiding waits until the test calls
 * `FinishHide`. That gap lets tests look at a page while it is still closing.
 */
namespace Quorvane.Tests;

/// <summary>
/// Stands in for a real page. The controller relies on a page to report the end of its animations
/// through `OnPageOpened` and `OnPageClosed`; a page that never reports its close stays in the
/// hiding state.
/// </summary>
public abstract class ProbePage : UIPage
{
    public readonly List<string> Journal = new();
    public bool OpensAtOnce = true;

    public override void Init() => Journal.Add("init");

    public override void PlayShowAnimation()
    {
        Journal.Add("show");
        if (OpensAtOnce) UIController.OnPageOpened(this);
    }

    public override void PlayHideAnimation() => Journal.Add("hide");

    public void FinishHide() => UIController.OnPageClosed(this);
}

/// <summary>
/// Two separate types are needed because the controller finds pages by type, as in
/// `ShowPage&lt;MenuPage&gt;`.
/// </summary>
public sealed class MenuPage : ProbePage;
public sealed class HudPage : ProbePage;

public sealed class UIControllerTests : IDisposable
{
    /// <summary>
    /// Has no equality of its own, so two instances count as different popups.
    /// </summary>
    private sealed class Popup : IPopupWindow
    {
        public bool IsOpened => true;
    }

    private readonly TweenHost tweens = new();
    private readonly UIController controller;
    private readonly MenuPage menu;
    private readonly HudPage hud;

    public UIControllerTests()
    {
        var root = new GameObject("UI Controller");
        UIBuild.ScreenCanvas(root, 0);
        controller = root.AddComponent<UIController>();
        menu = AddPage<MenuPage>(root, "Menu");
        hud = AddPage<HudPage>(root, "Hud");
        // A second page of a type already present, there to be refused with an error. Its `Init`
        // must not touch the first page's journal.
        AddPage<MenuPage>(root, "Menu Copy");
        controller.Init();
        controller.InitPages();
    }

    private static T AddPage<T>(GameObject root, string name) where T : ProbePage, new()
    {
        var go = UIBuild.Stretched(root.transform, name).gameObject;
        UIBuild.PageCanvas(go, 1);
        return go.AddComponent<T>();
    }

    public void Dispose() => tweens.Dispose();

    [Fact]
    public void Pages_register_by_type_once_and_start_hidden()
    {
        Assert.Equal([menu, hud], UIController.Pages);
        Assert.Contains($"[UI Controller] Page {typeof(MenuPage)} is already added to the UIController. Please remove the duplicate object to resolve this issue.", tweens.Logs.LinesAt(LogLevel.Error));
        Assert.False(menu.Canvas!.enabled);
        Assert.Equal(["init"], menu.Journal);
    }

    [Theory]
    [InlineData(1080, 1920, false)]
    [InlineData(1536, 2048, true)]
    public void Exactly_nine_by_sixteen_is_a_phone_that_matches_the_width(int width, int height, bool tablet)
    {
        Screen.SetSize(width, height);
        // The constructor has already run `Init` at another size, so it runs again to measure the
        // new one. 1080 / 1920 is exactly 0.5625 and counts as a phone; 1536 / 2048 is 0.75 and
        // counts as a tablet.
        controller.Init();
        Assert.Equal(tablet, UIController.IsTablet);
        Assert.Equal(tablet ? 1f : 0f, UIController.CanvasScaler!.matchWidthOrHeight);
    }

    [Fact]
    public void Showing_a_displayed_page_does_not_replay_and_hiding_a_hidden_one_calls_back_at_once()
    {
        var opened = new List<UIPage>();
        UIController.PageOpened += (page, _) => opened.Add(page);
        UIController.ShowPage<MenuPage>();
        UIController.ShowPage<MenuPage>();
        // The second call leaves both the journal and the event list at one entry, so a displayed
        // page is skipped entirely.
        Assert.Equal(["init", "show"], menu.Journal);
        Assert.Equal([menu], opened);
        Assert.True(menu.Canvas!.enabled && menu.GraphicRaycaster!.enabled);

        bool called = false;
        UIController.HidePage<HudPage>(() => called = true);
        Assert.True(called);
        // The callback ran without `PlayHideAnimation`, as the journal still holds only "init".
        Assert.Equal(["init"], hud.Journal);
    }

    [Fact]
    public void Each_hiding_page_runs_its_own_close_callback()
    {
        UIController.ShowPage<MenuPage>();
        UIController.ShowPage<HudPage>();
        var calls = new List<string>();
        UIController.HidePage<MenuPage>(() => calls.Add("menu closed"));
        UIController.HidePage<HudPage>(() => calls.Add("hud closed"));
        // Input is cut off as soon as hiding starts, while the canvas stays on so that the
        // animation can be seen.
        Assert.False(menu.GraphicRaycaster!.enabled);
        Assert.True(menu.Canvas!.enabled);

        menu.FinishHide();
        Assert.Equal(["menu closed"], calls);
        Assert.False(menu.Canvas.enabled);
        hud.FinishHide();
        Assert.Equal(["menu closed", "hud closed"], calls);
    }

    [Fact]
    public void Showing_a_page_while_it_hides_cancels_the_hide()
    {
        UIController.ShowPage<MenuPage>();
        bool closed = false;
        UIController.HidePage<MenuPage>(() => closed = true);
        UIController.ShowPage<MenuPage>();
        // The second show does play again, unlike one on a page that is displayed and not hiding.
        Assert.Equal(["init", "show", "hide", "show"], menu.Journal);
        Assert.True(menu.GraphicRaycaster!.enabled);

        // A late end of the cancelled hide must change nothing: the page stays up and the callback
        // given to that hide is not run.
        menu.FinishHide();
        Assert.True(menu.IsPageDisplayed && menu.Canvas!.enabled);
        Assert.False(closed);

        // A fresh hide works as usual afterwards, so the cancellation leaves no lasting mark on
        // the page.
        UIController.HidePage<MenuPage>(() => closed = true);
        menu.FinishHide();
        Assert.True(closed);
        Assert.False(menu.IsPageDisplayed);
    }

    [Fact]
    public void A_popup_is_listed_once_and_an_unlisted_one_closes_silently()
    {
        var events = new List<bool>();
        UIController.PopupOpened += (_, state) => events.Add(state);
        UIController.PopupClosed += (_, state) => events.Add(state);
        var popup = new Popup();
        UIController.OnPopupWindowOpened(popup);
        UIController.OnPopupWindowOpened(popup);
        Assert.True(UIController.IsPopupOpened);
        UIController.OnPopupWindowClosed(new Popup());
        UIController.OnPopupWindowClosed(popup);
        // Two opens and two closes give one event each: the repeated open and the close of an
        // unlisted popup are both ignored.
        Assert.Equal([true, false], events);
        Assert.False(UIController.IsPopupOpened);
    }

    [Fact]
    public void Reset_unloads_every_displayed_page()
    {
        UIController.ShowPage<MenuPage>();
        // No `FinishHide` follows, so the reset must close pages directly without waiting for a
        // hide animation.
        UIController.ResetPages();
        Assert.False(menu.IsPageDisplayed);
        Assert.False(menu.Canvas!.enabled);
    }

    [Fact]
    public void The_run_time_overlay_fades_in_once_per_show_and_hides_again()
    {
        // The constructor adds no overlay panel, so the controller has made this one itself, on a
        // canvas sorted at 999 to lie above the pages at 1.
        var panel = Assert.IsType<DummyOverlayPanel>(Overlay.Panel);
        var overlayCanvas = panel.Image!.gameObject.GetComponentInParent<Canvas>()!;
        Assert.Equal("[TEMP OVERLAY]", overlayCanvas.gameObject.name);
        Assert.Equal(999, overlayCanvas.sortingOrder);
        Assert.False(overlayCanvas.enabled);

        var calls = new List<string>();
        Overlay.Show(0.5f, () => calls.Add("first"));
        // The second show arrives 0.2 s into the first. It replaces that fade, and the first
        // callback is dropped instead of running late.
        tweens.Step(0.2f);
        Overlay.Show(0.5f, () => calls.Add("second"));
        tweens.Host.StepSeconds(0.6f, 0.1f);
        Assert.Equal(["second"], calls);
        Assert.Equal(1f, panel.Image.color.a);
        Assert.True(overlayCanvas.enabled);

        Overlay.Hide(0.3f, () => calls.Add("hidden"));
        tweens.Host.StepSeconds(0.4f, 0.1f);
        Assert.Equal(["second", "hidden"], calls);
        Assert.False(overlayCanvas.enabled);
    }
}
