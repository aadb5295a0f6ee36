
/*
 * Follows GameLoading from its queue of tasks, through the held scene load, to the finished event.
 * The constructor registers two scenes and counts finishes, and the host is then stepped by hand,
 * so frames and seconds are exact. Tasks run one after another and the scene load starts only
 * after the last; finishing also waits for the minimum time and, in manual mode, for the ready
 * signal.
 */
namespace Quorvane.Tests;

public sealed class GameLoadingTests : IDisposable
{
    private sealed class InstantTask : LoadingTask
    {
        public override void OnTaskActivated() => CompleteTask(CompleteStatus.Completed);
    }

    /// <summary>
    /// Stays active until the test completes it, which holds the sequence at a known point.
    /// </summary>
    private sealed class ManualTask : LoadingTask
    {
        public override void OnTaskActivated() { }
    }

    private sealed class ThrowingTask : LoadingTask
    {
        public override void OnTaskActivated() => throw new InvalidOperationException("no consent prompt here");
    }

    private readonly TweenHost tweens = new();
    private int finished;

    public GameLoadingTests()
    {
        SceneManager.Register("First", () => new GameObject("First Content"));
        SceneManager.Register("Second", () => { });
        GameLoading.OnLoadingFinished += () => finished++;
    }

    public void Dispose() => tweens.Dispose();

    private HeadlessHost Host => tweens.Host;

    [Fact]
    public void With_no_tasks_the_scene_load_starts_at_once_with_activation_held()
    {
        GameLoading.LoadGameScene();
        // Checked without a single step, so the load has to start inside the call itself.
        Assert.NotNull(GameLoading.LoadingOperation);
        Assert.False(GameLoading.LoadingOperation!.allowSceneActivation);
        Assert.Equal("Loading..", GameLoading.LoadingMessage);
    }

    /// <summary>
    /// The call takes the first frame and each step one more, with one task passed per frame. After
    /// two steps the third task still holds the load back, and the third step, the fourth frame,
    /// starts it.
    /// </summary>
    [Fact]
    public void Three_instant_tasks_start_the_load_on_the_fourth_frame()
    {
        for (int i = 0; i < 3; i++) GameLoading.AddTask(new InstantTask());
        GameLoading.LoadGameScene();
        Host.Step(0.1f);
        Host.Step(0.1f);
        Assert.Null(GameLoading.LoadingOperation);
        Host.Step(0.1f);
        Assert.NotNull(GameLoading.LoadingOperation);
    }

    [Fact]
    public void A_fast_load_activates_at_ninety_percent_but_finishes_no_sooner_than_two_seconds_after_the_start()
    {
        float started = Time.realtimeSinceStartup;
        float? loadedAt = null, finishedAt = null;
        // The ??= keeps the time of the first event only, so a repeated one cannot move the
        // measurement.
        SceneManager.sceneLoaded += _ => loadedAt ??= Time.realtimeSinceStartup;
        GameLoading.OnLoadingFinished += () => finishedAt ??= Time.realtimeSinceStartup;
        GameLoading.LoadGameScene();
        Host.StepUntil(() => finishedAt is not null, 100, 0.1f);

        Assert.Equal("First", SceneManager.GetActiveScene().name);
        Assert.True(loadedAt - started < 0.6f, $"loaded after {loadedAt - started} s");
        // The upper margin of 0.25 s leaves room for the 0.1 s steps, since the end can only be
        // noticed on a frame.
        Assert.InRange(finishedAt!.Value - started, GameLoading.MINIMUM_LOADING_TIME, GameLoading.MINIMUM_LOADING_TIME + 0.25f);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_task_completes_once_and_a_throwing_task_fails_without_stopping_the_sequence()
    {
        var twice = new ManualTask();
        var statuses = new List<LoadingTask.CompleteStatus>();
        twice.OnTaskCompleted += statuses.Add;
        var throwing = new ThrowingTask();
        GameLoading.AddTask(throwing);
        GameLoading.AddTask(twice);
        GameLoading.SimpleLoad();
        // The throwing task comes first, so the second one being active shows that the sequence
        // went on after the failure.
        Host.StepFrames(3, 0.1f);
        Assert.Equal(LoadingTask.CompleteStatus.Failed, throwing.Status);
        Assert.True(twice.IsActive);
        Assert.Equal(0, finished);

        twice.CompleteTask(LoadingTask.CompleteStatus.Completed);
        // The second call must change nothing: the status stays Completed and the event is not
        // raised again, as the list below has one entry.
        twice.CompleteTask(LoadingTask.CompleteStatus.Failed);
        Host.StepFrames(2, 0.1f);
        Assert.Equal([LoadingTask.CompleteStatus.Completed], statuses);
        Assert.Equal(LoadingTask.CompleteStatus.Completed, twice.Status);
        Assert.Equal(1, finished);
        // SimpleLoad runs the tasks and finishes without loading a scene.
        Assert.Null(GameLoading.LoadingOperation);
    }

    [Fact]
    public void Manual_mode_waits_for_the_ready_signal_and_complains_once_after_ten_seconds()
    {
        const string line = "[Loading]: Seems like you forget to call MarkAsReadyToHide method to finish the loading process.";
        GameLoading.EnableManualControlMode();
        GameLoading.LoadGameScene();
        // The ten seconds count from the end of the two-second minimum, so the complaint is due at
        // about 12 s: none by 11.9 s, exactly one by 12.4 s.
        Host.StepSeconds(11.9f, 0.1f);
        Assert.DoesNotContain(line, tweens.Logs.Lines);
        Host.StepSeconds(0.5f, 0.1f);
        Assert.Single(tweens.Logs.LinesAt(LogLevel.Error), line);
        // The complaint does not end the loading; only the ready signal below does.
        Assert.Equal(0, finished);

        GameLoading.MarkAsReadyToHide();
        Host.StepFrames(3, 0.1f);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_build_without_a_next_scene_logs_and_loads_nothing_but_still_finishes()
    {
        // Second is the last scene registered, so from here there is nothing further to load.
        SceneManager.LoadScene("Second");
        Host.Step(0.1f);
        GameLoading.LoadGameScene();
        Assert.Contains("[Loading]: First scene is missing!", tweens.Logs.LinesAt(LogLevel.Error));
        Assert.Null(GameLoading.LoadingOperation);
        // The minimum time still applies with no scene to load, hence a little over two seconds.
        Host.StepSeconds(2.3f, 0.1f);
        Assert.Equal(1, finished);
    }
}
