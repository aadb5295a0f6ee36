namespace Quorvane.Engine;

/// <summary>A run of graphics drawn together: a root canvas, or a nested canvas with override sorting.</summary>
public sealed class UIDrawLayer
{
    internal readonly List<UIDrawItem> items = new();
    internal int order;
    internal bool world;
    internal int sequence;

    public int Count => items.Count;
    public UIDrawItem this[int index] => items[index];
    public bool isWorldSpace => world;
}
