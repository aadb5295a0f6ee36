namespace Quorvane;

/// <summary>Where the pick-up objects of one drop kind come from.</summary>
public interface IDropItem
{
    DropableItemType DropItemType { get; }
    void Initialise();
    void Unload();
    GameObject? GetDropObject(DropData dropData);
}
