using System.Collections.Concurrent;

namespace Quorvane;

/// <summary>One worker thread that raises the scripted SDK's events in the order they were posted.</summary>
public sealed class ScriptedCallbackThread : IDisposable
{
    private readonly BlockingCollection<Action> queue = new();
    private readonly Thread thread;

    public ScriptedCallbackThread()
    {
        thread = new Thread(Run) { IsBackground = true, Name = "Scripted mediation SDK" };
        thread.Start();
    }

    public int ManagedThreadId => thread.ManagedThreadId;

    public void Post(Action action)
    {
        if (!queue.IsAddingCompleted) queue.Add(action);
    }

    /// <summary>Blocks until everything posted so far has been raised.</summary>
    public void Drain()
    {
        if (queue.IsAddingCompleted) return;
        using var done = new ManualResetEventSlim();
        queue.Add(done.Set);
        done.Wait(TimeSpan.FromSeconds(5));
    }

    private void Run()
    {
        foreach (var action in queue.GetConsumingEnumerable())
        {
            try { action(); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    public void Dispose() => queue.CompleteAdding();
}
