/*
 * Checks reward offers on the main menu, both those bought with money and those earned by watching
 * a video. Each test builds its offers from templates under the menu page, taps their buttons
 * through the game host, and compares the balance, the offer's active state and its bought state.
 * The page must exist before an offer is built, so every host that shows one goes through
 * BootToMenu first. The purchase test also starts a second host on the same data folder to see
 * which offers come back.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class RewardsTests
{
    private static int Money => CurrencyController.Get(CurrencyType.Money);

    /// <summary>An offer on the main menu: a money reward with the flying coins and a buy button of its own.</summary>
    private static CurrencyRewardsHolder CoinOffer(string id, int price, int amount, bool oneTime, float y)
    {
        // The components are set up inside the template callback, so the instantiated copy has its
        // id, price and button when it comes alive on the menu page.
        var template = new Template("Offer " + id, root =>
        {
            var rt = root.AddComponent<RectTransform>();
            rt.anchorMin = rt.anchorMax = new Vector2(0.5f, y);
            rt.sizeDelta = new Vector2(400f, 140f);
            var button = CurrencyWidgetTemplates.BuyButton(rt, "Buy", new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 140f));
            var label = UIBuild.Label(UIBuild.Rect(rt, "Amount", new Vector2(0.5f, 1f), new Vector2(0f, 40f), new Vector2(300f, 60f)), "", 40f, Color.white);
            var reward = root.AddComponent<CurrencyReward>();
            reward.currencies = [new CurrencyReward.CurrencyData { currencyType = CurrencyType.Money, amount = amount, amountText = label }];
            reward.spawnCurrencyCloud = true;
            reward.currencyCloudSpawnPoint = rt;
            // The coins fly to the menu's own coin panel, so building an offer before the main
            // menu page exists would fail here.
            reward.currencyCloudTargetPoint = UIController.GetPage<UIMainMenu>()!.coinsPanel!.RectTransform;
            var holder = root.AddComponent<CurrencyRewardsHolder>();
            holder.rewardID = id;
            // This flag separates the two kinds of offer: a one-time offer hides itself once
            // bought, a repeatable one stays active.
            holder.disableAfterPurchase = oneTime;
            holder.currencyButton = button;
            holder.price = new CurrencyPrice(CurrencyType.Money, price);
        });
        return EngineObject.Instantiate(template, UIController.GetPage<UIMainMenu>()!.transform).GetComponent<CurrencyRewardsHolder>()!;
    }

    [Fact]
    public void A_one_time_offer_is_paid_at_purchase_and_stays_gone_after_a_restart_while_a_repeatable_one_stays()
    {
        // Two hosts share this folder one after the other, so the test creates it and deletes it
        // in the finally block.
        string dataDir = Directory.CreateTempSubdirectory("quorvane-rewards-").FullName;
        try
        {
            using (var game = new GameHost(dataDir: dataDir).BootToMenu())
            {
                game.Host.StepSeconds(1f);
                // A fixed balance makes the sums below independent of the starting money.
                CurrencyController.Set(CurrencyType.Money, 100);
                var starter = CoinOffer("starter", 30, 500, oneTime: true, 0.5f);
                var coins = CoinOffer("coins", 10, 5, oneTime: false, 0.35f);
                int received = 0;
                starter.RewardReceived.AddListener(() => received++);
                Assert.Equal("x500", ((CurrencyReward)starter.Rewards[0]).currencies[0].amountText!.text);

                // The price leaves and the reward arrives with the same tap: 100 - 30 + 500 = 570.
                game.Tap(starter.currencyButton!.button!);
                // Credited with the tap, while the coins are still on their way.
                Assert.Equal(570, Money);
                Assert.Equal(1, received);
                Assert.False(starter.gameObject.activeSelf);
                Assert.True(starter.IsBought);

                // Each tap pays 10 and gives 5, so two taps take 570 down to 560. The second tap
                // shows that a bought repeatable offer can be bought again.
                game.Tap(coins.currencyButton!.button!);
                game.Tap(coins.currencyButton.button!);
                Assert.Equal(560, Money);
                Assert.True(coins.gameObject.activeSelf && coins.IsBought);
                // Two seconds give the flying coins time to move. The balance must stay at 560,
                // since the coins are for show and add nothing on arrival.
                game.Host.StepSeconds(2f);
                Assert.Equal(560, Money);
                game.Host.Quit();
            }

            using var again = new GameHost(dataDir: dataDir).BootToMenu();
            Assert.Equal(560, Money);
            // The offer is built anew with the same id, so its hidden state can come just from
            // what was saved under that id.
            Assert.False(CoinOffer("starter", 30, 500, oneTime: true, 0.5f).gameObject.activeSelf);
            Assert.True(CoinOffer("coins", 10, 5, oneTime: false, 0.35f).gameObject.activeSelf);
            Assert.Empty(again.Logs.LinesAt(LogLevel.Error));
        }
        finally
        {
            Directory.Delete(dataDir, true);
        }
    }

    /// <summary>
    /// With number formatting on, 1500 shortens to 1.5K before it goes into the format. An empty
    /// format has no placeholder to fill, so the label falls back to the number itself.
    /// </summary>
    [Theory]
    [InlineData("x{0}", 1500, true, "x1.5K")]
    [InlineData("", 1500, false, "1500")]
    [InlineData("+{0}", 25, false, "+25")]
    public void An_amount_shows_in_its_format_with_an_empty_format_as_the_bare_number(string format, int amount, bool formatted, string shown)
        => Assert.Equal(shown, new CurrencyReward.CurrencyData { amount = amount, textFormating = format, formatTheNumber = formatted }.AmountLabel());

    [Fact]
    public void A_video_offer_gives_only_for_a_watched_video_and_only_while_it_is_still_offered()
    {
        using var game = new GameHost().BootToMenu();
        var host = game.Host;
        // Sets no disableAfterPurchase, yet the offer is expected to vanish after its video has
        // been watched.
        AdsRewardsHolder Offer(string id)
        {
            var template = new Template("Video Offer " + id, root =>
            {
                var rt = root.AddComponent<RectTransform>();
                rt.anchorMin = rt.anchorMax = new Vector2(0.5f);
                rt.sizeDelta = new Vector2(400f, 140f);
                root.AddComponent<CurrencyReward>().currencies = [new CurrencyReward.CurrencyData { currencyType = CurrencyType.Money, amount = 40 }];
                var holder = root.AddComponent<AdsRewardsHolder>();
                holder.rewardID = id;
                holder.adsButton = UIBuild.Button(rt, "Watch", "WATCH", new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 140f), Color.green);
            });
            return EngineObject.Instantiate(template, UIController.GetPage<UIMainMenu>()!.transform).GetComponent<AdsRewardsHolder>()!;
        }
        int before = Money;
        var offer = Offer("video");
        // Leaving the video early must give nothing and keep the offer open for another try.
        ResultPageFlow.WatchVideo(game, offer.adsButton!, toTheEnd: false);
        Assert.Equal(before, Money);
        Assert.True(offer.gameObject.activeSelf && !offer.IsBought);

        ResultPageFlow.WatchVideo(game, offer.adsButton!, toTheEnd: true);
        Assert.Equal(before + 40, Money);
        Assert.False(offer.gameObject.activeSelf);

        // This offer is destroyed between the tap that opens its video and the tap that claims the
        // reward.
        var gone = Offer("gone");
        ResultPageFlow.TapOffer(game, gone.adsButton!);
        EngineObject.Destroy(gone.gameObject);
        // The step lets the destruction take effect before the reward button is tapped.
        host.Step();
        game.Tap(ResultPageFlow.Dummy.rewardedVideoRewardButton!);
        host.Step();
        // The 40 are from the first offer's watched video. The destroyed offer adds nothing, and
        // claiming it logs no error.
        Assert.Equal(before + 40, Money);
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
    }
}
