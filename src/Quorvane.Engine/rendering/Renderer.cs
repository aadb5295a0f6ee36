namespace Quorvane.Engine.Rendering;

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
