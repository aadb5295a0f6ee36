namespace Quorvane.Desktop;

/// <summary>
/// What must hold before the game starts: a usable data folder, a screenshot file that can be
/// written, and a display for the window. Each failure is the one line the player is shown.
/// </summary>
internal static class StartChecks
{
    /// <summary>Null when the run can start; otherwise the first thing in its way. Call after the data path is set.</summary>
    public static string? Problem(DesktopOptions options)
        => Application.DataFolderProblem()
            ?? ScreenshotProblem(options.Screenshot)
            ?? (options.Headless ? null : DisplayProbe.Problem());

    private static string? ScreenshotProblem(string? path)
    {
        if (path is null) return null;
        string full = Path.GetFullPath(path);
        if (Directory.Exists(full)) return $"The screenshot cannot be written to {full}: it is a folder";
        string? folder = Path.GetDirectoryName(full);
        string? why = string.IsNullOrEmpty(folder) ? null : WritableFolder.Problem(folder);
        return why is null ? null : $"The screenshot cannot be written to {full}: its folder {folder} {why}";
    }
}
