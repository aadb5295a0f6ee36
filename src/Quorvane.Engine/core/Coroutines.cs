using System.Collections;

namespace Quorvane.Engine.Core;

/// <summary>Runs coroutines once a frame, after Update. They stop when their owner is disabled or destroyed.</summary>
internal static class Coroutines
{
    private static readonly List<Coroutine> Running = new();
    private static readonly List<Coroutine> Added = new();
    private static bool walking;

    /// <summary>The routines still running (finished ones leave the lists only at the next tick).</summary>
    public static int Count => Unfinished(Running) + Unfinished(Added);

    private static int Unfinished(List<Coroutine> list)
    {
        int count = 0;
        for (int i = 0; i < list.Count; i++) if (!list[i].isFinished) count++;
        return count;
    }

    public static Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        owner.listedCoroutines++;
        // Listed before its first step, so that a stop during that step (its owner switched off,
        // then perhaps on again) reaches it; a finished routine leaves the list at the next tick.
        if (walking) Added.Add(co); else Running.Add(co);
        Step(co);
        return co;
    }

    public static void Stop(Coroutine co) => co.isFinished = true;

    public static void StopAll(Behaviour owner)
    {
        // Pooled objects switch off by the thousand in a frame; most of them never ran a routine, and
        // walking every routine for each of them would grow with the crowd squared.
        if (owner.listedCoroutines <= 0) return;
        foreach (var co in Running) if (co.owner == owner) co.isFinished = true;
        foreach (var co in Added) if (co.owner == owner) co.isFinished = true;
    }

    public static void Reset()
    {
        foreach (var co in Running) co.owner.listedCoroutines = 0;
        foreach (var co in Added) co.owner.listedCoroutines = 0;
        Running.Clear();
        Added.Clear();
    }

    public static void Tick()
    {
        walking = true;
        try
        {
            for (int i = 0; i < Running.Count; i++)
            {
                var co = Running[i];
                if (co.isFinished) continue;
                if (!co.owner.isActiveAndEnabled) { co.isFinished = true; continue; }
                if (!Ready(co)) continue;
                Step(co);
            }
        }
        finally { walking = false; }
        DropFinished();
        if (Added.Count == 0) return;
        for (int i = 0; i < Added.Count; i++)
        {
            if (!Added[i].isFinished) Running.Add(Added[i]);
            else Added[i].owner.listedCoroutines--;
        }
        Added.Clear();
    }

    private static void DropFinished()
    {
        int kept = 0;
        for (int i = 0; i < Running.Count; i++)
        {
            var co = Running[i];
            if (co.isFinished) co.owner.listedCoroutines--;
            else Running[kept++] = co;
        }
        Running.RemoveRange(kept, Running.Count - kept);
    }

    private static bool Ready(Coroutine co)
    {
        if (Time.frameCount < co.readyFrame) return false;
        if (co.condition is not null)
        {
            bool waiting;
            try { waiting = co.condition.keepWaiting; }
            catch (Exception e) { Log.Exception(e); co.isFinished = true; return false; }
            if (waiting) return false;
            co.condition = null;
            return true;
        }
        double now = co.realtime ? Time.realtimeSinceStartupAsDouble : Time.time;
        return now >= co.resumeAt;
    }

    private static void Step(Coroutine co)
    {
        co.resumeAt = 0;
        co.realtime = false;
        while (co.stack.Count > 0)
        {
            var top = co.stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e);
                co.isFinished = true;
                return;
            }
            if (!more)
            {
                co.stack.Pop();
                continue;
            }
            if (Suspend(co, top.Current)) return;
        }
        co.isFinished = true;
    }

    /// <summary>Interprets what a routine yielded; false means: keep running now (a nested routine was pushed).</summary>
    private static bool Suspend(Coroutine co, object? yielded)
    {
        switch (yielded)
        {
            case null:
                co.readyFrame = Time.frameCount + 1;
                return true;
            case WaitForSeconds w:
                co.resumeAt = Time.time + w.seconds;
                co.readyFrame = Time.frameCount + 1;
                return true;
            case WaitForSecondsRealtime r:
                co.realtime = true;
                co.resumeAt = Time.realtimeSinceStartupAsDouble + r.seconds;
                co.readyFrame = Time.frameCount + 1;
                return true;
            case IEnumerator nested:
                co.stack.Push(nested);
                return false;
            case IYieldCondition condition:
                co.condition = condition;
                co.readyFrame = Time.frameCount + 1;
                return !condition.keepWaiting ? SuspendOneFrame(co) : true;
            default:
                co.readyFrame = Time.frameCount + 1;
                return true;
        }
    }

    private static bool SuspendOneFrame(Coroutine co)
    {
        co.condition = null;
        return true;
    }
}
