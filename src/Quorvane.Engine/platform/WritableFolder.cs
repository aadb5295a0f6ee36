namespace Quorvane.Engine.Platform;

/// <summary>
/// Tells before anything is written whether a folder can take files (the data folder, a
/// screenshot's folder), so a bad one is one clear line rather than a run that quietly keeps nothing.
/// </summary>
public static class WritableFolder
{
    private const string PROBE_NAME = ".write-check";

    /// <summary>Null when the folder exists (or can be made) and takes a file; otherwise what is wrong, to follow the folder's name ("is a file, not a folder").</summary>
    public static string? Problem(string path)
    {
        string full = Path.GetFullPath(path);
        if (File.Exists(full)) return "is a file, not a folder";
        string? fileAbove = FileAbove(full);
        if (fileAbove is not null) return $"lies under {fileAbove}, which is a file";
        try
        {
            Directory.CreateDirectory(full);
            string probe = Path.Combine(full, PROBE_NAME + "." + Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return "cannot be written (" + e.Message + ")";
        }
    }

    private static string? FileAbove(string full)
    {
        for (var dir = Path.GetDirectoryName(full); !string.IsNullOrEmpty(dir); dir = Path.GetDirectoryName(dir))
        {
            if (File.Exists(dir)) return dir;
            if (Directory.Exists(dir)) return null;
        }
        return null;
    }
}
