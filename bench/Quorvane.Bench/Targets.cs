using System.Globalization;

namespace Quorvane.Bench;

/// <summary>The goals the summary checks, printed last as one line each.</summary>
public sealed class Targets
{
    private readonly List<string> lines = new();

    /// <summary>A figure that must stay at or under its goal.</summary>
    public void AtMost(string name, double measured, double goal, string unit, string? condition = null)
        => Add(name, measured, "<=", goal, unit, measured <= goal, condition);

    /// <summary>A figure that must reach at least its goal.</summary>
    public void AtLeast(string name, double measured, double goal, string unit, string? condition = null)
        => Add(name, measured, ">=", goal, unit, measured >= goal, condition);

    /// <summary>A figure that could not be taken (no display, say).</summary>
    public void Missing(string name, string why) => lines.Add($"TARGET {name} none {why} short");

    /// <summary>What the figure was measured under goes after the verdict, so the first five fields read as before.</summary>
    private void Add(string name, double measured, string relation, double goal, string unit, bool ok, string? condition)
        => lines.Add(string.Create(CultureInfo.InvariantCulture,
            $"TARGET {name} {measured:0.###}{unit} {relation}{goal:0.###}{unit} {(ok ? "ok" : "short")}{(condition is null ? "" : " " + condition)}"));

    public void Print()
    {
        foreach (var line in lines) Console.WriteLine(line);
    }
}
