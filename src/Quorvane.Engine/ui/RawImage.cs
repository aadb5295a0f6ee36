namespace Quorvane.Engine.UI;

/// <summary>A texture over the element's rectangle, with the part of it given by a UV rectangle.</summary>
public sealed class RawImage : MaskableGraphic
{
    public Texture2D? texture { get; set; }
    public Rect uvRect { get; set; } = new(0, 0, 1, 1);
}
