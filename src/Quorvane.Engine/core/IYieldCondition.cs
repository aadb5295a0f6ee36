namespace Quorvane.Engine.Core;

/// <summary>Something a coroutine can wait on: it keeps the routine paused while this is true.</summary>
public interface IYieldCondition
{
    bool keepWaiting { get; }
}
