namespace Quorvane;

/// <summary>What one thrown pick-up holds: its kind, the currency it pays in, and how much.</summary>
public sealed class DropData
{
    public DropableItemType dropType = DropableItemType.None;
    public CurrencyType currencyType;
    public int amount;

    public DropData() { }

    public DropData(DropableItemType dropType, CurrencyType currencyType, int amount)
    {
        this.dropType = dropType;
        this.currencyType = currencyType;
        this.amount = amount;
    }

    public DropData Clone() => new(dropType, currencyType, amount);
}
