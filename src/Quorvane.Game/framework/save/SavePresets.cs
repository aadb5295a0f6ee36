/*
 * Maps preset names and ids to files laid out as root, directory, preset. By name, a path is
 * simply composed; by id, GetPresetPathById scans the ".meta" files and the other id methods build
 * on its result, where an empty string means not found. Nothing is cached, so each lookup sees the
 * disk as it is then. Removal takes the preset and its ".meta" file together.
 */
namespace Quorvane;

/// <summary>
/// Development tooling: named copies of the save under "SavePresets" in the persistent data folder,
/// each beside a ".meta" file holding its id. Creating and loading presets is an editor tool and
/// does nothing in a build; finding, checking and removing them works everywhere.
/// </summary>
public static class SavePresets
{
    public const string PRESETS_FOLDER_NAME = "SavePresets";
    public const string PRESET_FOLDER_PREFIX = PRESETS_FOLDER_NAME + "/";
    public const string DEFAULT_DIRECTORY = "Custom";
    public const string META_SUFFIX = ".meta";
    public const char SEPARATOR = '/';

    /// <summary>
    /// Computed on each use, so it follows the persistent data path if that is reset.
    /// </summary>
    private static string PresetsRoot => Path.Combine(Serializer.PersistentDataPath, PRESETS_FOLDER_NAME);

    public static string GetSavePath() => Serializer.PathAtPDP(SaveController.SAVE_FILE_NAME);

    public static string GetPresetPath(string name, string directory = DEFAULT_DIRECTORY) => Path.Combine(PresetsRoot, directory, name);

    /// <summary>The path of the preset whose ".meta" file holds <paramref name="id"/>, or an empty string.</summary>
    public static string GetPresetPathById(string id)
    {
        // Enumerating a missing folder would throw, and before the first preset there may be none.
        if (!Directory.Exists(PresetsRoot)) return string.Empty;
        foreach (var folder in Directory.EnumerateDirectories(PresetsRoot))
        {
            foreach (var meta in Directory.EnumerateFiles(folder, "*" + META_SUFFIX))
            {
                // The first match wins, in whatever order the file system lists them. Cutting the
                // suffix turns "Custom/a.meta" into "Custom/a".
                if (ReadId(meta) == id) return meta[..^META_SUFFIX.Length];
            }
        }
        return string.Empty;
    }

    public static bool IsSaveExist(string name, string directory = DEFAULT_DIRECTORY) => File.Exists(GetPresetPath(name, directory));

    /// <summary>
    /// Goes by the ".meta" file alone, whereas IsSaveExist looks for the preset file.
    /// </summary>
    public static bool IsSaveExistById(string id) => GetPresetPathById(id).Length > 0;

    public static void RemoveSave(string name, string directory = DEFAULT_DIRECTORY) => RemovePreset(GetPresetPath(name, directory));

    public static void RemoveSaveById(string id)
    {
        string path = GetPresetPathById(id);
        if (path.Length > 0) RemovePreset(path);
    }

    /// <summary>
    /// Replaces any earlier id and creates the directory if needed; the preset itself need not
    /// exist yet.
    /// </summary>
    public static void SetId(string name, string id, string directory = DEFAULT_DIRECTORY)
    {
        string path = GetPresetPath(name, directory) + META_SUFFIX;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.WriteAllText(path, id);
    }

    public static void LoadSaveById(string id)
    {
        string path = GetPresetPathById(id);
        if (path.Length == 0)
        {
            Log.Error($"[Save Presets]: Preset with id {id} doesn’t  exist!");
            return;
        }
        LoadSaveFromPath(path);
    }

    public static void CreateSave(string name, string directory = DEFAULT_DIRECTORY) { }

    public static void CreateSavePreset(string name, string directory = DEFAULT_DIRECTORY) { }

    public static void LoadSave(string name, string directory = DEFAULT_DIRECTORY) { }

    public static void LoadSaveFromPath(string path) { }

    /// <summary>
    /// Gives null for a file that cannot be read, which matches no id, so one locked file does not
    /// stop the scan.
    /// </summary>
    private static string? ReadId(string metaPath)
    {
        try { return File.ReadAllText(metaPath).Trim(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    /// <summary>
    /// Either file may be missing, since the delete call skips absent ones.
    /// </summary>
    private static void RemovePreset(string path)
    {
        Serializer.DeleteFileAtPath(path);
        Serializer.DeleteFileAtPath(path + META_SUFFIX);
    }
}
