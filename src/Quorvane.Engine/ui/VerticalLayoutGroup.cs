/*
 * Lays out vertically by giving the base class's shared arranging and measuring code the argument
 * 1.
 */
using System.Numerics;

namespace Quorvane.Engine.UI;

public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    internal override void Arrange(RectTransform self) => ArrangeAlong(self, 1);
    internal override Vector2 PreferredSizeFor(float width) => PreferredAlong(1);
}
