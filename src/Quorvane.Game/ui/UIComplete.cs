namespace Quorvane;

/// <summary>The page after a won run; until its own work lands it offers the way back to the menu.</summary>
public sealed class UIComplete : GamePage
{
    public static UIComplete Build(Transform canvas)
    {
        var root = UIParts.Stretched(canvas, "Level Complete");
        UIParts.Panel(root, new Color(0.1f, 0.1f, 0.2f, 0.45f), UISprites.Rounded);
        var page = root.gameObject.AddComponent<UIComplete>();
        UIParts.Label(root.transform, "Title", "LEVEL COMPLETE!", 110f, new Color(1f, 0.9f, 0.3f), new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(1000f, 200f));
        UIParts.Button(root.transform, "Continue", "CONTINUE", new Color(0.2f, 0.78f, 0.35f), new Vector2(0.5f, 0.3f), Vector2.Zero, new Vector2(560f, 170f),
            () => GamePages.Hide<UIComplete>(GameController.ReturnToMainMenu));
        return page;
    }
}
