namespace Quorvane;

/// <summary>The loading screen: shows the loading message and fades itself out when loading is over.</summary>
public sealed class LoadingGraphics : Behaviour
{
    public const float FADE_DURATION = 0.6f;

    public Text? loadingText;
    public Image? backgroundImage;
    public CanvasScaler? canvasScaler;
    public Camera? loadingCamera;

    protected override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        if (canvasScaler is not null) UIUtils.MatchSize(canvasScaler);
        if (loadingText is not null) loadingText.text = "Loading..";
    }

    protected override void OnEnable()
    {
        GameLoading.OnLoading += OnLoading;
        GameLoading.OnLoadingFinished += OnLoadingFinished;
    }

    protected override void OnDisable()
    {
        GameLoading.OnLoading -= OnLoading;
        GameLoading.OnLoadingFinished -= OnLoadingFinished;
    }

    private void OnLoading(float state, string message)
    {
        if (loadingText is not null) loadingText.text = message;
    }

    private void OnLoadingFinished()
    {
        // The game is playable from here: the fading screen must not swallow the first taps.
        var raycaster = gameObject.GetComponent<GraphicRaycaster>();
        if (raycaster is not null) raycaster.enabled = false;
        loadingText?.DOFade(0f, FADE_DURATION, 0f, true, UpdateMethod.Update);
        if (backgroundImage is null)
        {
            Destroy(gameObject);
            return;
        }
        backgroundImage.DOFade(0f, FADE_DURATION, 0f, true, UpdateMethod.Update).OnComplete(() => Destroy(gameObject));
    }
}
