using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Draws the engine's scene as the frame view hands it over: the opaque batches, instanced through the
/// toon shader, the gradient sky behind them, the see-through batches, the particles, the world's UI
/// (canvases and text labels, depth-tested against the scene), then the screen labels and overlays on top.
/// </summary>
internal sealed class RaylibRenderer : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>How far toward the far plane the sky sits: in front of nothing the world has drawn.</summary>
    private const float SkyDepth = 0.999999f;

    private readonly ToonShader shader = new();
    private readonly ParticlePainter particles = new();
    private readonly WorldSpritePainter worldSprites = new();
    private readonly TextPainter text;
    private readonly WorldUiPass worldUi;
    /// <summary>One batch's matrices as GL takes them, each with its material's slot riding along.</summary>
    private Matrix4x4[] instances = new Matrix4x4[64];

    public RaylibRenderer(TextPainter text, WorldUiPass worldUi)
    {
        this.text = text;
        this.worldUi = worldUi;
    }

    public List<Action> Overlays { get; } = new();

    public int LastDrawCalls { get; private set; }
    public int LastInstances { get; private set; }

    public void Draw()
    {
        FrameView.materialPageSize = ToonShader.Slots;
        FrameView.Fill();
        var camera = FrameView.camera;
        if (camera is null) DrawSky(null, 0f);
        else DrawWorld(camera);
        DrawLabels();
        for (int i = 0; i < Overlays.Count; i++) Overlays[i]();
    }

    /// <summary>
    /// The sky's gradient, with its horizon where the world's horizon falls for this camera, as quads at
    /// the given depth in the screen's own projection.
    /// </summary>
    private static void DrawSky(Camera? camera, float depth)
    {
        int w = RL.GetScreenWidth();
        int h = RL.GetScreenHeight();
        float horizon = HorizonFromTop(camera, h);
        float above = horizon - h * 0.55f;
        float below = horizon + h * 0.45f;
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin((int)DrawMode.Quads);
        Band(w, h, float.NegativeInfinity, above, RenderSettings.skyTopColor, RenderSettings.skyTopColor, depth);
        Band(w, h, above, horizon, RenderSettings.skyTopColor, RenderSettings.skyHorizonColor, depth);
        Band(w, h, horizon, below, RenderSettings.skyHorizonColor, RenderSettings.skyBottomColor, depth);
        Band(w, h, below, float.PositiveInfinity, RenderSettings.skyBottomColor, RenderSettings.skyBottomColor, depth);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// The sky behind everything opaque already drawn: at the far end of the depth range with the depth
    /// test on, so pixels the ground and road cover are rejected before they are filled.
    /// </summary>
    private static void DrawSkyBehind(Camera camera)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, RL.GetScreenWidth(), RL.GetScreenHeight(), 0, 0, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableDepthMask();
        DrawSky(camera, -SkyDepth);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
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
    private static void Band(int w, int h, float from, float to, Engine.Core.Color a, Engine.Core.Color b, float depth)
    {
        float y0 = MathF.Max(from, 0f);
        float y1 = MathF.Min(to, h);
        if (y1 <= y0 || to <= from) return;
        var top = float.IsInfinity(from) || float.IsInfinity(to) ? a : Engine.Core.Color.Lerp(a, b, (y0 - from) / (to - from));
        var bottom = float.IsInfinity(from) || float.IsInfinity(to) ? b : Engine.Core.Color.Lerp(a, b, (y1 - from) / (to - from));
        Vertex(0f, y0, depth, top);
        Vertex(0f, y1, depth, bottom);
        Vertex(w, y1, depth, bottom);
        Vertex(w, y0, depth, top);
    }

    private static void Vertex(float x, float y, float z, Engine.Core.Color c)
    {
        var rl = Convert.ToRl(c);
        Rlgl.Color4ub(rl.R, rl.G, rl.B, rl.A);
        Rlgl.Vertex3f(x, y, z);
    }

    private void DrawWorld(Camera camera)
    {
        var position = camera.transform.position;
        var forward = camera.transform.forward;
        var up = camera.transform.up;
        var rlCamera = new Camera3D(Mirror(position), Mirror(position + forward), Mirror(up), camera.fieldOfView, CameraProjection.Perspective);
        RL.BeginMode3D(rlCamera);
        // The engine is left-handed; mirroring x turns it into GL's right-handed space.
        var view = Raymath.MatrixLookAt(Mirror(position), Mirror(position + forward), Mirror(up));
        var modelView = Raymath.MatrixMultiply(Raymath.MatrixScale(-1f, 1f, 1f), view);
        float aspect = RL.GetScreenWidth() / (float)Math.Max(1, RL.GetScreenHeight());
        var projection = Projection(camera, aspect);
        Rlgl.SetMatrixModelView(modelView);
        Rlgl.SetMatrixProjection(projection);
        shader.SetScene(position);
        LastDrawCalls = 0;
        LastInstances = 0;
        DrawList(FrameView.opaqueBatches, cull: true);
        Rlgl.DisableBackfaceCulling();
        DrawSkyBehind(camera);
        Rlgl.SetMatrixModelView(modelView);
        Rlgl.SetMatrixProjection(projection);
        Rlgl.DisableDepthMask();
        // Glass and gates show their far sides through the near ones, as they always have.
        DrawList(FrameView.transparentBatches, cull: false);
        worldSprites.Draw(position, forward);
        particles.Draw(camera.transform.rotation);
        LastDrawCalls += particles.LastDrawCalls;
        worldUi.Draw();
        Rlgl.EnableDepthMask();
        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableBackfaceCulling();
        RL.EndMode3D();
    }

    private static Matrix4x4 Projection(Camera camera, float aspect)
    {
        if (!camera.orthographic) return Raymath.MatrixPerspective(camera.fieldOfView * Mathf.Deg2Rad, aspect, camera.nearClipPlane, camera.farClipPlane);
        double half = Math.Max(1e-3f, camera.orthographicSize);
        return Raymath.MatrixOrtho(-half * aspect, half * aspect, -half, half, camera.nearClipPlane, camera.farClipPlane);
    }

    /// <summary>Draws a list of batches; <paramref name="cull"/> lets closed meshes drop their far sides.</summary>
    private void DrawList(ReadOnlySpan<MeshBatch> list, bool cull)
    {
        if (!cull) Rlgl.DisableBackfaceCulling();
        int page = -1;
        for (int i = 0; i < list.Length; i++)
        {
            var b = list[i];
            if (b.transparent) UploadOne(b.material);
            else if (b.materialPage != page)
            {
                page = b.materialPage;
                UploadPage(page);
            }
            if (cull) SetCulling(b.closed);
            RL.DrawMeshInstanced(GpuMeshes.Get(b.mesh), shader.Material, Instances(b), b.count);
            LastDrawCalls++;
            LastInstances += b.count;
        }
    }

    /// <summary>
    /// The batch's world matrices as GL reads them. A world matrix's last column is always 0 0 0 1: the
    /// material's slot rides in its first entry.
    /// </summary>
    private Matrix4x4[] Instances(MeshBatch batch)
    {
        if (instances.Length < batch.count) Array.Resize(ref instances, Math.Max(batch.count, instances.Length * 2));
        var worlds = batch.worldMatrices;
        var slots = batch.materialSlots;
        for (int i = 0; i < worlds.Length; i++)
        {
            var world = worlds[i];
            world.M14 = slots[i];
            instances[i] = Matrix4x4.Transpose(world);
        }
        return instances;
    }

    /// <summary>A see-through batch's one material, in the first entry of the tables.</summary>
    private void UploadOne(Engine.Rendering.Material material)
    {
        shader.SetSlot(0, material);
        shader.UploadSlots(1);
    }

    /// <summary>Fills the shader's tables with one page of this frame's materials.</summary>
    private void UploadPage(int page)
    {
        var materials = FrameView.materials;
        int first = page * ToonShader.Slots;
        int count = Math.Min(ToonShader.Slots, materials.Length - first);
        for (int i = 0; i < count; i++) shader.SetSlot(i, materials[first + i]);
        shader.UploadSlots(count);
    }

    /// <summary>
    /// Closed meshes lose their far sides before they are filled. The mirror in the view turns their
    /// outward faces clockwise on screen, so it is GL's front faces that go.
    /// </summary>
    private static void SetCulling(bool closed)
    {
        if (closed)
        {
            Rlgl.SetCullFace(CullFront);
            Rlgl.EnableBackfaceCulling();
        }
        else Rlgl.DisableBackfaceCulling();
    }

    private void DrawLabels()
    {
        int h = RL.GetScreenHeight();
        int w = RL.GetScreenWidth();
        var labels = FrameView.labels;
        for (int i = 0; i < labels.Length; i++)
        {
            var label = labels[i];
            float size = label.size * h;
            var measure = text.Measure(label.text, size);
            var pos = new Vector2(label.anchor.X * w - measure.X / 2f, (1f - label.anchor.Y) * h - measure.Y / 2f);
            if (label.outline) text.DrawOutlined(label.text, pos, size, label.color, new Engine.Core.Color(0.1f, 0.1f, 0.2f, label.color.a));
            else text.Draw(label.text, pos, size, label.color);
        }
    }

    private static Vector3 Mirror(Vector3 v) => new(-v.X, v.Y, v.Z);

    public void Dispose()
    {
        shader.Dispose();
        particles.Dispose();
        worldUi.Dispose();
        worldSprites.Dispose();
    }
}
