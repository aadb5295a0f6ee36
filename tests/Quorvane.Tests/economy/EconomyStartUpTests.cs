
/*
 * Runs the economy's debug commands against a booted game and checks their effect on the balance
 * and upgrades. The first test queues commands before boot, quits, and starts a second host on the
 * same data folder, where the same balance and levels must appear. The second runs lines that do
 * not parse and expects one warning and an unchanged balance of 50.
 */
namespace Quorvane.Tests;

public class EconomyStartUpTests
{
    [Fact]
    public void Money_and_an_upgrade_bought_by_debug_command_survive_a_restart()
    {
        using var game = new GameHost();
        // Nothing is registered yet at this point, so the commands wait in the queue and take
        // effect during Boot.
        DebugCommands.Queue("money.add 500");
        DebugCommands.Queue("upgrade.buy Damage");
        DebugCommands.Queue("upgrade.next FireRate");
        game.Boot();
        var money = CurrencyController.GetCurrency(CurrencyType.Money)!;
        Assert.Same(Sprite.Find("Money"), money.Icon);
        Assert.Equal("Coin Pickup", money.Data.PickUpSound?.name);
        var damage = UpgradesController.GetUpgrade<FloatUpgrade>(UpgradeType.Damage)!;
        // A new game starts with 50 money. Buying Damage moves it from level 0 to level 1, so the
        // price comes from stage 1.
        int expected = 50 + 500 - damage.upgrades[1].Price;
        Assert.Equal(expected, CurrencyController.Get(CurrencyType.Money));
        Assert.Equal(1, damage.UpgradeLevel);
        game.Host.Quit();
        // The next host reads the same folder, so the pending writes must be finished first.
        SaveController.WaitForWrites();

        using var next = new HeadlessHost();
        using var logs = new LogCapture();
        Application.SetDataPath(game.DataDir);
        GameApp.Start();
        Assert.True(next.StepUntil(() => SceneManager.GetActiveScene().name == GameScene.NAME));
        DebugCommands.Run("economy.status");

        Assert.Equal(expected, CurrencyController.Get(CurrencyType.Money));
        // FireRate is at level 1 although expected subtracts just the Damage price: upgrade.next
        // moves a level without charging for it.
        Assert.Contains($"[Debug]: Money={expected} Damage=1 FireRate=1 PlayerHealth=0", logs.Lines);
        Assert.Empty(logs.LinesAt(LogLevel.Error));
    }

    [Theory]
    [InlineData("money.add lots", "[Debug]: money.add needs the amount as one whole number from 0 to 2147483647; 'lots' is not one.")]
    [InlineData("upgrade.next Speed", "[Debug]: upgrade.next needs one upgrade type (Damage, FireRate or PlayerHealth).")]
    [InlineData("upgrade.buy None", "[Debug]: upgrade.buy needs one upgrade type (Damage, FireRate or PlayerHealth).")]
    [InlineData("upgrade.next 7", "[Debug]: upgrade.next needs one upgrade type (Damage, FireRate or PlayerHealth).")]
    [InlineData("rm -rf", "[Debug]: Unknown command 'rm'.")]
    public void A_debug_command_that_does_not_parse_is_named_and_changes_nothing(string line, string warning)
    {
        using var game = new GameHost().Boot();
        game.Logs.Clear();
        DebugCommands.Run(line);
        Assert.Equal(new[] { warning }, game.Logs.Lines);
        Assert.Equal(50, CurrencyController.Get(CurrencyType.Money));
    }
}
