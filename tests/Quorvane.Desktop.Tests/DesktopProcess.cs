/*
 * Starts the game through the dotnet host and gathers standard output and standard error in one
 * buffer. The constructor starts the process and both readers; tests then poll with WaitFor or
 * wait with Exit, and read Output or Lines. Dispose kills a game that is still running, so a
 * failed test leaves none behind.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace Quorvane.Desktop.Tests;

/// <summary>The game's executable started as a process of its own, with its output collected line by line.</summary>
public sealed class DesktopProcess : IDisposable
{
    /// <summary>
    /// The path of the game's assembly, taken from this test assembly's metadata. Single throws if
    /// the key is missing or given twice.
    /// </summary>
    private static readonly string Assembly = typeof(DesktopProcess).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "DesktopAssembly").Value!;

    private readonly Process process;
    private readonly StringBuilder output = new();
    /// <summary>
    /// Guards output: the two streams' handlers run on background threads while the test reads.
    /// </summary>
    private readonly object gate = new();

    /// <param name="environment">Variables to set; a null value removes the variable.</param>
    public DesktopProcess(IReadOnlyDictionary<string, string?>? environment, params string[] args)
    {
        // The dotnet command line sets this variable to its own path, so the game runs on the same
        // host as the tests.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(Assembly);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        // No test inherits the display of whoever runs the tests.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        // Applied after the removals above, so a test can put a display variable back.
        foreach (var (key, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null) start.Environment.Remove(key);
            else start.Environment[key] = value;
        }
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) => Collect(e.Data);
        process.ErrorDataReceived += (_, e) => Collect(e.Data);
        process.Start();
        // Both streams are drained in the background; otherwise the game could block on a full
        // pipe.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public DesktopProcess(params string[] args) : this(null, args) { }

    public int Id => process.Id;

    public string Output
    {
        get { lock (gate) return output.ToString(); }
    }

    public string[] Lines => Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Waits for the process to end; returns its exit code.</summary>
    public int Exit(int seconds = 60)
    {
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(seconds)), $"the game did not exit within {seconds} s:\n{Output}");
        // The wait with a timeout can return before the last lines have been handled; this one
        // also waits for both streams to end.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Waits until a line holding the text has been printed.</summary>
    public void WaitFor(string text, int seconds = 60)
    {
        var clock = Stopwatch.StartNew();
        while (!Output.Contains(text, StringComparison.Ordinal))
        {
            // A game that has already exited fails the wait at once instead of using up the time
            // limit.
            Assert.True(clock.Elapsed.TotalSeconds < seconds && !process.HasExited, $"no line with \"{text}\" within {seconds} s:\n{Output}");
            Thread.Sleep(50);
        }
    }

    private void Collect(string? line)
    {
        // A null line marks the end of a stream.
        if (line is null) return;
        lock (gate) output.Append(line).Append('\n');
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(true);
        process.Dispose();
    }
}
