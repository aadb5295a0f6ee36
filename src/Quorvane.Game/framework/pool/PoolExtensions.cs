/*
 * Lets call sites look up a pool by its name string, destroy a pool, or place an object without a
 * separate variable. The two pool methods only forward to PoolManager. Each setter writes to the
 * transform and returns the same object, so calls chain in the order written. That order matters:
 * local values are relative to the parent at that moment, so SetParent normally comes before
 * SetLocalPosition or SetLocalRotation.
 */
namespace Quorvane;

/// <summary>Shortcuts for pools and for placing a pooled object in the same expression that takes it.</summary>
public static class PoolExtensions
{
    public static IPool? GetPool(this string poolName) => PoolManager.GetPoolByName(poolName);

    public static void Destroy(this IPool pool) => PoolManager.DestroyPool(pool);

    /// <summary>
    /// The object must not be null here or in the other setters, yet a pool can hand out null, as a
    /// capped PoolMultiple does.
    /// </summary>
    public static GameObject SetPosition(this GameObject go, Vector3 position)
    {
        go.transform.position = position;
        return go;
    }

    public static GameObject SetPositionAndRotation(this GameObject go, Vector3 position, Quaternion rotation)
    {
        go.transform.SetPositionAndRotation(position, rotation);
        return go;
    }

    public static GameObject SetLocalPosition(this GameObject go, Vector3 position)
    {
        go.transform.localPosition = position;
        return go;
    }

    public static GameObject SetScale(this GameObject go, Vector3 scale)
    {
        go.transform.localScale = scale;
        return go;
    }

    public static GameObject SetEulerAngles(this GameObject go, Vector3 euler)
    {
        go.transform.eulerAngles = euler;
        return go;
    }

    public static GameObject SetLocalEulerAngles(this GameObject go, Vector3 euler)
    {
        go.transform.localEulerAngles = euler;
        return go;
    }

    public static GameObject SetRotation(this GameObject go, Quaternion rotation)
    {
        go.transform.rotation = rotation;
        return go;
    }

    public static GameObject SetLocalRotation(this GameObject go, Quaternion rotation)
    {
        go.transform.localRotation = rotation;
        return go;
    }

    /// <summary>
    /// With worldPositionStays true the object keeps its place in the world and its local values
    /// are recalculated; a null parent detaches it.
    /// </summary>
    public static GameObject SetParent(this GameObject go, Transform? parent, bool worldPositionStays = true)
    {
        go.transform.SetParent(parent, worldPositionStays);
        return go;
    }
}
