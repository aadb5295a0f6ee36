using System.Formats.Nrbf;
using System.Runtime.Serialization;
using static Quorvane.SaveFileFormat;

namespace Quorvane;

/// <summary>
/// Reads a save file with the untrusted-input decoder: every record kind the binary object formatter
/// writes is accepted, nothing in the file names code to run, and only the members the game uses are
/// taken. The working list is rebuilt from the array at load, so the stored list is not read.
/// </summary>
internal static class SaveFileReader
{
    public static GlobalSave Read(Stream stream)
    {
        var root = NrbfDecoder.DecodeClassRecord(stream, leaveOpen: true);
        if (root.TypeName.FullName != GLOBAL_SAVE_TYPE)
            throw new SerializationException($"the file holds a {LogText.Quote(root.TypeName.FullName)}, not a {GLOBAL_SAVE_TYPE}");
        long fileLength = stream.CanSeek ? stream.Length : long.MaxValue;
        return new GlobalSave
        {
            saveObjects = ReadContainers(root.GetArrayRecord("saveObjects"), fileLength),
            gameTime = root.GetSingle("gameTime"),
            // The decoder reads kind bits 3 (a local time in a repeated daylight-saving hour) as local.
            lastExitTime = root.GetDateTime("lastExitTime"),
            lastFlushTime = root.GetSingle("lastFlushTime"),
            Time = root.GetSingle("<Time>k__BackingField"),
        };
    }

    private static SavedDataContainer[]? ReadContainers(ArrayRecord? array, long fileLength)
    {
        if (array is null) return null;
        if (array is not SZArrayRecord<SerializationRecord> items)
            throw new SerializationException("saveObjects is not a single-dimension array of records");
        // Every container takes bytes of its own, while a run of null slots takes five in all: a
        // length beyond the file's size is a broken file, and taking it at its word would allocate
        // the whole claimed array.
        if (items.Length > fileLength)
            throw new SerializationException($"saveObjects claims {items.Length} slots, more than a file of {fileLength} bytes can hold");
        var records = items.GetArray(allowNulls: true);
        var containers = new List<SavedDataContainer>(records.Length);
        foreach (var record in records)
        {
            // A null slot carries nothing to restore; the next write leaves it out.
            if (record is null) continue;
            containers.Add(ReadContainer(record));
        }
        return containers.ToArray();
    }

    private static SavedDataContainer ReadContainer(SerializationRecord record)
    {
        if (record is not ClassRecord container || container.TypeName.FullName != CONTAINER_TYPE)
            throw new SerializationException($"saveObjects holds a {LogText.Quote(record.TypeName.FullName)}, not a {CONTAINER_TYPE}");
        return new SavedDataContainer
        {
            hash = container.GetInt32("hash"),
            json = container.GetString("json"),
            Restored = container.GetBoolean("<Restored>k__BackingField"),
        };
    }
}
