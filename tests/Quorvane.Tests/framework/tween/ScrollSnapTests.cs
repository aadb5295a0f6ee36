using System.Numerics;

namespace Quorvane.Tests;

public sealed class ScrollSnapTests : IDisposable
{
    // A half-size screen: the canvas scale is 0.5, so viewport units are half a pixel each.
    private readonly TweenHost tweens = new(width: 540, height: 960);
    private readonly ScrollRect scroll;
    private readonly RectTransform content;
    private readonly List<RectTransform> items = new();

    public ScrollSnapTests()
    {
        var canvas = new GameObject("Canvas");
        var root = canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        // A 600 x 800 view about the screen's centre: its top edge is at 480 + 400 / 2 = 680 pixels.
        var view = new GameObject("Scroll", root.transform).AddComponent<RectTransform>();
        view.anchorMin = view.anchorMax = Vector2.Zero;
        view.anchoredPosition = new Vector2(540f, 960f);
        view.sizeDelta = new Vector2(600f, 800f);
        scroll = view.gameObject.AddComponent<ScrollRect>();
        content = new GameObject("Content", view.transform).AddComponent<RectTransform>();
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = Vector2.One;
        content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = Vector2.Zero;
        content.anchoredPosition = new Vector2(37f, 0f);
        content.gameObject.AddComponent<VerticalLayoutGroup>().spacing = 20f;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = content;
        for (int i = 0; i < 10; i++)
        {
            var item = new GameObject("Item " + i, content.transform).AddComponent<RectTransform>();
            item.sizeDelta = new Vector2(600f, 200f);
            items.Add(item);
        }
    }

    public void Dispose() => tweens.Dispose();

    public static TheoryData<string, float> Snaps => new()
    {
        // Item 3's centre is 760 units below the content's top.
        { "top", 680f },
        // The snap point sits 400 + 200 units above the item, so the item ends 300 pixels lower.
        { "bottom", 380f },
        // The offset lowers the snap point by 100 units, so the item ends 50 pixels higher.
        { "point", 730f },
    };

    [Theory]
    [MemberData(nameof(Snaps))]
    public void Each_snap_brings_the_target_to_its_place_in_canvas_units_on_a_scaled_canvas(string kind, float itemScreenY)
    {
        var target = items[3];
        scroll.velocity = new Vector2(0f, 900f);
        var tween = kind switch
        {
            "top" => scroll.DoSnapTargetTop(target, 0.5f),
            "bottom" => scroll.DoSnapTargetBottom(target, 0.5f),
            _ => scroll.SnapToTarget(new Vector3(target.screenPosition, 0f), 0.5f, 0f, -100f),
        };
        Assert.NotNull(tween);
        Assert.Equal(Vector2.Zero, scroll.velocity);
        tweens.Host.StepFrames(4, 0.1f);
        Assert.True(tween.IsActive);
        tweens.Host.StepFrames(4, 0.1f);
        Assert.False(tween.IsActive);
        Assert.Equal(itemScreenY, target.screenPosition.Y, 0.01f);
        Assert.Equal(37f, content.anchoredPosition.X);
    }

    [Fact]
    public void A_scroll_view_without_content_snaps_nothing_and_says_so()
    {
        scroll.content = null;
        Assert.Null(scroll.DoSnapTargetTop(items[0], 0.5f));
        Assert.Equal(["[Tween]: Scroll view Scroll has no content to snap."], tweens.Logs.LinesAt(LogLevel.Warning));
    }
}
