using System.Numerics;

namespace Quorvane.Engine.Rendering;

/// <summary>
/// A line of text drawn over the scene at a position given in fractions of the screen (0,0 bottom-left).
/// The simple overlay for messages that do not need the UI canvas.
/// </summary>
public sealed class ScreenLabel : Behaviour
{
    private static readonly List<ScreenLabel> Active = new();

    static ScreenLabel() => EngineServices.OnReset(Active.Clear);

    public string text { get; set; } = "";
    public Vector2 anchor { get; set; } = new(0.5f, 0.5f);

    /// <summary>Height of the letters as a fraction of the screen height.</summary>
    public float size { get; set; } = 0.03f;

    public Color color { get; set; } = Color.white;
    public bool outline { get; set; } = true;

    public static int Count => Active.Count;
    public static ScreenLabel Get(int index) => Active[index];

    protected override void OnEnable() => Active.Add(this);
    protected override void OnDisable() => Active.Remove(this);
}
