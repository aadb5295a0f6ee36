/*
 * Routes an event to components by interface type, keeping the choice of receiver apart from the
 * call itself. The static delegates each bind one interface to its method, Execute runs such a
 * delegate on one object, and ExecuteHierarchy first climbs with GetEventHandler to pick that
 * object. CanHandle and Execute apply the same Listens test, so the object the climb picks has a
 * handler for Execute to call.
 */
namespace Quorvane.Engine.UI;

/// <summary>
/// Delivers a UI event to the handlers on an object, or to the nearest object up the hierarchy that
/// handles it. Only active and enabled behaviours receive events.
/// </summary>
public static class ExecuteEvents
{
    public delegate void EventFunction<in T>(T handler, BaseEventData eventData);

    /// <summary>
    /// The pointer delegates cast the shared BaseEventData, so callers must pass PointerEventData;
    /// another event type raises an InvalidCastException, which Execute logs as if the handler had
    /// thrown.
    /// </summary>
    public static readonly EventFunction<IPointerEnterHandler> pointerEnterHandler = static (h, e) => h.OnPointerEnter((PointerEventData)e);
    public static readonly EventFunction<IPointerExitHandler> pointerExitHandler = static (h, e) => h.OnPointerExit((PointerEventData)e);
    public static readonly EventFunction<IPointerDownHandler> pointerDownHandler = static (h, e) => h.OnPointerDown((PointerEventData)e);
    public static readonly EventFunction<IPointerUpHandler> pointerUpHandler = static (h, e) => h.OnPointerUp((PointerEventData)e);
    public static readonly EventFunction<IPointerClickHandler> pointerClickHandler = static (h, e) => h.OnPointerClick((PointerEventData)e);
    public static readonly EventFunction<IInitializePotentialDragHandler> initializePotentialDrag = static (h, e) => h.OnInitializePotentialDrag((PointerEventData)e);
    public static readonly EventFunction<IBeginDragHandler> beginDragHandler = static (h, e) => h.OnBeginDrag((PointerEventData)e);
    public static readonly EventFunction<IDragHandler> dragHandler = static (h, e) => h.OnDrag((PointerEventData)e);
    public static readonly EventFunction<IEndDragHandler> endDragHandler = static (h, e) => h.OnEndDrag((PointerEventData)e);
    public static readonly EventFunction<ISelectHandler> selectHandler = static (h, e) => h.OnSelect(e);
    public static readonly EventFunction<IDeselectHandler> deselectHandler = static (h, e) => h.OnDeselect(e);

    /// <summary>Calls the handler on every listening component of the object; true when there was one.</summary>
    public static bool Execute<T>(GameObject? target, BaseEventData eventData, EventFunction<T> function) where T : class, IEventSystemHandler
    {
        if (target is null || !EngineObject.Exists(target)) return false;
        var list = target.ComponentList;
        bool any = false;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not T handler || !Listens(list[i])) continue;
            // Set before the call, so a handler that throws still counts as found; the catch then
            // lets the remaining components receive the event.
            any = true;
            try { function(handler, eventData); }
            catch (Exception e) { Log.Exception(e); }
        }
        return any;
    }

    /// <summary>Sends to the first object from <paramref name="root"/> upwards that handles the event; returns it.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? root, BaseEventData eventData, EventFunction<T> function) where T : class, IEventSystemHandler
    {
        var target = GetEventHandler<T>(root);
        if (target is null) return null;
        // The target is returned even if its handler threw, and PointerInputModule.Press keeps it
        // as pointerPress for the later release.
        Execute(target, eventData, function);
        return target;
    }

    public static GameObject? GetEventHandler<T>(GameObject? root) where T : class, IEventSystemHandler
    {
        if (root is null || !EngineObject.Exists(root)) return null;
        // The climb starts at root itself: when a label inside a button is hit, the label is
        // tested first and the button next. Null means that nothing up to the top of the hierarchy
        // listens.
        for (var t = root.transform; t is not null; t = t.parent)
            if (CanHandle<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    public static bool CanHandle<T>(GameObject go) where T : class, IEventSystemHandler
    {
        var list = go.ComponentList;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is T && Listens(list[i])) return true;
        return false;
    }

    /// <summary>
    /// A component that is not a Behaviour is given no enabled test, so only destruction silences
    /// it.
    /// </summary>
    private static bool Listens(Component c) => !c.destroyed && (c is not Behaviour b || b.isActiveAndEnabled);
}
