/*
 * Chooses measurements from the command line and prints their figures. A known switch as the first
 * argument runs its own benchmark and returns from Main at once; anything else leads to the
 * default suite, which runs its benchmarks one after another. Numbers are read by position and
 * fall back to a default when missing or not an integer, while words such as "window" or "nobars"
 * are found anywhere in the arguments. Figures are formatted with the invariant culture, so the
 * decimal mark does not depend on the machine.
 */
using System.Globalization;

namespace Quorvane.Bench;

/// <summary>
/// Frame-cost and allocation measurements on the headless host; with the argument "window" also
/// whole window frames (run it under a display, e.g. xvfb-run). "--window [frames] [crowd]" compares
/// the game's crowd frames with plain Raylib, "--world-ui [frames] [labels] [nobars]" the cost of world
/// labels and bars, "--crowd [size] [frames]" one row of the growth table (to trace it), and
/// "--summary [headless|window|startup]" is the short check that ends with one TARGET line per goal.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // The three words may come in any order after the switch, and the value Summary returns
        // becomes the exit code.
        if (args.Length > 0 && args[0] == "--summary") return Summary.Run(args.Contains("headless"), args.Contains("window"), args.Contains("startup"));
        if (args.Length > 0 && args[0] == StartupProbe.Argument) return StartupProbe.RunChild();
        if (args.Length > 0 && args[0] == "--world-ui")
        {
            // Positions still count when a word takes a number's place: "--world-ui nobars" fails
            // to parse as a frame count, so it runs 1500 frames with 50 labels and no bars.
            int uiFrames = args.Length > 1 && int.TryParse(args[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 1500;
            int labels = args.Length > 2 && int.TryParse(args[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var l) ? l : 50;
            WorldUiWindow.Run(uiFrames, labels, bars: !args.Contains("nobars"));
            return 0;
        }
        if (args.Length > 0 && args[0] == "--crowd")
        {
            // The default of 400 is past the cap of one crowd, so CrowdFrame splits it into four
            // crowds of 100.
            int size = args.Length > 1 && int.TryParse(args[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var c) ? c : 400;
            int crowdFrames = args.Length > 2 && int.TryParse(args[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var m) ? m : 300;
            var (stats, bullets, pairs) = CrowdFrame.MeasureStats(size, crowdFrames);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"crowd of {size} ({bullets} bullets, {pairs} pairs): {FrameStats.Header}"));
            Console.WriteLine(stats.Row());
            return 0;
        }
        if (args.Length > 0 && args[0] == "--window")
        {
            int windowFrames = args.Length > 1 && int.TryParse(args[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var w) ? w : 600;
            int crowdSize = args.Length > 2 && int.TryParse(args[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var c) ? c : 100;
            // Returning right after this matters, because a window cannot be reopened in the same
            // process and the default suite may open one of its own.
            CrowdWindow.Run(windowFrames, crowdSize);
            return 0;
        }
        // A first argument that is not a number is no error: "window" alone gives 2000 frames and
        // still turns on the window measurement further down.
        int frames = args.Length > 0 && int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var f) ? f : 2000;
        Report("2000 behaviours", BehaviourFrame.Measure(2000, frames));
        var tweens = TweenStep.Measure(10_000, 200);
        // Microseconds times 1000 gives nanoseconds, so 0.025 us per tween prints as 25.0 ns.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"10000 tweens: {tweens.MicrosPerTween * 1000.0:F1} ns/tween a step, {tweens.BytesPerStep:F1} bytes allocated/step"));
        var save = SaveWrite.Measure(50, 200);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"save of 50 containers: {save.MainMicros:F1} us and {save.MainBytes:F0} bytes on the main thread, {save.TotalMicros:F1} us until written"));
        Report("2000 particles, headless", ParticleFrame.MeasureHeadless(frames));
        // Both window figures come from a single call, since the empty and the particle scene have
        // to share one window.
        if (args.Contains("window"))
        {
            var (empty, particles) = ParticleFrame.MeasureWindow(frames);
            Report("window, empty scene", empty);
            Report("window, 2000 particles", particles);
        }
        // The heavier scenes are capped at 600 frames: asking for 2000 still measures 600 here,
        // while asking for 300 measures 300.
        var crowd = CrowdFrame.Measure(100, Math.Min(frames, 600));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"crowd of 100 shooting ({crowd.Bullets} bullets in flight, {crowd.Pairs} trigger pairs): {crowd.MicrosPerFrame:F1} us/frame, {crowd.BytesPerFrame:F1} bytes allocated/frame"));
        Report("game scene, crowd of 100 shooting", GameRunFrame.Measure(Math.Min(frames, 600)));
        var obstacles = ObstacleFrame.Measure(Math.Min(frames, 600));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"densest level ({obstacles.Level}, {obstacles.Obstacles} obstacles), crowd of 100 shooting into them ({obstacles.Broken} broken while measured): {obstacles.MicrosPerFrame:F1} us/frame, {obstacles.BytesPerFrame:F1} bytes allocated/frame ({obstacles.HitFrameBytes:F1} in frames of hits only, {obstacles.BytesPerBreak:F0} per broken obstacle and its coins)"));
        var level = LevelFrame.Measure(1000, Math.Min(frames, 600));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"longest level ({level.Level}) with 1000 moving triggers ({level.Colliders} colliders, {level.Pairs} pairs): {level.MicrosPerFrame:F1} us/frame, {level.BytesPerFrame:F1} bytes allocated/frame"));
        return 0;
    }

    /// <summary>
    /// Tuples are matched by position, not by name, so callers that return an unnamed pair must put
    /// microseconds first and bytes second.
    /// </summary>
    private static void Report(string name, (double MicrosPerFrame, double BytesPerFrame) result)
        => Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{name}: {result.MicrosPerFrame:F1} us/frame, {result.BytesPerFrame:F1} bytes allocated/frame"));
}
