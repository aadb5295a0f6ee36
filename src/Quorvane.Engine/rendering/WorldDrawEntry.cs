using System.Numerics;

namespace Quorvane.Engine.Rendering;

/// <summary>One thing of the world's UI to draw in the 3D pass: a world-space canvas layer or a text label.</summary>
public readonly struct WorldDrawEntry
{
    internal WorldDrawEntry(UIDrawLayer? layer, TextLabel? label, float depth, in Matrix4x4 toWorld)
    {
        this.layer = layer;
        this.label = label;
        this.depth = depth;
        this.toWorld = toWorld;
    }

    /// <summary>The canvas layer, or null for a label.</summary>
    public UIDrawLayer? layer { get; }

    /// <summary>The label, or null for a canvas layer.</summary>
    public TextLabel? label { get; }

    /// <summary>Distance along the camera's view; the list runs from the largest to the smallest.</summary>
    public float depth { get; }

    /// <summary>
    /// For a label: its own plane to the world, one unit being its letter height (x along the line, y up,
    /// seen from -z). For a canvas layer: the root canvas's units to the world.
    /// </summary>
    public Matrix4x4 toWorld { get; }
}
