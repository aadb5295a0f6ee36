/*
 * Breaks a label into positioned runs and records the width of each line. Build calls LayOut at
 * falling letter sizes until the text fits or the smallest size is reached. LayOut gathers words
 * and spaces in a shared builder, and Flush turns them into a run at a line break, a known sprite
 * or the end. A caller checks Matches before reusing a layout, then places each line with
 * LineOrigin and adds the x of its runs.
 */
using System.Numerics;
using System.Text;

namespace Quorvane.Engine.UI;

/// <summary>
/// A text label broken into lines of text runs and inline sprites, for one pixel size and width.
/// Made again only when the text, the size or the width changes, so drawing allocates nothing.
/// </summary>
public sealed class TextLayout
{
    /// <summary>
    /// A run holds either text or a sprite, with the other left null; x counts from the start of
    /// its line.
    /// </summary>
    public struct Run
    {
        public string? text;
        public Sprite? sprite;
        public int line;
        public float x;
        public float width;
    }

    private const string SpriteTag = "<sprite name=";
    /// <summary>
    /// Shared by all layouts, so two must not be built at the same time.
    /// </summary>
    private static readonly StringBuilder Builder = new();

    public readonly List<Run> Runs = new();
    public readonly List<float> LineWidths = new();

    public string Source = "";
    public float RequestedSize;
    public float Width;
    public bool Wrap;
    public bool Bold;
    /// <summary>
    /// The size really used, after rounding and shrinking; Matches compares RequestedSize instead,
    /// or a shrunk label would never match.
    /// </summary>
    public float PixelSize;
    public float LineHeight;

    public float Height => LineWidths.Count * LineHeight;

    /// <summary>
    /// Text is compared by reference, which is cheap; an equal string in another instance only
    /// causes a rebuild.
    /// </summary>
    public bool Matches(string text, float size, float width, bool wrap, bool bold)
        => ReferenceEquals(text, Source) && size == RequestedSize && MathF.Abs(width - Width) < 0.5f && wrap == Wrap && bold == Bold;

    /// <summary>Lays the text out; shrinks the letters (not below <paramref name="minimumScale"/>) while it overflows.</summary>
    public void Build(ITextMeasurer measurer, string text, float size, float width, float height, bool wrap, bool bold, float minimumScale)
    {
        Source = text;
        RequestedSize = size;
        Width = width;
        Wrap = wrap;
        Bold = bold;
        float pixel = MathF.Max(1f, MathF.Round(size));
        // With a minimumScale of 1 the floor equals the starting size, so a single pass is made
        // even if the text overflows.
        float floor = MathF.Max(1f, pixel * Math.Clamp(minimumScale, 0.1f, 1f));
        while (true)
        {
            LayOut(measurer, text, pixel, width, wrap);
            if (pixel <= floor || (Height <= height + 0.5f && Widest() <= width + 0.5f)) break;
            // Shrinks by about 8 percent and by at least one pixel unless the floor is nearer: 48
            // goes to 44, then 40. Without the one-pixel step, 5 would round back to 5 and the
            // loop would not end.
            pixel = MathF.Max(floor, MathF.Min(pixel - 1f, MathF.Round(pixel * 0.92f)));
        }
    }

    private float Widest()
    {
        float w = 0f;
        for (int i = 0; i < LineWidths.Count; i++) w = MathF.Max(w, LineWidths[i]);
        return w;
    }

    private void LayOut(ITextMeasurer measurer, string text, float pixel, float width, bool wrap)
    {
        Runs.Clear();
        LineWidths.Clear();
        PixelSize = pixel;
        LineHeight = pixel * 1.15f;
        float spriteSize = pixel * 1.05f;
        float space = measurer.Width(" ", pixel, Bold);
        int line = 0;
        // x is the pen position on the line, while runStart is where the text waiting in the
        // builder began.
        float x = 0f;
        Builder.Clear();
        float runStart = 0f;
        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (c == '\n')
            {
                Flush(measurer, line, runStart);
                LineWidths.Add(x);
                line++;
                x = runStart = 0f;
                i++;
                continue;
            }
            if (c == '<' && TryReadSprite(text, i, out var sprite, out int end))
            {
                i = end;
                // An unknown sprite takes no space and does not split the run being gathered.
                if (sprite is null) continue;
                if (wrap && x > 0f && x + spriteSize > width)
                {
                    Flush(measurer, line, runStart);
                    LineWidths.Add(x);
                    line++;
                    x = 0f;
                }
                else Flush(measurer, line, runStart);
                Runs.Add(new Run { sprite = sprite, line = line, x = x + pixel * 0.05f, width = spriteSize });
                // The sprite has a margin of 0.05 of the letter size on both sides: at size 40 it
                // is 42 wide, starts 2 in and moves the pen by 46.
                x += spriteSize + pixel * 0.1f;
                runStart = x;
                continue;
            }
            if (c == ' ')
            {
                Builder.Append(' ');
                x += space;
                i++;
                continue;
            }
            int wordEnd = i;
            while (wordEnd < text.Length && text[wordEnd] != ' ' && text[wordEnd] != '\n' && !(text[wordEnd] == '<' && IsSpriteTag(text, wordEnd))) wordEnd++;
            var word = text.Substring(i, wordEnd - i);
            float wordWidth = measurer.Width(word, pixel, Bold);
            // The x > 0 test leaves a word wider than the box whole on its line instead of
            // breaking before it again.
            if (wrap && x > 0f && x + wordWidth > width)
            {
                // Must come before Flush and the recorded width, or the invisible space would
                // shift centred and right-aligned lines. With width 100, a 60 word, a 10 space and
                // a 50 word, the line is recorded as 60.
                TrimTrailingSpace(space, ref x);
                Flush(measurer, line, runStart);
                LineWidths.Add(x);
                line++;
                x = runStart = 0f;
            }
            Builder.Append(word);
            x += wordWidth;
            i = wordEnd;
        }
        Flush(measurer, line, runStart);
        // Closes the last line; empty text therefore still has one line of width 0 and the height
        // of one line.
        LineWidths.Add(x);
    }

    private static void TrimTrailingSpace(float space, ref float x)
    {
        while (Builder.Length > 0 && Builder[^1] == ' ')
        {
            Builder.Length--;
            x -= space;
        }
    }

    private void Flush(ITextMeasurer measurer, int line, float start)
    {
        // Adjacent breaks or sprites leave nothing waiting, and no empty run is added.
        if (Builder.Length == 0) return;
        var s = Builder.ToString();
        Builder.Clear();
        Runs.Add(new Run { text = s, line = line, x = start, width = measurer.Width(s, PixelSize, Bold) });
    }

    private static bool IsSpriteTag(string text, int at) => string.CompareOrdinal(text, at, SpriteTag, 0, SpriteTag.Length) == 0;

    /// <summary>Reads &lt;sprite name=X&gt; (quotes optional); an unknown sprite name draws nothing.</summary>
    private static bool TryReadSprite(string text, int at, out Sprite? sprite, out int end)
    {
        sprite = null;
        end = at;
        if (!IsSpriteTag(text, at)) return false;
        int close = text.IndexOf('>', at);
        if (close < 0) return false;
        var name = text.Substring(at + SpriteTag.Length, close - at - SpriteTag.Length).Trim().Trim('"');
        // The lookup happens during layout, so a sprite registered later appears only after the
        // next Build.
        sprite = Sprite.Find(name);
        end = close + 1;
        return true;
    }

    public Vector2 LineOrigin(int line, float boxWidth, float boxHeight, TextAnchor alignment)
    {
        // Relies on the anchor values running in rows of three: the remainder picks the column and
        // the quotient the row. Value 5 gives fx = 1 and fy = 0.5, so a 140 wide line in a 200
        // wide box starts at 60.
        int a = (int)alignment;
        float fx = a % 3 * 0.5f;
        float fy = a / 3 * 0.5f;
        return new Vector2((boxWidth - LineWidths[line]) * fx, (boxHeight - Height) * fy + line * LineHeight);
    }
}
