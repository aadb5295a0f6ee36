namespace Quorvane;

/// <summary>
/// A world-space bar over a character or enemy that faces the camera, shows the fraction of health
/// left with a trailing mask behind it, and fades in and out.
/// </summary>
public sealed class HealthbarBehaviour : Behaviour
{
    private const float BarFadeDuration = 0.3f;
    private const float PanelFadeDuration = 0.5f;
    private const float MaskDuration = 0.3f;

    public Transform? healthBarTransform;
    public Vector3 healthbarOffset = new(0f, 2.2f, 0f);
    public CanvasGroup? healthBarCanvasGroup;
    public Image? healthFillImage;
    public Image? maskFillImage;
    public Text? healthText;
    public Color standartHealthbarColor = new(0.35f, 0.9f, 0.3f);

    private IHealth? targetHealth;
    private Transform? parentTransform;
    private bool showAlways;
    private bool isInitialised;
    private bool isPanelActive;
    private bool isDisabled = true;
    private bool hiddenShown;

    private TweenCase? maskTweenCase;
    private TweenCase? panelTweenCase;
    private TweenCase? fadeTweenCase;
    private float canvasAlpha;
    private readonly TweenFloatCallback setAlpha;
    private readonly TweenFloatCallback setMask;
    private readonly SimpleCallback deactivateBar;

    static HealthbarBehaviour() => EngineServices.OnReset(() => AllHidden = false);

    /// <summary>
    /// While set, every bar shows nothing whatever its own fade says: the run is over and its result
    /// page is up, and bars floating over the dimmed world would read as part of the page.
    /// </summary>
    public static bool AllHidden { get; set; }

    public HealthbarBehaviour()
    {
        setAlpha = SetAlpha;
        setMask = v => { if (maskFillImage is not null) maskFillImage.fillAmount = v; };
        deactivateBar = () => { if (EngineObject.Exists(this)) HealthBarTransform.gameObject.SetActive(false); };
    }

    public Transform HealthBarTransform => healthBarTransform ?? transform;
    public Vector3 HealthbarOffset => healthbarOffset;
    public bool IsDisabled => isDisabled;
    public bool IsPanelActive => isPanelActive;

    /// <summary>The canvas group's alpha: 0 hidden, 1 shown.</summary>
    public float Alpha => canvasAlpha;

    public float FillAmount => healthFillImage?.fillAmount ?? 0f;
    public float MaskFillAmount => maskFillImage?.fillAmount ?? 0f;

    public void Initialise(Transform parent, IHealth target, bool showAlways)
    {
        parentTransform = parent;
        targetHealth = target;
        this.showAlways = showAlways;
        isDisabled = !showAlways;
        isPanelActive = false;
        HealthBarTransform.localPosition = healthbarOffset;
        HealthBarTransform.gameObject.SetActive(true);
        if (healthFillImage is not null) healthFillImage.color = standartHealthbarColor;
        fadeTweenCase.KillActive();
        panelTweenCase.KillActive();
        maskTweenCase.KillActive();
        SetAlpha(showAlways ? 1f : 0f);
        isInitialised = true;
    }

    /// <summary>Called by the owner each frame: keeps the bar facing the camera.</summary>
    public void FollowUpdate()
    {
        if (!isInitialised) return;
        if (hiddenShown != AllHidden) ApplyAlpha();
        if (!HealthBarTransform.gameObject.activeSelf) return;
        var camera = Camera.main;
        if (camera is not null) HealthBarTransform.rotation = camera.transform.rotation;
    }

    public void RedrawHealth()
    {
        float fill = Fraction();
        if (healthFillImage is not null) healthFillImage.fillAmount = fill;
        if (maskFillImage is not null) maskFillImage.fillAmount = fill;
    }

    /// <summary>An animated redraw: the mask trails the fill, and the panel shows while health is missing.</summary>
    public void OnHealthChanged()
    {
        if (isDisabled || targetHealth is null) return;
        float fill = Fraction();
        if (healthFillImage is not null) healthFillImage.fillAmount = fill;
        maskTweenCase.KillActive();
        maskTweenCase = Tween.DoFloat(MaskFillAmount, fill, MaskDuration, setMask).SetEasing(Ease.Type.QuintIn);
        if (showAlways) return;
        if (fill < 1f && !isPanelActive)
        {
            isPanelActive = true;
            panelTweenCase.KillActive();
            panelTweenCase = Tween.DoFloat(canvasAlpha, 1f, PanelFadeDuration, setAlpha);
        }
        else if (fill >= 1f && isPanelActive)
        {
            isPanelActive = false;
            panelTweenCase.KillActive();
            panelTweenCase = Tween.DoFloat(canvasAlpha, 0f, PanelFadeDuration, setAlpha);
        }
    }

    public void EnableBar()
    {
        if (!isDisabled) return;
        isDisabled = false;
        HealthBarTransform.gameObject.SetActive(true);
        fadeTweenCase.KillActive();
        fadeTweenCase = Tween.DoFloat(canvasAlpha, 1f, BarFadeDuration, setAlpha);
    }

    public void DisableBar()
    {
        if (isDisabled) return;
        isDisabled = true;
        fadeTweenCase.KillActive();
        fadeTweenCase = Tween.DoFloat(canvasAlpha, 0f, BarFadeDuration, setAlpha).OnComplete(deactivateBar);
    }

    public void ForceDisable()
    {
        isDisabled = true;
        fadeTweenCase.KillActive();
        HealthBarTransform.gameObject.SetActive(false);
        if (healthBarCanvasGroup is not null) healthBarCanvasGroup.gameObject.SetActive(false);
    }

    public void Destroy()
    {
        isDisabled = true;
        fadeTweenCase.KillActive();
        EngineObject.Destroy(HealthBarTransform.gameObject);
    }

    /// <summary>Current over maximum health; a bar of an empty maximum shows nothing rather than NaN.</summary>
    private float Fraction()
    {
        if (targetHealth is null) return 0f;
        float fraction = targetHealth.CurrentHealth / targetHealth.MaxHealth;
        return float.IsFinite(fraction) ? fraction : 0f;
    }

    private void SetAlpha(float alpha)
    {
        canvasAlpha = alpha;
        ApplyAlpha();
    }

    private void ApplyAlpha()
    {
        hiddenShown = AllHidden;
        if (!EngineObject.Exists(this)) return;
        if (healthBarCanvasGroup is not null) healthBarCanvasGroup.alpha = AllHidden ? 0f : canvasAlpha;
    }

    protected override void OnDestroy()
    {
        maskTweenCase.KillActive();
        panelTweenCase.KillActive();
        fadeTweenCase.KillActive();
    }
}
