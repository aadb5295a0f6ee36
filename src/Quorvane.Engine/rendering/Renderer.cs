namespace Quorvane.Engine;

/// <summary>Anything the back end draws. Enabled renderers on active objects are listed in <see cref="RenderRegistry"/>.</summary>
public abstract class Renderer : Component, ISwapRegistered
{
    private bool enabledSelf = true;
    int ISwapRegistered.registryIndex { get; set; } = -1;

    public bool enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value) return;
            bool was = isVisible;
            enabledSelf = value;
            if (!awoken) return;
            if (was && !isVisible) RenderRegistry.Remove(this);
            else if (!was && isVisible) RenderRegistry.Add(this);
        }
    }

    internal override bool SelfEnabled => enabledSelf;

    public bool isVisible => enabledSelf && awoken && !destroyed && gameObject.activeInHierarchy;

    private MaterialPropertyBlock? block;
    private bool blockSet;

    /// <summary>Draws with the block's values over the material's (a copy is kept); an empty or no block draws the material as it is.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? properties)
    {
        blockSet = properties is not null && !properties.isEmpty;
        if (blockSet) (block ??= new MaterialPropertyBlock()).CopyFrom(properties!);
    }

    /// <summary>Copies this renderer's block into <paramref name="destination"/> (cleared when it has none).</summary>
    public void GetPropertyBlock(MaterialPropertyBlock destination)
    {
        if (blockSet) destination.CopyFrom(block!);
        else destination.Clear();
    }

    public bool HasPropertyBlock() => blockSet;

    /// <summary>The values the back end draws with over the material, or none.</summary>
    public MaterialPropertyBlock? propertyBlock => blockSet ? block : null;

    internal override void RunEnable() => RenderRegistry.Add(this);
    internal override void RunDisable() => RenderRegistry.Remove(this);
    internal override void RunDestroy() => RenderRegistry.Remove(this);
}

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

/// <summary>The list of visible renderers, kept without allocation as objects come and go.</summary>
public static class RenderRegistry
{
    private static readonly SwapRegistry<Renderer> Items = new();

    static RenderRegistry() => EngineServices.OnReset(Items.Clear);

    public static int Count => Items.Count;
    public static Renderer Get(int index) => Items[index];

    internal static void Add(Renderer r) => Items.Add(r);

    internal static void Remove(Renderer r) => Items.Remove(r);
}
