using System.Numerics;

namespace Quorvane.Engine.UI;

/// <summary>A visible UI element: a colour over its rect transform, and a pointer target when asked.</summary>
public abstract class Graphic : Behaviour
{
    private RectTransform? rectTransformCache;

    public Color color { get; set; } = Color.white;

    /// <summary>Whether the pointer can hit this element (and so block what lies under it).</summary>
    public bool raycastTarget { get; set; } = true;

    /// <summary>The tint a selectable puts over its target graphic; multiplied into the colour when drawn.</summary>
    internal Color tint = Color.white;

    /// <summary>What the back end keeps for this element (laid-out text, for one); the engine never reads it.</summary>
    internal object? backendCache;

    public RectTransform rectTransform => rectTransformCache is not null && Exists(rectTransformCache)
        ? rectTransformCache
        : rectTransformCache = gameObject.GetOrAddComponent<RectTransform>();

    public Canvas? canvas => gameObject.GetComponentInParent<Canvas>();

    /// <summary>Whether a screen pixel hits this element; graphics with no visible output may still take hits.</summary>
    public virtual bool IsRaycastLocationValid(System.Numerics.Vector2 localPoint, Rect localRect) => true;

    /// <summary>Whether the back end draws anything; a graphic that only catches the pointer says no.</summary>
    public virtual bool hasVisibleOutput => true;

    protected override void Awake() => _ = rectTransform;

    public virtual void SetAllDirty() { }
    public virtual void SetVerticesDirty() { }
    public virtual void SetMaterialDirty() { }
}
