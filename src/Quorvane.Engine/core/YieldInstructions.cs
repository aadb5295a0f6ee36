namespace Quorvane.Engine;

/// <summary>Pauses a coroutine for scaled seconds.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float seconds { get; } = seconds;
}

/// <summary>Pauses a coroutine for real seconds, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float seconds { get; } = seconds;
}

/// <summary>Pauses a coroutine until the predicate is true; checked once a frame.</summary>
public sealed class WaitUntil(Func<bool> predicate) : IYieldCondition
{
    public bool keepWaiting => !predicate();
}

/// <summary>Pauses a coroutine while the predicate is true; checked once a frame.</summary>
public sealed class WaitWhile(Func<bool> predicate) : IYieldCondition
{
    public bool keepWaiting => predicate();
}

/// <summary>A base for waits of the game's own.</summary>
public abstract class CustomYieldInstruction : IYieldCondition
{
    public abstract bool keepWaiting { get; }
}
