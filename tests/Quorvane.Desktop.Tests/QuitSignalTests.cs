using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Tests;

/// <summary>Ctrl+C, a closed terminal and a shutdown end the game the way closing its window does: with the save written.</summary>
public sealed class QuitSignalTests : IDisposable
{
    private const int SIGHUP = 1, SIGINT = 2, SIGTERM = 15;

    private readonly string root = Directory.CreateTempSubdirectory("quorvane-signals-").FullName;

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int pid, int signal);

    [Fact]
    public void Each_signal_quits_through_the_save_and_exits_with_its_number()
    {
        // A shell starting the tests in the background ignores Ctrl+C for them, and the game inherits
        // that: it then rightly never sees one, so only the other two can be tried.
        int[] signals = Ignored(SIGINT) ? [SIGTERM, SIGHUP] : [SIGINT, SIGTERM, SIGHUP];
        // The three games run side by side: each waits for its change to be made, then gets its signal.
        var games = signals.Select(s => Start(s, "--command", "money.add 5", "--command", "economy.status")).ToArray();
        foreach (var (signal, game) in signals.Zip(games))
        {
            game.WaitFor("[Debug]: Money=55");
            Assert.Equal(0, Kill(game.Id, signal));
        }
        foreach (var (signal, game) in signals.Zip(games))
        {
            Assert.Equal(128 + signal, game.Exit(30));
            Assert.Contains("[Save Controller]: Game is saved!", game.Lines);
            game.Dispose();
        }

        // A second start on each folder finds the money that was added before the signal.
        var restarts = signals.Select(s => Start(s, "--command", "economy.status")).ToArray();
        foreach (var restart in restarts)
        {
            restart.WaitFor("[Debug]: Money=");
            Assert.Contains("[Debug]: Money=55 ", restart.Output);
            Kill(restart.Id, SIGTERM);
            restart.Exit(30);
            restart.Dispose();
        }
    }

    private static bool Ignored(int signal)
    {
        string? mask = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("SigIgn:", StringComparison.Ordinal));
        return mask is not null && (Convert.ToUInt64(mask[7..].Trim(), 16) & (1UL << (signal - 1))) != 0;
    }

    private DesktopProcess Start(int signal, params string[] args) =>
        new(null, ["--headless", "--data-dir", Path.Combine(root, signal.ToString(System.Globalization.CultureInfo.InvariantCulture)), .. args]);

    public void Dispose()
    {
        try { Directory.Delete(root, true); }
        catch (IOException) { }
    }
}
