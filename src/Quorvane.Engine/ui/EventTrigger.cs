/*
 * Turns the pointer calls an object receives into calls on the listener lists in triggers.
 * ExecuteEvents finds the component by its handler interfaces, and each interface method hands its
 * event kind and data to Raise, which invokes the matching entries in list order. The component
 * implements all eight interfaces whatever its entries are, so ExecuteEvents.GetEventHandler stops
 * at its object for a drag even when the only entry is for clicks.
 */
namespace Quorvane.Engine.UI;

/// <summary>Passes the pointer events of its object to listeners, one entry per event kind and call list.</summary>
public sealed class EventTrigger : Behaviour,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public sealed class TriggerEvent : UIEvent<BaseEventData>;

    public sealed class Entry
    {
        public EventTriggerType eventID = EventTriggerType.PointerClick;
        public TriggerEvent callback = new();
    }

    public List<Entry> triggers { get; } = new();

    private void Raise(EventTriggerType kind, BaseEventData data)
    {
        // Indexing against the current Count lets a listener add entries while this runs, where a
        // foreach would throw; an added entry of the same kind is called in this pass too.
        for (int i = 0; i < triggers.Count; i++)
            if (triggers[i].eventID == kind) triggers[i].callback.Invoke(data);
    }

    public void OnPointerEnter(PointerEventData eventData) => Raise(EventTriggerType.PointerEnter, eventData);
    public void OnPointerExit(PointerEventData eventData) => Raise(EventTriggerType.PointerExit, eventData);
    public void OnPointerDown(PointerEventData eventData) => Raise(EventTriggerType.PointerDown, eventData);
    public void OnPointerUp(PointerEventData eventData) => Raise(EventTriggerType.PointerUp, eventData);
    public void OnPointerClick(PointerEventData eventData) => Raise(EventTriggerType.PointerClick, eventData);
    public void OnBeginDrag(PointerEventData eventData) => Raise(EventTriggerType.BeginDrag, eventData);
    public void OnDrag(PointerEventData eventData) => Raise(EventTriggerType.Drag, eventData);
    public void OnEndDrag(PointerEventData eventData) => Raise(EventTriggerType.EndDrag, eventData);
}
