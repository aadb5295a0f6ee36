namespace Quorvane.Engine;

public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    internal override void Arrange(RectTransform self) => ArrangeAlong(self, 1);
}
