namespace Quorvane.Engine.UI;

/// <summary>
/// A text label laid out in the element's rectangle: size in canvas units, colour, bold, alignment and
/// word wrapping. The inline tag &lt;sprite name=Money&gt; puts a named sprite into the line.
/// </summary>
public sealed class Text : MaskableGraphic, IStyledText
{
    private string value = "";

    public string text
    {
        get => value;
        set => this.value = value ?? "";
    }

    public float fontSize { get; set; } = 48f;
    public FontStyle fontStyle { get; set; } = FontStyle.Bold;
    public TextAnchor alignment { get; set; } = TextAnchor.MiddleCenter;
    public bool enableWordWrapping { get; set; } = true;

    /// <summary>Shrinks the letters until the text fits its rectangle, down to this fraction of the size.</summary>
    public float minimumScale { get; set; } = 1f;

    public Color outlineColor { get; set; } = Color.clear;
}
