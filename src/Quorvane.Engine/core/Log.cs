/*
 * Hands each message to the registered sinks in the order they were added. Adding or removing a
 * sink replaces the array under the lock and never alters the old one, so Write can loop without
 * locking.
 */
namespace Quorvane.Engine.Core;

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
        // One read fixes the array for this message; a sink that adds or removes sinks while
        // writing affects only later messages.
        var current = sinks;
        for (int i = 0; i < current.Length; i++) current[i].Write(level, message);
    }
}
