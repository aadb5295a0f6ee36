namespace Quorvane;

/// <summary>
/// The first page of the game scene: a card with a play button. Tapping it shows a toast and plays
/// the page out and back in, through the page protocol.
/// </summary>
public sealed class StartPage : UIPage
{
    public RectTransform? card;
    public Button? playButton;
    public Text? titleText;
    private UIScaleAnimation? cardAnimation;
    private int taps;

    public int Taps => taps;

    public override void Init()
    {
        cardAnimation = new UIScaleAnimation(card);
        playButton?.onClick.AddListener(OnPlay);
    }

    public override void PlayShowAnimation()
        => cardAnimation?.Show(1.08f, 0.45f, 0f, false, () => UIController.OnPageOpened(this));

    public override void PlayHideAnimation()
        => cardAnimation?.Hide(1.08f, 0.35f, 0f, false, () => UIController.OnPageClosed(this));

    private void OnPlay()
    {
        taps++;
        SystemMessage.ShowMessage(taps == 1 ? "Let's go!" : string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Tapped {taps} times"), 1.5f);
        UIController.HidePage<StartPage>(() => Tween.DelayedCall(0.4f, UIController.ShowPage<StartPage>));
    }
}
