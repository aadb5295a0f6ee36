/*
 * Reached through ExecuteEvents.deselectHandler, which passes the event data uncast.
 */
namespace Quorvane.Engine;

public interface IDeselectHandler : IEventSystemHandler { void OnDeselect(BaseEventData eventData); }
