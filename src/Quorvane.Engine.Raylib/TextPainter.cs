using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Draws text with the TrueType fonts that fontconfig names for sans (regular and bold) when there
/// are some, and with Raylib's built-in font otherwise. Each font is rasterised at several sizes and
/// a request uses the nearest atlas at or above it, so letters stay crisp from small labels to titles.
/// </summary>
internal sealed class TextPainter : ITextMeasurer, IDisposable
{
    private static readonly int[] AtlasSizes = [24, 48, 96, 192];
    private readonly Font[] bold;
    private readonly Font[] regular;

    public TextPainter()
    {
        BoldPath = FindSystemFont("sans:bold");
        var boldFonts = LoadFamily(BoldPath);
        var regularFonts = LoadFamily(FindSystemFont("sans")) ?? boldFonts;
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

    private static Font[]? LoadFamily(string? path)
    {
        if (path is null) return null;
        var fonts = new Font[AtlasSizes.Length];
        for (int i = 0; i < AtlasSizes.Length; i++)
        {
            fonts[i] = RL.LoadFontEx(path, AtlasSizes[i], null!, 0);
            if (fonts[i].Texture.Id == 0)
            {
                for (int j = 0; j < i; j++) RL.UnloadFont(fonts[j]);
                return null;
            }
            RL.SetTextureFilter(fonts[i].Texture, TextureFilter.Bilinear);
        }
        return fonts;
    }

    public Font Font => bold[^1];

    /// <summary>The bold TrueType file, when fontconfig names one; the world's distance-field letters are made from it.</summary>
    public string? BoldPath { get; }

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

    // Where the common distributions keep the sans families fontconfig names first; a file found here
    // spares starting fc-match on the way to the first frame.
    private static readonly string[] BoldFiles =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf", "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans-Bold.ttf", "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
    ];

    private static readonly string[] RegularFiles =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf", "/usr/share/fonts/dejavu/DejaVuSans.ttf",
    ];

    private static string? FindSystemFont(string pattern)
    {
        foreach (var file in pattern.EndsWith(":bold", StringComparison.Ordinal) ? BoldFiles : RegularFiles)
            if (File.Exists(file)) return file;
        return AskFontconfig(pattern);
    }

    private static string? AskFontconfig(string pattern)
    {
        try
        {
            var info = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            info.ArgumentList.Add("-f");
            info.ArgumentList.Add("%{file}");
            info.ArgumentList.Add(pattern);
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
        if (bold[0].Texture.Id == RL.GetFontDefault().Texture.Id) return;
        foreach (var f in bold) RL.UnloadFont(f);
        if (!ReferenceEquals(regular, bold)) foreach (var f in regular) RL.UnloadFont(f);
    }
}
