/*
 * Supplies real elapsed time from a Stopwatch started at construction.
 */
namespace Quorvane.Engine.Core;

public sealed class StopwatchClock : IRealClock
{
    private readonly System.Diagnostics.Stopwatch watch = System.Diagnostics.Stopwatch.StartNew();
    public TimeSpan Elapsed => watch.Elapsed;
}
