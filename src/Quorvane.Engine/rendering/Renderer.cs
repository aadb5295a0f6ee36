namespace Quorvane.Engine.Rendering;

/// <summary>Anything the back end draws. Enabled renderers on active objects are listed in <see cref="RenderRegistry"/>.</summary>
public abstract class Renderer : RegisteredComponent
{
    public bool isVisible => takesPart;

    private protected override void Switched(bool tookPart)
    {
        if (!awoken) return;
        if (tookPart && !isVisible) RenderRegistry.Remove(this);
        else if (!tookPart && isVisible) RenderRegistry.Add(this);
    }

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
