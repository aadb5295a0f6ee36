/*
 * Turns a table of gun descriptions into registered templates, each drawn as a single merged mesh.
 * Register makes the bullets known first, then registers one builder per look. When a builder
 * runs, Build adds the gun behaviour, its bullet, shoot point and flash, and takes the mesh from
 * ModelOf, which keeps finished meshes by look id until the engine resets. Build and ModelOf each
 * work out the muzzle distance from the same look, so a change to the body or barrel layout has to
 * be made in both.
 */
namespace Quorvane;

/// <summary>Every gun model. Each gun record names its template "Gun " + its id.</summary>
public static class GunTemplates
{
    public const string PREFIX = "Gun ";

    private static readonly Dictionary<string, Mesh> Models = new();

    /// <summary>
    /// Field initialisers run before this body, so Models exists when its Clear is bound. After a
    /// reset the next ModelOf call bakes the mesh again instead of returning one from before it.
    /// </summary>
    static GunTemplates() => EngineServices.OnReset(Models.Clear);

    /// <summary>
    /// Static fields are initialised in textual order, so these colours must stay above Looks;
    /// below it, the table would pick up their default values.
    /// </summary>
    private static readonly Color Dark = new(0.2f, 0.21f, 0.26f);
    private static readonly Color Steel = new(0.62f, 0.66f, 0.74f);
    private static readonly Color Gold = new(1f, 0.78f, 0.18f);
    private static readonly Color Wood = new(0.62f, 0.38f, 0.2f);

    /// <summary>
    /// An id serves both as the template name's suffix and as the mesh cache key, so it must be
    /// unique: a second look with the same id would be given the first one's mesh.
    /// </summary>
    public static readonly GunLook[] Looks =
    [
        new("default_gun", new Color(1f, 0.55f, 0.2f), Dark, 0.32f),
        new("revolver", Steel, Wood, 0.34f, Drum: true),
        new("smg", Dark, new Color(0.3f, 0.8f, 1f), 0.38f, BarrelLength: 0.18f),
        new("double_barrel", Wood, Steel, 0.5f, Barrels: 2, BarrelLength: 0.35f, Stock: true, Bullet: BulletTemplates.PELLET),
        new("assault_rifle", new Color(0.35f, 0.45f, 0.3f), Dark, 0.55f, Stock: true, Scope: true),
        new("shotgun", new Color(0.75f, 0.2f, 0.2f), Dark, 0.5f, BarrelLength: 0.3f, Stock: true, Bullet: BulletTemplates.PELLET),
        new("dual_pistols", new Color(0.7f, 0.3f, 0.95f), Steel, 0.3f, Barrels: 2, BarrelLength: 0.16f),
        new("sniper", new Color(0.25f, 0.3f, 0.4f), Steel, 0.7f, BarrelLength: 0.45f, Scope: true, Stock: true, Bullet: BulletTemplates.TRACER),
        new("minigun", Steel, Dark, 0.55f, Barrels: 4, BarrelLength: 0.35f, Drum: true, Scale: 1.1f),
        new("burst_rifle", new Color(0.2f, 0.75f, 0.6f), Dark, 0.55f, Scope: true, Stock: true, Bullet: BulletTemplates.TRACER),
        new("plasma_cannon", new Color(0.25f, 0.9f, 1f), new Color(0.1f, 0.2f, 0.5f), 0.6f, BarrelLength: 0.2f, Drum: true, Scale: 1.15f, Bullet: BulletTemplates.PLASMA),
        new("golden_blaster", Gold, new Color(0.95f, 0.95f, 1f), 0.42f, Barrels: 2, BarrelLength: 0.22f, Bullet: BulletTemplates.GOLD),
        new("laser_rifle", new Color(1f, 0.3f, 0.55f), new Color(0.95f, 0.95f, 1f), 0.62f, BarrelLength: 0.3f, Scope: true, Stock: true, Bullet: BulletTemplates.PLASMA),
    ];

    public static void Register()
    {
        // Build finds its bullet by template name, so the bullets are registered before any gun
        // builder can run.
        BulletTemplates.Register();
        foreach (var look in Looks) Template.Register(PREFIX + look.Id, root => Build(root, look));
    }

    private static void Build(GameObject root, GunLook look)
    {
        var gun = root.AddComponent<GunBehavior>();
        gun.bulletTemplate = Template.Find(look.Bullet);
        // Scaling the root enlarges the model and the shoot point together, so the lengths below
        // stay in unscaled units.
        root.transform.localScale = new Vector3(look.Scale);
        // The box is only a starting mesh, replaced on the next line; the tints come from the
        // merged mesh's vertex colours.
        var model = Shapes.Part("Model", root.transform, PrimitiveType.Box, CrowdMaterials.Of(Color.white), Vector3.Zero, Vector3.One);
        model.mesh = ModelOf(look);
        float half = look.Length * 0.5f;
        // Body centre, plus half the body, plus the barrel. For default_gun that is 0.096 + 0.16 +
        // 0.25 = 0.506, exactly where ModelOf ends the barrel.
        float muzzleZ = half * 0.6f + half + look.BarrelLength;
        gun.shootPointTransform = Shapes.Node("Shoot Point", root.transform, new Vector3(0f, 0.02f, muzzleZ)).transform;
        // When no effect comes back, muzzleParticle is left as it was.
        if (Shapes.Effect(ParticleEffects.MUZZLE_FLASH, gun.shootPointTransform, Vector3.Zero) is { } flash) gun.muzzleParticle = [flash];
    }

    // A gun never moves its parts apart, so each look is one mesh, its colours in the vertices.
    // Cylinders are one unit tall: a barrel's y scale is its whole length, from the body's front to the muzzle.
    private static Mesh ModelOf(GunLook look)
    {
        if (Models.TryGetValue(look.Id, out var cached)) return cached;
        var box = PrimitiveMeshes.Build(PrimitiveType.Box);
        var rod = LowPolyMeshes.CylinderData(6);
        var cylinder = LowPolyMeshes.CylinderData(8);
        var body = look.Body;
        var accent = look.Accent;
        float half = look.Length * 0.5f;
        // The body sits forward of the origin, running from -0.4 to 1.6 of its half length, while
        // the tilted grip stays at z = 0, so the gun's origin is at the grip.
        var b = new MergedMeshBuilder()
            .Add(box, body, new Vector3(0f, 0f, half * 0.6f), new Vector3(0.1f, 0.12f, look.Length))
            .Add(box, accent, new Vector3(0f, -0.09f, 0f), new Vector3(0.07f, 0.14f, 0.08f), new Vector3(-15f, 0f, 0f));
        for (int i = 0; i < look.Barrels; i++)
        {
            var offset = BarrelOffset(i, look.Barrels);
            // The turn about x lays the upright rod along z. Its centre is half a barrel beyond
            // the body's front, so for default_gun it spans 0.256 to 0.506.
            b.Add(rod, accent, new Vector3(offset.X, 0.02f + offset.Y, half * 0.6f + half + look.BarrelLength * 0.5f), new Vector3(0.045f, look.BarrelLength, 0.045f), new Vector3(90f, 0f, 0f));
        }
        if (look.Scope) b.Add(cylinder, accent, new Vector3(0f, 0.1f, half * 0.6f), new Vector3(0.05f, look.Length * 0.4f, 0.05f), new Vector3(90f, 0f, 0f));
        // Turned about z instead, so the drum's axis runs across the gun.
        if (look.Drum) b.Add(cylinder, accent, new Vector3(0f, -0.02f, half * 0.3f), new Vector3(0.14f, 0.1f, 0.14f), new Vector3(0f, 0f, 90f));
        // Spans -0.9 to -0.2 of the half length, overlapping the body's rear end at -0.4 so that
        // no gap shows.
        if (look.Stock) b.Add(box, accent, new Vector3(0f, -0.03f, -half * 0.55f), new Vector3(0.08f, 0.1f, look.Length * 0.35f));
        return Models[look.Id] = b.Build("Gun Model " + look.Id);
    }

    /// <summary>
    /// Two barrels sit side by side and four form a two-by-two block, where index 2 gives (-0.035,
    /// 0.035). Any other count puts every barrel on the centre line, so a new multi-barrel count
    /// needs its own case.
    /// </summary>
    private static Vector2 BarrelOffset(int index, int count) => count switch
    {
        2 => new Vector2(index == 0 ? -0.035f : 0.035f, 0f),
        4 => new Vector2(index % 2 == 0 ? -0.035f : 0.035f, index < 2 ? -0.035f : 0.035f),
        _ => Vector2.Zero,
    };
}
