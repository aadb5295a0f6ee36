namespace Quorvane;

public static class ParticleSystemExtensions
{
    /// <summary>Plays this very system (not a pooled copy) through the controller, which watches it to its end.</summary>
    public static ParticleCase? PlayCase(this ParticleSystem particleSystem, float delay = 0f)
        => ParticlesController.PlayParticle(particleSystem, delay);
}
