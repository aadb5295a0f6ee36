/*
 * Animates a page as two parallel tweens, one moving the panel and one fading the background. Init
 * attaches the two ways to close, and both go through UIController.HidePage. The show and hide
 * methods first kill whatever the other left running, then report to UIController when the fade
 * ends, or at once if there is no background.
 */
namespace Quorvane;

/// <summary>
/// A page whose panel slides up from below the screen as the background behind it dims; the close
/// button (with the button sound) or a press on the background sends it back down.
/// </summary>
public abstract class UISlideUpPage : UIPage
{
    public static readonly Vector2 HiddenPosition = new(0f, -2000f);
    public const float SLIDE_DURATION = 0.3f;
    public const float DIM_ALPHA = 0.3f;

    public Image? backgroundImage;
    public RectTransform? panelRectTransform;
    public RectTransform? contentRectTransform;
    public Button? closeButton;
    private TweenCase? panelCase;
    private TweenCase? fadeCase;

    public RectTransform? ContentRectTransform => contentRectTransform;

    public override void Init()
    {
        closeButton?.onClick.AddListener(OnCloseButtonClicked);
        // Without a background there is nothing to press, and the close button above is already
        // wired.
        if (backgroundImage is null) return;
        var trigger = backgroundImage.gameObject.GetOrAddComponent<EventTrigger>();
        var entry = new EventTrigger.Entry { eventID = EventTriggerType.PointerDown };
        entry.callback.AddListener(OnBackgroundClicked);
        trigger.triggers.Add(entry);
    }

    public override void PlayShowAnimation()
    {
        KillTweens();
        if (panelRectTransform is not null)
        {
            // The panel restarts from below on each show, even if a hide was cut short halfway.
            panelRectTransform.anchoredPosition = HiddenPosition;
            panelCase = panelRectTransform.DOAnchoredPosition(Vector2.Zero, SLIDE_DURATION).SetEasing(Ease.Type.SineOut);
        }
        if (backgroundImage is null)
        {
            UIController.OnPageOpened(this);
            return;
        }
        backgroundImage.SetAlpha(0f);
        // The fade reports for the whole page; it shares SLIDE_DURATION with the slide, so
        // changing only one duration would report too early or too late.
        fadeCase = backgroundImage.DOFade(DIM_ALPHA, SLIDE_DURATION).OnComplete(() => UIController.OnPageOpened(this));
    }

    public override void PlayHideAnimation()
    {
        KillTweens();
        // No start position is set, so a hide during the opening slide continues from where the
        // panel is.
        panelCase = panelRectTransform?.DOAnchoredPosition(HiddenPosition, SLIDE_DURATION).SetEasing(Ease.Type.SineIn);
        if (backgroundImage is null)
        {
            UIController.OnPageClosed(this);
            return;
        }
        fadeCase = backgroundImage.DOFade(0f, SLIDE_DURATION).OnComplete(() => UIController.OnPageClosed(this));
    }

    public void OnCloseButtonClicked()
    {
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
        UIController.HidePage(this);
    }

    public void OnBackgroundClicked(BaseEventData data) => UIController.HidePage(this);

    private void KillTweens()
    {
        panelCase.KillActive();
        fadeCase.KillActive();
    }

    /// <summary>
    /// A tween left running would go on to drive a destroyed panel and report a page that is gone.
    /// </summary>
    protected override void OnDestroy() => KillTweens();
}
