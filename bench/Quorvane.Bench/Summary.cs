using System.Globalization;

namespace Quorvane.Bench;

/// <summary>
/// The short check: every figure the frame budget names, each repeated and paired within this one
/// run, then one TARGET line per goal. The window figures need a display (run it under Xvfb).
/// </summary>
public static class Summary
{
    private const int Rounds = 3;
    private static readonly int[] Crowds = { 25, 50, 100, 200, 400 };

    /// <summary>
    /// "headless" leaves out the start-up and window figures, "window" keeps only those, and "startup"
    /// only the start to the first drawn frame, for a quicker look.
    /// </summary>
    public static int Run(bool headlessOnly = false, bool windowOnly = false, bool startupOnly = false)
    {
        var targets = new Targets();
        if (startupOnly)
        {
            Startup(targets);
            targets.Print();
            return 0;
        }
        if (!windowOnly)
        {
            Headless(targets);
            Growth(targets);
        }
        if (headlessOnly)
        {
            targets.Print();
            return 0;
        }
        Startup(targets);
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("no DISPLAY: the window figures are left out (run it under Xvfb)");
            foreach (var name in new[] { "window-vs-naive", "window-vs-instanced", "window-pellets-fps" }) targets.Missing(name, "no-display");
        }
        else Window(targets);
        Console.WriteLine();
        targets.Print();
        return 0;
    }

    private static void Print(string text) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{text}"));

    /// <summary>The pellet count a figure was measured at, for its TARGET line.</summary>
    private static string AtPellets(double pellets) => string.Create(CultureInfo.InvariantCulture, $"at {pellets:F0} pellets");

    private static double Median(double[] values)
    {
        var copy = (double[])values.Clone();
        Array.Sort(copy);
        return copy[copy.Length / 2];
    }

    private static void Headless(Targets targets)
    {
        Print($"== headless: the game scene, crowd of 100 held at the level's start shooting shotguns ({Rounds} rounds, ms; bullets: mean pellets in the air)");
        Print($"round  bullets pairs {FrameStats.Header}");
        // A first round that is not counted: the game's start-up code and the frame's hot paths are
        // compiled again by the optimising tier only after they have run for a while.
        GameRunFrame.MeasureStats(100, 600);
        var medians = new double[Rounds];
        var p99s = new double[Rounds];
        double worstBytes = 0;
        var pelletMeans = new double[Rounds];
        for (int r = 0; r < Rounds; r++)
        {
            var (stats, pellets, pairs) = GameRunFrame.MeasureStats(100, 600);
            Print($"{r + 1,5} {pellets.Mean,8} {pairs,5} {stats.Row()}  pellets {pellets.Min} to {pellets.Max}");
            pelletMeans[r] = pellets.Mean;
            medians[r] = stats.MedianMs;
            p99s[r] = stats.P99Ms;
            worstBytes = Math.Max(worstBytes, stats.BytesPerFrame);
        }
        Print($"median of rounds: median {Median(medians):F3} ms, p99 {Median(p99s):F3} ms; min of rounds: median {medians.Min():F3} ms, p99 {p99s.Min():F3} ms");
        string at = AtPellets(Median(pelletMeans));
        targets.AtMost("headless-median-100", Median(medians), 0.5, "ms", at);
        targets.AtMost("headless-p99-100", Median(p99s), 1.5, "ms", at);
        // Level events (a crate breaking, its drops and labels) may allocate now and then in the real
        // scene; the figure is printed, and the goal is held on the crowd frames below (the crowd here is
        // held short of the level's objects; their hits are measured by the densest-level frame of the bench run
        // without arguments).
        Print($"real scene: at most {worstBytes:F1} bytes a frame over a round, from the level's events");
        var save = SaveWrite.Measure(50, 200);
        Print($"save of 50 containers: {save.MainMicros:F1} us and {save.MainBytes:F0} bytes on the main thread, {save.TotalMicros:F1} us until written");
    }

    private static void Growth(Targets targets)
    {
        Print("== headless growth: crowds firing shotguns into a long range (past 100, several crowds side by side; ms)");
        Print($"crowd  bullets pairs {FrameStats.Header}  x(100)");
        var results = new FrameStats[Crowds.Length];
        var lines = new string[Crowds.Length];
        for (int i = 0; i < Crowds.Length; i++)
        {
            var (stats, bullets, pairs) = CrowdFrame.MeasureStats(Crowds[i], 300);
            results[i] = stats;
            lines[i] = string.Create(CultureInfo.InvariantCulture, $"{Crowds[i],5} {bullets,8} {pairs,5} {stats.Row()}");
        }
        // Medians: a burst of load from elsewhere on the machine moves a mean far more than a median.
        double baseline = results[Array.IndexOf(Crowds, 100)].MedianMs;
        for (int i = 0; i < Crowds.Length; i++) Print($"{lines[i]}  {results[i].MedianMs / baseline,6:F2}");
        double crowdBytes = 0;
        foreach (var r in results) crowdBytes = Math.Max(crowdBytes, r.BytesPerFrame);
        targets.AtMost("crowd-bytes-per-frame", crowdBytes, 0, "B");
        targets.AtMost("growth-200-over-100", results[Array.IndexOf(Crowds, 200)].MedianMs / baseline, 2.25, "x");
        targets.AtMost("growth-400-over-100", results[Array.IndexOf(Crowds, 400)].MedianMs / baseline, 4.5, "x");
        targets.AtMost("growth-p99-400", results[Array.IndexOf(Crowds, 400)].P99Ms, 4.5 * results[Array.IndexOf(Crowds, 100)].P99Ms, "ms");
    }

    private static void Startup(Targets targets)
    {
        var times = StartupProbe.Measure(5);
        if (times.Length == 0)
        {
            targets.Missing("startup-first-frame", "no-frame");
            return;
        }
        Print($"== start to first drawn frame (ms): {string.Join(" ", times.Select(t => t.ToString("F0", CultureInfo.InvariantCulture)))}; min {times.Min():F0}, median {Median(times):F0}");
        targets.AtMost("startup-first-frame", Median(times), 600, "ms");
    }

    private static void Window(Targets targets)
    {
        const int frames = 300;
        Print($"== window: the game against plain Raylib drawing the same scene dump (ms; {frames} frames a figure)");
        var standingNaive = new List<FrameStats>();
        var standingInstanced = new List<FrameStats>();
        var shootingNaive = new List<FrameStats>();
        var shootingInstanced = new List<FrameStats>();
        var run = WindowRun.Measure(100, frames, 120, r =>
        {
            using var peers = new RaylibPeers();
            // Interleaved so a burst of load from elsewhere on the machine falls on both peers alike.
            for (int i = 0; i < 2; i++)
            {
                standingNaive.Add(peers.Naive(r.Standing.Dump, frames / 2));
                standingInstanced.Add(peers.Instanced(r.Standing.Dump, frames / 2));
                shootingNaive.Add(peers.Naive(r.Shooting.Dump, frames / 2));
                shootingInstanced.Add(peers.Instanced(r.Shooting.Dump, frames / 2));
            }
        });
        Print($"scene     meshes distinct triangles pellets calls  who        {FrameStats.Header}");
        Rows("standing", run.Standing, standingNaive, standingInstanced, out double standNaive, out double standInst);
        Rows("shooting", run.Shooting, shootingNaive, shootingInstanced, out double shootNaive, out double shootInst);
        Print($"ratios (game median / peer median): standing {standNaive:F2}x naive, {standInst:F2}x instanced; shooting {shootNaive:F2}x naive, {shootInst:F2}x instanced");
        targets.AtMost("window-vs-naive", standNaive, 0.5, "x");
        targets.AtMost("window-vs-instanced", standInst, 1.2, "x");
        Print($"shooting: {run.Shooting.Pellets}");
        targets.AtLeast("window-pellets-fps", 1000.0 / run.Shooting.Stats.MedianMs, 60, "fps", AtPellets(run.Shooting.Pellets.Mean));
    }

    private static void Rows(string name, WindowRun.Phase phase, List<FrameStats> naive, List<FrameStats> instanced, out double vsNaive, out double vsInstanced)
    {
        var d = phase.Dump;
        string scene = string.Create(CultureInfo.InvariantCulture, $"{name,-9} {d.Count,6} {d.DistinctMeshes(),8} {d.Triangles(),9} {phase.Pellets.Mean,7} {phase.DrawCalls,5}");
        Print($"{scene}  game       {phase.Stats.Row()}");
        Print($"{name,-9} {"",38}  game's draw alone {phase.DrawMedianMs:F3} ms median; update, clear and present {phase.Stats.MedianMs - phase.DrawMedianMs:F3} ms");
        foreach (var s in naive) Print($"{name,-9} {"",38}  naive      {s.Row()}");
        foreach (var s in instanced) Print($"{name,-9} {"",38}  instanced  {s.Row()}");
        vsNaive = phase.Stats.MedianMs / Median(naive.Select(s => s.MedianMs).ToArray());
        vsInstanced = phase.Stats.MedianMs / Median(instanced.Select(s => s.MedianMs).ToArray());
    }
}
