using System.Numerics;

namespace Quorvane.Engine.Rendering;

/// <summary>
/// A mesh: one of the primitives, or triangles made by code. Unit primitives are centred at the
/// origin: the box, sphere and cylinder fit in a 1x1x1 cube, the capsule is 1 wide and 2 tall,
/// the plane is 10x10 on y = 0 facing up and the quad is 1x1 on z = 0 facing -z (toward a camera behind it).
/// </summary>
public sealed class Mesh
{
    private static readonly Dictionary<PrimitiveType, Mesh> Primitives = new();

    public Mesh(string name, Vector3[] vertices, Vector3[] normals, int[] triangles, Color[]? colors = null)
    {
        this.name = name;
        this.vertices = vertices;
        this.normals = normals;
        this.triangles = triangles;
        this.colors = colors;
    }

    private Mesh(PrimitiveType primitive)
    {
        name = primitive.ToString();
        this.primitive = primitive;
        vertices = Array.Empty<Vector3>();
        normals = Array.Empty<Vector3>();
        triangles = Array.Empty<int>();
    }

    public string name { get; }
    public PrimitiveType? primitive { get; }
    public Vector3[] vertices { get; }
    public Vector3[] normals { get; }
    public int[] triangles { get; }
    public Color[]? colors { get; }

    /// <summary>The back end's handle for the uploaded copy of this mesh.</summary>
    internal object? gpuHandle;

    public static Mesh Get(PrimitiveType type)
    {
        lock (Primitives)
        {
            if (!Primitives.TryGetValue(type, out var mesh)) Primitives[type] = mesh = new Mesh(type);
            return mesh;
        }
    }

    public Vector3 BoundsExtents => primitive switch
    {
        PrimitiveType.Capsule => new Vector3(0.5f, 1f, 0.5f),
        PrimitiveType.Plane => new Vector3(5f, 0f, 5f),
        PrimitiveType.Quad => new Vector3(0.5f, 0.5f, 0f),
        null => ComputeExtents(),
        _ => new Vector3(0.5f),
    };

    private Vector3 ComputeExtents()
    {
        var max = Vector3.Zero;
        foreach (var v in vertices) max = Vector3.Max(max, Vector3.Abs(v));
        return max;
    }
}
