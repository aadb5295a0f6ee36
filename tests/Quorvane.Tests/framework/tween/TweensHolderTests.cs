
/*
 * Checks how a holder keeps its slots: holes left by killed tweens, compaction, growth, and tweens
 * whose slot has been handed on. A kill marks a tween, the next pass empties its slot, and the
 * hole is closed later, before another tween is added. Tests read the slot array and ActiveID
 * directly, so they depend on this timing. Probes share one journal, which shows whether a tween
 * ran at all.
 */
namespace Quorvane.Tests;

public class TweensHolderTests
{
    private readonly List<string> journal = new();

    /// <summary>
    /// Ten seconds outlast the steps taken here, so a probe leaves its slot only when a test ends
    /// it. In a fresh holder, index i lands in slot i.
    /// </summary>
    private ProbeTween[] StartProbes(int count)
    {
        var probes = new ProbeTween[count];
        for (int i = 0; i < count; i++) probes[i] = new ProbeTween(journal, "p" + i).Started(10f);
        return probes;
    }

    [Fact]
    public void Pause_resume_and_remove_reach_tweens_behind_holes_not_yet_compacted()
    {
        using var t = new TweenHost();
        var p = StartProbes(3);
        p[1].Kill();
        t.Step();
        var holder = TweenHost.Holder(UpdateMethod.Update);
        Assert.Null(holder.Tweens[1]);
        // Two tweens are live but the second sits in slot 2. A loop bounded by the live count
        // would stop at the hole and miss it, which is what the calls below guard against.
        Assert.Same(p[2], holder.Tweens[2]);

        Tween.Pause(UpdateMethod.Update);
        Assert.True(p[0].IsPaused && p[2].IsPaused);
        Tween.Resume(UpdateMethod.Update);
        Assert.False(p[0].IsPaused || p[2].IsPaused);
        Tween.Remove(UpdateMethod.Update);
        Assert.False(p[0].IsActive || p[2].IsActive);
        t.Step();
        Assert.Equal(0, holder.TweensCount);
    }

    [Fact]
    public void Compaction_closes_holes_in_order_before_the_next_add()
    {
        using var t = new TweenHost();
        var p = StartProbes(5);
        p[1].Kill();
        p[3].Kill();
        t.Step();
        // Adding closes the holes first: p0, p2 and p4 move to slots 0, 1 and 2, and the new tween
        // takes slot 3. Each moved tween's ActiveID must follow, or a later removal would hit the
        // wrong slot.
        var added = new ProbeTween(journal, "new").Started(10f);
        var holder = TweenHost.Holder(UpdateMethod.Update);
        Assert.Equal(new TweenCase?[] { p[0], p[2], p[4], added, null }, holder.Tweens[..5]);
        Assert.Equal(new[] { 0, 1, 2, 3 }, new[] { p[0].ActiveID, p[2].ActiveID, p[4].ActiveID, added.ActiveID });
        Assert.Equal(-1, p[1].ActiveID);
    }

    [Fact]
    public void Freeing_only_the_top_slot_keeps_the_rest_in_place()
    {
        using var t = new TweenHost();
        var p = StartProbes(3);
        p[2].Kill();
        t.Step();
        // The freed slot was the last one, so the new tween can take it without moving the others.
        var added = new ProbeTween(journal, "new").Started(10f);
        Assert.Equal(new TweenCase?[] { p[0], p[1], added }, TweenHost.Holder(UpdateMethod.Update).Tweens[..3]);
    }

    [Fact]
    public void The_301st_tween_grows_the_holder_by_50_and_warns_once()
    {
        using var t = new TweenHost();
        // The default holder has 300 slots, so the last start makes it grow to 300 + 50 = 350.
        for (int i = 0; i < 301; i++) Tween.DelayedCall(100f, null);
        Assert.Equal(350, TweenHost.Holder(UpdateMethod.Update).Tweens.Length);
        Assert.Equal(
            new[] { "[Tween]: The amount of the tweens (update) was adjusted. Current size - 350. Change the default amount to prevent performance leak!" },
            t.Logs.LinesAt(LogLevel.Warning));
        t.Step();
        Assert.Equal(301, TweenHost.Holder(UpdateMethod.Update).TweensCount);
    }

    [Fact]
    public void After_an_unload_a_stale_handle_can_not_kill_the_tween_that_took_its_slot()
    {
        using var t = new TweenHost();
        var stale = new ProbeTween(journal, "stale").Started(10f);
        Tween.DestroyObject();
        Assert.False(stale.IsActive);
        var fresh = new ProbeTween(journal, "fresh").Started(10f);
        // The fresh tween now has the slot number the stale one held. A kill that went by slot
        // number alone would end the wrong tween, so the stale handle is killed twice to test
        // this.
        Assert.Equal(0, fresh.ActiveID);
        stale.Kill();
        stale.Kill();
        t.Step();
        Assert.True(fresh.IsActive);
        Assert.Equal(new[] { "fresh invoke" }, journal);
    }

    [Fact]
    public void A_removed_tween_killed_again_frees_nothing()
    {
        using var t = new TweenHost();
        var p = StartProbes(2);
        p[0].Kill();
        t.Step();
        TweenExtensions.KillActive(p[0]);
        p[0].Kill();
        t.Step();
        // The survivor has moved into slot 0, which the removed tween once held, and the repeated
        // kills must not have touched it.
        Assert.Same(p[1], TweenHost.Holder(UpdateMethod.Update).Tweens[0]);
        Assert.True(p[1].IsActive);
    }

    [Fact]
    public void A_tween_starts_once_and_keeps_the_holder_it_started_in()
    {
        using var t = new TweenHost();
        var probe = new ProbeTween(journal).Started(10f);
        probe.StartTween();
        probe.SetUpdateMethod(UpdateMethod.LateUpdate);
        Assert.Equal(UpdateMethod.Update, probe.UpdateMethod);
        Assert.Equal(1, TweenHost.Holder(UpdateMethod.Update).TweensCount);
        // One warning comes from the second start and one from changing the update method of a
        // running tween.
        Assert.Equal(2, t.Logs.LinesAt(LogLevel.Warning).Count);
        var stray = new ProbeTween(journal).SetUpdateMethod((UpdateMethod)7);
        Assert.Equal(UpdateMethod.Update, stray.UpdateMethod);
        Assert.Equal(new[] { "[Tween]: Unknown update method 7; the tween keeps Update." }, t.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void A_tween_killed_before_its_start_never_runs()
    {
        using var t = new TweenHost();
        var probe = new ProbeTween(journal);
        probe.Kill();
        probe.Started(0.1f);
        // Three steps exceed the 0.1-second duration, so an empty journal means the tween did not
        // start, not that it was still waiting.
        t.StepMany(3);
        Assert.Empty(journal);
        Assert.False(probe.IsActive);
        Assert.Equal(0, TweenHost.Holder(UpdateMethod.Update).TweensCount);
        Assert.Equal(new[] { "[Tween]: A killed tween can't be started; the start is ignored." }, t.Logs.LinesAt(LogLevel.Warning));
    }

    [Fact]
    public void A_failed_validation_ends_the_tween_without_callbacks()
    {
        using var t = new TweenHost();
        var probe = new ProbeTween(journal).Started(1f);
        // Validation is asked before the invoke, so the failing step leaves neither an invoke nor
        // an end entry.
        probe.valid = false;
        t.Step();
        Assert.False(probe.IsActive);
        Assert.Empty(journal);
        Assert.Equal(0, TweenHost.Holder(UpdateMethod.Update).TweensCount);
    }
}
