/*
 * Checks scene registration, loading and switching through SceneManager. A test registers builder
 * callbacks by name, asks for a load and steps the host, since the request takes effect at the end
 * of a frame and not inside the call. Recorder components write their callbacks to Trace, which
 * shows the order of teardown and wake-up, while LogCapture holds the messages of refused loads
 * and failing listeners.
 */
namespace Quorvane.Engine.Tests;

public class SceneTests
{
    private static void RegisterTwo()
    {
        SceneManager.Register("First", () => new GameObject("first").AddComponent<Recorder>());
        SceneManager.Register("Second", () => new GameObject("second").AddComponent<Recorder>());
    }

    [Fact]
    public void Scenes_take_build_indices_in_registration_order()
    {
        using var host = new HeadlessHost();
        RegisterTwo();
        Assert.Equal(2, SceneManager.sceneCountInBuildSettings);
        Assert.Equal(1, SceneManager.GetBuildIndex("Second"));
        Assert.Equal("First", SceneManager.GetSceneName(0));
        Assert.Null(SceneManager.GetSceneName(2));
    }

    [Fact]
    public void Loading_by_name_happens_at_the_end_of_the_frame_and_the_old_scene_goes_before_the_new_one_wakes()
    {
        using var host = new HeadlessHost();
        RegisterTwo();
        SceneManager.LoadScene("First");
        host.Step();
        var keeper = new GameObject("keeper");
        keeper.AddComponent<Recorder>();
        EngineObject.DontDestroyOnLoad(keeper);
        host.Step();

        // Drops the callbacks from First's load and the keeper's start, so that only those of the
        // switch are compared.
        Trace.Clear();
        var first = SceneManager.GetActiveScene();
        SceneManager.LoadScene("Second");
        Assert.Same(first, SceneManager.GetActiveScene());
        host.Step();

        Assert.Equal("Second", SceneManager.GetActiveScene().name);
        Assert.Equal(1, SceneManager.GetActiveScene().buildIndex);
        var all = Trace.All;
        // The suffix filter also removes FixedUpdate and LateUpdate entries. No second.Start is
        // expected, because the scene wakes at the end of the frame and has not had one of its own
        // yet.
        Assert.Equal(["first.OnDisable", "first.OnDestroy", "second.Awake", "second.OnEnable"],
            Array.FindAll(all, e => !e.EndsWith("Update")));
        Assert.True(EngineObject.Exists(keeper));
        Assert.Equal("DontDestroyOnLoad", keeper.Scene!.name);
        Assert.Equal(0f, Time.timeSinceLevelLoad);
    }

    [Fact]
    public void An_async_load_holds_at_0_9_until_activation_is_allowed()
    {
        using var host = new HeadlessHost();
        RegisterTwo();
        SceneManager.LoadScene(0);
        host.Step();
        var op = SceneManager.LoadSceneAsync(1)!;
        // Must be set before the next step, or the load could activate in that frame.
        op.allowSceneActivation = false;
        int completed = 0;
        op.Completed += _ => completed++;

        host.StepFrames(30);
        Assert.Equal(0.9f, op.progress);
        Assert.False(op.isDone);
        Assert.Equal("First", SceneManager.GetActiveScene().name);

        op.allowSceneActivation = true;
        host.Step();
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.Equal(1, completed);
        Assert.Equal("Second", SceneManager.GetActiveScene().name);
        // The operation is already done, so a late handler has to run at once: completed goes from
        // 1 to 2 without a step.
        op.Completed += _ => completed++;
        Assert.Equal(2, completed);
    }

    [Fact]
    public void Loading_a_scene_that_was_never_registered_logs_and_changes_nothing()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        RegisterTwo();
        SceneManager.LoadScene("Nowhere");
        Assert.Null(SceneManager.LoadSceneAsync(7));
        host.Step();
        Assert.Equal(
            ["Scene 'Nowhere' couldn't be loaded because it has not been registered",
             "Scene with build index 7 couldn't be loaded because it has not been registered"],
            log.Lines);
        // With both requests refused, the scene that was active before any load stays.
        Assert.Equal("Untitled", SceneManager.GetActiveScene().name);
    }

    private sealed class SpawnsOnDestroy : Behaviour
    {
        /// <summary>
        /// Static so that the test can reach the object after the component that spawned it is
        /// destroyed.
        /// </summary>
        public static GameObject? Spawned;
        protected override void OnDestroy() => Spawned = new GameObject("debris");
    }

    [Fact]
    public void An_object_spawned_by_an_OnDestroy_during_a_switch_goes_with_the_old_scene()
    {
        using var host = new HeadlessHost();
        SceneManager.Register("Old", () => new GameObject("dying").AddComponent<SpawnsOnDestroy>());
        SceneManager.Register("New", () => { });
        SceneManager.LoadScene("Old");
        host.Step();
        SceneManager.LoadScene("New");
        host.Step();
        Assert.NotNull(SpawnsOnDestroy.Spawned);
        Assert.False(EngineObject.Exists(SpawnsOnDestroy.Spawned));
        // The builder of New creates nothing, so any root left here would be debris that outlived
        // Old.
        Assert.Equal(0, SceneManager.GetActiveScene().rootCount);
    }

    [Fact]
    public void A_failing_scene_listener_is_logged_and_the_scene_still_loads()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        RegisterTwo();
        SceneManager.sceneLoaded += _ => throw new InvalidOperationException("listener");
        SceneManager.LoadScene("Second");
        host.Step();
        Assert.Equal("Second", SceneManager.GetActiveScene().name);
        Assert.StartsWith("System.InvalidOperationException: listener", Assert.Single(log.Lines));
    }
}
