using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// The desktop machine: a resizable portrait window, the mouse as the finger, the frame timer, the
/// audio device, and the last frame's screenshot.
/// </summary>
internal sealed class RaylibPlatform : IHostPlatform, IDisposable
{
    internal const TraceLogLevel TraceLevel = TraceLogLevel.Warning;

    private readonly RaylibHostOptions options;
    private RaylibAudio? audio;
    private bool focused = true;
    private bool paused;
    private int appliedFrameRate = int.MinValue;

    public RaylibPlatform(RaylibHostOptions options) => this.options = options;

    public IAudioBackend? Audio => audio ?? (IAudioBackend)SilentAudioBackend.Instance;

    public bool CloseRequested => RL.WindowShouldClose();

    /// <summary>Whether the screenshot asked for was written (false when none was asked for).</summary>
    public bool ScreenshotWritten { get; private set; }

    /// <summary>Whether the run reached the frame the screenshot was asked for (false when none was asked for).</summary>
    public bool ScreenshotTaken { get; private set; }

    /// <summary>
    /// Opens the window; throws <see cref="NoWindowException"/> when the display refuses one. Whether
    /// there is a display at all is the program's to check first: the window library ends the process
    /// when it cannot reach one.
    /// </summary>
    public void Open()
    {
        RL.SetTraceLogLevel(TraceLevel);
        // No multisampling: under software GL a 4x buffer multiplies the cost of every clear, fill and
        // resolve, and measured it cut the frame rate to about a third.
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        RL.InitWindow(options.Width, options.Height, options.Title);
        // Every drawing call after a failed start would touch a context that does not exist.
        if (!RL.IsWindowReady()) throw new NoWindowException("The display did not open a window");
        RL.SetExitKey(KeyboardKey.Null);
        Screen.SetSize(RL.GetScreenWidth(), RL.GetScreenHeight());
        int refresh = RL.GetMonitorRefreshRate(RL.GetCurrentMonitor());
        Screen.currentRefreshRate = new RefreshRate((uint)Math.Max(0, refresh), refresh > 0 ? 1u : 0u);
    }

    public void OpenAudio() => audio = RaylibAudio.TryOpen(TimeSpan.FromSeconds(3));

    public float FrameDelta() => RL.GetFrameTime();

    public void PollWindow()
    {
        ApplyFrameRate();
        if (RL.IsWindowResized()) Screen.SetSize(RL.GetScreenWidth(), RL.GetScreenHeight());
        bool nowFocused = RL.IsWindowFocused();
        if (nowFocused != focused)
        {
            focused = nowFocused;
            EngineLoop.SendApplicationFocus(focused);
        }
        // A minimised window is the desktop's version of an app sent to the background.
        bool nowPaused = RL.IsWindowMinimized();
        if (nowPaused != paused)
        {
            paused = nowPaused;
            EngineLoop.SendApplicationPause(paused);
        }
    }

    public void PollInput()
    {
        var mouse = RL.GetMousePosition();
        // Raylib counts y down from the top; the engine counts it up from the bottom.
        var position = new Vector2(mouse.X, Screen.height - mouse.Y);
        bool held = RL.IsMouseButtonDown(MouseButton.Left);
        // A click shorter than a frame is still a press and a release, never nothing.
        if (RL.IsMouseButtonPressed(MouseButton.Left) && !held) Input.Feed(true, position);
        Input.Feed(held, position);
    }

    public void BeginDraw()
    {
        RL.BeginDrawing();
        RL.ClearBackground(Convert.ToRl(RenderSettings.skyHorizonColor));
    }

    public void Present(bool lastFrame)
    {
        if (lastFrame && options.ScreenshotPath is not null)
        {
            ScreenshotWritten = ScreenshotFile.Save(options.ScreenshotPath);
            ScreenshotTaken = true;
        }
        RL.EndDrawing();
    }

    private void ApplyFrameRate()
    {
        int target = Application.targetFrameRate > 0 ? Application.targetFrameRate : 60;
        if (target == appliedFrameRate) return;
        appliedFrameRate = target;
        RL.SetTargetFPS(target);
    }

    public void Dispose()
    {
        audio?.Dispose();
        audio = null;
    }
}
