namespace Quorvane.Engine.Core;

/// <summary>Pauses a coroutine until the predicate is true; checked once a frame.</summary>
public sealed class WaitUntil(Func<bool> predicate) : IYieldCondition
{
    public bool keepWaiting => !predicate();
}
