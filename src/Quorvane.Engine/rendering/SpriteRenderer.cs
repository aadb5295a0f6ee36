using System.Numerics;

namespace Quorvane.Engine.Rendering;

/// <summary>
/// A sprite drawn in the world as a flat textured quad in its object's x-y plane, centred on the
/// object and seen from its -z side, tinted by <see cref="color"/> and blended over the scene.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite { get; set; }

    public Color color { get; set; } = Color.white;

    public bool flipX { get; set; }
    public bool flipY { get; set; }

    /// <summary>The quad's size in world units before the object's scale: the sprite's pixels over its pixels per unit.</summary>
    public Vector2 size => sprite is null ? Vector2.Zero : sprite.size / sprite.pixelsPerUnit;
}
