namespace Quorvane.Engine.Hosting;

/// <summary>
/// The one frame loop. Each frame: the platform's clock, window and pointer; then Start, the fixed steps
/// (FixedUpdate then the <see cref="FramePhase.FixedStep"/> systems, each step), Update, coroutines, the
/// main-thread context, the <see cref="FramePhase.AfterUpdate"/> systems, LateUpdate, the
/// <see cref="FramePhase.AfterLateUpdate"/> systems (particles, audio, scene loads), the
/// <see cref="FramePhase.Render"/> systems (world, UI), the end-of-frame destroys and scene switch, and the present.
/// </summary>
public sealed class Host
{
    private readonly IHostPlatform platform;
    private double fixedAccumulator;

    /// <summary>Make the host after <see cref="EngineLoop.Reset"/>; it hands the engine the platform's audio device.</summary>
    public Host(IHostPlatform platform)
    {
        this.platform = platform;
        if (platform.Audio is { } device) AudioSystem.backend = device;
    }

    public IHostPlatform Platform => platform;

    /// <summary>Runs frames until the platform closes, the game quits or <paramref name="frames"/> are spent (0: no budget), then quits.</summary>
    public void Run(int frames = 0)
    {
        for (int frame = 1; !platform.CloseRequested && !Application.quitRequested; frame++)
        {
            bool last = frames > 0 && frame >= frames;
            Frame(last);
            if (last) break;
        }
        EngineLoop.SendApplicationQuit();
    }

    public void Frame(bool lastFrame = false)
    {
        float delta = platform.FrameDelta();
        platform.PollWindow();
        platform.PollInput();
        platform.BeginDraw();
        Step(delta);
        platform.Present(lastFrame);
    }

    private void Step(float unscaledDelta)
    {
        Time.BeginFrame(unscaledDelta);
        Input.BeginFrame();
        Runtime.RunPendingStarts();
        RunFixedSteps();
        Runtime.RunPendingStarts();
        Runtime.RunUpdate();
        Coroutines.Tick();
        EngineLoop.MainContext?.Pump();
        FrameSystems.Run(FramePhase.AfterUpdate);
        Runtime.RunLateUpdate();
        FrameSystems.Run(FramePhase.AfterLateUpdate);
        FrameSystems.Run(FramePhase.Render);
        Runtime.FinishFrame();
        Input.EndFrame();
    }

    private void RunFixedSteps()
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
            FrameSystems.Run(FramePhase.FixedStep);
            Time.inFixedTimeStep = false;
        }
    }
}
