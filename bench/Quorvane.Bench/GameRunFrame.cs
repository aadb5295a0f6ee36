
namespace Quorvane.Bench;

/// <summary>A headless frame of the real game scene with a crowd of 100 shooting at the start of a level.</summary>
public static class GameRunFrame
{
    public static (double MicrosPerFrame, double BytesPerFrame) Measure(int frames)
    {
        var (stats, _, _) = MeasureStats(100, frames);
        return (stats.MeanMs * 1000.0, stats.BytesPerFrame);
    }

    public static (FrameStats Stats, PelletTally Pellets, int Pairs) MeasureStats(int crowd, int frames, int warmFrames = 120)
    {
        var dataDir = Directory.CreateTempSubdirectory("quorvane-bench-").FullName;
        try
        {
            using var host = new HeadlessHost(540, 960);
            Application.SetDataPath(dataDir);
            Application.contentPath = Path.Combine(AppContext.BaseDirectory, "content");
            GameApp.Start();
            host.StepUntil(() => SceneManager.GetActiveScene().name == GameScene.NAME, 600);
            DebugCommands.Run($"crowd.run {crowd} shotgun noshoot");
            host.StepUntil(() => PlayerBehavior.Instance is { } p && p.CharactersCount >= crowd, 600);
            // Held at the level's start, before its first gate, with a range that keeps about 1,500
            // pellets in the air, so every round measures the same scene.
            if (PlayerBehavior.Instance is { } player)
            {
                PelletCrowd.Hold(player);
                PelletCrowd.Boost(player);
                player.StartShooting();
            }
            host.StepFrames(warmFrames);
            var pellets = new PelletTally();
            var stats = FrameStats.Measure(frames, () =>
            {
                host.Step();
                pellets.Add(PelletCrowd.ActivePellets());
            });
            return (stats, pellets, Physics.PairCount);
        }
        finally
        {
            try { Directory.Delete(dataDir, true); }
            catch (IOException) { }
        }
    }
}
