/*
 * Paints the loading backdrop once and registers it as a sprite, along with the template that
 * shows it. Prepare may be called early to start the painting; Register then takes the finished
 * texture and publishes the sprite before the template, because Build finds it by name. Build
 * wires the image, label and canvas scaler into LoadingGraphics.
 */
namespace Quorvane;

/// <summary>The loading screen: a bright gradient backdrop with a coin and the loading message.</summary>
public static class LoadingScreenTemplate
{
    public const string NAME = "Loading Screen";
    public const int SORTING_ORDER = 1000;

    /// <summary>
    /// MakeBackdrop can run on a worker, so it should keep to objects it creates itself.
    /// </summary>
    private static readonly MadeOnce<Texture2D> Backdrop = new(MakeBackdrop);

    /// <summary>Starts painting the backdrop on a worker; <see cref="Register"/> waits for it if it is not done.</summary>
    public static void Prepare() => Backdrop.Prepare();

    public static void Register()
    {
        Sprite.Register("Loading Backdrop", Backdrop.Value);
        Template.Register(NAME, Build);
    }

    private static void Build(GameObject root)
    {
        var canvas = UIBuild.ScreenCanvas(root, SORTING_ORDER);
        var graphics = root.AddComponent<LoadingGraphics>();
        var background = UIBuild.Stretched(root.transform, "Background");
        var image = background.gameObject.AddComponent<Image>();
        image.sprite = Sprite.Find("Loading Backdrop");
        var label = UIBuild.Label(UIBuild.Rect(root.transform, "Loading Text", new Vector2(0.5f, 0.2f), Vector2.Zero, new Vector2(900f, 140f)), "Loading..", 72f, Color.white);
        label.outlineColor = new Color(0.12f, 0.2f, 0.45f, 0.55f);
        graphics.loadingText = label;
        graphics.backgroundImage = image;
        graphics.canvasScaler = canvas.gameObject.GetComponent<CanvasScaler>();
    }

    // A sky gradient with soft light circles and a big coin, painted once.
    private static Texture2D MakeBackdrop()
    {
        const int W = 270, H = 480;
        var top = new Color(0.27f, 0.52f, 1f);
        var bottom = new Color(0.55f, 0.85f, 1f);
        // The loop below overwrites every pixel, so none of this white remains.
        var painter = new SpritePainter(W, H).Shape(Color.white, _ => -1f);
        var texture = painter.texture;
        // Row 0 gets the bottom colour; dividing by H - 1 lets row 479 reach the top colour
        // exactly. The float cast avoids integer division, which would give 0 for every row but
        // the last.
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++) texture.SetPixel(x, y, Color.Lerp(bottom, top, y / (float)(H - 1)));
        // Later shapes cover earlier ones. The bright disc is smaller and sits 2 higher than the
        // dark one, leaving a rim of 3 pixels above and 7 below, which gives the coin its
        // thickness.
        painter.Circle(new Vector2(40f, 420f), 70f, new Color(1f, 1f, 1f, 0.12f))
            .Circle(new Vector2(240f, 330f), 46f, new Color(1f, 1f, 1f, 0.10f))
            .Circle(new Vector2(60f, 120f), 34f, new Color(1f, 1f, 1f, 0.10f))
            .Circle(new Vector2(135f, 260f), 62f, new Color(0.80f, 0.52f, 0.08f))
            .Circle(new Vector2(135f, 262f), 57f, new Color(1f, 0.78f, 0.16f))
            .Ring(new Vector2(135f, 262f), 43f, 5f, new Color(0.92f, 0.62f, 0.10f))
            .Polygon(new Color(1f, 0.93f, 0.55f), new Vector2(135f, 294f), new Vector2(158f, 264f), new Vector2(135f, 234f), new Vector2(112f, 264f));
        return texture;
    }
}
