/*
 * Checks how the engine's main-thread context brings continuations, exceptions and posted
 * callbacks back to the thread that steps the frames. Each test builds a HeadlessHost, queues work
 * through an await or Post, then steps frames by hand, because queued work runs only when a frame
 * pumps it.
 */
namespace Quorvane.Engine.Tests;

public class MainThreadContextTests
{
    [Fact]
    public void An_await_comes_back_to_the_main_thread_on_a_later_frame()
    {
        using var host = new HeadlessHost();
        int mainThread = Environment.CurrentManagedThreadId;
        int resumedOn = -1;
        int workerThread = -1;
        // Holds the worker until Run has returned at its await, so the task cannot already be
        // complete there and the continuation has to go through the context.
        var release = new ManualResetEventSlim();
        Run();
        release.Set();
        // The worker needs real time to run; give it a millisecond a frame, five seconds at most.
        Assert.True(host.StepUntil(() => resumedOn != -1 || Pause(), 5000));
        Assert.Equal(mainThread, resumedOn);
        Assert.NotEqual(mainThread, workerThread);

        static bool Pause()
        {
            Thread.Sleep(1);
            return false;
        }

        async void Run()
        {
            await Task.Run(() => { release.Wait(); workerThread = Environment.CurrentManagedThreadId; });
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void An_exception_from_async_void_code_is_logged_and_the_frames_go_on()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        Fail();
        // The continuation runs on the first pump; the exception it raises is posted to the next one.
        host.StepFrames(2);
        Assert.StartsWith("System.InvalidOperationException: async failure", Assert.Single(log.Lines));
        host.Step();
        Assert.Equal(3, Time.frameCount);

        static async void Fail()
        {
            await Task.Yield();
            throw new InvalidOperationException("async failure");
        }
    }

    [Fact]
    public void Work_posted_during_a_pump_waits_for_the_next_frame()
    {
        using var host = new HeadlessHost();
        var context = EngineLoop.MainContext!;
        int runs = 0;
        // The inner callback is posted while the pump is running. A pump that drained its queue
        // until empty would make runs 2 after the first step instead of 1.
        context.Post(_ => { runs++; context.Post(_ => runs++, null); }, null);
        host.Step();
        Assert.Equal(1, runs);
        host.Step();
        Assert.Equal(2, runs);
    }
}
