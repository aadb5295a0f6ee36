namespace Quorvane;

/// <summary>The page after a failed run; until its own work lands it offers the way back to the menu.</summary>
public sealed class UIGameOver : GamePage
{
    public static UIGameOver Build(Transform canvas)
    {
        var root = UIParts.Stretched(canvas, "Game Over");
        UIParts.Panel(root, new Color(0.1f, 0.1f, 0.2f, 0.55f), UISprites.Rounded);
        var page = root.gameObject.AddComponent<UIGameOver>();
        UIParts.Label(root.transform, "Title", "LEVEL FAILED", 110f, new Color(1f, 0.45f, 0.4f), new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(1000f, 200f));
        UIParts.Button(root.transform, "No Thanks", "CONTINUE", new Color(0.95f, 0.55f, 0.2f), new Vector2(0.5f, 0.3f), Vector2.Zero, new Vector2(560f, 170f),
            () => GamePages.Hide<UIGameOver>(GameController.ReturnToMainMenu));
        return page;
    }
}
