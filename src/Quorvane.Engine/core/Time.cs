namespace Quorvane.Engine.Core;

/// <summary>The engine's clocks. Scaled values follow <see cref="timeScale"/>; unscaled ones do not.</summary>
public static class Time
{
    private static float scale = 1f;

    private static float frameDelta;

    /// <summary>The frame's scaled delta; inside a fixed step it is the fixed step, as per-step code expects.</summary>
    public static float deltaTime => inFixedTimeStep ? fixedDeltaTime : frameDelta;
    public static float unscaledDeltaTime { get; private set; }
    public static float fixedDeltaTime { get; set; } = 0.02f;
    public static float fixedUnscaledDeltaTime => fixedDeltaTime;

    /// <summary>The most fixed steps a single frame may run; the rest of a long frame is dropped.</summary>
    public static int maximumFixedStepsPerFrame { get; set; } = 8;

    /// <summary>The longest frame the clocks accept; longer frames (a debugger pause) are clipped.</summary>
    public static float maximumDeltaTime { get; set; } = 0.3333333f;

    public static float timeScale
    {
        get => scale;
        set => scale = value < 0f ? 0f : value;
    }

    public static float time { get; private set; }
    public static float unscaledTime { get; private set; }
    public static float fixedTime { get; private set; }
    public static float realtimeSinceStartup => (float)RealClock.Elapsed.TotalSeconds;
    public static double realtimeSinceStartupAsDouble => RealClock.Elapsed.TotalSeconds;
    public static float timeSinceLevelLoad => time - levelLoadTime;
    public static int frameCount { get; private set; }
    public static bool inFixedTimeStep { get; internal set; }

    private static float levelLoadTime;
    internal static IRealClock RealClock { get; set; } = new StopwatchClock();

    internal static void BeginFrame(float unscaledDelta)
    {
        unscaledDeltaTime = Math.Clamp(unscaledDelta, 0f, maximumDeltaTime);
        frameDelta = unscaledDeltaTime * scale;
        unscaledTime += unscaledDeltaTime;
        time += frameDelta;
        frameCount++;
    }

    internal static void AdvanceFixed() => fixedTime += fixedDeltaTime;

    internal static void OnLevelLoaded() => levelLoadTime = time;

    internal static void Reset(IRealClock clock)
    {
        scale = 1f;
        frameDelta = unscaledDeltaTime = 0f;
        fixedDeltaTime = 0.02f;
        maximumFixedStepsPerFrame = 8;
        maximumDeltaTime = 0.3333333f;
        inFixedTimeStep = false;
        time = unscaledTime = fixedTime = 0f;
        levelLoadTime = 0f;
        frameCount = 0;
        RealClock = clock;
    }
}
