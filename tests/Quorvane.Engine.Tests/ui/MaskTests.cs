/*
 * Checks that `RectMask2D` limits both what is drawn and what can be hit to the same box. Drawing
 * is read from the clip rectangle on a graphic's draw item, found by `ItemOf`, and hits are
 * counted by a `Clicks` component after taps at chosen pixels.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests;

public class MaskTests
{
    private sealed class Clicks : Behaviour, IPointerClickHandler
    {
        public int Count;
        public void OnPointerClick(PointerEventData e) => Count++;
    }

    /// <summary>
    /// Rebuilds the layout first, so a change made just before the call is reflected. It then
    /// searches every layer and throws if the graphic has no draw item. A graphic clipped down to
    /// nothing still has one.
    /// </summary>
    private static UIDrawItem ItemOf(Graphic graphic)
    {
        CanvasLayout.Build();
        foreach (var layer in CanvasLayout.Layers)
            for (int i = 0; i < layer.Count; i++)
                if (layer[i].graphic == graphic) return layer[i];
        throw new InvalidOperationException(graphic.name + " is not drawn");
    }

    // A half-size screen: the canvas scale is 0.5, so the 400-unit window is 200 pixels wide.
    [Fact]
    public void A_mask_clips_a_childs_drawing_and_its_hits_to_the_masks_box_on_screen()
    {
        using var ui = new UiFixture(540, 960);
        var behind = UiFixture.Box(ui.Root, "Behind", new Vector2(540f, 960f), new Vector2(1080f, 1920f));
        var behindClicks = behind.gameObject.AddComponent<Clicks>();
        var window = UiFixture.Box(ui.Root, "Window", new Vector2(540f, 960f), new Vector2(400f, 400f));
        window.raycastTarget = false;
        window.gameObject.AddComponent<RectMask2D>();
        // The card reaches 300 units past the window's right edge.
        var card = UiFixture.Box(window, "Card", new Vector2(400f, 200f), new Vector2(400f, 400f));
        var cardClicks = card.gameObject.AddComponent<Clicks>();

        var item = ItemOf(card);
        Assert.True(item.clipped);
        // The window spans 340..740 by 760..1160 units, and half of that is the clip box. The mask
        // does not clip its own graphic, only what lies below it in the tree.
        Assert.Equal(new Rect(170f, 380f, 200f, 200f), item.clipRect);
        Assert.False(ItemOf(window).clipped);
        Assert.False(ItemOf(behind).clipped);

        ui.Tap(new Vector2(330f, 480f));
        Assert.Equal(1, cardClicks.Count);
        // Pixel 400 is unit 800: on the card, which spans 540..940, but past the mask's edge at
        // 740. The tap has to fall through to the box behind.
        ui.Tap(new Vector2(400f, 480f));
        Assert.Equal(1, cardClicks.Count);
        Assert.Equal(1, behindClicks.Count);

        window.gameObject.GetComponent<RectMask2D>()!.enabled = false;
        Assert.False(ItemOf(card).clipped);
        // The same point hits the card once the mask is off.
        ui.Tap(new Vector2(400f, 480f));
        Assert.Equal(2, cardClicks.Count);
    }

    [Fact]
    public void Masks_inside_masks_clip_to_the_overlap_and_a_child_wholly_outside_takes_no_hit()
    {
        using var ui = new UiFixture();
        var outer = UiFixture.Box(ui.Root, "Outer", new Vector2(500f, 500f), new Vector2(400f, 400f));
        outer.gameObject.AddComponent<RectMask2D>();
        var inner = UiFixture.Box(outer, "Inner", new Vector2(400f, 400f), new Vector2(400f, 400f));
        inner.gameObject.AddComponent<RectMask2D>();
        var icon = UiFixture.Box(inner, "Icon", new Vector2(200f, 200f), new Vector2(400f, 400f));
        var away = UiFixture.Box(inner, "Away", new Vector2(1000f, 1000f), new Vector2(50f, 50f));
        var awayClicks = away.gameObject.AddComponent<Clicks>();
        var far = UiFixture.Box(outer, "Far", new Vector2(2000f, 2000f), new Vector2(100f, 100f));
        far.gameObject.AddComponent<RectMask2D>();
        var lost = UiFixture.Box(far, "Lost", new Vector2(50f, 50f), new Vector2(100f, 100f));

        // Outer spans 300..700 on both axes, inner 500..900.
        Assert.Equal(new Rect(500f, 500f, 200f, 200f), ItemOf(icon).clipRect);
        // Away lies around (1500, 1500), far from the overlap, yet carries the same clip box: the
        // masks alone decide it, not the child's position.
        Assert.Equal(new Rect(500f, 500f, 200f, 200f), ItemOf(away).clipRect);
        ui.Tap(new Vector2(1500f, 1500f));
        Assert.Equal(0, awayClicks.Count);
        // Far starts at 2250 and shares nothing with the outer mask, so the overlap has to end at
        // width zero, not at a negative width.
        Assert.Equal(0f, ItemOf(lost).clipRect.width);
    }
}
