/*
 * Runs a frame delegate repeatedly and averages time and allocations over the whole run, which
 * needs at least one frame; allocations made on other threads are not counted.
 */
using System.Diagnostics;

namespace Quorvane.Bench;

/// <summary>Times frames and counts the bytes they allocate on this thread.</summary>
public static class FrameTimer
{
    public static (double MicrosPerFrame, double BytesPerFrame) Measure(int frames, Action frame)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++) frame();
        watch.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (watch.Elapsed.TotalMilliseconds * 1000.0 / frames, bytes / (double)frames);
    }
}
