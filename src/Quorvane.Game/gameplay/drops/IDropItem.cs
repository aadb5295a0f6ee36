namespace Quorvane;

/// <summary>Where the pick-up objects of one drop kind come from.</summary>
public interface IDropItem
{
    DropableItemType DropItemType { get; }
    void Initialise();
    void Unload();
    /// <summary>Makes this many pick-up objects for the currency (where it counts) up front.</summary>
    void Reserve(CurrencyType currency, int count);
    GameObject? GetDropObject(DropData dropData);
}
