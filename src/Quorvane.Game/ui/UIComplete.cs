namespace Quorvane;

/// <summary>The page after a won run.</summary>
public sealed class UIComplete : UIResultPage
{
    protected override void HideSelf(SimpleCallback onClosed) => UIController.HidePage<UIComplete>(onClosed);
}
