/*
 * Lays children in one row through the shared axis code; the row never wraps, so PreferredSizeFor
 * ignores the offered width.
 */
using System.Numerics;

namespace Quorvane.Engine.UI;

public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    internal override void Arrange(RectTransform self) => ArrangeAlong(self, 0);
    internal override Vector2 PreferredSizeFor(float width) => PreferredAlong(0);
}
