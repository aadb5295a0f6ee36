namespace Quorvane.Engine.UI;

/// <summary>Sizes a child in a layout group, or takes it out of the layout.</summary>
public sealed class LayoutElement : Behaviour
{
    public bool ignoreLayout { get; set; }

    /// <summary>Negative: not set, the child's own size counts.</summary>
    public float preferredWidth { get; set; } = -1f;

    public float preferredHeight { get; set; } = -1f;
}
