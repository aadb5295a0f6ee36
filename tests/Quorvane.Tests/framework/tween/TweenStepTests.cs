
/*
 * Pins down what happens within a single step of the tween engine: delays, progress, completion,
 * kills, thresholds and callback errors. Most tests start probe tweens that write to a shared
 * journal, then step the host and compare the order of entries. The rest collect the values passed
 * to a float callback. Expected numbers come from the step length, 0.1 seconds unless a test
 * passes its own. Kills and completions are requests which the holder's pass carries out.
 */
namespace Quorvane.Tests;

public class TweenStepTests
{
    private readonly List<string> journal = new();

    [Fact]
    public void A_zero_duration_completes_on_its_first_step_even_with_a_zero_delta()
    {
        using var t = new TweenHost();
        var values = new List<float>();
        Tween.DoFloat(0f, 1f, 0f, values.Add);
        t.Step(0f);
        // The value arrives twice, once from the regular invoke and once from the completion that
        // writes the final result. With no duration to divide by, the state goes straight to 1.
        Assert.Equal(new[] { 1f, 1f }, values);
        Assert.Equal(0, TweenHost.Holder(UpdateMethod.Update).TweensCount);
    }

    [Fact]
    public void Progress_starts_on_the_step_after_the_delay_runs_out()
    {
        using var t = new TweenHost();
        var probe = new ProbeTween(journal).Started(duration: 0.2f, delay: 0.15f);
        t.Step(0.1f);
        t.Step(0.1f);
        Assert.Empty(probe.states);
        // The second step takes the delay to 0.2, past 0.15. The surplus 0.05 is not carried into
        // progress, so the next two steps give 0.5 and 1 of the 0.2-second duration.
        Assert.Equal(0.2f, probe.CurrentDelay, 5);
        t.Step(0.1f);
        t.Step(0.1f);
        Assert.Equal(new[] { 0.5f, 1f }, probe.states);
        Assert.Equal(new[] { "probe invoke", "probe invoke", "probe end", "probe completed" }, journal);
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_tweens_and_their_delays_only()
    {
        using var t = new TweenHost();
        var scaled = new ProbeTween(journal, "scaled").Started(duration: 1f, delay: 0.1f);
        var unscaled = new ProbeTween(journal, "unscaled").Started(duration: 1f, unscaled: true);
        // Both tweens receive the same two steps. The scaled one gets a delta of zero, so even its
        // delay stands still, while the unscaled one reaches 0.2.
        Time.timeScale = 0f;
        t.Step(0.1f);
        t.Step(0.1f);
        Assert.Equal(0f, scaled.CurrentDelay);
        Assert.Equal(0f, scaled.State);
        Assert.Equal(0.2f, unscaled.State, 5);
        Time.timeScale = 1f;
        t.Step(0.1f);
        Assert.Equal(0.1f, scaled.CurrentDelay, 5);
    }

    [Fact]
    public void A_kill_inside_a_callback_takes_effect_at_the_end_of_the_pass()
    {
        using var t = new TweenHost();
        var holder = TweenHost.Holder(UpdateMethod.Update);
        int countInsideCallback = -1;
        var first = new ProbeTween(journal, "first");
        // Start order, not construction order, decides the slots: second runs before first, so its
        // callback can kill first before first has had its turn.
        var second = new ProbeTween(journal, "second").Started(1f);
        first.Started(1f);
        second.onInvoke = () =>
        {
            second.Kill();
            first.Kill();
            countInsideCallback = holder.TweensCount;
        };
        var third = new ProbeTween(journal, "third").Started(1f);
        third.onInvoke = () => third.Kill();
        t.Step();
        t.Step();
        // The count stays at three inside the callback because slots are not freed while the pass
        // is running over them.
        Assert.Equal(3, countInsideCallback);
        Assert.Equal(0, holder.TweensCount);
        Assert.Equal(new[] { "second invoke", "third invoke" }, journal);
    }

    [Fact]
    public void Complete_during_the_delay_finishes_on_the_next_step_without_an_invoke()
    {
        using var t = new TweenHost();
        var probe = new ProbeTween(journal).Started(duration: 1f, delay: 1f);
        t.Step();
        probe.Pause();
        // Completing also lifts the pause; otherwise the paused tween would not be stepped to its
        // end. The remaining delay is skipped, and the end value is applied with no invoke before
        // it.
        probe.Complete();
        Assert.False(probe.IsPaused);
        t.Step();
        Assert.Equal(new[] { "probe end", "probe completed" }, journal);
        Assert.False(probe.IsActive);
    }

    [Fact]
    public void A_tween_started_during_a_pass_gets_its_first_step_in_that_pass()
    {
        using var t = new TweenHost();
        var values = new List<float>();
        // The new tween joins the holder while the pass is under way and is still reached by it.
        // It receives the full 0.1 delta, so its first value is 1 out of 10.
        Tween.DelayedCall(0.05f, () => Tween.DoFloat(0f, 10f, 1f, values.Add));
        t.Step(0.1f);
        Assert.Equal(new[] { 1f }, values);
    }

    [Fact]
    public void DelayedCall_without_a_delay_calls_back_at_once_and_returns_no_tween()
    {
        using var t = new TweenHost();
        int calls = 0;
        Assert.Null(Tween.DelayedCall(0f, () => calls++));
        // A negative delay counts as none, and a null callback is accepted.
        Assert.Null(Tween.DelayedCall(-1f, null));
        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void NextFrame_calls_back_on_the_step_after_the_offset(int offset, int stepsUntilCall)
    {
        using var t = new TweenHost();
        int calledOnStep = 0;
        // Declared outside the loop so that the callback reads the current step number. A third
        // step follows in both cases, and a repeated call would overwrite the recorded number.
        int step = 0;
        Tween.NextFrame(() => calledOnStep = step, offset);
        for (step = 1; step <= 3; step++) t.Step();
        Assert.Equal(stepsUntilCall, calledOnStep);
    }

    [Fact]
    public void A_threshold_crossed_only_on_the_finishing_step_still_runs_before_the_listeners()
    {
        using var t = new TweenHost();
        var probe = new ProbeTween(journal);
        probe.OnTimeReached(0.3f, () => journal.Add("0.3"));
        probe.OnTimeReached(0.9f, () => journal.Add("0.9"));
        probe.OnTimeReached(1.5f, () => journal.Add("never"));
        probe.Started(0.5f);
        // This step brings the state to 0.5, which passes 0.3 before the invoke. The next would
        // reach 1.1 but is held at 1: 0.9 fires after the end value and before the completion
        // listener, and 1.5 stays out of reach.
        t.Step(0.25f);
        t.Step(0.3f);
        Assert.Equal(new[] { "0.3", "probe invoke", "probe invoke", "probe end", "0.9", "probe completed" }, journal);
    }

    [Theory]
    [InlineData(Ease.Type.CircIn)]
    [InlineData(Ease.Type.CircInOut)]
    public void A_long_frame_lands_the_final_state_on_one(Ease.Type ease)
    {
        using var t = new TweenHost();
        var values = new List<float>();
        var tween = Tween.DoFloat(0f, 1f, 0.1f, values.Add).SetEasing(ease);
        // The raw progress would be 0.3 / 0.1 = 3. Circular easing takes the square root of 1 - t
        // * t, which is not a number for t = 3, so progress has to be limited before it is eased.
        t.Step(0.3f);
        Assert.Equal(1f, tween.State);
        Assert.DoesNotContain(values, float.IsNaN);
        Assert.Equal(1f, values[^1]);
    }

    [Fact]
    public void Fixed_holder_steps_per_physics_step_and_late_holder_per_frame()
    {
        using var t = new TweenHost(lateCount: 4);
        var fixedProbe = new ProbeTween(journal, "fixed").Started(1f, method: UpdateMethod.FixedUpdate);
        var lateProbe = new ProbeTween(journal, "late").Started(1f, method: UpdateMethod.LateUpdate);
        // One 0.04-second frame holds two physics steps of 0.02, so the fixed probe advances twice
        // and the late probe once by the whole frame.
        t.Step(0.04f);
        Assert.Equal(new[] { 0.02f, 0.04f }, fixedProbe.states);
        Assert.Equal(new[] { 0.04f }, lateProbe.states);
    }

    [Fact]
    public void A_collection_finishes_once_when_its_members_complete_together()
    {
        using var t = new TweenHost();
        int finished = 0;
        var collection = Tween.BeginTweenCaseCollection();
        Tween.DoFloat(0f, 1f, 1f, _ => { });
        Tween.DelayedCall(2f, null);
        Tween.EndTweenCaseCollection();
        // Started after the collection was closed, so it is not a member and its five seconds do
        // not hold up the collection's completion.
        Tween.DoFloat(0f, 1f, 5f, _ => { });
        collection.OnComplete(() => finished++);
        Assert.Equal(2, collection.TweenCases.Count);
        Assert.False(collection.IsComplete());
        collection.Complete();
        // Both members finish in this one step, and the listener must still run just once.
        t.Step();
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_ends_only_its_own_tween()
    {
        using var t = new TweenHost();
        var values = new List<float>();
        Tween.DoFloat(0f, 1f, 1f, _ => throw new InvalidOperationException("boom"));
        Tween.DoFloat(0f, 1f, 1f, values.Add);
        t.Step();
        t.Step();
        // The healthy tween is stepped in both frames although the one before it in the holder
        // threw in the first.
        Assert.Equal(2, values.Count);
        Assert.Contains(t.Logs.LinesAt(LogLevel.Error), l => l.Contains("boom"));
        Assert.Equal(1, TweenHost.Holder(UpdateMethod.Update).TweensCount);
    }

    [Fact]
    public void A_condition_wait_ends_when_its_callback_completes_it()
    {
        using var t = new TweenHost();
        bool ready = false;
        int done = 0;
        Tween.DoWaitForCondition(tc => { if (ready) tc.Complete(); }).OnComplete(() => done++);
        t.Step();
        t.Step();
        ready = true;
        // The callback runs on each step until it completes the tween itself, and the completion
        // is carried out within that same step.
        t.Step();
        Assert.Equal(1, done);
    }
}
