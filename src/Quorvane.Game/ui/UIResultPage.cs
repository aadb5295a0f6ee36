namespace Quorvane;

/// <summary>
/// What the game-over and level-complete pages share until their own work lands: a title and a
/// button back to the main menu, scaled in and out.
/// </summary>
public abstract class UIResultPage : UIPage
{
    public RectTransform? card;
    public Button? continueButton;
    private UIScaleAnimation? cardAnimation;

    public override void Init()
    {
        cardAnimation = new UIScaleAnimation(card);
        continueButton?.onClick.AddListener(OnContinue);
    }

    public override void PlayShowAnimation() => cardAnimation?.Show(1.08f, 0.4f, 0f, false, () => UIController.OnPageOpened(this));

    public override void PlayHideAnimation() => cardAnimation?.Hide(1.08f, 0.3f, 0f, false, () => UIController.OnPageClosed(this));

    private void OnContinue()
    {
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
        HideSelf(GameController.ReturnToMainMenu);
    }

    protected abstract void HideSelf(SimpleCallback onClosed);
}
