namespace Quorvane;

/// <summary>
/// A slide-up sheet for upgrades with a dimmed background: it rises from below the screen as the
/// background darkens, and a press on the background or the close button sends it back down.
/// </summary>
public sealed class UIUpgradePanel : UIPage
{
    public const float HIDDEN_Y = -2000f;
    public const float SLIDE_DURATION = 0.3f;
    public const float BACKGROUND_ALPHA = 0.3f;

    public Image? backgroundImage;
    public RectTransform? panelRectTransform;
    public RectTransform? contentRectTransform;
    public Button? closeButton;

    private TweenCase? slideCase;
    private TweenCase? fadeCase;

    public RectTransform? ContentRectTransform => contentRectTransform;

    public override void Init()
    {
        closeButton?.onClick.AddListener(OnCloseButtonClicked);
        if (backgroundImage is null) return;
        var trigger = backgroundImage.gameObject.GetOrAddComponent<EventTrigger>();
        var entry = new EventTrigger.Entry { eventID = EventTriggerType.PointerDown };
        entry.callback.AddListener(OnBackgroundClicked);
        trigger.triggers.Add(entry);
    }

    public override void PlayShowAnimation()
    {
        Slide(new Vector2(0f, HIDDEN_Y), Vector2.Zero, Ease.Type.SineOut, 0f, BACKGROUND_ALPHA, () => UIController.OnPageOpened(this));
    }

    public override void PlayHideAnimation()
    {
        Slide(null, new Vector2(0f, HIDDEN_Y), Ease.Type.SineIn, null, 0f, () => UIController.OnPageClosed(this));
    }

    private void Slide(Vector2? from, Vector2 to, Ease.Type ease, float? alphaFrom, float alphaTo, SimpleCallback onFaded)
    {
        slideCase.KillActive();
        fadeCase.KillActive();
        if (panelRectTransform is not null)
        {
            if (from is not null) panelRectTransform.anchoredPosition = from.Value;
            slideCase = panelRectTransform.DOAnchoredPosition(to, SLIDE_DURATION).SetEasing(ease);
        }
        if (backgroundImage is null)
        {
            onFaded();
            return;
        }
        if (alphaFrom is not null) backgroundImage.color = backgroundImage.color with { a = alphaFrom.Value };
        fadeCase = backgroundImage.DOFade(alphaTo, SLIDE_DURATION).OnComplete(onFaded);
    }

    public void OnCloseButtonClicked()
    {
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
        UIController.HidePage(this);
    }

    public void OnBackgroundClicked(BaseEventData data) => UIController.HidePage(this);
}
