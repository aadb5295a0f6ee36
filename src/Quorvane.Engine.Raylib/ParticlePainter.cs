using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Draws every live particle, the emitters that share a mesh and a way of drawing (billboard or
/// mesh, glowing or blended) in one instanced call: a volley of bullets with a trail each would
/// otherwise be a call a bullet. Glowing ones are added, the rest blended; called inside the 3D pass
/// with depth writes off, which solid mesh pieces turn back on.
/// </summary>
internal sealed class ParticlePainter : IDisposable
{
    private sealed class Group
    {
        public Matrix4x4[] Matrices = new Matrix4x4[256];
        public int Count;
        public Engine.Rendering.Mesh Mesh = null!;
        public bool Billboard;
        public bool Additive;
    }

    private readonly ParticleShader shader = new();
    private readonly Dictionary<Engine.Rendering.Mesh, Raylib_cs.Mesh> meshes = new();
    private readonly Dictionary<(Engine.Rendering.Mesh, bool, bool), Group> groups = new();
    // In the order their first emitter came, so a scene draws as it did when each emitter drew alone.
    private readonly List<Group> order = new();

    public int LastParticles { get; private set; }

    public int LastDrawCalls { get; private set; }

    public void Draw(Quaternion cameraRotation)
    {
        LastParticles = 0;
        order.Clear();
        var systems = FrameView.particleSystems;
        for (int i = 0; i < systems.Length; i++)
        {
            var system = systems[i];
            int count = FrameView.ParticleCount(system);
            bool billboard = system.renderMode == ParticleSystemRenderMode.Billboard;
            var mesh = billboard ? Engine.Rendering.Mesh.Get(PrimitiveType.Quad) : system.mesh ?? Engine.Rendering.Mesh.Get(PrimitiveType.Box);
            var group = GroupOf(mesh, billboard, system.additive);
            if (group.Count + count > group.Matrices.Length) Array.Resize(ref group.Matrices, Math.Max(group.Count + count, group.Matrices.Length * 2));
            Fill(system, billboard, cameraRotation, group.Matrices, group.Count);
            group.Count += count;
            LastParticles += count;
        }
        for (int i = 0; i < order.Count; i++) DrawGroup(order[i]);
        LastDrawCalls = order.Count;
    }

    private Group GroupOf(Engine.Rendering.Mesh mesh, bool billboard, bool additive)
    {
        if (!groups.TryGetValue((mesh, billboard, additive), out var group))
        {
            group = new Group { Mesh = mesh, Billboard = billboard, Additive = additive };
            groups[(mesh, billboard, additive)] = group;
        }
        if (group.Count == 0) order.Add(group);
        return group;
    }

    private void DrawGroup(Group group)
    {
        shader.Set(group.Billboard);
        // Solid mesh pieces hide each other; glows and soft discs only blend over the scene.
        bool solid = !group.Billboard && !group.Additive;
        if (group.Additive) RL.BeginBlendMode(BlendMode.Additive);
        if (solid) Rlgl.EnableDepthMask();
        RL.DrawMeshInstanced(MeshOf(group.Mesh), shader.Material, group.Matrices, group.Count);
        if (solid) Rlgl.DisableDepthMask();
        if (group.Additive) RL.EndBlendMode();
        group.Count = 0;
    }

    /// <summary>
    /// Each particle's placement with its colour in the bottom row. A billboard turns in the camera's
    /// plane, so its axes are the camera's right and up turned by its angle: no quaternion a particle.
    /// </summary>
    private static void Fill(ParticleSystem system, bool billboard, Quaternion cameraRotation, Matrix4x4[] matrices, int at)
    {
        var localToWorld = system.transform.localToWorldMatrix;
        var right = Vector3.Transform(Vector3.UnitX, cameraRotation);
        var up = Vector3.Transform(Vector3.UnitY, cameraRotation);
        var forward = Vector3.Transform(Vector3.UnitZ, cameraRotation);
        int count = FrameView.ParticleCount(system);
        for (int p = 0; p < count; p++)
        {
            var particle = FrameView.Particle(system, p, localToWorld);
            float size = particle.size;
            Matrix4x4 m;
            if (billboard)
            {
                var (sin, cos) = MathF.SinCos(particle.rotation * Mathf.Deg2Rad);
                var x = (right * cos + up * sin) * size;
                var y = (up * cos - right * sin) * size;
                var z = forward * size;
                m = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            }
            else m = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(Quaternion.CreateFromAxisAngle(particle.axis, particle.rotation * Mathf.Deg2Rad));
            m.Translation = particle.position;
            m = Matrix4x4.Transpose(m);
            var c = particle.color;
            m.M41 = c.r; m.M42 = c.g; m.M43 = c.b; m.M44 = c.a;
            matrices[at + p] = m;
        }
    }

    private Raylib_cs.Mesh MeshOf(Engine.Rendering.Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var gpu)) meshes[mesh] = gpu = GpuMeshes.UploadCopy(mesh);
        return gpu;
    }

    public void Dispose()
    {
        foreach (var gpu in meshes.Values) RL.UnloadMesh(gpu);
        meshes.Clear();
        shader.Dispose();
    }
}
