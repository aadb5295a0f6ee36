using System.Numerics;

namespace Quorvane.Engine.UI;

/// <summary>One hit of a pointer ray cast: the graphic's object, its canvas and its place in the drawing order.</summary>
public struct RaycastResult
{
    public GameObject? gameObject;
    public Graphic? graphic;
    public Canvas? canvas;
    public Vector2 screenPosition;

    /// <summary>Higher is drawn later, so on top.</summary>
    public int depth;

    public readonly bool isValid => gameObject is not null;
}
