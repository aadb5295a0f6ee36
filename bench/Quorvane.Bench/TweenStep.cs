/*
 * Fills one tween holder with moving transforms and calls its Update directly, returning the
 * average time per tween and the bytes allocated per step.
 */
using System.Diagnostics;
using Quorvane;

namespace Quorvane.Bench;

/// <summary>One pass of the per-frame tween holder with many running transform tweens.</summary>
public static class TweenStep
{
    public static (double MicrosPerTween, double BytesPerStep) Measure(int tweens, int steps)
    {
        using var host = new HeadlessHost();
        var engine = new GameObject("Tween").AddComponent<Tween>();
        engine.Init(tweens, 0, 0, false);
        // The huge duration keeps the tweens running throughout: 600 steps of 1/60 advance only 10
        // of 1,000,000.
        for (int i = 0; i < tweens; i++)
            new GameObject("t" + i).transform.DOMove(new System.Numerics.Vector3(i, 1f, 0f), 1e6f).SetEasing(Ease.Type.SineInOut);
        var holder = Tween.Tweens![0];
        // Ten unmeasured updates keep first-pass work out of the figures.
        for (int i = 0; i < 10; i++) holder.Update(1f / 60f, 1f / 60f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < steps; i++) holder.Update(1f / 60f, 1f / 60f);
        watch.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // For example, 2 ms over 100 steps of 200 tweens gives 0.1 microseconds.
        return (watch.Elapsed.TotalMilliseconds * 1000.0 / steps / tweens, bytes / (double)steps);
    }
}
