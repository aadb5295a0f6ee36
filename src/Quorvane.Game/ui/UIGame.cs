namespace Quorvane;

/// <summary>The in-game page: coins, the level label and the touch surface that steers the crowd.</summary>
public sealed class UIGame : UIPage
{
    public InputHandler? inputHandler;
    public CurrencyUIPanelSimple? coinsPanel;

    /// <summary>The HUD's touch surface, which the movement manager listens to.</summary>
    public static InputHandler? InputHandler => UIController.GetPage<UIGame>()?.inputHandler;

    public override void Init()
    {
        coinsPanel?.Init();
        NotchSaveArea.RegisterRectTransform(GetComponent<RectTransform>()!);
    }

    public override void PlayShowAnimation()
    {
        // The balance may have changed while the page was hidden (a reward paid on a result page).
        coinsPanel?.Redraw();
        coinsPanel?.Activate();
        UILevelNumberText.Show();
        UIController.OnPageOpened(this);
    }

    public override void PlayHideAnimation()
    {
        coinsPanel?.Disable();
        UILevelNumberText.Hide();
        UIController.OnPageClosed(this);
    }
}
