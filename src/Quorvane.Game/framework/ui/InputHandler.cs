namespace Quorvane;

/// <summary>
/// The touch surface of the game HUD: turns the event system's drags into deltas relative to the
/// screen size, so a drag across the whole width is <see cref="dragSensitivity"/>.
/// </summary>
public sealed class InputHandler : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public float dragSensitivity = 1f;
    public Vector2 pointerPosition;

    public bool IsPointerDown { get; private set; }
    public Vector2 DragDirection { get; private set; }

    public event SimpleVector2Callback? OnPointerDragged;

    public void OnPointerDown(PointerEventData eventData)
    {
        IsPointerDown = true;
        pointerPosition = eventData.position;
    }

    public void OnDrag(PointerEventData eventData)
    {
        // A minimised window reports no size; dividing by it would put NaN into the crowd's position.
        if (Screen.width <= 0 || Screen.height <= 0) return;
        var delta = eventData.delta;
        DragDirection = new Vector2(delta.X / Screen.width * dragSensitivity, delta.Y / Screen.height * dragSensitivity);
        OnPointerDragged?.Invoke(DragDirection);
    }

    public void OnPointerUp(PointerEventData eventData) => IsPointerDown = false;

    protected override void OnDisable() => IsPointerDown = false;
}
