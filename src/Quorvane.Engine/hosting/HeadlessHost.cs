using System.Numerics;

namespace Quorvane.Engine.Hosting;

/// <summary>
/// Runs the engine with no window, GPU or audio: tests step frames with a chosen delta and inject
/// pointer input. Real time advances with the frames, so every clock is exact. A face over the
/// <see cref="Host"/> on the <see cref="HeadlessPlatform"/>.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly HeadlessPlatform platform = new();
    private readonly Host host;
    private readonly string dataPath;

    public HeadlessHost(int width = 1080, int height = 1920, int seed = 1)
    {
        EngineLoop.Reset(platform.Clock);
        host = new Host(platform);
        // A host never touches the player's real data folder: each one gets a folder of its own.
        dataPath = Directory.CreateTempSubdirectory("quorvane-host-").FullName;
        Application.SetDataPath(dataPath);
        Screen.SetSize(width, height);
        Screen.ClearSafeArea();
        RandomSource.InitState(seed);
    }

    public float DefaultDelta { get; set; } = 1f / 60f;

    public void Step(float? delta = null)
    {
        platform.NextDelta = delta ?? DefaultDelta;
        host.Frame();
    }

    public void StepFrames(int frames, float? delta = null)
    {
        for (int i = 0; i < frames; i++) Step(delta);
    }

    /// <summary>Steps frames until the condition holds or the frame budget runs out; returns whether it held.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 600, float? delta = null)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step(delta);
        }
        return condition();
    }

    public void StepSeconds(float seconds, float? delta = null)
    {
        float dt = delta ?? DefaultDelta;
        int frames = (int)MathF.Ceiling(seconds / dt - 1e-4f);
        StepFrames(frames, dt);
    }

    /// <summary>Advances real time without a frame (a stall, or time spent in the background).</summary>
    public void AdvanceRealTime(double seconds) => platform.Clock.Advance(seconds);

    public void PointerDown(Vector2 position) => platform.SetPointer(true, position);

    public void PointerMove(Vector2 position) => platform.SetPointer(platform.PointerHeld, position);

    public void PointerUp() => platform.SetPointer(false, platform.Pointer);

    public void Focus(bool focused) => EngineLoop.SendApplicationFocus(focused);
    public void Pause(bool paused) => EngineLoop.SendApplicationPause(paused);
    public void Quit() => EngineLoop.SendApplicationQuit();

    /// <summary>The data folder this host started with (a fresh temporary folder).</summary>
    public string DataPath => dataPath;

    public void Dispose()
    {
        SynchronizationContext.SetSynchronizationContext(null);
        try { Directory.Delete(dataPath, true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
