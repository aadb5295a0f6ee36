
namespace Quorvane.Bench;

public static class HeadlessFrames
{
    /// <summary>Steps the frames and returns microseconds and bytes allocated per frame.</summary>
    public static (double MicrosPerFrame, double BytesPerFrame) Measure(HeadlessHost host, int frames)
        => FrameTimer.Measure(frames, () => host.Step());
}
