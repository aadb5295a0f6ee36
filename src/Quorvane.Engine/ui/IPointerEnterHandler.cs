/*
 * PointerHover calls this on newly reached objects, outermost first.
 */
namespace Quorvane.Engine;

public interface IPointerEnterHandler : IEventSystemHandler { void OnPointerEnter(PointerEventData eventData); }
