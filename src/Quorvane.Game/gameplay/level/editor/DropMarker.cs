/*
 * Holds the drop settings that LevelPlacementReader copies into the record of an enemy or
 * obstacle. A new marker drops nothing until its type is set, although its count and value already
 * stand at 1.
 */
namespace Quorvane.LevelEditor;

/// <summary>The drop fields shared by the markers of enemies and obstacles.</summary>
public abstract class DropMarker : AbstractSavable
{
    public DropableItemType dropType = DropableItemType.None;
    public CurrencyType dropCurrencyType;
    public int dropItemsCount = 1;
    public float dropItemValue = 1f;

    public DropableItemType DropType { get => dropType; set => dropType = value; }
    public CurrencyType DropCurrencyType { get => dropCurrencyType; set => dropCurrencyType = value; }
    public int DropItemsCount { get => dropItemsCount; set => dropItemsCount = value; }
    public float DropItemValue { get => dropItemValue; set => dropItemValue = value; }

    public bool IsDropACurrency => dropType == DropableItemType.Money;
    /// <summary>
    /// Only the type is tested, so a marker with a type and a count of 0 still reports a drop,
    /// while LevelWarmup reserves nothing for it.
    /// </summary>
    public bool HaveDrop => dropType != DropableItemType.None;
}
