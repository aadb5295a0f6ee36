namespace Quorvane.Engine.Core;

/// <summary>A base for waits of the game's own.</summary>
public abstract class CustomYieldInstruction : IYieldCondition
{
    public abstract bool keepWaiting { get; }
}
