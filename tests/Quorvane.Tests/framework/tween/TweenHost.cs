
/*
 * Supplies the shared ground for the tween tests: a host whose frames are stepped by hand, a probe
 * tween that journals its calls, and two checks for tweens bound to an object. A test creates the
 * host first, because starting a tween needs the initialised engine, and disposes it at the end.
 * The checks take a starter function, so one body serves many tween kinds.
 */
namespace Quorvane.Tests;

/// <summary>A headless host with a running tween engine and captured logs.</summary>
internal sealed class TweenHost : IDisposable
{
    public TweenHost(int updateCount = 300, int fixedCount = 30, int lateCount = 0, int width = 1080, int height = 1920)
    {
        Host = new HeadlessHost(width, height);
        // Log capture begins before the engine is initialised, so lines logged during Init are
        // captured too.
        Logs = new LogCapture();
        Engine = new GameObject("Tween").AddComponent<Tween>();
        Engine.Init(updateCount, fixedCount, lateCount, false);
        Ease.Init(null);
    }

    public HeadlessHost Host { get; }
    public LogCapture Logs { get; }
    public Tween Engine { get; }

    /// <summary>
    /// The enum's numeric value is the index into the engine's holders, which exist once Init has
    /// run.
    /// </summary>
    public static TweensHolder Holder(UpdateMethod method) => Tween.Tweens![(int)method];

    public void Step(float delta = 0.1f) => Host.Step(delta);

    public void StepMany(int frames, float delta = 0.1f) => Host.StepFrames(frames, delta);

    public void Dispose()
    {
        Logs.Dispose();
        Host.Dispose();
    }
}

/// <summary>A tween kind that writes down what the holder does to it.</summary>
internal sealed class ProbeTween : TweenCase
{
    private readonly List<string> journal;
    private readonly string name;

    public ProbeTween(List<string> journal, string name = "probe")
    {
        this.journal = journal;
        this.name = name;
    }

    public bool valid = true;
    public Action? onInvoke;
    public readonly List<float> states = new();

    public override bool Validate() => valid;

    public override void Invoke(float deltaTime)
    {
        // The state is recorded before the callback runs, so a callback that kills or completes
        // the tween can't alter the entry.
        states.Add(state);
        journal.Add(name + " invoke");
        onInvoke?.Invoke();
    }

    public override void DefaultComplete() => journal.Add(name + " end");

    public ProbeTween Started(float duration, float delay = 0f, UpdateMethod method = UpdateMethod.Update, bool unscaled = false)
    {
        // Settings go in before StartTween because a running tween keeps the holder it started in
        // and refuses a later change of update method.
        SetDuration(duration).SetDelay(delay).SetUpdateMethod(method).SetUnscaledMode(unscaled);
        OnComplete(() => journal.Add(name + " completed"));
        StartTween();
        return this;
    }
}

/// <summary>What every target-bound tween kind promises, checked on a kind that a test starts with a one-second duration.</summary>
internal static class TweenKindChecks
{
    /// <summary>
    /// The reader must return the same type as half and end, since the boxed values are compared
    /// with exact equality.
    /// </summary>
    public delegate (TweenCase tween, Func<object> read, object half, object end) Starter(string kind, GameObject go);

    public static void RunsFromItsValueAtCreationToTheExactResult(TweenHost tweens, string kind, Starter start)
    {
        var (tween, read, half, end) = start(kind, new GameObject(kind));
        tweens.Host.StepFrames(2, 0.25f);
        Assert.Equal(half, read());
        // Two steps reached 0.5 of the one-second duration. Three more bring the time to 1.25, so
        // the end value must hold after the finish as well.
        tweens.Host.StepFrames(3, 0.25f);
        Assert.Equal(end, read());
        Assert.False(tween.IsActive);
    }

    public static void EndsWithoutItsCallbackWhenItsObjectIsDestroyed(TweenHost tweens, string kind, Starter start)
    {
        var go = new GameObject(kind);
        var (tween, _, _, _) = start(kind, go);
        bool completed = false;
        tween.OnComplete(() => completed = true);
        EngineObject.Destroy(go);
        // Five steps cover 1.25 seconds, long enough for the callback to have run had the tween
        // survived its object.
        tweens.Host.StepFrames(5, 0.25f);
        Assert.False(completed);
        Assert.False(tween.IsActive);
    }
}
