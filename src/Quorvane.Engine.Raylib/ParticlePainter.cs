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

    private static void Fill(ParticleSystem system, bool billboard, Quaternion cameraRotation, Matrix4x4[] matrices, int at)
    {
        var localToWorld = system.transform.localToWorldMatrix;
        int count = FrameView.ParticleCount(system);
        for (int p = 0; p < count; p++)
        {
            var particle = FrameView.Particle(system, p, localToWorld);
            var position = particle.position;
            var turn = billboard
                ? Quaternion.Concatenate(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, particle.rotation * Mathf.Deg2Rad), cameraRotation)
                : Quaternion.CreateFromAxisAngle(particle.axis, particle.rotation * Mathf.Deg2Rad);
            var m = Matrix4x4.CreateScale(particle.size) * Matrix4x4.CreateFromQuaternion(turn);
            m.Translation = position;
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
