namespace Quorvane.Engine.Core;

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
