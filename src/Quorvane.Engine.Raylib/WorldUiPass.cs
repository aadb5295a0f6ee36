using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// The world's UI inside the 3D pass: world-space canvases and text labels, farthest first, tested
/// against the depth of the scene so a body in front hides them, without writing depth themselves so
/// that nearer ones blend over farther ones. Letters and plain quads share one shader and one texture,
/// so the whole pass is a single batch unless a sprite interrupts it.
/// </summary>
internal sealed class WorldUiPass : IDisposable
{
    private readonly UiPainter ui;
    private readonly SdfFont font;
    private readonly WorldUiShader shader = new();
    private bool plain;

    public WorldUiPass(UiPainter ui, SdfFont font)
    {
        this.ui = ui;
        this.font = font;
        Text = new WorldText(font);
    }

    public WorldText Text { get; }

    /// <summary>The layer being drawn: its root canvas's units to the world.</summary>
    public Matrix4x4 CanvasToWorld { get; set; } = Matrix4x4.Identity;

    /// <summary>Whether the quad being drawn is untextured and samples the atlas's solid tile.</summary>
    public bool Solid { get; private set; }

    public Vector2 SolidUv => font.SolidUv;

    /// <summary>Draws <see cref="WorldDrawList.Entries"/> with the 3D pass's matrices and depth test in place.</summary>
    public void Draw()
    {
        var entries = WorldDrawList.Entries;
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

    /// <summary>Binds what a quad samples: the atlas (solid tile or letters) through the pass's shader, or a sprite through the plain one.</summary>
    public void Use(uint texture)
    {
        bool sprite = texture != Rlgl.GetTextureIdDefault();
        if (sprite != plain)
        {
            if (sprite) RL.EndShaderMode();
            else RL.BeginShaderMode(shader.Shader);
            plain = sprite;
        }
        Solid = !sprite;
        Rlgl.SetTexture(sprite ? texture : font.Texture.Id);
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
