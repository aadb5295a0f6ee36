
/*
 * Checks the currency registry: how balances are seeded, changed, capped, saved and reported to
 * subscribers. Most tests start a save through EconomyFixture before calling Init, because Init
 * takes the stored balance from it and falls back to the database default. Tests that leave out
 * one of these steps check what the registry does without it.
 */
namespace Quorvane.Tests;

public class CurrencyControllerTests
{
    [Fact]
    public void First_run_seeds_the_default_and_a_saved_zero_wins_later()
    {
        using var game = new GameHost();
        EconomyFixture.StartSave();
        CurrencyController.Init(EconomyFixture.Money(100));
        Assert.Equal(100, CurrencyController.Get(CurrencyType.Money));
        Assert.Equal(100, EconomyFixture.SavedMoney().amount);

        // Zero is a real balance, not a sign of a missing one. After the restart Init is offered
        // the default of 100 again, and the saved 0 must win.
        CurrencyController.Set(CurrencyType.Money, 0);
        Assert.True(SaveController.IsSaveRequired);
        using var next = EconomyFixture.Restart(game);
        Assert.False(CurrencyController.IsInitialized);
        CurrencyController.Init(EconomyFixture.Money(100));
        Assert.Equal(0, CurrencyController.Get(CurrencyType.Money));
    }

    [Fact]
    public void Changes_raise_the_event_with_their_difference_in_call_order()
    {
        using var game = new GameHost();
        EconomyFixture.StartSave();
        CurrencyController.Init(EconomyFixture.Money(100));
        var seen = new List<int>();
        CurrencyController.SubscribeGlobalCallback((currency, difference) =>
        {
            Assert.Equal(CurrencyType.Money, currency.CurrencyType);
            seen.Add(difference);
        });

        CurrencyController.Add(CurrencyType.Money, 50);
        CurrencyController.Substract(CurrencyType.Money, 20);
        Assert.Equal(130, CurrencyController.Get(CurrencyType.Money));
        CurrencyController.Set(CurrencyType.Money, 5);

        // The balance goes 100, 150, 130, 5. Add and Substract report what they changed, while Set
        // reports 0 and not -125, so a listener cannot rebuild the balance by summing differences.
        Assert.Equal(new[] { 50, -20, 0 }, seen);
        Assert.Equal(5, CurrencyController.Get(CurrencyType.Money));
        Assert.True(CurrencyController.HasAmount(CurrencyType.Money, 5));
        Assert.False(CurrencyController.HasAmount(CurrencyType.Money, 6));
    }

    /// <summary>
    /// Columns are start, operation, amount, final balance and reported difference. The difference
    /// is what was really applied: adding 50 at 10 below the maximum reports 10, and taking 11 from
    /// 10 reports -10. Substracting int.MinValue is the hard case, because its negation does not
    /// fit in an int; the balance must rise to the maximum.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 10, "add", 50, int.MaxValue, 10)]
    [InlineData(int.MaxValue, "add", int.MaxValue, int.MaxValue, 0)]
    [InlineData(30, "add", -50, 0, -30)]
    [InlineData(10, "sub", 11, 0, -10)]
    [InlineData(10, "sub", int.MinValue, int.MaxValue, int.MaxValue - 10)]
    [InlineData(10, "set", -1, 0, 0)]
    [InlineData(10, "set", -7, 0, 0)]
    public void A_balance_stays_within_zero_and_the_largest_int(int start, string change, int amount, int expected, int difference)
    {
        using var game = new GameHost();
        EconomyFixture.StartSave();
        CurrencyController.Init(EconomyFixture.Money(start));
        // No row expects this value, so a callback that never fires fails the test, even in the
        // rows whose expected difference is 0.
        int seen = int.MinValue;
        CurrencyController.SubscribeGlobalCallback((_, d) => seen = d);

        switch (change)
        {
            case "add": CurrencyController.Add(CurrencyType.Money, amount); break;
            case "sub": CurrencyController.Substract(CurrencyType.Money, amount); break;
            default: CurrencyController.Set(CurrencyType.Money, amount); break;
        }

        Assert.Equal(expected, CurrencyController.Get(CurrencyType.Money));
        Assert.Equal(difference, seen);
        // A stored amount equal to the marker would look like a balance that was never set, so no
        // change may leave it there.
        Assert.NotEqual(Currency.Save.NEVER_SET, EconomyFixture.SavedMoney().amount);
    }

    [Fact]
    public void A_duplicate_type_is_logged_once_and_the_first_entry_answers()
    {
        using var game = new GameHost();
        EconomyFixture.StartSave();
        var database = EconomyFixture.Money(100, CurrencyType.Money);
        CurrencyController.Init(database);

        Assert.Single(game.Logs.LinesAt(LogLevel.Error), "[Currency Syste]: Currency with type Money added to database twice!");
        // Lookups answer with the first entry, yet the second stays in the list and still receives
        // its starting amount.
        Assert.Same(database.currencies[0], CurrencyController.GetCurrency(CurrencyType.Money));
        Assert.Same(database.currencies, CurrencyController.Currencies);
        Assert.Equal(100, database.currencies[1].Amount);

        // A repeated Init is ignored: the first database stays in use and the 7 is not taken over.
        CurrencyController.Init(EconomyFixture.Money(7));
        Assert.Same(database.currencies, CurrencyController.Currencies);
    }

    [Fact]
    public void Before_start_up_callbacks_and_lookups_do_nothing()
    {
        using var game = new GameHost();
        CurrencyCallback callback = (_, _) => { };
        CurrencyController.SubscribeGlobalCallback(callback);
        CurrencyController.UnsubscribeGlobalCallback(callback);
        Assert.Equal(0, CurrencyController.Get(CurrencyType.Money));
        CurrencyController.Add(CurrencyType.Money, 5);
        Assert.Null(CurrencyController.GetCurrency(CurrencyType.Money));
        // This also passes on an empty log. It limits what may be logged before Init, and does not
        // require a line.
        Assert.All(game.Logs.Lines, line => Assert.Equal("[Currency Syste]: Currency with type Money isn't registered!", line));
    }

    [Fact]
    public void Without_a_loaded_save_the_balance_still_works_for_the_run()
    {
        using var game = new GameHost();
        // No save is started here, so the default of 100 is used and the change still applies in
        // memory, giving 105.
        CurrencyController.Init(EconomyFixture.Money(100));
        CurrencyController.Add(CurrencyType.Money, 5);
        Assert.Equal(105, CurrencyController.Get(CurrencyType.Money));
        Assert.Contains("[Currency Syste]: Balance of Money can't be loaded; it is kept for this run only.", game.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void A_saved_negative_balance_is_reset_to_zero_with_a_line()
    {
        using var game = new GameHost();
        EconomyFixture.StartSave();
        // Written before Init, which reads it. A damaged balance becomes 0 and not the default
        // 100, as that is kept for a currency without a saved amount.
        EconomyFixture.SavedMoney().amount = -5;
        CurrencyController.Init(EconomyFixture.Money(100));

        Assert.Equal(0, CurrencyController.Get(CurrencyType.Money));
        Assert.Contains("[Currency Syste]: Saved balance of Money is -5; it is reset to 0.", game.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void A_price_shows_its_exact_amount_beside_the_icon_and_spends_through_the_registry()
    {
        using var game = new GameHost();
        EconomyFixture.StartSave();
        CurrencyController.Init(EconomyFixture.Money(2000));
        var price = new CurrencyPrice(CurrencyType.Money, 1500);

        // The icon text keeps the exact 1500 while FormattedPrice shortens it. Paying leaves 2000
        // - 1500 = 500, too little for a second purchase.
        Assert.Equal("<sprite name=Money>1500", price.GetTextWithIcon());
        Assert.Equal("1.5K", price.FormattedPrice);
        Assert.True(price.EnoughMoneyOnBalance());
        price.SubstractFromBalance();
        Assert.Equal(500, CurrencyController.Get(CurrencyType.Money));
        Assert.False(price.EnoughMoneyOnBalance());
    }
}
