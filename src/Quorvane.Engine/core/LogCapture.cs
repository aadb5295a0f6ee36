/*
 * Registers itself with Log on construction and stores messages until Dispose, after which the
 * stored ones can still be read. The lock covers writes from other threads, and readers get copies
 * that later writes don't change.
 */
namespace Quorvane.Engine.Core;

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

    /// <summary>
    /// Matches a whole message exactly, not a part of one.
    /// </summary>
    public bool Contains(string line) => Lines.Contains(line);

    public void Clear()
    {
        lock (gate) entries.Clear();
    }

    public void Dispose() => Log.RemoveSink(this);
}
