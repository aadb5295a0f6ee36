namespace Quorvane;

/// <summary>Reads and writes the save record as files in the persistent data folder ("PDP").</summary>
public static class Serializer
{
    private static string persistentDataPath = string.Empty;
    private static UnreadableSave? unreadable;

    static Serializer() => EngineServices.OnReset(() =>
    {
        persistentDataPath = string.Empty;
        unreadable = null;
    });

    /// <summary>The file the last load could not read, and where it was kept, once; null when every load read its file.</summary>
    public static UnreadableSave? TakeUnreadable()
    {
        var last = unreadable;
        unreadable = null;
        return last;
    }

    public static string PersistentDataPath
    {
        get
        {
            if (persistentDataPath.Length == 0) Init();
            return persistentDataPath;
        }
    }

    public static void Init() => persistentDataPath = Application.persistentDataPath;

    public static string PathAtPDP(string fileName) => Path.Combine(PersistentDataPath, fileName);

    /// <summary>Writes the record to a temporary file and swaps it in, so a failed or killed write leaves the old file whole.</summary>
    public static void Serialize(GlobalSave objectToSerialize, string fileName)
    {
        string path = PathAtPDP(fileName);
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        AtomicFile.Write(path, stream => SaveFileWriter.Write(stream, objectToSerialize));
    }

    /// <summary>The record in the file, or a fresh one when it is missing or unreadable; an unreadable file is moved aside.</summary>
    public static GlobalSave Deserialize(string fileName, bool logIfFileNotExists)
    {
        string path = PathAtPDP(fileName);
        AtomicFile.RemoveStale(path);
        if (Directory.Exists(path))
        {
            Log.Error($"[Save Controller]: {path} is a folder, not a save file; progress cannot be saved until it is moved away");
            return new GlobalSave();
        }
        if (!File.Exists(path))
        {
            if (logIfFileNotExists) Log.Warning($"[Save Controller]: File at path {path} does not exist!");
            return new GlobalSave();
        }
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return SaveFileReader.Read(stream);
        }
        catch (Exception e)
        {
            string? aside = AtomicFile.MoveAside(path);
            unreadable = new UnreadableSave(path, aside);
            Log.Error($"[Save Controller]: {LogText.Quote(e.Message, LogText.MAX_MESSAGE)} (the unreadable file {path} was {(aside is null ? "left in place" : "moved to " + aside)})");
            return new GlobalSave();
        }
    }

    public static bool FileExistsAtPDP(string fileName) => File.Exists(PathAtPDP(fileName));

    public static bool FileExistsAtPath(string path) => File.Exists(path);

    public static bool FileExistsAtPath(string directory, string fileName) => File.Exists(Path.Combine(directory, fileName));

    public static void DeleteFileAtPDP(string fileName) => DeleteFileAtPath(PathAtPDP(fileName));

    public static void DeleteFileAtPath(string path)
    {
        if (File.Exists(path)) File.Delete(path);
    }

    public static void DeleteFileAtPath(string directory, string fileName) => DeleteFileAtPath(Path.Combine(directory, fileName));
}
