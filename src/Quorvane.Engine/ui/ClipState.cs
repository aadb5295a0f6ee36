namespace Quorvane.Engine.UI;

/// <summary>The clip that the masks above an element put on it while the layout walks down the tree.</summary>
internal readonly struct ClipState
{
    public readonly bool active;
    public readonly Rect rect;

    private ClipState(Rect rect)
    {
        active = true;
        this.rect = rect;
    }

    /// <summary>The clip for an element and its subtree: narrowed to its own box when it carries an enabled mask.</summary>
    public ClipState Under(RectTransform rt)
    {
        var mask = rt.gameObject.GetComponent<RectMask2D>();
        if (mask is null || !mask.enabled) return this;
        var box = rt.ScreenBox();
        float p = mask.padding;
        box = new Rect(box.x - p, box.y - p, box.width + 2f * p, box.height + 2f * p);
        return new ClipState(active ? Intersect(rect, box) : box);
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.xMin, b.xMin), y0 = MathF.Max(a.yMin, b.yMin);
        float x1 = MathF.Min(a.xMax, b.xMax), y1 = MathF.Min(a.yMax, b.yMax);
        return new Rect(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }
}
