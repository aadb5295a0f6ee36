using Raylib_cs;
using Image = Raylib_cs.Image;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// A TrueType font rasterised at one size (the printable ASCII glyphs and their atlas image), made the
/// way Raylib's own font loader makes it, but in two halves: the rasterising needs no window and runs
/// on a worker while the window opens; <see cref="ToFont"/> makes the texture, where the GL context is.
/// </summary>
internal sealed unsafe class FontRaster : IDisposable
{
    private const int GlyphCount = 95;

    /// <summary>Pixels around each glyph in the atlas, as Raylib's loader leaves them.</summary>
    private const int Padding = 4;

    private readonly int size;
    private GlyphInfo* glyphs;
    private Rectangle* recs;
    private Image atlas;

    private FontRaster(int size, GlyphInfo* glyphs, Rectangle* recs, Image atlas)
    {
        this.size = size;
        this.glyphs = glyphs;
        this.recs = recs;
        this.atlas = atlas;
    }

    /// <summary>The glyphs of the font file's bytes at <paramref name="size"/> pixels, or null when they cannot be read.</summary>
    public static FontRaster? Make(byte[] file, int size)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = file) glyphs = RL.LoadFontData(data, file.Length, size, null, GlyphCount, FontType.Default);
        if (glyphs is null) return null;
        Rectangle* recs;
        var atlas = RL.GenImageFontAtlas(glyphs, &recs, GlyphCount, size, Padding, 0);
        // Each glyph keeps its own piece of the atlas, as the loader leaves it for drawing text into images.
        for (int i = 0; i < GlyphCount; i++)
        {
            RL.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = RL.ImageFromImage(atlas, recs[i]);
        }
        return new FontRaster(size, glyphs, recs, atlas);
    }

    /// <summary>The font with its texture made (on the thread of the window's GL context); the font owns the glyphs from here.</summary>
    public Font ToFont()
    {
        var font = new Font
        {
            BaseSize = size,
            GlyphCount = GlyphCount,
            GlyphPadding = Padding,
            Texture = RL.LoadTextureFromImage(atlas),
            Recs = recs,
            Glyphs = glyphs,
        };
        RL.UnloadImage(atlas);
        atlas = default;
        glyphs = null;
        recs = null;
        return font;
    }

    /// <summary>Frees what <see cref="ToFont"/> did not hand over.</summary>
    public void Dispose()
    {
        if (atlas.Data is not null) RL.UnloadImage(atlas);
        if (glyphs is not null) RL.UnloadFontData(glyphs, GlyphCount);
        if (recs is not null) RL.MemFree(recs);
        atlas = default;
        glyphs = null;
        recs = null;
    }
}
