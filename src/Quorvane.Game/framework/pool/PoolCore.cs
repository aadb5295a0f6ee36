namespace Quorvane;

/// <summary>
/// What <see cref="Pool"/> and <see cref="PoolGeneric{T}"/> share: the checks of Init, handing out a
/// free instance, growth under the cap, and pruning of instances destroyed from outside.
/// </summary>
public abstract class PoolCore<TItem> : IPool where TItem : EngineObject
{
    protected Template? template;
    protected Transform? objectsContainer;
    protected string name = "";
    protected bool capSize;
    protected int maxSize = 10;
    protected List<TItem>? pooledObjects;
    protected bool inited;
    private int nextInTurn;

    protected PoolCore() { }

    protected PoolCore(Template? template, string? name, Transform? container)
    {
        this.template = template;
        this.name = name ?? template?.name ?? "";
        objectsContainer = container;
        maxSize = 10;
        Init();
    }

    public Template? Template { get => template; set => template = value; }
    public Transform? ObjectsContainer { get => objectsContainer; set => objectsContainer = value; }
    public string Name { get => name; set => name = value ?? ""; }
    public bool CapSize { get => capSize; set => capSize = value; }
    public int MaxSize { get => maxSize; set => maxSize = value; }
    public bool Inited => inited;

    /// <summary>The live instances, in creation order (empty for a pool that could not initialise).</summary>
    public IReadOnlyList<TItem> PooledObjects => pooledObjects ?? (IReadOnlyList<TItem>)Array.Empty<TItem>();

    public void Init()
    {
        if (inited) return;
        if (!PoolLog.NameIsFree(name)) return;
        if (template is null)
        {
            PoolLog.NoTemplate(name);
            return;
        }
        if (!TemplateFits(template)) return;
        pooledObjects = new List<TItem>();
        PoolManager.AddPool(this);
        inited = true;
    }

    /// <summary>Whether the template can make this pool's instances; logs why not.</summary>
    protected virtual bool TemplateFits(Template source) => true;

    protected abstract TItem? ItemOf(GameObject instance);

    protected abstract GameObject ObjectOf(TItem item);

    /// <summary>A free instance, activated; a new one while the cap allows; none when the pool is full or broken.</summary>
    protected TItem? TakeFree()
    {
        if (!inited) Init();
        if (pooledObjects is null) return null;
        for (int i = 0; i < pooledObjects.Count; i++)
        {
            var item = pooledObjects[i];
            if (!IsAlive(item))
            {
                ReportDestroyed();
                pooledObjects.RemoveAt(i--);
                continue;
            }
            var go = ObjectOf(item);
            if (go.activeSelf) continue;
            go.SetActive(true);
            return item;
        }
        if (capSize && pooledObjects.Count >= maxSize) return null;
        return AddInstance(true);
    }

    private TItem? AddInstance(bool active)
    {
        var go = EngineObject.Instantiate(template!, objectsContainer);
        go.name = PoolManager.FormatName(name, pooledObjects!.Count);
        go.SetActive(active);
        var item = ItemOf(go);
        if (item is null) return null;
        pooledObjects.Add(item);
        return item;
    }

    public GameObject? GetPooledObject()
    {
        var item = TakeFree();
        return item is null ? null : ObjectOf(item);
    }

    /// <summary>
    /// For a capped pool that is full: the next live instance in turn, in creation order, left as it
    /// is (active) for the caller to restart; none when the pool holds nothing alive.
    /// </summary>
    public GameObject? TakeInTurn()
    {
        if (pooledObjects is null) return null;
        PruneDestroyed();
        if (pooledObjects.Count == 0) return null;
        if (nextInTurn >= pooledObjects.Count) nextInTurn = 0;
        return ObjectOf(pooledObjects[nextInTurn++]);
    }

    public void CreatePoolObjects(int count)
    {
        if (!inited) Init();
        if (pooledObjects is null) return;
        PruneDestroyed();
        while (pooledObjects.Count < count)
        {
            if (AddInstance(false) is null) return;
        }
    }

    public void ReturnToPoolEverything(bool resetParent = false)
    {
        if (!inited || pooledObjects is null) return;
        PruneDestroyed();
        var parent = objectsContainer ?? PoolManager.DefaultContainer;
        for (int i = 0; i < pooledObjects.Count; i++)
        {
            var go = ObjectOf(pooledObjects[i]);
            if (resetParent) go.transform.SetParent(EngineObject.Exists(parent) ? parent : null, false);
            go.SetActive(false);
        }
    }

    public void Clear()
    {
        if (!inited || pooledObjects is null) return;
        for (int i = 0; i < pooledObjects.Count; i++)
        {
            if (IsAlive(pooledObjects[i])) EngineObject.Destroy(ObjectOf(pooledObjects[i]));
        }
        pooledObjects.Clear();
    }

    private void PruneDestroyed()
    {
        for (int i = pooledObjects!.Count - 1; i >= 0; i--)
        {
            if (IsAlive(pooledObjects[i])) continue;
            ReportDestroyed();
            pooledObjects.RemoveAt(i);
        }
    }

    private bool IsAlive(TItem item) => EngineObject.Exists(item) && EngineObject.Exists(ObjectOf(item));

    private void ReportDestroyed() => PoolLog.DestroyedExternally(name);
}
