/*
 * Checks that the buy button and the coins panel follow the currency balance, and that they stop
 * when disabled or destroyed. MakeButton and MakePanel build the widgets with the shipped
 * builders, inside a booted game; the tests then move the balance through CurrencyController and
 * read the widgets' own fields. Several tests repeat Init, Activate or enabling on purpose,
 * because a subscription taken twice and released once would keep a widget following.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class CurrencyWidgetTests
{
    /// <summary>
    /// The two sprites are told apart by reference, so their equal blank textures don't matter.
    /// </summary>
    private static readonly Sprite Live = new("Live", new Texture2D(2, 2));
    private static readonly Sprite Dead = new("Dead", new Texture2D(2, 2));

    // The shipped builder, with the test's own looks so that each mode shows.
    private static UICurrencyButton MakeButton(UICurrencyButton.DisableMode mode = UICurrencyButton.DisableMode.Sprite)
    {
        var template = new Template("Buy", root => CurrencyWidgetTemplates.BuyButton(root.transform, "Buy", Vector2.Zero, Vector2.Zero, new Vector2(400f, 140f)));
        var button = EngineObject.Instantiate(template).GetComponentInChildren<UICurrencyButton>()!;
        // The looks are set before any Init, which is the call that draws the button for the
        // current balance.
        button.disableMode = mode;
        button.activeButtonSprite = Live;
        button.disabledButtonSprite = Dead;
        button.activeButtonColor = Color.green;
        button.disabledButtonColor = Color.red;
        return button;
    }

    private static CurrencyUIPanelSimple MakePanel(bool updateOnChange, bool formatted = true)
    {
        var template = new Template("Panel", root =>
        {
            // The flags are set inside the template's builder, so they are in place before
            // Instantiate returns; the tests read the panel's text straight after that.
            var panel = CurrencyWidgetTemplates.CoinsPanel(root.transform, Vector2.One, Vector2.Zero);
            panel.updateOnChange = updateOnChange;
            panel.useFormattedAmount = formatted;
        });
        return EngineObject.Instantiate(template).GetComponentInChildren<CurrencyUIPanelSimple>()!;
    }

    [Theory]
    [InlineData(UICurrencyButton.DisableMode.Sprite, 0, true)]
    [InlineData(UICurrencyButton.DisableMode.Sprite, -1, false)]
    [InlineData(UICurrencyButton.DisableMode.Color, 0, true)]
    [InlineData(UICurrencyButton.DisableMode.Color, -1, false)]
    public void The_button_looks_live_exactly_while_the_balance_holds_the_price(UICurrencyButton.DisableMode mode, int offset, bool live)
    {
        using var game = new GameHost().Boot();
        // An offset of 0 makes the balance equal the price of 1500, which is still enough; -1
        // gives 1499, one short.
        CurrencyController.Set(CurrencyType.Money, 1500 + offset);
        var button = MakeButton(mode);
        button.Init(1500, CurrencyType.Money);

        Assert.Equal(live, button.button!.interactable);
        Assert.Equal(live ? 1f : 0.6f, button.textAndIconCanvasGroup!.alpha);
        if (mode == UICurrencyButton.DisableMode.Sprite) Assert.Same(live ? Live : Dead, button.buttonImage!.sprite);
        else Assert.Equal(live ? Color.green : Color.red, button.buttonImage!.color);
        // The label shows the price and not the balance: it reads 1.5K for a balance of 1499 too.
        Assert.Equal("1.5K", button.buttonText!.text);
        Assert.Same(Sprite.Find("Money"), button.currencyImage!.sprite);
    }

    [Fact]
    public void A_purchase_spends_once_and_raises_Purchased_once()
    {
        using var game = new GameHost().Boot();
        CurrencyController.Set(CurrencyType.Money, 150);
        var button = MakeButton();
        int purchased = 0;
        button.Purchased += () => purchased++;
        button.Init(100, CurrencyType.Money);
        // The second Init must replace the first. A click handler added by both could raise
        // Purchased twice or add a buzz to the count below.
        button.Init(100, CurrencyType.Money);

        button.button!.onClick.Invoke();
        Assert.Equal(50, CurrencyController.Get(CurrencyType.Money));
        Assert.Equal(1, purchased);
        // The purchase leaves 150 - 100 = 50, under the price, so the button goes dead without
        // another Init.
        Assert.False(button.button.interactable);

        // Invoke reaches the handler although the button is not interactable, so the handler
        // itself has to refuse the sale. The refused click still buzzes, hence two buzzes for one
        // purchase.
        button.button.onClick.Invoke();
        Assert.Equal(50, CurrencyController.Get(CurrencyType.Money));
        Assert.Equal(1, purchased);

        var buzzes = Assert.IsType<DesktopHapticWrapper>(Haptic.WRAPPER).Played;
        Assert.Equal(2, buzzes.Count);
        // The light pattern: one full-strength pulse of 0.3 s.
        Assert.All(buzzes, buzz => Assert.Equal(new[] { 300L }, buzz.Timings));
    }

    [Fact]
    public void A_button_follows_the_balance_only_while_enabled_however_often_it_was_set_up()
    {
        using var game = new GameHost().Boot();
        CurrencyController.Set(CurrencyType.Money, 100);
        var button = MakeButton();
        button.Init(100, CurrencyType.Money);
        button.Init(100, CurrencyType.Money);
        button.enabled = false;
        button.enabled = true;
        // Two Inits and an off-on-off cycle must leave no subscription behind, or the change to 0
        // below would reach the disabled button.
        button.enabled = false;

        CurrencyController.Set(CurrencyType.Money, 0);
        // The button keeps the look it had at a balance of 100; enabling it again is what makes it
        // catch up.
        Assert.True(button.button!.interactable);

        button.enabled = true;
        Assert.False(button.button.interactable);
        CurrencyController.Set(CurrencyType.Money, 100);
        Assert.True(button.button.interactable);

        EngineObject.Destroy(button.transform.parent!.gameObject);
        // The step lets the engine carry out the destruction before the balance moves. The managed
        // reference stays readable, so the last assertion can still inspect the button.
        game.Host.Step();
        CurrencyController.Set(CurrencyType.Money, 0);
        Assert.True(button.button.interactable);
    }

    [Fact]
    public void A_panel_follows_changes_while_active_and_never_after_it_is_destroyed()
    {
        using var game = new GameHost().Boot();
        CurrencyController.Set(CurrencyType.Money, 1500);
        var panel = MakePanel(updateOnChange: true);
        Assert.Equal("1.5K", panel.text!.text);
        Assert.Same(Sprite.Find("Money"), panel.icon!.sprite);

        CurrencyController.Add(CurrencyType.Money, 1000);
        Assert.Equal("2.5K", panel.text.text);
        panel.Disable();
        panel.Activate();
        panel.Activate();
        // A single Disable has to undo two Activates, otherwise the next 1000 would turn the text
        // into 3.5K.
        panel.Disable();
        CurrencyController.Add(CurrencyType.Money, 1000);
        Assert.Equal("2.5K", panel.text.text);
        // The panel is made active again so that it is following when it gets destroyed. Activate
        // does not redraw: the text is expected to stay at 2.5K although the balance is now 3500.
        panel.Activate();

        EngineObject.Destroy(panel.transform.parent!.gameObject);
        game.Host.Step();
        CurrencyController.Set(CurrencyType.Money, 7);
        Assert.Equal("2.5K", panel.text.text);
    }

    [Fact]
    public void A_panel_without_updates_keeps_the_value_it_first_showed()
    {
        using var game = new GameHost().Boot();
        CurrencyController.Set(CurrencyType.Money, 1234);
        var panel = MakePanel(updateOnChange: false, formatted: false);
        Assert.Equal("1234", panel.text!.text);
        panel.Activate();
        panel.gameObject.SetActive(false);
        // Neither Activate nor switching the object off and on may start the panel following; the
        // 1235 appears only after an explicit Redraw.
        panel.gameObject.SetActive(true);
        CurrencyController.Add(CurrencyType.Money, 1);
        Assert.Equal("1234", panel.text.text);
        panel.Redraw();
        Assert.Equal("1235", panel.text.text);
    }

    // A widget set up while its object has never been active gets no destroy call from the engine,
    // so it has to let go of the balance by itself once its object is gone.
    [Fact]
    public void Widgets_set_up_while_hidden_stop_following_once_destroyed()
    {
        using var game = new GameHost().Boot();
        CurrencyController.Set(CurrencyType.Money, 150);
        var hidden = new GameObject("Hidden Page");
        hidden.SetActive(false);
        var panel = CurrencyWidgetTemplates.CoinsPanel(hidden.transform, Vector2.One, Vector2.Zero);
        var button = CurrencyWidgetTemplates.BuyButton(hidden.transform, "Buy", Vector2.Zero, Vector2.Zero, new Vector2(400f, 140f));
        // Both widgets are set up by hand while their parent is inactive, and the 1.5K below shows
        // that the hidden panel already follows the balance.
        panel.Init();
        button.Init(100, CurrencyType.Money);
        CurrencyController.Set(CurrencyType.Money, 1500);
        Assert.Equal("1.5K", panel.text!.text);

        EngineObject.Destroy(hidden);
        game.Host.Step();
        // Earlier messages are dropped so that the final check covers just the two balance changes
        // made after the destruction.
        game.Logs.Clear();
        CurrencyController.Set(CurrencyType.Money, 0);
        CurrencyController.Set(CurrencyType.Money, 7);

        Assert.Equal("1.5K", panel.text.text);
        // Both later balances, 0 and 7, are below the price of 100, so a button still following
        // would have gone dead.
        Assert.True(button.button!.interactable);
        Assert.Empty(game.Logs.Lines);
    }
}
