namespace Quorvane.Engine.UI;

/// <summary>
/// Clips everything under its element to the element's rectangle: what lies outside is neither drawn
/// nor hit by the pointer. Masks inside masks clip to the overlap. The clip is the screen-aligned box
/// around the rectangle, so a turned mask clips to the box that holds it.
/// </summary>
public sealed class RectMask2D : Behaviour
{
    /// <summary>Pixels added on every side of the clip (negative to shrink it).</summary>
    public float padding { get; set; }
}
