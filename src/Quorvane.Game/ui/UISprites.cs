/*
 * Paints shared sprites on demand and keeps them in static fields until the engine services reset.
 * Both properties go through Make, which looks for a registered sprite of that name before
 * painting a new one.
 */
namespace Quorvane;

/// <summary>The page sprites, painted in code the first time they are asked for.</summary>
public static class UISprites
{
    private static Sprite? rounded;
    private static Sprite? coin;

    static UISprites() => EngineServices.OnReset(() => rounded = coin = null);

    /// <summary>
    /// The border of 26 exceeds the corner radius of 24, so slicing stretches only the 12 pixels
    /// between the borders (64 - 2 x 26).
    /// </summary>
    public static Sprite Rounded => rounded ??= Make("UI Rounded", 64, 64, p => p.RoundedRect(new Rect(0, 0, 64, 64), 24f, Color.white), new Vector4(26f));

    public static Sprite Coin => coin ??= Make("UI Coin", 64, 64, p => p
        .Circle(new Vector2(32f, 32f), 30f, new Color(0.95f, 0.65f, 0.1f))
        .Circle(new Vector2(32f, 32f), 24f, new Color(1f, 0.85f, 0.25f))
        .RoundedRect(new Rect(27, 16, 10, 32), 4f, new Color(0.95f, 0.65f, 0.1f)), default);

    private static Sprite Make(string name, int w, int h, Action<SpritePainter> paint, Vector4 border)
    {
        var existing = Sprite.Find(name);
        if (existing is not null) return existing;
        var painter = new SpritePainter(w, h);
        paint(painter);
        painter.texture.Apply();
        return Sprite.Register(name, painter.texture, border);
    }
}
