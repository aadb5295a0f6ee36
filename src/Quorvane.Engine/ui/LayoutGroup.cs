using System.Numerics;

namespace Quorvane.Engine;

public sealed class RectOffset
{
    public RectOffset() { }

    public RectOffset(int left, int right, int top, int bottom)
    {
        this.left = left; this.right = right; this.top = top; this.bottom = bottom;
    }

    public int left, right, top, bottom;
    public int horizontal => left + right;
    public int vertical => top + bottom;
}

/// <summary>Sizes a child in a layout group, or takes it out of the layout.</summary>
public sealed class LayoutElement : Behaviour
{
    public bool ignoreLayout { get; set; }

    /// <summary>Negative: not set, the child's own size counts.</summary>
    public float preferredWidth { get; set; } = -1f;

    public float preferredHeight { get; set; } = -1f;
}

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

    /// <summary>The children that take part, in order; reused between calls.</summary>
    protected List<RectTransform> LaidOutChildren(RectTransform self)
    {
        children.Clear();
        var t = self.transform;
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

/// <summary>What the vertical and horizontal groups share: spacing and how children are sized.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing { get; set; }
    public bool childControlWidth { get; set; }
    public bool childControlHeight { get; set; }
    public bool childForceExpandWidth { get; set; }
    public bool childForceExpandHeight { get; set; }
    public bool reverseArrangement { get; set; }

    /// <summary>Lays the children along one axis: 0 for a row, 1 for a column.</summary>
    protected void ArrangeAlong(RectTransform self, int axis)
    {
        var list = LaidOutChildren(self);
        if (list.Count == 0) return;
        var rect = self.computedRect;
        var inner = new Vector2(rect.width - padding.horizontal, rect.height - padding.vertical);
        bool controlMain = axis == 0 ? childControlWidth : childControlHeight;
        bool expandMain = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        bool controlCross = axis == 0 ? childControlHeight : childControlWidth;
        bool expandCross = axis == 0 ? childForceExpandHeight : childForceExpandWidth;
        float mainInner = axis == 0 ? inner.X : inner.Y;
        float crossInner = axis == 0 ? inner.Y : inner.X;

        float total = spacing * (list.Count - 1);
        for (int i = 0; i < list.Count; i++) total += Axis(PreferredSize(list[i]), axis);
        float extra = controlMain && expandMain ? MathF.Max(0f, mainInner - total) / list.Count : 0f;
        float used = total + extra * list.Count;
        var align = AlignmentFactors();
        float cursor = (mainInner - used) * (axis == 0 ? align.X : align.Y);
        if (extra > 0f) cursor = 0f;

        for (int k = 0; k < list.Count; k++)
        {
            var child = list[reverseArrangement ? list.Count - 1 - k : k];
            var preferred = PreferredSize(child);
            float main = Axis(preferred, axis) + extra;
            float cross = controlCross && expandCross ? crossInner : Axis(preferred, 1 - axis);
            float crossOffset = (crossInner - cross) * (axis == 0 ? align.Y : align.X);
            if (axis == 0) Place(child, padding.left + cursor, padding.top + crossOffset, main, cross);
            else Place(child, padding.left + crossOffset, padding.top + cursor, cross, main);
            cursor += main + spacing;
        }
    }

    private static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}

public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    internal override void Arrange(RectTransform self) => ArrangeAlong(self, 1);
}

public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    internal override void Arrange(RectTransform self) => ArrangeAlong(self, 0);
}

/// <summary>Places the children in cells of one size, row by row from the top-left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Constraint { Flexible = 0, FixedColumnCount = 1, FixedRowCount = 2 }

    public Vector2 cellSize { get; set; } = new(100f, 100f);
    public Vector2 spacing { get; set; }
    public Constraint constraint { get; set; } = Constraint.Flexible;
    public int constraintCount { get; set; } = 2;

    internal override void Arrange(RectTransform self)
    {
        var list = LaidOutChildren(self);
        if (list.Count == 0) return;
        var rect = self.computedRect;
        int columns = Columns(rect.width - padding.horizontal, list.Count);
        int rows = (list.Count + columns - 1) / columns;
        float blockWidth = columns * cellSize.X + (columns - 1) * spacing.X;
        float blockHeight = rows * cellSize.Y + (rows - 1) * spacing.Y;
        var align = AlignmentFactors();
        float startX = padding.left + (rect.width - padding.horizontal - blockWidth) * align.X;
        float startY = padding.top + (rect.height - padding.vertical - blockHeight) * align.Y;
        for (int i = 0; i < list.Count; i++)
        {
            int column = i % columns, row = i / columns;
            Place(list[i], startX + column * (cellSize.X + spacing.X), startY + row * (cellSize.Y + spacing.Y), cellSize.X, cellSize.Y);
        }
    }

    private int Columns(float width, int count)
    {
        if (constraint == Constraint.FixedColumnCount) return Math.Max(1, constraintCount);
        if (constraint == Constraint.FixedRowCount) return Math.Max(1, (count + Math.Max(1, constraintCount) - 1) / Math.Max(1, constraintCount));
        return Math.Max(1, (int)((width + spacing.X) / (cellSize.X + spacing.X)));
    }
}
