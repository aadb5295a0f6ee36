namespace Quorvane;

/// <summary>A pool of scene objects made from one template; an instance is free while it is inactive.</summary>
public sealed class Pool : PoolCore<GameObject>
{
    /// <summary>An empty pool for scene data; <see cref="PoolCore{TItem}.Init"/> runs when it is first used.</summary>
    public Pool() { }

    public Pool(Template? template) : base(template, null, null) { }
    public Pool(Template? template, string? name) : base(template, name, null) { }
    public Pool(Template? template, Transform? container) : base(template, null, container) { }
    public Pool(Template? template, string? name, Transform? container) : base(template, name, container) { }

    protected override GameObject? ItemOf(GameObject instance) => instance;

    protected override GameObject ObjectOf(GameObject item) => item;
}
