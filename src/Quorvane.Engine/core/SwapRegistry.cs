namespace Quorvane.Engine.Core;

/// <summary>
/// An unordered list that adds and removes in constant time without allocating: the removed slot
/// takes the last item. Walk it from the end when items may leave during the walk.
/// </summary>
internal sealed class SwapRegistry<T> where T : class, ISwapRegistered
{
    private readonly List<T> items = new();

    public int Count => items.Count;
    public T this[int index] => items[index];

    public void Add(T item)
    {
        if (item.registryIndex >= 0) return;
        item.registryIndex = items.Count;
        items.Add(item);
    }

    public void Remove(T item)
    {
        int i = item.registryIndex;
        if (i < 0) return;
        int last = items.Count - 1;
        items[i] = items[last];
        items[i].registryIndex = i;
        items.RemoveAt(last);
        item.registryIndex = -1;
    }

    public void Clear()
    {
        foreach (var item in items) item.registryIndex = -1;
        items.Clear();
    }
}
