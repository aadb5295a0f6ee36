namespace Quorvane.Engine.Core;

/// <summary>Pauses a coroutine while the predicate is true; checked once a frame.</summary>
public sealed class WaitWhile(Func<bool> predicate) : IYieldCondition
{
    public bool keepWaiting => predicate();
}
