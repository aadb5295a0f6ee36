namespace Quorvane;

/// <summary>An invisible graphic that only catches the pointer over its rectangle.</summary>
public sealed class RaycastGraphics : MaskableGraphic
{
    public override bool hasVisibleOutput => false;

    public override void SetMaterialDirty() { }

    public override void SetVerticesDirty() { }
}
