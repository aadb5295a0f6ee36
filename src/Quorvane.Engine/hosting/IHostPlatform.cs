namespace Quorvane.Engine.Hosting;

/// <summary>
/// What a host needs of the machine it runs on: the frame's clock, the pointer, the window and its
/// present, and the audio device. The frame order itself is the <see cref="Host"/>'s.
/// </summary>
public interface IHostPlatform
{
    /// <summary>The audio device, or null to keep the one the engine already has.</summary>
    IAudioBackend? Audio { get; }

    /// <summary>Whether the window (or whatever stands for it) asks the run to end.</summary>
    bool CloseRequested { get; }

    /// <summary>The clock: the unscaled time this frame covers.</summary>
    float FrameDelta();

    /// <summary>Window events (size, focus, minimise) become the engine's screen and application events.</summary>
    void PollWindow();

    /// <summary>Feeds the pointer into <see cref="Input"/>.</summary>
    void PollInput();

    /// <summary>Readies the frame buffer for drawing.</summary>
    void BeginDraw();

    /// <summary>Shows the drawn frame; <paramref name="lastFrame"/> is true on the run's final frame.</summary>
    void Present(bool lastFrame);
}
