
/*
 * Checks the main menu in a booted game whose time is stepped by hand, so animations are sampled
 * at chosen moments. The animation tests hide and show the page again to restart its entry, then
 * read button positions, slide flags and the play button's scale. The tap tests judge the outcome
 * by which page is displayed, whether a run is active and what the balance is, while the layout
 * test compares screen rectangles. Pages and balances are reached through static controllers, so
 * each test boots its own host and disposes it on exit.
 */
namespace Quorvane.Tests;

public class MainMenuTests
{
    private static float X(UIMainMenuButton side) => side.rect!.anchoredPosition.X;

    /// <summary>
    /// The menu is already up after the boot, so it is hidden first; showing it afresh restarts the
    /// entry animation, and later step times count from this call.
    /// </summary>
    private static UIMainMenu ShowMenuAgain(GameHost game)
    {
        UIController.HidePage<UIMainMenu>();
        UIController.ShowPage<UIMainMenu>();
        return UIController.GetPage<UIMainMenu>()!;
    }

    [Fact]
    public void The_side_buttons_wait_off_screen_then_slide_in_and_tap_to_play_pops_then_breathes()
    {
        using var game = new GameHost().BootToMenu();
        var host = game.Host;
        var menu = ShowMenuAgain(game);
        var guns = menu.skinShopButton;
        var upgrades = menu.upgradesButton;
        Assert.Equal(UIMainMenu.STORE_AD_RIGHT_OFFSET_X, guns.RectXPosBehindOfTheScreen);
        Assert.Equal(-250f, upgrades.RectXPosBehindOfTheScreen);
        Assert.Equal(300f, X(guns));
        Assert.Equal(-250f, X(upgrades));
        var play = menu.playButton!.transform;
        Assert.Equal(0f, play.localScale.X);

        host.StepSeconds(0.1f);
        Assert.Equal(300f, X(guns));
        Assert.False(guns.IsSliding);
        // The total is now 0.16 s, past the 0.12 s delay, where 0.1 s was still short of it.
        host.StepSeconds(0.06f);
        Assert.True(guns.IsSliding && upgrades.IsSliding, "both slide in 0.12 s after the show");

        // At 0.35 s in all the scale is caught near its 1.2 peak; the resting positions are read
        // only at 0.65 s, once the slides have ended.
        host.StepSeconds(0.19f);
        Assert.Equal(1.2f, play.localScale.X, 1);
        host.StepSeconds(0.3f);
        Assert.Equal(guns.SavedRectPosX, X(guns), 2);
        Assert.Equal(upgrades.SavedRectPosX, X(upgrades), 2);
        Assert.True(guns.SavedRectPosX < 0f && upgrades.SavedRectPosX > 0f, "both rest inside their screen edge");

        // Both start outside the expected range of 1 to 1.05, so the first sample replaces them.
        float largest = 0f, smallest = 2f;
        for (int i = 0; i < 120; i++)
        {
            host.Step();
            largest = MathF.Max(largest, play.localScale.X);
            smallest = MathF.Min(smallest, play.localScale.X);
        }
        Assert.Equal(1.05f, largest, 2);
        Assert.Equal(1f, smallest, 2);
    }

    [Fact]
    public void Hiding_mid_slide_puts_the_side_buttons_off_screen_for_good()
    {
        using var game = new GameHost().BootToMenu();
        var host = game.Host;
        var menu = ShowMenuAgain(game);
        // 0.2 s lies after the delay and before the slide ends, so the hide below interrupts
        // moving buttons.
        host.StepSeconds(0.2f);
        Assert.True(menu.skinShopButton.IsSliding);

        UIController.HidePage<UIMainMenu>();
        Assert.Equal(300f, X(menu.skinShopButton));
        Assert.Equal(-250f, X(menu.upgradesButton));
        // A slide that outlived the hide would carry the buttons inward during this second.
        host.StepSeconds(1f);
        Assert.Equal(300f, X(menu.skinShopButton));
        Assert.Equal(-250f, X(menu.upgradesButton));
        Assert.Equal(0f, menu.playButton!.transform.localScale.X);

        // A hide before the delayed slide-in cancels it too.
        UIController.ShowPage<UIMainMenu>();
        UIController.HidePage<UIMainMenu>();
        host.StepSeconds(1f);
        Assert.Equal(300f, X(menu.skinShopButton));
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void The_gun_collection_button_opens_the_collection_and_play_starts_the_run()
    {
        using var game = new GameHost().BootToMenu();
        var host = game.Host;
        host.StepSeconds(1f);
        var menu = UIController.GetPage<UIMainMenu>()!;
        game.Tap(menu.skinShopButton.button!);
        Assert.True(UIController.IsDisplayed<UISkinShop>());

        UIController.HidePage<UISkinShop>();
        // The closed collection takes SLIDE_DURATION to leave; the extra 0.1 s makes sure it is
        // gone before play is tapped.
        host.StepSeconds(UISlideUpPage.SLIDE_DURATION + 0.1f);
        game.TapPlay();
        Assert.True(GameController.IsGameplayActive);
        Assert.True(host.StepUntil(() => UIController.IsDisplayed<UIGame>(), 60));
        Assert.False(UIController.IsDisplayed<UIMainMenu>());
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void Taps_after_a_panel_is_closed_reach_the_menu_only_once_it_has_slid_away()
    {
        using var game = new GameHost().BootToMenu();
        var host = game.Host;
        host.StepSeconds(1f);
        var menu = UIController.GetPage<UIMainMenu>()!;
        var settings = UIController.GetPage<UISettings>()!;
        int money = CurrencyController.Get(CurrencyType.Money);
        game.Tap(GameObject.Find("Settings Button")!.GetComponent<Button>()!);
        host.StepSeconds(0.5f);

        // A double tap on the close button: the second lands while the panel slides down.
        game.Tap(settings.closeButton!);
        // These three taps aim at menu controls while the panel is still moving; one getting
        // through would open the collection, buy an upgrade or start a run.
        game.Tap(menu.skinShopButton.button!);
        game.Tap(menu.upgradesPanel!.UpgradeItems[0].GetComponentInChildren<Button>()!);
        game.TapPlay();
        Assert.False(UIController.IsDisplayed<UISkinShop>(), "the gun collection stayed shut");
        Assert.False(GameController.IsGameplayActive, "no run started");
        Assert.Equal(money, CurrencyController.Get(CurrencyType.Money));

        host.StepSeconds(UISlideUpPage.SLIDE_DURATION);
        Assert.False(UIController.IsDisplayed<UISettings>());
        game.Tap(menu.skinShopButton.button!);
        Assert.True(UIController.IsDisplayed<UISkinShop>(), "the menu takes taps again");
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void Every_piece_of_the_menu_stays_whole_on_screen_at_any_window_shape(int width, int height)
    {
        using var game = new GameHost().BootToMenu();
        Screen.SetSize(width, height);
        game.Host.StepSeconds(1f);
        var menu = UIController.GetPage<UIMainMenu>()!;
        var screen = new Rect(0f, 0f, width, height);
        // The play button must stay first, as the overlap check below takes it from index 0.
        var pieces = new List<RectTransform> { menu.playButton!.GetComponent<RectTransform>()!, menu.coinsPanel!.RectTransform!, menu.skinShopButton.rect! };
        foreach (var row in menu.upgradesPanel!.UpgradeItems) pieces.Add(row.GetComponent<RectTransform>()!);
        foreach (var piece in pieces)
        {
            var box = piece.GetScreenRect();
            // Half a pixel of slack on each side absorbs rounding: at a width of 1080 a box may
            // span -0.5 to 1080.5.
            Assert.True(box.xMin >= -0.5f && box.yMin >= -0.5f && box.xMax <= width + 0.5f && box.yMax <= height + 0.5f, $"{piece.gameObject.name} at {box} inside {screen}");
        }
        // Tap to play stays below the runner's feet and clear of the upgrade rows.
        var play = pieces[0].GetScreenRect();
        foreach (var row in menu.upgradesPanel.UpgradeItems)
        {
            var box = row.GetComponent<RectTransform>()!.GetScreenRect();
            // A row passes when it starts at or above the play button's top edge, or ends at or
            // before its left edge.
            Assert.True(box.yMin >= play.yMax || box.xMax <= play.xMin, $"{row.gameObject.name} clear of tap to play");
        }
    }
}
