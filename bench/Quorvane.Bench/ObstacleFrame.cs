using System.Diagnostics;
using System.Numerics;

namespace Quorvane.Bench;

/// <summary>
/// A headless frame of the real game scene on the shipped level with the most obstacles for its
/// length, a crowd of 100 holding the pointer so it shoots them down, breaks them and collects their
/// coins. The crowd cannot die, so every frame is about the obstacles. Frames in which only bullets
/// hit are told apart from the second after an obstacle broke, when its coins fly and are picked.
/// </summary>
public static class ObstacleFrame
{
    /// <summary>A second and a half: long enough for a broken obstacle's coins to land and be picked.</summary>
    private const int AfterBreakFrames = 90;

    public readonly record struct Result(double MicrosPerFrame, double BytesPerFrame, double HitFrameBytes, double BytesPerBreak,
        string Level, int Obstacles, int Broken);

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
        foreach (var character in PlayerBehavior.Instance!.Characters) character.MakeImmortal();
        int broken = 0, frame = 0, lastBreak = int.MinValue / 2;
        ObstacleBehavior.OnObstacleDestroyed += _ => { broken++; lastBreak = frame; };
        // Warm: the first obstacles break, the first coins fly and every pool has grown.
        host.StepFrames(240);
        int warm = broken;
        long hitBytes = 0, breakBytes = 0;
        int hitFrames = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (frame = 0; frame < frames; frame++)
        {
            long start = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            long spent = GC.GetAllocatedBytesForCurrentThread() - start;
            if (frame - lastBreak > AfterBreakFrames)
            {
                hitBytes += spent;
                hitFrames++;
            }
            else
            {
                breakBytes += spent;
            }
        }
        watch.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var level = LevelController.Database!.levels[densest];
        int brokenNow = broken - warm;
        var result = new Result(watch.Elapsed.TotalMilliseconds * 1000.0 / frames, bytes / (double)frames,
            hitBytes / (double)Math.Max(1, hitFrames), breakBytes / (double)Math.Max(1, brokenNow), level.name, level.obstaclesData.Count, brokenNow);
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
