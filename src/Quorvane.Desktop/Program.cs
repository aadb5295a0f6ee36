using Quorvane;
using Quorvane.Engine.Raylib;

namespace Quorvane.Desktop;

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
            return Run(options, signals);
        }
        catch (NoWindowException e)
        {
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

    private static int Run(DesktopOptions options, QuitSignals signals)
    {
        // The engine starts clean first; opening the window then records the display's facts.
        EngineLoop.Reset();
        Application.SetDataPath(options.DataDir);
        string? problem = Application.DataFolderProblem()
            ?? ScreenshotProblem(options.Screenshot)
            ?? (options.Headless ? null : DisplayProbe.Problem());
        if (problem is not null)
        {
            Log.Error(problem);
            return ExitCode.Failed;
        }
        // The sounds and the content reader's set-up need no window: they run while it opens.
        GameApp.Prepare();
        bool screenshotWritten = options.Headless ? RunHeadless(options, signals) : RunWindow(options, signals);
        return ExitCode.After(signals.Received, screenshotWritten || options.Screenshot is null);
    }

    /// <summary>Runs the game in the window until it closes, quits or spends its frames; returns whether the screenshot was written.</summary>
    private static bool RunWindow(DesktopOptions options, QuitSignals signals)
    {
        using var host = new RaylibHost(new RaylibHostOptions { Frames = options.Frames, ScreenshotPath = options.Screenshot });
        host.Open();
        Application.urlOpener = SystemBrowser.Open;
        StartGame(options, signals);
        host.Run();
        return host.ScreenshotWritten;
    }

    private static bool RunHeadless(DesktopOptions options, QuitSignals signals)
    {
        using var host = new HeadlessHost(seed: options.Seed ?? Environment.TickCount);
        StartGame(options, signals);
        HeadlessPacer.Run(host, options.Frames);
        return false;
    }

    private static void StartGame(DesktopOptions options, QuitSignals signals)
    {
        // A back end starts the engine afresh, so the choices of the command line are made again here.
        Application.SetDataPath(options.DataDir);
        Application.contentPath = Path.Combine(AppContext.BaseDirectory, "content");
        if (options.Seed is int seed) RandomSource.InitState(seed);
        RemoteConfig.FilePath = options.RemoteConfig;
        // A signal that came while the window was opening still ends the run at its first frame.
        if (signals.Received != 0) Application.Quit();
        GameApp.Start();
        foreach (var command in options.Commands) DebugCommands.Queue(command);
        if (options.Layout is not null) ButtonLayoutDump.Start(options.Layout);
    }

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
