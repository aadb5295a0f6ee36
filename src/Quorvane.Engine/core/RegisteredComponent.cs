namespace Quorvane.Engine.Core;

/// <summary>
/// A component with an on/off switch that one of the engine's registries lists while it takes part
/// (colliders in physics, renderers in the render list). The registry keeps its slot; the derived
/// type says when it joins and leaves.
/// </summary>
public abstract class RegisteredComponent : Component, ISwapRegistered
{
    private bool enabledSelf = true;
    int ISwapRegistered.registryIndex { get; set; } = -1;

    public bool enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value) return;
            bool was = takesPart;
            enabledSelf = value;
            Switched(was);
        }
    }

    internal override bool SelfEnabled => enabledSelf;

    /// <summary>Switched on, awake, not destroyed, and on an active object.</summary>
    private protected bool takesPart => enabledSelf && awoken && !destroyed && gameObject.activeInHierarchy;

    /// <summary>Called after the switch flipped, with whether the component took part before it.</summary>
    private protected abstract void Switched(bool tookPart);
}
