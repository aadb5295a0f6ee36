using System.Numerics;
using System.Runtime.InteropServices;

namespace Quorvane.Engine.Rendering;

/// <summary>
/// The frame as a render back end sees it: the camera, the mesh renderers in batches in the order they
/// are drawn, the sprite renderers, the particle systems with live particles, the canvases in draw
/// order, the world's UI draw list and the screen labels. The back end calls <see cref="Fill"/> once at the start of its draw and then only reads;
/// it needs nothing internal to the engine, and neither does a test of what is drawn in which order.
/// </summary>
public static class FrameView
{
    private static readonly List<MeshRenderer> MeshList = new();
    private static readonly List<SpriteRenderer> SpriteList = new();
    private static readonly List<ParticleSystem> ParticleList = new();
    private static readonly List<ScreenLabel> LabelList = new();

    static FrameView() => EngineServices.OnReset(Clear);

    /// <summary>The camera the world is drawn from (the main camera), or null when there is none.</summary>
    public static Camera? camera { get; private set; }

    /// <summary>Enabled mesh renderers with a mesh and a material, in the order they registered (seen or not).</summary>
    public static ReadOnlySpan<MeshRenderer> meshRenderers => CollectionsMarshal.AsSpan(MeshList);

    /// <summary>Opaque batches in draw order: by material page, then nearest first.</summary>
    public static ReadOnlySpan<MeshBatch> opaqueBatches => MeshBatchList.Opaque;

    /// <summary>See-through batches in draw order, after the opaque ones and the sky, with the depth buffer left as it is.</summary>
    public static ReadOnlySpan<MeshBatch> transparentBatches => MeshBatchList.Transparent;

    /// <summary>
    /// The distinct materials of this frame's opaque batches (a property block's values applied over
    /// their renderer's material), in pages of <see cref="materialPageSize"/>: an instance's slot in page p is
    /// entry p * size + slot.
    /// </summary>
    public static ReadOnlySpan<Material> materials => MeshBatchList.Materials;

    /// <summary>
    /// How many materials a batch's instances may choose from. A back end that keeps the materials in
    /// fixed tables sets it to their size before its first frame.
    /// </summary>
    public static int materialPageSize
    {
        get => MeshBatchList.PageSize;
        set => MeshBatchList.PageSize = value;
    }

    /// <summary>Sprite renderers with a sprite that shows, in the order they registered.</summary>
    public static ReadOnlySpan<SpriteRenderer> spriteRenderers => CollectionsMarshal.AsSpan(SpriteList);

    /// <summary>Particle systems that have live particles.</summary>
    public static ReadOnlySpan<ParticleSystem> particleSystems => CollectionsMarshal.AsSpan(ParticleList);

    /// <summary>Every canvas's draw layer, in draw order (screen and world ones).</summary>
    public static IReadOnlyList<UIDrawLayer> canvases => CanvasLayout.Layers;

    /// <summary>The world's canvases and text labels, farthest first.</summary>
    public static IReadOnlyList<WorldDrawEntry> worldDrawList => WorldDrawList.Entries;

    /// <summary>The screen labels over everything, in the order they were enabled.</summary>
    public static ReadOnlySpan<ScreenLabel> labels => CollectionsMarshal.AsSpan(LabelList);

    /// <summary>Lays out the canvases and lists this frame's drawables. Allocates nothing once the lists have grown.</summary>
    public static void Fill()
    {
        WorldDrawList.Build();
        camera = Camera.main;
        MeshList.Clear();
        SpriteList.Clear();
        int count = RenderRegistry.Count;
        for (int i = 0; i < count; i++)
        {
            var r = RenderRegistry.Get(i);
            if (r is MeshRenderer m) { if (m.mesh is not null && m.sharedMaterial is not null) MeshList.Add(m); }
            else if (r is SpriteRenderer s && s.sprite is not null && s.color.a > 0.002f) SpriteList.Add(s);
        }
        MeshBatchList.Build(camera, meshRenderers);
        ParticleList.Clear();
        for (int i = 0; i < ParticleSystems.Count; i++)
        {
            var system = ParticleSystems.Get(i);
            if (system.liveCount > 0) ParticleList.Add(system);
        }
        LabelList.Clear();
        for (int i = 0; i < ScreenLabel.Count; i++) LabelList.Add(ScreenLabel.Get(i));
    }

    /// <summary>One live particle as it is drawn: where it is in the world, and its size, turn and colour.</summary>
    public static ParticleDraw Particle(ParticleSystem system, int index, in Matrix4x4 localToWorld)
    {
        ref readonly var p = ref system.live[index];
        return new ParticleDraw(system.WorldPosition(p, localToWorld), p.size, p.rotation, p.axis, p.color);
    }

    public static int ParticleCount(ParticleSystem system) => system.liveCount;

    /// <summary>The colour a graphic is drawn in: its own, times the tint a selectable puts over it.</summary>
    public static Color DrawColor(Graphic graphic) => graphic.color * graphic.tint;

    /// <summary>Whether a sphere can show in the camera's view; <paramref name="depth"/> is its distance along the view.</summary>
    public static bool SphereVisible(Camera camera, in Matrix4x4 worldToCamera, Vector3 centre, float radius, out float depth)
        => ViewVolume.SphereVisible(camera, worldToCamera, centre, radius, out depth);

    private static void Clear()
    {
        camera = null;
        MeshList.Clear();
        SpriteList.Clear();
        ParticleList.Clear();
        LabelList.Clear();
    }
}
