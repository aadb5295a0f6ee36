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
        var camera = Camera.main;
        DrawSky(camera);
        if (camera is not null) DrawWorld(camera);
        DrawLabels();
        for (int i = 0; i < Overlays.Count; i++) Overlays[i]();
        if ((frame & 255) == 0) DropStaleBatches();
    }

    /// <summary>The sky's gradient, with its horizon where the world's horizon falls for this camera.</summary>
    private static void DrawSky(Camera? camera)
    {
        int w = RL.GetScreenWidth();
        int h = RL.GetScreenHeight();
        float horizon = HorizonFromTop(camera, h);
        float above = horizon - h * 0.55f;
        float below = horizon + h * 0.45f;
        if (above > 0f) RL.DrawRectangle(0, 0, w, (int)MathF.Ceiling(above), Convert.ToRl(RenderSettings.skyTopColor));
        Band(w, h, above, horizon, RenderSettings.skyTopColor, RenderSettings.skyHorizonColor);
        Band(w, h, horizon, below, RenderSettings.skyHorizonColor, RenderSettings.skyBottomColor);
        if (below < h) RL.DrawRectangle(0, (int)below, w, h - (int)below, Convert.ToRl(RenderSettings.skyBottomColor));
    }

    /// <summary>Pixels from the top of the screen to the horizon: a camera pitched down sees it higher.</summary>
    private static float HorizonFromTop(Camera? camera, int height)
    {
        if (camera is null) return height * 0.55f;
        var forward = camera.transform.forward;
        float flat = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        if (flat < 1e-3f) return forward.Y < 0f ? -height * 4f : height * 5f;
        float pitchDown = MathF.Atan2(-forward.Y, flat);
        float offset = MathF.Tan(pitchDown) / MathF.Tan(camera.fieldOfView * Mathf.Deg2Rad / 2f);
        return Math.Clamp(height / 2f * (1f - offset), -height * 4f, height * 5f);
    }

    /// <summary>The part of a vertical gradient from <paramref name="from"/> to <paramref name="to"/> that is on screen.</summary>
    private static void Band(int w, int h, float from, float to, Engine.Color a, Engine.Color b)
    {
        float y0 = MathF.Max(from, 0f);
        float y1 = MathF.Min(to, h);
        if (y1 <= y0 || to <= from) return;
        var top = Engine.Color.Lerp(a, b, (y0 - from) / (to - from));
        var bottom = Engine.Color.Lerp(a, b, (y1 - from) / (to - from));
        RL.DrawRectangleGradientV(0, (int)y0, w, (int)MathF.Ceiling(y1 - y0), Convert.ToRl(top), Convert.ToRl(bottom));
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
