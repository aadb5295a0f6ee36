namespace Quorvane;

/// <summary>Extra behaviour an effect's template may carry: told when the effect starts and when it is put away.</summary>
public abstract class ParticleBehaviour : Behaviour
{
    public virtual void OnParticleActivated() { }

    public virtual void OnParticleDisabled() { }
}
