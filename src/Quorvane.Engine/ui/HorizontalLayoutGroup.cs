namespace Quorvane.Engine;

public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    internal override void Arrange(RectTransform self) => ArrangeAlong(self, 0);
}
