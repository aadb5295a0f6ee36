using System.Numerics;

namespace Quorvane.Engine.Rendering;

/// <summary>
/// Visible instances of one mesh that a back end draws in one call, with everything the call needs:
/// the mesh, whether it is see-through (every instance drawn with <see cref="material"/>, after the
/// opaque ones) or opaque (each instance with its own entry of one page of <see cref="FrameView.materials"/>),
/// whether its far sides may be culled, and the instances' world matrices.
/// </summary>
public sealed class MeshBatch
{
    private Matrix4x4[] worlds = new Matrix4x4[16];
    private int[] slots = new int[16];

    internal MeshBatch(Mesh mesh, Material material, bool transparent, int page)
    {
        this.mesh = mesh;
        this.material = material;
        this.transparent = transparent;
        materialPage = page;
        closed = ClosedMeshes.IsClosed(mesh);
        extents = mesh.BoundsExtents;
    }

    public Mesh mesh { get; }

    /// <summary>The material of a see-through batch; for an opaque one, that of the instance that made it.</summary>
    public Material material { get; }

    public bool transparent { get; }

    /// <summary>A closed, outward-facing mesh: its far sides never show and may be culled.</summary>
    public bool closed { get; }

    /// <summary>Which page of <see cref="FrameView.materials"/> the instances' slots point into (0 for a see-through batch).</summary>
    public int materialPage { get; }

    public int count { get; private set; }

    /// <summary>How far along the view the nearest corner of any instance's box lies.</summary>
    public float nearestDepth { get; private set; }

    /// <summary>Each instance's local to world matrix.</summary>
    public ReadOnlySpan<Matrix4x4> worldMatrices => worlds.AsSpan(0, count);

    /// <summary>Each opaque instance's material, as an entry of the batch's page (0 to <see cref="FrameView.materialPageSize"/> - 1); all 0 in a see-through batch.</summary>
    public ReadOnlySpan<int> materialSlots => slots.AsSpan(0, count);

    internal Vector3 extents { get; }

    internal int lastUsedFrame;

    internal void Clear() => count = 0;

    internal void Add(in Matrix4x4 world, int slot, float nearest)
    {
        nearestDepth = count == 0 ? nearest : MathF.Min(nearestDepth, nearest);
        if (count == worlds.Length)
        {
            Array.Resize(ref worlds, count * 2);
            Array.Resize(ref slots, count * 2);
        }
        worlds[count] = world;
        slots[count] = slot;
        count++;
    }
}
