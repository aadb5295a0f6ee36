/*
 * Drives scene objects from their first Awake to their OnDestroy. Parts added outside a batch wake
 * at once if their object is active; inside Construct they are collected and woken together when
 * the outermost batch ends. Register puts a behaviour in the pass lists and the start queue, and
 * the passes skip what has not started, so RunPendingStarts has to run before them. QueueDestroy
 * only notes an object and a time; FinishFrame carries out the due ones, then lets SceneManager
 * switch scenes. Callbacks can change this state during a walk, so the loops work on copies or
 * check flags again.
 */
namespace Quorvane.Engine.Core;

/// <summary>
/// The engine's live state: scenes, the behaviour passes, the construction batches that hold Awake
/// until a hierarchy is whole, and the deferred destroys.
/// </summary>
internal static class Runtime
{
    private static readonly BehaviourList FixedPass = new(0);
    private static readonly BehaviourList UpdatePass = new(1);
    private static readonly BehaviourList LatePass = new(2);
    /// <summary>
    /// Unregister leaves entries here; RunPendingStarts drops those no longer registered, and
    /// Register queues them again if they still have not started.
    /// </summary>
    private static readonly List<Behaviour> PendingStarts = new();
    private static readonly List<Behaviour> StartScratch = new();
    private static readonly List<(EngineObject Obj, float At)> Destroys = new();
    private static readonly List<EngineObject> DestroyScratch = new();
    private static readonly List<GameObject> Constructed = new();
    /// <summary>
    /// Parts added during a batch to objects made before it. Parts of new objects are found through
    /// Constructed instead.
    /// </summary>
    private static readonly List<Component> ConstructedExtras = new();
    private static int constructionDepth;
    // Counts every switch-off and destroy, so that an activation can tell whether anything went off under it.
    private static int switchOffs;
    private static long creationCounter;

    public static Scene ActiveScene { get; private set; } = new("Untitled", -1);
    public static Scene PersistentScene { get; private set; } = new("DontDestroyOnLoad", -1);

    public static event Action? EndOfFrame;

    public static void Reset()
    {
        FixedPass.Clear();
        UpdatePass.Clear();
        LatePass.Clear();
        PendingStarts.Clear();
        Destroys.Clear();
        Constructed.Clear();
        ConstructedExtras.Clear();
        constructionDepth = 0;
        ActiveScene = new Scene("Untitled", -1);
        PersistentScene = new Scene("DontDestroyOnLoad", -1);
        EndOfFrame = null;
    }

    /// <summary>
    /// The counter is not part of Reset, so numbers keep rising across resets and are not handed
    /// out twice.
    /// </summary>
    public static long NextCreationOrder() => ++creationCounter;

    public static Scene SceneForNewObject() => ActiveScene;

    public static int UpdateCount => UpdatePass.Count;

    public static void OnObjectCreated(GameObject go)
    {
        if (constructionDepth == 0) return;
        go.underConstruction = true;
        Constructed.Add(go);
    }

    public static void OnComponentAdded(Component c)
    {
        if (constructionDepth > 0)
        {
            // A part added to an object from outside the batch would otherwise never wake.
            if (!c.gameObject.underConstruction) ConstructedExtras.Add(c);
            return;
        }
        // A part on an inactive object stays asleep until Activate reaches it.
        if (!c.gameObject.activeInHierarchy) return;
        WakeComponent(c);
    }

    /// <summary>Runs <paramref name="build"/> with Awake held; afterwards wakes what it made, in execution order.</summary>
    public static void Construct(Action build)
    {
        // Batches nest: a builder that calls Construct again raises the depth to 2, and the inner
        // call returns without waking anything. If a builder throws, the parts it had already made
        // are still woken.
        constructionDepth++;
        try { build(); }
        catch (Exception e) { Log.Exception(e); }
        finally { constructionDepth--; }
        if (constructionDepth > 0) return;
        // The parts are copied out and the shared lists cleared before the first Awake, because an
        // Awake may call Construct and fill those lists again.
        var wake = new List<Component>();
        foreach (var go in Constructed)
        {
            go.underConstruction = false;
            wake.AddRange(go.ComponentList);
        }
        wake.AddRange(ConstructedExtras);
        Constructed.Clear();
        ConstructedExtras.Clear();
        // The order holds across the whole batch, not per object: a behaviour of order -10 on a
        // child wakes before one of order 0 on the root.
        SortByExecutionOrder(wake);
        foreach (var c in wake)
        {
            // An earlier Awake in this loop may have woken, destroyed or switched off this part,
            // so its state is read again here.
            if (c.awoken || c.destroyed || !EngineObject.Exists(c.gameObject) || !c.gameObject.activeInHierarchy) continue;
            WakeComponent(c);
        }
    }

    private static int OrderOf(Component c) => c is Behaviour b ? b.traits.Order : 0;

    /// <summary>Stable: lists arrive nearly in order, and equal orders keep their sequence.</summary>
    private static void SortByExecutionOrder<T>(List<T> list) where T : Component => InsertionSort.Sort(list, default(ExecutionOrder<T>));

    private readonly struct ExecutionOrder<T> : IListOrder<T> where T : Component
    {
        public bool Before(T a, T b) => OrderOf(a) < OrderOf(b);
    }

    private static void WakeComponent(Component c)
    {
        c.RunAwake();
        // Awake may destroy the part or switch its object off. In the second case the enable is
        // left to the next Activate, which finds the part awake.
        if (c.destroyed || !c.gameObject.activeInHierarchy) return;
        if (c.SelfEnabled) c.RunEnable();
    }

    /// <summary>An object's hierarchy has become active: wake or enable what is under it, top down.</summary>
    public static void Activate(GameObject go)
    {
        // During a batch nothing wakes here; the end of Construct reaches the new parts.
        if (constructionDepth > 0) return;
        if (!go.activeSelf) return;
        var list = go.ComponentList;
        // A callback may switch the object or one above it off; only then is the parent chain walked
        // again (a volley wakes thousands of parts, and nearly none of them switches anything off).
        int seen = switchOffs;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.destroyed) continue;
            if (!c.awoken) WakeComponent(c);
            else if (c.SelfEnabled) c.RunEnable();
            if (switchOffs == seen) continue;
            if (!go.activeInHierarchy) return;
            // Takes the new count so the parent chain is walked once per change. If seen is 5 and
            // a callback switches off an unrelated object, the count is 6, this object proves
            // still active, and later parts skip the walk again.
            seen = switchOffs;
        }
        var t = go.transform;
        for (int i = 0; i < t.childCount; i++) Activate(t.GetChild(i).gameObject);
    }

    public static void Deactivate(GameObject go)
    {
        // Raised before any callback runs, so that an Activate in progress further up the call
        // stack notices the change.
        switchOffs++;
        if (constructionDepth > 0 && !AnyAwoken(go)) return;
        var t = go.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).gameObject;
            // A child that is itself switched off had its parts disabled when that happened.
            // Children go before the object's own parts, the reverse of Activate.
            if (child.activeSelf) Deactivate(child);
        }
        var list = go.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.awoken && !c.destroyed && c.SelfEnabled) c.RunDisable();
        }
    }

    private static bool AnyAwoken(GameObject go)
    {
        foreach (var c in go.ComponentList) if (c.awoken) return true;
        return false;
    }

    public static void Register(Behaviour b)
    {
        // The flag keeps a behaviour from entering a pass list twice, which would run it twice a
        // frame.
        if (b.registered) return;
        b.registered = true;
        if (!b.started) PendingStarts.Add(b);
        if (b.traits.HasFixedUpdate) FixedPass.Add(b);
        if (b.traits.HasUpdate) UpdatePass.Add(b);
        if (b.traits.HasLateUpdate) LatePass.Add(b);
    }

    public static void Unregister(Behaviour b)
    {
        if (!b.registered) return;
        b.registered = false;
        if (b.traits.HasFixedUpdate) FixedPass.Remove(b);
        if (b.traits.HasUpdate) UpdatePass.Remove(b);
        if (b.traits.HasLateUpdate) LatePass.Remove(b);
    }

    /// <summary>Start runs once, before the first Update (or FixedUpdate) of each enabled behaviour.</summary>
    public static void RunPendingStarts()
    {
        // A Start may enable further behaviours; they start in the same call, a few rounds at most.
        for (int round = 0; round < 8 && PendingStarts.Count > 0; round++)
        {
            StartScratch.Clear();
            // Works on a copy, since a Start may call Register and add to PendingStarts. What is
            // added during the eighth round stays queued for the next call.
            StartScratch.AddRange(PendingStarts);
            PendingStarts.Clear();
            SortByExecutionOrder(StartScratch);
            for (int i = 0; i < StartScratch.Count; i++)
            {
                var b = StartScratch[i];
                // An earlier Start may have disabled or destroyed this one, so the queue entry
                // alone is not enough.
                if (!b.started && b.registered && b.isActiveAndEnabled) b.InvokeStart();
            }
        }
        StartScratch.Clear();
    }

    public static void RunFixedUpdate() => Walk(FixedPass, 0);
    public static void RunUpdate() => Walk(UpdatePass, 1);
    public static void RunLateUpdate() => Walk(LatePass, 2);

    private static void Walk(BehaviourList pass, int kind)
    {
        pass.BeginWalk();
        try
        {
            for (int i = 0; i < pass.Count; i++)
            {
                var b = pass[i];
                // Callbacks earlier in the walk may unregister a behaviour or register a new one;
                // a new one is passed over until its Start has run.
                if (!b.registered || !b.started || !pass.IsMember(b)) continue;
                if (kind == 0) b.InvokeFixedUpdate();
                else if (kind == 1) b.InvokeUpdate();
                else b.InvokeLateUpdate();
            }
        }
        finally { pass.EndWalk(); }
    }

    public static void QueueDestroy(EngineObject obj, float delay)
    {
        // Only an immediate request moves an existing entry: queued at time 10 with delay 5 it is
        // due at 15, and a call at 12 with no delay brings it to 12. A second delayed request adds
        // its own entry; whichever falls due first destroys the object, and DestroyNow ignores the
        // other.
        if (obj.destroyQueued && delay <= 0f)
        {
            // Already queued; a sooner time wins.
            for (int i = 0; i < Destroys.Count; i++)
                if (ReferenceEquals(Destroys[i].Obj, obj)) Destroys[i] = (obj, Math.Min(Destroys[i].At, Time.time));
            return;
        }
        obj.destroyQueued = true;
        Destroys.Add((obj, Time.time + Math.Max(0f, delay)));
    }

    /// <summary>The end of a frame: deferred destroys, then a pending scene switch.</summary>
    public static void FinishFrame()
    {
        // Destroys come first, so due objects go while their old scene is still active. EndOfFrame
        // listeners run last and see the new scene.
        ProcessDestroys();
        SceneManager.ProcessEndOfFrame();
        EndOfFrame?.Invoke();
    }

    private static void ProcessDestroys()
    {
        if (Destroys.Count == 0) return;
        DestroyScratch.Clear();
        float now = Time.time;
        // Backwards, so that RemoveAt does not shift entries still to be visited. That collects A,
        // B, C as C, B, A, and the second backward loop destroys them in queue order again. A
        // destroy queued by those callbacks waits for the next frame.
        for (int i = Destroys.Count - 1; i >= 0; i--)
        {
            if (Destroys[i].At > now) continue;
            DestroyScratch.Add(Destroys[i].Obj);
            Destroys.RemoveAt(i);
        }
        for (int i = DestroyScratch.Count - 1; i >= 0; i--) DestroyNow(DestroyScratch[i]);
        DestroyScratch.Clear();
    }

    public static void DestroyNow(EngineObject obj)
    {
        if (obj.destroyed) return;
        if (obj is GameObject go) DestroyObject(go, true);
        else if (obj is Transform t) DestroyObject(t.gameObject, true);
        else if (obj is Component c) DestroyComponent(c);
    }

    private static void DestroyObject(GameObject go, bool detach)
    {
        if (go.destroyed) return;
        switchOffs++;
        // Read before any callback, so that parts are disabled according to the state the object
        // had when its destruction began.
        bool active = go.activeInHierarchy;
        var t = go.transform;
        // An OnDestroy may add a part or a child to the object it is leaving; those go with it
        // rather than staying awake, and registered, on an object that no longer exists.
        for (int round = 0; round < 8 && HasLiveParts(go); round++)
        {
            for (int i = t.childCount - 1; i >= 0; i--) DestroyObject(t.GetChild(i).gameObject, false);
            DestroyComponents(go.ComponentList, active);
        }
        // Only the top object is unlinked. Its descendants go with it, and UnloadScene has already
        // emptied the root list.
        if (detach)
        {
            if (t.parent is not null) t.parent.DetachChildForDestroy(t);
            else go.Scene?.RemoveRoot(go);
        }
        go.destroyed = true;
    }

    private static void DestroyComponents(List<Component> list, bool active)
    {
        // Two passes, so that each part present is disabled before the first OnDestroy runs. A
        // part that never woke gets neither callback but is still marked destroyed.
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var c = list[i];
            if (c.destroyed) continue;
            if (active && c.awoken && c.SelfEnabled) c.RunDisable();
        }
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var c = list[i];
            if (c.destroyed) continue;
            if (c.awoken) c.RunDestroy();
            c.destroyed = true;
        }
    }

    private static bool HasLiveParts(GameObject go)
    {
        var list = go.ComponentList;
        for (int i = 0; i < list.Count; i++) if (!list[i].destroyed) return true;
        var t = go.transform;
        for (int i = 0; i < t.childCount; i++) if (!t.GetChild(i).gameObject.destroyed) return true;
        return false;
    }

    private static void DestroyComponent(Component c)
    {
        if (c.awoken && c.SelfEnabled && c.gameObject.activeInHierarchy) c.RunDisable();
        if (c.awoken) c.RunDestroy();
        c.destroyed = true;
        c.gameObject.RemoveComponent(c);
    }

    public static void UnloadScene(Scene scene)
    {
        // An OnDestroy may spawn objects into the scene being unloaded; they go with it.
        for (int round = 0; round < 8 && scene.Roots.Count > 0; round++)
        {
            // The roots are copied and the list emptied first, so whatever an OnDestroy spawns
            // stands alone in it for the next round.
            var roots = scene.Roots.ToArray();
            scene.Roots.Clear();
            foreach (var go in roots) DestroyObject(go, false);
        }
        scene.Roots.Clear();
        scene.isLoaded = false;
        // Drops queued destroys whose objects went with the scene; entries for surviving objects,
        // such as persistent ones, stay.
        for (int i = Destroys.Count - 1; i >= 0; i--)
            if (Destroys[i].Obj.destroyed) Destroys.RemoveAt(i);
    }

    public static Scene BeginScene(string name, int buildIndex)
    {
        ActiveScene = new Scene(name, buildIndex);
        Time.OnLevelLoaded();
        return ActiveScene;
    }

    public static GameObject? FindByName(string name)
    {
        // Depth first, active scene before persistent. An inactive object hides its whole subtree
        // from the search.
        return Find(ActiveScene.Roots, name) ?? Find(PersistentScene.Roots, name);

        static GameObject? Find(List<GameObject> roots, string name)
        {
            foreach (var r in roots)
            {
                var hit = FindIn(r.transform, name);
                if (hit is not null) return hit;
            }
            return null;
        }

        static GameObject? FindIn(Transform t, string name)
        {
            if (!t.gameObject.activeInHierarchy) return null;
            if (t.gameObject.name == name) return t.gameObject;
            for (int i = 0; i < t.childCount; i++)
            {
                var hit = FindIn(t.GetChild(i), name);
                if (hit is not null) return hit;
            }
            return null;
        }
    }

    /// <summary>Sends an application event to every active behaviour in the loaded scenes.</summary>
    public static void Broadcast(Action<Behaviour> send)
    {
        // Targets are gathered before the first send, so handlers may spawn or destroy objects
        // freely. Each is checked again before its turn, and an exception is logged without
        // stopping the rest.
        var targets = new List<Behaviour>();
        Collect(PersistentScene.Roots, targets);
        Collect(ActiveScene.Roots, targets);
        foreach (var b in targets)
        {
            if (!b.isActiveAndEnabled) continue;
            try { send(b); }
            catch (Exception e) { Log.Exception(e); }
        }

        static void Collect(List<GameObject> roots, List<Behaviour> into)
        {
            foreach (var r in roots.ToArray()) into.AddRange(r.GetComponentsInChildren<Behaviour>());
        }
    }
}
