namespace Quorvane;

/// <summary>The checks and log lines every kind of pool shares.</summary>
internal static class PoolLog
{
    /// <summary>The first two checks of a pool's Init: a name is given and no pool holds it yet.</summary>
    public static bool NameIsFree(string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Error("[Pool]: Pool initialization failed. A unique name (ID) must be provided. Please ensure the 'name' field is not empty before proceeding.");
            return false;
        }
        if (PoolManager.PoolExists(name))
        {
            Log.Error($"[Pool]: Pool initialization failed. A pool with the name '{name}' already exists in the PoolManager. Please use a unique name for each pool to avoid conflicts.");
            return false;
        }
        return true;
    }

    public static void NoTemplate(string name)
        => Log.Error($"[Pool]: Pool initialization failed. No template is attached to the pool '{name}'. Please link a template before proceeding.");

    public static void DestroyedExternally(string name)
        => Log.Error($"[Pool]: A pooled object ({name}) was destroyed externally. This may indicate that an object was not properly returned to the pool, or its parent object was destroyed. Please review your object management logic to prevent unintended object destruction.");
}
