/*
 * Lays children out in equal cells and reports the size such a grid needs. Arrange and
 * PreferredSizeFor both take the column count from Columns and derive the rows from it, so a
 * change to that rule affects placement and measurement together. The children's own sizes are not
 * consulted: Place overwrites them with cellSize.
 */
using System.Numerics;

namespace Quorvane.Engine.UI;

/// <summary>Places the children in cells of one size, row by row from the top-left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Constraint { Flexible = 0, FixedColumnCount = 1, FixedRowCount = 2 }

    public Vector2 cellSize { get; set; } = new(100f, 100f);
    public Vector2 spacing { get; set; }
    public Constraint constraint { get; set; } = Constraint.Flexible;
    /// <summary>
    /// Read only under the two fixed constraints, where values below 1 count as 1.
    /// </summary>
    public int constraintCount { get; set; } = 2;

    internal override void Arrange(RectTransform self)
    {
        var list = LaidOutChildren(self);
        if (list.Count == 0) return;
        var rect = self.computedRect;
        int columns = Columns(rect.width - padding.horizontal, list.Count);
        // Division rounded up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows. Columns returns
        // at least 1, so the divisor is never zero.
        int rows = (list.Count + columns - 1) / columns;
        float blockWidth = columns * cellSize.X + (columns - 1) * spacing.X;
        float blockHeight = rows * cellSize.Y + (rows - 1) * spacing.Y;
        var align = AlignmentFactors();
        // The factor 0, 0.5 or 1 puts the free space right of, around or left of the block. If the
        // block is wider than the room, the difference is negative and centred or right-aligned
        // cells start before the left padding.
        float startX = padding.left + (rect.width - padding.horizontal - blockWidth) * align.X;
        float startY = padding.top + (rect.height - padding.vertical - blockHeight) * align.Y;
        for (int i = 0; i < list.Count; i++)
        {
            int column = i % columns, row = i / columns;
            Place(list[i], startX + column * (cellSize.X + spacing.X), startY + row * (cellSize.Y + spacing.Y), cellSize.X, cellSize.Y);
        }
    }

    internal override Vector2 PreferredSizeFor(float width)
    {
        int count = LaidOutChildren(transform).Count;
        if (count == 0) return new Vector2(padding.horizontal, padding.vertical);
        // Capped at the child count, so 2 children in a width that fits 5 ask for two columns
        // only.
        int columns = Math.Min(count, Columns(width - padding.horizontal, count));
        int rows = (count + columns - 1) / columns;
        return new Vector2(
            padding.horizontal + columns * cellSize.X + (columns - 1) * spacing.X,
            padding.vertical + rows * cellSize.Y + (rows - 1) * spacing.Y);
    }

    private int Columns(float width, int count)
    {
        if (constraint == Constraint.FixedColumnCount) return Math.Max(1, constraintCount);
        // Rounded up so the children fit in the wanted rows: 7 children in 2 rows need (7 + 2 - 1)
        // / 2 = 4 columns.
        if (constraint == Constraint.FixedRowCount) return Math.Max(1, (count + Math.Max(1, constraintCount) - 1) / Math.Max(1, constraintCount));
        // A row of n cells has n - 1 gaps, so one spacing is added before dividing: width 320,
        // cells of 100 and spacing 10 give 330 / 110 = 3.
        return Math.Max(1, (int)((width + spacing.X) / (cellSize.X + spacing.X)));
    }
}
