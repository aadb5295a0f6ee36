namespace Quorvane.Engine.UI;

/// <summary>
/// The root of a tree of UI elements, or a nested canvas inside one. A nested canvas with override
/// sorting draws in its own layer by its sorting order; a disabled canvas hides everything under it.
/// </summary>
public sealed class Canvas : Behaviour
{
    private static readonly List<Canvas> All = new();

    static Canvas() => EngineServices.OnReset(All.Clear);

    public RenderMode renderMode { get; set; } = RenderMode.ScreenSpaceOverlay;
    public int sortingOrder { get; set; }
    public bool overrideSorting { get; set; }

    /// <summary>Canvas units to pixels; set by the canvas scaler on a root canvas.</summary>
    public float scaleFactor { get; set; } = 1f;

    public RectTransform rectTransform => gameObject.GetOrAddComponent<RectTransform>();

    public bool isRootCanvas => FindParentCanvas() is null;

    /// <summary>The canvas that owns this one's drawing order: itself when root or override-sorted.</summary>
    public Canvas rootCanvas
    {
        get
        {
            var c = this;
            for (var p = c.FindParentCanvas(); p is not null; p = p.FindParentCanvas()) c = p;
            return c;
        }
    }

    /// <summary>The size of the root canvas in pixels.</summary>
    public Rect pixelRect
    {
        get
        {
            var root = rootCanvas;
            if (root.renderMode == RenderMode.WorldSpace) return root.rectTransform.GetScreenRect();
            return new Rect(0, 0, Screen.width, Screen.height);
        }
    }

    internal static List<Canvas> Enabled => All;

    internal Canvas? FindParentCanvas()
    {
        for (var t = transform.parent; t is not null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<Canvas>();
            if (c is not null) return c;
        }
        return null;
    }

    protected override void Awake() => gameObject.GetOrAddComponent<RectTransform>();
    protected override void OnEnable() => All.Add(this);
    protected override void OnDisable() => All.Remove(this);
}
