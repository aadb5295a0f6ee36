
namespace Quorvane.Bench;

/// <summary>A headless frame of the real game scene with a crowd of 100 shooting down a level.</summary>
public static class GameRunFrame
{
    public static (double MicrosPerFrame, double BytesPerFrame) Measure(int frames)
    {
        var (stats, _, _) = MeasureStats(100, frames);
        return (stats.MeanMs * 1000.0, stats.BytesPerFrame);
    }

    private const float BoostedRange = 12f;
    private const float BoostedFireRate = 2f;

    /// <summary>A range and a fire-rate gate: about 1,500 pellets in the air from a crowd of 100 with shotguns.</summary>
    public static void Boost(PlayerBehavior player)
    {
        player.RegisterRangeModifier(StatModifier.Plus(BoostedRange));
        player.RegisterFireRateModifier(StatModifier.Plus(BoostedFireRate));
    }

    private const int ShotsWanted = 1400;

    private static int ActivePellets() => BulletPools.Find(BulletPools.POOL_PREFIX + BulletTemplates.PELLET)?.ActiveCount ?? 0;

    public static (FrameStats Stats, int Bullets, int Pairs) MeasureStats(int crowd, int frames, int warmFrames = 120)
    {
        var dataDir = Directory.CreateTempSubdirectory("quorvane-bench-").FullName;
        try
        {
            using var host = new HeadlessHost(540, 960);
            Application.SetDataPath(dataDir);
            Application.contentPath = Path.Combine(AppContext.BaseDirectory, "content");
            GameApp.Start();
            host.StepUntil(() => SceneManager.GetActiveScene().name == GameScene.NAME, 600);
            DebugCommands.Run($"crowd.run {crowd} shotgun");
            host.StepUntil(() => PlayerBehavior.Instance is { } p && p.CharactersCount >= crowd, 600);
            // Down the road through the level's first gates until about 1,500 pellets are in the air,
            // then held there, so the level cannot end under the measurement.
            host.StepUntil(() => ActivePellets() >= ShotsWanted, 900);
            PlayerBehavior.Instance?.SetIsMovingForward(false);
            host.StepFrames(warmFrames);
            var stats = FrameStats.Measure(frames, () => host.Step());
            return (stats, ActivePellets(), Physics.PairCount);
        }
        finally
        {
            try { Directory.Delete(dataDir, true); }
            catch (IOException) { }
        }
    }
}
