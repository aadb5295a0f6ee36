using System.Numerics;

namespace Quorvane.Engine.Rendering;

/// <summary>
/// Whether a mesh is a closed, outward-facing surface, so its far sides can be culled without a hole
/// showing. Built meshes repeat vertices along seams and at poles, so corners are matched by position.
/// </summary>
internal static class ClosedMeshes
{
    /// <summary>Corners closer than this are one corner.</summary>
    private const float Weld = 1e-4f;

    public static bool IsClosed(Mesh mesh) => mesh.primitive switch
    {
        PrimitiveType.Box or PrimitiveType.Sphere or PrimitiveType.Capsule or PrimitiveType.Cylinder => true,
        PrimitiveType.Plane or PrimitiveType.Quad => false,
        _ => IsClosed(mesh.vertices, mesh.triangles),
    };

    /// <summary>
    /// True when every edge is shared by exactly two triangles that run it in opposite directions, and
    /// the enclosed volume is positive (faces wound as the primitives are, outward).
    /// </summary>
    public static bool IsClosed(Vector3[] vertices, int[] triangles)
    {
        if (triangles.Length < 12 || triangles.Length % 3 != 0) return false;
        var corners = new Dictionary<(int, int, int), int>();
        var ids = new int[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            var v = vertices[i];
            var key = ((int)MathF.Round(v.X / Weld), (int)MathF.Round(v.Y / Weld), (int)MathF.Round(v.Z / Weld));
            if (!corners.TryGetValue(key, out ids[i])) corners[key] = ids[i] = corners.Count;
        }
        var edges = new Dictionary<(int, int), int>();
        float volume = 0f;
        for (int t = 0; t < triangles.Length; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            if ((uint)a >= ids.Length || (uint)b >= ids.Length || (uint)c >= ids.Length) return false;
            int ia = ids[a], ib = ids[b], ic = ids[c];
            if (ia == ib || ib == ic || ic == ia) continue;
            if (!AddEdge(edges, ia, ib) || !AddEdge(edges, ib, ic) || !AddEdge(edges, ic, ia)) return false;
            volume += Vector3.Dot(vertices[a], Vector3.Cross(vertices[b], vertices[c]));
        }
        foreach (var edge in edges.Keys)
            if (!edges.ContainsKey((edge.Item2, edge.Item1))) return false;
        return edges.Count > 0 && volume > 0f;
    }

    private static bool AddEdge(Dictionary<(int, int), int> edges, int from, int to)
        => edges.TryAdd((from, to), 1);
}
