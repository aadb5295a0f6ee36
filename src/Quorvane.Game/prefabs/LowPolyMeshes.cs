namespace Quorvane;

/// <summary>
/// Coarse spheres, capsules and cylinders for the crowd, its guns and the like: a crowd draws them
/// by the hundred and a software renderer pays for every vertex, while the faceted look suits the
/// toon shading. Unlike the engine's primitives they close at the poles with a single vertex and a
/// fan, so no triangle is spent on a degenerate sliver there, and the seam shares its vertices.
/// </summary>
public static class LowPolyMeshes
{
    private static Mesh? sphere;
    private static Mesh? smallSphere;
    private static Mesh? capsule;
    private static Mesh? limb;
    private static Mesh? cylinder;
    private static Mesh? rod;

    /// <summary>The unit sphere (diameter 1) for parts that catch the eye, such as heads.</summary>
    public static Mesh Sphere => sphere ??= Make("Low Poly Sphere", SphereData(10, 6));

    /// <summary>A coarser unit sphere for parts mostly hidden behind others.</summary>
    public static Mesh SmallSphere => smallSphere ??= Make("Low Poly Small Sphere", SphereData(6, 4));

    /// <summary>The unit capsule (1 wide, 2 tall) for a body.</summary>
    public static Mesh Capsule => capsule ??= Make("Low Poly Capsule", CapsuleData(8, 3));

    /// <summary>A coarser unit capsule for thin arms and legs.</summary>
    public static Mesh Limb => limb ??= Make("Low Poly Limb", CapsuleData(6, 2));

    /// <summary>The unit cylinder (1 wide, 1 tall) with flat caps.</summary>
    public static Mesh Cylinder => cylinder ??= Make("Low Poly Cylinder", CylinderData(8));

    /// <summary>A coarser unit cylinder for thin rods such as barrels.</summary>
    public static Mesh Rod => rod ??= Make("Low Poly Rod", CylinderData(6));

    private static Mesh Make(string name, PrimitiveMeshes.Data data) => new(name, data.Vertices, data.Normals, data.Triangles);

    public static PrimitiveMeshes.Data SphereData(int slices, int stacks)
    {
        var rings = new List<(float Phi, float Offset)>();
        for (int i = 1; i < stacks; i++) rings.Add((MathF.PI * i / stacks, 0f));
        return Lathe(rings, slices, 0.5f, 0f);
    }

    public static PrimitiveMeshes.Data CapsuleData(int slices, int capStacks)
    {
        const float half = 0.5f;
        var rings = new List<(float Phi, float Offset)>();
        for (int i = 1; i <= capStacks; i++) rings.Add((MathF.PI / 2f * i / capStacks, half));
        for (int i = 0; i < capStacks; i++) rings.Add((MathF.PI / 2f + MathF.PI / 2f * i / capStacks, -half));
        return Lathe(rings, slices, 0.5f, half);
    }

    /// <summary>Rings of a round body about y, each at a polar angle and lifted by an offset, closed by a vertex at each pole.</summary>
    private static PrimitiveMeshes.Data Lathe(List<(float Phi, float Offset)> rings, int slices, float radius, float poleOffset)
    {
        var v = new List<Vector3> { new(0f, radius + poleOffset, 0f) };
        var n = new List<Vector3> { Vector3.UnitY };
        foreach (var (phi, offset) in rings)
        {
            for (int j = 0; j < slices; j++)
            {
                float theta = MathF.PI * 2f * j / slices;
                var dir = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                v.Add(dir * radius + new Vector3(0f, offset, 0f));
                n.Add(dir);
            }
        }
        int bottom = v.Count;
        v.Add(new Vector3(0f, -radius - poleOffset, 0f));
        n.Add(-Vector3.UnitY);

        var t = new List<int>();
        int Ring(int ring, int j) => 1 + ring * slices + j % slices;
        for (int j = 0; j < slices; j++) t.AddRange([Ring(0, j), 0, Ring(0, j + 1)]);
        for (int r = 0; r + 1 < rings.Count; r++)
        {
            for (int j = 0; j < slices; j++)
            {
                int a = Ring(r, j), a1 = Ring(r, j + 1), b = Ring(r + 1, j), b1 = Ring(r + 1, j + 1);
                t.AddRange([a, a1, b, b, a1, b1]);
            }
        }
        int last = rings.Count - 1;
        for (int j = 0; j < slices; j++) t.AddRange([Ring(last, j), Ring(last, j + 1), bottom]);
        return new PrimitiveMeshes.Data(v.ToArray(), n.ToArray(), t.ToArray());
    }

    public static PrimitiveMeshes.Data CylinderData(int slices)
    {
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var t = new List<int>();
        const float h = 0.5f, r = 0.5f;
        for (int j = 0; j < slices; j++)
        {
            var dir = Around(j, slices);
            v.Add(dir * r + new Vector3(0f, h, 0f)); n.Add(dir);
            v.Add(dir * r - new Vector3(0f, h, 0f)); n.Add(dir);
        }
        for (int j = 0; j < slices; j++)
        {
            int a = j * 2, next = (j + 1) % slices * 2;
            t.AddRange([a, next, a + 1, a + 1, next, next + 1]);
        }
        foreach (float sign in (ReadOnlySpan<float>)[1f, -1f])
        {
            int rim = v.Count;
            for (int j = 0; j < slices; j++)
            {
                v.Add(Around(j, slices) * r + new Vector3(0f, h * sign, 0f));
                n.Add(new Vector3(0f, sign, 0f));
            }
            // A convex polygon needs only a fan from one of its corners.
            for (int k = 1; k + 1 < slices; k++)
                t.AddRange(sign > 0 ? [rim, rim + k + 1, rim + k] : [rim, rim + k, rim + k + 1]);
        }
        return new PrimitiveMeshes.Data(v.ToArray(), n.ToArray(), t.ToArray());
    }

    private static Vector3 Around(int j, int slices)
    {
        float theta = MathF.PI * 2f * j / slices;
        return new Vector3(MathF.Cos(theta), 0f, MathF.Sin(theta));
    }
}
