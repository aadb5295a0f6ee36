namespace Quorvane;

/// <summary>
/// The gun collection page: a panel that slides up over a dimmed background. The close button, or
/// a tap on the background (a plain press, with no tint), slides it away again.
/// </summary>
public sealed class UISkinShop : UISlideUpPage
{
    public const float SLIDE_TIME = SLIDE_DURATION;
    public const float BACKGROUND_ALPHA = DIM_ALPHA;
    public static readonly float HIDDEN_Y = HiddenPosition.Y;

    /// <summary>The collection's logic, on the page's own object.</summary>
    public SkinShopManager? Manager => GetComponent<SkinShopManager>();

    public override void Init()
    {
        closeButton?.onClick.AddListener(OnCloseButtonClicked);
        if (backgroundImage is not null)
        {
            var press = backgroundImage.gameObject.GetOrAddComponent<Button>();
            press.transition = Selectable.Transition.None;
            press.onClick.AddListener(Close);
        }
        // The panel keeps clear of notches and of the banner strip at the bottom.
        NotchSaveArea.RegisterRectTransform(GetComponent<RectTransform>()!);
    }

    private void Close() => UIController.HidePage<UISkinShop>();
}
