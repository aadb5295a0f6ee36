namespace Quorvane.Engine.Core;

/// <summary>Pauses a coroutine for scaled seconds.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float seconds { get; } = seconds;
}
