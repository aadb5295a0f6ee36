/*
 * Shows placeholder ads on a canvas and plays the provider's part towards the ads manager. Init
 * wires the buttons, keeps the object across scene loads, places the banner and fits the canvas;
 * the show and hide methods then switch the panels. A button press sends the answer, hides its
 * panel and reports the close, which restarts the interstitial timer.
 */
namespace Quorvane;

/// <summary>The placeholder ad canvas: its three panels and their buttons, and where the banner sits.</summary>
public sealed class AdDummyController : Behaviour
{
    public GameObject? bannerObject;
    public GameObject? interstitialObject;
    public GameObject? rewardedVideoObject;
    public Button? interstitialCloseButton;
    public Button? rewardedVideoCloseButton;
    public Button? rewardedVideoRewardButton;
    public RectTransform? bannerRectTransform;

    private CanvasScaler? scaler;
    /// <summary>
    /// The screen size last fitted; Update compares against it, so the scaler is touched only when
    /// the size changes.
    /// </summary>
    private int fittedWidth;
    private int fittedHeight;

    public bool IsBannerShown => bannerObject is not null && bannerObject.activeSelf;
    public bool IsInterstitialShown => interstitialObject is not null && interstitialObject.activeSelf;
    public bool IsRewardedVideoShown => rewardedVideoObject is not null && rewardedVideoObject.activeSelf;

    /// <summary>Wires the buttons to their answers, keeps the canvas across scene loads and places the banner.</summary>
    public void Init(AdsSettings settings) => Init(settings.dummyContainer.bannerPosition, CloseInterstitialButton, CloseRewardedVideoButton, GetRewardButton);

    /// <summary>
    /// Takes the button actions from the caller, so the canvas can be wired to answers other than
    /// the manager's. Call it once: another call would add the listeners again and answer each
    /// press twice.
    /// </summary>
    public void Init(BannerPosition position, Action closeInterstitial, Action closeRewarded, Action getReward)
    {
        interstitialCloseButton?.onClick.AddListener(closeInterstitial);
        rewardedVideoCloseButton?.onClick.AddListener(closeRewarded);
        rewardedVideoRewardButton?.onClick.AddListener(getReward);
        DontDestroyOnLoad(gameObject);
        PlaceBanner(position);
        FitToScreen();
    }

    // A window can be resized at any time: a wide one fits the reference height, a tall one its width.
    protected override void Update()
    {
        if (Screen.width != fittedWidth || Screen.height != fittedHeight) FitToScreen();
    }

    private void FitToScreen()
    {
        fittedWidth = Screen.width;
        fittedHeight = Screen.height;
        scaler ??= GetComponent<CanvasScaler>();
        // Without a scaler the size is still remembered, and the canvas is left as it is.
        if (scaler is not null) UIUtils.MatchSize(scaler);
    }

    private void PlaceBanner(BannerPosition position)
    {
        if (bannerRectTransform is null) return;
        // Top gives 1, so the pivot is (0.5, 1) and the anchors run from (0, 1) to (1, 1): the
        // banner spans the full width and hangs from the top edge. Any other position gives 0 and
        // rests on the bottom edge.
        float edge = position == BannerPosition.Top ? 1f : 0f;
        bannerRectTransform.pivot = new Vector2(0.5f, edge);
        bannerRectTransform.anchorMin = new Vector2(0f, edge);
        bannerRectTransform.anchorMax = new Vector2(1f, edge);
        bannerRectTransform.anchoredPosition = Vector2.Zero;
    }

    public void ShowBanner() => bannerObject?.SetActive(true);
    public void HideBanner() => bannerObject?.SetActive(false);
    public void ShowInterstitial() => interstitialObject?.SetActive(true);
    public void HideInterstitial() => interstitialObject?.SetActive(false);
    public void ShowRewardedVideo() => rewardedVideoObject?.SetActive(true);
    public void HideRewardedVideo() => rewardedVideoObject?.SetActive(false);

    public void CloseInterstitialButton()
    {
        // The answer is only queued here, so the panel is hidden and the close reported before the
        // caller's callback runs.
        AdsManager.ExecuteInterstitialCallback(true);
        HideInterstitial();
        AdsManager.OnProviderAdClosed(AdProvider.Dummy, AdType.Interstitial);
    }

    public void CloseRewardedVideoButton()
    {
        // Closing without taking the reward answers false.
        AdsManager.ExecuteRewardVideoCallback(false);
        HideRewardedVideo();
        AdsManager.OnProviderAdClosed(AdProvider.Dummy, AdType.RewardedVideo);
    }

    public void GetRewardButton()
    {
        // This answer lowers the waiting flag, so a later false for the same show would be dropped
        // and the reward stands.
        AdsManager.ExecuteRewardVideoCallback(true);
        HideRewardedVideo();
        AdsManager.OnProviderAdClosed(AdProvider.Dummy, AdType.RewardedVideo);
    }
}
