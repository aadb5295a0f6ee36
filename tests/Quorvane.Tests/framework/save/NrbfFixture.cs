using System.Text;

namespace Quorvane.Tests;

/// <summary>
/// Writes binary object-graph records one by one, written apart from the game's own writer, so
/// tests can spell out golden bytes and the other shapes a standard formatter produces.
/// </summary>
internal sealed class NrbfFixture
{
    public const string Library = "Quorvane.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string ListType = "System.Collections.Generic.List`1[[Quorvane.SavedDataContainer, " + Library + "]]";

    private readonly MemoryStream bytes = new();
    private readonly BinaryWriter w;

    public NrbfFixture() => w = new BinaryWriter(bytes, new UTF8Encoding(false));

    public byte[] ToArray() { w.Flush(); return bytes.ToArray(); }

    public NrbfFixture Raw(params byte[] raw) { w.Write(raw); return this; }
    public NrbfFixture Int(int value) { w.Write(value); return this; }
    public NrbfFixture Float(float value) { w.Write(value); return this; }
    public NrbfFixture Long(long value) { w.Write(value); return this; }
    public NrbfFixture Str(string value) { w.Write(value); return this; }

    public NrbfFixture Header() => Raw(0).Int(1).Int(-1).Int(1).Int(0);
    public NrbfFixture LibraryRecord(int id) => Raw(12).Int(id).Str(Library);
    public NrbfFixture Ref(int id) => Raw(9).Int(id);
    public NrbfFixture Null() => Raw(10);
    public NrbfFixture Nulls256(byte count) => Raw(13, count);
    public NrbfFixture Nulls(int count) => Raw(14).Int(count);
    public NrbfFixture String(int id, string text) => Raw(6).Int(id).Str(text);
    public NrbfFixture End() => Raw(11);

    /// <summary>The record's class header; its six member values follow.</summary>
    public NrbfFixture GlobalSaveClass(int library) =>
        Raw(5).Int(1).Str("Quorvane.GlobalSave").Int(6)
            .Str("saveObjects").Str("saveObjectsList").Str("gameTime").Str("lastExitTime").Str("lastFlushTime").Str("<Time>k__BackingField")
            .Raw(4, 3, 0, 0, 0, 0).Str("Quorvane.SavedDataContainer[]").Int(library).Str(ListType).Raw(11, 13, 11, 11)
            .Int(library);

    public NrbfFixture ContainerArray(int id, int library, int length) =>
        Raw(7).Int(id).Raw(0).Int(1).Int(length).Raw(4).Str("Quorvane.SavedDataContainer").Int(library);

    /// <summary>The list's class header; the items reference, size and version follow.</summary>
    public NrbfFixture ListClass(int id, int library) =>
        Raw(4).Int(id).Str(ListType).Int(3).Str("_items").Str("_size").Str("_version")
            .Raw(4, 0, 0).Str("Quorvane.SavedDataContainer[]").Int(library).Raw(8, 8);

    /// <summary>A container with its class metadata; its json record and the Restored byte follow the hash.</summary>
    public NrbfFixture ContainerClass(int id, int library, int hash) =>
        Raw(5).Int(id).Str("Quorvane.SavedDataContainer").Int(3).Str("hash").Str("json").Str("<Restored>k__BackingField")
            .Raw(0, 1, 0).Raw(8, 1).Int(library).Int(hash);

    /// <summary>A container that reuses the metadata of the record <paramref name="metadataId"/>.</summary>
    public NrbfFixture ContainerWithId(int id, int metadataId, int hash) => Raw(1).Int(id).Int(metadataId).Int(hash);
}
