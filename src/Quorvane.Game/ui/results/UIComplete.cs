/*
 * Runs the win page as a chain of callbacks: PlayShowAnimation counts the reward up, OnCounted
 * pushes the number, OnPushed sends the coins, and OnBaseLanded pays and offers the video. A
 * rewarded answer goes through CountTo and OnCounted again, this time ending in OnBonusLanded and
 * a second payment. The flags isShown, isMultiplyOffered and multiplyStarted decide which
 * callbacks still act, and KillPending cancels the tweens held in fields. Init has to run before
 * the page is shown, because it fills the delegates the chain passes on.
 */
using System.Globalization;

namespace Quorvane;

/// <summary>
/// The page after a won level: the level's reward counts up, flies to the coins panel as coins and
/// is paid (and saved) when they land; then a rewarded video can triple it once more, or the player
/// goes on. The reward is paid in the level's own reward currency.
/// </summary>
public sealed class UIComplete : UIPage
{
    public const string NO_THANKS_TEXT = "NO, THANKS";
    public const string CONTINUE_TEXT = "CONTINUE";
    public const int MULTIPLIER = 3;
    public const int CLOUD_COINS = 10;
    public const float COUNT_DURATION = 0.3f;
    public const float PUSH_STEP = 0.2f;
    public const float BUTTON_FADE = 0.4f;
    public const float NO_THANKS_DELAY = 1.5f;
    public const float HIDE_DURATION = 0.25f;

    public RectTransform? safeAreaRectTransform;
    public UIFadeAnimation? backgroundFade;
    public UIScaleAnimation? levelCompleteLabel;
    public UIScaleAnimation? rewardLabel;
    public Image? rewardCurrencyIcon;
    public Text? rewardAmountText;
    public UIScaleAnimation? coinsPanelScalable;
    public CurrencyUIPanelSimple? coinsPanelUI;
    public UIFadeAnimation? multiplyRewardButtonFade;
    public Button? multiplyRewardButton;
    public UIFadeAnimation? noThanksButtonFade;
    public Button? noThanksButton;
    public Text? noThanksButtonText;

    private TweenCase? noThanksAppearTween;
    private TweenCase? countCase;
    private TweenCase? pushCase;
    private TweenCase? hideCase;
    private int currentReward;
    private CurrencyType rewardCurrency;
    /// <summary>
    /// Turns false as soon as a hide begins, so it is already false while the page is still fading
    /// out.
    /// </summary>
    private bool isShown;
    /// <summary>
    /// True from the landing of the base coins until a rewarded answer, no-thanks or a hide ends
    /// the offer.
    /// </summary>
    private bool isMultiplyOffered;
    /// <summary>
    /// Set by an accepted tap on the video button and cleared by the next show; it tells OnCounted
    /// which of the two payments a finished count leads to.
    /// </summary>
    private bool multiplyStarted;
    private TweenFloatCallback? writeAmount;
    private SimpleCallback? onCounted;
    private SimpleCallback? onPushed;
    private SimpleCallback? onBaseLanded;
    private SimpleCallback? onBonusLanded;
    private SimpleCallback? showNoThanks;
    private SimpleCallback? onHidden;
    private AdProviderHandler.AdvertisementCallback? onMultiplyAnswered;

    public int CurrentReward => currentReward;
    public CurrencyType RewardCurrency => rewardCurrency;
    public bool MultiplyStarted => multiplyStarted;

    public override void Init()
    {
        // Each method is bound to a delegate once here, so later tweens and videos reuse it
        // instead of allocating a new one.
        writeAmount = WriteAmount;
        onCounted = OnCounted;
        onPushed = OnPushed;
        onBaseLanded = OnBaseLanded;
        onBonusLanded = OnBonusLanded;
        showNoThanks = ShowNoThanks;
        onHidden = OnHidden;
        onMultiplyAnswered = OnMultiplyAnswered;
        NotchSaveArea.RegisterRectTransform(safeAreaRectTransform ?? GetComponent<RectTransform>()!);
        multiplyRewardButton?.onClick.AddListener(MultiplyRewardButton);
        noThanksButton?.onClick.AddListener(NoThanksButton);
        coinsPanelUI?.Init();
    }

    public override void PlayShowAnimation()
    {
        // A hide still fading out would otherwise reach OnHidden and switch off the canvas enabled
        // on the next line.
        KillPending();
        EnableCanvas();
        isShown = true;
        isMultiplyOffered = false;
        multiplyStarted = false;
        rewardLabel?.Hide(1.1f, 0.5f, 0f, true);
        multiplyRewardButtonFade?.Hide(BUTTON_FADE, 0f, true);
        SetInteractable(multiplyRewardButton, false);
        noThanksButtonFade?.Hide(BUTTON_FADE, 0f, true);
        SetInteractable(noThanksButton, false);
        coinsPanelScalable?.Hide(1.1f, 0.5f, 0f, true);
        if (noThanksButtonText is not null) noThanksButtonText.text = NO_THANKS_TEXT;

        backgroundFade?.Show(0.3f);
        levelCompleteLabel?.Show(1.1f, 0.5f);
        coinsPanelScalable?.Show(1.1f, 0.5f);
        TakeReward();
        rewardLabel?.Show(1.1f, 0.5f);
        CountTo(0, currentReward);
        UIController.OnPageOpened(this);
    }

    /// <summary>
    /// Without level data the reward is 0 Money, and a negative amount is raised to 0. It must run
    /// before CountTo, which is given currentReward.
    /// </summary>
    private void TakeReward()
    {
        var level = LevelController.LevelData;
        rewardCurrency = level?.RewardCurrency ?? CurrencyType.Money;
        currentReward = Math.Max(0, level?.RewardAmount ?? 0);
        var currency = CurrencyController.GetCurrency(rewardCurrency);
        if (rewardCurrencyIcon is not null && currency is not null) rewardCurrencyIcon.sprite = currency.Icon;
        if (coinsPanelUI is not null && coinsPanelUI.currencyType != rewardCurrency) coinsPanelUI.Init(rewardCurrency);
        coinsPanelUI?.Redraw();
    }

    private void CountTo(int from, int to)
    {
        // The start value is written at once, so the label does not keep its old text until the
        // tween's first step.
        WriteAmount(from);
        countCase = Tween.DoFloat(from, to, COUNT_DURATION, writeAmount!).OnComplete(onCounted!);
    }

    private void WriteAmount(float value)
    {
        // Rounds to a whole number, so 12.6 shows as "+13".
        if (rewardAmountText is not null) rewardAmountText.text = "+" + ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);
    }

    // The first count ends in a push of the number, then the coins fly; a bonus count flies at once.
    private void OnCounted()
    {
        if (multiplyStarted)
        {
            SpawnCoins(onBonusLanded!);
            return;
        }
        if (rewardAmountText is null)
        {
            OnPushed();
            return;
        }
        pushCase = rewardAmountText.transform.DOPushScale(1.1f, 1f, PUSH_STEP, PUSH_STEP).OnComplete(onPushed!);
    }

    private void OnPushed() => SpawnCoins(onBaseLanded!);

    /// <summary>
    /// Without a label or a coins panel there is nothing to fly between, so the callback runs at
    /// once and the reward is still paid.
    /// </summary>
    private void SpawnCoins(SimpleCallback onLanded)
    {
        var from = rewardAmountText?.GetComponent<RectTransform>();
        var to = coinsPanelUI?.RectTransform;
        if (from is null || to is null)
        {
            onLanded();
            return;
        }
        FloatingCloud.SpawnCurrency(rewardCurrency.ToString(), from, to, CLOUD_COINS, onLanded);
    }

    private void OnBaseLanded()
    {
        // Paying comes before the isShown check, so coins that land after the page began to hide
        // still count.
        Pay(currentReward);
        if (!isShown) return;
        isMultiplyOffered = true;
        multiplyRewardButtonFade?.Show(BUTTON_FADE);
        SetInteractable(multiplyRewardButton, true);
        noThanksAppearTween = Tween.DelayedCall(NO_THANKS_DELAY, showNoThanks);
    }

    private void OnBonusLanded()
    {
        // The bonus comes on top of the base payment: with a reward of 50, 50 were added earlier
        // and 150 are added here, 200 in all.
        Pay(currentReward * MULTIPLIER);
        if (!isShown) return;
        if (noThanksButtonText is not null) noThanksButtonText.text = CONTINUE_TEXT;
        ShowNoThanks();
    }

    // Written at once: a quit right after the coins land must not lose them.
    private void Pay(int amount)
    {
        CurrencyController.Add(rewardCurrency, amount);
        SaveController.Save();
    }

    private void ShowNoThanks()
    {
        noThanksButtonFade?.Show(BUTTON_FADE);
        SetInteractable(noThanksButton, true);
    }

    private static void SetInteractable(Button? button, bool interactable)
    {
        if (button is not null) button.interactable = interactable;
    }

    public void MultiplyRewardButton()
    {
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
        if (!isMultiplyOffered) return;
        // Keeps the delayed no-thanks button from appearing while the video is being answered.
        noThanksAppearTween.KillActive();
        SetInteractable(noThanksButton, false);
        multiplyStarted = true;
        AdsManager.ShowRewardBasedVideo(onMultiplyAnswered, true);
    }

    private void OnMultiplyAnswered(bool rewarded)
    {
        // Drops an answer that comes after the player has left, or a second one after a rewarded
        // answer has closed the offer.
        if (!isShown || !isMultiplyOffered) return;
        if (!rewarded)
        {
            // An unrewarded video leaves the page just as a tap on no-thanks does, click sound
            // included.
            NoThanksButton();
            return;
        }
        isMultiplyOffered = false;
        multiplyRewardButtonFade?.Hide(BUTTON_FADE, 0f, true);
        noThanksButtonFade?.Hide(BUTTON_FADE, 0f, true);
        SetInteractable(multiplyRewardButton, false);
        CountTo(currentReward, currentReward * MULTIPLIER);
    }

    public void NoThanksButton()
    {
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
        isMultiplyOffered = false;
        SetInteractable(noThanksButton, false);
        SetInteractable(multiplyRewardButton, false);
        UIController.HidePage<UIComplete>(GameController.ReturnToMainMenu);
    }

    public void HomeButton() => AudioController.PlaySound(AudioController.AudioClips.buttonSound);

    public override void PlayHideAnimation()
    {
        // A second hide during the fade returns here, so the close is not scheduled and reported
        // twice.
        if (!isShown) return;
        isShown = false;
        isMultiplyOffered = false;
        KillPending();
        backgroundFade?.Hide(HIDE_DURATION);
        coinsPanelScalable?.Hide(1.1f, 0.5f);
        // Has to be set after KillPending, which would cancel it; the canvas stays on for the 0.25
        // seconds of the fade.
        hideCase = Tween.DelayedCall(HIDE_DURATION, onHidden);
    }

    private void OnHidden()
    {
        DisableCanvas();
        UIController.OnPageClosed(this);
    }

    private void KillPending()
    {
        noThanksAppearTween.KillActive();
        countCase.KillActive();
        pushCase.KillActive();
        hideCase.KillActive();
    }
}
