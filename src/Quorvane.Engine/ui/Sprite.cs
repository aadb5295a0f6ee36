using System.Numerics;

namespace Quorvane.Engine.UI;

/// <summary>
/// A named picture: a texture (or a part of one) with optional nine-slice borders. Sprites are made by
/// code and registered by name, so content and inline text tags can refer to them.
/// </summary>
[NamedAsset]
public sealed class Sprite
{
    public Sprite(string name, Texture2D texture, Vector4 border = default, float pixelsPerUnit = 1f)
    {
        this.name = name;
        this.texture = texture;
        this.border = border;
        this.pixelsPerUnit = pixelsPerUnit <= 0f ? 1f : pixelsPerUnit;
    }

    public string name { get; }
    public Texture2D texture { get; }

    /// <summary>Nine-slice borders in texture pixels: left, bottom, right, top.</summary>
    public Vector4 border { get; }

    /// <summary>Texture pixels per canvas unit, for the borders of sliced images.</summary>
    public float pixelsPerUnit { get; }

    public Vector2 size => new(texture.width, texture.height);

    public bool hasBorder => border != Vector4.Zero;

    public static Sprite Register(string name, Texture2D texture, Vector4 border = default, float pixelsPerUnit = 1f)
    {
        texture.name = name;
        texture.Apply();
        var sprite = new Sprite(name, texture, border, pixelsPerUnit);
        NamedAssets.Register(name, sprite);
        return sprite;
    }

    public static Sprite? Find(string name) => NamedAssets.Find<Sprite>(name);

    public override string ToString() => name;
}
