namespace Quorvane.Engine.Core;

/// <summary>
/// A scene load in progress. Progress climbs to 0.9 and is held there until
/// <see cref="allowSceneActivation"/> is set; the scene then activates at the end of a frame.
/// </summary>
public sealed class AsyncOperation : IYieldCondition
{
    private Action<AsyncOperation>? completed;

    public float progress { get; internal set; }
    public bool isDone { get; private set; }
    public bool allowSceneActivation { get; set; } = true;
    public bool keepWaiting => !isDone;

    public event Action<AsyncOperation> Completed
    {
        add
        {
            if (isDone) value(this);
            else completed += value;
        }
        remove => completed -= value;
    }

    internal void Finish()
    {
        progress = 1f;
        isDone = true;
        var callbacks = completed;
        completed = null;
        if (callbacks is null) return;
        try { callbacks(this); }
        catch (Exception e) { Log.Exception(e); }
    }
}
