namespace Quorvane.Engine;

/// <summary>
/// One frame of the engine: input, fixed steps (each followed by trigger dispatch), Update,
/// coroutines, the main-thread context, LateUpdate, particles and audio, render, then the end-of-frame work.
/// </summary>
public static class EngineLoop
{
    private static double fixedAccumulator;

    public static MainThreadContext? MainContext { get; private set; }

    /// <summary>Steps of physics after each fixed update; the physics module installs itself here.</summary>
    public static event Action? PhysicsStep;

    /// <summary>Runs after coroutines each frame, before LateUpdate (per-frame work of services).</summary>
    public static event Action? AfterUpdate;

    /// <summary>Drawing; the back end hooks in here.</summary>
    public static event Action? Render;

    /// <summary>Clears every piece of engine state; hosts call it before building the first scene.</summary>
    public static void Reset(IRealClock? clock = null)
    {
        Runtime.Reset();
        Coroutines.Reset();
        SceneManager.Reset();
        Template.Reset();
        Time.Reset(clock ?? new StopwatchClock());
        Input.Reset();
        Screen.Reset();
        Application.Reset();
        EngineServices.ResetAll();
        PhysicsStep = null;
        AfterUpdate = null;
        Render = null;
        fixedAccumulator = 0;
        MainContext = new MainThreadContext();
        SynchronizationContext.SetSynchronizationContext(MainContext);
    }

    public static void Frame(float unscaledDelta)
    {
        Time.BeginFrame(unscaledDelta);
        Input.BeginFrame();
        Runtime.RunPendingStarts();
        RunFixedSteps();
        Runtime.RunPendingStarts();
        Runtime.RunUpdate();
        Coroutines.Tick();
        MainContext?.Pump();
        Raise(AfterUpdate);
        Runtime.RunLateUpdate();
        ParticleSystems.Step(Time.deltaTime, Time.unscaledDeltaTime);
        AudioSystem.Step(Time.unscaledDeltaTime);
        SceneManager.StepAsync();
        Raise(Render);
        Runtime.FinishFrame();
        Input.EndFrame();
    }

    private static void RunFixedSteps()
    {
        fixedAccumulator += Time.deltaTime;
        int steps = 0;
        float step = Time.fixedDeltaTime;
        while (fixedAccumulator >= step - 1e-6 && step > 0f)
        {
            if (steps == Time.maximumFixedStepsPerFrame)
            {
                fixedAccumulator = 0;
                break;
            }
            fixedAccumulator -= step;
            steps++;
            Time.inFixedTimeStep = true;
            Time.AdvanceFixed();
            Runtime.RunFixedUpdate();
            Raise(PhysicsStep);
            Time.inFixedTimeStep = false;
        }
    }

    // A failing service hook is logged like a failing behaviour; the frame goes on.
    private static void Raise(Action? hook)
    {
        if (hook is null) return;
        try { hook(); }
        catch (Exception e) { Log.Exception(e); }
    }

    /// <summary>Sends the application's focus, pause and quit events to every active behaviour.</summary>
    public static void SendApplicationFocus(bool focus)
    {
        Application.isFocused = focus;
        Runtime.Broadcast(b => b.OnApplicationFocus(focus));
    }

    public static void SendApplicationPause(bool paused) => Runtime.Broadcast(b => b.OnApplicationPause(paused));

    public static void SendApplicationQuit()
    {
        Application.isQuitting = true;
        Runtime.Broadcast(b => b.OnApplicationQuit());
        Application.RaiseQuitting();
    }

    /// <summary>Builds objects with Awake held until the whole batch exists (tests and bootstraps).</summary>
    public static void Construct(Action build) => Runtime.Construct(build);

    public static int UpdateListenerCount => Runtime.UpdateCount;
    public static int RunningCoroutines => Coroutines.Count;
}
