namespace Quorvane;

/// <summary>The bursts of a finish line, with the empty slots of a template's list skipped.</summary>
public static class FinishParticles
{
    public static void Play(List<ParticleSystem?> particles)
    {
        for (int i = 0; i < particles.Count; i++)
            if (EngineObject.Exists(particles[i])) particles[i]!.Play();
    }

    public static void StopAndClear(List<ParticleSystem?> particles)
    {
        for (int i = 0; i < particles.Count; i++)
        {
            var system = particles[i];
            if (!EngineObject.Exists(system)) continue;
            system!.Stop();
            system.Clear();
        }
    }
}
