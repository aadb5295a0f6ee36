/*
 * Called when a press becomes a drag, before its first OnDrag.
 */
namespace Quorvane.Engine;

public interface IBeginDragHandler : IEventSystemHandler { void OnBeginDrag(PointerEventData eventData); }
