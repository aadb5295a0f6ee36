using System.Globalization;
using System.Text.Json;

namespace Quorvane.Engine.Platform;

/// <summary>
/// The key-value preference store: integers, floats and strings by key, kept in one JSON file in the
/// persistent data folder. Reads see writes at once; the file is written at <see cref="Save"/> and
/// at quit, by atomic replace. A key holds one value of one kind; reading it as another kind gives
/// the default.
/// </summary>
public static class Preferences
{
    public const string FILE_NAME = "prefs.json";

    /// <summary>A real preferences file holds a few dozen short keys; one far past this is damaged or hostile, not read.</summary>
    public const long MAX_FILE_BYTES = 1 << 20;

    private enum Kind { Int, Float, String }

    private readonly record struct Entry(Kind Kind, int Int, float Float, string? String);

    private static readonly object Gate = new();
    private static Dictionary<string, Entry>? entries;
    private static string? loadedFrom;
    private static bool dirty;
    private static string? lastWriteError;
    // Set when the file held entries that were ignored: before the first write leaves them out, the file is copied aside.
    private static bool copyBeforeWrite;

    static Preferences() => EngineServices.OnReset(Forget);

    public static int GetInt(string key, int defaultValue = 0)
    {
        lock (Gate) return Entries.TryGetValue(key, out var e) && e.Kind == Kind.Int ? e.Int : defaultValue;
    }

    public static float GetFloat(string key, float defaultValue = 0f)
    {
        lock (Gate) return Entries.TryGetValue(key, out var e) && e.Kind == Kind.Float ? e.Float : defaultValue;
    }

    public static string GetString(string key, string defaultValue = "")
    {
        lock (Gate) return Entries.TryGetValue(key, out var e) && e.Kind == Kind.String ? e.String! : defaultValue;
    }

    public static void SetInt(string key, int value) => Set(key, new Entry(Kind.Int, value, 0f, null));
    public static void SetFloat(string key, float value) => Set(key, new Entry(Kind.Float, 0, value, null));
    public static void SetString(string key, string value) => Set(key, new Entry(Kind.String, 0, 0f, value ?? string.Empty));

    public static bool HasKey(string key)
    {
        lock (Gate) return Entries.ContainsKey(key);
    }

    public static void DeleteKey(string key)
    {
        lock (Gate) dirty |= Entries.Remove(key);
    }

    public static void DeleteAll()
    {
        lock (Gate)
        {
            dirty |= Entries.Count > 0;
            Entries.Clear();
        }
    }

    /// <summary>Whether a change has not reached the file (a write failed, or none was asked for yet).</summary>
    public static bool HasUnsavedChanges
    {
        get { lock (Gate) return dirty && entries is not null; }
    }

    /// <summary>Writes pending changes to the file; a failed write stays pending and is logged once until the reason changes.</summary>
    public static void Save()
    {
        lock (Gate)
        {
            if (!dirty || entries is null || loadedFrom is null) return;
            try
            {
                if (copyBeforeWrite) KeepCopyOfIgnored(loadedFrom);
                copyBeforeWrite = false;
                AtomicFile.WriteAllText(loadedFrom, ToJson(entries));
                dirty = false;
                lastWriteError = null;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (e.Message == lastWriteError) return;
                lastWriteError = e.Message;
                Log.Error($"[Preferences]: Could not write {loadedFrom}: {e.Message}");
            }
        }
    }

    private static void Set(string key, Entry entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate)
        {
            Entries[key] = entry;
            dirty = true;
        }
    }

    private static Dictionary<string, Entry> Entries => entries ??= Load();

    private static Dictionary<string, Entry> Load()
    {
        loadedFrom = Path.Combine(Application.persistentDataPath, FILE_NAME);
        var loaded = new Dictionary<string, Entry>(StringComparer.Ordinal);
        AtomicFile.RemoveStale(loadedFrom);
        if (Directory.Exists(loadedFrom))
        {
            Log.Error($"[Preferences]: {loadedFrom} is a folder, not a preferences file; preferences cannot be kept until it is moved away");
            return loaded;
        }
        if (!File.Exists(loadedFrom)) return loaded;
        try
        {
            long length = new FileInfo(loadedFrom).Length;
            if (length > MAX_FILE_BYTES)
                throw new JsonException($"the file is {length} bytes, far more than preferences take (at most {MAX_FILE_BYTES})");
            using var document = JsonDocument.Parse(WithoutBom(File.ReadAllBytes(loadedFrom)));
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the file does not hold a JSON object");
            int ignored = ReadSection(document.RootElement, "int", Kind.Int, loaded)
                + ReadSection(document.RootElement, "float", Kind.Float, loaded)
                + ReadSection(document.RootElement, "string", Kind.String, loaded);
            copyBeforeWrite = ignored > 0;
        }
        // Text that is not valid UTF-8 or UTF-16 only shows when a key or value is read, as an InvalidOperationException.
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            string? aside = AtomicFile.MoveAside(loadedFrom);
            Log.Error($"[Preferences]: {loadedFrom} could not be read ({e.Message}); starting with no preferences{(aside is null ? "" : ", the file was moved to " + aside)}");
            loaded.Clear();
        }
        return loaded;
    }

    /// <summary>Editors may put a byte order mark in front of a file edited by hand; it is not part of the JSON.</summary>
    private static ReadOnlyMemory<byte> WithoutBom(byte[] bytes) =>
        bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? bytes.AsMemory(3) : bytes;

    /// <summary>Reads one kind's entries; returns how many were ignored.</summary>
    private static int ReadSection(JsonElement root, string name, Kind kind, Dictionary<string, Entry> into)
    {
        if (!root.TryGetProperty(name, out var section)) return 0;
        if (section.ValueKind != JsonValueKind.Object) throw new JsonException($"\"{name}\" is not an object");
        int ignored = 0;
        foreach (var property in section.EnumerateObject())
        {
            if (TryRead(property.Value, kind, out var entry))
            {
                into[property.Name] = entry;
                continue;
            }
            ignored++;
            Log.Error($"[Preferences]: Ignored the {name} preference \"{LogText.Quote(property.Name)}\": {LogText.Quote(property.Value.GetRawText())} is not a valid {name}");
        }
        return ignored;
    }

    /// <summary>The next write leaves out what was ignored; the file as it was is kept beside it.</summary>
    private static void KeepCopyOfIgnored(string path)
    {
        string? copy = AtomicFile.CopyAside(path);
        if (copy is not null) Log.Info($"[Preferences]: The file as it was is kept at {copy}");
    }

    private static bool TryRead(JsonElement value, Kind kind, out Entry entry)
    {
        entry = default;
        switch (kind)
        {
            case Kind.Int when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int i):
                entry = new Entry(Kind.Int, i, 0f, null);
                return true;
            case Kind.Float when TryReadFloat(value, out float f):
                entry = new Entry(Kind.Float, 0, f, null);
                return true;
            case Kind.String when value.ValueKind == JsonValueKind.String:
                entry = new Entry(Kind.String, 0, 0f, value.GetString());
                return true;
            default:
                return false;
        }
    }

    /// <summary>Finite floats are JSON numbers; NaN and the infinities are stored as their invariant names.</summary>
    private static bool TryReadFloat(JsonElement value, out float result)
    {
        result = 0f;
        if (value.ValueKind == JsonValueKind.Number) return value.TryGetSingle(out result) && float.IsFinite(result);
        if (value.ValueKind != JsonValueKind.String) return false;
        string? text = value.GetString();
        return (text is "NaN" or "Infinity" or "-Infinity") && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out result);
    }

    private static string ToJson(Dictionary<string, Entry> all)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var kind in (ReadOnlySpan<Kind>)[Kind.Int, Kind.Float, Kind.String])
            {
                writer.WriteStartObject(kind.ToString().ToLowerInvariant());
                foreach (var (key, e) in all)
                {
                    if (e.Kind != kind) continue;
                    if (kind == Kind.Int) writer.WriteNumber(key, e.Int);
                    else if (kind == Kind.String) writer.WriteString(key, e.String);
                    else if (float.IsFinite(e.Float)) writer.WriteNumber(key, e.Float);
                    else writer.WriteString(key, e.Float.ToString(CultureInfo.InvariantCulture));
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>At quit whatever is pending reaches the file.</summary>
    internal static void SaveAtQuit()
    {
        if (entries is null) return;
        Save();
        lock (Gate)
        {
            if (dirty) Log.Error($"[Preferences]: The preferences were not saved: {lastWriteError ?? "the file could not be written"}");
        }
    }

    /// <summary>The data folder moved: what is pending goes to the file it was read from, and the next read loads the new folder's.</summary>
    internal static void DataFolderChanged()
    {
        lock (Gate)
        {
            if (entries is null) return;
            Save();
            Forget();
        }
    }

    private static void Forget()
    {
        lock (Gate)
        {
            entries = null;
            loadedFrom = null;
            dirty = false;
            lastWriteError = null;
            copyBeforeWrite = false;
        }
    }
}
