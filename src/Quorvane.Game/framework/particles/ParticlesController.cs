using System.Collections;
using System.Runtime.CompilerServices;

namespace Quorvane;

/// <summary>
/// Registers the scene's named effects, plays them from their pools (or plays a given system), and
/// every 7 frames puts away the effects that have ended, telling their callers.
/// </summary>
public sealed class ParticlesController : Behaviour
{
    public const int CHECK_INTERVAL_FRAMES = 7;

    private static readonly Dictionary<int, Particle> registerParticles = new();
    private static readonly List<ParticleCase> activeParticles = new();
    private static readonly List<TweenCase> delayedParticles = new();
    private static readonly List<ParticleSystem> handlelessParticles = new();
    // A system of an object's own (an obstacle's burst, a gate's pick-up) is played on one case, again
    // and again, once the last play has been put away.
    private static readonly ConditionalWeakTable<ParticleSystem, ParticleCase> ownCases = new();

    static ParticlesController() => EngineServices.OnReset(() =>
    {
        registerParticles.Clear();
        activeParticles.Clear();
        delayedParticles.Clear();
        handlelessParticles.Clear();
        ownCases.Clear();
    });

    public Particle[] particles = Array.Empty<Particle>();

    public static IReadOnlyList<ParticleCase> ActiveParticles => activeParticles;
    public static IReadOnlyList<TweenCase> DelayedParticles => delayedParticles;

    public void Init()
    {
        foreach (var particle in particles) RegisterParticle(particle);
        StartCoroutine(CheckForEnded());
    }

    public static int RegisterParticle(string name, Template? template) => RegisterParticle(new Particle(name, template));

    public static int RegisterParticle(Particle particle)
    {
        if (string.IsNullOrEmpty(particle.particleName))
        {
            Log.Error("[Particle Controller]: Particle can't be initialized with empty name!");
            return -1;
        }
        if (particle.particlePrefab is null)
        {
            Log.Error($"[Particle Controller]: Particle {particle.particleName} can't be initialized without a linked template!");
            return -1;
        }
        int hash = KeyHash.Of(particle.particleName);
        if (registerParticles.ContainsKey(hash))
        {
            Log.Error("[Particle Controller]: Particle with name " + particle.particleName + " already register!");
            return -1;
        }
        particle.Init();
        if (!particle.IsInitialized) return -1;
        registerParticles.Add(hash, particle);
        return hash;
    }

    public static bool HasParticle(string name) => registerParticles.ContainsKey(KeyHash.Of(name));

    public static bool HasParticle(int hash) => registerParticles.ContainsKey(hash);

    public static ParticleCase? PlayParticle(string name, float delay = 0f)
    {
        if (registerParticles.TryGetValue(KeyHash.Of(name), out var particle)) return PlayFromPool(particle, delay);
        Log.Error("[Particles System]: Particle with type " + name + " is missing!");
        return null;
    }

    public static ParticleCase? PlayParticle(int hash, float delay = 0f)
    {
        if (registerParticles.TryGetValue(hash, out var particle)) return PlayFromPool(particle, delay);
        Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[Particles System]: Particle with hash {0} is missing!", hash));
        return null;
    }

    public static ParticleCase? PlayParticle(Particle? particle, float delay = 0f)
    {
        if (particle is null)
        {
            Log.Error("PlayParticle error: 'particle' cannot be null. Please provide a valid Particle instance.");
            return null;
        }
        return PlayFromPool(particle, delay);
    }

    public static ParticleCase? PlayParticle(ParticleSystem? particleSystem, float delay = 0f)
    {
        if (particleSystem is null || !Exists(particleSystem))
        {
            Log.Error("PlayParticle error: 'particleSystem' cannot be null. Please provide a valid ParticleSystem instance.");
            return null;
        }
        if (ownCases.TryGetValue(particleSystem, out var own) && !own.InUse)
        {
            particleSystem.gameObject.SetActive(true);
            own.Rearm(delay > 0f);
            return Track(own, particleSystem, delay);
        }
        var made = Activate(particleSystem, delay, false);
        ownCases.AddOrUpdate(particleSystem, made);
        return made;
    }

    /// <summary>
    /// Plays a named effect at a point and hands nothing back: for effects played on every hit, which
    /// no caller stops or waits for, so playing one allocates nothing. It is put away when it ends.
    /// </summary>
    public static void PlayParticleAt(string name, Vector3 position)
    {
        if (!registerParticles.TryGetValue(KeyHash.Of(name), out var particle))
        {
            Log.Error("[Particles System]: Particle with type " + name + " is missing!");
            return;
        }
        if (!particle.IsInitialized) particle.Init();
        var pool = particle.ParticlePool;
        var instance = pool?.GetPooledObject();
        bool restarted = instance is null && particle.maxCount > 0;
        // At its bound a hit effect restarts its instance next in turn, which is still in the list.
        if (restarted) instance = pool!.TakeInTurn();
        var system = instance?.GetComponent<ParticleSystem>();
        if (system is null)
        {
            Log.Error($"[Particles System]: Particle {particle.particleName} has no free instance to play!");
            return;
        }
        if (restarted) system.Stop(true, ParticleSystemStopBehavior.StopEmittingAndClear);
        system.transform.position = position;
        system.gameObject.SetActive(true);
        system.Play();
        system.GetComponent<ParticleBehaviour>()?.OnParticleActivated();
        if (!restarted || !handlelessParticles.Contains(system)) handlelessParticles.Add(system);
    }

    /// <summary>Makes the case an object's own effect will play on, while its level loads rather than at the first play.</summary>
    public static void PrepareOwn(ParticleSystem? particleSystem)
    {
        if (particleSystem is null || !Exists(particleSystem) || ownCases.TryGetValue(particleSystem, out _)) return;
        ownCases.Add(particleSystem, ParticleCase.Ahead(particleSystem));
    }

    /// <summary>Makes every registered effect's instances for a level up front.</summary>
    public static void WarmUp()
    {
        foreach (var particle in registerParticles.Values) particle.WarmUp();
    }

    private static ParticleCase? PlayFromPool(Particle particle, float delay)
    {
        if (!particle.IsInitialized) particle.Init();
        var instance = particle.ParticlePool?.GetPooledObject();
        var system = instance?.GetComponent<ParticleSystem>();
        if (system is null)
        {
            Log.Error($"[Particles System]: Particle {particle.particleName} has no free instance to play!");
            return null;
        }
        return Activate(system, delay, true);
    }

    private static ParticleCase Activate(ParticleSystem system, float delay, bool resetParent)
    {
        system.gameObject.SetActive(true);
        return Track(new ParticleCase(system, delay > 0f, resetParent), system, delay);
    }

    private static ParticleCase Track(ParticleCase particleCase, ParticleSystem system, float delay)
    {
        if (delay <= 0f)
        {
            activeParticles.Add(particleCase);
            return particleCase;
        }
        TweenCase? wait = null;
        wait = Tween.DelayedCall(delay, () =>
        {
            delayedParticles.Remove(wait!);
            // The wait may outlast the system, or the caller may have stopped it meanwhile.
            if (!particleCase.SystemExists) return;
            if (particleCase.IsForceStopped)
            {
                particleCase.PutAway();
                particleCase.InUse = false;
                return;
            }
            system.Play();
            activeParticles.Add(particleCase);
        });
        if (wait is not null) delayedParticles.Add(wait);
        return particleCase;
    }

    private static IEnumerator CheckForEnded()
    {
        while (true)
        {
            for (int i = 0; i < CHECK_INTERVAL_FRAMES; i++) yield return null;
            CheckActive();
        }
    }

    /// <summary>One pass over the playing effects, last first so entries can leave during the walk.</summary>
    internal static void CheckActive()
    {
        CheckHandleless();
        for (int i = activeParticles.Count - 1; i >= 0; i--)
        {
            var particleCase = activeParticles[i];
            if (particleCase is null || !particleCase.SystemExists)
            {
                activeParticles.RemoveAt(i);
                continue;
            }
            if (particleCase.IsForceDisabledRequired())
            {
                // Stopped early or out of time: no callbacks, but the object still goes back to its pool.
                particleCase.PutAway();
                activeParticles.RemoveAt(i);
                particleCase.InUse = false;
                continue;
            }
            if (!particleCase.ParticleSystem!.IsAlive(true))
            {
                activeParticles.RemoveAt(i);
                particleCase.OnDisable();
                particleCase.InUse = false;
            }
        }
    }

    private static void CheckHandleless()
    {
        for (int i = handlelessParticles.Count - 1; i >= 0; i--)
        {
            var system = handlelessParticles[i];
            if (Exists(system) && system.IsAlive(true)) continue;
            handlelessParticles[i] = handlelessParticles[^1];
            handlelessParticles.RemoveAt(handlelessParticles.Count - 1);
            if (!Exists(system)) continue;
            system.Stop(true, ParticleSystemStopBehavior.StopEmittingAndClear);
            system.gameObject.SetActive(false);
            system.GetComponent<ParticleBehaviour>()?.OnParticleDisabled();
        }
    }

    protected override void OnDestroy()
    {
        handlelessParticles.Clear();
        foreach (var wait in delayedParticles) wait.KillActive();
        delayedParticles.Clear();
        activeParticles.Clear();
        foreach (var particle in registerParticles.Values) particle.Destroy();
        registerParticles.Clear();
    }
}
