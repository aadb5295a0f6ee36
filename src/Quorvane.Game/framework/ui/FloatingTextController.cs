namespace Quorvane;

/// <summary>Floating texts by kind (damage numbers and the like), each kind pooled from its template.</summary>
public sealed class FloatingTextController : Behaviour
{
    [Serializable]
    public sealed class FloatingTextCase
    {
        public string name = "";
        public Template? template;
    }

    public FloatingTextCase[] floatingTextCases = Array.Empty<FloatingTextCase>();

    private static readonly Dictionary<int, PoolGeneric<FloatingTextBehavior>> Kinds = new();
    private static FloatingTextController? owner;

    static FloatingTextController() => EngineServices.OnReset(() =>
    {
        Kinds.Clear();
        owner = null;
    });

    public void Init()
    {
        ReleasePools();
        foreach (var kind in floatingTextCases)
        {
            if (string.IsNullOrEmpty(kind.name) || kind.template is null)
            {
                Log.Error($"[Floating Text]: The floating text kind '{kind.name}' has no name or no template and is skipped.");
                continue;
            }
            int hash = KeyHash.Of(kind.name);
            if (Kinds.ContainsKey(hash))
            {
                Log.Error($"[Floating Text]: The floating text kind '{kind.name}' is listed twice; the first is kept.");
                continue;
            }
            Kinds.Add(hash, new PoolGeneric<FloatingTextBehavior>(kind.template, "Floating Text " + kind.name));
        }
        owner = this;
    }

    // The pools are registered by name for the whole app; a scene built again must find the names free.
    private static void ReleasePools()
    {
        foreach (var pool in Kinds.Values) PoolManager.DestroyPool(pool);
        Kinds.Clear();
    }

    protected override void OnDestroy()
    {
        if (owner != this) return;
        ReleasePools();
        owner = null;
    }

    /// <summary>Makes this many texts of the kind up front; a kind never set up is left alone.</summary>
    public static void Reserve(string kind, int count)
    {
        if (Kinds.TryGetValue(KeyHash.Of(kind), out var pool)) pool.CreatePoolObjects(count);
    }

    /// <summary>Shows a text of the kind at a point; null (with an error line) for a kind that was never set up.</summary>
    public static FloatingTextBehavior? SpawnFloatingText(string kind, string text, Vector3 position, Quaternion rotation, float scaleMultiplier, Color color)
    {
        if (!Kinds.TryGetValue(KeyHash.Of(kind), out var pool))
        {
            Log.Error($"[Floating Text]: There is no floating text of the kind '{kind}'.");
            return null;
        }
        var behaviour = pool.GetPooledComponent();
        behaviour?.Show(text, position, rotation, scaleMultiplier, color);
        return behaviour;
    }
}
