/*
 * Sends pointer events to the host between frames and checks what Input shows after each step,
 * since events become visible only there and the down and up flags last a single frame.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests;

public class InputTests
{
    [Fact]
    public void Press_drag_and_release_are_latched_once_a_frame_and_the_press_frame_has_no_drag()
    {
        using var host = new HeadlessHost();
        host.PointerMove(new Vector2(100f, 100f));
        host.Step();
        host.PointerDown(new Vector2(300f, 500f));
        host.Step();
        Assert.True(Input.pointerDown);
        Assert.True(Input.pointerHeld);
        // The pointer jumped from (100, 100) to (300, 500), yet a press must not count that as a
        // drag of (200, 400).
        Assert.Equal(Vector2.Zero, Input.pointerDelta);
        Assert.Equal(new Vector2(300f, 500f), Input.pointerPosition);

        host.PointerMove(new Vector2(320f, 490f));
        host.Step();
        Assert.False(Input.pointerDown);
        Assert.Equal(new Vector2(20f, -10f), Input.pointerDelta);

        host.Step();
        Assert.Equal(Vector2.Zero, Input.pointerDelta);

        host.PointerUp();
        host.Step();
        Assert.True(Input.pointerUp);
        Assert.False(Input.pointerHeld);
        host.Step();
        Assert.False(Input.pointerUp);
    }

    [Fact]
    public void A_tap_between_two_frames_is_seen_as_both_down_and_up()
    {
        using var host = new HeadlessHost();
        host.PointerDown(new Vector2(10f, 10f));
        // Both events come before one step, so comparing only the held state between frames would
        // miss the tap.
        host.PointerUp();
        host.Step();
        Assert.True(Input.pointerDown);
        Assert.True(Input.pointerUp);
        Assert.False(Input.pointerHeld);
    }
}
