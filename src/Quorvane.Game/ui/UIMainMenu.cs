namespace Quorvane;

/// <summary>The first page: tap to play, the coins panel and the level label.</summary>
public sealed class UIMainMenu : GamePage
{
    public Button? playButton;
    public UICoinsPanel? coinsPanel;
    private TweenCase? playTween;
    private TweenCase? coinsTween;

    public static UIMainMenu Build(Transform canvas)
    {
        var root = UIParts.Stretched(canvas, "Main Menu");
        var page = root.gameObject.AddComponent<UIMainMenu>();
        page.coinsPanel = UICoinsPanel.Build(root.transform);
        page.playButton = UIParts.Button(root.transform, "Tap To Play", "TAP TO PLAY", new Color(0.2f, 0.78f, 0.35f),
            new Vector2(0.5f, 0.22f), Vector2.Zero, new Vector2(640f, 190f), page.TapToPlayButton);
        return page;
    }

    public override void Init() => coinsPanel?.Init();

    protected override void OnShown()
    {
        UILevelNumberText.Show();
        if (playButton is not null) ShowPlayButton(playButton.transform);
        if (coinsPanel is not null)
        {
            coinsPanel.transform.localScale = Vector3.One;
            coinsTween.KillActive();
            coinsTween = coinsPanel.DOScale(1.1f, 0.25f).OnComplete(() => coinsTween = coinsPanel.DOScale(1f, 0.25f));
        }
    }

    private void ShowPlayButton(Transform button)
    {
        playTween.KillActive();
        button.localScale = Vector3.Zero;
        playTween = button.DOScale(1.2f, 0.35f).SetEasing(Ease.Type.CubicOut)
            .OnComplete(() => playTween = button.DOScale(1f, 0.2f).SetEasing(Ease.Type.CubicIn).OnComplete(() => Pulse(button, true)));
    }

    private void Pulse(Transform button, bool grow)
    {
        playTween = button.DOScale(grow ? 1.05f : 1f, 0.9f, unscaledTime: true)
            .SetEasing(grow ? Ease.Type.QuadIn : Ease.Type.QuadOut)
            .OnComplete(() => Pulse(button, !grow));
    }

    protected override void OnHidden()
    {
        playTween.KillActive();
        coinsTween.KillActive();
    }

    public void TapToPlayButton() => GameController.StartLevel();
}
