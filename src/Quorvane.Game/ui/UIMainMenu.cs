/*
 * Opens and closes the main menu. Init wires the play button and creates the coins animation, so
 * until it has run a show or hide skips the coins panel. Showing and hiding share playTween, which
 * holds the current step of the button's pop or pulse. Both report to UIController straight away,
 * without waiting for a tween to end.
 */
namespace Quorvane;

/// <summary>The first page: tap to play, the coins panel and the level label.</summary>
public sealed class UIMainMenu : UIPage
{
    public Button? playButton;
    public CurrencyUIPanelSimple? coinsPanel;
    private UIScaleAnimation? coinsAnimation;
    private TweenCase? playTween;

    public override void Init()
    {
        coinsPanel?.Init();
        coinsAnimation = new UIScaleAnimation(coinsPanel);
        playButton?.onClick.AddListener(TapToPlayButton);
        NotchSaveArea.RegisterRectTransform(GetComponent<RectTransform>()!);
    }

    public override void PlayShowAnimation()
    {
        if (playButton is not null) ShowPlayButton(playButton.transform);
        coinsAnimation?.Show(1.1f, 0.5f);
        UILevelNumberText.Show();
        UIController.OnPageOpened(this);
    }

    // Pops in past full size, settles, then breathes until the page hides.
    private void ShowPlayButton(Transform button)
    {
        playTween.KillActive();
        button.localScale = Vector3.Zero;
        // Each completion stores the next tween in playTween, so PlayHideAnimation can stop
        // whichever step is running: 0 to 1.2, back to 1, then the pulse.
        playTween = button.DOScale(1.2f, 0.35f).SetEasing(Ease.Type.CubicOut)
            .OnComplete(() => playTween = button.DOScale(1f, 0.2f).SetEasing(Ease.Type.CubicIn).OnComplete(() => Pulse(button, true)));
    }

    /// <summary>
    /// Each call animates one half-beat and its completion starts the opposite one, so the loop
    /// ends only when playTween is killed.
    /// </summary>
    private void Pulse(Transform button, bool grow)
    {
        playTween = button.DOScale(grow ? 1.05f : 1f, 0.9f, unscaledTime: true)
            .SetEasing(grow ? Ease.Type.QuadIn : Ease.Type.QuadOut)
            .OnComplete(() => Pulse(button, !grow));
    }

    public override void PlayHideAnimation()
    {
        playTween.KillActive();
        if (playButton is not null) playButton.transform.localScale = Vector3.Zero;
        coinsAnimation?.Hide(immediately: true);
        UIController.OnPageClosed(this);
    }

    public void TapToPlayButton()
    {
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
        GameController.StartLevel();
    }
}
