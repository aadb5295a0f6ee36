/*
 * Tests when coroutines start, resume, wait and stop. Routines and behaviours write short labels
 * to the shared Trace, and the tests compare its order after stepping a headless host by a known
 * number of frames. Tests about the order of routines filter out the "Update" entries that the
 * owner adds in each frame it is active. Many also check EngineLoop.RunningCoroutines, so that a
 * routine that has ended or been stopped is seen to have left the loop's list.
 */
using System.Collections;

namespace Quorvane.Engine.Tests;

public class CoroutineTests
{
    private sealed class Host : Behaviour
    {
        protected override void Update() => Trace.Add("Update");
    }

    /// <summary>
    /// Writes one numbered label before each yield and "-done" on the resume after the last one. A
    /// count of 2 therefore needs two resumes to finish, and a count of 0 finishes without yielding
    /// at all.
    /// </summary>
    private static IEnumerator Steps(string label, object? wait, int count = 2)
    {
        for (int i = 0; i < count; i++)
        {
            Trace.Add($"{label}{i}");
            yield return wait;
        }
        Trace.Add($"{label}-done");
    }

    private static Host Owner() => new GameObject("owner").AddComponent<Host>();

    [Fact]
    public void A_coroutine_runs_to_its_first_yield_at_once_then_once_a_frame_after_Update()
    {
        using var host = new HeadlessHost();
        var owner = Owner();
        owner.StartCoroutine(Steps("s", null));
        // The first label is there before any frame has run, because StartCoroutine itself runs
        // the routine up to its first yield.
        Assert.Equal(["s0"], Trace.All);
        host.Step();
        Assert.Equal(["s0", "Update", "s1"], Trace.All);
        host.Step();
        Assert.Equal(["s0", "Update", "s1", "Update", "s-done"], Trace.All);
        Assert.Equal(0, EngineLoop.RunningCoroutines);
    }

    private sealed class StartsInUpdate : Behaviour
    {
        private bool routineStarted;

        protected override void Update()
        {
            Trace.Add("Update " + Time.frameCount);
            if (routineStarted) return;
            routineStarted = true;
            // The first step runs inside this call, in the middle of frame 1's Update.
            StartCoroutine(Frames());
        }

        private static IEnumerator Frames()
        {
            for (int i = 0; i < 3; i++)
            {
                Trace.Add("step " + Time.frameCount);
                yield return null;
            }
        }
    }

    [Fact]
    public void A_coroutine_started_in_Update_waits_for_the_next_frame_at_each_null()
    {
        using var host = new HeadlessHost();
        new GameObject("starter").AddComponent<StartsInUpdate>();
        host.StepFrames(3);
        // The coroutine pass that follows Update in frame 1 must not resume the routine again, or
        // "step 1" would appear twice.
        Assert.Equal(["Update 1", "step 1", "Update 2", "step 2", "Update 3", "step 3"], Trace.All);
    }

    [Theory]
    [InlineData(1f, 0.5f, 30)]
    [InlineData(0.5f, 0.5f, 60)]
    public void WaitForSeconds_counts_scaled_time(float timeScale, float seconds, int frames)
    {
        using var host = new HeadlessHost();
        Time.timeScale = timeScale;
        Owner().StartCoroutine(Steps("w", new WaitForSeconds(seconds), 1));
        // At 60 frames a second, 0.5 s takes 30 frames, and twice as many when the clock runs at
        // half speed. One frame short must not be enough; the two frames after it leave one spare
        // for rounding.
        host.StepFrames(frames - 1);
        Assert.DoesNotContain("w-done", Trace.All);
        host.StepFrames(2);
        Assert.Contains("w-done", Trace.All);
    }

    [Fact]
    public void WaitForSecondsRealtime_ignores_a_stopped_clock()
    {
        using var host = new HeadlessHost();
        Time.timeScale = 0f;
        Owner().StartCoroutine(Steps("r", new WaitForSecondsRealtime(0.2f), 1));
        // Eleven frames of 0.02 s make 0.22 s of real time, just over the wait, while scaled time
        // stands still.
        host.StepFrames(11, 0.02f);
        Assert.Contains("r-done", Trace.All);
    }

    [Fact]
    public void WaitUntil_nested_routines_and_yielded_coroutines_resume_in_the_right_order()
    {
        using var host = new HeadlessHost();
        var owner = Owner();
        bool gate = false;
        owner.StartCoroutine(Outer());
        host.StepFrames(3);
        // A yielded enumerator runs to its end before the outer routine goes on. The outer one is
        // then held at WaitUntil, so the child has not started yet.
        Assert.Equal(["outer", "inner0", "inner1", "inner-done", "after-nested"], Filter());
        gate = true;
        host.StepFrames(4);
        Assert.Equal(["outer", "inner0", "inner1", "inner-done", "after-nested", "child0", "child-done", "after-child"], Filter());

        IEnumerator Outer()
        {
            Trace.Add("outer");
            yield return Steps("inner", null);
            Trace.Add("after-nested");
            // The lambda captures the local variable and not its value, so setting gate to true
            // later is seen at the next check.
            yield return new WaitUntil(() => gate);
            // Here the wait is for a coroutine that was started on its own; the outer one resumes
            // only after "child-done".
            yield return owner.StartCoroutine(Steps("child", null, 1));
            Trace.Add("after-child");
        }

        static string[] Filter() => Array.FindAll(Trace.All, e => e != "Update");
    }

    [Fact]
    public void Disabling_deactivating_or_destroying_the_owner_stops_its_coroutines_for_good()
    {
        using var host = new HeadlessHost();
        var disabled = Owner();
        var deactivated = Owner();
        var destroyed = Owner();
        disabled.StartCoroutine(Steps("a", null, 5));
        deactivated.StartCoroutine(Steps("b", null, 5));
        destroyed.StartCoroutine(Steps("c", null, 5));

        disabled.enabled = false;
        deactivated.gameObject.SetActive(false);
        EngineObject.Destroy(destroyed.gameObject);
        host.Step();
        // Coming back on must not revive the old routines, so neither "a1" nor "b1" may appear in
        // the frames that follow.
        disabled.enabled = true;
        deactivated.gameObject.SetActive(true);
        host.StepFrames(6);
        // Destroy is deferred: the doomed owner's routine still has the rest of that frame.
        Assert.Equal(["a0", "b0", "c0", "c1"], Array.FindAll(Trace.All, e => e != "Update"));
        Assert.Equal(0, EngineLoop.RunningCoroutines);
    }

    // Owners keep a count of their listed routines so that switching one off skips the walk when it has none.
    [Fact]
    public void An_owner_whose_earlier_routines_ended_still_stops_the_one_it_runs_now()
    {
        using var host = new HeadlessHost();
        var owner = Owner();
        // With a count of 0 this routine ends inside StartCoroutine and never waits for a frame.
        // If such an ending upset the owner's count, switching off could wrongly skip the walk and
        // leave routine c running.
        owner.StartCoroutine(Steps("a", null, 0));
        owner.StartCoroutine(Steps("b", null, 1));
        host.StepFrames(2);
        owner.StartCoroutine(Steps("c", null, 5));
        host.Step();
        owner.enabled = false;
        owner.enabled = true;
        host.StepFrames(3);
        Assert.Equal(["a-done", "b0", "b-done", "c0", "c1"], Array.FindAll(Trace.All, e => e != "Update"));
        Assert.Equal(0, EngineLoop.RunningCoroutines);
    }

    // A pooled object that puts itself back on its first step and is handed out again that frame.
    [Fact]
    public void A_routine_that_switches_its_owner_off_on_its_first_step_stays_stopped_when_the_owner_comes_back()
    {
        using var host = new HeadlessHost();
        var owner = Owner();
        // The first step runs inside StartCoroutine, so the owner goes inactive while that call is
        // still under way. The routine must not be kept afterwards, because the owner is active
        // again on the next line.
        owner.StartCoroutine(ReturnsToPool(owner.gameObject));
        owner.gameObject.SetActive(true);
        host.StepFrames(3);
        Assert.Equal(["pooled"], Array.FindAll(Trace.All, e => e != "Update"));
        Assert.Equal(0, EngineLoop.RunningCoroutines);

        static IEnumerator ReturnsToPool(GameObject self)
        {
            Trace.Add("pooled");
            self.SetActive(false);
            yield return null;
            Trace.Add("still running on the reused object");
        }
    }

    [Fact]
    public void A_throwing_coroutine_is_logged_and_ends_and_an_inactive_owner_cannot_start_one()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var owner = Owner();
        owner.StartCoroutine(Throws());
        host.StepFrames(2);
        // Assert.Single shows that the exception was logged once over two frames. Only the start
        // is compared, as the rest of the entry may vary.
        Assert.StartsWith("System.InvalidOperationException: boom", Assert.Single(log.Lines));
        Assert.Equal(0, EngineLoop.RunningCoroutines);

        log.Clear();
        owner.enabled = false;
        // A refused start returns null and logs an error, so callers have to expect a null handle.
        Assert.Null(owner.StartCoroutine(Steps("x", null)));
        Assert.Equal(["Coroutine couldn't be started because 'owner' is inactive or destroyed"], log.Lines);

        static IEnumerator Throws()
        {
            // Yielding first makes the exception come out of the frame loop and not out of the
            // StartCoroutine call.
            yield return null;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void StopCoroutine_ends_one_routine_and_leaves_the_others()
    {
        using var host = new HeadlessHost();
        var owner = Owner();
        var a = owner.StartCoroutine(Steps("a", null, 3));
        owner.StartCoroutine(Steps("b", null, 1));
        owner.StopCoroutine(a);
        host.StepFrames(3);
        Assert.Equal(["a0", "b0", "b-done"], Array.FindAll(Trace.All, e => e != "Update"));
        // A stopped routine counts as finished too, even though it never reached its own end.
        Assert.True(a!.isFinished);
    }

    [Fact]
    public void A_coroutine_waits_for_an_async_scene_load_and_resumes_once_it_is_done()
    {
        using var host = new HeadlessHost();
        SceneManager.Register("A", () => { });
        SceneManager.Register("B", () => { });
        var owner = Owner();
        // Without this the owner would be destroyed with the old scene, and its coroutine would
        // stop before it could report the load.
        EngineObject.DontDestroyOnLoad(owner);
        AsyncOperation? op = null;
        owner.StartCoroutine(Load());
        // The load may not complete while activation is held back, however many frames pass.
        host.StepFrames(10);
        Assert.DoesNotContain(Trace.All, e => e.StartsWith("loaded"));
        // The operation is already assigned here, because Load ran up to its first yield inside
        // StartCoroutine.
        op!.allowSceneActivation = true;
        host.StepFrames(2);
        Assert.Contains("loaded B", Trace.All);

        IEnumerator Load()
        {
            // Scene index 1 is the second one registered, B.
            op = SceneManager.LoadSceneAsync(1);
            op!.allowSceneActivation = false;
            yield return op;
            Trace.Add("loaded " + SceneManager.GetActiveScene().name);
        }
    }
}
