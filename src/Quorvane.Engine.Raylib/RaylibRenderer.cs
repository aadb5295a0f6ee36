using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Draws the engine's scene: the gradient sky, then every visible mesh renderer batched by mesh (by
/// mesh and material for see-through ones) and drawn instanced through the toon shader, the particles, the world's UI (canvases and
/// text labels, depth-tested against the scene), then the screen labels and overlays on top.
/// </summary>
internal sealed class RaylibRenderer : IDisposable
{
    private sealed class Batch
    {
        public Matrix4x4[] Matrices = new Matrix4x4[16];
        public int Count;
        public int LastUsedFrame;
        public Engine.Rendering.Mesh Mesh = null!;
        public Engine.Rendering.Material Material = null!;
        /// <summary>Which page of material slots the batch's instances point into.</summary>
        public int Page;
        public bool Closed;
        public Vector3 Extents;
        public float Nearest;
    }

    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>How far toward the far plane the sky sits: in front of nothing the world has drawn.</summary>
    private const float SkyDepth = 0.999999f;

    // Opaque renderers batch by mesh alone (their materials travel in the slot tables); see-through ones
    // keep a batch a material, so they still draw in the order they always have.
    private readonly Dictionary<(Engine.Rendering.Mesh, Engine.Rendering.Material?, int), Batch> batches = new();
    private readonly Dictionary<Engine.Rendering.Material, int> slotOf = new();
    private readonly List<Engine.Rendering.Material> slotted = new();
    private readonly List<Batch> opaque = new();
    private readonly List<Batch> transparent = new();
    private readonly List<(Engine.Rendering.Mesh, Engine.Rendering.Material?, int)> stale = new();
    private readonly ToonShader shader = new();
    private readonly ParticlePainter particles = new();
    private readonly BlockMaterials blockMaterials = new();
    private readonly WorldSpritePainter worldSprites = new();
    private readonly TextPainter text;
    private readonly WorldUiPass worldUi;
    private int frame;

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
        frame++;
        FrameView.Fill();
        var camera = FrameView.camera;
        if (camera is null) DrawSky(null, 0f);
        else DrawWorld(camera);
        DrawLabels();
        for (int i = 0; i < Overlays.Count; i++) Overlays[i]();
        if ((frame & 255) == 0) DropStaleBatches();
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
        CollectBatches(camera, position, forward);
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
        DrawList(opaque, cull: true);
        Rlgl.DisableBackfaceCulling();
        DrawSkyBehind(camera);
        Rlgl.SetMatrixModelView(modelView);
        Rlgl.SetMatrixProjection(projection);
        Rlgl.DisableDepthMask();
        // Glass and gates show their far sides through the near ones, as they always have.
        DrawList(transparent, cull: false);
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
    private void DrawList(List<Batch> list, bool cull)
    {
        if (!cull) Rlgl.DisableBackfaceCulling();
        int page = -1;
        for (int i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (b.Page != page)
            {
                page = b.Page;
                UploadPage(page);
            }
            if (cull) SetCulling(b.Closed);
            RL.DrawMeshInstanced(GpuMeshes.Get(b.Mesh), shader.Material, b.Matrices, b.Count);
            LastDrawCalls++;
            LastInstances += b.Count;
        }
    }

    /// <summary>Fills the shader's tables with one page of this frame's materials.</summary>
    private void UploadPage(int page)
    {
        int first = page * ToonShader.Slots;
        int count = Math.Min(ToonShader.Slots, slotted.Count - first);
        for (int i = 0; i < count; i++) shader.SetSlot(i, slotted[first + i]);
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

    private void CollectBatches(Camera camera, Vector3 eye, Vector3 forward)
    {
        var view = camera.worldToCameraMatrix;
        opaque.Clear();
        transparent.Clear();
        slotOf.Clear();
        slotted.Clear();
        foreach (var b in batches.Values) b.Count = 0;
        var renderers = FrameView.meshRenderers;
        for (int i = 0; i < renderers.Length; i++)
        {
            var r = renderers[i];
            var mesh = r.mesh!;
            var shared = r.sharedMaterial!;
            var material = r.propertyBlock is { } block ? blockMaterials.For(r, shared, block, frame) : shared;
            int slot = SlotOf(material);
            int page = slot / ToonShader.Slots;
            bool seeThrough = material.renderQueueTransparent;
            var key = (mesh, seeThrough ? material : null, page);
            if (!batches.TryGetValue(key, out var batch))
            {
                batch = new Batch { Mesh = mesh, Material = material, Page = page, Closed = ClosedMeshes.IsClosed(mesh), Extents = mesh.BoundsExtents };
                batches[key] = batch;
            }
            var world = r.transform.localToWorldMatrix;
            if (!Visible(camera, view, world, batch.Extents)) continue;
            float near = NearestDepth(world, batch.Extents, eye, forward);
            if (batch.Count == 0)
            {
                (seeThrough ? transparent : opaque).Add(batch);
                batch.Nearest = near;
            }
            else batch.Nearest = MathF.Min(batch.Nearest, near);
            if (batch.Count == batch.Matrices.Length) Array.Resize(ref batch.Matrices, batch.Count * 2);
            // A world matrix's last column is always 0 0 0 1: the slot rides in its first entry.
            world.M14 = slot % ToonShader.Slots;
            batch.Matrices[batch.Count++] = Matrix4x4.Transpose(world);
            batch.LastUsedFrame = frame;
        }
        SortOpaque();
    }

    /// <summary>By page, then nearest first. An insertion sort: a few batches, mostly in last frame's order, and no comparer delegate.</summary>
    private void SortOpaque()
    {
        for (int i = 1; i < opaque.Count; i++)
        {
            var item = opaque[i];
            int j = i - 1;
            while (j >= 0 && Before(item, opaque[j]))
            {
                opaque[j + 1] = opaque[j];
                j--;
            }
            opaque[j + 1] = item;
        }

        static bool Before(Batch a, Batch b) => a.Page != b.Page ? a.Page < b.Page : a.Nearest < b.Nearest;
    }

    /// <summary>
    /// Whether a sphere around the mesh's box can show: what lies behind the eye, past the far plane or
    /// beside the view costs its vertices and a share of the batch for nothing.
    /// </summary>
    private static bool Visible(Camera camera, in Matrix4x4 view, in Matrix4x4 world, Vector3 extents)
    {
        float radius = new Vector3(world.M11, world.M12, world.M13).Length() * extents.X
            + new Vector3(world.M21, world.M22, world.M23).Length() * extents.Y
            + new Vector3(world.M31, world.M32, world.M33).Length() * extents.Z;
        return FrameView.SphereVisible(camera, view, world.Translation, radius, out _);
    }

    private int SlotOf(Engine.Rendering.Material material)
    {
        if (slotOf.TryGetValue(material, out int slot)) return slot;
        slot = slotted.Count;
        slotted.Add(material);
        slotOf[material] = slot;
        return slot;
    }

    /// <summary>
    /// How far ahead of the eye the nearest corner of a mesh's box lies. Opaque batches go nearest first,
    /// so the road hides the ground beneath it and the depth test spares the hidden pixels.
    /// </summary>
    private static float NearestDepth(in Matrix4x4 world, Vector3 extents, Vector3 eye, Vector3 forward)
    {
        var centre = new Vector3(world.M41, world.M42, world.M43) - eye;
        float reach = MathF.Abs(Vector3.Dot(new Vector3(world.M11, world.M12, world.M13), forward)) * extents.X
            + MathF.Abs(Vector3.Dot(new Vector3(world.M21, world.M22, world.M23), forward)) * extents.Y
            + MathF.Abs(Vector3.Dot(new Vector3(world.M31, world.M32, world.M33), forward)) * extents.Z;
        return Vector3.Dot(centre, forward) - reach;
    }

    private void DropStaleBatches()
    {
        stale.Clear();
        foreach (var kv in batches) if (frame - kv.Value.LastUsedFrame > 240) stale.Add(kv.Key);
        foreach (var k in stale) batches.Remove(k);
        blockMaterials.DropStale(frame);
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
