using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Draws text with the system's sans fonts (regular and bold, see <see cref="SystemFonts"/>) when there
/// are some, and with Raylib's built-in font otherwise. Each font is rasterised at several sizes and a
/// request uses the nearest atlas at or above it, so letters stay crisp from small labels to titles.
/// </summary>
internal sealed class TextPainter : ITextMeasurer, IDisposable
{
    private static readonly int[] AtlasSizes = [24, 48, 96, 192];
    private readonly Font[] bold;
    private readonly Font[] regular;

    /// <summary>The fonts from the files rasterised ahead; Raylib's built-in font where a family could not be made.</summary>
    public TextPainter(PreparedFonts fonts)
    {
        var boldFonts = Realise(fonts.TakeBold());
        var regularFonts = Realise(fonts.TakeRegular()) ?? boldFonts;
        boldFonts ??= regularFonts;
        if (boldFonts is null || regularFonts is null)
        {
            boldFonts = new Font[AtlasSizes.Length];
            for (int i = 0; i < boldFonts.Length; i++) boldFonts[i] = RL.GetFontDefault();
            regularFonts = boldFonts;
        }
        bold = boldFonts;
        regular = regularFonts;
    }

    /// <summary>The sizes every family is rasterised at; a request uses the nearest at or above it.</summary>
    public static ReadOnlySpan<int> Sizes => AtlasSizes;

    /// <summary>A family's textures, one a size; null (and nothing kept) when a size is missing or its texture fails.</summary>
    private static Font[]? Realise(FontRaster?[] rasters)
    {
        var fonts = new Font[AtlasSizes.Length];
        for (int i = 0; i < AtlasSizes.Length; i++)
        {
            var font = rasters[i]?.ToFont();
            if (font is not { Texture.Id: not 0 } made)
            {
                if (font is { } failed) RL.UnloadFont(failed);
                for (int j = 0; j < i; j++) RL.UnloadFont(fonts[j]);
                for (int j = i + 1; j < rasters.Length; j++) rasters[j]?.Dispose();
                return null;
            }
            RL.SetTextureFilter(made.Texture, TextureFilter.Bilinear);
            fonts[i] = made;
        }
        return fonts;
    }

    public Font Font => bold[^1];

    private Font FontFor(float size, bool isBold)
    {
        var family = isBold ? bold : regular;
        for (int i = 0; i < AtlasSizes.Length; i++)
            if (AtlasSizes[i] >= size * 0.95f) return family[i];
        return family[^1];
    }

    public float Width(string text, float size, bool isBold) => Measure(text, size, isBold).X;

    public Vector2 Measure(string text, float size, bool isBold = true) => RL.MeasureTextEx(FontFor(size, isBold), text, size, Spacing(size));

    public void Draw(string text, Vector2 position, float size, Engine.Core.Color color, bool isBold = true)
        => RL.DrawTextEx(FontFor(size, isBold), text, Snap(position), size, Spacing(size), Convert.ToRl(color));

    public void DrawOutlined(string text, Vector2 position, float size, Engine.Core.Color color, Engine.Core.Color outline, bool isBold = true)
    {
        float o = MathF.Max(1f, size / 18f);
        var oc = Convert.ToRl(outline);
        var font = FontFor(size, isBold);
        position = Snap(position);
        for (int dx = -1; dx <= 1; dx++)
            for (int dy = -1; dy <= 1; dy++)
                if (dx != 0 || dy != 0) RL.DrawTextEx(font, text, position + new Vector2(dx * o, dy * o), size, Spacing(size), oc);
        Draw(text, position, size, color, isBold);
    }

    // Whole pixels keep the glyph edges from smearing across two pixel columns.
    private static Vector2 Snap(Vector2 p) => new(MathF.Round(p.X), MathF.Round(p.Y));

    private static float Spacing(float size) => size / 40f;

    public void Dispose()
    {
        if (bold[0].Texture.Id == RL.GetFontDefault().Texture.Id) return;
        foreach (var f in bold) RL.UnloadFont(f);
        if (!ReferenceEquals(regular, bold)) foreach (var f in regular) RL.UnloadFont(f);
    }
}
