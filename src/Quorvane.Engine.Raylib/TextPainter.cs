using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Draws text with a TrueType font found through fontconfig (sans, bold) when there is one, and
/// with Raylib's built-in font otherwise. The font is rasterised at several sizes and each request
/// uses the nearest atlas at or above it, so letters stay crisp from small labels to titles.
/// </summary>
internal sealed class TextPainter : IDisposable
{
    private static readonly int[] AtlasSizes = [24, 48, 96, 192];
    private readonly Font[] fonts;
    private readonly bool owned;

    public TextPainter()
    {
        fonts = new Font[AtlasSizes.Length];
        var path = FindSystemFont();
        if (path is not null)
        {
            owned = true;
            for (int i = 0; i < AtlasSizes.Length && owned; i++)
            {
                fonts[i] = RL.LoadFontEx(path, AtlasSizes[i], null!, 0);
                owned = fonts[i].Texture.Id != 0;
            }
        }
        if (!owned)
        {
            for (int i = 0; i < fonts.Length; i++) fonts[i] = RL.GetFontDefault();
            return;
        }
        for (int i = 0; i < fonts.Length; i++) RL.SetTextureFilter(fonts[i].Texture, TextureFilter.Bilinear);
    }

    public Font Font => fonts[^1];

    private Font FontFor(float size)
    {
        for (int i = 0; i < AtlasSizes.Length; i++)
            if (AtlasSizes[i] >= size * 0.95f) return fonts[i];
        return fonts[^1];
    }

    public Vector2 Measure(string text, float size) => RL.MeasureTextEx(FontFor(size), text, size, Spacing(size));

    public void Draw(string text, Vector2 position, float size, Engine.Color color)
        => RL.DrawTextEx(FontFor(size), text, Snap(position), size, Spacing(size), Convert.ToRl(color));

    public void DrawOutlined(string text, Vector2 position, float size, Engine.Color color, Engine.Color outline)
    {
        float o = MathF.Max(1f, size / 18f);
        var oc = Convert.ToRl(outline);
        var font = FontFor(size);
        position = Snap(position);
        for (int dx = -1; dx <= 1; dx++)
            for (int dy = -1; dy <= 1; dy++)
                if (dx != 0 || dy != 0) RL.DrawTextEx(font, text, position + new Vector2(dx * o, dy * o), size, Spacing(size), oc);
        Draw(text, position, size, color);
    }

    // Whole pixels keep the glyph edges from smearing across two pixel columns.
    private static Vector2 Snap(Vector2 p) => new(MathF.Round(p.X), MathF.Round(p.Y));

    private static float Spacing(float size) => size / 40f;

    private static string? FindSystemFont()
    {
        try
        {
            var info = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            info.ArgumentList.Add("-f");
            info.ArgumentList.Add("%{file}");
            info.ArgumentList.Add("sans:bold");
            using var process = Process.Start(info);
            if (process is null) return null;
            var output = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit(2000);
            return output.Length > 0 && File.Exists(output) && (output.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || output.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)) ? output : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (!owned) return;
        for (int i = 0; i < fonts.Length; i++) RL.UnloadFont(fonts[i]);
    }
}
