using System.Globalization;

namespace Quorvane;

/// <summary>The registry of currencies and their balances. Main thread only.</summary>
public static class CurrencyController
{
    public const string SAVE_KEY_PREFIX = "currency:";

    private static Currency[]? currencies;
    private static Dictionary<CurrencyType, int>? currenciesLink;
    private static bool isInitialized;

    static CurrencyController() => EngineServices.OnReset(UnloadStatic);

    public static Currency[] Currencies => currencies ?? Array.Empty<Currency>();

    public static bool IsInitialized => isInitialized;

    public static void Init(CurrencyDatabase database)
    {
        if (isInitialized) return;
        currencies = database.Currencies;
        for (int i = 0; i < currencies.Length; i++) currencies[i].Init();
        currenciesLink = new Dictionary<CurrencyType, int>();
        for (int i = 0; i < currencies.Length; i++)
        {
            var type = currencies[i].CurrencyType;
            if (!currenciesLink.TryAdd(type, i))
                Log.Error($"[Currency Syste]: Currency with type {type} added to database twice!");
        }
        for (int i = 0; i < currencies.Length; i++) AttachSave(currencies[i]);
        isInitialized = true;
    }

    public static string SaveKey(CurrencyType type) => SAVE_KEY_PREFIX + ((int)type).ToString(CultureInfo.InvariantCulture);

    private static void AttachSave(Currency currency)
    {
        var save = SaveController.GetSaveObject<Currency.Save>(SaveKey(currency.CurrencyType));
        if (save is null)
        {
            // Started before the save controller: the balance works for this run but is not kept.
            Log.Error($"[Currency Syste]: Balance of {currency.CurrencyType} can't be loaded; it is kept for this run only.");
            save = new Currency.Save();
        }
        if (save.amount == Currency.Save.NEVER_SET)
        {
            save.amount = Math.Max(0, currency.DefaultAmount);
        }
        else if (save.amount < 0)
        {
            Log.Error($"[Currency Syste]: Saved balance of {currency.CurrencyType} is {save.amount.ToString(CultureInfo.InvariantCulture)}; it is reset to 0.");
            save.amount = 0;
        }
        currency.SetSave(save);
    }

    public static int Get(CurrencyType type) => Find(type)?.Amount ?? 0;

    public static bool HasAmount(CurrencyType type, int amount) => Get(type) >= amount;

    public static Currency? GetCurrency(CurrencyType type) => Find(type);

    public static void Set(CurrencyType type, int amount)
    {
        var currency = Find(type);
        if (currency is null) return;
        currency.Amount = amount;
        SaveController.MarkAsSaveIsRequired();
        currency.InvokeChangeEvent(0);
    }

    /// <summary>Adds and saturates at the largest balance instead of wrapping round to a negative one.</summary>
    public static void Add(CurrencyType type, int amount) => Change(type, amount);

    /// <summary>Spends without asking; callers check <see cref="HasAmount"/> first. The balance stops at 0.</summary>
    public static void Substract(CurrencyType type, int amount) => Change(type, -(long)amount);

    // The event carries the change actually made, which differs from the amount asked for only at a bound.
    private static void Change(CurrencyType type, long amount)
    {
        var currency = Find(type);
        if (currency is null) return;
        int before = currency.Amount;
        currency.Amount = (int)Math.Clamp(before + amount, 0L, int.MaxValue);
        SaveController.MarkAsSaveIsRequired();
        currency.InvokeChangeEvent(currency.Amount - before);
    }

    public static void SubscribeGlobalCallback(CurrencyCallback callback)
    {
        if (currencies is null) return;
        for (int i = 0; i < currencies.Length; i++) currencies[i].OnCurrencyChanged += callback;
    }

    public static void UnsubscribeGlobalCallback(CurrencyCallback callback)
    {
        if (currencies is null) return;
        for (int i = 0; i < currencies.Length; i++) currencies[i].OnCurrencyChanged -= callback;
    }

    public static void UnloadStatic()
    {
        currencies = null;
        currenciesLink = null;
        isInitialized = false;
    }

    // An unknown type is a content or code fault; it is named in the log rather than thrown mid-frame.
    private static Currency? Find(CurrencyType type)
    {
        if (currencies is not null && currenciesLink is not null && currenciesLink.TryGetValue(type, out int index))
            return currencies[index];
        Log.Error($"[Currency Syste]: Currency with type {type} isn't registered!");
        return null;
    }
}
