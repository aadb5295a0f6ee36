namespace Quorvane.Engine.Rendering;

/// <summary>How a <see cref="TextLabel"/> turns in the world.</summary>
public enum TextLabelFacing
{
    /// <summary>Always turned toward the camera (a billboard), upright.</summary>
    Camera = 0,

    /// <summary>Fixed to its object: the text reads along the object's +x, up its +y, seen from its -z side.</summary>
    Object = 1,
}
