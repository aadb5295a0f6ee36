namespace Quorvane.Engine.Core;

/// <summary>
/// The engine's start and its application events. The frame order is the <see cref="Host"/>'s; the
/// engine's systems plug into its phases through <see cref="FrameSystems"/>.
/// </summary>
public static class EngineLoop
{
    public static MainThreadContext? MainContext { get; private set; }

    /// <summary>Steps of physics after each fixed update (the <see cref="FramePhase.FixedStep"/> systems).</summary>
    public static event Action? PhysicsStep
    {
        add { if (value is not null) FrameSystems.Plug(FramePhase.FixedStep, value); }
        remove { if (value is not null) FrameSystems.Unplug(FramePhase.FixedStep, value); }
    }

    /// <summary>Runs after coroutines each frame, before LateUpdate (the <see cref="FramePhase.AfterUpdate"/> systems).</summary>
    public static event Action? AfterUpdate
    {
        add { if (value is not null) FrameSystems.Plug(FramePhase.AfterUpdate, value); }
        remove { if (value is not null) FrameSystems.Unplug(FramePhase.AfterUpdate, value); }
    }

    /// <summary>Drawing (the <see cref="FramePhase.Render"/> systems); the back end plugs in here.</summary>
    public static event Action? Render
    {
        add { if (value is not null) FrameSystems.Plug(FramePhase.Render, value); }
        remove { if (value is not null) FrameSystems.Unplug(FramePhase.Render, value); }
    }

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
        FrameSystems.Clear();
        PlugBuiltInSystems();
        MainContext = new MainThreadContext();
        SynchronizationContext.SetSynchronizationContext(MainContext);
    }

    /// <summary>The engine's own systems after LateUpdate; physics plugs itself in when first used.</summary>
    private static void PlugBuiltInSystems()
    {
        FrameSystems.Plug(FramePhase.AfterLateUpdate, () => ParticleSystems.Step(Time.deltaTime, Time.unscaledDeltaTime));
        FrameSystems.Plug(FramePhase.AfterLateUpdate, () => AudioSystem.Step(Time.unscaledDeltaTime));
        FrameSystems.Plug(FramePhase.AfterLateUpdate, SceneManager.StepAsync);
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
