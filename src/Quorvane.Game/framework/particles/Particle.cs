namespace Quorvane;

/// <summary>A named effect: a template holding a particle system, played from a pool of its own.</summary>
public sealed class Particle
{
    public string particleName = "";
    public Template? particlePrefab;
    /// <summary>Instances made before a level runs, so its plays take them rather than making new ones.</summary>
    public int warmCount;
    /// <summary>At most this many instances (0: no bound); a play at the bound restarts the instance next in turn.</summary>
    public int maxCount;

    private bool specialBehaviour;
    private Pool? particlePool;
    private bool isInitialized;

    public Particle() { }

    public Particle(string particleName, Template? particlePrefab)
    {
        this.particleName = particleName ?? "";
        this.particlePrefab = particlePrefab;
        if (string.IsNullOrEmpty(this.particleName)) Log.Error("[Particles]: Particle name can't be empty!");
        else if (particlePrefab is null) Log.Error(NoTemplateMessage(this.particleName));
    }

    public bool SpecialBehaviour => specialBehaviour;
    public Pool? ParticlePool => particlePool;
    public bool IsInitialized => isInitialized;

    internal static string NoTemplateMessage(string name) => $"[Particles]: Particle {name} has no linked template!";

    public void Init()
    {
        if (string.IsNullOrEmpty(particleName))
        {
            Log.Error("[Particles]: Particle name can't be empty!");
            return;
        }
        if (particlePrefab is null)
        {
            Log.Error(NoTemplateMessage(particleName));
            return;
        }
        if (isInitialized) return;
        // A pool of objects that cannot play would fail at every play: refuse it here, once.
        if (!particlePrefab.RootCarries<ParticleSystem>())
        {
            Log.Error($"[Particles]: The template '{particlePrefab.name}' of particle {particleName} has no particle system!");
            return;
        }
        particlePool = new Pool(particlePrefab, "Particle_" + particleName);
        if (maxCount > 0)
        {
            particlePool.CapSize = true;
            particlePool.MaxSize = maxCount;
        }
        specialBehaviour = particlePrefab.RootCarries<ParticleBehaviour>();
        isInitialized = particlePool.Inited;
    }

    /// <summary>Makes the instances a level may use at once, up front.</summary>
    public void WarmUp()
    {
        if (!isInitialized) Init();
        int count = maxCount > 0 ? Math.Min(warmCount, maxCount) : warmCount;
        if (count > 0) particlePool?.CreatePoolObjects(count);
    }

    public ParticleCase? Play(float delay = 0f) => ParticlesController.PlayParticle(this, delay);

    public void Destroy()
    {
        if (particlePool is not null) PoolManager.DestroyPool(particlePool);
        particlePool = null;
        isInitialized = false;
    }
}
