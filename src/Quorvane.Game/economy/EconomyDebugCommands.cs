using System.Globalization;

namespace Quorvane;

/// <summary>
/// Development commands for balances and upgrade levels. Each one asks for a save, because upgrade
/// levels on their own never do and a command's effect is meant to last.
/// </summary>
public static class EconomyDebugCommands
{
    public static void Register()
    {
        DebugCommands.Register("money.add", args => WithAmount("money.add", args, a => CurrencyController.Add(CurrencyType.Money, a)));
        DebugCommands.Register("money.set", args => WithAmount("money.set", args, a => CurrencyController.Set(CurrencyType.Money, a)));
        DebugCommands.Register("upgrade.buy", args => WithUpgrade("upgrade.buy", args, BuyOrSay));
        DebugCommands.Register("upgrade.next", args => WithUpgrade("upgrade.next", args, u => u.DevNextStage()));
        DebugCommands.Register("upgrade.prev", args => WithUpgrade("upgrade.prev", args, u => u.DevPrevStage()));
        DebugCommands.Register("upgrade.reset", args => WithUpgrade("upgrade.reset", args, u => u.DevResetUpgrade()));
        DebugCommands.Register("upgrade.max", args => WithUpgrade("upgrade.max", args, u => u.DevMaxUpgrade()));
        DebugCommands.Register("economy.status", args =>
        {
            if (DebugArguments.NoMoreThan("economy.status", args, 0, "economy.status")) LogStatus();
        });
    }

    /// <summary>Buys the next stage the way the upgrades panel does: only when the balance holds its price.</summary>
    public static bool Buy(FloatUpgrade upgrade)
    {
        var next = upgrade.GetNextStage();
        if (next is null) return false;
        var currency = upgrade.GetCurrentStage().CurrencyType;
        if (!CurrencyController.HasAmount(currency, next.Price)) return false;
        CurrencyController.Substract(currency, next.Price);
        upgrade.UpgradeStage();
        return true;
    }

    private static void BuyOrSay(FloatUpgrade upgrade)
    {
        if (!Buy(upgrade)) Log.Warning($"[Debug]: {upgrade.UpgradeType} is maxed out or the balance is too low.");
    }

    public static void LogStatus()
    {
        var text = new System.Text.StringBuilder("[Debug]: ");
        foreach (var currency in CurrencyController.Currencies)
            text.Append(CultureInfo.InvariantCulture, $"{currency.CurrencyType}={currency.Amount} ");
        foreach (var upgrade in UpgradesController.ActiveUpgrades)
            text.Append(CultureInfo.InvariantCulture, $"{upgrade.UpgradeType}={upgrade.UpgradeLevel} ");
        Log.Info(text.ToString().TrimEnd());
    }

    /// <summary>An amount is what a balance can hold; a negative one would be a spend, which only a purchase makes.</summary>
    private static void WithAmount(string name, string[] args, Action<int> change)
    {
        if (!DebugArguments.NoMoreThan(name, args, 1, $"{name} AMOUNT")
            || !DebugArguments.TryWhole(name, args, 0, "the amount", 0, int.MaxValue, null, out long amount)) return;
        change((int)amount);
        SaveController.MarkAsSaveIsRequired();
    }

    private static void WithUpgrade(string name, string[] args, Action<FloatUpgrade> change)
    {
        if (args.Length != 1 || args[0].Length == 0 || !char.IsLetter(args[0][0])
            || !Enum.TryParse<UpgradeType>(args[0], false, out var type) || !Enum.IsDefined(type) || type == UpgradeType.None)
        {
            Log.Warning($"[Debug]: {name} needs one upgrade type ({UpgradeType.Damage}, {UpgradeType.FireRate} or {UpgradeType.PlayerHealth}).");
            return;
        }
        var upgrade = UpgradesController.GetUpgrade<FloatUpgrade>(type);
        if (upgrade is null) return;
        change(upgrade);
        SaveController.MarkAsSaveIsRequired();
    }
}
