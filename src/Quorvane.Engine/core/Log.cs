namespace Quorvane.Engine;

public enum LogLevel { Info = 0, Warning = 1, Error = 2 }

public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>Process-wide log. Sinks are called on the thread that logs; they must be thread-safe.</summary>
public static class Log
{
    private static readonly object Gate = new();
    private static ILogSink[] sinks = Array.Empty<ILogSink>();

    public static void AddSink(ILogSink sink)
    {
        lock (Gate) sinks = [.. sinks, sink];
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate) sinks = Array.FindAll(sinks, s => !ReferenceEquals(s, sink));
    }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.ToString());

    public static void Write(LogLevel level, string message)
    {
        var current = sinks;
        for (int i = 0; i < current.Length; i++) current[i].Write(level, message);
    }
}

public sealed class ConsoleLogSink : ILogSink
{
    private readonly object gate = new();

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            var writer = level == LogLevel.Error ? Console.Error : Console.Out;
            // A closed terminal (the hang-up that asks the game to quit) must not fail the save that follows.
            try { writer.WriteLine(level == LogLevel.Info ? message : $"{level}: {message}"); }
            catch (IOException) { }
        }
    }
}

/// <summary>Keeps every line it is given; tests assert on it. Dispose detaches it.</summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    private readonly object gate = new();
    private readonly List<(LogLevel Level, string Message)> entries = new();

    public LogCapture() => Log.AddSink(this);

    public void Write(LogLevel level, string message)
    {
        lock (gate) entries.Add((level, message));
    }

    public IReadOnlyList<(LogLevel Level, string Message)> Entries
    {
        get { lock (gate) return entries.ToArray(); }
    }

    public IReadOnlyList<string> Lines
    {
        get { lock (gate) return entries.ConvertAll(e => e.Message); }
    }

    public IReadOnlyList<string> LinesAt(LogLevel level)
    {
        lock (gate) return entries.FindAll(e => e.Level == level).ConvertAll(e => e.Message);
    }

    public bool Contains(string line) => Lines.Contains(line);

    public void Clear()
    {
        lock (gate) entries.Clear();
    }

    public void Dispose() => Log.RemoveSink(this);
}
