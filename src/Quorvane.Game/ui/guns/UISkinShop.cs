namespace Quorvane;

/// <summary>
/// The gun collection page: a panel that slides up over a dimmed background. The close button, or
/// a tap on the background (a plain press, with no tint), slides it away again, once no roll is running.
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
        closeButton?.onClick.AddListener(CloseWithSound);
        if (backgroundImage is not null)
        {
            var press = backgroundImage.gameObject.GetOrAddComponent<Button>();
            press.transition = Selectable.Transition.None;
            press.onClick.AddListener(Close);
        }
        // The panel keeps clear of notches and of the banner strip at the bottom.
        NotchSaveArea.RegisterRectTransform(GetComponent<RectTransform>()!);
    }

    // The prize is granted, the crowd re-armed and the new-gun popup opened when the marker stops:
    // closed mid-roll, all that would land on whatever came next, a run included. The page stays up
    // until the roll is done, as its other buttons do.
    private bool IsRolling => Manager?.IsRolling ?? false;

    private void CloseWithSound()
    {
        if (!IsRolling) OnCloseButtonClicked();
    }

    private void Close()
    {
        if (!IsRolling) UIController.HidePage<UISkinShop>();
    }
}
