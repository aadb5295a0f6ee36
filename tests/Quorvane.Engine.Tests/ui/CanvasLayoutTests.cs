/*
 * Checks the canvas scale, the screen rectangles computed from anchors and layout groups, the
 * alpha inherited through canvas groups, and the memory cost of a frame. Tests build a tree under
 * the fixture's root and compare pixel rectangles worked out by hand. `CanvasLayout` is static:
 * where layout groups or draw items are involved, `Build` has to run after the tree changes and
 * before the results are read.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests;

public class CanvasLayoutTests
{
    /// <summary>
    /// Match 0 takes width / 1080 and match 1 takes height / 1920, so a 1080x1080 window gives 1 or
    /// 0.5625. In between, the logarithms are blended: 2160x1920 has ratios 2 and 1, and halfway is
    /// the square root of 2, where a plain average would give 1.5.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0f, 1f)]
    [InlineData(540, 960, 0f, 0.5f)]
    [InlineData(540, 960, 1f, 0.5f)]
    [InlineData(1080, 1080, 0f, 1f)]
    [InlineData(1080, 1080, 1f, 0.5625f)]
    [InlineData(2160, 1920, 0.5f, 1.4142135f)]
    public void The_scaler_matches_width_height_or_a_log_blend(int width, int height, float match, float expected)
    {
        var scaler = new CanvasScaler { referenceResolution = new Vector2(1080f, 1920f), matchWidthOrHeight = match };
        Assert.Equal(expected, scaler.ScaleFor(width, height), 4);
    }

    [Fact]
    public void Anchors_pivot_position_and_size_place_a_rectangle_in_screen_pixels()
    {
        using var ui = new UiFixture(540, 960);
        var panel = UiFixture.Box(ui.Root, "Panel", Vector2.Zero, Vector2.Zero).rectTransform;
        // The anchors span the full width and the lower half, 1080x960 units. The size delta takes
        // 100 off the width, shared by both sides, which leaves 50..1030 units, or 25..515 pixels.
        panel.anchorMin = new Vector2(0f, 0f);
        panel.anchorMax = new Vector2(1f, 0.5f);
        panel.sizeDelta = new Vector2(-100f, 0f);
        var child = UiFixture.Box(panel, "Child", Vector2.Zero, new Vector2(200f, 100f)).rectTransform;
        // Both anchors sit on the panel's upper-right corner, (1030, 960) units. The offset puts
        // the child's own upper-right corner at (1010, 920), so it spans 810..1010 by 820..920
        // units, and half of that is the expected rectangle.
        child.anchorMin = child.anchorMax = new Vector2(1f, 1f);
        child.pivot = new Vector2(1f, 1f);
        child.anchoredPosition = new Vector2(-20f, -40f);

        // Reference 1080x1920 on a 540x960 window: half a pixel per unit.
        Assert.Equal(new Rect(25f, 0f, 490f, 480f), panel.GetScreenRect());
        Assert.Equal(new Rect(405f, 410f, 100f, 50f), child.GetScreenRect());

        // Scaling works about the pivot: the upper-right corner stays at (505, 460) pixels while
        // the box doubles to the left and down.
        child.transform.localScale = new Vector3(2f, 2f, 1f);
        Assert.Equal(new Rect(305f, 360f, 200f, 100f), child.GetScreenRect());
        // A quarter turn swaps the sides of the upright box around the child. The scale of 2 still
        // applies, so 200x100 becomes 100x200.
        child.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        var turned = child.GetScreenRect();
        Assert.Equal(100f, turned.width, 3);
        Assert.Equal(200f, turned.height, 3);
    }

    [Fact]
    public void Layout_groups_skip_inactive_children()
    {
        using var ui = new UiFixture();
        var column = UiFixture.Box(ui.Root, "Column", new Vector2(540f, 960f), new Vector2(400f, 1000f)).rectTransform;
        var group = column.gameObject.AddComponent<VerticalLayoutGroup>();
        group.spacing = 10f;
        // The third value is the top padding, which is the 20 in the sums below.
        group.padding = new RectOffset(5, 5, 20, 0);
        var items = new RectTransform[3];
        for (int i = 0; i < 3; i++) items[i] = UiFixture.Box(column, $"Item {i}", Vector2.Zero, new Vector2(100f, 50f)).rectTransform;
        items[0].gameObject.SetActive(false);

        CanvasLayout.Build();
        var top = column.GetScreenRect().yMax;
        // The first active item takes the first slot, so its lower edge is 70 below the column's
        // top and the next one's is 130 below. A slot kept for the hidden item would push both 60
        // lower.
        Assert.Equal(top - 20f - 50f, items[1].GetScreenRect().y, 3);
        Assert.Equal(top - 20f - 50f - 10f - 50f, items[2].GetScreenRect().y, 3);

        var row = UiFixture.Box(ui.Root, "Row", new Vector2(540f, 300f), new Vector2(1000f, 100f)).rectTransform;
        row.gameObject.AddComponent<HorizontalLayoutGroup>().spacing = 20f;
        var a = UiFixture.Box(row, "A", Vector2.Zero, new Vector2(100f, 100f)).rectTransform;
        UiFixture.Box(row, "Hidden", Vector2.Zero, new Vector2(100f, 100f)).gameObject.SetActive(false);
        var b = UiFixture.Box(row, "B", Vector2.Zero, new Vector2(100f, 100f)).rectTransform;
        CanvasLayout.Build();
        Assert.Equal(a.GetScreenRect().xMax + 20f, b.GetScreenRect().x, 3);

        var grid = UiFixture.Box(ui.Root, "Grid", new Vector2(540f, 1500f), new Vector2(330f, 400f)).rectTransform;
        var cells = grid.gameObject.AddComponent<GridLayoutGroup>();
        // Three columns need 3 * 100 + 2 * 10 = 320 of the 330 units, and a fourth would need 430.
        // Neighbouring cells lie 110 apart, cell size plus spacing, whatever size the boxes were
        // made with.
        cells.cellSize = new Vector2(100f, 100f);
        cells.spacing = new Vector2(10f, 10f);
        var g = new RectTransform[5];
        for (int i = 0; i < 5; i++) g[i] = UiFixture.Box(grid, $"Cell {i}", Vector2.Zero, Vector2.One).rectTransform;
        g[1].gameObject.SetActive(false);
        CanvasLayout.Build();
        // Three columns fit; the hidden cell leaves no gap, so the fourth active cell starts row two.
        Assert.Equal(g[0].GetScreenRect().x + 110f, g[2].GetScreenRect().x, 3);
        Assert.Equal(g[0].GetScreenRect().x, g[4].GetScreenRect().x, 3);
        Assert.Equal(g[0].GetScreenRect().y - 110f, g[4].GetScreenRect().y, 3);
    }

    [Fact]
    public void Canvas_groups_multiply_alpha_down_the_tree()
    {
        using var ui = new UiFixture();
        var outer = UiFixture.Box(ui.Root, "Outer", new Vector2(500f), new Vector2(100f));
        outer.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var inner = UiFixture.Box(outer, "Inner", Vector2.Zero, new Vector2(10f));
        inner.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        CanvasLayout.Build();
        // Parents come before their children in a layer, so index 0 is the outer box at 0.5 and
        // index 1 the inner one at 0.5 * 0.5.
        var items = CanvasLayout.Layers[0];
        Assert.Equal(0.5f, items[0].alpha);
        Assert.Equal(0.25f, items[1].alpha);
    }

    [Fact]
    public void A_screen_of_200_elements_lays_out_without_allocating()
    {
        using var ui = new UiFixture();
        var list = UiFixture.Box(ui.Root, "List", new Vector2(540f, 960f), new Vector2(1000f, 1800f)).rectTransform;
        list.gameObject.AddComponent<VerticalLayoutGroup>();
        for (int i = 0; i < 100; i++)
        {
            var row = UiFixture.Box(list, $"Row {i}", Vector2.Zero, new Vector2(900f, 16f));
            var label = new GameObject("Label", row.transform).AddComponent<Text>();
            label.text = "Row";
            label.rectTransform.Stretch();
        }
        // Warm-up: buffers that grow and code compiled on first use would otherwise count as
        // allocations of the measured loop.
        for (int i = 0; i < 10; i++)
        {
            ui.Host.Step();
            CanvasLayout.Build();
        }
        // A finger held and dragged over the list keeps the pointer routing busy every frame too.
        ui.Host.PointerDown(new Vector2(540f, 300f));
        ui.Host.Step();
        CanvasLayout.Build();
        // The counter covers this thread only, so tests running in parallel cannot disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            // x runs over 540..739 and y over 300..599, which keeps the pointer inside the list on
            // every frame.
            ui.Host.PointerMove(new Vector2(540f + i % 200, 300f + i % 300));
            ui.Host.Step();
            CanvasLayout.Build();
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // The list, 100 rows and 100 labels make 201, which proves the loop had a full screen to
        // lay out. Both assertions come after the second reading, so their own allocations are not
        // counted.
        Assert.Equal(201, CanvasLayout.ItemCount);
        Assert.Equal(0, allocated);
    }
}
