namespace Quorvane;

/// <summary>
/// The touch surface of the game HUD: turns drags into deltas relative to the screen size (a drag
/// across the whole width is <see cref="dragSensitivity"/>).
/// </summary>
public sealed class InputHandler : Behaviour
{
    public float dragSensitivity = 1f;
    public Vector2 pointerPosition;

    public bool IsPointerDown { get; private set; }
    public Vector2 DragDirection { get; private set; }

    public event SimpleVector2Callback? OnPointerDragged;

    public void OnPointerDown(Vector2 screenPosition)
    {
        IsPointerDown = true;
        pointerPosition = screenPosition;
    }

    public void OnDrag(Vector2 deltaPixels)
    {
        // A minimised window reports no size; dividing by it would put NaN into the crowd's position.
        if (Screen.width <= 0 || Screen.height <= 0) return;
        DragDirection = new Vector2(deltaPixels.X / Screen.width * dragSensitivity, deltaPixels.Y / Screen.height * dragSensitivity);
        OnPointerDragged?.Invoke(DragDirection);
    }

    public void OnPointerUp() => IsPointerDown = false;

    protected override void Update()
    {
        if (Input.pointerDown) OnPointerDown(Input.pointerPosition);
        else if (Input.pointerHeld && IsPointerDown && Input.pointerDelta != Vector2.Zero) OnDrag(Input.pointerDelta);
        if (Input.pointerUp) OnPointerUp();
    }

    protected override void OnDisable() => IsPointerDown = false;
}
