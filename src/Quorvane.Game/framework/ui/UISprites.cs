/*
 * Holds a table of named pictures, each with a function that paints it and a border for slicing.
 * Prepare starts the painting early, and Register gives each finished texture to the sprite
 * registry under its name, where UIBuild finds it. The shapes are mostly white so that an image's
 * colour can tint them, and their coordinates grow upward. Shape functions return a value that is
 * negative inside the figure and positive outside.
 */
namespace Quorvane;

/// <summary>
/// The interface's pictures, drawn by code and registered by name: panels, circles, the coin (the
/// Money currency's icon), a video icon, a loading ring and gun silhouettes. The pixels are made once
/// per process; the names are registered again for each fresh engine.
/// </summary>
public static class UISprites
{
    public const string PANEL = "Panel";
    public const string CIRCLE = "Circle";
    public const string COIN = "Money";
    public const string VIDEO = "Video";
    public const string LOADING_RING = "Loading Ring";
    public const string GLOW = "Glow";
    public const string GUN_PISTOL = "Gun Pistol";
    public const string GUN_RIFLE = "Gun Rifle";
    public const string GUN_SHOTGUN = "Gun Shotgun";
    public const string QUESTION_MARK = "Question Mark";
    public const string STAR = "Star";
    public const string BURST = "Burst";
    public const string CHECK = "Check";
    public const string FRAME = "Frame";
    public const string GEAR = "Gear";

    // Each picture is painted on a worker of its own at start-up (the burst alone takes the longest).
    private static readonly (string name, MadeOnce<Texture2D> texture, Vector4 border)[] All =
    [
        Picture(PANEL, () => new SpritePainter(96, 96).RoundedRect(new Rect(0, 0, 96, 96), 36f, Color.white).texture, new Vector4(40f)),
        Picture(CIRCLE, () => new SpritePainter(128, 128).Circle(new Vector2(64f), 62f, Color.white).texture),
        Picture(GLOW, Glow),
        Picture(COIN, Coin),
        Picture(VIDEO, Video),
        Picture(GEAR, Gear),
        Picture(LOADING_RING, () => new SpritePainter(128, 128).Arc(new Vector2(64f), 50f, 14f, 0f, 270f, Color.white).texture),
        Picture(GUN_PISTOL, () => Gun(
            (new Rect(10, 70, 150, 34), 8f), (new Rect(30, 20, 36, 60), 8f), (new Rect(150, 80, 18, 16), 3f))),
        Picture(GUN_RIFLE, () => Gun(
            (new Rect(4, 64, 200, 28), 6f), (new Rect(20, 40, 50, 34), 8f), (new Rect(90, 24, 24, 44), 6f), (new Rect(200, 72, 36, 12), 3f))),
        Picture(GUN_SHOTGUN, () => Gun(
            (new Rect(4, 60, 220, 36), 10f), (new Rect(16, 30, 60, 40), 10f), (new Rect(110, 40, 60, 22), 8f))),
        Picture(QUESTION_MARK, QuestionMark),
        Picture(STAR, Star),
        Picture(BURST, Burst),
        Picture(CHECK, Check),
        Picture(FRAME, Frame, new Vector4(40f)),
    ];

    /// <summary>
    /// The paint functions can run on workers at the same time, so each makes its own painter and
    /// shares no changeable state. A border left out is zero. The panel's border of 40 is wider
    /// than its corner radius of 36, which keeps the rounding out of the stretched middle.
    /// </summary>
    private static (string, MadeOnce<Texture2D>, Vector4) Picture(string name, Func<Texture2D> make, Vector4 border = default) => (name, new MadeOnce<Texture2D>(make), border);

    /// <summary>Starts painting every picture on the workers; <see cref="Register"/> waits for any not done.</summary>
    public static void Prepare()
    {
        foreach (var (_, texture, _) in All) texture.Prepare();
    }

    /// <summary>
    /// Works without Prepare too, since Value then makes the texture itself. It has to run before
    /// panels and icons are built, because they look their sprite up once, at creation.
    /// </summary>
    public static void Register()
    {
        foreach (var (name, texture, border) in All) Sprite.Register(name, texture.Value, border);
    }

    private static Texture2D Glow()
    {
        var painter = new SpritePainter(128, 128);
        var c = new Vector2(64f);
        // The value climbs from -0.7 at the centre through 0 at about 37 pixels to 0.5 at 64. That
        // is far gentler than a true distance, which would climb by one per pixel, and it gives a
        // soft falloff instead of an edge.
        return painter.Shape(new Color(1f, 1f, 1f, 1f), p => Vector2.Distance(p, c) / 64f * 1.2f - 0.7f).texture;
    }

    private static Texture2D Coin()
    {
        // Later shapes cover earlier ones. The face is raised 3 pixels over the dark disc, so the
        // rim shows 8 pixels at the bottom and 2 at the top, like a coin with thickness.
        var c = new Vector2(64f);
        var painter = new SpritePainter(128, 128)
            .Circle(c, 60f, new Color(0.80f, 0.52f, 0.08f))
            .Circle(c + new Vector2(0f, 3f), 55f, new Color(1f, 0.78f, 0.16f))
            .Ring(c + new Vector2(0f, 3f), 42f, 5f, new Color(0.92f, 0.62f, 0.10f));
        // A bold diamond mark reads as money at any size.
        painter.Polygon(new Color(1f, 0.93f, 0.55f), c + new Vector2(0f, 31f), c + new Vector2(22f, 3f), c + new Vector2(0f, -25f), c + new Vector2(-22f, 3f));
        return painter.Ring(c, 60f, 3f, new Color(0.6f, 0.36f, 0.04f, 0.8f)).texture;
    }

    private static Texture2D Video()
    {
        var painter = new SpritePainter(128, 128)
            .RoundedRect(new Rect(8, 24, 112, 80), 20f, Color.white);
        // A triangle pointing right, the play sign, drawn over the white plate.
        painter.Polygon(new Color(0.16f, 0.62f, 0.3f), new Vector2(50f, 44f), new Vector2(88f, 64f), new Vector2(50f, 84f));
        return painter.texture;
    }

    // Eight square teeth around a ring with a hole: the usual sign for settings.
    private static Texture2D Gear()
    {
        var c = new Vector2(64f);
        return new SpritePainter(128, 128).Shape(Color.white, p =>
        {
            var d = p - c;
            float r = d.Length();
            float angle = MathF.Atan2(d.Y, d.X);
            // The cosine peaks eight times per turn, and above 0.2 it gives a tooth about 20
            // degrees wide in each 45. At angle 0 the edge is at 44 + 12 = 56, at 22.5 degrees at
            // 44, so a point at radius 50 is inside the first and outside the second.
            float tooth = MathF.Cos(angle * 8f) > 0.2f ? 12f : 0f;
            float outer = r - (44f + tooth);
            float hole = 18f - r;
            // The larger value keeps only points inside the outer edge and also outside the hole
            // of radius 18.
            return MathF.Max(outer, hole);
        }).texture;
    }

    private static Texture2D Gun(params (Rect rect, float radius)[] parts)
    {
        // The parts are given in pixels of this 240 by 128 picture, so a new gun has to fit inside
        // it. Overlapping white parts merge into one silhouette.
        var painter = new SpritePainter(240, 128);
        foreach (var (rect, radius) in parts) painter.RoundedRect(rect, radius, Color.white);
        return painter.texture;
    }

    private static Texture2D QuestionMark()
    {
        // From top to bottom: the hook, the stem from y 84 down to 48, and the dot centred at 22.
        return new SpritePainter(128, 160)
            .Arc(new Vector2(64f, 106f), 32f, 20f, -80f, 255f, Color.white)
            .RoundedRect(new Rect(54, 48, 20, 36), 8f, Color.white)
            .Circle(new Vector2(64f, 22f), 13f, Color.white).texture;
    }

    // Five convex points around a pentagon: the painter fills only convex shapes.
    private static Texture2D Star()
    {
        var c = new Vector2(64f, 62f);
        var painter = new SpritePainter(128, 128);
        var inner = new Vector2[5];
        // The corners lie halfway between the points of the star, at 126, 198, 270, 342 and 54
        // degrees.
        for (int i = 0; i < 5; i++) inner[i] = c + Polar(24f, 90f + 36f + 72f * i);
        painter.Polygon(Color.white, inner);
        for (int i = 0; i < 5; i++)
        {
            float a = 90f + 72f * i;
            // Each point stands on one side of the pentagon. The first has its tip at 90 degrees
            // and its base at 54 and 126, which are the last and first inner corners, so no gap is
            // left between them.
            painter.Polygon(Color.white, c + Polar(62f, a), c + Polar(24f, a - 36f), c + Polar(24f, a + 36f));
        }
        return painter.texture;
    }

    private static Texture2D Burst()
    {
        var c = new Vector2(128f);
        var painter = new SpritePainter(256, 256);
        for (int i = 0; i < 12; i++)
        {
            float a = 30f * i;
            // A ray is 12 pixels wide at the centre and 16 degrees wide at the rim; with a ray
            // every 30 degrees, 14 degrees stay open between them. The disc drawn afterwards
            // covers the middle, where the rays overlap.
            painter.Polygon(new Color(1f, 1f, 1f, 0.8f), c + Polar(6f, a - 90f), c + Polar(127f, a - 8f), c + Polar(127f, a + 8f), c + Polar(6f, a + 90f));
        }
        return painter.Circle(c, 40f, new Color(1f, 1f, 1f, 0.9f)).texture;
    }

    private static Texture2D Check()
    {
        // Two slanted bars whose ends share the midpoint (50, 46). The circle there, about as wide
        // as the bars, rounds the elbow.
        return new SpritePainter(128, 128)
            .Polygon(Color.white, new Vector2(14f, 66f), new Vector2(30f, 82f), new Vector2(58f, 54f), new Vector2(42f, 38f))
            .Polygon(Color.white, new Vector2(42f, 54f), new Vector2(58f, 38f), new Vector2(118f, 98f), new Vector2(102f, 114f))
            .Circle(new Vector2(50f, 46f), 11f, Color.white)
            .texture;
    }

    /// <summary>The outline of the panel: a rounded frame that a sliced image stretches around a card.</summary>
    private static Texture2D Frame()
    {
        var c = new Vector2(48f);
        var half = new Vector2(48f - 36f);
        return new SpritePainter(96, 96).Shape(Color.white, p =>
        {
            var q = Vector2.Abs(p - c) - half;
            // The distance to a square of half size 12, less 34, makes a rounded box that reaches
            // 46 from the centre with corners of radius 34.
            float box = Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - 34f;
            // Folds the solid box into a band 14 pixels wide. Straight out from the centre, 46 and
            // 32 give 0, the two edges, 39 gives -7, the middle of the line, and the centre gives
            // 32, which is outside.
            return MathF.Abs(box + 7f) - 7f;
        }).texture;
    }

    /// <summary>
    /// Angles run counterclockwise from the right, so 90 degrees points up: Polar(62, 90) is about
    /// (0, 62).
    /// </summary>
    private static Vector2 Polar(float radius, float degrees)
    {
        float r = degrees * Mathf.Deg2Rad;
        return new Vector2(MathF.Cos(r), MathF.Sin(r)) * radius;
    }
}
