namespace Quorvane;

/// <summary>Money drops: each currency throws objects from the drop pool its data made.</summary>
public sealed class CurrencyDropItem : IDropItem
{
    private Currency[] currencies = Array.Empty<Currency>();

    public DropableItemType DropItemType => DropableItemType.Money;

    public void Initialise() => currencies = CurrencyController.Currencies;

    /// <summary>The currency pools outlive a level: their thrown objects only go back to them.</summary>
    public void Unload()
    {
        for (int i = 0; i < currencies.Length; i++) currencies[i].Data.DropPool?.ReturnToPoolEverything();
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
