/*
 * Keeps a scene object's components and switches, and answers component searches along the
 * transform hierarchy. Creation, SetActive and AddComponent first record the change here and then
 * tell Runtime, so Runtime sees the finished state. Parent and child links belong to the
 * transforms; whether an object is active in the hierarchy is worked out by walking them on each
 * call. SetActive and AddComponent refuse a destroyed object with a logged error, and searches
 * pass over destroyed components still in the list.
 */
using System.Numerics;

namespace Quorvane.Engine.Core;

/// <summary>A scene object: a transform, a name, a layer, a tag, an active switch and its components.</summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> components = new();
    private string objectName;
    private int layerIndex;
    private bool activeSelfValue = true;
    internal Scene? scene;
    /// <summary>
    /// Instantiate rebuilds a copy from this template; while it is null, copying the object is
    /// refused with an error.
    /// </summary>
    internal Template? sourceTemplate;
    internal bool underConstruction;

    public GameObject(string name = "GameObject") : this(name, null) { }

    /// <summary>
    /// The transform is attached and listed first, so it is component 0 and exists before any
    /// parenting. A null or destroyed parent makes the object a root of its scene; with a live
    /// parent it is not added to the scene's roots here. Runtime is told last, once the object is
    /// complete.
    /// </summary>
    public GameObject(string name, Transform? parent)
    {
        objectName = name;
        transform = new Transform();
        transform.Attach(this, Runtime.NextCreationOrder());
        components.Add(transform);
        scene = Runtime.SceneForNewObject();
        if (parent is not null && Exists(parent)) transform.SetParentInternal(parent, false);
        else scene?.AddRoot(this);
        Runtime.OnObjectCreated(this);
    }

    public Transform transform { get; }

    public override string name
    {
        get => objectName;
        set => objectName = value ?? "";
    }

    public string tag { get; set; } = "Untagged";

    public int layer
    {
        get => layerIndex;
        set
        {
            // A refused value leaves the old layer in place. The range matches the 32 bits of a
            // layer mask, where layer 5 is 1 << 5.
            if (value is < 0 or > 31)
            {
                Log.Error($"A game object can only be in one layer. The layer needs to be in the range [0...31]: {value}");
                return;
            }
            layerIndex = value;
        }
    }

    public Scene? Scene => scene;

    public bool activeSelf => activeSelfValue;

    /// <summary>
    /// One inactive ancestor is enough to make this false, so the cost grows with the object's
    /// depth.
    /// </summary>
    public bool activeInHierarchy
    {
        get
        {
            if (destroyed) return false;
            for (var t = transform; t is not null; t = t.parent)
                if (!t.gameObject.activeSelfValue) return false;
            return true;
        }
    }

    public bool CompareTag(string value) => tag == value;

    public void SetActive(bool value)
    {
        if (!CheckAlive(this, nameof(SetActive))) return;
        if (activeSelfValue == value) return;
        // Under an inactive parent only the flag changes, because the object's effective state
        // stays inactive. With the parent off, SetActive(true) sets activeSelf but activates
        // nothing. The flag is written before Runtime is called, so activeInHierarchy already
        // gives the new answer there.
        bool parentActive = transform.parent is null || transform.parent.gameObject.activeInHierarchy;
        activeSelfValue = value;
        if (!parentActive) return;
        if (value) Runtime.Activate(this); else Runtime.Deactivate(this);
    }

    /// <summary>
    /// The result is never null: on a destroyed object, or for a refused second transform, the
    /// caller gets a component that is attached to nothing.
    /// </summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        if (!CheckAlive(this, nameof(AddComponent))) return component;
        AttachComponent(component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        var component = (Component)Activator.CreateInstance(type)!;
        if (!CheckAlive(this, nameof(AddComponent))) return component;
        AttachComponent(component);
        return component;
    }

    private void AttachComponent(Component component)
    {
        if (component is Transform)
        {
            Log.Error("A game object has exactly one transform");
            return;
        }
        // The owner, creation order and traits are set before the component is listed and Runtime
        // is told, so whatever Runtime does with it finds it complete and reachable by
        // GetComponent.
        component.Attach(this, Runtime.NextCreationOrder());
        if (component is Behaviour b) b.traits = BehaviourTraits.Of(b.GetType());
        components.Add(component);
        Runtime.OnComponentAdded(component);
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    /// <summary>
    /// The live list, not a copy.
    /// </summary>
    internal List<Component> ComponentList => components;

    /// <summary>
    /// The first match in the order of adding wins, and T may be an interface as well as a
    /// component class.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T found && !components[i].destroyed) return found;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>
    /// A destroyed component does not count as present, so a new one is added beside it.
    /// </summary>
    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    /// <summary>
    /// Empties the caller's list before filling it, so one list can be reused without allocating.
    /// </summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T found && !components[i].destroyed) results.Add(found);
    }

    /// <summary>
    /// Searches depth first, the object itself before its children. Unless inactive objects are
    /// included, an inactive one ends the search of its whole branch.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        for (int i = 0; i < transform.childCount; i++)
        {
            var found = transform.GetChild(i).gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    /// <summary>
    /// Adds to the list without clearing it, since the recursion shares one list; parents come
    /// before their children.
    /// </summary>
    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T found && !components[i].destroyed) list.Add(found);
        for (int i = 0; i < transform.childCount; i++)
            transform.GetChild(i).gameObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>
    /// Starts at this object and climbs to the root, regardless of active state.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Finds an active root-or-child object by name in the loaded scenes.</summary>
    public static GameObject? Find(string name) => Runtime.FindByName(name);

    /// <summary>
    /// Expects a root, which DontDestroyOnLoad passes. The old scene must drop it before
    /// SetSceneRecursive overwrites the scene field.
    /// </summary>
    internal void MoveToPersistentScene()
    {
        if (scene == Runtime.PersistentScene) return;
        scene?.RemoveRoot(this);
        Runtime.PersistentScene.AddRoot(this);
        SetSceneRecursive(Runtime.PersistentScene);
    }

    internal void SetSceneRecursive(Scene? target)
    {
        scene = target;
        for (int i = 0; i < transform.childCount; i++) transform.GetChild(i).gameObject.SetSceneRecursive(target);
    }

    public Vector3 position
    {
        get => transform.position;
        set => transform.position = value;
    }
}
