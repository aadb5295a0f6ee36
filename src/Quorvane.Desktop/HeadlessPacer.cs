using System.Diagnostics;

namespace Quorvane.Desktop;

/// <summary>Runs the game with no window at the window's pace (60 frames a second of real time), for scripted runs.</summary>
internal static class HeadlessPacer
{
    private const float FRAME = 1f / 60f;

    public static void Run(HeadlessHost host, int frames)
    {
        var clock = Stopwatch.StartNew();
        for (int frame = 1; !Application.quitRequested; frame++)
        {
            host.Step(FRAME);
            if (frames > 0 && frame >= frames) break;
            double ahead = frame * FRAME - clock.Elapsed.TotalSeconds;
            if (ahead > 0) Thread.Sleep(TimeSpan.FromSeconds(ahead));
        }
        host.Quit();
    }
}
