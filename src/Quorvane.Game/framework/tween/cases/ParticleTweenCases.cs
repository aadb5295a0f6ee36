namespace Quorvane;

/// <summary>Waits on particle systems.</summary>
public static class ParticleTweenCases
{
    /// <summary>Completes on the first step at which the system (with the systems below it) is no longer alive.</summary>
    public static TweenCase WaitForEnd(this ParticleSystem particleSystem, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new WaitForEndCase(particleSystem), Tween.MaxDuration, delay, unscaledTime, updateMethod);

    public sealed class WaitForEndCase : TweenCase
    {
        private readonly ParticleSystem particleSystem;

        public WaitForEndCase(ParticleSystem particleSystem)
        {
            this.particleSystem = particleSystem;
            parentObject = particleSystem.gameObject;
        }

        public override bool Validate() => EngineObject.Exists(particleSystem);

        public override void Invoke(float deltaTime)
        {
            if (!particleSystem.IsAlive(true)) Complete();
        }

        public override void DefaultComplete() { }
    }
}
