/*
 * Keeps the registered pools in two collections: a dictionary for lookup by name hash and a list
 * for walking over them. AddPool and DestroyPool change both, and any new code that registers or
 * removes pools must do the same. Pools call AddPool from their own Init, after which other code
 * reaches them through GetPoolByName.
 */
namespace Quorvane;

/// <summary>Every pool, registered under the key hash of its name, so any code can find a pool by name.</summary>
public static class PoolManager
{
    public const string OBJECT_FORMAT = "{0} e{1}";

    private static readonly List<IPool> poolsList = new();
    private static readonly Dictionary<int, IPool> poolsDictionary = new();

    /// <summary>
    /// Runs on first use of the class, so the reset hook is in place before any pool can register.
    /// </summary>
    static PoolManager() => EngineServices.OnReset(UnloadStatic);

    public static Transform? DefaultContainer { get; set; }

    /// <summary>
    /// This is the live list, not a copy, so adding or destroying a pool while enumerating it
    /// throws.
    /// </summary>
    public static IReadOnlyList<IPool> Pools => poolsList;

    public static void AddPool(IPool? pool)
    {
        if (pool is null)
        {
            Log.Error("[Pool]: Attempted to add a null pool reference. Please ensure a valid IPool instance is provided.");
            return;
        }
        int hash = KeyHash.Get(pool.Name);
        // Only hashes are compared, so a different name with the same hash is refused too.
        if (poolsDictionary.ContainsKey(hash))
        {
            Log.Error($"[Pool]: Adding the pool failed. A pool with the name '{pool.Name}' already exists in the PoolManager.");
            return;
        }
        poolsDictionary.Add(hash, pool);
        poolsList.Add(pool);
    }

    public static bool HasPool(string name) => poolsDictionary.ContainsKey(KeyHash.Get(name));

    public static bool PoolExists(string name) => HasPool(name);

    /// <summary>
    /// Logs an error on a miss; use HasPool, which is silent, where a missing pool is normal.
    /// </summary>
    public static IPool? GetPoolByName(string name)
    {
        if (poolsDictionary.TryGetValue(KeyHash.Get(name), out var pool)) return pool;
        Log.Error($"[Pool]: Pool with the name '{name}' couldn't be found in the PoolManager.");
        return null;
    }

    public static void DestroyPool(IPool? pool)
    {
        if (pool is null)
        {
            Log.Error("[Pool]: Attempted to destroy a null pool reference. Please ensure a valid IPool instance is provided.");
            return;
        }
        pool.Clear();
        int hash = KeyHash.Get(pool.Name);
        // A pool that never registered must not take the entry of another pool with the same name.
        if (poolsDictionary.TryGetValue(hash, out var registered) && ReferenceEquals(registered, pool)) poolsDictionary.Remove(hash);
        poolsList.Remove(pool);
    }

    public static void ReturnToPool()
    {
        for (int i = 0; i < poolsList.Count; i++) poolsList[i].ReturnToPoolEverything(true);
    }

    /// <summary>
    /// For example, name "coin" and index 3 give "coin e3".
    /// </summary>
    public static string FormatName(string name, int elementIndex)
        => string.Format(System.Globalization.CultureInfo.InvariantCulture, OBJECT_FORMAT, name, elementIndex);

    /// <summary>Forgets every pool without clearing them (their objects go with their scenes).</summary>
    public static void UnloadStatic()
    {
        poolsList.Clear();
        poolsDictionary.Clear();
        DefaultContainer = null;
    }
}
