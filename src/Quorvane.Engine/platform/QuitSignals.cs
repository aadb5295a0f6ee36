using System.Runtime.InteropServices;

namespace Quorvane.Engine.Platform;

/// <summary>
/// Ctrl+C, a closed terminal and a logout or shutdown ask the application to quit through the same
/// path as closing the window, so the quit callbacks, the save and the preferences all run. A second
/// signal while that quit is under way ends the process at once (every write is atomic).
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Handled = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly List<PosixSignalRegistration> registrations = new();
    private volatile int received;

    /// <summary>The number of the first signal received (2 for SIGINT, 15 for SIGTERM, 1 for SIGHUP), or 0.</summary>
    public int Received => received;

    public static QuitSignals Install()
    {
        var signals = new QuitSignals();
        if (OperatingSystem.IsWindows()) return signals;
        foreach (var signal in Handled) signals.registrations.Add(PosixSignalRegistration.Create(signal, signals.OnSignal));
        return signals;
    }

    private void OnSignal(PosixSignalContext context)
    {
        if (received != 0) return;
        received = Number(context.Signal);
        context.Cancel = true;
        Application.Quit();
    }

    /// <summary>The signal numbers shared by Linux and the BSDs; .NET hands the handler its own codes.</summary>
    private static int Number(PosixSignal signal) => signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        PosixSignal.SIGTERM => 15,
        _ => 0,
    };

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
        registrations.Clear();
    }
}
