using System.Diagnostics;
using System.Globalization;
using Quorvane.Engine.Raylib;

namespace Quorvane.Bench;

/// <summary>
/// The game in the window with a crowd: first standing in its level without shooting, then shooting
/// (about 1,500 pellets in the air), each phase timed frame by frame and dumped halfway for the peers.
/// </summary>
public sealed class WindowRun
{
    public sealed class Phase
    {
        public FrameStats Stats;
        public SceneDump Dump = new();
        /// <summary>Pellets in the air over the measured frames.</summary>
        public PelletTally Pellets = new();
        public int DrawCalls;

        /// <summary>Median milliseconds of the render phase alone (the draw lists filled and drawn, before the present).</summary>
        public double DrawMedianMs;
    }

    public readonly Phase Standing = new();
    public readonly Phase Shooting = new();

    /// <summary>Frames after which a run that never got going quits, so the bench never hangs.</summary>
    private const int GiveUpFrames = 4000;

    public static WindowRun Measure(int crowd, int frames, int warmFrames, Action<WindowRun>? peersBeforeClose = null)
    {
        var run = new WindowRun();
        var dataDir = Directory.CreateTempSubdirectory("quorvane-bench-").FullName;
        try
        {
            using var host = BenchGame.Open(new RaylibHostOptions(), dataDir);
            DebugCommands.Queue(string.Create(CultureInfo.InvariantCulture, $"crowd.run {crowd} shotgun noshoot"));
            var stamps = new long[frames + 1];
            var draws = new double[frames];
            long renderStart = 0;
            bool measuring = false;
            int step = -1, at = 0, waited = 0;
            // Plugged before the host plugs its renderer, so it runs first in the render phase; the end
            // is plugged on the first update, after the renderer.
            Action startDraw = () => renderStart = Stopwatch.GetTimestamp();
            Action endDraw = () => { if (measuring && at < frames) draws[at] = Stopwatch.GetElapsedTime(renderStart).TotalMilliseconds; };
            FrameSystems.Plug(FramePhase.Render, startDraw);
            bool endPlugged = false;
            long bytes = 0;
            int g0 = 0, g1 = 0, g2 = 0;
            EngineLoop.AfterUpdate += () =>
            {
                // The game's frame cap would hide the cost being measured.
                Application.targetFrameRate = 10_000;
                if (!endPlugged) FrameSystems.Plug(FramePhase.Render, endDraw);
                endPlugged = true;
                measuring = false;
                if (++waited > GiveUpFrames) Application.Quit();
                // A character or two may fall to the level's first obstacle before the count is read.
                if (PlayerBehavior.Instance is not { } player || (step < 0 && player.CharactersCount < crowd * 9 / 10)) return;
                // Held in place, so the level cannot end or change the guns under the measurement and both
                // phases see the same road.
                if (step < 0) PelletCrowd.Hold(player);
                step++;
                var phase = step < warmFrames + frames + 1 ? run.Standing : run.Shooting;
                int local = phase == run.Standing ? step : step - (warmFrames + frames + 1);
                if (local == 0 && phase == run.Shooting)
                {
                    PelletCrowd.Boost(player);
                    player.StartShooting();
                }
                if (local < warmFrames) return;
                at = local - warmFrames;
                measuring = true;
                if (at == 0)
                {
                    g0 = GC.CollectionCount(0); g1 = GC.CollectionCount(1); g2 = GC.CollectionCount(2);
                    bytes = GC.GetAllocatedBytesForCurrentThread();
                }
                stamps[at] = Stopwatch.GetTimestamp();
                if (at > 0) phase.Pellets.Add(PelletCrowd.ActivePellets());
                if (at == frames / 2)
                {
                    // The dump's own lists are the bench's, not the frame's: left out of the count.
                    long beforeDump = GC.GetAllocatedBytesForCurrentThread();
                    phase.Dump = SceneDump.Take();
                    bytes += GC.GetAllocatedBytesForCurrentThread() - beforeDump;
                    phase.DrawCalls = host.LastDrawCalls;
                }
                if (at < frames) return;
                measuring = false;
                phase.DrawMedianMs = Median(draws);
                phase.Stats = FrameStats.FromStamps(stamps, frames + 1, GC.GetAllocatedBytesForCurrentThread() - bytes,
                    GC.CollectionCount(0) - g0, GC.CollectionCount(1) - g1, GC.CollectionCount(2) - g2);
                if (phase == run.Shooting) Application.Quit();
            };
            host.Run();
            peersBeforeClose?.Invoke(run);
            FrameSystems.Unplug(FramePhase.Render, startDraw);
            FrameSystems.Unplug(FramePhase.Render, endDraw);
        }
        finally
        {
            try { Directory.Delete(dataDir, true); }
            catch (IOException) { }
        }
        return run;
    }

    private static double Median(double[] values)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }
}
