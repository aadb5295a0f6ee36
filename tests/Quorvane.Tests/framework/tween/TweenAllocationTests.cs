/*
 * Measures the bytes allocated on the current thread while a full holder steps four kinds of
 * tween. The holder is updated directly, which keeps the host's own frame work out of the figure.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class TweenAllocationTests
{
    [Fact]
    public void Stepping_a_thousand_running_tweens_for_a_thousand_frames_allocates_nothing()
    {
        using var t = new TweenHost(updateCount: 1000);
        float sink = 0f;
        TweenFloatCallback callback = v => sink = v;
        for (int i = 0; i < 1000; i++)
        {
            var go = new GameObject("b");
            switch (i % 4)
            {
                case 0: go.transform.DOMove(new Vector3(i, 0f, 0f), 100f).SetEasing(Ease.Type.BounceOut); break;
                case 1: go.transform.DOLocalRotate(new Vector3(0f, 360f, 0f), 100f).SetEasing(Ease.Type.ElasticOut); break;
                // About 16.7 of the 100 seconds pass, so the 0.99 threshold is checked on every
                // frame but not reached.
                case 2: go.transform.DOScale(2f, 100f).OnTimeReached(0.99f, () => { }); break;
                default: Tween.DoFloat(0f, 1f, 100f, callback, delay: 0.5f); break;
            }
        }
        var holder = TweenHost.Holder(UpdateMethod.Update);
        // One pass runs before the first reading so that first-use costs stay outside the measured
        // thousand.
        holder.Update(1f / 60f, 1f / 60f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 1000; frame++) holder.Update(1f / 60f, 1f / 60f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.Equal(1000, holder.TweensCount);
        Assert.True(sink > 0f);
    }
}
