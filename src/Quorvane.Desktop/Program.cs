/*
 * Parses the arguments first, so a bad command line prints its error and usage and returns before
 * logging or signal handling is set up. Otherwise it runs the game and turns any exception that
 * reaches it into a logged failure code.
 */
using Quorvane.Engine.Raylib;

namespace Quorvane.Desktop;

/// <summary>The command line in, the exit code out; everything between is <see cref="DesktopGame"/>'s.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var options = DesktopOptions.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(DesktopOptions.Usage);
            return ExitCode.Usage;
        }
        var console = new ConsoleLogSink();
        Log.AddSink(console);
        using var signals = QuitSignals.Install();
        try
        {
            return DesktopGame.Run(options, signals);
        }
        catch (NoWindowException e)
        {
            // An expected failure, so its message alone is logged; this catch must stay ahead of
            // the general one.
            Log.Error(e.Message);
            return ExitCode.Failed;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return ExitCode.Failed;
        }
        finally
        {
            Log.RemoveSink(console);
        }
    }
}
