namespace Quorvane.Engine.UI;

/// <summary>
/// Which objects the pointer is over, from the hit object up to its root. When the hit changes, the
/// objects it left hear an exit (nearest first) and the ones it reached hear an enter (outermost
/// first); the objects both share hear nothing.
/// </summary>
internal sealed class PointerHover
{
    private readonly List<GameObject> hovered = new(16);
    private readonly List<GameObject> next = new(16);

    public void MoveTo(PointerEventData data, GameObject? target)
    {
        if (target is not null && !EngineObject.Exists(target)) target = null;
        if (ReferenceEquals(target, data.pointerEnter)) return;
        next.Clear();
        for (var t = target?.transform; t is not null; t = t.parent) next.Add(t.gameObject);

        for (int i = 0; i < hovered.Count; i++)
        {
            var left = hovered[i];
            if (next.Contains(left)) continue;
            ExecuteEvents.Execute(left, data, ExecuteEvents.pointerExitHandler);
        }
        data.pointerEnter = target;
        for (int i = next.Count - 1; i >= 0; i--)
        {
            var reached = next[i];
            if (hovered.Contains(reached)) continue;
            ExecuteEvents.Execute(reached, data, ExecuteEvents.pointerEnterHandler);
        }
        hovered.Clear();
        hovered.AddRange(next);
    }
}
