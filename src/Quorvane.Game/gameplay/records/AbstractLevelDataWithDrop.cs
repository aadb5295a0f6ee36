namespace Quorvane;

/// <summary>A placed element that throws something when destroyed; by default nothing.</summary>
public abstract class AbstractLevelDataWithDrop : AbstractLevelData
{
    // 0 is Money, so an omitted drop type must not default to it.
    public DropableItemType dropType = DropableItemType.None;
    public CurrencyType dropCurrencyType;
    [ContentRange(0, 100)] public int dropItemsCount = 1;
    [ContentRange(0, 1000000)] public float dropItemValue;

    public bool IsMoneyType => dropType == DropableItemType.Money;
}
