namespace Quorvane.Engine;

/// <summary>
/// A trigger volume on a scene object. Shapes derive from it; the physics module pairs them every
/// fixed step on the layers its collision matrix allows.
/// </summary>
public abstract class Collider : Component
{
    private bool enabledSelf = true;

    public bool enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value) return;
            enabledSelf = value;
            OnSwitched();
        }
    }

    public bool isTrigger { get; set; } = true;

    internal override bool SelfEnabled => enabledSelf;

    /// <summary>True when the collider takes part in trigger pairing this step.</summary>
    public bool isLive => enabledSelf && awoken && !destroyed && gameObject.activeInHierarchy;

    protected virtual void OnSwitched() { }
}
