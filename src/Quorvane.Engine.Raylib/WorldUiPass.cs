using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// The world's UI inside the 3D pass: world-space canvases and text labels, farthest first, tested
/// against the depth of the scene so a body in front hides them, without writing depth themselves so
/// that nearer ones blend over farther ones. Letters, plain quads and the sprites of world canvases
/// share one shader and one texture, so the whole pass is a single draw call unless a sprite too big
/// for the atlas interrupts it.
/// </summary>
internal sealed class WorldUiPass : IDisposable
{
    private enum Sampling { Solid, Sprite, Foreign }

    private readonly UiPainter ui;
    private readonly SdfFont font;
    private readonly AtlasSprites sprites;
    private readonly WorldUiShader shader = new();
    private Sampling sampling;
    private Vector4 spriteUv, nextSpriteUv;
    private bool plain;

    public WorldUiPass(UiPainter ui, SdfFont font)
    {
        this.ui = ui;
        this.font = font;
        sprites = new AtlasSprites(font);
        Text = new WorldText(font);
    }

    public WorldText Text { get; }

    /// <summary>The layer being drawn: its root canvas's units to the world.</summary>
    public Matrix4x4 CanvasToWorld { get; set; } = Matrix4x4.Identity;

    /// <summary>Draws <see cref="FrameView.worldDrawList"/> with the 3D pass's matrices and depth test in place.</summary>
    public void Draw()
    {
        var entries = FrameView.worldDrawList;
        if (entries.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        RL.BeginShaderMode(shader.Shader);
        plain = false;
        Rlgl.SetTexture(font.Texture.Id);
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry.label is { } label)
            {
                Use(Rlgl.GetTextureIdDefault());
                Text.DrawLabel(label, entry.toWorld);
            }
            else if (entry.layer is { } layer) ui.DrawWorldLayer(layer, this);
        }
        RL.EndShaderMode();
        Rlgl.SetTexture(0);
        Rlgl.EnableDepthMask();
    }

    /// <summary>The texture to draw a sprite with: the atlas when the sprite has a place in it, its own otherwise.</summary>
    public uint SpriteTexture(Engine.UI.Texture2D texture, GpuTextures own)
    {
        if (!sprites.TryGet(texture, out nextSpriteUv)) return own.Get(texture);
        return font.Texture.Id;
    }

    /// <summary>
    /// Binds what the next quads sample: the atlas's solid tile for an untextured quad (the default
    /// texture), a sprite's place in the atlas (the atlas's id, from <see cref="SpriteTexture"/>), both
    /// through the pass's shader; or a sprite with a texture of its own, through the plain shader for as
    /// long as it draws. A normal of -x tells the pass's shader to sample colour rather than distance.
    /// </summary>
    public void Use(uint texture)
    {
        sampling = texture == Rlgl.GetTextureIdDefault() ? Sampling.Solid : texture == font.Texture.Id ? Sampling.Sprite : Sampling.Foreign;
        bool foreign = sampling == Sampling.Foreign;
        if (foreign != plain)
        {
            if (foreign) RL.EndShaderMode();
            else RL.BeginShaderMode(shader.Shader);
            plain = foreign;
        }
        if (sampling == Sampling.Sprite) spriteUv = nextSpriteUv;
        Rlgl.Normal3f(sampling == Sampling.Sprite ? -1f : 0f, 0f, 0f);
        Rlgl.SetTexture(foreign ? texture : font.Texture.Id);
    }

    /// <summary>A quad's texture coordinate, moved to where <see cref="Use"/> says the quad samples.</summary>
    public void TexCoord(float u, float v)
    {
        switch (sampling)
        {
            case Sampling.Solid:
                Rlgl.TexCoord2f(font.SolidUv.X, font.SolidUv.Y);
                break;
            case Sampling.Sprite:
                Rlgl.TexCoord2f(spriteUv.X + (spriteUv.Z - spriteUv.X) * u, spriteUv.Y + (spriteUv.W - spriteUv.Y) * v);
                break;
            default:
                Rlgl.TexCoord2f(u, v);
                break;
        }
    }

    /// <summary>A 2D placement as a 4x4 one in the plane z = 0.</summary>
    public static Matrix4x4 Lift(Matrix3x2 m) => new(
        m.M11, m.M12, 0f, 0f,
        m.M21, m.M22, 0f, 0f,
        0f, 0f, 1f, 0f,
        m.M31, m.M32, 0f, 1f);

    public void Dispose()
    {
        shader.Dispose();
        font.Dispose();
    }
}
