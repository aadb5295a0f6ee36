using Quorvane.Engine;

namespace Quorvane.Bench;

/// <summary>A headless frame of the real game scene with a crowd of 100 shooting down a level.</summary>
public static class GameRunFrame
{
    public static (double MicrosPerFrame, double BytesPerFrame) Measure(int frames)
    {
        var dataDir = Directory.CreateTempSubdirectory("quorvane-bench-").FullName;
        using var host = new HeadlessHost(540, 960);
        Application.SetDataPath(dataDir);
        Application.contentPath = Path.Combine(AppContext.BaseDirectory, "content");
        GameApp.Start();
        host.StepUntil(() => SceneManager.GetActiveScene().name == GameScene.NAME, 600);
        DebugCommands.Run("crowd.run 100 shotgun");
        host.StepUntil(() => PlayerBehavior.Instance is { CharactersCount: >= 100 }, 600);
        host.StepFrames(300);
        var result = FrameTimer.Measure(frames, () => host.Step());
        try { Directory.Delete(dataDir, true); }
        catch (IOException) { }
        return result;
    }
}
