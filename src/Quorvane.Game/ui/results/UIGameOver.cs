/*
 * Drives the defeat page in timed steps: PlayShowAnimation fades the background in, ShowContent
 * then brings up the title and the revive button, and ShowNoThanks adds the way out. The page ends
 * through a rewarded video, which leads to GameController.OnRevive, or through no-thanks, which
 * hides it and returns to the main menu. The steps share isReviveOffered, and KillPending cancels
 * whatever is still waiting when the page is shown or hidden.
 */
namespace Quorvane;

/// <summary>
/// The page after the crowd falls before the finish: a revive for a rewarded video, and a moment
/// later a no-thanks button back to the main menu. A video's answer counts only while the offer is
/// still on screen, so an answer that arrives after no-thanks cannot revive into an unloaded level.
/// </summary>
public sealed class UIGameOver : UIPage
{
    public const float CONTENT_DELAY = 0.24f;
    public const float FADE_DURATION = 0.3f;

    public Button? continueButton;
    public Button? noThanksButton;
    public Text? noThanksText;
    public UIScaleAnimation? levelFailed;
    public UIScaleAnimation? continueButtonScalable;
    public UIFadeAnimation? backgroundFade;
    public float noThanksDelay = 1.5f;

    private UIPulse? continuePingPongCase;
    private TweenCase? contentCase;
    private TweenCase? noThanksCase;
    private TweenCase? hideCase;
    private bool isReviveOffered;
    private SimpleCallback? showContent;
    private SimpleCallback? showNoThanks;
    private SimpleCallback? onHidden;
    private AdProviderHandler.AdvertisementCallback? onReviveAnswered;

    public bool IsReviveOffered => isReviveOffered;

    public override void Init()
    {
        continuePingPongCase = new UIPulse(continueButton);
        showContent = ShowContent;
        showNoThanks = ShowNoThanks;
        onHidden = OnHidden;
        onReviveAnswered = OnReviveAnswered;
        continueButton?.onClick.AddListener(ContinueButton);
        noThanksButton?.onClick.AddListener(NoThanksButton);
        NotchSaveArea.RegisterRectTransform(GetComponent<RectTransform>()!);
    }

    public override void PlayShowAnimation()
    {
        // Cancels a close still waiting from the last hide, which would stop the pulse and report
        // this page closed while it is showing.
        KillPending();
        isReviveOffered = true;
        levelFailed?.Hide(1.1f, 0.5f, 0f, true);
        continueButtonScalable?.Hide(1.1f, 0.5f, 0f, true);
        SetNoThanksShown(false);
        backgroundFade?.Show(FADE_DURATION);
        contentCase = Tween.DelayedCall(CONTENT_DELAY, showContent);
    }

    private void ShowContent()
    {
        levelFailed?.Show(1.1f, 0.5f);
        // Counted from the content, not from the start of the show: with the default delay the
        // button appears after 0.24 + 1.5 = 1.74 seconds.
        noThanksCase = Tween.DelayedCall(noThanksDelay, showNoThanks);
        continueButtonScalable?.Show(1.05f, 0.5f);
        continuePingPongCase?.Start();
        UIController.OnPageOpened(this);
    }

    private void ShowNoThanks() => SetNoThanksShown(true);

    private void SetNoThanksShown(bool shown)
    {
        noThanksButton?.gameObject.SetActive(shown);
        if (noThanksText is not null) noThanksText.enabled = shown;
    }

    public void ContinueButton()
    {
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
        AdsManager.ShowRewardBasedVideo(onReviveAnswered, true);
    }

    private void OnReviveAnswered(bool rewarded)
    {
        // An unrewarded answer leaves the offer standing, so the player can tap revive again.
        if (!rewarded || !isReviveOffered || !isPageDisplayed) return;
        // Cleared before the revive, so a second answer to the same offer cannot revive twice.
        isReviveOffered = false;
        GameController.OnRevive();
    }

    public void NoThanksButton()
    {
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
        isReviveOffered = false;
        UIController.HidePage<UIGameOver>(GameController.ReturnToMainMenu);
    }

    public override void PlayHideAnimation()
    {
        KillPending();
        isReviveOffered = false;
        backgroundFade?.Hide(FADE_DURATION);
        // Must follow KillPending, which would cancel it.
        hideCase = Tween.DelayedCall(FADE_DURATION, onHidden);
    }

    private void OnHidden()
    {
        // The pulse runs on through the fade and stops only once the page is gone from view.
        continuePingPongCase?.Stop();
        UIController.OnPageClosed(this);
    }

    private void KillPending()
    {
        contentCase.KillActive();
        noThanksCase.KillActive();
        hideCase.KillActive();
    }
}
