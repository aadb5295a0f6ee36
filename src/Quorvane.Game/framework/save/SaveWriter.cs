namespace Quorvane;

/// <summary>
/// One long-lived background thread that writes queued save snapshots one at a time, in the order
/// they were handed over. Starting a thread for every write cost about half a millisecond each; this
/// one starts with the first write and then waits for the next.
/// </summary>
internal sealed class SaveWriter
{
    private readonly Queue<(BaseSaveWrapper Wrapper, GlobalSave Snapshot)> queue = new();
    private readonly object gate = new();
    private readonly Action<BaseSaveWrapper, GlobalSave> write;
    private Thread? thread;
    // Queued and in flight: WaitForWrites returns when it reaches zero.
    private int unfinished;

    public SaveWriter(Action<BaseSaveWrapper, GlobalSave> write) => this.write = write;

    public void Enqueue(BaseSaveWrapper wrapper, GlobalSave snapshot)
    {
        lock (gate)
        {
            queue.Enqueue((wrapper, snapshot));
            unfinished++;
            if (thread is null)
            {
                thread = new Thread(Run) { IsBackground = true, Name = "Save writer" };
                thread.Start();
            }
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Blocks until every write handed over so far has finished.</summary>
    public void WaitForWrites() => WaitForWrites(Timeout.InfiniteTimeSpan);

    /// <summary>Blocks until every write handed over so far has finished or the time is up; true when they finished.</summary>
    public bool WaitForWrites(TimeSpan limit)
    {
        long deadline = limit == Timeout.InfiniteTimeSpan ? long.MaxValue : Environment.TickCount64 + (long)limit.TotalMilliseconds;
        lock (gate)
        {
            while (unfinished > 0)
            {
                long left = deadline - Environment.TickCount64;
                if (left <= 0) return false;
                Monitor.Wait(gate, (int)Math.Min(left, int.MaxValue));
            }
            return true;
        }
    }

    private void Run()
    {
        while (true)
        {
            (BaseSaveWrapper Wrapper, GlobalSave Snapshot) next;
            lock (gate)
            {
                while (queue.Count == 0) Monitor.Wait(gate);
                next = queue.Dequeue();
            }
            try { write(next.Wrapper, next.Snapshot); }
            catch (Exception e) { Log.Exception(e); }
            finally
            {
                lock (gate)
                {
                    unfinished--;
                    Monitor.PulseAll(gate);
                }
            }
        }
    }
}
