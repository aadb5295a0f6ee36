namespace Quorvane;

/// <summary>The bullets: a glowing slug with a streak behind it and a trigger long enough not to skip thin targets.</summary>
public static class BulletTemplates
{
    public const string YELLOW = "Bullet";
    public const string PELLET = "Bullet Pellet";
    public const string TRACER = "Bullet Tracer";
    public const string PLASMA = "Bullet Plasma";
    public const string GOLD = "Bullet Gold";
    public const string ENEMY = "Bullet Enemy";

    public const int PlayerBulletLayer = CombatLayers.PlayerBullet;

    public static void Register()
    {
        Add(YELLOW, new Color(1f, 0.85f, 0.2f), 0.14f, 0.7f);
        Add(PELLET, new Color(1f, 0.6f, 0.2f), 0.11f, 0.45f);
        Add(TRACER, new Color(1f, 0.95f, 0.6f), 0.11f, 1.3f);
        Add(PLASMA, new Color(0.35f, 0.95f, 1f), 0.2f, 0.9f, explode: true);
        Add(GOLD, new Color(1f, 0.75f, 0.1f), 0.16f, 0.8f);
        Add(ENEMY, new Color(1f, 0.25f, 0.3f), 0.16f, 0.6f);
    }

    private static void Add(string name, Color color, float size, float trailLength, bool explode = false) => Template.Register(name, root =>
    {
        root.layer = PlayerBulletLayer;
        var bullet = root.AddComponent<BulletBehavior>();
        var glow = CrowdMaterials.Of(color, glow: true);
        // A box, not a sphere: a volley puts a thousand of them on screen, and each sphere is 30 times the triangles.
        Shapes.Part("Slug", root.transform, PrimitiveType.Box, glow, Vector3.Zero, new Vector3(size, size, size * 1.6f));
        var trail = Shapes.Part("Trail", root.transform, PrimitiveType.Box, glow, Vector3.Zero, new Vector3(size * 0.4f)).gameObject.AddComponent<BulletTrail>();
        trail.length = trailLength;
        trail.width = size * 0.45f;
        bullet.trailRenderer = trail;
        if (explode && Shapes.Effect(ParticleEffects.BULLET_EXPLOSION, root.transform, Vector3.Zero) is { } burst)
        {
            bullet.explode = true;
            bullet.explodeParticle = [burst];
        }
        var collider = root.AddComponent<BoxCollider>();
        collider.size = new Vector3(size * 1.5f, size * 1.5f, 0.6f);
        // A trigger: the runners' bodies are plain colliders, and two plain colliders never meet, so an
        // enemy's shot would pass through every runner.
        collider.isTrigger = true;
    });
}
