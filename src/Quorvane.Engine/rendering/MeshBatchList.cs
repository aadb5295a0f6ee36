using System.Numerics;
using System.Runtime.InteropServices;

namespace Quorvane.Engine.Rendering;

/// <summary>
/// The frame's mesh renderers grouped into <see cref="MeshBatch"/>es for the main camera. Opaque
/// renderers group by mesh alone, whatever their material, and go nearest first so the depth test
/// spares what they hide; see-through ones keep a batch a material and go in the order they registered
/// (glass and gates show their far sides through the near ones, as they always have). Renderers whose
/// box is out of the camera's view are left out. Batches and the material table are kept from frame
/// to frame, so nothing is allocated once they have grown.
/// </summary>
internal static class MeshBatchList
{
    /// <summary>Frames a batch may go unused before it is dropped.</summary>
    private const int StaleFrames = 240;

    private static readonly Dictionary<(Mesh, Material?, int), MeshBatch> Batches = new();
    private static readonly List<(Mesh, Material?, int)> Stale = new();
    private static readonly Dictionary<Material, int> SlotOf = new();
    private static readonly List<Material> Slotted = new();
    private static readonly List<MeshBatch> OpaqueList = new();
    private static readonly List<MeshBatch> TransparentList = new();
    private static readonly BlockMaterials BlockCopies = new();
    private static int frame;
    private static int pageSize = DefaultPageSize;

    public const int DefaultPageSize = 32;

    static MeshBatchList() => EngineServices.OnReset(Reset);

    public static ReadOnlySpan<MeshBatch> Opaque => CollectionsMarshal.AsSpan(OpaqueList);
    public static ReadOnlySpan<MeshBatch> Transparent => CollectionsMarshal.AsSpan(TransparentList);
    public static ReadOnlySpan<Material> Materials => CollectionsMarshal.AsSpan(Slotted);

    public static int PageSize
    {
        get => pageSize;
        set
        {
            int size = Math.Max(1, value);
            if (size == pageSize) return;
            pageSize = size;
            Batches.Clear();
        }
    }

    public static void Build(Camera? camera, ReadOnlySpan<MeshRenderer> renderers)
    {
        frame++;
        OpaqueList.Clear();
        TransparentList.Clear();
        SlotOf.Clear();
        Slotted.Clear();
        foreach (var batch in Batches.Values) batch.Clear();
        if (camera is not null) Collect(camera, renderers);
        SortOpaque();
        if (frame % StaleFrames == 0) DropStale();
    }

    private static void Collect(Camera camera, ReadOnlySpan<MeshRenderer> renderers)
    {
        var volume = new ViewVolume(camera, camera.worldToCameraMatrix);
        var eye = camera.transform.position;
        var forward = camera.transform.forward;
        // Renderers of a kind tend to register together (a volley of pellets, a crowd's limbs): the
        // last one's batch and slot are tried before the tables.
        Mesh? lastMesh = null;
        Material? lastMaterial = null;
        MeshBatch? lastBatch = null;
        int lastSlot = 0;
        for (int i = 0; i < renderers.Length; i++)
        {
            var r = renderers[i];
            var shared = r.sharedMaterial!;
            var material = r.propertyBlock is { } block ? BlockCopies.For(r, shared, block, frame) : shared;
            var mesh = r.mesh!;
            if (!ReferenceEquals(mesh, lastMesh) || !ReferenceEquals(material, lastMaterial))
            {
                bool seeThrough = material.renderQueueTransparent;
                lastSlot = seeThrough ? 0 : SlotFor(material);
                lastBatch = BatchFor(mesh, material, seeThrough, lastSlot / pageSize);
                lastMesh = mesh;
                lastMaterial = material;
            }
            var batch = lastBatch!;
            var world = r.transform.localToWorldMatrix;
            if (!volume.Contains(world.Translation, Radius(world, batch.extents), out _)) continue;
            if (batch.count == 0) (batch.transparent ? TransparentList : OpaqueList).Add(batch);
            batch.Add(world, lastSlot % pageSize, NearestDepth(world, batch.extents, eye, forward));
            batch.lastUsedFrame = frame;
        }
    }

    private static MeshBatch BatchFor(Mesh mesh, Material material, bool seeThrough, int page)
    {
        var key = (mesh, seeThrough ? material : null, page);
        if (!Batches.TryGetValue(key, out var batch))
        {
            batch = new MeshBatch(mesh, material, seeThrough, page);
            Batches[key] = batch;
        }
        return batch;
    }

    private static int SlotFor(Material material)
    {
        if (SlotOf.TryGetValue(material, out int slot)) return slot;
        slot = Slotted.Count;
        Slotted.Add(material);
        SlotOf[material] = slot;
        return slot;
    }

    /// <summary>
    /// A sphere around the mesh's box: what lies behind the eye, past the far plane or beside the view
    /// costs its vertices and a share of the batch for nothing.
    /// </summary>
    private static float Radius(in Matrix4x4 world, Vector3 extents)
        => new Vector3(world.M11, world.M12, world.M13).Length() * extents.X
            + new Vector3(world.M21, world.M22, world.M23).Length() * extents.Y
            + new Vector3(world.M31, world.M32, world.M33).Length() * extents.Z;

    /// <summary>How far ahead of the eye the nearest corner of a mesh's box lies.</summary>
    private static float NearestDepth(in Matrix4x4 world, Vector3 extents, Vector3 eye, Vector3 forward)
    {
        var centre = new Vector3(world.M41, world.M42, world.M43) - eye;
        float reach = MathF.Abs(Vector3.Dot(new Vector3(world.M11, world.M12, world.M13), forward)) * extents.X
            + MathF.Abs(Vector3.Dot(new Vector3(world.M21, world.M22, world.M23), forward)) * extents.Y
            + MathF.Abs(Vector3.Dot(new Vector3(world.M31, world.M32, world.M33), forward)) * extents.Z;
        return Vector3.Dot(centre, forward) - reach;
    }

    /// <summary>By page, then nearest first: a few batches, mostly in last frame's order.</summary>
    private static void SortOpaque() => InsertionSort.Sort(OpaqueList, default(OpaqueOrder));

    private readonly struct OpaqueOrder : IListOrder<MeshBatch>
    {
        public bool Before(MeshBatch a, MeshBatch b) => a.materialPage != b.materialPage ? a.materialPage < b.materialPage : a.nearestDepth < b.nearestDepth;
    }

    private static void DropStale()
    {
        Stale.Clear();
        foreach (var kv in Batches) if (frame - kv.Value.lastUsedFrame > StaleFrames) Stale.Add(kv.Key);
        foreach (var key in Stale) Batches.Remove(key);
        BlockCopies.DropStale(frame);
    }

    private static void Reset()
    {
        Batches.Clear();
        SlotOf.Clear();
        Slotted.Clear();
        OpaqueList.Clear();
        TransparentList.Clear();
        BlockCopies.Clear();
        frame = 0;
        pageSize = DefaultPageSize;
    }
}
