namespace Quorvane.Engine.Tests;

public class TextLayoutTests
{
    /// <summary>Every character is half the size wide, so widths are easy to reason about.</summary>
    private sealed class Monospace : ITextMeasurer
    {
        public float Width(string text, float size, bool bold) => text.Length * size * 0.5f;
    }

    private static TextLayout Lay(string text, float width, bool wrap = true, float height = 1000f, float minimumScale = 1f)
    {
        var layout = new TextLayout();
        layout.Build(new Monospace(), text, 20f, width, height, wrap, true, minimumScale);
        return layout;
    }

    /// <summary>
    /// Starts from empty strings so that a line without runs compares as empty, not null. A sprite
    /// run shows as its name in brackets.
    /// </summary>
    private static string[] Lines(TextLayout layout)
    {
        var lines = new string[layout.LineWidths.Count];
        Array.Fill(lines, "");
        foreach (var run in layout.Runs) lines[run.line] += run.sprite is not null ? $"[{run.sprite.name}]" : run.text;
        return lines;
    }

    /// <summary>
    /// At 10 per character, "one two" takes 70 of 75 and "three" must wrap. A single word of 190 in
    /// a box of 50 stays whole.
    /// </summary>
    public static TheoryData<string, float, bool, string[]> Cases => new()
    {
        { "one two three", 1000f, true, ["one two three"] },
        { "one two three", 75f, true, ["one two", "three"] },
        { "one two three", 75f, false, ["one two three"] },
        { "top\nbottom", 1000f, true, ["top", "bottom"] },
        { "unbreakablelongword here", 50f, true, ["unbreakablelongword", "here"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Words_wrap_at_spaces_to_the_width_and_newlines_always_break(string text, float width, bool wrap, string[] expected)
    {
        var layout = Lay(text, width, wrap);
        Assert.Equal(expected, Lines(layout));
        Assert.Equal(expected.Length * 20f * 1.15f, layout.Height, 3);
    }

    [Fact]
    public void The_sprite_tag_puts_the_named_sprite_in_the_line_and_an_unknown_name_shows_nothing()
    {
        using var host = new HeadlessHost();
        Sprite.Register("Money", new Texture2D(4, 4));
        var layout = Lay("Get <sprite name=Money> 50 <sprite name=\"Money\"><sprite name=Gems>!", 1000f);
        Assert.Equal(["Get [Money] 50 [Money]!"], Lines(layout));
        var sprite = layout.Runs[1];
        // Four characters of 10 come before the sprite, and it starts 1 further on.
        Assert.Equal(4 * 10f + 1f, sprite.x, 3);
        Assert.Equal(21f, sprite.width, 3);
    }

    /// <summary>
    /// The text is 100 wide at size 20. A box of 50 needs half the size, while a box of 10 would
    /// need size 2 but stops at 20 * 0.25 = 5.
    /// </summary>
    [Fact]
    public void Text_too_wide_for_its_box_shrinks_down_to_the_minimum_scale()
    {
        Assert.Equal(20f, Lay("0123456789", 50f, wrap: false, minimumScale: 1f).PixelSize);
        var shrunk = Lay("0123456789", 50f, wrap: false, minimumScale: 0.25f);
        Assert.True(shrunk.LineWidths[0] <= 50f, $"still {shrunk.LineWidths[0]} wide");
        Assert.Equal(5f, Lay("0123456789", 10f, wrap: false, minimumScale: 0.25f).PixelSize);
    }

    [Fact]
    public void Alignment_places_each_line_in_its_box()
    {
        var layout = Lay("ab\nabcd", 1000f);
        Assert.Equal(new System.Numerics.Vector2(80f, 0f), layout.LineOrigin(0, 100f, 46f, TextAnchor.UpperRight));
        Assert.Equal(new System.Numerics.Vector2(30f, 46f), layout.LineOrigin(1, 100f, 92f, TextAnchor.MiddleCenter));
    }
}
