namespace Quorvane;

/// <summary>The upgrades' preview pictures, drawn by code and named in the upgrades database.</summary>
public static class UpgradeIcons
{
    public const string DAMAGE = "Upgrade Damage";
    public const string FIRE_RATE = "Upgrade Fire Rate";
    public const string HEALTH = "Upgrade Health";

    private const int Size = 128;

    private static readonly MadeOnce<(string name, Texture2D texture)[]> Icons = new(() => new[]
    {
        (DAMAGE, Bullet()),
        (FIRE_RATE, Bolt()),
        (HEALTH, Heart()),
    });

    /// <summary>Starts drawing the pictures on a worker; <see cref="Register"/> waits for them if they are not done.</summary>
    public static void Prepare() => Icons.Prepare();

    /// <summary>Registers the sprites again after each engine reset; they are drawn once.</summary>
    public static void Register()
    {
        foreach (var (name, texture) in Icons.Value) Sprite.Register(name, texture);
    }

    // An upright bullet: a brass case under a copper tip.
    private static Texture2D Bullet()
    {
        var painter = new SpritePainter(Size, Size)
            .RoundedRect(new Rect(44, 10, 40, 66), 8f, new Color(0.95f, 0.68f, 0.18f))
            .RoundedRect(new Rect(40, 10, 48, 12), 5f, new Color(0.80f, 0.52f, 0.10f));
        painter.Shape(new Color(0.93f, 0.42f, 0.26f), p => TipDistance(p));
        return painter.RoundedRect(new Rect(52, 26, 8, 42), 4f, new Color(1f, 0.9f, 0.6f, 0.7f)).texture;
    }

    private static float TipDistance(Vector2 p)
    {
        // A rounded ogive: a circle squashed upwards above the case.
        var local = new Vector2((p.X - 64f) / 20f, (p.Y - 76f) / 42f);
        return local.Y < 0f ? 100f : (local.Length() - 1f) * 20f;
    }

    private static Texture2D Bolt()
    {
        // The painter fills convex shapes only, so the zigzag is two overlapping pieces.
        var yellow = new Color(1f, 0.82f, 0.16f);
        var painter = new SpritePainter(Size, Size);
        painter.Polygon(yellow, new Vector2(62f, 122f), new Vector2(92f, 122f), new Vector2(72f, 64f), new Vector2(30f, 56f));
        painter.Polygon(yellow, new Vector2(50f, 72f), new Vector2(98f, 76f), new Vector2(42f, 4f));
        return painter.texture;
    }

    private static Texture2D Heart()
    {
        var red = new Color(0.94f, 0.27f, 0.36f);
        var painter = new SpritePainter(Size, Size)
            .Circle(new Vector2(44f, 78f), 28f, red)
            .Circle(new Vector2(84f, 78f), 28f, red);
        painter.Polygon(red, new Vector2(18f, 70f), new Vector2(64f, 14f), new Vector2(110f, 70f), new Vector2(64f, 92f));
        return painter.Circle(new Vector2(38f, 86f), 9f, new Color(1f, 1f, 1f, 0.55f)).texture;
    }
}
