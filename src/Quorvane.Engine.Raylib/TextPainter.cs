using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Draws text with a TrueType font found through fontconfig (sans, bold) when there is one, and
/// with Raylib's built-in font otherwise. The font is loaded large and filtered, so it stays crisp.
/// </summary>
internal sealed class TextPainter : IDisposable
{
    private const int BaseSize = 96;
    private readonly Font font;
    private readonly bool owned;

    public TextPainter()
    {
        var path = FindSystemFont();
        if (path is not null)
        {
            font = RL.LoadFontEx(path, BaseSize, null!, 0);
            owned = font.Texture.Id != 0;
        }
        if (!owned) font = RL.GetFontDefault();
        else RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
    }

    public Font Font => font;

    public Vector2 Measure(string text, float size) => RL.MeasureTextEx(font, text, size, Spacing(size));

    public void Draw(string text, Vector2 position, float size, Engine.Color color)
        => RL.DrawTextEx(font, text, position, size, Spacing(size), Convert.ToRl(color));

    public void DrawOutlined(string text, Vector2 position, float size, Engine.Color color, Engine.Color outline)
    {
        float o = MathF.Max(1f, size / 18f);
        var oc = Convert.ToRl(outline);
        for (int dx = -1; dx <= 1; dx++)
            for (int dy = -1; dy <= 1; dy++)
                if (dx != 0 || dy != 0) RL.DrawTextEx(font, text, position + new Vector2(dx * o, dy * o), size, Spacing(size), oc);
        Draw(text, position, size, color);
    }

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
        if (owned) RL.UnloadFont(font);
    }
}
