namespace Quorvane;

/// <summary>
/// Coarse spheres and capsules for the crowd's bodies: a crowd draws them by the hundred, and the
/// faceted look suits the toon shading.
/// </summary>
public static class LowPolyMeshes
{
    private static Mesh? sphere;
    private static Mesh? capsule;

    public static Mesh Sphere => sphere ??= Make("Low Poly Sphere", PrimitiveMeshes.Sphere(0.5f, 10, 6));
    public static Mesh Capsule => capsule ??= Make("Low Poly Capsule", PrimitiveMeshes.Capsule(0.5f, 2f, 10, 3));

    private static Mesh Make(string name, PrimitiveMeshes.Data data) => new(name, data.Vertices, data.Normals, data.Triangles);
}
