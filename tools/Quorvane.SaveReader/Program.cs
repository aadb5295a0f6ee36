
namespace Quorvane.SaveReader;

/// <summary>
/// Prints what a data folder keeps for the player, as JSON, read with the game's own readers and
/// touching nothing: a script checks a run's outcome against the files, not against the game's log.
/// </summary>
public static class Program
{
    public const string Usage = "usage: Quorvane.SaveReader --data-dir DIR";

    public static int Main(string[] args)
    {
        if (args.Length != 2 || args[0] != "--data-dir")
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        var errors = new ErrorSink();
        Log.AddSink(errors);
        try
        {
            var summary = SaveSummary.Read(args[1], Path.Combine(AppContext.BaseDirectory, "content"));
            Console.WriteLine(summary.ToJson());
            return errors.Count == 0 ? 0 : 1;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Runtime.Serialization.SerializationException)
        {
            Console.Error.WriteLine($"cannot read the data folder {args[1]}: {e.Message}");
            return 1;
        }
        finally
        {
            Log.RemoveSink(errors);
        }
    }

    // Anything the readers complain about goes to stderr and fails the read.
    private sealed class ErrorSink : ILogSink
    {
        public int Count { get; private set; }

        public void Write(LogLevel level, string message)
        {
            if (level == LogLevel.Info) return;
            if (level == LogLevel.Error) Count++;
            Console.Error.WriteLine($"{level}: {message}");
        }
    }
}
