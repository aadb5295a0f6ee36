/*
 * Holds whole-number insets; layout groups subtract the horizontal and vertical sums from their
 * rectangle before placing children.
 */
namespace Quorvane.Engine.UI;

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
