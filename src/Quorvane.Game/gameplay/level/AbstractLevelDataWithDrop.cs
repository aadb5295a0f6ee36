namespace Quorvane;

/// <summary>A placed element that throws something when destroyed; by default nothing.</summary>
public abstract class AbstractLevelDataWithDrop : AbstractLevelData
{
    // 0 is Money, so an omitted drop type must not default to it.
    public DropableItemType dropType = DropableItemType.None;
    public CurrencyType dropCurrencyType;
    public int dropItemsCount = 1;
    public float dropItemValue;

    public bool IsMoneyType => dropType == DropableItemType.Money;
}
