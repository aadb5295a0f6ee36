using System.Numerics;

namespace Quorvane.Tests;

public class CurrencySaveTests
{
    [Theory]
    [InlineData("add", 125)]
    [InlineData("substract", 75)]
    [InlineData("button", 75)]
    public void A_balance_change_alone_reaches_the_file_with_the_next_ordinary_save_and_survives_a_restart(string change, int expected)
    {
        string dataDir = Directory.CreateTempSubdirectory("quorvane-currency-").FullName;
        try
        {
            using (var game = new GameHost(dataDir: dataDir).BootToMenu())
            {
                var host = game.Host;
                UICurrencyButton? button = change == "button" ? BuyButton(price: 25) : null;
                CurrencyController.Set(CurrencyType.Money, 100);
                FocusLoss(host);
                // Nothing else asks for a save from here on, so only the change itself can make the next one write.
                Assert.False(SaveController.IsSaveRequired);

                switch (change)
                {
                    case "add": CurrencyController.Add(CurrencyType.Money, 25); break;
                    case "substract": CurrencyController.Substract(CurrencyType.Money, 25); break;
                    default: game.Tap(button!.button!); break;
                }
                Assert.Equal(expected, CurrencyController.Get(CurrencyType.Money));
                FocusLoss(host);
                // The app is killed here: no quit, so only the focus-loss write counts.
            }

            using var again = new GameHost(dataDir: dataDir).Boot();
            Assert.Equal(expected, CurrencyController.Get(CurrencyType.Money));
        }
        finally
        {
            Directory.Delete(dataDir, true);
        }
    }

    /// <summary>The ordinary save the player's phone triggers most: the app loses focus, and the write finishes.</summary>
    private static void FocusLoss(HeadlessHost host)
    {
        host.Focus(false);
        SaveController.WaitForWrites();
        host.Focus(true);
        host.Step();
    }

    /// <summary>The shipped buy button, on the main menu's canvas, clear of its other buttons.</summary>
    private static UICurrencyButton BuyButton(int price)
    {
        var menu = UIController.GetPage<UIMainMenu>()!;
        var widget = CurrencyWidgetTemplates.BuyButton(menu.transform, "Test Buy", new Vector2(0.5f, 0.85f), Vector2.Zero, new Vector2(300f, 120f));
        widget.Init(price, CurrencyType.Money);
        return widget;
    }
}
