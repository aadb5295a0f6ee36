using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Draws the engine's scene: the gradient sky, then every visible mesh renderer batched by mesh and
/// material and drawn instanced through the toon shader, the particles, then the overlays.
/// </summary>
internal sealed class RaylibRenderer : IDisposable
{
    private sealed class Batch
    {
        public Matrix4x4[] Matrices = new Matrix4x4[16];
        public int Count;
        public int LastUsedFrame;
        public Engine.Mesh Mesh = null!;
        public Engine.Material Material = null!;
    }

    private readonly Dictionary<(Engine.Mesh, Engine.Material), Batch> batches = new();
    private readonly List<Batch> opaque = new();
    private readonly List<Batch> transparent = new();
    private readonly List<(Engine.Mesh, Engine.Material)> stale = new();
    private readonly ToonShader shader = new();
    private readonly ParticlePainter particles = new();
    private readonly TextPainter text;
    private int frame;

    public RaylibRenderer(TextPainter text) => this.text = text;

    public List<Action> Overlays { get; } = new();

    public int LastDrawCalls { get; private set; }
    public int LastInstances { get; private set; }

    public void Draw()
    {
        frame++;
        DrawSky();
        var camera = Camera.main;
        if (camera is not null) DrawWorld(camera);
        DrawLabels();
        for (int i = 0; i < Overlays.Count; i++) Overlays[i]();
        if ((frame & 255) == 0) DropStaleBatches();
    }

    private static void DrawSky()
    {
        int w = RL.GetScreenWidth();
        int h = RL.GetScreenHeight();
        int horizon = (int)(h * 0.55f);
        RL.DrawRectangleGradientV(0, 0, w, horizon, Convert.ToRl(RenderSettings.skyTopColor), Convert.ToRl(RenderSettings.skyHorizonColor));
        RL.DrawRectangleGradientV(0, horizon, w, h - horizon, Convert.ToRl(RenderSettings.skyHorizonColor), Convert.ToRl(RenderSettings.skyBottomColor));
    }

    private void DrawWorld(Camera camera)
    {
        CollectBatches();
        var position = camera.transform.position;
        var forward = camera.transform.forward;
        var up = camera.transform.up;
        var rlCamera = new Camera3D(Mirror(position), Mirror(position + forward), Mirror(up), camera.fieldOfView, CameraProjection.Perspective);
        RL.BeginMode3D(rlCamera);
        // The engine is left-handed; mirroring x turns it into GL's right-handed space.
        var view = Raymath.MatrixLookAt(Mirror(position), Mirror(position + forward), Mirror(up));
        Rlgl.SetMatrixModelView(Raymath.MatrixMultiply(Raymath.MatrixScale(-1f, 1f, 1f), view));
        float aspect = RL.GetScreenWidth() / (float)Math.Max(1, RL.GetScreenHeight());
        Rlgl.SetMatrixProjection(Raymath.MatrixPerspective(camera.fieldOfView * Mathf.Deg2Rad, aspect, camera.nearClipPlane, camera.farClipPlane));
        Rlgl.DisableBackfaceCulling();
        shader.SetScene(position);
        LastDrawCalls = 0;
        LastInstances = 0;
        DrawList(opaque);
        Rlgl.DisableDepthMask();
        DrawList(transparent);
        particles.Draw(camera.transform.rotation);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        RL.EndMode3D();
    }

    private void DrawList(List<Batch> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            var b = list[i];
            shader.SetMaterial(b.Material);
            RL.DrawMeshInstanced(GpuMeshes.Get(b.Mesh), shader.Material, b.Matrices, b.Count);
            LastDrawCalls++;
            LastInstances += b.Count;
        }
    }

    private void CollectBatches()
    {
        opaque.Clear();
        transparent.Clear();
        foreach (var b in batches.Values) b.Count = 0;
        int count = RenderRegistry.Count;
        for (int i = 0; i < count; i++)
        {
            if (RenderRegistry.Get(i) is not MeshRenderer r || r.mesh is null || r.sharedMaterial is null) continue;
            var key = (r.mesh, r.sharedMaterial);
            if (!batches.TryGetValue(key, out var batch))
            {
                batch = new Batch { Mesh = r.mesh, Material = r.sharedMaterial };
                batches[key] = batch;
            }
            if (batch.Count == 0) (r.sharedMaterial.renderQueueTransparent ? transparent : opaque).Add(batch);
            if (batch.Count == batch.Matrices.Length) Array.Resize(ref batch.Matrices, batch.Count * 2);
            batch.Matrices[batch.Count++] = Matrix4x4.Transpose(r.transform.localToWorldMatrix);
            batch.LastUsedFrame = frame;
        }
    }

    private void DropStaleBatches()
    {
        stale.Clear();
        foreach (var kv in batches) if (frame - kv.Value.LastUsedFrame > 240) stale.Add(kv.Key);
        foreach (var k in stale) batches.Remove(k);
    }

    private void DrawLabels()
    {
        int h = RL.GetScreenHeight();
        int w = RL.GetScreenWidth();
        for (int i = 0; i < ScreenLabel.Count; i++)
        {
            var label = ScreenLabel.Get(i);
            float size = label.size * h;
            var measure = text.Measure(label.text, size);
            var pos = new Vector2(label.anchor.X * w - measure.X / 2f, (1f - label.anchor.Y) * h - measure.Y / 2f);
            if (label.outline) text.DrawOutlined(label.text, pos, size, label.color, new Engine.Color(0.1f, 0.1f, 0.2f, label.color.a));
            else text.Draw(label.text, pos, size, label.color);
        }
    }

    private static Vector3 Mirror(Vector3 v) => new(-v.X, v.Y, v.Z);

    public void Dispose()
    {
        shader.Dispose();
        particles.Dispose();
    }
}
