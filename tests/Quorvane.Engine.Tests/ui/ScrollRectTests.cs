/*
 * Checks dragging, coasting, end stops and memory use of `ScrollRect` on a vertical list.
 * `ScrollView` builds the list and its `Drag` plays a finger frame by frame, after which the tests
 * read the content's position and velocity. Pointer movement is in pixels and content position in
 * units, so every dragged pixel counts as two units.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests;

public class ScrollRectTests
{
    // Half-size screen, so a canvas unit is half a pixel; the view is 600 x 800 units about the centre.
    private static readonly Vector2 Middle = new(270f, 480f);

    /// <summary>
    /// A masked 600x800 view whose content is sized by its items, together with the fixture that
    /// runs it.
    /// </summary>
    private sealed class ScrollView
    {
        public readonly UiFixture Ui = new(540, 960);
        public readonly ScrollRect Scroll;
        public readonly RectTransform Content;

        public ScrollView(int items)
        {
            var view = UiFixture.Box(Ui.Root, "Scroll", new Vector2(540f, 960f), new Vector2(600f, 800f));
            view.gameObject.AddComponent<RectMask2D>();
            Scroll = view.gameObject.AddComponent<ScrollRect>();
            var content = new GameObject("Content", view.transform);
            Content = content.AddComponent<RectTransform>();
            // Anchors and pivot on the view's top edge make a Y of 0 mean "scrolled to the top". Y
            // grows as the content moves up, and added items extend it downwards without moving
            // what is already there.
            Content.anchorMin = new Vector2(0f, 1f);
            Content.anchorMax = Vector2.One;
            Content.pivot = new Vector2(0.5f, 1f);
            Content.sizeDelta = Vector2.Zero;
            var layout = content.AddComponent<VerticalLayoutGroup>();
            layout.spacing = 20f;
            // The height follows the items and the gaps between them: ten items give 10 * 200 + 9
            // * 20 = 2180.
            content.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
            Scroll.content = Content;
            for (int i = 0; i < items; i++) AddItem(i);
        }

        public Image AddItem(int i) => UiFixture.Box(Content, "Item " + i, Vector2.Zero, new Vector2(600f, 200f));

        /// <summary>Presses in the middle, passes the drag threshold, then moves by the given pixels over some frames.</summary>
        public void Drag(Vector2 pixels, int frames = 5, bool release = true)
        {
            var at = Middle;
            Ui.Host.PointerDown(at);
            Ui.Host.Step();
            // This move only starts the drag and does not scroll. The 100-pixel drag below ends at
            // exactly 200 units, without the 24 these 12 pixels would add.
            at += new Vector2(0f, 12f);
            Ui.Host.PointerMove(at);
            Ui.Host.Step();
            for (int i = 0; i < frames; i++)
            {
                at += pixels / frames;
                Ui.Host.PointerMove(at);
                Ui.Host.Step();
            }
            if (!release) return;
            Ui.Host.PointerUp();
            Ui.Host.Step();
        }
    }

    [Fact]
    public void A_drag_moves_the_content_along_its_axis_only_in_canvas_units()
    {
        var view = new ScrollView(10);
        // Without coasting, the position after the release is exactly what the finger did.
        view.Scroll.inertia = false;
        view.Drag(new Vector2(80f, 100f));
        Assert.Equal(new Vector2(0f, 200f), view.Content.anchoredPosition);
        Assert.Equal(2180f, view.Content.rect.height);
    }

    public static TheoryData<string, float, float> Ends => new()
    {
        // 10 items of 200 with 19 gaps of 20 make 2180 units, 1380 more than the view shows.
        { "past the top", -300f, 0f },
        { "past the bottom", 2000f, 1380f },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void The_content_stops_at_either_end(string _, float pixels, float expected)
    {
        var view = new ScrollView(10);
        // Both drags overshoot: -300 pixels would end at -600 units, and 2000 pixels at 4000, well
        // past 1380. The frames that follow let the content settle at its end.
        view.Drag(new Vector2(0f, pixels));
        view.Ui.Host.StepFrames(120);
        Assert.Equal(expected, view.Content.anchoredPosition.Y, 0.01f);
        Assert.Equal(Vector2.Zero, view.Scroll.velocity);
        // The normalized position runs against the content's Y: 1 at the top, 0 at the bottom.
        Assert.Equal(expected == 0f ? 1f : 0f, view.Scroll.normalizedPosition.Y, 0.001f);
    }

    [Fact]
    public void A_released_fling_coasts_on_slowing_down_and_comes_to_rest()
    {
        // Thirty items make 6580 units, 5780 more than the view, so the 600-unit drag leaves
        // plenty of room to coast.
        var view = new ScrollView(30);
        view.Drag(new Vector2(0f, 300f), frames: 10);
        float released = view.Content.anchoredPosition.Y;
        float speed = view.Scroll.velocity.Y;
        Assert.True(speed > 1000f, $"speed {speed}");
        view.Ui.Host.Step();
        float first = view.Content.anchoredPosition.Y - released;
        Assert.True(first > 0f);
        view.Ui.Host.StepFrames(30);
        Assert.True(view.Scroll.velocity.Y < speed / 2f);
        view.Ui.Host.StepFrames(600);
        Assert.Equal(0f, view.Scroll.velocity.Y);
        float rest = view.Content.anchoredPosition.Y;
        // Exact equality after ten more frames shows real rest, not a creep too small to notice.
        view.Ui.Host.StepFrames(10);
        Assert.Equal(rest, view.Content.anchoredPosition.Y);
        Assert.True(rest > released + 300f);

        // The counterpart: the same drag with inertia off must not move at all after the release.
        var still = new ScrollView(30);
        still.Scroll.inertia = false;
        still.Drag(new Vector2(0f, 300f), frames: 10);
        float at = still.Content.anchoredPosition.Y;
        still.Ui.Host.StepFrames(30);
        Assert.Equal(at, still.Content.anchoredPosition.Y);
    }

    [Fact]
    public void Content_shorter_than_the_view_stays_at_the_top_and_grows_with_its_items()
    {
        // Two items make 420 units, less than the view's 800, so there is nowhere to scroll and
        // the content returns to 0.
        var view = new ScrollView(2);
        view.Drag(new Vector2(0f, 200f));
        view.Ui.Host.StepFrames(30);
        Assert.Equal(0f, view.Content.anchoredPosition.Y);
        // Six items make 6 * 200 + 5 * 20 = 1300 units, so the range has to grow to 500 while the
        // view is in use.
        for (int i = 2; i < 6; i++) view.AddItem(i);
        view.Drag(new Vector2(0f, 1000f));
        view.Ui.Host.StepFrames(60);
        Assert.Equal(1300f - 800f, view.Content.anchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_press_on_a_coasting_list_stops_it()
    {
        var view = new ScrollView(30);
        view.Drag(new Vector2(0f, 300f), frames: 10);
        // The pointer stays down from here on. The position is read after the step that handles
        // the press, and must not change while it is held.
        view.Ui.Host.PointerDown(Middle);
        view.Ui.Host.Step();
        float held = view.Content.anchoredPosition.Y;
        view.Ui.Host.StepFrames(10);
        Assert.Equal(held, view.Content.anchoredPosition.Y);
    }

    [Fact]
    public void Dragging_coasting_and_hovering_over_a_masked_list_allocate_nothing_once_warm()
    {
        var view = new ScrollView(30);
        // An empty listener makes the change notification part of what is measured.
        view.Scroll.onValueChanged.AddListener(_ => { });
        // A full drag and coast as warm-up, so that first-time allocations fall before the first
        // reading.
        view.Drag(new Vector2(0f, 300f), frames: 10);
        view.Ui.Host.StepFrames(60);

        long before = GC.GetAllocatedBytesForCurrentThread();
        view.Drag(new Vector2(0f, -200f), frames: 10);
        for (int i = 0; i < 60; i++)
        {
            // Hovers upwards while the list coasts from the drag. The view reaches 200 pixels
            // above the middle, so the last steps, up to 236, also cover leaving it.
            view.Ui.Host.PointerMove(Middle + new Vector2(0f, i * 4f));
            view.Ui.Host.Step();
        }
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
