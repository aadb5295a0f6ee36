namespace Quorvane.Engine.Rendering;

/// <summary>
/// Each renderer with a property block draws with a material of its own: a copy of its shared material
/// with the block's values over it, made again only when either changes; it takes a material slot of its own.
/// </summary>
internal sealed class BlockMaterials
{
    private sealed class Entry
    {
        public Material Copy = null!;
        public Material Source = null!;
        public int SourceVersion = -1;
        public int BlockVersion = -1;
        public int LastUsedFrame;
    }

    private readonly Dictionary<Renderer, Entry> entries = new();
    private readonly List<Renderer> stale = new();

    public Material For(Renderer renderer, Material source, MaterialPropertyBlock block, int frame)
    {
        if (!entries.TryGetValue(renderer, out var entry))
        {
            entry = new Entry { Copy = new Material(source) };
            entries[renderer] = entry;
        }
        entry.LastUsedFrame = frame;
        if (ReferenceEquals(entry.Source, source) && entry.SourceVersion == source.version && entry.BlockVersion == block.version) return entry.Copy;
        entry.Copy.CopyPropertiesFrom(source);
        entry.Copy.renderQueueTransparent = source.renderQueueTransparent;
        block.ApplyTo(entry.Copy);
        entry.Source = source;
        entry.SourceVersion = source.version;
        entry.BlockVersion = block.version;
        return entry.Copy;
    }

    public void DropStale(int frame)
    {
        stale.Clear();
        foreach (var kv in entries) if (frame - kv.Value.LastUsedFrame > 240) stale.Add(kv.Key);
        foreach (var r in stale) entries.Remove(r);
    }

    public void Clear() => entries.Clear();
}
