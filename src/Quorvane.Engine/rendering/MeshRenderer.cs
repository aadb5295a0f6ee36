namespace Quorvane.Engine.Rendering;

/// <summary>A mesh drawn with a material through the toon shader.</summary>
public sealed class MeshRenderer : Renderer
{
    private Material? shared;
    private Material? instance;

    public Mesh? mesh { get; set; }

    /// <summary>The material shared with other renderers; setting it drops a per-renderer copy.</summary>
    public Material? sharedMaterial
    {
        get => instance ?? shared;
        set
        {
            shared = value;
            instance = null;
        }
    }

    /// <summary>This renderer's own copy of its material, made on first use (it leaves its draw batch).</summary>
    public Material? material
    {
        get
        {
            if (instance is null && shared is not null) instance = new Material(shared);
            return instance;
        }
        set
        {
            shared = value;
            instance = null;
        }
    }

    /// <summary>True while this renderer draws with a copy of its own rather than the shared material.</summary>
    public bool hasInstance => instance is not null;

    /// <summary>Drops the per-renderer copy so the renderer batches with its shared material again.</summary>
    public void RevertToShared() => instance = null;

    public bool castShadows { get; set; } = true;
}
