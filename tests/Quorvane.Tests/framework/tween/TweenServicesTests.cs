/*
 * Covers the services around the tween engine: coroutines, use before initialisation, scene loads
 * and the null-tolerant extension methods. Some tests use a bare headless host with no engine on
 * it, to pin down what callers get back in that case. The others run on a full tween host and step
 * it by hand.
 */
using System.Collections;

namespace Quorvane.Tests;

public class TweenServicesTests
{
    [Fact]
    public void Routines_run_on_the_engine_object_and_none_start_without_it()
    {
        using (var t = new TweenHost())
        {
            int ticks = 0;
            IEnumerator Count()
            {
                while (true)
                {
                    ticks++;
                    yield return null;
                }
            }
            var routine = Tween.InvokeCoroutine(Count());
            Assert.NotNull(routine);
            // The count of three is one tick at the start plus one for each of these two steps.
            // The two steps after the stop add nothing.
            t.StepMany(2);
            Tween.StopCustomCoroutine(routine);
            t.StepMany(2);
            Assert.Equal(3, ticks);
        }
        using var bare = new HeadlessHost();
        Assert.Null(Tween.InvokeCoroutine(Array.Empty<object>().GetEnumerator()));
    }

    [Fact]
    public void A_tween_started_before_the_engine_is_logged_and_left_inactive()
    {
        using var host = new HeadlessHost();
        using var logs = new LogCapture();
        // The caller still gets a tween object here, not null, so failure to start shows in
        // IsActive and the error log.
        var tween = Tween.DelayedCall(1f, null);
        Assert.False(tween!.IsActive);
        Assert.Equal(new[] { "[Tween]: The tween engine isn't initialised yet; the tween was not started." }, logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void The_engine_survives_a_scene_load_and_reports_the_finished_load()
    {
        using var t = new TweenHost();
        SceneManager.Register("Next", () => new GameObject("Floor"));
        bool loaded = false;
        var wait = SceneManager.LoadSceneAsync("Next")!.OnCompleted(() => loaded = true);
        Assert.True(t.Host.StepUntil(() => loaded, 20));
        Assert.True(wait.IsOperationDone);
        Assert.True(EngineObject.Exists(t.Engine));
        // The engine object must outlive the scene change and its holders must still be stepped: a
        // 0.05-second call finishes within one 0.1-second step.
        var after = Tween.DelayedCall(0.05f, null);
        t.Step();
        Assert.False(after!.IsActive);
    }

    [Fact]
    public void Null_safe_extensions_skip_empty_and_finished_references()
    {
        using var t = new TweenHost();
        TweenCase? none = null;
        TweenCaseCollection? noCollection = null;
        Assert.False(none.ExistsAndActive());
        Assert.False(none.KillActive());
        Assert.False(none.CompleteActive());
        Assert.False(noCollection.KillActive());
        ((TweenCase?[]?)null).KillActive();

        var running = Tween.DelayedCall(5f, null)!;
        Assert.True(running.ExistsAndActive());
        Assert.True(running.CompleteActive());
        // Completing takes effect on the next step, but a second request already reports false
        // because the tween is finishing.
        Assert.False(running.CompleteActive());
        t.Step();
        Assert.False(running.KillActive());

        var collection = new TweenCaseCollection() + Tween.DelayedCall(5f, null)! + Tween.DelayedCall(6f, null)!;
        Assert.True(collection.KillActive());
        // Killing marks the members at once; no step has run yet, so the test looks at IsKilling
        // and not at IsActive.
        Assert.All(collection.TweenCases, tc => Assert.True(tc.IsKilling));
        // An empty collection counts as complete, yet killing it reports false because there was
        // nothing to kill.
        Assert.True(new TweenCaseCollection().IsComplete());
        Assert.False(new TweenCaseCollection().KillActive());
    }
}
