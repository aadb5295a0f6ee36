/*
 * Builds particle effects in code and publishes them under fixed names. Register gives Template a
 * builder per name; a builder receives the effect's root object, gets a ParticleSystem with shared
 * defaults from Emitter, and then sets its own bursts, ranges and fades. Particles looks the same
 * names up again and wraps the templates for the particles controller, so Register has to run
 * before it. The gate and booster templates find their effects through these constants too.
 */
namespace Quorvane;

/// <summary>
/// The named effects of the game, built by code: sparks on hits, a glitter on money, the muzzle
/// flash, debris and dust when something breaks, confetti at the finish and a small bullet pop.
/// </summary>
public static class ParticleEffects
{
    public const string GATE_HIT = "Gate Hit";
    public const string HIT = "Hit";
    public const string MONEY_PICKUP = "Money Pickup";
    public const string MUZZLE_FLASH = "Muzzle Flash";
    public const string DESTRUCTION = "Destruction Burst";
    public const string CONFETTI = "Confetti";
    public const string BULLET_EXPLOSION = "Bullet Explosion";

    /// <summary>
    /// Order matters: Particles caps entries 0 and 1 by index, so GATE_HIT and HIT must stay first.
    /// A name added here also needs its own line in Register.
    /// </summary>
    private static readonly string[] Names = { GATE_HIT, HIT, MONEY_PICKUP, MUZZLE_FLASH, DESTRUCTION, CONFETTI, BULLET_EXPLOSION };

    // The sparks of hits, played by the volley: made before a level runs and bounded, since a crowd
    // firing into a gate would otherwise keep hundreds of them alive, each an object of its own.
    private const int GateHitInstances = 48;
    private const int HitInstances = 24;

    public static void Register()
    {
        Template.Register(GATE_HIT, root => Sparks(root, 14, new Color(0.2f, 0.85f, 1f), new Color(0.75f, 0.97f, 1f), 2f, 4.5f, 0.3f));
        Template.Register(HIT, root => Sparks(root, 8, new Color(1f, 0.55f, 0.1f), new Color(1f, 0.85f, 0.3f), 3f, 5f, 0.24f));
        Template.Register(MONEY_PICKUP, MoneyPickup);
        Template.Register(MUZZLE_FLASH, MuzzleFlash);
        Template.Register(DESTRUCTION, Destruction);
        Template.Register(CONFETTI, Confetti);
        Template.Register(BULLET_EXPLOSION, root => Sparks(root, 6, new Color(1f, 0.45f, 0.15f), new Color(1f, 0.8f, 0.3f), 1.5f, 3f, 0.3f));
    }

    /// <summary>The scene's list for the particles controller, in registration order.</summary>
    public static Particle[] Particles()
    {
        var list = new Particle[Names.Length];
        for (int i = 0; i < Names.Length; i++) list[i] = new Particle(Names[i], Template.Find(Names[i]));
        Bound(list[0], GateHitInstances);
        Bound(list[1], HitInstances);
        return list;
    }

    /// <summary>
    /// Warm count and maximum are the same number, so what is made ahead is also the ceiling: 48
    /// for gate hits, 24 for hits. The other effects keep the defaults of Particle.
    /// </summary>
    private static void Bound(Particle particle, int instances)
    {
        particle.warmCount = instances;
        particle.maxCount = instances;
    }

    private static ParticleSystem Emitter(GameObject go, float duration)
    {
        var system = go.AddComponent<ParticleSystem>();
        system.playOnAwake = false;
        system.duration = duration;
        // In world space, particles already emitted stay behind when the emitter moves.
        // MuzzleFlash overrides this after calling Emitter.
        system.simulationSpace = ParticleSystemSimulationSpace.World;
        system.startSpeed = 0f;
        return system;
    }

    /// <summary>How each particle starts: speed, lifetime and size drawn in their ranges, colour between two.</summary>
    private static void Birth(ParticleSystem s, ParticleRange speed, ParticleRange lifetime, ParticleRange size, Color a, Color b)
    {
        s.startSpeed = speed;
        s.startLifetime = lifetime;
        s.startSize = size;
        s.startColor = a;
        s.startColorAlt = b;
        s.randomBetweenColors = true;
    }

    /// <summary>
    /// One burst at time zero, slowed by drag. The size argument is the upper bound and 60% of it
    /// the lower: HIT passes 0.24, so its sparks start between 0.144 and 0.24.
    /// </summary>
    private static void Sparks(GameObject root, int count, Color a, Color b, float minSpeed, float maxSpeed, float size)
    {
        var s = Emitter(root, 0.2f);
        s.bursts = new[] { new ParticleBurst(0f, count) };
        s.shapeRadius = 0.1f;
        Birth(s, new ParticleRange(minSpeed, maxSpeed), new ParticleRange(0.2f, 0.4f), new ParticleRange(size * 0.6f, size), a, b);
        s.drag = 3f;
        s.sizeOverLifetime = static t => 1f - t;
    }

    private static void MoneyPickup(GameObject root)
    {
        var s = Emitter(root, 0.3f);
        s.bursts = new[] { new ParticleBurst(0f, 10), new ParticleBurst(0.1f, 6) };
        s.shape = ParticleEmitShape.Hemisphere;
        s.shapeRadius = 0.3f;
        Birth(s, new ParticleRange(1.5f, 3f), new ParticleRange(0.45f, 0.7f), new ParticleRange(0.14f, 0.28f), new Color(1f, 0.78f, 0.1f), new Color(1f, 0.92f, 0.45f));
        // Negative gravity makes the glitter drift upwards instead of falling.
        s.gravityModifier = -0.2f;
        s.drag = 2f;
        // White leaves the start colour alone, so only alpha changes. Squaring t holds the glitter
        // bright early on: alpha is still 0.75 at half life and reaches 0 at the end.
        s.colorOverLifetime = static t => new Color(1f, 1f, 1f, 1f - t * t);
    }

    private static void MuzzleFlash(GameObject root)
    {
        var s = Emitter(root, 0.05f);
        // Local space keeps the flash attached to the muzzle while the gun moves.
        s.simulationSpace = ParticleSystemSimulationSpace.Local;
        s.bursts = new[] { new ParticleBurst(0f, 6) };
        s.shape = ParticleEmitShape.Cone;
        s.coneAngle = 14f;
        Birth(s, new ParticleRange(4f, 7f), new ParticleRange(0.05f, 0.1f), new ParticleRange(0.25f, 0.4f), new Color(1f, 0.95f, 0.6f), new Color(1f, 0.7f, 0.25f));
        s.additive = true;
        s.sizeOverLifetime = static t => 1f - 0.7f * t;
    }

    /// <summary>
    /// Two systems make up the effect: the debris sits on the root, the dust on a child object,
    /// because each needs its own gravity, drag and fade.
    /// </summary>
    private static void Destruction(GameObject root)
    {
        var debris = Emitter(root, 0.2f);
        debris.bursts = new[] { new ParticleBurst(0f, 14) };
        debris.shapeRadius = 0.4f;
        Birth(debris, new ParticleRange(4f, 8f), new ParticleRange(0.6f, 1f), new ParticleRange(0.15f, 0.35f), new Color(0.9f, 0.3f, 0.25f), new Color(0.55f, 0.55f, 0.65f));
        debris.gravityModifier = 1.6f;
        debris.angularVelocity = new ParticleRange(180f, 720f);
        debris.renderMode = ParticleSystemRenderMode.Mesh;
        // Full size until 70% of the life, then a linear shrink to nothing: t = 0.85 gives 0.15 /
        // 0.3 = 0.5. Both branches give 1 at t = 0.7, so there is no jump.
        debris.sizeOverLifetime = static t => t < 0.7f ? 1f : (1f - t) / 0.3f;

        var dust = Emitter(new GameObject("Dust", root.transform), 0.2f);
        dust.bursts = new[] { new ParticleBurst(0f, 10) };
        dust.shapeRadius = 0.5f;
        dust.startSpeed = new ParticleRange(0.8f, 2f);
        dust.startLifetime = new ParticleRange(0.5f, 0.8f);
        dust.startSize = new ParticleRange(0.5f, 0.9f);
        dust.startColor = new Color(0.92f, 0.9f, 0.88f, 0.7f);
        dust.drag = 2.5f;
        // The dust swells from 0.6 to 1.4 times its start size while the next line fades it out.
        dust.sizeOverLifetime = static t => 0.6f + 0.8f * t;
        dust.colorOverLifetime = static t => new Color(1f, 1f, 1f, 1f - t);
    }

    /// <summary>
    /// One system blends between only two colours, so a warm pair on the root and a cool pair on a
    /// child give the wider mix. Each emits 45 + 25 pieces, 140 together.
    /// </summary>
    private static void Confetti(GameObject root)
    {
        ConfettiPiece(Emitter(root, 0.3f), new Color(1f, 0.35f, 0.6f), new Color(1f, 0.85f, 0.2f));
        ConfettiPiece(Emitter(new GameObject("Cool", root.transform), 0.3f), new Color(0.25f, 0.75f, 1f), new Color(0.45f, 0.95f, 0.5f));
    }

    private static void ConfettiPiece(ParticleSystem s, Color a, Color b)
    {
        s.bursts = new[] { new ParticleBurst(0f, 45), new ParticleBurst(0.15f, 25) };
        s.shape = ParticleEmitShape.Hemisphere;
        s.shapeRadius = 0.8f;
        Birth(s, new ParticleRange(6f, 11f), new ParticleRange(1.6f, 2.6f), new ParticleRange(0.14f, 0.24f), a, b);
        s.gravityModifier = 0.7f;
        s.drag = 1.3f;
        s.angularVelocity = new ParticleRange(180f, 540f);
        s.renderMode = ParticleSystemRenderMode.Mesh;
        s.mesh = Mesh.Get(PrimitiveType.Quad);
        // The shrink takes the last fifth of the life, about 0.3 to 0.5 seconds for lifetimes of
        // 1.6 to 2.6.
        s.sizeOverLifetime = static t => t < 0.8f ? 1f : (1f - t) / 0.2f;
    }
}
