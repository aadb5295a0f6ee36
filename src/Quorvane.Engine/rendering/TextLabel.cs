using System.Numerics;

namespace Quorvane.Engine.Rendering;

/// <summary>
/// Text placed in the 3D world at its object's position: gate values, obstacle health, damage numbers.
/// It is depth-tested against the scene and stays crisp at any distance. Enabled labels on active
/// objects are listed for the back end in <see cref="Active"/>.
/// </summary>
public sealed class TextLabel : Behaviour, IStyledText
{
    private static readonly List<TextLabel> active = new();
    private string value = "";

    static TextLabel() => EngineServices.OnReset(active.Clear);

    public string text
    {
        get => value;
        set => this.value = value ?? "";
    }

    /// <summary>Height of a capital letter in world units, before the object's scale.</summary>
    public float fontSize { get; set; } = 1f;

    public Color color { get; set; } = Color.white;

    /// <summary>The colour's alpha, the value fade tweens change.</summary>
    public float alpha
    {
        get => color.a;
        set
        {
            var c = color;
            c.a = value;
            color = c;
        }
    }

    public FontStyle fontStyle { get; set; } = FontStyle.Bold;

    /// <summary>Where the object's position sits in the text block; the middle by default.</summary>
    public TextAnchor alignment { get; set; } = TextAnchor.MiddleCenter;

    public TextLabelFacing facing { get; set; } = TextLabelFacing.Camera;

    /// <summary>An outline around the letters, as wide as this fraction of the letter height; clear for none.</summary>
    public Color outlineColor { get; set; } = Color.clear;

    public float outlineWidth { get; set; } = 0.08f;

    /// <summary>Offset from the object's position in world units, applied before facing.</summary>
    public Vector3 offset { get; set; } = Vector3.Zero;

    public static IReadOnlyList<TextLabel> Active => active;

    protected override void OnEnable() => active.Add(this);
    protected override void OnDisable() => active.Remove(this);
}
