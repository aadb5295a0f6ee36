namespace Quorvane.LevelEditor;

/// <summary>What a generated obstacle or enemy throws; by default nothing.</summary>
public sealed class DropSettings
{
    public DropableItemType dropType = DropableItemType.None;
    public CurrencyType dropCurrencyType;
    public DuoInt dropItemsCount = DuoInt.One;
    public DuoInt dropItemValue = DuoInt.One;
}
