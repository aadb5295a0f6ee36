namespace Quorvane.Engine.Particles;

/// <summary>The enabled emitters, stepped once a frame after LateUpdate and read by the back end to draw.</summary>
public static class ParticleSystems
{
    private static readonly SwapRegistry<ParticleSystem> Items = new();

    static ParticleSystems() => EngineServices.OnReset(Items.Clear);

    public static int Count => Items.Count;
    public static ParticleSystem Get(int index) => Items[index];

    /// <summary>Every live particle of every enabled emitter.</summary>
    public static int LiveParticleCount
    {
        get
        {
            int total = 0;
            for (int i = 0; i < Items.Count; i++) total += Items[i].particleCount;
            return total;
        }
    }

    internal static void Add(ParticleSystem p) => Items.Add(p);

    internal static void Remove(ParticleSystem p) => Items.Remove(p);

    public static void Step(float deltaTime, float unscaledDeltaTime)
    {
        for (int i = Items.Count - 1; i >= 0; i--)
        {
            if (i >= Items.Count) continue;
            var p = Items[i];
            p.Simulate(p.useUnscaledTime ? unscaledDeltaTime : deltaTime);
        }
    }
}
