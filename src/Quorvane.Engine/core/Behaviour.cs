using System.Collections;

namespace Quorvane.Engine.Core;

/// <summary>
/// A component with a switch and the lifecycle callbacks. Override only what is needed: a behaviour
/// that does not override Update, FixedUpdate or LateUpdate is never called for them.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabledSelf = true;
    internal bool started;
    internal bool registered;
    /// <summary>Membership of the behaviour passes, three bits a pass (see BehaviourList).</summary>
    internal int passBits;
    private bool live;
    /// <summary>Routines of this behaviour still in the coroutine lists, finished or not.</summary>
    internal int listedCoroutines;
    internal BehaviourTraits traits = null!;

    public bool enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value) return;
            if (destroyed)
            {
                Log.Error($"Cannot change 'enabled' of destroyed behaviour '{name}'");
                return;
            }
            bool wasActive = isActiveAndEnabled;
            enabledSelf = value;
            bool nowActive = isActiveAndEnabled;
            if (!awoken || wasActive == nowActive) return;
            if (nowActive) RunEnable(); else RunDisable();
        }
    }

    internal override bool SelfEnabled => enabledSelf;

    public bool isActiveAndEnabled => enabledSelf && awoken && !destroyed && gameObject.activeInHierarchy;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnApplicationFocus(bool hasFocus) { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationQuit() { }

    internal void InvokeStart() { started = true; Guard(Start); }

    // The per-frame calls avoid a delegate each: they run for every listener every frame.
    internal void InvokeFixedUpdate()
    {
        try { FixedUpdate(); }
        catch (Exception e) { Log.Exception(e); }
    }

    internal void InvokeUpdate()
    {
        try { Update(); }
        catch (Exception e) { Log.Exception(e); }
    }

    internal void InvokeLateUpdate()
    {
        try { LateUpdate(); }
        catch (Exception e) { Log.Exception(e); }
    }

    internal override void RunAwake()
    {
        base.RunAwake();
        Guard(Awake);
    }

    // OnEnable and OnDisable strictly alternate, however the switches are flipped (even from Awake).
    // Pooled objects switch on and off every frame, so these two call without a delegate each.
    internal override void RunEnable()
    {
        if (live) return;
        live = true;
        Runtime.Register(this);
        try { OnEnable(); }
        catch (Exception e) { Log.Exception(e); }
    }

    internal override void RunDisable()
    {
        if (!live) return;
        live = false;
        Runtime.Unregister(this);
        Coroutines.StopAll(this);
        try { OnDisable(); }
        catch (Exception e) { Log.Exception(e); }
    }

    internal override void RunDestroy() => Guard(OnDestroy);

    public Coroutine? StartCoroutine(IEnumerator routine)
    {
        if (!isActiveAndEnabled)
        {
            Log.Error($"Coroutine couldn't be started because '{name}' is inactive or destroyed");
            return null;
        }
        return Coroutines.Start(this, routine);
    }

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is not null) Coroutines.Stop(routine);
    }

    public void StopAllCoroutines() => Coroutines.StopAll(this);

    internal static void Guard(Action action)
    {
        try { action(); }
        catch (Exception e) { Log.Exception(e); }
    }
}
