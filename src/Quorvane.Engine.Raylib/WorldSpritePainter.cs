/*
 * Queues one textured quad per sprite renderer in the frame's list. Draw has Collect sort the list
 * by distance along the view direction, then sends each sprite through DrawSprite. It sets no
 * depth or blend state itself, so the caller must have that in place.
 */
using System.Numerics;
using Raylib_cs;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Draws the world's sprite renderers as textured quads inside the 3D pass, farthest first, blended
/// and depth-tested against what is solid, writing no depth of their own.
/// </summary>
internal sealed class WorldSpritePainter : IDisposable
{
    private readonly GpuTextures textures = new();
    private readonly List<SpriteRenderer> sprites = new();
    /// <summary>
    /// Runs parallel to sprites: the same index means the same sprite. It grows by doubling and is
    /// reused between frames.
    /// </summary>
    private float[] depths = new float[16];

    public void Draw(Vector3 eye, Vector3 forward)
    {
        Collect(eye, forward);
        for (int i = 0; i < sprites.Count; i++) DrawSprite(sprites[i]);
        // Draws the queued quads now, while the caller's state still holds.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
    }

    private void Collect(Vector3 eye, Vector3 forward)
    {
        sprites.Clear();
        var shown = FrameView.spriteRenderers;
        for (int i = 0; i < shown.Length; i++)
        {
            var s = shown[i];
            if (sprites.Count == depths.Length) Array.Resize(ref depths, depths.Length * 2);
            float depth = Vector3.Dot(s.transform.position - eye, forward);
            // Farthest first, by insertion: stable and free of allocation.
            int j = sprites.Count;
            sprites.Add(s);
            // The strict comparison leaves equal depths in list order: 5, 9, 5 becomes 9, 5, 5
            // with the first 5 still ahead.
            while (j > 0 && depths[j - 1] < depth)
            {
                sprites[j] = sprites[j - 1];
                depths[j] = depths[j - 1];
                j--;
            }
            sprites[j] = s;
            depths[j] = depth;
        }
    }

    private void DrawSprite(SpriteRenderer s)
    {
        var world = s.transform.localToWorldMatrix;
        var half = s.size / 2f;
        // Flipping swaps texture coordinates and leaves the corners alone, so the quad's winding
        // doesn't change.
        float u0 = s.flipX ? 1f : 0f, u1 = 1f - u0;
        float v0 = s.flipY ? 1f : 0f, v1 = 1f - v0;
        var c = Convert.ToRl(s.color);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(textures.Get(s.sprite!.texture));
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Corner(world, -half.X, -half.Y, u0, v0);
        Corner(world, half.X, -half.Y, u1, v0);
        Corner(world, half.X, half.Y, u1, v1);
        Corner(world, -half.X, half.Y, u0, v1);
        Rlgl.End();
    }

    private static void Corner(in Matrix4x4 world, float x, float y, float u, float v)
    {
        var p = Vector3.Transform(new Vector3(x, y, 0f), world);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    public void Dispose() => textures.Dispose();
}
