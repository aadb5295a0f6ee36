namespace Quorvane.Engine.Core;

/// <summary>
/// Base of everything that lives in a scene. Destruction is deferred to the end of the frame;
/// <see cref="Exists"/> tells a live object from a destroyed one.
/// </summary>
public abstract class EngineObject
{
    private static int nextInstanceId;

    internal bool destroyed;
    internal bool destroyQueued;

    protected EngineObject() => instanceId = Interlocked.Increment(ref nextInstanceId);

    public int instanceId { get; }

    public abstract string name { get; set; }

    /// <summary>True for a live object; false for null or a destroyed one.</summary>
    public static bool Exists(EngineObject? obj) => obj is not null && !obj.destroyed;

    public static void Destroy(EngineObject? obj) => Destroy(obj, 0f);

    public static void Destroy(EngineObject? obj, float delay)
    {
        if (obj is null) return;
        if (obj.destroyed)
        {
            Log.Error($"Destroy called on an object that is already destroyed: {obj.name}");
            return;
        }
        Runtime.QueueDestroy(obj, delay);
    }

    public static void DontDestroyOnLoad(EngineObject obj)
    {
        if (!CheckAlive(obj, nameof(DontDestroyOnLoad))) return;
        var go = obj as GameObject ?? (obj as Component)?.gameObject;
        go?.transform.root.gameObject.MoveToPersistentScene();
    }

    /// <summary>Builds a new hierarchy from a template. Awake runs on the whole hierarchy before this returns.</summary>
    public static GameObject Instantiate(Template template, Transform? parent = null)
        => Template.Build(template, parent, null, null);

    public static GameObject Instantiate(Template template, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null)
        => Template.Build(template, parent, position, rotation);

    /// <summary>Copies a live object by rebuilding it from the template it came from.</summary>
    public static GameObject? Instantiate(GameObject original, Transform? parent = null)
    {
        if (!CheckAlive(original, nameof(Instantiate))) return null;
        if (original.sourceTemplate is null)
        {
            Log.Error($"Cannot instantiate '{original.name}': it was not built from a template");
            return null;
        }
        var copy = Template.Build(original.sourceTemplate, parent, null, null);
        copy.name = original.name + "(Clone)";
        return copy;
    }

    public static T? Instantiate<T>(T original, Transform? parent = null) where T : Component
    {
        var copy = Instantiate(original.gameObject, parent);
        return copy?.GetComponent<T>();
    }

    internal static bool CheckAlive(EngineObject? obj, string operation)
    {
        if (obj is null)
        {
            Log.Error($"{operation} called on a missing object");
            return false;
        }
        if (obj.destroyed)
        {
            Log.Error($"{operation} called on destroyed object '{obj.name}'");
            return false;
        }
        return true;
    }

    public override string ToString() => $"{name} ({GetType().Name})";
}
