/*
 * Shows either a toast or the loading panel, with loading taking precedence: opening it removes
 * the toast, and messages sent meanwhile are dropped. A toast passes from Show through a delayed
 * call to FadeOut, or straight there on a tap, and both stages share animationTweenCase so that
 * either can be cancelled. Start registers the live instance and hides both panels; until then
 * ShowMessage only logs and the loading calls do nothing.
 */
namespace Quorvane;

/// <summary>
/// The overlay canvas for a short toast that fades by itself or when tapped, and for a blocking
/// loading panel with a status text and a turning icon. Reached through static calls on the one
/// live instance.
/// </summary>
public sealed class SystemMessage : Behaviour
{
    public const float TAP_FADE_DURATION = 0.3f;
    public const float FADE_DURATION = 0.5f;
    public const float ICON_DEGREES_PER_SECOND = -50f;

    private static SystemMessage? floatingMessage;

    public RectTransform? messagePanelRectTransform;
    public Text? messageText;
    public GameObject? loadingPanelObject;
    public Text? loadingStatusText;
    public RectTransform? loadingIconRectTransform;
    private TweenCase? animationTweenCase;
    private CanvasGroup? messagePanelCanvasGroup;
    private bool isLoadingActive;

    static SystemMessage() => EngineServices.OnReset(() => floatingMessage = null);

    /// <summary>
    /// A destroyed instance reads as null, which lets the next scene's object register itself in
    /// Start.
    /// </summary>
    public static SystemMessage? Instance => floatingMessage is not null && Exists(floatingMessage) ? floatingMessage : null;
    public bool IsLoadingActive => isLoadingActive;
    public CanvasGroup? MessageCanvasGroup => messagePanelCanvasGroup;
    public bool IsMessageShown => messagePanelRectTransform is not null && messagePanelRectTransform.gameObject.activeSelf;

    protected override void Start()
    {
        // The first live instance wins; a later one stops here, without a canvas group or tap
        // handler.
        if (Instance is not null) return;
        floatingMessage = this;
        var scaler = gameObject.GetComponent<CanvasScaler>();
        if (scaler is not null) UIUtils.MatchSize(scaler);
        // The group sits on the toast panel, so fading the toast never fades the loading panel.
        if (messagePanelRectTransform is not null) messagePanelCanvasGroup = messagePanelRectTransform.gameObject.AddComponent<CanvasGroup>();
        messageText?.AddEvent(EventTriggerType.PointerClick, _ => OnMessageTapped());
        loadingPanelObject?.SetActive(false);
        messagePanelRectTransform?.gameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (!isLoadingActive || loadingIconRectTransform is null) return;
        // Scaled by frame time to keep the speed even: a frame of 0.02 s turns the icon by -1
        // degree.
        loadingIconRectTransform.transform.Rotate(new Vector3(0f, 0f, ICON_DEGREES_PER_SECOND * Time.deltaTime));
    }

    public static void ShowMessage(string message, float duration = 2.5f)
    {
        var instance = Instance;
        if (instance is null)
        {
            Log.Info("[System Message]: " + message);
            Log.Error("[System Message]: ShowMessage() method has called, but module isn't initialized!");
            return;
        }
        instance.Show(message, duration);
    }

    private void Show(string message, float duration)
    {
        // The message is dropped, not queued, so it does not appear after loading ends.
        if (isLoadingActive) return;
        animationTweenCase.KillActive();
        if (messageText is not null) messageText.text = message;
        messagePanelRectTransform?.gameObject.SetActive(true);
        // An earlier fade leaves the alpha at 0, or part way if it was cut short, so it must be
        // restored for the new text.
        if (messagePanelCanvasGroup is not null) messagePanelCanvasGroup.alpha = 1f;
        // The duration counts only the time at full alpha; with the default 2.5 s the panel is
        // switched off after about 3 s, fade included.
        animationTweenCase = Tween.DelayedCall(duration, () => FadeOut(FADE_DURATION), true, UpdateMethod.Update);
    }

    private void OnMessageTapped()
    {
        // Cancels the pending delayed call, which would otherwise start a second fade over this
        // one.
        animationTweenCase.KillActive();
        FadeOut(TAP_FADE_DURATION);
    }

    private void FadeOut(float duration)
    {
        if (messagePanelCanvasGroup is null)
        {
            // Without a canvas group there is nothing to fade, so the toast disappears at once.
            messagePanelRectTransform?.gameObject.SetActive(false);
            return;
        }
        animationTweenCase = messagePanelCanvasGroup.DOFade(0f, duration, 0f, true, UpdateMethod.Update)
            .SetEasing(Ease.Type.CircOut)
            .OnComplete(() => messagePanelRectTransform?.gameObject.SetActive(false));
    }

    public static void ShowLoadingPanel()
    {
        var instance = Instance;
        if (instance is null || instance.isLoadingActive) return;
        // The toast's timer or fade must end here, as the panel it works on is hidden on the next
        // line.
        instance.animationTweenCase.KillActive();
        instance.messagePanelRectTransform?.gameObject.SetActive(false);
        instance.isLoadingActive = true;
        instance.loadingPanelObject?.SetActive(true);
    }

    public static void ChangeLoadingMessage(string message)
    {
        var instance = Instance;
        // Sets the text whether or not the panel is open, so a status can be prepared before
        // ShowLoadingPanel.
        if (instance?.loadingStatusText is not null) instance.loadingStatusText.text = message;
    }

    public static void HideLoadingPanel()
    {
        var instance = Instance;
        if (instance is null) return;
        // Clearing the flag lets toasts through again and stops the icon; a toast removed by
        // loading is not brought back.
        instance.isLoadingActive = false;
        instance.loadingPanelObject?.SetActive(false);
    }
}
