using Quorvane;
using Quorvane.Engine.Raylib;

namespace Quorvane.Desktop;

/// <summary>
/// One run of the game for the command line: a clean engine, the start checks, the window or no
/// window, the game started with the options, the frames, and the exit code of what came of it.
/// </summary>
internal static class DesktopGame
{
    public static int Run(DesktopOptions options, QuitSignals signals)
    {
        EngineLoop.Reset();
        Application.SetDataPath(options.DataDir);
        if (StartChecks.Problem(options) is string problem)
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
        if (options.Screenshot is not null && !host.ScreenshotTaken) Log.Error("No screenshot was written: the game quit before the screenshot frame");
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
        // The headless host starts the engine afresh, so the choices of the command line are made again here.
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
}
