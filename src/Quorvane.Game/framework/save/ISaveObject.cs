namespace Quorvane;

/// <summary>A plain object kept in the save file as JSON under the hash of its key.</summary>
public interface ISaveObject
{
    /// <summary>Called on every live save object just before each write, to copy live state into stored fields.</summary>
    void Flush();
}
