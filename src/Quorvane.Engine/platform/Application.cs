namespace Quorvane.Engine.Platform;

/// <summary>The running application: its data folder, frame-rate target, focus and quit.</summary>
public static class Application
{
    private static string? dataPath;
    // Set from a signal handler's thread and read by the frame loop.
    private static volatile bool quitAsked;

    public static event Action? quitting;

    /// <summary>Where saves and preferences live: --data-dir, else $XDG_DATA_HOME/quorvane, else ~/.local/share/quorvane.</summary>
    public static string persistentDataPath
    {
        get
        {
            var path = dataPath ?? DefaultDataPath();
            Directory.CreateDirectory(path);
            return path;
        }
    }

    /// <summary>The folder the content files are read from.</summary>
    public static string contentPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static int targetFrameRate { get; set; } = -1;
    public static bool isFocused { get; internal set; } = true;
    public static bool isQuitting { get; internal set; }
    public static bool isPlaying => true;
    public static string platform { get; set; } = "Desktop";
    public static string version { get; set; } = "1.0";
    public static bool quitRequested => quitAsked;

    /// <summary>Opens a link in the system browser; the back end decides how, tests record it.</summary>
    public static Action<string>? urlOpener { get; set; }

    /// <summary>
    /// Whether the internet can be reached. The engine never probes the network: the platform layer
    /// that stands in for the online services answers; with none installed, nothing is reachable.
    /// </summary>
    public static NetworkReachability internetReachability => internetReachabilityProvider?.Invoke() ?? NetworkReachability.NotReachable;

    public static Func<NetworkReachability>? internetReachabilityProvider { get; set; }

    public static void SetDataPath(string? path)
    {
        string? next = string.IsNullOrWhiteSpace(path) ? null : Path.GetFullPath(path);
        if (next == dataPath) return;
        dataPath = next;
        // Preferences read from the old folder must not answer, or be written, for the new one.
        Preferences.DataFolderChanged();
    }

    public static void Quit() => quitAsked = true;

    /// <summary>Null when the data folder can hold the save and preferences; otherwise one line naming it and why it cannot.</summary>
    public static string? DataFolderProblem()
    {
        string path = dataPath ?? DefaultDataPath();
        string? why = WritableFolder.Problem(path);
        return why is null ? null : $"The data folder {path} cannot be used: it {why}";
    }

    public static void OpenURL(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Warning($"Refusing to open a link that is not http(s): {url}");
            return;
        }
        if (urlOpener is null) Log.Info($"Open link: {uri.AbsoluteUri}");
        else urlOpener(uri.AbsoluteUri);
    }

    internal static void RaiseQuitting()
    {
        try { quitting?.Invoke(); }
        catch (Exception e) { Log.Exception(e); }
        Preferences.SaveAtQuit();
    }

    private static string DefaultDataPath()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "quorvane");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "quorvane");
    }

    internal static void Reset()
    {
        dataPath = null;
        contentPath = Path.Combine(AppContext.BaseDirectory, "content");
        targetFrameRate = -1;
        isFocused = true;
        isQuitting = false;
        quitAsked = false;
        quitting = null;
        urlOpener = null;
        internetReachabilityProvider = null;
    }
}
