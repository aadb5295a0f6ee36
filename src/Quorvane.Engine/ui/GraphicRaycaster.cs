namespace Quorvane.Engine.UI;

/// <summary>
/// Lets the pointer hit the graphics of its canvas (not those of nested canvases, which need their
/// own). Disabling it makes the canvas ignore the pointer while it stays visible.
/// </summary>
public sealed class GraphicRaycaster : Behaviour
{
    private static readonly List<RaycastResult> Scratch = new();

    static GraphicRaycaster() => EngineServices.OnReset(Scratch.Clear);

    /// <summary>The hits on this canvas's own graphics, topmost first.</summary>
    public void Raycast(PointerEventData eventData, List<RaycastResult> resultAppendList)
    {
        var canvas = gameObject.GetComponent<Canvas>();
        if (canvas is null) return;
        CanvasLayout.Raycast(eventData.position, Scratch);
        for (int i = 0; i < Scratch.Count; i++)
            if (Scratch[i].canvas == canvas) resultAppendList.Add(Scratch[i]);
        Scratch.Clear();
    }
}
