using System.Diagnostics;
using System.Globalization;
using Quorvane.Engine.Raylib;

namespace Quorvane.Bench;

/// <summary>
/// Start to first drawn frame: this program started again as the desktop game starts, quitting after
/// the first frame that draws the loading screen (the first thing a player sees); the child says when
/// that frame is on screen and the parent times it from the spawn.
/// </summary>
public static class StartupProbe
{
    public const string Argument = "--startup-probe";
    private const string Marker = "FIRST-FRAME";

    private sealed class Probe : Behaviour
    {
        // A frame whose Update finds the loading screen draws it; the quit asked for here lets that frame
        // reach the screen and ends the run after its swap.
        protected override void Update()
        {
            if (GameObject.Find(LoadingText) is not null) Application.Quit();
        }

        // The quit broadcast reaches the kept objects first, right after the last frame's swap.
        protected internal override void OnApplicationQuit() => Console.Out.WriteLine(Marker);
    }

    private const string LoadingText = "Loading Text";

    /// <summary>The child: the same steps as the desktop program, up to the first frame of the loading screen.</summary>
    public static int RunChild()
    {
        var dataDir = Directory.CreateTempSubdirectory("quorvane-start-").FullName;
        try
        {
            EngineLoop.Reset();
            GameApp.Prepare();
            using var host = new RaylibHost(new RaylibHostOptions { Frames = 600 });
            host.Open();
            Application.SetDataPath(dataDir);
            Application.contentPath = Path.Combine(AppContext.BaseDirectory, "content");
            var probe = new GameObject("StartupProbe");
            probe.AddComponent<Probe>();
            EngineObject.DontDestroyOnLoad(probe);
            GameApp.Start();
            host.Run();
            return 0;
        }
        finally
        {
            try { Directory.Delete(dataDir, true); }
            catch (IOException) { }
        }
    }

    /// <summary>Milliseconds from starting the child to its first frame, one figure a run.</summary>
    public static double[] Measure(int runs)
    {
        var times = new List<double>();
        string self = Environment.ProcessPath ?? "dotnet";
        string? assembly = Environment.ProcessPath is { } p && Path.GetFileNameWithoutExtension(p) == "dotnet" ? typeof(StartupProbe).Assembly.Location : null;
        for (int i = 0; i < runs; i++)
        {
            var info = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            if (assembly is not null) info.ArgumentList.Add(assembly);
            info.ArgumentList.Add(Argument);
            var watch = Stopwatch.StartNew();
            using var child = Process.Start(info)!;
            child.ErrorDataReceived += (_, _) => { };
            child.BeginErrorReadLine();
            double at = double.NaN;
            while (child.StandardOutput.ReadLine() is { } line)
                if (line.Contains(Marker, StringComparison.Ordinal) && double.IsNaN(at)) at = watch.Elapsed.TotalMilliseconds;
            child.WaitForExit();
            if (!double.IsNaN(at)) times.Add(at);
            else Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"start-up run {i + 1} drew no frame (exit {child.ExitCode})"));
        }
        return times.ToArray();
    }
}
