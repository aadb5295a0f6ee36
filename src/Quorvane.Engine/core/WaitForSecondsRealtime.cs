namespace Quorvane.Engine.Core;

/// <summary>Pauses a coroutine for real seconds, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float seconds { get; } = seconds;
}
