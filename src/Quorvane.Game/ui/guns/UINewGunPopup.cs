using System.Collections;

namespace Quorvane;

/// <summary>
/// The celebration of a new gun: the background dims, then the ribbon, the light burst, the gun's
/// card, its name and the stars pop in one after another, and the burst makes one slow whole turn.
/// It plays as soon as its object starts; the continue button fades it out and then destroys the object.
/// </summary>
public sealed class UINewGunPopup : Behaviour, IPopupWindow
{
    public const float BURST_TURN_TIME = 6f;
    public const float CLOSE_FADE_TIME = 0.2f;

    public CanvasGroup? dimmedBackground;
    public RectTransform? gunSprite;
    public RectTransform? gunName;
    public RectTransform? ribbonNewGun;
    public RectTransform[] stars = [];
    public RectTransform? rotatingBackground;
    public Button? tapToContinueButton;
    public float starDelay = 0.1f;
    public float starScaleTime = 0.25f;

    private TweenCase? burstTurn;
    private TweenCase? closeFade;
    private readonly TweenFloatCallback turnBurst;
    private readonly SimpleCallback destroySelf;

    public UINewGunPopup()
    {
        turnBurst = TurnBurst;
        destroySelf = DestroySelf;
    }

    public bool IsOpened { get; private set; }

    protected override void Start()
    {
        if (dimmedBackground is not null) dimmedBackground.alpha = 0f;
        Hide(gunSprite);
        Hide(gunName);
        Hide(ribbonNewGun);
        Hide(rotatingBackground);
        for (int i = 0; i < stars.Length; i++) Hide(stars[i]);
        tapToContinueButton?.onClick.AddListener(ClosePopup);
        IsOpened = true;
        UIController.OnPopupWindowOpened(this);
        StartCoroutine(PlayShowAnimation());
    }

    private static void Hide(RectTransform? element)
    {
        if (element is not null) element.transform.localScale = Vector3.Zero;
    }

    public IEnumerator PlayShowAnimation()
    {
        dimmedBackground?.DOFade(1f, 0.3f);
        yield return new WaitForSeconds(0.1f);
        Pop(ribbonNewGun, 0.4f, Ease.Type.BackOut);
        yield return new WaitForSeconds(0.2f);
        Pop(rotatingBackground, 0.3f, Ease.Type.CircOut);
        yield return new WaitForSeconds(0.15f);
        Pop(gunSprite, 0.35f, Ease.Type.BackOut);
        yield return new WaitForSeconds(0.1f);
        Pop(gunName, 0.3f, Ease.Type.BackOut);
        for (int i = 0; i < stars.Length; i++)
        {
            Pop(stars[i], starScaleTime, Ease.Type.BackOut);
            yield return new WaitForSeconds(starDelay);
        }
        // A rotation tween to (0, 0, 360) would end where it began and never move: the angle itself is tweened.
        if (rotatingBackground is not null) burstTurn = Tween.DoFloat(0f, 360f, BURST_TURN_TIME, turnBurst);
    }

    private static void Pop(RectTransform? element, float time, Ease.Type easing)
        => element?.DOScale(1f, time).SetEasing(easing);

    private void TurnBurst(float degrees)
    {
        if (EngineObject.Exists(rotatingBackground)) rotatingBackground!.transform.localEulerAngles = new Vector3(0f, 0f, degrees);
    }

    // Gone in one frame, the popup would hand a quick second tap on "continue" to the roll or the
    // bonus video under it; fading, it still covers the page and takes no tap.
    public void ClosePopup()
    {
        if (closeFade is not null) return;
        if (tapToContinueButton is not null) tapToContinueButton.interactable = false;
        var group = gameObject.GetOrAddComponent<CanvasGroup>();
        closeFade = group.DOFade(0f, CLOSE_FADE_TIME).OnComplete(destroySelf);
    }

    private void DestroySelf() => EngineObject.Destroy(gameObject);

    protected override void OnDestroy()
    {
        burstTurn.KillActive();
        closeFade.KillActive();
        if (!IsOpened) return;
        IsOpened = false;
        UIController.OnPopupWindowClosed(this);
    }
}
