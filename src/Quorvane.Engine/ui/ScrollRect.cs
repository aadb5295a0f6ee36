using System.Numerics;

namespace Quorvane.Engine.UI;

/// <summary>
/// A scroll view: dragging moves its content along the axes it scrolls, a release lets the content
/// coast on and slow down, and the content never leaves the viewport at either end (content shorter
/// than the viewport sits at its top or left edge). Give the content a layout group and a
/// <see cref="ContentSizeFitter"/> so that it grows with its items, and the viewport a
/// <see cref="RectMask2D"/> so that items outside it are neither drawn nor hit.
/// </summary>
public sealed class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Below this speed, in content units a second, a coasting content stops.</summary>
    private const float RestSpeed = 1f;

    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 previousPosition;
    private bool dragging;
    private RectTransform? ownRect;

    public RectTransform? content { get; set; }

    /// <summary>The window the content shows through; the scroll view's own rectangle when not set.</summary>
    public RectTransform? viewport { get; set; }

    public bool horizontal { get; set; }
    public bool vertical { get; set; } = true;

    /// <summary>Whether the content coasts on after a release.</summary>
    public bool inertia { get; set; } = true;

    /// <summary>The fraction of its speed a coasting content keeps after one second.</summary>
    public float decelerationRate { get; set; } = 0.135f;

    /// <summary>The content's speed in its parent's units a second.</summary>
    public Vector2 velocity { get; set; }

    /// <summary>Raised with <see cref="normalizedPosition"/> whenever the content moves.</summary>
    public UIEvent<Vector2> onValueChanged { get; } = new();

    public bool isDragging => dragging;

    public RectTransform viewRect => viewport ?? (ownRect ??= gameObject.GetOrAddComponent<RectTransform>());

    /// <summary>How far the content is scrolled: x from 0 at the left end to 1 at the right, y from 0 at the bottom to 1 at the top.</summary>
    public Vector2 normalizedPosition
    {
        get
        {
            if (content is null) return Vector2.Zero;
            var view = viewRect.GetScreenRect();
            var box = content.GetScreenRect();
            return new Vector2(Fraction(view.xMin - box.xMin, box.width - view.width), Fraction(view.yMin - box.yMin, box.height - view.height));
        }
        set
        {
            if (content is null) return;
            var view = viewRect.GetScreenRect();
            var box = content.GetScreenRect();
            var pixels = new Vector2(
                view.xMin - value.X * MathF.Max(0f, box.width - view.width) - box.xMin,
                view.yMin - value.Y * MathF.Max(0f, box.height - view.height) - box.yMin);
            MoveContent(content.anchoredPosition + Masked(PixelsToContentUnits(pixels)));
        }
    }

    public void StopMovement() => velocity = Vector2.Zero;

    public void OnInitializePotentialDrag(PointerEventData eventData) => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (content is null || !isActiveAndEnabled) return;
        pointerStart = PointerInContentParent(eventData.position);
        contentStart = content.anchoredPosition;
        velocity = Vector2.Zero;
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || content is null) return;
        var moved = PointerInContentParent(eventData.position) - pointerStart;
        MoveContent(contentStart + Masked(moved));
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    protected override void OnDisable()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        if (content is null) return;
        float dt = Time.unscaledDeltaTime;
        var position = content.anchoredPosition;
        if (dragging)
        {
            if (dt > 0f) velocity = Vector2.Lerp(velocity, (position - previousPosition) / dt, MathF.Min(1f, dt * 10f));
        }
        else if (inertia && velocity != Vector2.Zero && dt > 0f)
        {
            velocity *= MathF.Pow(decelerationRate, dt);
            if (velocity.Length() < RestSpeed) velocity = Vector2.Zero;
            MoveContent(position + Masked(velocity * dt));
        }
        else
        {
            if (!inertia) velocity = Vector2.Zero;
            // The content may have grown or shrunk since the last frame.
            MoveContent(position);
        }
        if (content.anchoredPosition != previousPosition) onValueChanged.Invoke(normalizedPosition);
        previousPosition = content.anchoredPosition;
    }

    /// <summary>Puts the content at a position, pulled back inside the ends; an axis that hits an end stops coasting.</summary>
    private void MoveContent(Vector2 position)
    {
        if (content is null) return;
        content.anchoredPosition = position;
        var back = Masked(PixelsToContentUnits(ClampOffset()));
        if (back == Vector2.Zero) return;
        content.anchoredPosition = position + back;
        var v = velocity;
        if (back.X != 0f) v.X = 0f;
        if (back.Y != 0f) v.Y = 0f;
        velocity = v;
    }

    /// <summary>The screen pixels the content must move by to stay inside the viewport at both ends.</summary>
    private Vector2 ClampOffset()
    {
        var view = viewRect.GetScreenRect();
        var box = content!.GetScreenRect();
        float x = box.width <= view.width ? view.xMin - box.xMin : Inside(box.xMin, box.xMax, view.xMin, view.xMax);
        float y = box.height <= view.height ? view.yMax - box.yMax : Inside(box.yMin, box.yMax, view.yMin, view.yMax);
        // Below a hundredth of a pixel is rounding, not a content past its end.
        return new Vector2(MathF.Abs(x) < 0.01f ? 0f : x, MathF.Abs(y) < 0.01f ? 0f : y);
    }

    private static float Inside(float min, float max, float viewMin, float viewMax)
    {
        if (min > viewMin) return viewMin - min;
        if (max < viewMax) return viewMax - max;
        return 0f;
    }

    private Vector2 Masked(Vector2 v) => new(horizontal ? v.X : 0f, vertical ? v.Y : 0f);

    private static float Fraction(float scrolled, float hidden) => hidden <= 0f ? 0f : Mathf.Clamp01(scrolled / hidden);

    private RectTransform? ContentParent => content?.transform.parent?.gameObject.GetComponent<RectTransform>();

    private Vector2 PointerInContentParent(Vector2 screen)
    {
        var parent = ContentParent;
        return parent is not null && parent.ScreenToLocalPoint(screen, out var local) ? local : screen;
    }

    /// <summary>A movement in screen pixels as a movement of the content's anchored position.</summary>
    private Vector2 PixelsToContentUnits(Vector2 pixels)
    {
        if (pixels == Vector2.Zero) return Vector2.Zero;
        var parent = ContentParent;
        if (parent is null || !parent.ScreenToLocalPoint(Vector2.Zero, out var from) || !parent.ScreenToLocalPoint(pixels, out var to)) return pixels;
        return to - from;
    }
}
