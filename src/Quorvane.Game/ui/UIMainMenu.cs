namespace Quorvane;

/// <summary>The first page: tap to play, the coins panel and the level label.</summary>
public sealed class UIMainMenu : GamePage
{
    public void TapToPlayButton() => GameController.StartLevel();
}
