namespace Quorvane;

/// <summary>
/// The bullet pools, one per bullet template, shared by every gun that fires that bullet. They
/// belong to the scene rather than to any gun, so a gun going away never takes other guns' bullets
/// with it; a scene unload destroys them all.
/// </summary>
public static class BulletPools
{
    public const string POOL_PREFIX = "PlayerBullet_";

    private static readonly Dictionary<string, BulletPool> Pools = new(StringComparer.Ordinal);

    static BulletPools() => EngineServices.OnReset(Pools.Clear);

    public static int Count => Pools.Count;

    public static BulletPool Get(Template bulletTemplate)
    {
        string poolName = POOL_PREFIX + bulletTemplate.name;
        if (Pools.TryGetValue(poolName, out var pool) && pool.IsAlive) return pool;
        if (Pools.Count == 0) SceneManager.sceneUnloaded += OnSceneUnloaded;
        pool = new BulletPool(poolName, bulletTemplate);
        Pools[poolName] = pool;
        return pool;
    }

    public static BulletPool? Find(string poolName) => Pools.TryGetValue(poolName, out var pool) ? pool : null;

    /// <summary>Ends every bullet's flight: a cleared level keeps none of the old run's shots.</summary>
    public static void ReturnAll()
    {
        foreach (var pool in Pools.Values) pool.ReturnAll();
    }

    public static void DestroyAll()
    {
        foreach (var pool in Pools.Values) pool.Destroy();
        Pools.Clear();
        SceneManager.sceneUnloaded -= OnSceneUnloaded;
    }

    private static void OnSceneUnloaded(Scene scene) => DestroyAll();
}
