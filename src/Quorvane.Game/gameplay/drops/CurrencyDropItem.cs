namespace Quorvane;

/// <summary>Money drops: each currency throws objects from the drop pool its data made.</summary>
public sealed class CurrencyDropItem : IDropItem
{
    private Currency[] currencies = Array.Empty<Currency>();

    public DropableItemType DropItemType => DropableItemType.Money;

    public void Initialise() => currencies = CurrencyController.Currencies;

    /// <summary>
    /// The currency pools outlive the game scene, but their objects live in it and go with it: the
    /// pool lets them go now, so the next scene makes its own rather than finding them destroyed.
    /// </summary>
    public void Unload()
    {
        for (int i = 0; i < currencies.Length; i++) currencies[i].Data.DropPool?.Clear();
    }

    public void Reserve(CurrencyType currency, int count)
    {
        for (int i = 0; i < currencies.Length; i++)
            if (currencies[i].CurrencyType == currency) currencies[i].Data.DropPool?.CreatePoolObjects(count);
    }

    public GameObject? GetDropObject(DropData dropData)
    {
        for (int i = 0; i < currencies.Length; i++)
        {
            if (currencies[i].CurrencyType != dropData.currencyType) continue;
            var pool = currencies[i].Data.DropPool;
            if (pool is null) Log.Error($"[Drop]: Currency {dropData.currencyType} has no drop template; its drop is not thrown.");
            return pool?.GetPooledObject();
        }
        Log.Error($"[Drop]: Currency {dropData.currencyType} is not registered; its drop is not thrown.");
        return null;
    }
}
