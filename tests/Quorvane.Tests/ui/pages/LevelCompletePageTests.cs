
/*
 * Follows the level complete page from the win to the payout and back to the menu. The label
 * counts up first, the money is paid when the coins land, and then the player may multiply the
 * reward by watching a video or decline. ResultPageFlow wins the level and works the video, and
 * the balance is read from the static currency controller. Tests note the balance before the win,
 * because they check differences and not totals.
 */
namespace Quorvane.Tests;

public class LevelCompletePageTests
{
    /// <summary>
    /// The other amounts follow from this: 25 for the base, 75 more for a watched video and 100 in
    /// all.
    /// </summary>
    private const int Level1Reward = 25;

    private static int Money => CurrencyController.Get(CurrencyType.Money);

    /// <summary>Steps until the base coins have landed and returns the money before them.</summary>
    private static void WaitForBaseCoins(GameHost game, int moneyBefore)
        => Assert.True(game.Host.StepUntil(() => Money == moneyBefore + Level1Reward, 300), "the base coins landed and were paid");

    [Fact]
    public void The_reward_counts_up_lands_as_coins_and_no_thanks_follows_a_second_and_a_half_later()
    {
        using var game = new GameHost().BootToMenu();
        var host = game.Host;
        int before = Money;
        var page = ResultPageFlow.Win(game);
        Assert.Equal("+0", page.rewardAmountText!.text);
        Assert.Equal(UIComplete.NO_THANKS_TEXT, page.noThanksButtonText!.text);
        // Both buttons are locked until the base coins are paid, so the player cannot leave or
        // multiply before then.
        Assert.False(page.multiplyRewardButton!.interactable || page.noThanksButton!.interactable);
        Assert.Equal("LEVEL 1", UILevelNumberText.Instance!.Text);

        host.StepSeconds(0.32f);
        Assert.Equal("+25", page.rewardAmountText.text);
        // The label has reached its full amount but the balance has not moved; counting up is
        // display and the landing coins are the payment.
        Assert.Equal(before, Money);
        WaitForBaseCoins(game, before);
        Assert.True(page.multiplyRewardButton.interactable);
        Assert.False(page.noThanksButton!.interactable);
        Assert.Equal("LEVEL 1", UILevelNumberText.Instance.Text);

        // The delay starts when the coins land. Stopping 0.05 seconds short and then stepping 0.1
        // puts the moment between the two checks.
        host.StepSeconds(UIComplete.NO_THANKS_DELAY - 0.05f);
        Assert.False(page.noThanksButton.interactable);
        host.StepSeconds(0.1f);
        Assert.True(page.noThanksButton.interactable);

        game.TapWhenLive(page.noThanksButton);
        Assert.True(host.StepUntil(() => UIController.IsDisplayed<UIMainMenu>(), 60));
        host.StepSeconds(0.6f);
        // The number stayed at 1 throughout the result page and moves on with the return to the
        // menu.
        Assert.Equal("LEVEL 2", UILevelNumberText.Instance.Text);
        Assert.Equal(before + Level1Reward, Money);
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void A_watched_multiply_pays_four_times_the_reward_in_all_and_turns_no_thanks_into_continue()
    {
        using var game = new GameHost().BootToMenu();
        var host = game.Host;
        int before = Money;
        var page = ResultPageFlow.Win(game);
        WaitForBaseCoins(game, before);

        ResultPageFlow.TapOffer(game, page.multiplyRewardButton!);
        // No-thanks does not come while the video plays.
        host.StepSeconds(UIComplete.NO_THANKS_DELAY + 0.2f);
        Assert.False(page.noThanksButton!.interactable);
        game.Tap(ResultPageFlow.Dummy.rewardedVideoRewardButton!);
        host.Step();
        // Locked one frame after the reward, so the multiplier cannot be taken twice while its
        // coins are in flight.
        Assert.False(page.multiplyRewardButton!.interactable);

        // The base 25 is already paid and the video adds 3 x 25 = 75, so the total gain is 100,
        // while the label shows just the added part.
        Assert.True(host.StepUntil(() => Money == before + 4 * Level1Reward, 300), "the tripled coins landed");
        Assert.Equal("+75", page.rewardAmountText!.text);
        Assert.Equal(UIComplete.CONTINUE_TEXT, page.noThanksButtonText!.text);
        Assert.True(page.noThanksButton.interactable);
        game.TapWhenLive(page.noThanksButton);
        Assert.True(host.StepUntil(() => UIController.IsDisplayed<UIMainMenu>(), 60));
        Assert.Equal(before + 4 * Level1Reward, Money);
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void A_closed_multiply_video_goes_on_as_no_thanks_with_the_base_reward_only()
    {
        using var game = new GameHost().BootToMenu();
        var host = game.Host;
        int before = Money;
        var page = ResultPageFlow.Win(game);
        WaitForBaseCoins(game, before);

        ResultPageFlow.WatchVideo(game, page.multiplyRewardButton!, toTheEnd: false);
        Assert.True(host.StepUntil(() => UIController.IsDisplayed<UIMainMenu>(), 60));
        // Allows time for late coins, so a wrongly paid multiplier would show in the balance.
        host.StepSeconds(2f);
        Assert.Equal(before + Level1Reward, Money);
    }

    [Fact]
    public void The_reward_is_paid_in_the_level_reward_currency()
    {
        using var game = new GameHost().BootToMenu();
        var host = game.Host;
        var gems = (CurrencyType)1;
        var money = CurrencyController.Currencies[0];
        var second = new Currency { currencyType = gems, icon = Sprite.Find(UISprites.VIDEO) };
        // The controller is unloaded and set up again with two currencies, since a reward can be
        // paid only in a currency it knows.
        CurrencyController.UnloadStatic();
        CurrencyController.Init(new CurrencyDatabase { currencies = [money, second] });
        // Read after the new setup, so the comparison at the end uses the same controller.
        int before = Money;

        ResultPageFlow.StartRun(game);
        // Set after the run has loaded its level data and before completion reads it; in any other
        // order the reward would not use this currency.
        LevelController.LevelData!.rewardCurrency = gems;
        GameController.OnLevelComplete();
        var page = UIController.GetPage<UIComplete>()!;
        Assert.Same(second.Icon, page.rewardCurrencyIcon!.sprite);
        Assert.True(host.StepUntil(() => CurrencyController.Get(gems) == Level1Reward, 300), "paid in the second currency");
        Assert.Equal(before, Money);
    }

    [Fact]
    public void The_paid_reward_is_in_the_save_file_at_once_so_a_quit_right_after_keeps_it()
    {
        string dataDir = Directory.CreateTempSubdirectory("quorvane-reward-").FullName;
        try
        {
            int paid;
            using (var game = new GameHost(dataDir: dataDir).BootToMenu())
            {
                int before = Money;
                ResultPageFlow.Win(game);
                WaitForBaseCoins(game, before);
                paid = Money;
                // The process ends here without a quit notice: only what was written survives.
            }
            // Declared inside the try, so this game is disposed before the finally block deletes
            // its folder, even when the check fails.
            using var again = new GameHost(dataDir: dataDir).Boot();
            Assert.Equal(paid, Money);
        }
        finally
        {
            Directory.Delete(dataDir, true);
        }
    }
}
