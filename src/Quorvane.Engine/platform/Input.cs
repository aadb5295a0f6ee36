using System.Numerics;

namespace Quorvane.Engine.Platform;

/// <summary>
/// The pointer (the mouse stands in for a finger). Positions are screen pixels with the origin at the
/// bottom-left corner, y up. Back ends feed the raw state; it is latched once a frame.
/// </summary>
public static class Input
{
    private static bool rawHeld;
    private static Vector2 rawPosition;
    private static bool wasHeld;
    private static bool pressedSinceLatch;
    private static bool releasedSinceLatch;

    public static bool pointerHeld { get; private set; }
    public static bool pointerDown { get; private set; }
    public static bool pointerUp { get; private set; }
    public static Vector2 pointerPosition { get; private set; }

    /// <summary>How far the pointer moved since the last frame, in pixels.</summary>
    public static Vector2 pointerDelta { get; private set; }

    /// <summary>Called by a back end whenever it learns the pointer's state.</summary>
    public static void Feed(bool held, Vector2 position)
    {
        if (held && !rawHeld) pressedSinceLatch = true;
        if (!held && rawHeld) releasedSinceLatch = true;
        rawHeld = held;
        rawPosition = position;
    }

    internal static void BeginFrame()
    {
        var previous = pointerPosition;
        pointerPosition = rawPosition;
        pointerDown = pressedSinceLatch || (rawHeld && !wasHeld);
        // A finger that has just landed has not dragged yet, wherever the pointer was before.
        pointerDelta = pointerDown ? Vector2.Zero : pointerPosition - previous;
        pointerUp = releasedSinceLatch || (!rawHeld && wasHeld);
        pointerHeld = rawHeld || pointerDown && !pointerUp;
        if (pointerDown && pointerUp && !rawHeld) pointerHeld = false;
        pressedSinceLatch = releasedSinceLatch = false;
        wasHeld = rawHeld;
    }

    internal static void EndFrame() { }

    internal static void Reset()
    {
        rawHeld = wasHeld = pressedSinceLatch = releasedSinceLatch = false;
        rawPosition = Vector2.Zero;
        pointerHeld = pointerDown = pointerUp = false;
        pointerPosition = pointerDelta = Vector2.Zero;
    }
}
