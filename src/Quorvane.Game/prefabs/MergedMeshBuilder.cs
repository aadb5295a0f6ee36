namespace Quorvane;

/// <summary>
/// Bakes rigid parts that never move apart into one mesh, each part tinted by vertex colour, so a
/// model drawn by the hundred costs one renderer and one transform instead of one per part.
/// </summary>
public sealed class MergedMeshBuilder
{
    private readonly List<Vector3> vertices = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Color> colors = new();
    private readonly List<int> triangles = new();

    /// <summary>Adds a unit part placed as a child transform with this position, local Euler angles and scale would place it.</summary>
    public MergedMeshBuilder Add(PrimitiveMeshes.Data part, Color color, Vector3 position, Vector3 scale, Vector3 euler = default)
    {
        var world = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(QuaternionExt.Euler(euler)) * Matrix4x4.CreateTranslation(position);
        var normalMatrix = Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world;
        int first = vertices.Count;
        for (int i = 0; i < part.Vertices.Length; i++)
        {
            vertices.Add(Vector3.Transform(part.Vertices[i], world));
            normals.Add(Vector3.Normalize(Vector3.TransformNormal(part.Normals[i], normalMatrix)));
            colors.Add(color);
        }
        foreach (int index in part.Triangles) triangles.Add(first + index);
        return this;
    }

    public Mesh Build(string name) => new(name, vertices.ToArray(), normals.ToArray(), triangles.ToArray(), colors.ToArray());
}
