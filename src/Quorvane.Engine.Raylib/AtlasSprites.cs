using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Copies the small sprites that world canvases draw (bar frames, icons) into the rows the letter atlas
/// keeps for them, so a world pass never leaves its texture. Each copy has a one-pixel border of its own
/// edge pixels, so filtering never reads a neighbour. A sprite too big for what is left stays out.
/// </summary>
internal sealed class AtlasSprites
{
    private const int Largest = 128;

    private readonly SdfFont font;
    private readonly Dictionary<Engine.UI.Texture2D, (Vector4 Uv, int Version, int X, int Y)> placed = new();
    private readonly List<Engine.UI.Texture2D> refused = new();
    private int x = 0, y, row;

    public AtlasSprites(SdfFont font)
    {
        this.font = font;
        y = font.SpriteTop;
    }

    /// <summary>The sprite's rectangle in the atlas (u0, v0, u1, v1), or false when it is not in it.</summary>
    public bool TryGet(Engine.UI.Texture2D texture, out Vector4 uv)
    {
        if (placed.TryGetValue(texture, out var entry))
        {
            if (entry.Version != texture.version)
            {
                Copy(texture, entry.X, entry.Y);
                placed[texture] = entry with { Version = texture.version };
            }
            uv = entry.Uv;
            return true;
        }
        uv = default;
        if (refused.Contains(texture) || !Reserve(texture.width + 2, texture.height + 2, out int px, out int py))
        {
            if (!refused.Contains(texture)) refused.Add(texture);
            return false;
        }
        Copy(texture, px, py);
        float w = SdfFont.AtlasWidth, h = font.Texture.Height;
        uv = new Vector4((px + 1) / w, (py + 1) / h, (px + 1 + texture.width) / w, (py + 1 + texture.height) / h);
        placed[texture] = (uv, texture.version, px, py);
        return true;
    }

    private bool Reserve(int w, int h, out int px, out int py)
    {
        px = py = 0;
        if (w - 2 > Largest || h - 2 > Largest) return false;
        if (x + w > SdfFont.AtlasWidth)
        {
            x = 0;
            y += row;
            row = 0;
        }
        if (y + h > font.Texture.Height) return false;
        px = x;
        py = y;
        x += w;
        row = Math.Max(row, h);
        return true;
    }

    private void Copy(Engine.UI.Texture2D texture, int px, int py)
    {
        var source = texture.GetRawBytes();
        int w = texture.width + 2, h = texture.height + 2;
        var tile = new byte[w * h * 4];
        for (int ty = 0; ty < h; ty++)
            for (int tx = 0; tx < w; tx++)
            {
                int sx = Math.Clamp(tx - 1, 0, texture.width - 1), sy = Math.Clamp(ty - 1, 0, texture.height - 1);
                Array.Copy(source, (sy * texture.width + sx) * 4, tile, (ty * w + tx) * 4, 4);
            }
        RL.UpdateTextureRec(font.Texture, new Rectangle(px, py, w, h), tile);
    }
}
