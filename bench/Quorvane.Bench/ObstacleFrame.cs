using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Bench;

/// <summary>
/// A headless frame of the real game scene on the shipped level with the most obstacles for its
/// length, a crowd of 100 holding the pointer so it shoots them down, breaks them and collects their coins.
/// </summary>
public static class ObstacleFrame
{
    public readonly record struct Result(double MicrosPerFrame, double BytesPerFrame, string Level, int Obstacles, int Broken);

    public static Result Measure(int frames)
    {
        var dataDir = Directory.CreateTempSubdirectory("quorvane-bench-").FullName;
        using var host = new HeadlessHost(540, 960);
        Application.SetDataPath(dataDir);
        Application.contentPath = Path.Combine(AppContext.BaseDirectory, "content");
        GameApp.Start();
        host.StepUntil(() => SceneManager.GetActiveScene().name == GameScene.NAME, 600);
        int densest = Densest(LevelController.Database!);
        DebugCommands.Run("level.load " + (densest + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        host.StepFrames(30);
        DebugCommands.Run("crowd.run 100 shotgun");
        host.PointerDown(new Vector2(270f, 480f));
        host.StepUntil(() => PlayerBehavior.Instance is { CharactersCount: >= 100 }, 600);
        int broken = 0;
        ObstacleBehavior.OnObstacleDestroyed += _ => broken++;
        // Warm: the first obstacles break, the first coins fly and every pool has grown.
        host.StepFrames(240);
        int warm = broken;
        var (micros, bytes) = FrameTimer.Measure(frames, () => host.Step());
        var level = LevelController.Database!.levels[densest];
        var result = new Result(micros, bytes, level.name, level.obstaclesData.Count, broken - warm);
        host.PointerUp();
        try { Directory.Delete(dataDir, true); }
        catch (IOException) { }
        return result;
    }

    private static int Densest(LevelsDatabase database)
    {
        int best = 0;
        float bestDensity = -1f;
        for (int i = 0; i < database.levels.Count; i++)
        {
            var level = database.levels[i];
            float density = level.obstaclesData.Count / MathF.Max(1f, level.Length());
            if (density <= bestDensity) continue;
            best = i;
            bestDensity = density;
        }
        return best;
    }
}
