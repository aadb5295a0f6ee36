namespace Quorvane.Tests;

/// <summary>A fresh host with a started save controller and a currency database of the test's own.</summary>
internal static class EconomyFixture
{
    public static CurrencyDatabase Money(int defaultAmount = 100, params CurrencyType[] extra)
    {
        var list = new List<Currency> { new() { currencyType = CurrencyType.Money, defaultAmount = defaultAmount } };
        foreach (var type in extra) list.Add(new Currency { currencyType = type, defaultAmount = defaultAmount + 1 });
        return new CurrencyDatabase { currencies = list.ToArray() };
    }

    public static void StartSave() => SaveController.Init(0f, false, -1f);

    /// <summary>Writes the save, then starts a new host on the same data folder and loads it again.</summary>
    public static Engine.Hosting.HeadlessHost Restart(GameHost game)
    {
        SaveController.Save(true, false);
        var next = new Engine.Hosting.HeadlessHost();
        Engine.Platform.Application.SetDataPath(game.DataDir);
        StartSave();
        return next;
    }

    public static Currency.Save SavedMoney() => SaveController.GetSaveObject<Currency.Save>("currency:0")!;
}
