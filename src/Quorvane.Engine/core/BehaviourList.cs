namespace Quorvane.Engine.Core;

/// <summary>
/// Behaviours of one pass, sorted by execution order then creation. Adds and removes are journaled
/// and applied together when no walk is in progress: removes by one compaction of the list (each
/// behaviour carries its own membership bits, so nothing is searched for), adds by sorting the few
/// newcomers and merging them in from the back. A volley of a thousand bullets costs one pass over
/// the list, not a thousand shifts of it.
/// </summary>
internal sealed class BehaviourList
{
    private readonly List<Behaviour> items = new();
    private readonly List<Behaviour> pendingAdds = new();
    private readonly int present;
    private readonly int wanted;
    private readonly int queued;
    private int pendingRemoves;
    private int walking;

    /// <param name="slot">Which of the behaviour's membership bit groups this list owns (0 to 9).</param>
    public BehaviourList(int slot)
    {
        present = 1 << (slot * 3);
        wanted = present << 1;
        queued = present << 2;
    }

    public int Count
    {
        get
        {
            if (walking == 0) Apply();
            return items.Count;
        }
    }

    public void Add(Behaviour b)
    {
        b.passBits |= wanted;
        if ((b.passBits & (present | queued)) != 0) return;
        b.passBits |= queued;
        pendingAdds.Add(b);
    }

    public void Remove(Behaviour b)
    {
        if ((b.passBits & wanted) == 0) return;
        b.passBits &= ~wanted;
        // A queued add that is no longer wanted is dropped when the adds are applied.
        if ((b.passBits & present) != 0) pendingRemoves++;
    }

    public void Clear()
    {
        for (int i = 0; i < items.Count; i++) items[i].passBits &= ~(present | wanted | queued);
        for (int i = 0; i < pendingAdds.Count; i++) pendingAdds[i].passBits &= ~(present | wanted | queued);
        items.Clear();
        pendingAdds.Clear();
        pendingRemoves = 0;
    }

    public void BeginWalk()
    {
        if (walking++ == 0) Apply();
    }

    public void EndWalk()
    {
        if (--walking == 0) Apply();
    }

    /// <summary>True while the behaviour still belongs to the pass (a remove during a walk takes effect at once).</summary>
    public bool IsMember(Behaviour b) => (b.passBits & wanted) != 0;

    public Behaviour this[int index] => items[index];

    private void Apply()
    {
        if (pendingRemoves > 0) Compact();
        if (pendingAdds.Count > 0) Merge();
    }

    private void Compact()
    {
        int kept = 0;
        for (int i = 0; i < items.Count; i++)
        {
            var b = items[i];
            if ((b.passBits & wanted) == 0)
            {
                b.passBits &= ~present;
                continue;
            }
            items[kept++] = b;
        }
        items.RemoveRange(kept, items.Count - kept);
        pendingRemoves = 0;
    }

    private void Merge()
    {
        int adds = 0;
        for (int i = 0; i < pendingAdds.Count; i++)
        {
            var b = pendingAdds[i];
            b.passBits &= ~queued;
            if ((b.passBits & wanted) != 0) pendingAdds[adds++] = b;
        }
        pendingAdds.RemoveRange(adds, pendingAdds.Count - adds);
        if (adds == 0) return;
        SortAdds();
        int old = items.Count;
        for (int i = 0; i < adds; i++) items.Add(null!);
        int read = old - 1, add = adds - 1, write = old + adds - 1;
        while (add >= 0)
        {
            if (read >= 0 && Compare(items[read], pendingAdds[add]) > 0) items[write--] = items[read--];
            else
            {
                var b = pendingAdds[add--];
                b.passBits |= present;
                items[write--] = b;
            }
        }
        pendingAdds.Clear();
    }

    /// <summary>
    /// A heap sort of the newcomers: pools hand objects back in any order, creation orders are unique
    /// so an unstable sort will do, and List.Sort with a comparer would allocate a delegate a call.
    /// </summary>
    private void SortAdds()
    {
        var a = pendingAdds;
        int n = a.Count;
        for (int i = n / 2 - 1; i >= 0; i--) SiftDown(a, i, n);
        for (int end = n - 1; end > 0; end--)
        {
            (a[0], a[end]) = (a[end], a[0]);
            SiftDown(a, 0, end);
        }
    }

    private static void SiftDown(List<Behaviour> a, int root, int n)
    {
        while (true)
        {
            int child = root * 2 + 1;
            if (child >= n) return;
            if (child + 1 < n && Compare(a[child], a[child + 1]) < 0) child++;
            if (Compare(a[root], a[child]) >= 0) return;
            (a[root], a[child]) = (a[child], a[root]);
            root = child;
        }
    }

    private static int Compare(Behaviour x, Behaviour y)
    {
        int c = x.traits.Order.CompareTo(y.traits.Order);
        return c != 0 ? c : x.creationOrder.CompareTo(y.creationOrder);
    }
}
