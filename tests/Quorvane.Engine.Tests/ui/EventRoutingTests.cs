/*
 * Sends pointer input through the host and checks which component hears it, in what order and with
 * what movement. `Recorder` writes down the events it receives, and the tests compare its lists
 * exactly, so an extra or repeated event fails as surely as a missing one. Plain taps go through
 * `ui.Tap`, while drags are spelled out as down, move and up with a host step after each, because
 * input is handled frame by frame.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests;

public class EventRoutingTests
{
    /// <summary>
    /// Handles press, click and drag alike, so an event that bubbles up to it ends here. Drag
    /// movements go to a list of their own, which keeps `Events` down to the one-off transitions
    /// however many frames a drag lasts.
    /// </summary>
    private sealed class Recorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> Events = new();
        public readonly List<Vector2> Deltas = new();

        public void OnPointerDown(PointerEventData e) => Events.Add("down");
        public void OnPointerUp(PointerEventData e) => Events.Add("up");
        public void OnPointerClick(PointerEventData e) => Events.Add("click");
        public void OnBeginDrag(PointerEventData e) => Events.Add("begin");
        public void OnDrag(PointerEventData e) => Deltas.Add(e.delta);
        public void OnEndDrag(PointerEventData e) => Events.Add("end");
    }

    /// <summary>
    /// Serves both as a box centre in canvas units and as a pointer position in pixels. That works
    /// because the default fixture has one pixel to a unit.
    /// </summary>
    private static readonly Vector2 Center = new(540f, 960f);

    [Fact]
    public void The_topmost_pointer_target_gets_the_event_and_clicks_bubble_to_the_handler_above()
    {
        using var ui = new UiFixture();
        var back = UiFixture.Box(ui.Root, "Back", Center, new Vector2(400f)).gameObject.AddComponent<Recorder>();
        var button = UiFixture.Box(ui.Root, "Button", Center, new Vector2(200f));
        var clicks = 0;
        button.gameObject.AddComponent<Button>().onClick.AddListener(() => clicks++);
        // Covers the whole button and takes the hit, but has no handler of its own, so the click
        // has to travel up to the parent.
        var label = UiFixture.Box(button, "Label", new Vector2(100f), new Vector2(200f));
        Assert.True(label.raycastTarget);

        ui.Tap(Center);
        Assert.Equal(1, clicks);
        Assert.Empty(back.Events);

        // 150 to the right is outside the button, which reaches 100 from the centre, but still
        // inside the back box, which reaches 200.
        ui.Tap(Center + new Vector2(150f, 0f));
        Assert.Equal(["down", "up", "click"], back.Events);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Each entry takes away one condition for being hit. The last two look upwards from the top
    /// box and find the nested page's own components first, so the root canvas keeps routing to the
    /// box below.
    /// </summary>
    public static TheoryData<string, Action<Image, Image>> ThingsThatLetThePointerThrough => new()
    {
        { "not a raycast target", (top, _) => top.raycastTarget = false },
        { "group blocks no raycasts", (top, _) => top.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false },
        { "disabled graphic", (top, _) => top.enabled = false },
        { "inactive object", (top, _) => top.gameObject.SetActive(false) },
        { "canvas raycaster off", (top, _) => top.gameObject.GetComponentInParent<GraphicRaycaster>()!.enabled = false },
        { "canvas disabled", (top, _) => top.gameObject.GetComponentInParent<Canvas>()!.enabled = false },
    };

    [Theory]
    [MemberData(nameof(ThingsThatLetThePointerThrough))]
    public void The_pointer_passes_through_what_cannot_take_it(string _, Action<Image, Image> change)
    {
        using var ui = new UiFixture();
        var below = UiFixture.Box(ui.Root, "Below", Center, new Vector2(300f));
        var recorder = below.gameObject.AddComponent<Recorder>();
        // A nested canvas with its own sorting order of 5, which places the top box above the one
        // in the root canvas.
        var page = UiFixture.NewCanvas("Page", ui.Root.transform, 5, overrideSorting: true);
        var top = UiFixture.Box(page, "Top", Center, new Vector2(300f));
        var topRecorder = top.gameObject.AddComponent<Recorder>();

        // Shows that the top box does take the tap before the change, so the second tap's
        // different outcome is due to the change alone.
        ui.Tap(Center);
        Assert.Equal(["down", "up", "click"], topRecorder.Events);
        change(top, below);
        ui.Tap(Center);
        // Exactly one sequence: the second tap arrived, and the first did not leak through.
        Assert.Equal(["down", "up", "click"], recorder.Events);
    }

    [Fact]
    public void Override_sorting_draws_a_later_layer_above_a_sibling_drawn_after_it()
    {
        using var ui = new UiFixture();
        var high = UiFixture.NewCanvas("High", ui.Root.transform, 20, overrideSorting: true);
        // Created later, so tree order alone would put it on top. Its sorting order of 10 against
        // 20 has to win over that.
        var low = UiFixture.NewCanvas("Low", ui.Root.transform, 10, overrideSorting: true);
        var onHigh = UiFixture.Box(high, "A", Center, new Vector2(100f)).gameObject.AddComponent<Recorder>();
        UiFixture.Box(low, "B", Center, new Vector2(100f)).gameObject.AddComponent<Recorder>();
        ui.Tap(Center);
        Assert.Equal(["down", "up", "click"], onHigh.Events);
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_and_reports_each_frames_movement_in_pixels()
    {
        using var ui = new UiFixture();
        var pad = UiFixture.Box(ui.Root, "Pad", Center, new Vector2(1000f)).gameObject.AddComponent<Recorder>();
        ui.Host.PointerDown(Center);
        ui.Host.Step();
        // Four pixels stay below the drag threshold, so the press is still only a press.
        ui.Host.PointerMove(Center + new Vector2(4f, 0f));
        ui.Host.Step();
        Assert.DoesNotContain("begin", pad.Events);
        ui.Host.PointerMove(Center + new Vector2(30f, 5f));
        ui.Host.Step();
        // A frame without movement while dragging must add no entry to `Deltas`.
        ui.Host.Step();
        ui.Host.PointerMove(Center + new Vector2(20f, 5f));
        ui.Host.Step();
        ui.Host.PointerUp();
        ui.Host.Step();

        // The same object took both the press and the drag, so the click still fires, between the
        // release and the end of the drag.
        Assert.Equal(["down", "begin", "up", "click", "end"], pad.Events);
        // Movement counts from the previous frame's position, not from the press: 30 - 4 = 26 for
        // the first, then 20 - 30 = -10.
        Assert.Equal([new Vector2(26f, 5f), new Vector2(-10f, 0f)], pad.Deltas);
    }

    [Fact]
    public void A_press_that_turns_into_a_drag_of_something_else_is_no_click()
    {
        using var ui = new UiFixture();
        var scroller = UiFixture.Box(ui.Root, "Scroller", Center, new Vector2(1000f)).gameObject.AddComponent<Recorder>();
        var button = UiFixture.Box(scroller, "Button", new Vector2(500f), new Vector2(200f));
        int clicks = 0;
        button.gameObject.AddComponent<Button>().onClick.AddListener(() => clicks++);
        ui.Host.PointerDown(Center);
        ui.Host.Step();
        // The button handles no drags, so the drag goes to the scroller above it. The pointer is
        // still over the button, which reaches 100 from the centre, so the click is dropped
        // because of the drag and not because the pointer left.
        ui.Host.PointerMove(Center + new Vector2(0f, 50f));
        ui.Host.Step();
        ui.Host.PointerUp();
        ui.Host.Step();
        Assert.Equal(0, clicks);
        // No "down" or "up" here: the button took the press, and the release goes to whatever was
        // pressed.
        Assert.Equal(["begin", "end"], scroller.Events);
    }

    [Fact]
    public void A_button_under_a_non_interactable_group_neither_clicks_nor_counts_as_interactable()
    {
        using var ui = new UiFixture();
        var panel = UiFixture.Box(ui.Root, "Panel", Center, new Vector2(400f));
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        var buttonImage = UiFixture.Box(panel, "Button", new Vector2(200f), new Vector2(200f));
        var button = buttonImage.gameObject.AddComponent<Button>();
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        group.interactable = false;
        ui.Tap(Center);
        Assert.False(button.IsInteractable());
        group.interactable = true;
        ui.Tap(Center);
        // A total of one after two taps means the tap under the blocked group did nothing.
        Assert.Equal(1, clicks);
        Assert.Same(button.gameObject, EventSystem.current!.currentSelectedGameObject);
    }

    [Fact]
    public void Event_trigger_entries_each_run_and_a_removed_click_listener_does_not()
    {
        using var ui = new UiFixture();
        var image = UiFixture.Box(ui.Root, "Target", Center, new Vector2(200f));
        var trigger = image.gameObject.AddComponent<EventTrigger>();
        var seen = new List<string>();
        // The click kind appears twice on purpose: each matching entry has to run, not just the
        // first.
        foreach (var kind in new[] { EventTriggerType.PointerDown, EventTriggerType.PointerUp, EventTriggerType.PointerClick, EventTriggerType.PointerClick })
        {
            var entry = new EventTrigger.Entry { eventID = kind };
            entry.callback.AddListener(_ => seen.Add(kind.ToString()));
            trigger.triggers.Add(entry);
        }
        var button = image.gameObject.AddComponent<Button>();
        // Kept in a variable so that adding and removing pass the same delegate. A second lambda
        // with the same text would be a different one and remove nothing.
        Action listener = () => seen.Add("button");
        button.onClick.AddListener(listener);
        button.onClick.RemoveListener(listener);
        ui.Tap(Center);
        Assert.Equal(["PointerDown", "PointerUp", "PointerClick", "PointerClick"], seen);
    }
}
