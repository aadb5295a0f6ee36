using Quorvane.Engine.Raylib;

namespace Quorvane.Bench;

/// <summary>The real game started in a window on a data folder of its own, as the window benchmarks run it.</summary>
public static class BenchGame
{
    /// <summary>A clean engine, the window opened, the game started; the caller runs and disposes the host.</summary>
    public static RaylibHost Open(RaylibHostOptions options, string dataDir)
    {
        EngineLoop.Reset();
        var host = new RaylibHost(options);
        host.Open();
        Application.SetDataPath(dataDir);
        Application.contentPath = Path.Combine(AppContext.BaseDirectory, "content");
        GameApp.Start();
        return host;
    }
}
