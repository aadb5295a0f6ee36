/*
 * Drives one replayable tween through a mid-run kill and restart, a start while running and a
 * replay after finishing, in 0.1-second steps.
 */
namespace Quorvane.Tests;

public class ReplayableTweenTests
{
    [Fact]
    public void A_replay_after_a_kill_in_the_same_frame_runs_from_the_start_and_a_replay_while_running_is_ignored()
    {
        using var t = new TweenHost();
        var target = new GameObject("target");
        float shown = -1f;
        int finished = 0;
        var tween = new ReplayableTween(1f, v => shown = v, () => finished++, () => EngineObject.Exists(target));
        var holder = TweenHost.Holder(UpdateMethod.Update);

        tween.StartTween();
        t.StepMany(5);
        // Killed and started again before its holder's pass could let it go: it keeps its slot.
        tween.Kill();
        tween.StartTween();
        // Five more steps show 0.5 because the restart began at zero; carrying on from the first
        // run would show 1.
        t.StepMany(5);
        Assert.Equal(0.5f, shown, 3);
        Assert.Equal(1, holder.TweensCount);
        Assert.Equal(0, finished);

        tween.StartTween();
        // The ignored start leaves the run at 0.5, so five steps reach the end and the sixth
        // absorbs float rounding.
        t.StepMany(6);
        Assert.Equal(1, finished);
        Assert.Equal(0, holder.TweensCount);
        Assert.True(tween.IsFree);

        tween.StartTween();
        t.StepMany(11);
        Assert.Equal(2, finished);
        Assert.Equal(0, holder.TweensCount);
    }
}
