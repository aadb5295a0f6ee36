namespace Quorvane;

/// <summary>
/// The gun collection page: a panel that slides up over a dimmed background. The close button, or
/// a press on the background, slides it away again.
/// </summary>
public sealed class UISkinShop : UIPage
{
    public const float SLIDE_TIME = 0.3f;
    public const float HIDDEN_Y = -2000f;
    public const float BACKGROUND_ALPHA = 0.3f;

    public Image? backgroundImage;
    public RectTransform? panelRectTransform;
    public RectTransform? contentRectTransform;
    public Button? closeButton;

    private TweenCase? slide;
    private TweenCase? fade;

    public RectTransform? ContentRectTransform => contentRectTransform;

    /// <summary>The collection's logic, on the page's own object.</summary>
    public SkinShopManager? Manager => GetComponent<SkinShopManager>();

    public override void Init()
    {
        closeButton?.onClick.AddListener(CloseButton);
        if (backgroundImage is not null)
        {
            var press = backgroundImage.gameObject.GetOrAddComponent<Button>();
            press.transition = Selectable.Transition.None;
            press.onClick.AddListener(Close);
        }
        // The panel keeps clear of notches and of the banner strip at the bottom.
        NotchSaveArea.RegisterRectTransform(GetComponent<RectTransform>()!);
    }

    private void CloseButton()
    {
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
        Close();
    }

    private void Close() => UIController.HidePage<UISkinShop>();

    public override void PlayShowAnimation()
    {
        KillTweens();
        if (panelRectTransform is not null)
        {
            panelRectTransform.anchoredPosition = new Vector2(0f, HIDDEN_Y);
            slide = panelRectTransform.DOAnchoredPosition(Vector2.Zero, SLIDE_TIME).SetEasing(Ease.Type.SineOut);
        }
        if (backgroundImage is null)
        {
            UIController.OnPageOpened(this);
            return;
        }
        backgroundImage.color = backgroundImage.color with { a = 0f };
        fade = backgroundImage.DOFade(BACKGROUND_ALPHA, SLIDE_TIME).OnComplete(() => UIController.OnPageOpened(this));
    }

    public override void PlayHideAnimation()
    {
        KillTweens();
        slide = panelRectTransform?.DOAnchoredPosition(new Vector2(0f, HIDDEN_Y), SLIDE_TIME).SetEasing(Ease.Type.SineIn);
        if (backgroundImage is null)
        {
            UIController.OnPageClosed(this);
            return;
        }
        fade = backgroundImage.DOFade(0f, SLIDE_TIME).OnComplete(() => UIController.OnPageClosed(this));
    }

    private void KillTweens()
    {
        slide.KillActive();
        fade.KillActive();
    }
}
