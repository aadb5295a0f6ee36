namespace Quorvane.Engine;

/// <summary>
/// Behaviours of one pass, sorted by execution order then creation. Adds and removes made while the
/// pass walks the list are journaled and applied when the walk ends.
/// </summary>
internal sealed class BehaviourList
{
    private readonly List<Behaviour> items = new();
    private readonly List<Behaviour> pendingAdds = new();
    private readonly List<Behaviour> pendingRemoves = new();
    private int walking;

    public int Count => items.Count;

    public void Add(Behaviour b)
    {
        if (walking > 0) { pendingRemoves.Remove(b); pendingAdds.Add(b); return; }
        Insert(b);
    }

    public void Remove(Behaviour b)
    {
        if (walking > 0) { pendingAdds.Remove(b); pendingRemoves.Add(b); return; }
        items.Remove(b);
    }

    public void Clear()
    {
        items.Clear();
        pendingAdds.Clear();
        pendingRemoves.Clear();
    }

    public void BeginWalk() => walking++;

    public void EndWalk()
    {
        if (--walking > 0) return;
        for (int i = 0; i < pendingRemoves.Count; i++) items.Remove(pendingRemoves[i]);
        pendingRemoves.Clear();
        for (int i = 0; i < pendingAdds.Count; i++) if (!items.Contains(pendingAdds[i])) Insert(pendingAdds[i]);
        pendingAdds.Clear();
    }

    public Behaviour this[int index] => items[index];

    private void Insert(Behaviour b)
    {
        int lo = 0, hi = items.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (Compare(items[mid], b) <= 0) lo = mid + 1; else hi = mid;
        }
        items.Insert(lo, b);
    }

    private static int Compare(Behaviour x, Behaviour y)
    {
        int c = x.traits.Order.CompareTo(y.traits.Order);
        return c != 0 ? c : x.creationOrder.CompareTo(y.creationOrder);
    }
}
