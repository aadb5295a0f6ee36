/*
 * Captures the main camera and the registered mesh renderers as plain data, so that the same scene
 * can be drawn and counted later without the live objects' transforms.
 */
using System.Numerics;

namespace Quorvane.Bench;

/// <summary>What the game drew in one frame, as meshes and world matrices, with the camera that saw them.</summary>
public sealed class SceneDump
{
    public readonly List<(Engine.Rendering.Mesh Mesh, Matrix4x4 World)> Items = new();
    public Vector3 Eye;
    public Vector3 Forward = Vector3.UnitZ;
    public Vector3 Up = Vector3.UnitY;
    public float FieldOfView = 60f;
    public float Near = 0.3f;
    public float Far = 1000f;

    public int Count => Items.Count;

    public static SceneDump Take()
    {
        var dump = new SceneDump();
        // Without a main camera the field defaults stand: eye at the origin, looking along +Z with
        // a 60 degree field of view.
        if (Camera.main is { } camera)
        {
            dump.Eye = camera.transform.position;
            dump.Forward = camera.transform.forward;
            dump.Up = camera.transform.up;
            dump.FieldOfView = camera.fieldOfView;
            dump.Near = camera.nearClipPlane;
            dump.Far = camera.farClipPlane;
        }
        // Renderers lacking a mesh or a shared material are skipped, so Count can be lower than
        // the registry's.
        for (int i = 0; i < RenderRegistry.Count; i++)
            if (RenderRegistry.Get(i) is MeshRenderer { mesh: { } mesh, sharedMaterial: not null } r)
                dump.Items.Add((mesh, r.transform.localToWorldMatrix));
        return dump;
    }

    public int Triangles()
    {
        int total = 0;
        // Three indices make a triangle, so 36 indices add 12; a mesh shared by several items
        // counts once for each.
        foreach (var (mesh, _) in Items)
            total += (mesh.primitive is { } type ? PrimitiveMeshes.Build(type).Triangles.Length : mesh.triangles.Length) / 3;
        return total;
    }

    public int DistinctMeshes()
    {
        var seen = new HashSet<Engine.Rendering.Mesh>();
        foreach (var (mesh, _) in Items) seen.Add(mesh);
        return seen.Count;
    }
}
