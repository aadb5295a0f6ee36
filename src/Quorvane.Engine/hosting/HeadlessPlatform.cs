using System.Numerics;

namespace Quorvane.Engine.Hosting;

/// <summary>No window, GPU or audio: the clock advances by the delta asked for and the pointer is what a test set.</summary>
public sealed class HeadlessPlatform : IHostPlatform
{
    private bool pointerHeld;
    private Vector2 pointer;

    public ManualClock Clock { get; } = new();

    /// <summary>The delta the next frame covers.</summary>
    public float NextDelta { get; set; } = 1f / 60f;

    public bool PointerHeld => pointerHeld;
    public Vector2 Pointer => pointer;

    public IAudioBackend? Audio => null;
    public bool CloseRequested => false;

    public float FrameDelta()
    {
        Clock.Advance(NextDelta);
        return NextDelta;
    }

    public void PollWindow() { }

    public void PollInput() => Input.Feed(pointerHeld, pointer);

    public void BeginDraw() { }

    public void Present(bool lastFrame) { }

    /// <summary>Sets the pointer and feeds it at once, so a press between frames is not lost.</summary>
    public void SetPointer(bool held, Vector2 position)
    {
        pointerHeld = held;
        pointer = position;
        Input.Feed(held, position);
    }
}
