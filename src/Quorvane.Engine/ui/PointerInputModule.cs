using System.Numerics;

namespace Quorvane.Engine.UI;

/// <summary>
/// The pointer (mouse or one finger): press, release and click on the topmost target, and drags with
/// the pointer's movement since the last frame as each event's delta, in pixels. Every frame the
/// objects under the pointer that handle enter and exit hear when it comes onto them and leaves.
/// </summary>
public sealed class PointerInputModule : BaseInputModule
{
    // Sized for deep stacks of overlapping targets, so routing the pointer never grows it mid-game.
    private readonly List<RaycastResult> hits = new(64);
    private PointerEventData? pointer;
    private readonly PointerHover hover = new();

    public override bool IsPointerOverGameObject() => pointer?.pointerCurrentRaycast.isValid ?? false;

    public override void Process()
    {
        var system = eventSystem;
        if (system is null) return;
        pointer ??= new PointerEventData(system);
        var data = pointer;
        data.position = Input.pointerPosition;
        data.delta = Input.pointerDelta;
        data.button = PointerEventData.InputButton.Left;

        // The UI can move under a still pointer, so what it is over is asked every frame.
        system.RaycastAll(data, hits);
        data.pointerCurrentRaycast = hits.Count > 0 ? hits[0] : default;
        hover.MoveTo(data, data.pointerCurrentRaycast.gameObject);
        if (Input.pointerDown) Press(system, data);
        if (data.pointerDrag is not null && !Input.pointerDown) ProcessDrag(system, data);
        if (Input.pointerUp) Release(data);
    }

    private static void Press(EventSystem system, PointerEventData data)
    {
        data.Reset();
        data.eligibleForClick = true;
        data.delta = Vector2.Zero;
        data.dragging = false;
        data.useDragThreshold = true;
        data.pressPosition = data.position;
        data.pointerPressRaycast = data.pointerCurrentRaycast;
        var over = data.pointerCurrentRaycast.gameObject;

        var selectable = ExecuteEvents.GetEventHandler<IPointerDownHandler>(over);
        if (selectable is null || selectable.GetComponent<Selectable>() is null) system.SetSelectedGameObject(null, data);

        var pressed = ExecuteEvents.ExecuteHierarchy(over, data, ExecuteEvents.pointerDownHandler)
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        data.pointerPress = pressed;
        data.rawPointerPress = over;
        data.clickTime = Time.unscaledTime;
        data.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
        if (data.pointerDrag is not null) ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.initializePotentialDrag);
    }

    private static void ProcessDrag(EventSystem system, PointerEventData data)
    {
        if (!data.dragging)
        {
            bool far = (data.position - data.pressPosition).Length() >= system.pixelDragThreshold;
            if (data.useDragThreshold && !far) return;
            ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.beginDragHandler);
            data.dragging = true;
            // A press that turns into a drag of another object is no longer a click.
            if (data.pointerPress != data.pointerDrag)
            {
                ExecuteEvents.Execute(data.pointerPress, data, ExecuteEvents.pointerUpHandler);
                data.eligibleForClick = false;
                data.pointerPress = null;
                data.rawPointerPress = null;
            }
        }
        if (data.delta != Vector2.Zero) ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.dragHandler);
    }

    private static void Release(PointerEventData data)
    {
        var over = data.pointerCurrentRaycast.gameObject;
        ExecuteEvents.Execute(data.pointerPress, data, ExecuteEvents.pointerUpHandler);
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        if (data.pointerPress is not null && data.pointerPress == clickHandler && data.eligibleForClick)
        {
            data.clickCount++;
            ExecuteEvents.Execute(data.pointerPress, data, ExecuteEvents.pointerClickHandler);
        }
        if (data.pointerDrag is not null && data.dragging) ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.endDragHandler);
        data.eligibleForClick = false;
        data.pointerPress = null;
        data.rawPointerPress = null;
        data.pointerDrag = null;
        data.dragging = false;
    }
}
