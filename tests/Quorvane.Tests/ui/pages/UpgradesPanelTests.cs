
/*
 * Checks the upgrade rows of the main menu: their texts and icons, when the buy button is live,
 * what a purchase costs, and how a row behaves once maxed out or given an unregistered upgrade.
 * Most tests boot a game, let the menu settle, set the balance directly and tap a row's button,
 * then compare the row's texts with the upgrade's level and the money left. Levels count from 0 in
 * the upgrade but from 1 on the row, so level 0 reads LV 1.
 */
namespace Quorvane.Tests;

public class UpgradesPanelTests
{
    private static UIUpgradeItem Row(UpgradeType type) => UIController.GetPage<UIMainMenu>()!.upgradesPanel!.GetItem(type)!;

    private static GameHost MenuWithRowsIn()
    {
        var game = new GameHost().BootToMenu();
        game.Host.StepSeconds(1f);
        return game;
    }

    [Fact]
    public void The_rows_show_each_upgrade_in_order_with_its_value_level_and_next_price()
    {
        using var game = MenuWithRowsIn();
        var items = UIController.GetPage<UIMainMenu>()!.upgradesPanel!.UpgradeItems;
        Assert.Equal([UpgradeType.Damage, UpgradeType.FireRate, UpgradeType.PlayerHealth], items.Select(i => i.Type));
        var health = Row(UpgradeType.PlayerHealth);
        Assert.Equal(("Health", "10", "LV 1", "40"), (health.titleText!.text, health.valueText!.text, health.levelText!.text, health.costText!.text));
        Assert.Same(Sprite.Find(UpgradeIcons.HEALTH), health.upgradeIcon!.sprite);
        Assert.Same(Sprite.Find(UISprites.COIN), health.currencyIcon!.sprite);
    }

    /// <summary>
    /// Trailing zeros are dropped, so 2 stays "2" and 0.5 stays "0.5". 0.125 is held exactly by a
    /// float and sits halfway between two results; it must give 0.12, not 0.13.
    /// </summary>
    [Theory]
    [InlineData(1.234f, "1.23")]
    [InlineData(0.5f, "0.5")]
    [InlineData(2f, "2")]
    [InlineData(1.25f, "1.25")]
    [InlineData(0.125f, "0.12")]
    public void Values_show_two_decimals_at_most_in_the_shortest_form(float value, string shown)
        => Assert.Equal(shown, UIUpgradeItem.FormatValue(value));

    [Fact]
    public void The_buy_button_is_live_from_the_price_and_one_tap_buys_one_stage()
    {
        using var game = MenuWithRowsIn();
        var row = Row(UpgradeType.Damage);
        // The first price is 50, so 49 is the highest balance that must leave the button dead and
        // 50 the lowest that must enable it.
        CurrencyController.Set(CurrencyType.Money, 49);
        Assert.False(row.upgradeButton!.interactable);
        Assert.Equal(row.disabledButtonColor, row.buttonImage!.color);
        game.Tap(row.upgradeButton);
        Assert.Equal(0, row.Upgrade!.UpgradeLevel);
        Assert.Equal(49, CurrencyController.Get(CurrencyType.Money));

        CurrencyController.Set(CurrencyType.Money, 50);
        Assert.True(row.upgradeButton.interactable);
        Assert.Equal(row.interactableButtonColor, row.buttonImage.color);
        game.Tap(row.upgradeButton);
        Assert.Equal(1, row.Upgrade.UpgradeLevel);
        Assert.Equal(0, CurrencyController.Get(CurrencyType.Money));
        // The row already shows the stage just bought and the price of the following one; with the
        // balance at 0 that 65 is out of reach, so the button goes dead again.
        Assert.Equal(("1.25", "LV 2", "65"), (row.valueText!.text, row.levelText!.text, row.costText!.text));
        Assert.False(row.upgradeButton.interactable);

        CurrencyController.Set(CurrencyType.Money, 1000);
        game.Tap(row.upgradeButton);
        Assert.Equal(2, row.Upgrade.UpgradeLevel);
        Assert.Equal(1000 - 65, CurrencyController.Get(CurrencyType.Money));
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void Buying_the_last_stage_trades_the_price_for_the_max_mark_and_stops_listening()
    {
        using var game = MenuWithRowsIn();
        var row = Row(UpgradeType.FireRate);
        var upgrade = row.Upgrade!;
        // Leaves exactly one stage to buy. The row ends at LV 16, which is level 15, so the
        // purchase starts from level 14 of 16 stages.
        upgrade.UpgradeLevel = upgrade.UpgradesCount - 2;
        // The level was set directly rather than bought, so the event is raised by hand for the
        // row to catch up before its button is checked.
        upgrade.InvokeOnUpgraded();
        int lastPrice = upgrade.GetNextStage()!.Price;
        // The 10 on top of the price must be left afterwards, which shows that the last stage is
        // charged in full.
        CurrencyController.Set(CurrencyType.Money, lastPrice + 10);
        Assert.True(row.upgradeButton!.interactable);

        game.Tap(row.upgradeButton);
        Assert.True(upgrade.IsMaxedOut);
        Assert.Equal(10, CurrencyController.Get(CurrencyType.Money));
        Assert.False(row.upgradeButton.gameObject.activeSelf);
        Assert.True(row.maxedMark!.activeSelf);
        Assert.Equal(("5", "LV 16"), (row.valueText!.text, row.levelText!.text));

        // Nothing follows the maxed row any more: a later raise of the level changes nothing on it.
        upgrade.UpgradeLevel = 0;
        upgrade.InvokeOnUpgraded();
        // Both kinds of change the row could react to, level and balance, have now happened; its
        // value must still read 5 while the balance goes from 10 to 15.
        CurrencyController.Add(CurrencyType.Money, 5);
        Assert.Equal("5", row.valueText.text);
        Assert.Equal(15, CurrencyController.Get(CurrencyType.Money));
    }

    [Fact]
    public void A_row_for_an_upgrade_that_is_not_registered_is_hidden_and_the_rest_still_build()
    {
        using var game = MenuWithRowsIn();
        var holder = new GameObject("Rows", UIController.GetPage<UIMainMenu>()!.transform);
        var panel = holder.AddComponent<UIUpgradesPanel>();
        panel.upgrades = [UpgradeType.None, UpgradeType.Damage];
        panel.upgradeItemsParent = holder.AddComponent<RectTransform>();
        panel.upgradeItemTemplate = Template.Find(UpgradeItemTemplate.NAME);
        // Init builds the rows from the list, parent and template, so all three are assigned
        // before it runs.
        panel.Init();

        Assert.Equal(2, panel.UpgradeItems.Count);
        // The unregistered entry keeps its place in the list as an inactive row, so the indexes
        // still match the order of the upgrades given.
        Assert.False(panel.UpgradeItems[0].gameObject.activeSelf);
        Assert.True(panel.UpgradeItems[1].gameObject.activeSelf);
        Assert.Equal("Damage", panel.UpgradeItems[1].titleText!.text);
        Assert.Equal(["[Perks]: Upgrade with type None isn't registered!"], game.Logs.LinesAt(LogLevel.Error));
    }
}
