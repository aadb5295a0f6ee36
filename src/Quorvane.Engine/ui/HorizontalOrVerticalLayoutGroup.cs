/*
 * Implements rows and columns once: a subclass passes axis 0 or 1, and the code maps width and
 * height to a main axis, along which children follow one another, and a cross axis. ArrangeAlong
 * adds up preferred sizes, shares out spare space and places children with a moving cursor.
 * PreferredAlong only measures and leaves the children untouched.
 */
using System.Numerics;

namespace Quorvane.Engine.UI;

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
        // This is the group's reused buffer; another LaidOutChildren call on the same group would
        // refill it, so none may happen while the loops run.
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
        // Spare length is split equally, and only when the group both controls and expands this
        // axis. With 300 inside, children of 50 and 100 and spacing 10, total is 160 and each
        // child gains 70. The clamp keeps overfull groups from shrinking children.
        float extra = controlMain && expandMain ? MathF.Max(0f, mainInner - total) / list.Count : 0f;
        float used = total + extra * list.Count;
        var align = AlignmentFactors();
        float cursor = (mainInner - used) * (axis == 0 ? align.X : align.Y);
        // Expanded children already fill the length, so this only drops the rounding residue of
        // the subtraction above.
        if (extra > 0f) cursor = 0f;

        for (int k = 0; k < list.Count; k++)
        {
            // Reversing changes which child comes next, not where the cursor starts, so the last
            // child takes the left or top place.
            var child = list[reverseArrangement ? list.Count - 1 - k : k];
            var preferred = PreferredSize(child);
            float main = Axis(preferred, axis) + extra;
            // Without both flags the child keeps its preferred cross size, and the other alignment
            // factor positions it in the leftover.
            float cross = controlCross && expandCross ? crossInner : Axis(preferred, 1 - axis);
            float crossOffset = (crossInner - cross) * (axis == 0 ? align.Y : align.X);
            if (axis == 0) Place(child, padding.left + cursor, padding.top + crossOffset, main, cross);
            else Place(child, padding.left + crossOffset, padding.top + cursor, cross, main);
            cursor += main + spacing;
        }
    }

    /// <summary>Padding, the children's preferred sizes and the spacing between them along the axis; the widest across it.</summary>
    protected Vector2 PreferredAlong(int axis)
    {
        var list = LaidOutChildren(transform);
        float main = spacing * Math.Max(0, list.Count - 1), cross = 0f;
        for (int i = 0; i < list.Count; i++)
        {
            var preferred = PreferredSize(list[i]);
            main += Axis(preferred, axis);
            cross = MathF.Max(cross, Axis(preferred, 1 - axis));
        }
        // Main and cross are swapped back to x and y here, each with the padding of its own
        // direction.
        return axis == 0
            ? new Vector2(main + padding.horizontal, cross + padding.vertical)
            : new Vector2(cross + padding.horizontal, main + padding.vertical);
    }

    private static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}
