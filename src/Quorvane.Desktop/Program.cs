using System.Globalization;
using Quorvane;
using Quorvane.Engine;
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
            return 2;
        }
        var console = new ConsoleLogSink();
        Log.AddSink(console);
        try
        {
            // The engine starts clean first; opening the window then records the display's facts.
            EngineLoop.Reset();
            using var host = new RaylibHost(new RaylibHostOptions { Frames = options.Frames, ScreenshotPath = options.Screenshot });
            host.Open();
            Application.urlOpener = SystemBrowser.Open;
            Application.SetDataPath(options.DataDir);
            Application.contentPath = Path.Combine(AppContext.BaseDirectory, "content");
            if (options.Seed is int seed) RandomSource.InitState(seed);
            RemoteConfig.FilePath = options.RemoteConfig;
            GameApp.Start();
            foreach (var command in options.Commands) DebugCommands.Queue(command);
            if (options.Layout is not null) ButtonLayoutDump.Start(options.Layout);
            host.Run();
            return 0;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return 1;
        }
        finally
        {
            Log.RemoveSink(console);
        }
    }
}

internal sealed class DesktopOptions
{
    public const string Usage = "usage: Quorvane.Desktop [--data-dir DIR] [--frames N] [--screenshot FILE] [--seed N] [--remote-config FILE] [--command \"NAME ARGS\"]... [--layout FILE]";

    public string? DataDir { get; private set; }
    public int Frames { get; private set; }
    public string? Screenshot { get; private set; }
    public int? Seed { get; private set; }
    public string? RemoteConfig { get; private set; }

    /// <summary>Where to keep the list of tappable buttons for a script driving the window.</summary>
    public string? Layout { get; private set; }
    public List<string> Commands { get; } = new();

    public static DesktopOptions? Parse(string[] args, out string error)
    {
        var o = new DesktopOptions();
        error = "";
        for (int i = 0; i < args.Length; i++)
        {
            string arg = args[i];
            string? value = i + 1 < args.Length ? args[i + 1] : null;
            switch (arg)
            {
                case "--data-dir" when value is not null: o.DataDir = value; i++; break;
                case "--command" when value is not null: o.Commands.Add(value); i++; break;
                case "--screenshot" when value is not null: o.Screenshot = value; i++; break;
                case "--remote-config" when value is not null: o.RemoteConfig = value; i++; break;
                case "--layout" when value is not null: o.Layout = value; i++; break;
                case "--frames" when value is not null && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int f) && f >= 0:
                    o.Frames = f; i++; break;
                case "--seed" when value is not null && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int s):
                    o.Seed = s; i++; break;
                default:
                    error = $"unknown or incomplete argument: {arg}";
                    return null;
            }
        }
        return o;
    }
}
