using System.Diagnostics;
using System.Globalization;

namespace Quorvane.Bench;

/// <summary>One measured figure: frame times in milliseconds, bytes allocated a frame and collections.</summary>
public readonly record struct FrameStats(int Frames, double MinMs, double MedianMs, double P99Ms, double MaxMs, double MeanMs,
    double BytesPerFrame, int Gen0, int Gen1, int Gen2)
{
    public const string Header = "frames     min    median       p99       max   bytes/frame  gc0/1/2";

    public string Row() => string.Create(CultureInfo.InvariantCulture,
        $"{Frames,6} {MinMs,7:F3} {MedianMs,9:F3} {P99Ms,9:F3} {MaxMs,9:F3} {BytesPerFrame,13:F1}  {Gen0}/{Gen1}/{Gen2}");

    /// <summary>
    /// Times each frame on its own. The timestamps go into an array made before the counters are read,
    /// so neither the clock nor the bookkeeping shows up as the frame's allocations.
    /// </summary>
    public static FrameStats Measure(int frames, Action frame)
    {
        var stamps = new long[frames + 1];
        int g0 = GC.CollectionCount(0), g1 = GC.CollectionCount(1), g2 = GC.CollectionCount(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        stamps[0] = Stopwatch.GetTimestamp();
        for (int i = 0; i < frames; i++)
        {
            frame();
            stamps[i + 1] = Stopwatch.GetTimestamp();
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return FromStamps(stamps, frames + 1, bytes,
            GC.CollectionCount(0) - g0, GC.CollectionCount(1) - g1, GC.CollectionCount(2) - g2);
    }

    /// <summary>Figures from consecutive timestamps (one more than the frames they bound).</summary>
    public static FrameStats FromStamps(long[] stamps, int count, long bytes, int gen0, int gen1, int gen2)
    {
        int frames = Math.Max(0, count - 1);
        var ms = new double[frames];
        for (int i = 0; i < frames; i++) ms[i] = (stamps[i + 1] - stamps[i]) * 1000.0 / Stopwatch.Frequency;
        if (frames == 0) return default;
        double total = (stamps[frames] - stamps[0]) * 1000.0 / Stopwatch.Frequency;
        Array.Sort(ms);
        return new FrameStats(frames, ms[0], ms[frames / 2], ms[Math.Min(frames - 1, (int)Math.Ceiling(frames * 0.99) - 1)],
            ms[frames - 1], total / frames, bytes / (double)frames, gen0, gen1, gen2);
    }
}
