using System.Numerics;

namespace Quorvane.Engine.Collision;

/// <summary>
/// Trigger pairing and ray casts. Each fixed step the live colliders are sorted along z and swept, so
/// only neighbours along the road are tested; pairs that begin or end overlapping raise enter and exit
/// on every behaviour of both objects. A collider that stops taking part (disabled, its object
/// deactivated or destroyed) leaves its pairs silently, so it raises no exit, and a new enter when it
/// comes back while still overlapping.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;
    public const int DefaultRaycastLayers = ~(1 << 2);

    private static readonly SwapRegistry<Collider> All = new();
    private static readonly int[] LayerMasks = new int[32];
    // Parallel arrays by gather slot; order[] lists the slots along z, and sortKeys[] is kept beside it.
    private static ColliderSlot[] live = new ColliderSlot[64];
    private static ShapeData[] shapes = new ShapeData[64];
    private static Bounds[] boxes = new Bounds[64];
    private static int[] layers = new int[64];
    // Positions along z (indices into order[]) of each layer's colliders, so layers the matrix keeps
    // apart (bullets and bullets) are never walked against each other at all.
    private static readonly int[][] ByLayer = new int[32][];
    private static readonly int[] ByLayerCount = new int[32];
    private static bool[] triggers = new bool[64];
    private static int[] owners = new int[64];
    private static float[] sortKeys = new float[64];
    private static int[] order = new int[64];
    private static float[] mergeKeys = new float[64];
    private static int[] mergeOrder = new int[64];
    // Where along z each slot of the last step stood (rank by slot), and, while gathering, the slot
    // this step gave to the collider of each of those ranks: the walk follows the colliders in the
    // order they were made, near the order they lie in memory, and the z order of the last step is
    // rebuilt from plain arrays, so a crowd's thousands of bullets are not visited in a scattered order.
    private static int[] lastRank = new int[64];
    private static int[] rank = new int[64];
    private static int[] slotAtRank = new int[64];
    private static int[] newcomers = new int[64];
    private static int gathered;
    private static int stamp;
    private static Dictionary<long, Pair> previous = new();
    private static Dictionary<long, Pair> current = new();
    private static readonly List<TriggerEvent> Events = new();
    private static readonly List<long> ForgetScratch = new();
    private static readonly List<Behaviour> Receivers = new();
    private static bool installed;

    private readonly record struct Pair(Collider a, Collider b);

    // A collider in a struct: storing it in an array of these skips the type check an array of an
    // abstract class needs on every store.
    private struct ColliderSlot
    {
        public Collider collider;
    }

    private readonly record struct TriggerEvent(Collider a, Collider b, bool enter);

    static Physics()
    {
        ResetState();
        EngineServices.OnReset(ResetState);
    }

    private static void ResetState()
    {
        All.Clear();
        previous.Clear();
        current.Clear();
        Events.Clear();
        Receivers.Clear();
        Array.Fill(LayerMasks, AllLayers);
        Array.Clear(live);
        gathered = 0;
        installed = false;
    }

    /// <summary>Colliders currently awake and not destroyed, live or not.</summary>
    public static int ColliderCount => All.Count;

    /// <summary>Pairs the broad phase handed to the shape tests in the last step.</summary>
    internal static int CandidateCount { get; private set; }

    /// <summary>Overlapping pairs found by the last step.</summary>
    public static int PairCount => previous.Count;

    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        if (!ValidLayer(layer1) || !ValidLayer(layer2)) return;
        if (ignore)
        {
            LayerMasks[layer1] &= ~(1 << layer2);
            LayerMasks[layer2] &= ~(1 << layer1);
        }
        else
        {
            LayerMasks[layer1] |= 1 << layer2;
            LayerMasks[layer2] |= 1 << layer1;
        }
    }

    public static bool GetIgnoreLayerCollision(int layer1, int layer2)
        => ValidLayer(layer1) && ValidLayer(layer2) && (LayerMasks[layer1] & (1 << layer2)) == 0;

    /// <summary>The layers that <paramref name="layer"/> pairs with, as a mask.</summary>
    public static int GetLayerCollisionMask(int layer) => ValidLayer(layer) ? LayerMasks[layer] : 0;

    private static bool ValidLayer(int layer)
    {
        if (layer is >= 0 and < 32) return true;
        Log.Error($"Layer numbers must be in the range [0...31]: {layer}");
        return false;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => Raycast(new Ray(origin, direction), out hit, maxDistance, layerMask);

    /// <summary>The nearest live collider on a layer of the mask that the ray enters within the distance.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        hit = default;
        float length = ray.direction.Length();
        if (length < 1e-9f || maxDistance < 0f) return false;
        var unit = new Ray(ray.origin, ray.direction / length);
        float best = maxDistance;
        bool found = false;
        for (int i = 0; i < All.Count; i++)
        {
            var c = All[i];
            if (!c.isLive || (layerMask & (1 << c.layer)) == 0) continue;
            var shape = c.WorldShape();
            bool hits = shape.isBox ? Geometry.RayBox(shape, unit, out float d) : Geometry.RayCapsule(shape, unit, out d);
            if (!hits || d > best) continue;
            best = d;
            found = true;
            hit = new RaycastHit { collider = c, distance = d, point = unit.GetPoint(d) };
        }
        return found;
    }

    internal static void Add(Collider c)
    {
        if (!installed)
        {
            FrameSystems.Plug(FramePhase.FixedStep, Simulate);
            installed = true;
        }
        All.Add(c);
    }

    internal static void Remove(Collider c)
    {
        Forget(c);
        All.Remove(c);
    }

    /// <summary>A collider switched on, or its object activated: steps look at it again.</summary>
    internal static void Enter(Collider c) => c.mayBeLive = true;

    /// <summary>Drops every pair of a collider that stopped taking part, without an exit.</summary>
    internal static void Forget(Collider c)
    {
        c.mayBeLive = false;
        // Pooled objects switch off by the thousand in a frame and most of them touch nothing: only
        // a collider paired by the last step (or the one before, while a step is under way) is looked for.
        if (previous.Count == 0 || c.pairStamp < stamp - 1) return;
        ForgetScratch.Clear();
        foreach (var kv in previous)
            if (ReferenceEquals(kv.Value.a, c) || ReferenceEquals(kv.Value.b, c)) ForgetScratch.Add(kv.Key);
        for (int i = 0; i < ForgetScratch.Count; i++) previous.Remove(ForgetScratch[i]);
    }

    /// <summary>One physics step: pair, diff against the last step, then dispatch.</summary>
    public static void Simulate()
    {
        int n = Gather();
        current.Clear();
        Sweep(n);
        Diff();
        (previous, current) = (current, previous);
        Dispatch();
        Array.Clear(live, 0, n);
    }

    /// <summary>
    /// Collects the live colliders in the order they were made, then puts those of the last step back
    /// in the z order it left them in: things move a little in a step, so that run is nearly sorted
    /// and an insertion sort puts it right; the newcomers are sorted on their own and merged in.
    /// A collider switched off or asleep is passed over on its own flag, its object untouched.
    /// </summary>
    private static int Gather()
    {
        stamp++;
        Array.Fill(slotAtRank, -1, 0, gathered);
        int n = 0, fresh = 0;
        for (int i = 0; i < All.Count; i++)
        {
            var c = All[i];
            if (!c.mayBeLive || !c.isLive) continue;
            if (n == live.Length) Grow();
            if (c.gatherStamp == stamp - 1) slotAtRank[lastRank[c.gatherSlot]] = n;
            else newcomers[fresh++] = n;
            c.gatherStamp = stamp;
            c.gatherSlot = n;
            Take(c, n++);
        }
        int kept = 0;
        for (int r = 0; r < gathered; r++)
        {
            int slot = slotAtRank[r];
            if (slot < 0) continue;
            order[kept] = slot;
            sortKeys[kept++] = boxes[slot].min.Z;
        }
        for (int i = 0; i < fresh; i++)
        {
            order[kept + i] = newcomers[i];
            sortKeys[kept + i] = boxes[newcomers[i]].min.Z;
        }
        InsertionSort(0, kept);
        if (fresh > 1) Array.Sort(sortKeys, order, kept, fresh);
        if (kept > 0 && fresh > 0) Merge(kept, n);
        for (int i = 0; i < n; i++) rank[order[i]] = i;
        (lastRank, rank) = (rank, lastRank);
        gathered = n;
        return n;
    }

    private static void Take(Collider c, int n)
    {
        live[n].collider = c;
        shapes[n] = c.WorldShape();
        boxes[n] = shapes[n].Bounds();
        layers[n] = c.layer;
        triggers[n] = c.isTrigger;
        owners[n] = c.gameObject.instanceId;
    }

    private static void InsertionSort(int from, int to)
    {
        for (int i = from + 1; i < to; i++)
        {
            float key = sortKeys[i];
            int slot = order[i];
            int j = i - 1;
            while (j >= from && sortKeys[j] > key)
            {
                sortKeys[j + 1] = sortKeys[j];
                order[j + 1] = order[j];
                j--;
            }
            sortKeys[j + 1] = key;
            order[j + 1] = slot;
        }
    }

    /// <summary>Merges the sorted runs [0, mid) and [mid, n) of the order.</summary>
    private static void Merge(int mid, int n)
    {
        int a = 0, b = mid, w = 0;
        while (a < mid && b < n)
        {
            if (sortKeys[b] < sortKeys[a]) { mergeKeys[w] = sortKeys[b]; mergeOrder[w++] = order[b++]; }
            else { mergeKeys[w] = sortKeys[a]; mergeOrder[w++] = order[a++]; }
        }
        while (a < mid) { mergeKeys[w] = sortKeys[a]; mergeOrder[w++] = order[a++]; }
        while (b < n) { mergeKeys[w] = sortKeys[b]; mergeOrder[w++] = order[b++]; }
        (sortKeys, mergeKeys) = (mergeKeys, sortKeys);
        (order, mergeOrder) = (mergeOrder, order);
    }

    private static void Grow()
    {
        int size = live.Length * 2;
        Array.Resize(ref live, size);
        Array.Resize(ref shapes, size);
        Array.Resize(ref boxes, size);
        Array.Resize(ref layers, size);
        Array.Resize(ref triggers, size);
        Array.Resize(ref owners, size);
        Array.Resize(ref sortKeys, size);
        Array.Resize(ref order, size);
        Array.Resize(ref mergeKeys, size);
        Array.Resize(ref lastRank, size);
        Array.Resize(ref rank, size);
        Array.Resize(ref slotAtRank, size);
        Array.Resize(ref newcomers, size);
        Array.Resize(ref mergeOrder, size);
    }

    /// <summary>
    /// Pairs only layers the matrix lets meet: each layer's colliders stay in z order, and each allowed
    /// pair of layers is swept on its own, so a thousand bullets that ignore each other cost a walk,
    /// not a thousand neighbours each.
    /// </summary>
    private static void Sweep(int n)
    {
        CandidateCount = 0;
        int present = BucketByLayer(n);
        for (int l1 = 0; l1 < 32; l1++)
        {
            if ((present & (1 << l1)) == 0) continue;
            int partners = LayerMasks[l1] & present;
            for (int l2 = l1; l2 < 32; l2++)
            {
                if ((partners & (1 << l2)) == 0) continue;
                if (l1 == l2) SweepWithin(ByLayer[l1], ByLayerCount[l1]);
                else
                {
                    SweepAcross(ByLayer[l1], ByLayerCount[l1], ByLayer[l2], ByLayerCount[l2], false);
                    SweepAcross(ByLayer[l2], ByLayerCount[l2], ByLayer[l1], ByLayerCount[l1], true);
                }
            }
        }
    }

    private static int BucketByLayer(int n)
    {
        int present = 0;
        Array.Clear(ByLayerCount);
        for (int i = 0; i < n; i++)
        {
            int layer = layers[order[i]];
            ref var bucket = ref ByLayer[layer];
            bucket ??= new int[64];
            if (ByLayerCount[layer] == bucket.Length) Array.Resize(ref bucket, bucket.Length * 2);
            bucket[ByLayerCount[layer]++] = i;
            present |= 1 << layer;
        }
        return present;
    }

    private static void SweepWithin(int[] at, int count)
    {
        for (int i = 0; i < count; i++)
        {
            int p = order[at[i]];
            float maxZ = boxes[p].max.Z;
            for (int j = i + 1; j < count && sortKeys[at[j]] <= maxZ; j++) Test(p, order[at[j]]);
        }
    }

    /// <summary>
    /// Every pair of one collider from each run whose first starts no later along z (strictly later
    /// when <paramref name="strict"/>, so the two calls of a pair of layers meet each pair once).
    /// </summary>
    private static void SweepAcross(int[] from, int fromCount, int[] to, int toCount, bool strict)
    {
        int start = 0;
        for (int i = 0; i < fromCount; i++)
        {
            float minZ = sortKeys[from[i]];
            while (start < toCount && (strict ? sortKeys[to[start]] <= minZ : sortKeys[to[start]] < minZ)) start++;
            int p = order[from[i]];
            float maxZ = boxes[p].max.Z;
            for (int j = start; j < toCount && sortKeys[to[j]] <= maxZ; j++) Test(p, order[to[j]]);
        }
    }

    private static void Test(int p, int q)
    {
        // Trigger flag and owner come from the arrays: most pairs end here, their objects untouched.
        if (!(triggers[p] || triggers[q]) || owners[p] == owners[q]) return;
        CandidateCount++;
        if (!boxes[p].Intersects(boxes[q]) || !ShapeData.Overlap(shapes[p], shapes[q])) return;
        Collider a = live[p].collider, b = live[q].collider;
        current[Key(a, b)] = new Pair(a, b);
        a.pairStamp = stamp;
        b.pairStamp = stamp;
    }

    private static long Key(Collider a, Collider b)
    {
        long x = (uint)a.instanceId, y = (uint)b.instanceId;
        return x < y ? (x << 32) | y : (y << 32) | x;
    }

    private static void Diff()
    {
        Events.Clear();
        foreach (var kv in current)
            if (!previous.ContainsKey(kv.Key)) Events.Add(new TriggerEvent(kv.Value.a, kv.Value.b, true));
        foreach (var kv in previous)
            if (!current.ContainsKey(kv.Key)) Events.Add(new TriggerEvent(kv.Value.a, kv.Value.b, false));
    }

    private static void Dispatch()
    {
        for (int i = 0; i < Events.Count; i++)
        {
            var e = Events[i];
            if (!e.a.isLive || !e.b.isLive) continue;
            Send(e.a, e.b, e.enter);
            // Both sides met in this step: the second hears of it even if the first switched itself off.
            if (e.b.isLive) Send(e.b, e.a, e.enter);
        }
        Events.Clear();
    }

    private static void Send(Collider self, Collider other, bool enter)
    {
        int start = Receivers.Count;
        var list = self.gameObject.ComponentList;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is Behaviour b && b.awoken && !b.destroyed) Receivers.Add(b);
        for (int i = start; i < Receivers.Count; i++)
        {
            var b = Receivers[i];
            if (b.destroyed) continue;
            try
            {
                if (enter) b.OnTriggerEnter(other); else b.OnTriggerExit(other);
            }
            catch (Exception ex) { Log.Exception(ex); }
        }
        Receivers.RemoveRange(start, Receivers.Count - start);
    }
}
