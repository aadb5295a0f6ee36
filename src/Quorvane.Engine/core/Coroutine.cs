using System.Collections;

namespace Quorvane.Engine.Core;

/// <summary>A running coroutine; yield it from another coroutine to wait for it to finish.</summary>
public sealed class Coroutine : IYieldCondition
{
    internal readonly Stack<IEnumerator> stack = new();
    internal readonly Behaviour owner;
    internal IYieldCondition? condition;
    internal double resumeAt;
    internal bool realtime;
    internal int readyFrame;

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        this.owner = owner;
        stack.Push(routine);
    }

    public bool isFinished { get; internal set; }
    public bool keepWaiting => !isFinished;
}
