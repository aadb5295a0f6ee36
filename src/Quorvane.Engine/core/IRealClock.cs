namespace Quorvane.Engine.Core;

/// <summary>Real time since start-up; the headless host drives a manual one so tests are exact.</summary>
public interface IRealClock
{
    TimeSpan Elapsed { get; }
}
