/*
 * Lets Drop throw a pick-up without knowing its class. Drop.DropItem calls Initialise before
 * Throw, because a pooled object still carries the picked state and data of its previous use.
 */
namespace Quorvane;

/// <summary>A thrown pick-up lying on (or flying to) the road.</summary>
public interface IDropableItem
{
    bool IsRewarded { get; set; }
    bool IsPicked { get; }
    GameObject Object { get; }
    DropData DropData { get; }
    int DropAmount { get; }
    DropableItemType DropType { get; }
    void Initialise(DropData dropData, float availableToPickDelay, bool ignoreCollector);
    void Pick(CharacterBehavior character, bool moveToPlayer);
    void Drop();
    void Throw(Vector3 position, AnimationCurve horizontal, AnimationCurve vertical, float time);
    bool IsPickable(CharacterBehavior character);
}
