namespace Quorvane;

/// <summary>One save object in the file: its key hash and its JSON as of the last write in which it was live.</summary>
public sealed class SavedDataContainer
{
    public int hash;
    public string? json;

    /// <summary>True while the container has a live object in this run; stored, but reset on every load.</summary>
    public bool Restored { get; set; }

    [NonSerialized] public ISaveObject? saveObject;

    public SavedDataContainer() { }

    public SavedDataContainer(int hash, ISaveObject saveObject)
    {
        this.hash = hash;
        this.saveObject = saveObject;
        Restored = true;
    }

    /// <summary>A detached copy of the stored members, for a write that the main thread no longer touches.</summary>
    internal SavedDataContainer StoredCopy() => new() { hash = hash, json = json, Restored = Restored };
}
