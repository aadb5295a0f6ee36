namespace Quorvane;

/// <summary>
/// The caller's handle on one playing effect: place it, bound its time, hear when it is put away,
/// or stop it early.
/// </summary>
public sealed class ParticleCase
{
    private float disableTime = -1f;
    private readonly ParticleSystem? particleSystem;
    private readonly ParticleBehaviour? specialBehavior;
    private readonly bool resetParent;

    public event SimpleCallback? Disabled;

    public ParticleCase(ParticleSystem? particleSystem, bool isDelayed, bool resetParent)
    {
        if (particleSystem is null)
        {
            Log.Error("ParticleCase constructor error: 'particleSystem' cannot be null. Please provide a valid ParticleSystem instance.");
            return;
        }
        this.particleSystem = particleSystem;
        this.resetParent = resetParent;
        specialBehavior = particleSystem.GetComponent<ParticleBehaviour>();
        Begin(isDelayed);
    }

    /// <summary>A case made ahead of its first play, free and touching nothing yet.</summary>
    private ParticleCase(ParticleSystem particleSystem)
    {
        this.particleSystem = particleSystem;
        specialBehavior = particleSystem.GetComponent<ParticleBehaviour>();
    }

    internal static ParticleCase Ahead(ParticleSystem particleSystem) => new(particleSystem);

    /// <summary>True from a play until the controller has put the effect away; a case is played again only once it is free.</summary>
    internal bool InUse { get; set; }

    /// <summary>A fresh play of the same system on this case: no time bound, no listener, not stopped.</summary>
    internal void Rearm(bool isDelayed)
    {
        disableTime = -1f;
        Disabled = null;
        Begin(isDelayed);
    }

    private void Begin(bool isDelayed)
    {
        IsForceStopped = false;
        InUse = true;
        if (isDelayed) particleSystem!.Stop(true, ParticleSystemStopBehavior.StopEmittingAndClear);
        else particleSystem!.Play();
        specialBehavior?.OnParticleActivated();
    }

    public ParticleSystem? ParticleSystem => particleSystem;
    public ParticleBehaviour? SpecialBehavior => specialBehavior;
    public bool ResetParent => resetParent;
    public bool IsForceStopped { get; private set; }
    public float DisableTime => disableTime;

    internal bool SystemExists => EngineObject.Exists(particleSystem);

    public ParticleCase SetPosition(Vector3 position)
    {
        if (SystemExists) particleSystem!.transform.position = position;
        return this;
    }

    public ParticleCase SetScale(Vector3 scale)
    {
        if (SystemExists) particleSystem!.transform.localScale = scale;
        return this;
    }

    public ParticleCase SetRotation(Quaternion rotation)
    {
        if (SystemExists) particleSystem!.transform.localRotation = rotation;
        return this;
    }

    public ParticleCase SetTarget(Transform parent, Vector3 localPosition)
    {
        if (!SystemExists) return this;
        particleSystem!.transform.SetParent(parent);
        particleSystem.transform.localPosition = localPosition;
        return this;
    }

    /// <summary>Ends the effect this many seconds of game time from now, whether or not it is still alive.</summary>
    public ParticleCase SetDuration(float duration)
    {
        disableTime = Time.time + duration;
        return this;
    }

    public ParticleCase SetOnDisabled(SimpleCallback? callback)
    {
        Disabled = callback;
        return this;
    }

    public void ForceDisable(ParticleSystemStopBehavior stopBehavior = ParticleSystemStopBehavior.StopEmittingAndClear)
    {
        IsForceStopped = true;
        if (SystemExists)
        {
            if (resetParent) particleSystem!.transform.SetParent(null);
            particleSystem!.Stop(true, stopBehavior);
        }
        Disabled?.Invoke();
    }

    public bool IsForceDisabledRequired() => IsForceStopped || (disableTime != -1f && Time.time > disableTime);

    /// <summary>The natural end: back to the scene root (when pooled), stopped, deactivated, then the callbacks.</summary>
    internal void OnDisable()
    {
        PutAway();
        specialBehavior?.OnParticleDisabled();
        Disabled?.Invoke();
    }

    /// <summary>Stops the effect and frees its object, so a pooled instance is free again; no callbacks.</summary>
    internal void PutAway()
    {
        if (!SystemExists) return;
        if (resetParent) particleSystem!.transform.SetParent(null);
        particleSystem!.Stop(true, ParticleSystemStopBehavior.StopEmittingAndClear);
        particleSystem.gameObject.SetActive(false);
    }

    /// <summary>Runs the action on the effect's main system, then on every system below it.</summary>
    public void ApplyToParticles(Action<ParticleSystem> action)
    {
        if (!SystemExists) return;
        action(particleSystem!);
        foreach (var child in particleSystem!.GetComponentsInChildren<ParticleSystem>(true))
            if (child != particleSystem) action(child);
    }
}
