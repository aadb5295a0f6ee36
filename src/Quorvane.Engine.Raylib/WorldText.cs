using System.Numerics;
using Raylib_cs;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Lays text out in a plane of the world and emits its letters as quads of the distance-field atlas,
/// into the batch the world's UI pass has open: the outline first, the letters over it.
/// </summary>
internal sealed class WorldText
{
    /// <summary>A world-canvas text's outline, as a fraction of its letter height.</summary>
    private const float CanvasOutline = 0.09f;

    /// <summary>Atlas pixels kept round a letter's edge (or its outline's) for the smooth step.</summary>
    private const float Margin = 2.5f;

    private readonly SdfFont font;

    public WorldText(SdfFont font) => this.font = font;

    public SdfFont Font => font;

    /// <summary>A text label; its placement makes one unit its letter height.</summary>
    public void DrawLabel(TextLabel label, in Matrix4x4 toWorld)
    {
        var outline = label.outlineColor;
        outline.a *= label.alpha;
        Draw(label.text, toWorld, 1f / font.CapHeight, default, label.alignment, label.color, outline, label.outlineWidth * font.CapHeight);
    }

    /// <summary>A text of a world canvas, in its rectangle; <paramref name="toWorld"/> takes the element's own units to the world.</summary>
    public void DrawCanvasText(Engine.UI.Text text, Engine.Core.Rect box, in Matrix4x4 toWorld, Engine.Core.Color color)
    {
        var outline = text.outlineColor;
        outline.a *= color.a;
        Draw(text.text, toWorld, text.fontSize / SdfFont.BaseSize, box, text.alignment, color, outline, CanvasOutline * font.CapHeight);
    }

    /// <summary>
    /// Emits the text with its capital letters' box aligned in <paramref name="box"/> (local units, y up);
    /// <paramref name="scale"/> turns atlas pixels into local units. Each quad is cut down to the letter
    /// and its outline with a margin for the smooth step: filling the blank rest of a tile costs as much
    /// as the letter under a software renderer.
    /// </summary>
    private void Draw(string text, in Matrix4x4 toWorld, float scale, Engine.Core.Rect box, TextAnchor alignment, Engine.Core.Color fill, Engine.Core.Color outline, float outlinePixels)
    {
        if (text.Length == 0) return;
        int lines = 1;
        for (int i = 0; i < text.Length; i++) if (text[i] == '\n') lines++;
        float blockHeight = ((lines - 1) * font.LineHeight + font.CapHeight) * scale;
        int column = (int)alignment % 3, row = (int)alignment / 3;
        float capTop = row switch
        {
            0 => box.yMax,
            1 => box.center.Y + blockHeight / 2f,
            _ => box.yMin + blockHeight,
        };
        float lineTop = capTop + font.CapTop * scale;
        Rlgl.CheckRenderBatchLimit(4 * text.Length);
        Rlgl.Begin(DrawMode.Quads);
        var c = Convert.ToRl(fill);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        int band = 0, alpha = 0;
        // From here on the outline is measured in pixels of the distance field.
        outlinePixels /= font.FieldScale;
        if (outline.a > 0.002f && outlinePixels > 0f)
        {
            band = Math.Clamp((int)MathF.Round(outlinePixels / (2f * SdfFont.Spread) * WorldUiShader.BandSteps), 1, (int)WorldUiShader.BandSteps / 2 - 1);
            alpha = Step(outline.a, 1f) + 32 * Step(MathF.Sqrt(outline.r * outline.r + outline.g * outline.g + outline.b * outline.b), MathF.Sqrt(3f));
        }
        Rlgl.Normal3f(outline.r, outline.g, outline.b);
        float reach = band > 0 ? outlinePixels + Margin : Margin;
        int start = 0;
        while (start <= text.Length)
        {
            int end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            float width = LineWidth(text, start, end) * scale;
            float x = column switch
            {
                0 => box.xMin,
                1 => box.center.X - width / 2f,
                _ => box.xMax - width,
            };
            Line(text, start, end, toWorld, scale, x, lineTop, band, alpha, reach);
            lineTop -= font.LineHeight * scale;
            start = end + 1;
        }
        Rlgl.End();
    }

    private static int Step(float value, float max) => Math.Clamp((int)MathF.Round(value / max * WorldUiShader.PackSteps), 0, WorldUiShader.PackSteps);

    private float LineWidth(string text, int start, int end)
    {
        float width = 0f;
        for (int i = SkipTag(text, start, end); i < end; i = SkipTag(text, i + 1, end)) width += font.Get(text[i]).Advance;
        return width;
    }

    private void Line(string text, int start, int end, in Matrix4x4 toWorld, float scale, float x, float top, int band, int alpha, float reach)
    {
        for (int i = SkipTag(text, start, end); i < end; i = SkipTag(text, i + 1, end))
        {
            ref readonly var g = ref font.Get(text[i]);
            if (text[i] != ' ')
            {
                float cut = MathF.Max(0f, g.Pad - reach * g.Pad / SdfFont.Spread);
                float du = cut / g.Width * (g.U1 - g.U0), dv = cut / g.Height * (g.V1 - g.V0);
                float x0 = x + (g.Left + cut) * scale, x1 = x + (g.Left + g.Width - cut) * scale;
                float y0 = top - (g.Top + cut) * scale, y1 = top - (g.Top + g.Height - cut) * scale;
                Corner(toWorld, x0, y0, g.U0 + du + band, g.V0 + dv + alpha);
                Corner(toWorld, x0, y1, g.U0 + du + band, g.V1 - dv + alpha);
                Corner(toWorld, x1, y1, g.U1 - du + band, g.V1 - dv + alpha);
                Corner(toWorld, x1, y0, g.U1 - du + band, g.V0 + dv + alpha);
            }
            x += g.Advance * scale;
        }
    }

    /// <summary>Past an inline sprite tag at <paramref name="i"/>: the world's text leaves it out rather than spell it.</summary>
    private static int SkipTag(string text, int i, int end)
    {
        while (i < end && text[i] == '<' && string.CompareOrdinal(text, i, "<sprite", 0, 7) == 0)
        {
            int close = text.IndexOf('>', i, end - i);
            if (close < 0) return i;
            i = close + 1;
        }
        return i;
    }

    private static void Corner(in Matrix4x4 m, float x, float y, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(x * m.M11 + y * m.M21 + m.M41, x * m.M12 + y * m.M22 + m.M42, x * m.M13 + y * m.M23 + m.M43);
    }
}
