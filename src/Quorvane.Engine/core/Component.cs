namespace Quorvane.Engine.Core;

/// <summary>A part of a scene object. Created only through <see cref="GameObject.AddComponent{T}"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? owner;
    internal bool awoken;
    internal long creationOrder;

    public GameObject gameObject => owner ?? throw new InvalidOperationException("Component is not attached");

    public Transform transform => gameObject.transform;

    public override string name
    {
        get => owner?.name ?? GetType().Name;
        set { if (owner is not null) owner.name = value; }
    }

    public string tag => gameObject.tag;

    public bool CompareTag(string value) => gameObject.tag == value;

    internal void Attach(GameObject go, long order)
    {
        owner = go;
        creationOrder = order;
    }

    public T? GetComponent<T>() where T : class => owner?.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => owner?.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => owner?.GetComponentInParent<T>();
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
        => owner?.GetComponentsInChildren<T>(includeInactive) ?? Array.Empty<T>();

    /// <summary>Called once, when the component is first part of an active hierarchy.</summary>
    internal virtual void RunAwake() => awoken = true;

    /// <summary>Called when the component (or its object) goes from inactive to active.</summary>
    internal virtual void RunEnable() { }

    /// <summary>Called when the component (or its object) goes from active to inactive.</summary>
    internal virtual void RunDisable() { }

    internal virtual void RunDestroy() { }

    /// <summary>Whether enabling hooks apply: only behaviours and enableable parts have a switch.</summary>
    internal virtual bool SelfEnabled => true;
}
