using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// A signed-distance-field atlas of one TrueType font, for text in the world: sharp from a few pixels
/// to half the screen, with an outline of any width up to <see cref="Spread"/> atlas pixels. The glyphs
/// are rasterised by Raylib from the font file; the fields are computed here, since Raylib's own
/// keeps only two pixels each side of the edge, too little for a bold outline. A solid tile and rows
/// kept for sprites let plain quads (bar frames and fills) share the text's texture and its draw call.
/// The letters' tiles are white, their field in alpha.
/// </summary>
internal sealed unsafe class SdfFont : IDisposable
{
    public const int Spread = 8;
    public const int BaseSize = 64;
    public const int AtlasWidth = 1024;

    /// <summary>Rows kept under the letters for the sprites that world canvases use.</summary>
    public const int SpriteRows = 256;
    private const int SolidSize = 4;
    private static readonly int[] Extra = [0x00D7, 0x00F7, 0x2212, 0x2026, 0x00B0];

    public struct Glyph
    {
        public float U0, V0, U1, V1;
        /// <summary>Left and top of the padded tile from the pen and the line's top, in atlas pixels (y down).</summary>
        public float Left, Top, Width, Height;
        public float Advance;
        /// <summary>How far the tile reaches past the letter on each side: the field's spread, in the same pixels.</summary>
        public float Pad;
        public bool Present;
    }

    private readonly Glyph[] ascii = new Glyph[128];
    private readonly Dictionary<int, Glyph> others = new();

    private SdfFont() { }

    public Raylib_cs.Texture2D Texture { get; private set; }

    /// <summary>Height of a capital letter in atlas pixels.</summary>
    public float CapHeight { get; private set; } = BaseSize * 0.7f;

    /// <summary>From a line's top down to the top of its capital letters, in atlas pixels.</summary>
    public float CapTop { get; private set; } = BaseSize * 0.2f;

    /// <summary>From one line's top to the next, in atlas pixels.</summary>
    public float LineHeight => BaseSize * 1.15f;

    /// <summary>Metric pixels (those of <see cref="CapHeight"/> and the glyphs) to one pixel of the field: 1 but for a smaller fallback font.</summary>
    public float FieldScale { get; private set; } = 1f;

    /// <summary>The first row of the atlas kept for sprites.</summary>
    public int SpriteTop { get; private set; }

    /// <summary>Where the atlas is fully inside a letter: plain quads sample it.</summary>
    public Vector2 SolidUv { get; private set; }

    /// <summary>The glyph for a character; a question mark for one the atlas lacks, nothing for a blank.</summary>
    public ref readonly Glyph Get(char c)
    {
        if (c < 128)
        {
            if (ascii[c].Present) return ref ascii[c];
        }
        else if (others.TryGetValue(c, out _)) return ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrNullRef(others, c);
        return ref ascii['?'];
    }

    /// <summary>
    /// The fields of the font file's bytes, made anywhere (no window needed); <see cref="Finish"/> makes
    /// the texture, from Raylib's built-in font when there were no bytes or they could not be read.
    /// </summary>
    public static SdfFont Prepare(byte[]? file)
    {
        var font = new SdfFont();
        if (file is not null) font.Rasterise(file);
        return font;
    }

    /// <summary>The atlas's texture, on the thread of the window's GL context.</summary>
    public SdfFont Finish()
    {
        if (pending is null) LoadDefault();
        var (pixels, height) = pending!.Value;
        pending = null;
        Upload(pixels, height);
        return this;
    }

    /// <summary>The atlas's pixels and height, made and not yet a texture.</summary>
    private (byte[] Pixels, int Height)? pending;

    private void Rasterise(byte[] bytes)
    {
        var codepoints = new int[95 + Extra.Length];
        for (int i = 0; i < 95; i++) codepoints[i] = 32 + i;
        Extra.CopyTo(codepoints, 95);
        GlyphInfo* glyphs;
        fixed (byte* data = bytes)
        fixed (int* cps = codepoints)
            glyphs = RL.LoadFontData(data, bytes.Length, BaseSize, cps, codepoints.Length, FontType.Default);
        if (glyphs is null) return;
        Build(glyphs, codepoints.Length, 1f);
        RL.UnloadFontData(glyphs, codepoints.Length);
    }

    private void LoadDefault()
    {
        var font = RL.GetFontDefault();
        Build(font.Glyphs, font.GlyphCount, BaseSize / (float)Math.Max(1, font.BaseSize));
    }

    /// <summary>Fields of every glyph, packed in rows; <paramref name="scale"/> brings a smaller font's metrics to the atlas size.</summary>
    private void Build(GlyphInfo* glyphs, int count, float scale)
    {
        FieldScale = scale;
        var tiles = new (int Code, byte[] Field, int W, int H, GlyphInfo Info)[count];
        // The fields are the slow part of the start: each glyph's on a core of its own.
        Parallel.For(0, count, i =>
        {
            var g = glyphs[i];
            var coverage = Coverage(g.Image);
            tiles[i] = (g.Value, DistanceField.Build(coverage, g.Image.Width, g.Image.Height, Spread),
                g.Image.Width + 2 * Spread, g.Image.Height + 2 * Spread, g);
        });
        for (int i = 0; i < count; i++)
        {
            var g = glyphs[i];
            if (g.Value == 'H' && g.Image.Height > 0)
            {
                CapHeight = g.Image.Height * scale;
                CapTop = g.OffsetY * scale;
            }
        }
        var places = new (int X, int Y)[count];
        int x = 1, y = 1, row = 0;
        for (int i = 0; i < count; i++)
        {
            if (x + tiles[i].W + 1 > AtlasWidth)
            {
                x = 1;
                y += row + 1;
                row = 0;
            }
            places[i] = (x, y);
            x += tiles[i].W + 1;
            row = Math.Max(row, tiles[i].H);
        }
        int solidY = y + row + 1;
        SpriteTop = solidY + SolidSize + 2;
        int height = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)(SpriteTop + SpriteRows));
        var pixels = new byte[AtlasWidth * height * 4];
        for (int i = 0; i < pixels.Length; i += 4) pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
        for (int i = 0; i < count; i++) Blit(pixels, tiles[i].Field, tiles[i].W, tiles[i].H, places[i].X, places[i].Y);
        for (int sy = 0; sy < SolidSize; sy++)
            for (int sx = 0; sx < SolidSize; sx++) pixels[((solidY + sy) * AtlasWidth + 1 + sx) * 4 + 3] = 255;
        SolidUv = new Vector2((1 + SolidSize / 2f) / AtlasWidth, (solidY + SolidSize / 2f) / height);
        for (int i = 0; i < count; i++) Add(tiles[i].Code, Describe(tiles[i].Info, places[i], tiles[i].W, tiles[i].H, height, scale));
        pending = (pixels, height);
    }

    /// <summary>How much of each pixel the glyph covers: its grey level when the image has no alpha, else its alpha.</summary>
    private static byte[] Coverage(Raylib_cs.Image image)
    {
        var coverage = new byte[image.Width * image.Height];
        if (image.Data is null) return coverage;
        bool gray = image.Format == PixelFormat.UncompressedGrayscale;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
            {
                var c = RL.GetImageColor(image, x, y);
                coverage[y * image.Width + x] = gray ? c.R : c.A;
            }
        return coverage;
    }

    private static void Blit(byte[] pixels, byte[] field, int w, int h, int x0, int y0)
    {
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++) pixels[((y0 + y) * AtlasWidth + x0 + x) * 4 + 3] = field[y * w + x];
    }

    private static Glyph Describe(GlyphInfo g, (int X, int Y) at, int w, int h, int atlasHeight, float scale) => new()
    {
        U0 = at.X / (float)AtlasWidth, V0 = at.Y / (float)atlasHeight,
        U1 = (at.X + w) / (float)AtlasWidth, V1 = (at.Y + h) / (float)atlasHeight,
        Left = (g.OffsetX - Spread) * scale, Top = (g.OffsetY - Spread) * scale,
        Width = w * scale, Height = h * scale,
        Advance = (g.AdvanceX > 0 ? g.AdvanceX : g.Image.Width) * scale,
        Pad = Spread * scale,
        Present = true,
    };

    private void Add(int code, in Glyph glyph)
    {
        if (code >= 0 && code < 128) ascii[code] = glyph;
        else others[code] = glyph;
    }

    private void Upload(byte[] pixels, int height)
    {
        fixed (byte* data = pixels)
        {
            var image = new Raylib_cs.Image { Data = data, Width = AtlasWidth, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = RL.LoadTextureFromImage(image);
            RL.SetTextureFilter(texture, TextureFilter.Bilinear);
            // The shader picks an outline width from the whole part of u; wrapping keeps the lookup on the same glyph.
            RL.SetTextureWrap(texture, TextureWrap.Repeat);
            Texture = texture;
        }
    }

    public void Dispose()
    {
        if (Texture.Id != 0) RL.UnloadTexture(Texture);
        Texture = default;
    }
}
