namespace Quorvane;

/// <summary>The settings panel, sliding up from below over a dimmed screen.</summary>
public sealed class UISettings : UIPage
{
    private static readonly Vector2 HiddenPosition = new(0f, -2000f);
    private const float DURATION = 0.3f;
    private const float DIM_ALPHA = 0.3f;
    private const float ROW_GAP = 60f;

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
        DropEmptyGroups();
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
            panelRectTransform.anchoredPosition = HiddenPosition;
            panelCase = panelRectTransform.DOAnchoredPosition(Vector2.Zero, DURATION).SetEasing(Ease.Type.SineOut);
        }
        if (backgroundImage is null)
        {
            UIController.OnPageOpened(this);
            return;
        }
        backgroundImage.SetAlpha(0f);
        fadeCase = backgroundImage.DOFade(DIM_ALPHA, DURATION).OnComplete(() => UIController.OnPageOpened(this));
    }

    public override void PlayHideAnimation()
    {
        KillTweens();
        panelCase = panelRectTransform?.DOAnchoredPosition(HiddenPosition, DURATION).SetEasing(Ease.Type.SineIn);
        if (backgroundImage is null)
        {
            UIController.OnPageClosed(this);
            return;
        }
        fadeCase = backgroundImage.DOFade(0f, DURATION).OnComplete(() => UIController.OnPageClosed(this));
    }

    // A row whose buttons all hid themselves (no links set) would leave a hole in the panel.
    private void DropEmptyGroups()
    {
        if (contentRectTransform is null || panelRectTransform is null) return;
        foreach (var group in contentRectTransform.gameObject.GetComponentsInChildren<SettingsElementsGroup>())
        {
            if (group.IsGroupActive()) continue;
            group.gameObject.SetActive(false);
            float rowHeight = group.GetComponent<RectTransform>()?.sizeDelta.Y ?? 0f;
            panelRectTransform.sizeDelta -= new Vector2(0f, rowHeight + ROW_GAP);
        }
    }

    public void OnCloseButtonClicked()
    {
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
        UIController.HidePage<UISettings>();
    }

    public void OnBackgroundClicked(BaseEventData data) => UIController.HidePage<UISettings>();

    private void KillTweens()
    {
        panelCase.KillActive();
        fadeCase.KillActive();
    }

    protected override void OnDestroy() => KillTweens();
}
