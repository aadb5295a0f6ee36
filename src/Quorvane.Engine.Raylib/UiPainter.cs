/*
 * Turns the frame's UI draw items into Rlgl vertices. Draw walks the screen canvases itself, while
 * WorldUiPass calls DrawWorldLayer for a world-space one. Both hand their items to DrawItem, which
 * settles the colour and picks a path by graphic type; the image paths end in Quad or in Radial's
 * triangle fan. The same geometry code serves both targets because Emit, SetTexture, ClearTexture,
 * TexCoord and SpriteTexture branch on the world field, which is set only while a world layer is
 * drawn. Draw has to read the screen height before its first item, since screen y is flipped
 * against it.
 */
using Image = Quorvane.Engine.UI.Image;
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Draws the UI canvases: images (simple, nine-sliced, filled), raw images and text, in the layers'
/// drawing order, with the alpha of their canvas groups. Screen canvases go over the scene; a
/// world-space layer is drawn into the 3D pass, on its canvas's plane, when the renderer asks.
/// </summary>
internal sealed class UiPainter : IDisposable
{
    private readonly TextPainter text;
    private readonly GpuTextures textures = new();
    private readonly UiClip clip = new();
    private float screenHeight;
    private WorldUiPass? world;

    public UiPainter(TextPainter text) => this.text = text;

    /// <summary>The screen canvases, over everything. The layout is the one <see cref="FrameView.Fill"/> made this frame.</summary>
    public void Draw()
    {
        screenHeight = RL.GetScreenHeight();
        // A placement with a negative scale reverses the winding of its quads, and culling would
        // drop them.
        Rlgl.DisableBackfaceCulling();
        var layers = FrameView.canvases;
        for (int l = 0; l < layers.Count; l++)
        {
            var layer = layers[l];
            if (layer.isWorldSpace) continue;
            for (int i = 0; i < layer.Count; i++)
            {
                var item = layer[i];
                if (!clip.Enter(item, screenHeight)) continue;
                DrawItem(item);
            }
        }
        clip.End();
        // Rlgl only queues vertices, so the batch is drawn while culling is still off; turning
        // culling on first would apply it to the quads still waiting.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>One world-space layer, in the world's UI pass: its items become quads on the canvas's plane.</summary>
    public void DrawWorldLayer(UIDrawLayer layer, WorldUiPass state)
    {
        // Switches the emitting helpers to the pass until the reset after the loop. Left set, it
        // would send the next screen canvases into the world.
        world = state;
        state.CanvasToWorld = layer.canvasToWorldMatrix;
        for (int i = 0; i < layer.Count; i++)
        {
            var item = layer[i];
            // Matrices apply left to right: element to screen, then screen to canvas. From here
            // toScreen holds canvas units, which CanvasToWorld expects.
            item.toScreen *= layer.screenToCanvasMatrix;
            DrawItem(item);
        }
        world = null;
    }

    private void DrawItem(in UIDrawItem item)
    {
        var g = item.graphic;
        if (!g.hasVisibleOutput) return;
        var color = FrameView.DrawColor(g);
        color.a *= item.alpha;
        // 0.002 is about half of one 8-bit alpha step (0.002 * 255 = 0.51), so what is skipped
        // would hardly show. A graphic at 0.5 in a group at 0.5 goes on with 0.25.
        if (color.a <= 0.002f) return;
        switch (g)
        {
            case Engine.UI.Text label: DrawText(label, item, color); break;
            case RawImage raw: DrawRaw(raw, item, color); break;
            case Image image: DrawImage(image, item, color); break;
        }
    }

    private void DrawRaw(RawImage raw, in UIDrawItem item, Engine.Core.Color color)
    {
        if (raw.texture is null) return;
        var uv = raw.uvRect;
        Quad(item.toScreen, item.rect, uv.xMin, uv.yMin, uv.xMax, uv.yMax, color, SpriteTexture(raw.texture));
    }

    private void DrawImage(Engine.UI.Image image, in UIDrawItem item, Engine.Core.Color color)
    {
        // Without a sprite the image is a plain coloured box: the default texture on screen, and
        // the atlas's solid tile in the world pass, which recognises this id.
        uint texture = image.sprite is null ? Rlgl.GetTextureIdDefault() : SpriteTexture(image.sprite.texture);
        var r = item.rect;
        if (image.preserveAspect && image.sprite is not null) r = FitAspect(r, image.sprite.size);
        switch (image.type)
        {
            // A sliced image with no sprite or no border falls through to the default case and is
            // stretched as one quad.
            case Image.Type.Sliced when image.sprite is not null && image.sprite.hasBorder:
                Sliced(image, item.toScreen, r, color, texture);
                break;
            case Image.Type.Filled:
                Filled(image, item.toScreen, r, color, texture);
                break;
            default:
                Quad(item.toScreen, r, 0f, 0f, 1f, 1f, color, texture);
                break;
        }
    }

    /// <summary>
    /// Shrinks one side about the rectangle's centre and keeps the other. A 200 x 100 rectangle
    /// with a 50 x 50 sprite has ratio 2 against 1, so the width becomes 100 and x moves in by 50.
    /// Empty sizes come back unchanged, which also avoids dividing by zero.
    /// </summary>
    private static Engine.Core.Rect FitAspect(Engine.Core.Rect r, Vector2 size)
    {
        if (size.X <= 0f || size.Y <= 0f || r.width <= 0f || r.height <= 0f) return r;
        float aspect = size.X / size.Y;
        if (r.width / r.height > aspect)
        {
            float w = r.height * aspect;
            return new Engine.Core.Rect(r.center.X - w / 2f, r.y, w, r.height);
        }
        float h = r.width / aspect;
        return new Engine.Core.Rect(r.x, r.center.Y - h / 2f, r.width, h);
    }

    private void Sliced(Engine.UI.Image image, Matrix3x2 m, Engine.Core.Rect r, Engine.Core.Color color, uint texture)
    {
        var sprite = image.sprite!;
        var b = sprite.border / (sprite.pixelsPerUnit * MathF.Max(0.01f, image.pixelsPerUnitMultiplier));
        // Borders that don't fit are scaled down together so that opposite ones meet instead of
        // crossing. Two borders of 20 in a width of 30 give 0.75, so each becomes 15 and the
        // middle column is empty. The 1e-3 floor keeps a borderless axis from dividing by zero.
        float shrink = MathF.Min(1f, MathF.Min(r.width / MathF.Max(1e-3f, b.X + b.Z), r.height / MathF.Max(1e-3f, b.Y + b.W)));
        b *= shrink;
        var size = sprite.size;
        Span<float> xs = [r.xMin, r.xMin + b.X, r.xMax - b.Z, r.xMax];
        Span<float> ys = [r.yMin, r.yMin + b.Y, r.yMax - b.W, r.yMax];
        // The texture is cut at the full border, not the shrunken one, so a squeezed corner still
        // shows its whole piece of the sprite. Border X, Y, Z and W are left, bottom, right and
        // top.
        Span<float> us = [0f, sprite.border.X / size.X, 1f - sprite.border.Z / size.X, 1f];
        Span<float> vs = [0f, sprite.border.Y / size.Y, 1f - sprite.border.W / size.Y, 1f];
        for (int yi = 0; yi < 3; yi++)
            for (int xi = 0; xi < 3; xi++)
            {
                var cell = new Engine.Core.Rect(xs[xi], ys[yi], xs[xi + 1] - xs[xi], ys[yi + 1] - ys[yi]);
                // Happens for a border of zero, or for a middle that the shrinking used up.
                if (cell.width <= 0f || cell.height <= 0f) continue;
                Quad(m, cell, us[xi], vs[yi], us[xi + 1], vs[yi + 1], color, texture);
            }
    }

    /// <summary>
    /// Cuts rectangle and texture by the same fraction, so the picture is uncovered rather than
    /// squeezed. With 0.25 from the right on a width of 100, the last 25 units are drawn with u
    /// from 0.75 to 1.
    /// </summary>
    private void Filled(Engine.UI.Image image, Matrix3x2 m, Engine.Core.Rect r, Engine.Core.Color color, uint texture)
    {
        float f = image.fillAmount;
        if (f <= 0f) return;
        switch (image.fillMethod)
        {
            case Image.FillMethod.Horizontal:
                if (image.fillOrigin == 1) Quad(m, new Engine.Core.Rect(r.xMax - r.width * f, r.y, r.width * f, r.height), 1f - f, 0f, 1f, 1f, color, texture);
                else Quad(m, new Engine.Core.Rect(r.x, r.y, r.width * f, r.height), 0f, 0f, f, 1f, color, texture);
                break;
            case Image.FillMethod.Vertical:
                if (image.fillOrigin == 1) Quad(m, new Engine.Core.Rect(r.x, r.yMax - r.height * f, r.width, r.height * f), 0f, 1f - f, 1f, 1f, color, texture);
                else Quad(m, new Engine.Core.Rect(r.x, r.y, r.width, r.height * f), 0f, 0f, 1f, f, color, texture);
                break;
            default:
                Radial(image, m, r, color, texture);
                break;
        }
    }

    private void Radial(Engine.UI.Image image, Matrix3x2 m, Engine.Core.Rect r, Engine.Core.Color color, uint texture)
    {
        const int Segments = 72;
        // Origins: 0 bottom, 1 right, 2 top, 3 left; angles measured counter-clockwise from +x.
        float start = (image.fillOrigin switch { 1 => 0f, 2 => 90f, 3 => 180f, _ => 270f }) * Mathf.Deg2Rad;
        float sweep = image.fillAmount * MathF.Tau * (image.fillClockwise ? -1f : 1f);
        // A full turn takes 72 steps of 5 degrees, and a part takes its share rounded up: 0.3
        // gives 22 steps across 108 degrees. At least one step is drawn for any small amount.
        int steps = Math.Max(1, (int)MathF.Ceiling(Segments * image.fillAmount));
        var center = r.center;
        var c = Convert.ToRl(color);
        SetTexture(texture);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        var previous = EdgePoint(r, start);
        for (int i = 1; i <= steps; i++)
        {
            // Asked before each whole triangle, so a full batch is drawn between triangles and not
            // in the middle of one.
            Rlgl.CheckRenderBatchLimit(3);
            var next = EdgePoint(r, start + sweep * i / steps);
            Vertex(m, r, center);
            // A clockwise sweep reaches its points in the opposite order; swapping them keeps the
            // same winding in both directions.
            if (image.fillClockwise)
            {
                Vertex(m, r, next);
                Vertex(m, r, previous);
            }
            else
            {
                Vertex(m, r, previous);
                Vertex(m, r, next);
            }
            previous = next;
        }
        Rlgl.End();
        ClearTexture();
    }

    /// <summary>
    /// Follows a ray from the centre to whichever side it meets first. In a 100 x 50 rectangle, 45
    /// degrees gives distances 70.7 and 35.4; the shorter one ends on the top edge at (25, 25) from
    /// the centre. A direction almost parallel to a side ignores that side instead of dividing by
    /// nearly zero.
    /// </summary>
    private static Vector2 EdgePoint(Engine.Core.Rect r, float angle)
    {
        var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        float hx = r.width / 2f, hy = r.height / 2f;
        float t = MathF.Min(MathF.Abs(dir.X) > 1e-6f ? hx / MathF.Abs(dir.X) : float.MaxValue, MathF.Abs(dir.Y) > 1e-6f ? hy / MathF.Abs(dir.Y) : float.MaxValue);
        return r.center + dir * t;
    }

    private void Vertex(Matrix3x2 m, Engine.Core.Rect r, Vector2 local)
    {
        // Rlgl attaches the current texture coordinate to the vertex that follows, so this has to
        // come before Emit.
        TexCoord((local.X - r.x) / r.width, (local.Y - r.y) / r.height);
        Emit(Vector2.Transform(local, m));
    }

    private void Quad(Matrix3x2 m, Engine.Core.Rect r, float u0, float v0, float u1, float v1, Engine.Core.Color color, uint texture)
    {
        var c = Convert.ToRl(color);
        var bl = Vector2.Transform(new Vector2(r.xMin, r.yMin), m);
        var tl = Vector2.Transform(new Vector2(r.xMin, r.yMax), m);
        var tr = Vector2.Transform(new Vector2(r.xMax, r.yMax), m);
        var br = Vector2.Transform(new Vector2(r.xMax, r.yMin), m);
        // Room for all four corners is made before Begin, so a quad isn't split across two
        // batches.
        Rlgl.CheckRenderBatchLimit(4);
        SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        TexCoord(u0, v1);
        Emit(tl);
        TexCoord(u0, v0);
        Emit(bl);
        TexCoord(u1, v0);
        Emit(br);
        TexCoord(u1, v1);
        Emit(tr);
        Rlgl.End();
        ClearTexture();
    }

    // Text is laid out at the size it has at rest, with its own and its parents' scale taken out, and
    // the laid-out lines are drawn scaled: a label that pops in keeps its line breaks all the way.
    private void DrawText(Engine.UI.Text label, in UIDrawItem item, Engine.Core.Color color)
    {
        if (label.text.Length == 0) return;
        var m = item.toScreen;
        if (world is not null)
        {
            // Choosing the default texture selects the pass's own shader and the atlas with the
            // letters. WorldText then writes its atlas coordinates directly, without going through
            // TexCoord.
            world.Use(Rlgl.GetTextureIdDefault());
            world.Text.DrawCanvasText(label, item.rect, WorldUiPass.Lift(m) * world.CanvasToWorld, color);
            return;
        }
        var own = ElementScale(label.transform);
        if (own.X < 1e-4f || own.Y < 1e-4f) return;
        // A row's length is the total scale along that axis; dividing by the element's own scale
        // leaves the canvas's. With a total of 1 and an own scale of 0.5, the rest scale is 2: a
        // box 100 wide is laid out at 200 pixels, then drawn at half size.
        float restX = new Vector2(m.M11, m.M12).Length() / own.X;
        float restY = new Vector2(m.M21, m.M22).Length() / own.Y;
        var r = item.rect;
        float boxWidth = r.width * restX, boxHeight = r.height * restY;
        if (BackendCache.Get(label) is not TextLayout layout)
        {
            layout = new TextLayout();
            BackendCache.Set(label, layout);
        }
        float size = label.fontSize * restY;
        bool bold = label.fontStyle == FontStyle.Bold;
        // The layout is kept with the label and rebuilt only when this check fails. A scale
        // animation leaves the rest size alone, so it doesn't trigger a new layout.
        if (!layout.Matches(label.text, size, boxWidth, label.enableWordWrapping, bold))
            layout.Build(text, label.text, size, boxWidth, boxHeight, label.enableWordWrapping, bold, label.minimumScale);

        // The top left is (xMin, yMax) because y points up here; text is placed with y down, hence
        // the flip.
        var topLeft = Vector2.Transform(new Vector2(r.xMin, r.yMax), m);
        var origin = new Vector2(topLeft.X, screenHeight - topLeft.Y);
        float pixelSize = layout.PixelSize * own.Y;
        bool outline = label.outlineColor.a > 0f;
        // The outline and inline sprites fade with the label, not only with its canvas groups.
        var outlineColor = label.outlineColor;
        outlineColor.a *= color.a;
        var runs = layout.Runs;
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var at = origin + (layout.LineOrigin(run.line, boxWidth, boxHeight, label.alignment) + new Vector2(run.x, 0f)) * own;
            if (run.sprite is not null)
            {
                DrawInlineSprite(run.sprite, at, run.width * own.X, layout.LineHeight * own.Y, color.a);
                continue;
            }
            if (run.text is null) continue;
            if (outline) text.DrawOutlined(run.text, at, pixelSize, color, outlineColor, bold);
            else text.Draw(run.text, at, pixelSize, color, bold);
        }
    }

    // The scale of the element and of its parents up to, not including, the root of its canvas.
    private static Vector2 ElementScale(Engine.Core.Transform t)
    {
        // Absolute values match the row lengths in DrawText, which can't be negative, so a
        // mirrored element still gets a positive rest scale.
        var scale = Vector2.One;
        for (var at = t; at.parent is not null && at.parent.gameObject.GetComponent<RectTransform>() is not null; at = at.parent)
            scale *= new Vector2(MathF.Abs(at.localScale.X), MathF.Abs(at.localScale.Y));
        return scale;
    }

    private void DrawInlineSprite(Sprite sprite, Vector2 topLeft, float size, float lineHeight, float alpha)
    {
        // Puts 35% of the spare line height above the sprite: a 20 pixel sprite in a 30 pixel line
        // starts 3.5 pixels down. The rectangle is then turned back to y up, because Emit flips it
        // again.
        float y = topLeft.Y + (lineHeight - size) * 0.35f;
        var screenRect = new Engine.Core.Rect(topLeft.X, screenHeight - y - size, size, size);
        Quad(Matrix3x2.Identity, screenRect, 0f, 0f, 1f, 1f, new Engine.Core.Color(1f, 1f, 1f, alpha), textures.Get(sprite.texture));
    }

    /// <summary>A point of the layer: a screen pixel (y up) over the scene, or a point of the canvas's plane in the world pass.</summary>
    private void Emit(Vector2 p)
    {
        if (world is null)
        {
            Rlgl.Vertex2f(p.X, screenHeight - p.Y);
            return;
        }
        var w = Vector3.Transform(new Vector3(p, 0f), world.CanvasToWorld);
        Rlgl.Vertex3f(w.X, w.Y, w.Z);
    }

    /// <summary>In the world pass the quad's texture is the pass's to bind: see <see cref="WorldUiPass.Use"/>.</summary>
    private void SetTexture(uint texture)
    {
        if (world is null) Rlgl.SetTexture(texture);
        else world.Use(texture);
    }

    private void ClearTexture()
    {
        // The pass keeps its binding between quads, as each one calls Use for itself.
        if (world is null) Rlgl.SetTexture(0);
    }

    private void TexCoord(float u, float v)
    {
        if (world is null) Rlgl.TexCoord2f(u, v);
        else world.TexCoord(u, v);
    }

    /// <summary>
    /// In the world pass this also notes the sprite's place in the atlas, which the next Use takes
    /// up. Fetch a sprite's texture right before drawing with it, or another sprite's place would
    /// be used.
    /// </summary>
    private uint SpriteTexture(Engine.UI.Texture2D texture) => world is null ? textures.Get(texture) : world.SpriteTexture(texture, textures);

    /// <summary>
    /// Frees only the textures made here; the text painter was handed in and is left to its owner.
    /// </summary>
    public void Dispose() => textures.Dispose();
}
