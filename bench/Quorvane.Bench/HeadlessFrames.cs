using System.Diagnostics;
using Quorvane.Engine;

namespace Quorvane.Bench;

public static class HeadlessFrames
{
    /// <summary>Steps the frames and returns microseconds and bytes allocated per frame.</summary>
    public static (double MicrosPerFrame, double BytesPerFrame) Measure(HeadlessHost host, int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        host.StepFrames(frames);
        watch.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (watch.Elapsed.TotalMilliseconds * 1000.0 / frames, bytes / (double)frames);
    }
}
