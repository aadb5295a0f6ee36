namespace Quorvane;

/// <summary>The in-game page: coins, the level label and the touch surface that steers the crowd.</summary>
public sealed class UIGame : GamePage
{
    public InputHandler? inputHandler;

    /// <summary>The HUD's touch surface, which the movement manager listens to.</summary>
    public static InputHandler? InputHandler => GamePages.GetPage<UIGame>()?.inputHandler;
}
