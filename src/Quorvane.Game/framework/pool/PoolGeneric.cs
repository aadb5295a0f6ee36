/*
 * Builds on PoolCore with items stored as plain Component, and turns them into T only when they
 * are handed out. The overrides supply what depends on T: whether a template is acceptable, which
 * component stands for an instance, and which object a component belongs to.
 */
namespace Quorvane;

/// <summary>A pool whose instances carry a component <typeparamref name="T"/>, which it hands out.</summary>
public sealed class PoolGeneric<T> : PoolCore<Component> where T : Component
{
    public PoolGeneric() { }

    public PoolGeneric(Template? template) : base(template, null, null) { }
    public PoolGeneric(Template? template, string? name) : base(template, name, null) { }
    public PoolGeneric(Template? template, Transform? container) : base(template, null, container) { }
    public PoolGeneric(Template? template, string? name, Transform? container) : base(template, name, container) { }

    /// <summary>
    /// The cast passes a null from TakeFree through, so callers must check the result.
    /// </summary>
    public T? GetPooledComponent() => TakeFree() as T;

    protected override bool TemplateFits(Template source)
    {
        // The probe instantiates a temporary copy of the template, so this check has a real cost.
        if (TemplateProbe.Has<T>(source)) return true;
        Log.Error($"[Pool]: Pool initialization failed. The template of the pool '{name}' doesn't have the {typeof(T).Name} component attached.");
        return false;
    }

    protected override Component? ItemOf(GameObject instance) => instance.GetComponent<T>();

    protected override GameObject ObjectOf(Component item) => item.gameObject;
}
