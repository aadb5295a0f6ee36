namespace Quorvane;

/// <summary>The in-game page: coins, the level label and the touch surface that steers the crowd.</summary>
public sealed class UIGame : GamePage
{
    public InputHandler? inputHandler;
    public UICoinsPanel? coinsPanel;

    /// <summary>The HUD's touch surface, which the movement manager listens to.</summary>
    public static InputHandler? InputHandler => GamePages.GetPage<UIGame>()?.inputHandler;

    public static UIGame Build(Transform canvas)
    {
        var root = UIParts.Stretched(canvas, "Game HUD");
        var page = root.gameObject.AddComponent<UIGame>();
        var touch = UIParts.Stretched(root.transform, "Touch Surface");
        // Invisible but a raycast target, so every drag on the screen reaches the handler.
        touch.gameObject.AddComponent<Image>().color = new Color(1f, 1f, 1f, 0f);
        page.inputHandler = touch.gameObject.AddComponent<InputHandler>();
        page.coinsPanel = UICoinsPanel.Build(root.transform);
        return page;
    }

    public override void Init() => coinsPanel?.Init();

    protected override void OnShown() => UILevelNumberText.Show();

    protected override void OnHidden() => UILevelNumberText.Hide();
}
