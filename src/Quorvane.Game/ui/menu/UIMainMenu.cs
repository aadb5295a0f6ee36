namespace Quorvane;

/// <summary>
/// The first page: tap to play, the coins panel, the level label, and two side buttons that slide in
/// from the screen edges a moment after the page shows (the gun collection on the right, the upgrades
/// on the left).
/// </summary>
public sealed class UIMainMenu : UIPage
{
    public const float STORE_AD_RIGHT_OFFSET_X = 300f;
    public const float UPGRADES_LEFT_OFFSET_X = -250f;
    public const float SIDE_BUTTONS_DELAY = 0.12f;

    public RectTransform? safeAreaRectTransform;
    public Button? playButton;
    public CurrencyUIPanelSimple? coinsPanel;
    public UIMainMenuButton skinShopButton = new();
    public UIMainMenuButton upgradesButton = new();
    public UIUpgradesPanel? upgradesPanel;
    public SkinShopManager? skinShopManager;

    private UIScaleAnimation? coinsAnimation;
    private UIPulse? playPulse;
    private TweenCase? playPopCase;
    private TweenCase? showSideButtonsCase;
    private SimpleCallback? startPulse;
    private SimpleCallback? showSideButtons;

    public override void Init()
    {
        coinsPanel?.Init();
        coinsAnimation = new UIScaleAnimation(coinsPanel);
        playPulse = new UIPulse(playButton);
        startPulse = playPulse.Start;
        showSideButtons = ShowSideButtons;
        skinShopButton.Init(STORE_AD_RIGHT_OFFSET_X);
        upgradesButton.Init(UPGRADES_LEFT_OFFSET_X);
        skinShopButton.button?.onClick.AddListener(SkinShopButton);
        playButton?.onClick.AddListener(TapToPlayButton);
        NotchSaveArea.RegisterRectTransform(safeAreaRectTransform ?? GetComponent<RectTransform>()!);
    }

    protected override void Start() => upgradesPanel?.Init();

    // A page that hides stops taking taps at once, but its panel still covers the menu while it
    // slides away: a quick second tap on its close button would land on the menu button under it
    // (the settings' close sits over the gun collection's button) or start a run. The menu takes
    // taps again once nothing lies over it.
    protected override void Update()
    {
        if (!IsPageDisplayed || graphicRaycaster is null) return;
        graphicRaycaster.enabled = !IsCovered();
    }

    private static bool IsCovered()
    {
        var pages = UIController.Pages;
        for (int i = 0; i < pages.Count; i++)
            if (pages[i] is UISlideUpPage && pages[i].IsPageDisplayed) return true;
        return false;
    }

    public override void PlayShowAnimation()
    {
        showSideButtonsCase.KillActive();
        HideSideButtons();
        if (playButton is not null) ShowPlayButton(playButton.transform);
        coinsPanel?.Redraw();
        coinsAnimation?.Show(1.1f, 0.5f);
        UILevelNumberText.Show();
        showSideButtonsCase = Tween.DelayedCall(SIDE_BUTTONS_DELAY, showSideButtons);
        UIController.OnPageOpened(this);
    }

    // Pops in past full size, settles, then breathes until the page hides.
    private void ShowPlayButton(Transform button)
    {
        StopPlayButton();
        button.localScale = Vector3.Zero;
        playPopCase = button.DOPushScale(1.2f, 1f, 0.35f, 0.2f, Ease.Type.CubicOut, Ease.Type.CubicIn);
        if (startPulse is not null) playPopCase.OnComplete(startPulse);
    }

    private void StopPlayButton()
    {
        playPopCase.KillActive();
        playPulse?.Stop();
    }

    private void ShowSideButtons()
    {
        skinShopButton.Show();
        upgradesButton.Show();
    }

    private void HideSideButtons()
    {
        skinShopButton.Hide(immediately: true);
        upgradesButton.Hide(immediately: true);
    }

    public override void PlayHideAnimation()
    {
        showSideButtonsCase.KillActive();
        StopPlayButton();
        if (playButton is not null) playButton.transform.localScale = Vector3.Zero;
        coinsAnimation?.Hide(immediately: true);
        HideSideButtons();
        UIController.OnPageClosed(this);
    }

    public void TapToPlayButton()
    {
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
        GameController.StartLevel();
    }

    public void SkinShopButton()
    {
        skinShopManager ??= UIController.GetPage<UISkinShop>()?.GetComponentInChildren<SkinShopManager>(true);
        skinShopManager?.UpdateRollButton();
        UIController.ShowPage<UISkinShop>();
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
    }
}
