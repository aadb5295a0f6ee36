using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Draws every live particle: one instanced call per emitter, glowing ones added, the rest blended;
/// called inside the 3D pass with depth writes off, which solid mesh pieces turn back on.
/// </summary>
internal sealed class ParticlePainter : IDisposable
{
    private readonly ParticleShader shader = new();
    private readonly Dictionary<Engine.Mesh, Raylib_cs.Mesh> meshes = new();
    private Matrix4x4[] matrices = new Matrix4x4[256];

    public int LastParticles { get; private set; }

    public void Draw(Quaternion cameraRotation)
    {
        LastParticles = 0;
        for (int i = 0; i < ParticleSystems.Count; i++)
        {
            var system = ParticleSystems.Get(i);
            int count = system.liveCount;
            if (count == 0) continue;
            if (matrices.Length < count) matrices = new Matrix4x4[Math.Max(count, matrices.Length * 2)];
            bool billboard = system.renderMode == ParticleSystemRenderMode.Billboard;
            Fill(system, billboard, cameraRotation);
            shader.Set(billboard);
            // Solid mesh pieces hide each other; glows and soft discs only blend over the scene.
            bool solid = !billboard && !system.additive;
            if (system.additive) RL.BeginBlendMode(BlendMode.Additive);
            if (solid) Rlgl.EnableDepthMask();
            var mesh = billboard ? Engine.Mesh.Get(PrimitiveType.Quad) : system.mesh ?? Engine.Mesh.Get(PrimitiveType.Box);
            RL.DrawMeshInstanced(MeshOf(mesh), shader.Material, matrices, count);
            if (solid) Rlgl.DisableDepthMask();
            if (system.additive) RL.EndBlendMode();
            LastParticles += count;
        }
    }

    private void Fill(ParticleSystem system, bool billboard, Quaternion cameraRotation)
    {
        var localToWorld = system.transform.localToWorldMatrix;
        var live = system.live;
        for (int p = 0; p < system.liveCount; p++)
        {
            ref readonly var particle = ref live[p];
            var position = system.WorldPosition(particle, localToWorld);
            var turn = billboard
                ? Quaternion.Concatenate(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, particle.rotation * Mathf.Deg2Rad), cameraRotation)
                : Quaternion.CreateFromAxisAngle(particle.axis, particle.rotation * Mathf.Deg2Rad);
            var m = Matrix4x4.CreateScale(particle.size) * Matrix4x4.CreateFromQuaternion(turn);
            m.Translation = position;
            m = Matrix4x4.Transpose(m);
            var c = particle.color;
            m.M41 = c.r; m.M42 = c.g; m.M43 = c.b; m.M44 = c.a;
            matrices[p] = m;
        }
    }

    private Raylib_cs.Mesh MeshOf(Engine.Mesh mesh)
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
