using Color = Quorvane.Engine.Core.Color;
using System.Numerics;
using Raylib_cs;

namespace Quorvane.Engine.Raylib;

/// <summary>Uploads each engine mesh once and keeps the GPU copy on the mesh.</summary>
internal static class GpuMeshes
{
    public static Raylib_cs.Mesh Get(Engine.Rendering.Mesh mesh)
    {
        if (BackendCache.Get(mesh) is Raylib_cs.Mesh uploaded) return uploaded;
        var gpu = UploadCopy(mesh);
        BackendCache.Set(mesh, gpu);
        return gpu;
    }

    /// <summary>
    /// A separate upload of the mesh. A vertex array keeps the attribute layout of the shader that last
    /// drew it, so a second shader with another layout needs a copy of its own.
    /// </summary>
    public static Raylib_cs.Mesh UploadCopy(Engine.Rendering.Mesh mesh)
    {
        var data = mesh.primitive is PrimitiveType p
            ? PrimitiveMeshes.Build(p)
            : new PrimitiveMeshes.Data(mesh.vertices, mesh.normals, mesh.triangles);
        return Upload(data, mesh.colors);
    }

    private static unsafe Raylib_cs.Mesh Upload(PrimitiveMeshes.Data data, Engine.Core.Color[]? colors)
    {
        // Raylib indexes with 16-bit indices, so large meshes are flattened into separate triangles.
        var verts = data.Vertices;
        var norms = data.Normals;
        var tris = data.Triangles;
        bool flat = verts.Length > ushort.MaxValue;
        int vertexCount = flat ? tris.Length : verts.Length;
        var mesh = new Raylib_cs.Mesh { VertexCount = vertexCount, TriangleCount = tris.Length / 3 };
        mesh.Vertices = (float*)Raylib_cs.Raylib.MemAlloc((uint)(vertexCount * 3 * sizeof(float)));
        mesh.Normals = (float*)Raylib_cs.Raylib.MemAlloc((uint)(vertexCount * 3 * sizeof(float)));
        if (colors is not null) mesh.Colors = (byte*)Raylib_cs.Raylib.MemAlloc((uint)(vertexCount * 4));
        for (int i = 0; i < vertexCount; i++)
        {
            int src = flat ? tris[i] : i;
            Put(mesh.Vertices, i, verts[src]);
            Put(mesh.Normals, i, src < norms.Length ? norms[src] : Vector3.UnitY);
            if (colors is not null)
            {
                var c = src < colors.Length ? colors[src] : Color.white;
                mesh.Colors[i * 4] = ToByte(c.r);
                mesh.Colors[i * 4 + 1] = ToByte(c.g);
                mesh.Colors[i * 4 + 2] = ToByte(c.b);
                mesh.Colors[i * 4 + 3] = ToByte(c.a);
            }
        }
        if (!flat)
        {
            mesh.Indices = (ushort*)Raylib_cs.Raylib.MemAlloc((uint)(tris.Length * sizeof(ushort)));
            for (int i = 0; i < tris.Length; i++) mesh.Indices[i] = (ushort)tris[i];
        }
        Raylib_cs.Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    private static unsafe void Put(float* target, int index, Vector3 v)
    {
        target[index * 3] = v.X;
        target[index * 3 + 1] = v.Y;
        target[index * 3 + 2] = v.Z;
    }

    private static byte ToByte(float f) => (byte)Math.Clamp((int)MathF.Round(f * 255f), 0, 255);
}
