using System.Numerics;

namespace Quorvane.Engine.UI;

/// <summary>
/// Places the active children of its element; inactive children and those that ignore layout take
/// no place. Children are anchored to the top-left corner and given positions and sizes each layout.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    private readonly List<RectTransform> children = new();

    public RectOffset padding { get; set; } = new();
    public TextAnchor childAlignment { get; set; } = TextAnchor.UpperLeft;

    internal abstract void Arrange(RectTransform self);

    /// <summary>The size the children need with the padding, for an element of the given width.</summary>
    internal abstract Vector2 PreferredSizeFor(float width);

    /// <summary>The children that take part, in order; reused between calls.</summary>
    protected List<RectTransform> LaidOutChildren(RectTransform self) => LaidOutChildren(self.transform);

    protected List<RectTransform> LaidOutChildren(Transform t)
    {
        children.Clear();
        for (int i = 0; i < t.childCount; i++)
        {
            var go = t.GetChild(i).gameObject;
            if (!go.activeSelf) continue;
            var rt = go.GetComponent<RectTransform>();
            if (rt is null) continue;
            var element = go.GetComponent<LayoutElement>();
            if (element is not null && element.enabled && element.ignoreLayout) continue;
            children.Add(rt);
        }
        return children;
    }

    protected static Vector2 PreferredSize(RectTransform child)
    {
        var size = child.sizeDelta;
        var element = child.gameObject.GetComponent<LayoutElement>();
        if (element is null || !element.enabled) return size;
        return new Vector2(element.preferredWidth >= 0f ? element.preferredWidth : size.X, element.preferredHeight >= 0f ? element.preferredHeight : size.Y);
    }

    /// <summary>0, 0.5 or 1 along x and y (y from the top) for the alignment.</summary>
    protected Vector2 AlignmentFactors()
    {
        int a = (int)childAlignment;
        return new Vector2(a % 3 * 0.5f, a / 3 * 0.5f);
    }

    /// <summary>Puts a child's rectangle with its top-left corner at (x, y) measured down from the parent's top-left.</summary>
    protected static void Place(RectTransform child, float x, float y, float width, float height)
    {
        var topLeft = new Vector2(0f, 1f);
        if (child.anchorMin != topLeft) child.anchorMin = topLeft;
        if (child.anchorMax != topLeft) child.anchorMax = topLeft;
        var pivot = child.pivot;
        child.sizeDelta = new Vector2(width, height);
        child.anchoredPosition = new Vector2(x + pivot.X * width, -y - (1f - pivot.Y) * height);
    }
}
