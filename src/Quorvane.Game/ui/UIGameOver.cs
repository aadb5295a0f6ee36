namespace Quorvane;

/// <summary>The page after a failed run.</summary>
public sealed class UIGameOver : UIResultPage
{
    protected override void HideSelf(SimpleCallback onClosed) => UIController.HidePage<UIGameOver>(onClosed);
}
