namespace Quorvane.Engine.Platform;

/// <summary>
/// Whole-file writes that a crash cannot half-finish: the bytes go to a temporary file in the same
/// folder, reach the disk, and then replace the old file in one rename.
/// </summary>
public static class AtomicFile
{
    public const string TEMP_SUFFIX = ".tmp";
    public const string CORRUPT_SUFFIX = ".corrupt";

    public static void Write(string path, Action<Stream> write)
    {
        string temp = path + TEMP_SUFFIX;
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(true);
            }
            File.Move(temp, path, true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    public static void WriteAllText(string path, string text) =>
        Write(path, stream =>
        {
            using var writer = new StreamWriter(stream, new System.Text.UTF8Encoding(false), 4096, leaveOpen: true);
            writer.Write(text);
        });

    /// <summary>Moves an unreadable file out of the way so nothing replaces it; returns where it went, or null when it could not be moved.</summary>
    public static string? MoveAside(string path) => PutAside(path, false);

    /// <summary>Keeps a copy of a file that is about to be rewritten without something it held; returns where it went, or null.</summary>
    public static string? CopyAside(string path) => PutAside(path, true);

    private static string? PutAside(string path, bool copy)
    {
        string target = path + CORRUPT_SUFFIX;
        for (int n = 1; File.Exists(target) || Directory.Exists(target); n++) target = path + CORRUPT_SUFFIX + "." + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            if (copy) File.Copy(path, target);
            else File.Move(path, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(copy ? $"Could not keep a copy of {path}: {e.Message}" : $"Could not move the unreadable file {path} aside: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Removes the temporary file a killed write left beside <paramref name="path"/>. It is never read:
    /// the rename that would have made it the file did not happen, so the file itself is the last whole write.
    /// </summary>
    public static void RemoveStale(string path)
    {
        string temp = path + TEMP_SUFFIX;
        if (!File.Exists(temp)) return;
        try
        {
            File.Delete(temp);
            Log.Info($"Removed {temp}, left behind by a write that was interrupted");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove {temp}, left behind by a write that was interrupted: {e.Message}");
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
