using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

public sealed class RaylibHostOptions
{
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public string Title { get; init; } = "Quorvane";

    /// <summary>Quit after this many frames; 0 runs until the window closes.</summary>
    public int Frames { get; init; }

    /// <summary>Where to write the last frame as a PNG before quitting.</summary>
    public string? ScreenshotPath { get; init; }
}

/// <summary>
/// The desktop back end: a resizable portrait window, the mouse as the finger, the renderer, and
/// the application's focus and quit events.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    internal const TraceLogLevel TraceLevel = TraceLogLevel.Warning;

    private readonly RaylibHostOptions options;
    private RaylibRenderer? renderer;
    private TextPainter? text;
    private UiPainter? ui;
    private RaylibAudio? audio;
    private bool focused = true;
    private bool paused;
    private int appliedFrameRate = int.MinValue;

    public RaylibHost(RaylibHostOptions options) => this.options = options;

    /// <summary>Draw calls of the world in the last frame drawn (for the bench).</summary>
    public int LastDrawCalls => renderer?.LastDrawCalls ?? 0;

    /// <summary>Whether the screenshot asked for was written (false when none was asked for).</summary>
    public bool ScreenshotWritten { get; private set; }

    /// <summary>
    /// Opens the window. Call before the game registers its scenes (they may load GPU resources).
    /// Throws <see cref="NoWindowException"/> when the display refuses a window.
    /// </summary>
    public void Open()
    {
        if (DisplayProbe.Problem() is string noDisplay) throw new NoWindowException(noDisplay);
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
        text = new TextPainter();
        ui = new UiPainter(text);
        renderer = new RaylibRenderer(text, new WorldUiPass(ui, SdfFont.Load(text.BoldPath)));
        renderer.Overlays.Add(ui.Draw);
        audio = RaylibAudio.TryOpen(TimeSpan.FromSeconds(3));
        AudioSystem.backend = audio ?? (IAudioBackend)SilentAudioBackend.Instance;
    }

    /// <summary>Runs frames until the window closes, the game quits or the frame budget is spent.</summary>
    public void Run()
    {
        if (renderer is null) Open();
        EngineLoop.Render += Draw;
        int frame = 0;
        bool shot = false;
        while (!RL.WindowShouldClose() && !Application.quitRequested)
        {
            frame++;
            bool last = options.Frames > 0 && frame >= options.Frames;
            ApplyFrameRate();
            PollWindow();
            RL.BeginDrawing();
            RL.ClearBackground(Convert.ToRl(RenderSettings.skyHorizonColor));
            EngineLoop.Frame(RL.GetFrameTime());
            if (last && options.ScreenshotPath is not null)
            {
                ScreenshotWritten = SaveScreenshot(options.ScreenshotPath);
                shot = true;
            }
            RL.EndDrawing();
            if (last) break;
        }
        if (options.ScreenshotPath is not null && !shot) Log.Error("No screenshot was written: the game quit before the screenshot frame");
        EngineLoop.SendApplicationQuit();
    }

    private void Draw() => renderer?.Draw();

    private void PollWindow()
    {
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
        var mouse = RL.GetMousePosition();
        // Raylib counts y down from the top; the engine counts it up from the bottom.
        var position = new Vector2(mouse.X, Screen.height - mouse.Y);
        bool held = RL.IsMouseButtonDown(MouseButton.Left);
        // A click shorter than a frame is still a press and a release, never nothing.
        if (RL.IsMouseButtonPressed(MouseButton.Left) && !held) Input.Feed(true, position);
        Input.Feed(held, position);
    }

    private void ApplyFrameRate()
    {
        int target = Application.targetFrameRate > 0 ? Application.targetFrameRate : 60;
        if (target == appliedFrameRate) return;
        appliedFrameRate = target;
        RL.SetTargetFPS(target);
    }

    private static bool SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        try
        {
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write the screenshot to {full}: {e.Message}");
            return false;
        }
        Rlgl.DrawRenderBatchActive();
        var image = RL.LoadImageFromScreen();
        // The image library writes whatever it can and says nothing more; only a whole file counts.
        bool ok = RL.ExportImage(image, full) && File.Exists(full) && new FileInfo(full).Length > 0;
        RL.UnloadImage(image);
        if (ok) Log.Info($"Screenshot written to {full}");
        else Log.Error($"Could not write the screenshot to {full}");
        return ok;
    }

    public void Dispose()
    {
        EngineLoop.Render -= Draw;
        renderer?.Dispose();
        ui?.Dispose();
        text?.Dispose();
        AudioSystem.backend = SilentAudioBackend.Instance;
        audio?.Dispose();
        audio = null;
        if (renderer is not null) RL.CloseWindow();
        renderer = null;
    }
}
