namespace Quorvane;

/// <summary>
/// Development commands given by name with whitespace-separated arguments, for tools and the desktop
/// command line. They act only on the game's own state; a line that does not parse is logged and dropped.
/// </summary>
public static class DebugCommands
{
    private static readonly Dictionary<string, Action<string[]>> Commands = new(StringComparer.Ordinal);
    private static readonly List<string> Queued = new();

    static DebugCommands() => EngineServices.OnReset(() =>
    {
        Commands.Clear();
        Queued.Clear();
    });

    public static IReadOnlyCollection<string> Names => Commands.Keys;

    public static void Register(string name, Action<string[]> run) => Commands[name] = run;

    /// <summary>Keeps a line for <see cref="RunQueued"/>, once the services it needs are up.</summary>
    public static void Queue(string line) => Queued.Add(line);

    public static void RunQueued()
    {
        var lines = Queued.ToArray();
        Queued.Clear();
        foreach (var line in lines) Run(line);
    }

    public static bool Run(string line)
    {
        var parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) return false;
        if (!Commands.TryGetValue(parts[0], out var run))
        {
            Log.Warning($"[Debug]: Unknown command '{DebugArguments.Short(parts[0])}'.");
            return false;
        }
        try
        {
            run(parts[1..]);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"[Debug]: Command '{parts[0]}' failed: {e.Message}");
            return false;
        }
    }
}
