using System.Diagnostics;
using System.Numerics;
using Quorvane.Engine.Raylib;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Bench;

/// <summary>
/// Plain Raylib drawing a scene dump with the game's camera: the naive peer with one DrawMesh a
/// mesh, the instanced peer with one DrawMeshInstanced per distinct mesh through a small lit shader.
/// </summary>
public sealed class RaylibPeers : IDisposable
{
    private const string InstancedVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 fragNormal;
        void main()
        {
            fragNormal = mat3(instanceTransform) * vertexNormal;
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0);
        }
        """;

    private const string InstancedFragment = """
        #version 330
        in vec3 fragNormal;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            float light = 0.45 + 0.55 * max(dot(normalize(fragNormal), normalize(vec3(0.3, 0.8, -0.5))), 0.0);
            finalColor = vec4(colDiffuse.rgb * light, 1.0);
        }
        """;

    private readonly Dictionary<Engine.Rendering.Mesh, Raylib_cs.Mesh> naiveMeshes = new();
    private readonly Dictionary<Engine.Rendering.Mesh, Raylib_cs.Mesh> instancedMeshes = new();
    private readonly Raylib_cs.Material naiveMaterial;
    private readonly Raylib_cs.Material instancedMaterial;

    public RaylibPeers()
    {
        naiveMaterial = RL.LoadMaterialDefault();
        var shader = RL.LoadShaderFromMemory(InstancedVertex, InstancedFragment);
        unsafe
        {
            shader.Locs[(int)ShaderLocationIndex.MatrixMvp] = RL.GetShaderLocation(shader, "mvp");
            shader.Locs[(int)ShaderLocationIndex.MatrixModel] = RL.GetShaderLocationAttrib(shader, "instanceTransform");
        }
        instancedMaterial = RL.LoadMaterialDefault();
        instancedMaterial.Shader = shader;
    }

    /// <summary>Frame times of the naive peer: one draw call for every mesh of the dump.</summary>
    public FrameStats Naive(SceneDump dump, int frames)
    {
        var gpu = new Raylib_cs.Mesh[dump.Count];
        var matrices = new Matrix4x4[dump.Count];
        for (int i = 0; i < dump.Count; i++)
        {
            gpu[i] = Upload(naiveMeshes, dump.Items[i].Mesh);
            matrices[i] = GlMatrix(dump.Items[i].World);
        }
        return Run(dump, frames, () =>
        {
            for (int i = 0; i < gpu.Length; i++) RL.DrawMesh(gpu[i], naiveMaterial, matrices[i]);
        });
    }

    /// <summary>Frame times of the instanced peer: the dump grouped by mesh, one call a group.</summary>
    public FrameStats Instanced(SceneDump dump, int frames)
    {
        var groups = new Dictionary<Engine.Rendering.Mesh, List<Matrix4x4>>();
        foreach (var (mesh, world) in dump.Items)
        {
            if (!groups.TryGetValue(mesh, out var list)) groups[mesh] = list = new List<Matrix4x4>();
            list.Add(GlMatrix(world));
        }
        var batches = new List<(Raylib_cs.Mesh Mesh, Matrix4x4[] Matrices)>();
        foreach (var (mesh, list) in groups) batches.Add((Upload(instancedMeshes, mesh), list.ToArray()));
        return Run(dump, frames, () =>
        {
            foreach (var (mesh, matrices) in batches) RL.DrawMeshInstanced(mesh, instancedMaterial, matrices, matrices.Length);
        });
    }

    private static Raylib_cs.Mesh Upload(Dictionary<Engine.Rendering.Mesh, Raylib_cs.Mesh> cache, Engine.Rendering.Mesh mesh)
    {
        // A copy of its own: a vertex array keeps the layout of the shader that drew it first.
        if (!cache.TryGetValue(mesh, out var gpu)) cache[mesh] = gpu = GpuMeshes.UploadCopy(mesh);
        return gpu;
    }

    // The engine is left-handed; a mirror in x turns it into GL's right-handed space, as the game does.
    private static Matrix4x4 GlMatrix(Matrix4x4 world) => Matrix4x4.Transpose(world * Matrix4x4.CreateScale(-1f, 1f, 1f));

    private static Vector3 Mirror(Vector3 v) => new(-v.X, v.Y, v.Z);

    private static FrameStats Run(SceneDump dump, int frames, Action draw)
    {
        var eye = Mirror(dump.Eye);
        var camera = new Camera3D(eye, eye + Mirror(dump.Forward), Mirror(dump.Up), dump.FieldOfView, CameraProjection.Perspective);
        float aspect = RL.GetScreenWidth() / (float)Math.Max(1, RL.GetScreenHeight());
        var projection = Raymath.MatrixPerspective(dump.FieldOfView * MathF.PI / 180f, aspect, dump.Near, dump.Far);
        void Frame()
        {
            RL.BeginDrawing();
            RL.ClearBackground(Raylib_cs.Color.SkyBlue);
            RL.BeginMode3D(camera);
            Rlgl.SetMatrixProjection(projection);
            draw();
            RL.EndMode3D();
            RL.EndDrawing();
        }
        for (int i = 0; i < 30; i++) Frame();
        return FrameStats.Measure(frames, Frame);
    }

    public void Dispose()
    {
        foreach (var mesh in naiveMeshes.Values) RL.UnloadMesh(mesh);
        foreach (var mesh in instancedMeshes.Values) RL.UnloadMesh(mesh);
        RL.UnloadShader(instancedMaterial.Shader);
    }
}
