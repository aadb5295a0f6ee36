namespace Quorvane;

/// <summary>The gun collection page. Its panel and cards come with the collection's own work.</summary>
public sealed class UISkinShop : UIPage
{
    public override void Init() { }

    public override void PlayShowAnimation() => UIController.OnPageOpened(this);

    public override void PlayHideAnimation() => UIController.OnPageClosed(this);
}
