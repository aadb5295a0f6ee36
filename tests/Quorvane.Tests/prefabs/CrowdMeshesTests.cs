/*
 * Checks the low-poly meshes and the gun models by their geometry: extents, colours and the side
 * their triangles face. Both tests pass a mesh's vertices, normals and indices to
 * AssertWoundOutward, which takes the expected sign from the engine's own sphere through Winding
 * and compares it with the cross product Face gives for each triangle. No winding direction is
 * written down here, so the engine's primitive stays the one reference.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class CrowdMeshesTests
{
    public static TheoryData<string, Vector3> LowPoly => new()
    {
        { "sphere", new Vector3(0.5f) },
        { "small sphere", new Vector3(0.5f) },
        { "capsule", new Vector3(0.5f, 1f, 0.5f) },
        { "limb", new Vector3(0.5f, 1f, 0.5f) },
        { "cylinder", new Vector3(0.5f) },
        { "rod", new Vector3(0.5f) },
    };

    /// <summary>
    /// A name without its own arm falls through to the rod, so a new row in LowPoly needs an arm
    /// here or it would test the wrong mesh.
    /// </summary>
    private static Mesh Named(string name) => name switch
    {
        "sphere" => LowPolyMeshes.Sphere,
        "small sphere" => LowPolyMeshes.SmallSphere,
        "capsule" => LowPolyMeshes.Capsule,
        "limb" => LowPolyMeshes.Limb,
        "cylinder" => LowPolyMeshes.Cylinder,
        _ => LowPolyMeshes.Rod,
    };

    // Culling keeps the side the engine's own primitives wind toward the viewer: a mesh wound the
    // other way shows its inside, and a part sized off the unit primitive changes the silhouette
    // (checked across x, where every ring has a corner; a coarse ring falls short between corners).
    [Theory]
    [MemberData(nameof(LowPoly))]
    public void A_low_poly_mesh_fills_its_unit_primitive_and_winds_every_triangle_as_the_engine_does(string name, Vector3 extents)
    {
        var mesh = Named(name);
        Assert.Equal(extents.X, mesh.BoundsExtents.X, 4);
        Assert.Equal(extents.Y, mesh.BoundsExtents.Y, 4);
        AssertWoundOutward(mesh.vertices, mesh.normals, mesh.triangles);
    }

    [Fact]
    public void Every_gun_is_one_mesh_wound_outward_in_its_two_colours_with_the_muzzle_past_its_front()
    {
        using var f = new CrowdFixture();
        foreach (var look in GunTemplates.Looks)
        {
            GameObject gun = null!;
            EngineLoop.Construct(() => gun = EngineObject.Instantiate(Template.Find(GunTemplates.PREFIX + look.Id)!));
            var renderer = Assert.Single(gun.GetComponentsInChildren<MeshRenderer>());
            var mesh = renderer.mesh!;
            AssertWoundOutward(mesh.vertices, mesh.normals, mesh.triangles);
            Assert.Contains(look.Body, mesh.colors!);
            Assert.Contains(look.Accent, mesh.colors!);
            float front = float.MinValue;
            foreach (var v in mesh.vertices) front = MathF.Max(front, v.Z);
            // front is the largest vertex z; the muzzle may sit level with it, with 1e-4 allowed
            // for rounding. With a front of 0.8, a muzzle at 0.8 passes and one at 0.79 fails.
            Assert.True(gun.GetComponent<GunBehavior>()!.shootPointTransform!.localPosition.Z >= front - 1e-4f, look.Id);
        }
    }

    private static void AssertWoundOutward(Vector3[] vertices, Vector3[] normals, int[] triangles)
    {
        float engine = Winding(PrimitiveMeshes.Build(PrimitiveType.Sphere));
        Assert.NotEqual(0f, engine);
        for (int i = 0; i < triangles.Length; i += 3)
        {
            var face = Face(vertices, triangles, i);
            Assert.True(face.Length() > 1e-7f, "degenerate triangle at " + i);
            // The sum of the corner normals is left unnormalised because only the sign of its dot
            // product with the face is used.
            var normal = normals[triangles[i]] + normals[triangles[i + 1]] + normals[triangles[i + 2]];
            Assert.True(MathF.Sign(Vector3.Dot(face, normal)) == MathF.Sign(engine), "triangle " + i + " faces inward");
        }
    }

    private static float Winding(PrimitiveMeshes.Data data)
    {
        for (int i = 0; i < data.Triangles.Length; i += 3)
        {
            var face = Face(data.Vertices, data.Triangles, i);
            // The first triangle with a measurable area decides, since a sliver's cross product
            // gives no dependable direction.
            if (face.Length() > 1e-6f) return MathF.Sign(Vector3.Dot(face, data.Normals[data.Triangles[i]]));
        }
        return 0f;
    }

    /// <summary>
    /// The length is twice the triangle's area, and swapping two corners flips the direction.
    /// </summary>
    private static Vector3 Face(Vector3[] v, int[] t, int i) => Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
}
