namespace Quorvane.Engine.Raylib;

/// <summary>
/// The desktop back end: the <see cref="Host"/> on the <see cref="RaylibPlatform"/>, with the renderer
/// plugged into the frame's render phase.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    private readonly RaylibHostOptions options;
    private readonly RaylibPlatform platform;
    private Host? host;
    private RaylibRenderer? renderer;
    private TextPainter? text;
    private UiPainter? ui;
    private Action? draw;

    private PreparedFonts? fonts;

    /// <summary>Starts rasterising the window's fonts on workers, so they are ready when the window has opened.</summary>
    public RaylibHost(RaylibHostOptions options)
    {
        this.options = options;
        platform = new RaylibPlatform(options);
        fonts = new PreparedFonts();
    }

    /// <summary>Draw calls of the world in the last frame drawn (for the bench).</summary>
    public int LastDrawCalls => renderer?.LastDrawCalls ?? 0;

    /// <summary>Whether the screenshot asked for was written (false when none was asked for).</summary>
    public bool ScreenshotWritten => platform.ScreenshotWritten;

    /// <summary>Whether the run reached the frame the screenshot was asked for (false when none was asked for).</summary>
    public bool ScreenshotTaken => platform.ScreenshotTaken;

    /// <summary>
    /// Opens the window, its fonts and the audio device. Call before the game registers its scenes
    /// (they may load GPU resources), and only where a display can be reached (the window library ends
    /// the process otherwise). Throws <see cref="NoWindowException"/> when the display refuses a window.
    /// </summary>
    public void Open()
    {
        platform.Open();
        text = new TextPainter(fonts!);
        ui = new UiPainter(text);
        renderer = new RaylibRenderer(text, new WorldUiPass(ui, fonts!.TakeWorld().Finish()));
        fonts.Dispose();
        fonts = null;
        renderer.Overlays.Add(ui.Draw);
        platform.OpenAudio();
        host = new Host(platform);
    }

    /// <summary>Runs frames until the window closes, the game quits or the frame budget is spent.</summary>
    public void Run()
    {
        if (host is null) Open();
        draw ??= renderer!.Draw;
        FrameSystems.Plug(FramePhase.Render, draw);
        host!.Run(options.Frames);
    }

    public void Dispose()
    {
        fonts?.Dispose();
        fonts = null;
        if (draw is not null) FrameSystems.Unplug(FramePhase.Render, draw);
        renderer?.Dispose();
        ui?.Dispose();
        text?.Dispose();
        AudioSystem.backend = SilentAudioBackend.Instance;
        platform.Dispose();
        if (renderer is not null) Raylib_cs.Raylib.CloseWindow();
        renderer = null;
    }
}
