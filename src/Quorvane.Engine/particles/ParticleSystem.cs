using System.Numerics;

namespace Quorvane.Engine.Particles;

/// <summary>
/// A CPU particle emitter: bursts and a steady rate over a cycle, particles with a lifetime, a start
/// speed, size, colour and spin, gravity, and size and colour over their life. Particles live in the
/// emitter's local space (they follow it) or in world space (they stay where they were born). The
/// frame step allocates nothing once the particle buffer has grown to its working size.
/// </summary>
public sealed class ParticleSystem : Behaviour, ISwapRegistered
{
    /// <summary>The pull applied through <see cref="gravityModifier"/>, in units per second squared.</summary>
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    internal LiveParticle[] live = Array.Empty<LiveParticle>();
    internal int liveCount;
    int ISwapRegistered.registryIndex { get; set; } = -1;
    private bool playing;
    private bool emitting;
    private float cycleTime;
    private float rateAccumulator;
    private ParticleBurst[] burstList = Array.Empty<ParticleBurst>();
    private int firedBursts;

    // Emission.
    public float duration { get; set; } = 1f;
    public bool loop { get; set; }
    /// <summary>Starts the system each time its object becomes active.</summary>
    public bool playOnAwake { get; set; } = true;
    public float rateOverTime { get; set; }
    public int maxParticles { get; set; } = 1000;
    public bool useUnscaledTime { get; set; }

    public ParticleBurst[] bursts
    {
        get => burstList;
        set
        {
            burstList = value is null ? Array.Empty<ParticleBurst>() : (ParticleBurst[])value.Clone();
            Array.Sort(burstList, static (a, b) => a.time.CompareTo(b.time));
        }
    }

    // Birth.
    public ParticleEmitShape shape { get; set; } = ParticleEmitShape.Sphere;
    /// <summary>Radius of the sphere, hemisphere and the cone's base.</summary>
    public float shapeRadius { get; set; }
    /// <summary>Half-angle of the cone in degrees.</summary>
    public float coneAngle { get; set; } = 25f;
    public Vector3 boxSize { get; set; } = Vector3.One;
    public ParticleRange startLifetime { get; set; } = new(1f);
    public ParticleRange startSpeed { get; set; } = new(5f);
    public ParticleRange startSize { get; set; } = new(1f);
    /// <summary>Degrees: the billboard's roll, or the spin of a mesh particle at birth.</summary>
    public ParticleRange startRotation { get; set; } = new(0f);
    /// <summary>Degrees per second.</summary>
    public ParticleRange angularVelocity { get; set; } = new(0f);
    public Color startColor { get; set; } = Color.white;
    /// <summary>Each particle's colour is drawn between <see cref="startColor"/> and this one.</summary>
    public Color startColorAlt { get; set; } = Color.white;
    public bool randomBetweenColors { get; set; }

    // Over life (t runs 0..1 over each particle's life).
    public float gravityModifier { get; set; }
    /// <summary>Share of the speed lost per second (0 keeps it all).</summary>
    public float drag { get; set; }
    public Func<float, float>? sizeOverLifetime { get; set; }
    public Func<float, Color>? colorOverLifetime { get; set; }

    public ParticleSystemSimulationSpace simulationSpace { get; set; } = ParticleSystemSimulationSpace.Local;

    // Drawing.
    public ParticleSystemRenderMode renderMode { get; set; } = ParticleSystemRenderMode.Billboard;
    /// <summary>The mesh of <see cref="ParticleSystemRenderMode.Mesh"/> particles (a box when none).</summary>
    public Mesh? mesh { get; set; }
    /// <summary>Glowing particles add their light; others blend over what is behind them.</summary>
    public bool additive { get; set; }

    public bool isPlaying => playing;
    public bool isEmitting => emitting;
    public bool isStopped => !playing && liveCount == 0;
    public int particleCount => liveCount;
    /// <summary>Seconds into the current cycle.</summary>
    public float time => cycleTime;

    public void Play(bool withChildren = true)
    {
        if (CheckDestroyed(nameof(Play))) return;
        PlaySelf();
        if (withChildren) ForChildren(this, ChildAction.Play, ParticleSystemStopBehavior.StopEmitting);
    }

    public void Stop(bool withChildren = true, ParticleSystemStopBehavior stopBehavior = ParticleSystemStopBehavior.StopEmitting)
    {
        if (CheckDestroyed(nameof(Stop))) return;
        StopSelf(stopBehavior);
        if (withChildren) ForChildren(this, ChildAction.Stop, stopBehavior);
    }

    public void Clear(bool withChildren = true)
    {
        if (CheckDestroyed(nameof(Clear))) return;
        liveCount = 0;
        if (withChildren) ForChildren(this, ChildAction.Clear, ParticleSystemStopBehavior.StopEmitting);
    }

    /// <summary>True while it still emits or any particle lives, here or (by default) in a system below it.</summary>
    public bool IsAlive(bool withChildren = true)
    {
        if (destroyed) return false;
        if (emitting || liveCount > 0) return true;
        return withChildren && AnyChildAlive(transform);
    }

    /// <summary>Emits particles now, playing or not.</summary>
    public void Emit(int count)
    {
        if (CheckDestroyed(nameof(Emit))) return;
        for (int i = 0; i < count; i++) Spawn();
    }

    private void PlaySelf()
    {
        if (playing && emitting) return;
        playing = true;
        emitting = true;
        cycleTime = 0f;
        rateAccumulator = 0f;
        firedBursts = 0;
    }

    private void StopSelf(ParticleSystemStopBehavior stopBehavior)
    {
        playing = false;
        emitting = false;
        if (stopBehavior == ParticleSystemStopBehavior.StopEmittingAndClear) liveCount = 0;
    }

    private enum ChildAction { Play, Stop, Clear }

    private static void ForChildren(ParticleSystem root, ChildAction action, ParticleSystemStopBehavior stopBehavior)
        => WalkChildren(root.transform, action, stopBehavior);

    private static void WalkChildren(Transform parent, ChildAction action, ParticleSystemStopBehavior stopBehavior)
    {
        for (int i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            var system = child.gameObject.GetComponent<ParticleSystem>();
            if (system is not null)
            {
                if (action == ChildAction.Play) system.PlaySelf();
                else if (action == ChildAction.Stop) system.StopSelf(stopBehavior);
                else system.liveCount = 0;
            }
            WalkChildren(child, action, stopBehavior);
        }
    }

    private static bool AnyChildAlive(Transform parent)
    {
        for (int i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            var system = child.gameObject.GetComponent<ParticleSystem>();
            if (system is not null && (system.emitting || system.liveCount > 0)) return true;
            if (AnyChildAlive(child)) return true;
        }
        return false;
    }

    internal void Simulate(float dt)
    {
        if (dt <= 0f) return;
        // Age first, so a particle born this frame starts its life at zero.
        AgeParticles(dt);
        if (emitting) RunEmission(dt);
        if (!emitting && liveCount == 0) playing = false;
    }

    private void RunEmission(float dt)
    {
        float cycle = MathF.Max(duration, 0.0001f);
        cycleTime += dt;
        FireBursts(MathF.Min(cycleTime, cycle));
        rateAccumulator += rateOverTime * dt;
        while (rateAccumulator >= 1f)
        {
            rateAccumulator -= 1f;
            Spawn();
        }
        if (cycleTime < cycle) return;
        if (!loop)
        {
            emitting = false;
            return;
        }
        cycleTime -= cycle * MathF.Floor(cycleTime / cycle);
        firedBursts = 0;
        FireBursts(cycleTime);
    }

    // Bursts are kept in time order; each fires once a cycle when its time comes.
    private void FireBursts(float upTo)
    {
        while (firedBursts < burstList.Length && burstList[firedBursts].time <= upTo)
        {
            int count = burstList[firedBursts].count;
            for (int i = 0; i < count; i++) Spawn();
            firedBursts++;
        }
    }

    private void AgeParticles(float dt)
    {
        var pull = Gravity * gravityModifier * dt;
        if (simulationSpace == ParticleSystemSimulationSpace.Local && gravityModifier != 0f)
            pull = transform.InverseTransformDirection(pull);
        float keep = drag > 0f ? MathF.Max(0f, 1f - drag * dt) : 1f;
        for (int i = liveCount - 1; i >= 0; i--)
        {
            ref var p = ref live[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                live[i] = live[--liveCount];
                continue;
            }
            p.velocity = (p.velocity + pull) * keep;
            p.position += p.velocity * dt;
            p.rotation += p.spin * dt;
            float t = p.age / p.lifetime;
            p.size = sizeOverLifetime is null ? p.startSize : p.startSize * sizeOverLifetime(t);
            p.color = colorOverLifetime is null ? p.startColor : Multiply(p.startColor, colorOverLifetime(t));
        }
    }

    private void Spawn()
    {
        if (liveCount >= maxParticles) return;
        if (liveCount == live.Length) Array.Resize(ref live, Math.Min(Math.Max(16, live.Length * 2), Math.Max(1, maxParticles)));
        ShapePoint(out var position, out var direction);
        var velocity = direction * startSpeed.Sample(ParticleRandom.Value());
        if (simulationSpace == ParticleSystemSimulationSpace.World)
        {
            position = transform.TransformPoint(position);
            velocity = transform.TransformDirection(velocity);
        }
        ref var p = ref live[liveCount++];
        p.position = position;
        p.velocity = velocity;
        p.age = 0f;
        p.lifetime = MathF.Max(0.0001f, startLifetime.Sample(ParticleRandom.Value()));
        p.startSize = startSize.Sample(ParticleRandom.Value());
        p.size = p.startSize * (sizeOverLifetime?.Invoke(0f) ?? 1f);
        p.startColor = randomBetweenColors ? Color.LerpUnclamped(startColor, startColorAlt, ParticleRandom.Value()) : startColor;
        p.color = colorOverLifetime is null ? p.startColor : Multiply(p.startColor, colorOverLifetime(0f));
        p.rotation = startRotation.Sample(ParticleRandom.Value());
        p.spin = angularVelocity.Sample(ParticleRandom.Value());
        p.axis = Vector3.Normalize(ParticleRandom.InsideUnitSphere());
    }

    private void ShapePoint(out Vector3 position, out Vector3 direction)
    {
        switch (shape)
        {
            case ParticleEmitShape.Cone:
                float angle = Mathf.Clamp(coneAngle, 0f, 89f) * Mathf.Deg2Rad;
                float turn = ParticleRandom.Value() * MathF.PI * 2f;
                float reach = MathF.Sqrt(ParticleRandom.Value());
                var radial = new Vector3(MathF.Cos(turn), MathF.Sin(turn), 0f) * reach;
                position = radial * shapeRadius;
                direction = Vector3.Normalize(new Vector3(radial.X * MathF.Tan(angle), radial.Y * MathF.Tan(angle), 1f));
                return;
            case ParticleEmitShape.Box:
                position = new Vector3(ParticleRandom.Signed() * boxSize.X, ParticleRandom.Signed() * boxSize.Y, ParticleRandom.Signed() * boxSize.Z) * 0.5f;
                direction = Vector3.UnitZ;
                return;
            default:
                direction = Vector3.Normalize(ParticleRandom.InsideUnitSphere());
                if (shape == ParticleEmitShape.Hemisphere && direction.Y < 0f) direction.Y = -direction.Y;
                position = direction * shapeRadius * ParticleRandom.Value();
                return;
        }
    }

    private static Color Multiply(Color a, Color b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);

    /// <summary>Where a particle is in the world (local-space particles follow the emitter).</summary>
    internal Vector3 WorldPosition(in LiveParticle p, in Matrix4x4 localToWorld)
        => simulationSpace == ParticleSystemSimulationSpace.World ? p.position : Vector3.Transform(p.position, localToWorld);

    /// <summary>
    /// Grows the buffer to the most particles the settings keep alive at once (every burst of as many
    /// cycles as a particle outlives, and the rate over a lifetime), so a pooled effect, made and
    /// enabled once before play, never grows it while a level runs.
    /// </summary>
    private void Reserve()
    {
        int size = WorkingSize();
        if (live.Length < size) Array.Resize(ref live, size);
    }

    internal int WorkingSize()
    {
        float life = MathF.Max(0f, MathF.Max(startLifetime.min, startLifetime.max));
        float cycle = MathF.Max(duration, 0.0001f);
        double burstCount = 0;
        for (int i = 0; i < burstList.Length; i++) burstCount += Math.Max(0, burstList[i].count);
        double cycles = loop ? Math.Ceiling(life / cycle) + 1 : 1;
        double rated = Math.Ceiling(Math.Max(0f, rateOverTime) * (loop ? life : MathF.Min(life, cycle)));
        return (int)Math.Clamp(burstCount * cycles + rated, 0, Math.Max(0, maxParticles));
    }

    private bool CheckDestroyed(string operation)
    {
        if (!destroyed) return false;
        Log.Error($"Cannot {operation} a destroyed particle system");
        return true;
    }

    internal override void RunEnable()
    {
        Reserve();
        ParticleSystems.Add(this);
        base.RunEnable();
        if (!playOnAwake) return;
        liveCount = 0;
        playing = false;
        PlaySelf();
    }

    internal override void RunDisable()
    {
        ParticleSystems.Remove(this);
        base.RunDisable();
    }

    internal override void RunDestroy()
    {
        ParticleSystems.Remove(this);
        playing = emitting = false;
        liveCount = 0;
        base.RunDestroy();
    }
}
