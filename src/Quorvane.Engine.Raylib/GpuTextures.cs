/*
 * Keeps one GPU texture per engine texture, with the version last uploaded. Get returns the id at
 * once while the versions match, and otherwise refreshes the pixels or rebuilds the texture.
 * Dispose unloads them all, so it has to run while the GL context still exists.
 */
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>GPU copies of the engine's code-made textures, uploaded again when a texture is applied anew.</summary>
internal sealed class GpuTextures : IDisposable
{
    private readonly Dictionary<Engine.UI.Texture2D, (Raylib_cs.Texture2D Gpu, int Version)> uploaded = new();

    public uint Get(Engine.UI.Texture2D texture)
    {
        if (uploaded.TryGetValue(texture, out var entry) && entry.Version == texture.version) return entry.Gpu.Id;
        // A texture not seen before leaves entry at its default, whose id 0 skips both the reuse
        // and the unload. With an unchanged size the id stays the same, and filter and wrap keep
        // their first settings.
        if (entry.Gpu.Id != 0 && entry.Gpu.Width == texture.width && entry.Gpu.Height == texture.height)
        {
            RL.UpdateTexture(entry.Gpu, texture.GetRawBytes());
            uploaded[texture] = (entry.Gpu, texture.version);
            return entry.Gpu.Id;
        }
        if (entry.Gpu.Id != 0) RL.UnloadTexture(entry.Gpu);
        // The white image only sets the size; the real pixels follow in UpdateTexture.
        var image = RL.GenImageColor(texture.width, texture.height, Raylib_cs.Color.White);
        var gpu = RL.LoadTextureFromImage(image);
        RL.UnloadImage(image);
        RL.UpdateTexture(gpu, texture.GetRawBytes());
        RL.SetTextureFilter(gpu, texture.filterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        RL.SetTextureWrap(gpu, texture.wrapMode == TextureWrapMode.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        uploaded[texture] = (gpu, texture.version);
        return gpu.Id;
    }

    public void Dispose()
    {
        foreach (var entry in uploaded.Values) RL.UnloadTexture(entry.Gpu);
        uploaded.Clear();
    }
}
