/*
 * Generates vertex, normal and index arrays for the built-in shapes, centred on the origin. Build
 * picks a shape and its detail; Sphere and Capsule can also be called directly with other detail.
 * Those two lay out rings of vertices from the top pole to the bottom and leave the triangles to
 * Grid, while the box, cylinder and quad write their own indices. In every shape the cross product
 * of a triangle's first two edges points along the outward normal, so new triangles must keep that
 * order. No state is shared: each call fills new arrays.
 */
using System.Numerics;

namespace Quorvane.Engine.Rendering;

/// <summary>Triangles of the unit primitives, built once; back ends upload these.</summary>
public static class PrimitiveMeshes
{
    /// <summary>
    /// Vertices and Normals run in parallel, one normal per vertex; each three entries of Triangles
    /// index one triangle. Equality compares the array references, not their contents.
    /// </summary>
    public readonly record struct Data(Vector3[] Vertices, Vector3[] Normals, int[] Triangles);

    /// <summary>
    /// A value outside the enum falls back to the box instead of throwing.
    /// </summary>
    public static Data Build(PrimitiveType type) => type switch
    {
        PrimitiveType.Box => Box(),
        PrimitiveType.Sphere => Sphere(0.5f, 16, 12),
        PrimitiveType.Capsule => Capsule(0.5f, 2f, 16, 6),
        PrimitiveType.Cylinder => Cylinder(0.5f, 1f, 20),
        PrimitiveType.Plane => Quad(10f, true),
        PrimitiveType.Quad => Quad(1f, false),
        _ => Box(),
    };

    /// <summary>
    /// Each face has its own four vertices so that its normal stays flat: 24 vertices and 36
    /// indices in all.
    /// </summary>
    private static Data Box()
    {
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var t = new List<int>();
        Vector3[] axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var normal in axes)
        {
            // The tangent must not be parallel to the normal, or the cross product below is zero
            // and the face collapses; hence X for the two Y faces.
            var u = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            // For normal +X, u is +Y and w is +Z, so the first corner is (0.5, -0.5, -0.5).
            var w = Vector3.Cross(normal, u);
            int b = v.Count;
            v.Add((normal - u - w) * 0.5f);
            v.Add((normal + u - w) * 0.5f);
            v.Add((normal + u + w) * 0.5f);
            v.Add((normal - u + w) * 0.5f);
            for (int i = 0; i < 4; i++) n.Add(normal);
            t.AddRange([b, b + 1, b + 2, b, b + 2, b + 3]);
        }
        return new Data(v.ToArray(), n.ToArray(), t.ToArray());
    }

    /// <summary>A UV sphere with the given detail; fewer slices and stacks for meshes drawn by the hundred.</summary>
    public static Data Sphere(float radius, int slices, int stacks)
    {
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var t = new List<int>();
        for (int i = 0; i <= stacks; i++)
        {
            float phi = MathF.PI * i / stacks;
            // One vertex more than there are slices: the last repeats the first position, so Grid
            // needs no wrap-around. With 16 slices and 12 stacks that is 13 rings of 17, or 221
            // vertices.
            for (int j = 0; j <= slices; j++)
            {
                float theta = MathF.PI * 2f * j / slices;
                var dir = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                v.Add(dir * radius);
                n.Add(dir);
            }
        }
        Grid(t, stacks, slices);
        return new Data(v.ToArray(), n.ToArray(), t.ToArray());
    }

    /// <summary>A capsule along y with the given detail.</summary>
    public static Data Capsule(float radius, float height, int slices, int capStacks)
    {
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var t = new List<int>();
        // Distance from the middle to each hemisphere's centre; for radius 0.5 and height 2 it is
        // 0.5. The height includes both caps, so it must be at least twice the radius.
        float half = height / 2f - radius;
        int rows = capStacks * 2 + 1;
        for (int i = 0; i <= rows; i++)
        {
            bool top = i <= capStacks;
            // The equator is emitted twice, once for each cap. With capStacks 6, rings 6 and 7
            // both have phi at a quarter turn but offsets +half and -half, and the row between
            // them forms the straight wall.
            float phi = top ? MathF.PI / 2f * i / capStacks : MathF.PI / 2f + MathF.PI / 2f * (i - capStacks - 1) / capStacks;
            float offset = top ? half : -half;
            for (int j = 0; j <= slices; j++)
            {
                float theta = MathF.PI * 2f * j / slices;
                var dir = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                v.Add(dir * radius + new Vector3(0, offset, 0));
                n.Add(dir);
            }
        }
        Grid(t, rows, slices);
        return new Data(v.ToArray(), n.ToArray(), t.ToArray());
    }

    /// <summary>
    /// Expects rows + 1 rings of slices + 1 vertices each, starting at index 0 of the vertex list.
    /// Each cell gives two triangles; b lies directly below a in the next ring.
    /// </summary>
    private static void Grid(List<int> t, int rows, int slices)
    {
        for (int i = 0; i < rows; i++)
        {
            for (int j = 0; j < slices; j++)
            {
                int a = i * (slices + 1) + j;
                int b = a + slices + 1;
                t.AddRange([a, a + 1, b, b, a + 1, b + 1]);
            }
        }
    }

    private static Data Cylinder(float radius, float height, int slices)
    {
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var t = new List<int>();
        float h = height / 2f;
        for (int j = 0; j <= slices; j++)
        {
            float theta = MathF.PI * 2f * j / slices;
            var dir = new Vector3(MathF.Cos(theta), 0, MathF.Sin(theta));
            // Top and bottom vertices alternate, so column j starts at index 2j, which the side
            // triangles below rely on.
            v.Add(dir * radius + new Vector3(0, h, 0)); n.Add(dir);
            v.Add(dir * radius - new Vector3(0, h, 0)); n.Add(dir);
        }
        for (int j = 0; j < slices; j++)
        {
            int a = j * 2;
            t.AddRange([a, a + 2, a + 1, a + 1, a + 2, a + 3]);
        }
        // The caps repeat the rim positions with vertical normals, since sharing the side's
        // vertices would smooth the edge.
        foreach (float sign in new[] { 1f, -1f })
        {
            int center = v.Count;
            v.Add(new Vector3(0, h * sign, 0)); n.Add(new Vector3(0, sign, 0));
            for (int j = 0; j <= slices; j++)
            {
                float theta = MathF.PI * 2f * j / slices;
                v.Add(new Vector3(MathF.Cos(theta) * radius, h * sign, MathF.Sin(theta) * radius));
                n.Add(new Vector3(0, sign, 0));
            }
            // Rim vertex j sits at center + j + 1. The order flips for the bottom cap so that it
            // faces down.
            for (int j = 0; j < slices; j++)
                t.AddRange(sign > 0 ? [center, center + j + 2, center + j + 1] : [center, center + j + 1, center + j + 2]);
        }
        return new Data(v.ToArray(), n.ToArray(), t.ToArray());
    }

    /// <summary>
    /// One-sided: the horizontal form faces +Y, the upright one -Z.
    /// </summary>
    private static Data Quad(float size, bool horizontal)
    {
        float s = size / 2f;
        Vector3[] v = horizontal
            ? [new(-s, 0, -s), new(s, 0, -s), new(s, 0, s), new(-s, 0, s)]
            : [new(-s, -s, 0), new(s, -s, 0), new(s, s, 0), new(-s, s, 0)];
        var normal = horizontal ? Vector3.UnitY : -Vector3.UnitZ;
        return new Data(v, [normal, normal, normal, normal], [0, 2, 1, 0, 3, 2]);
    }
}
