using System.Numerics;

namespace Quorvane.Engine.UI;

/// <summary>
/// The rectangle of a UI element, placed inside its parent's rectangle by anchors (fractions of the
/// parent), a pivot (fraction of its own size), an anchored position and a size delta, in canvas
/// units. Scale and rotation (about z) come from the object's transform.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 anchorMinValue = new(0.5f, 0.5f);
    private Vector2 anchorMaxValue = new(0.5f, 0.5f);
    private Vector2 pivotValue = new(0.5f, 0.5f);
    private Vector2 anchoredPositionValue;
    private Vector2 sizeDeltaValue = new(100f, 100f);

    public Vector2 anchorMin { get => anchorMinValue; set => anchorMinValue = value; }
    public Vector2 anchorMax { get => anchorMaxValue; set => anchorMaxValue = value; }
    public Vector2 pivot { get => pivotValue; set => pivotValue = value; }
    public Vector2 anchoredPosition { get => anchoredPositionValue; set => anchoredPositionValue = value; }
    public Vector2 sizeDelta { get => sizeDeltaValue; set => sizeDeltaValue = value; }

    public Vector3 anchoredPosition3D
    {
        get => new(anchoredPositionValue, transform.localPosition.Z);
        set
        {
            anchoredPositionValue = new Vector2(value.X, value.Y);
            var p = transform.localPosition;
            if (p.Z != value.Z) transform.localPosition = new Vector3(p.X, p.Y, value.Z);
        }
    }

    /// <summary>Stretches to the parent's whole rectangle.</summary>
    public void Stretch()
    {
        anchorMinValue = Vector2.Zero;
        anchorMaxValue = Vector2.One;
        sizeDeltaValue = Vector2.Zero;
        anchoredPositionValue = Vector2.Zero;
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPositionValue - sizeDeltaValue * pivotValue;
        set
        {
            var delta = value - offsetMin;
            sizeDeltaValue -= delta;
            anchoredPositionValue += delta * (Vector2.One - pivotValue);
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPositionValue + sizeDeltaValue * (Vector2.One - pivotValue);
        set
        {
            var delta = value - offsetMax;
            sizeDeltaValue += delta;
            anchoredPositionValue += delta * pivotValue;
        }
    }

    // Filled by the layout pass: the rectangle in local units (origin at the pivot) and local-to-screen.
    internal Rect computedRect;
    internal Matrix3x2 toScreen = Matrix3x2.Identity;
    internal bool groupsInteractable = true;
    internal bool groupsBlockRaycasts = true;
    internal float groupsAlpha = 1f;

    /// <summary>The rectangle in its own units, with the pivot at the origin.</summary>
    public Rect rect
    {
        get
        {
            CanvasLayout.Resolve(this);
            return computedRect;
        }
    }

    /// <summary>The four corners in screen pixels (bottom-left origin), from the lower left, clockwise.</summary>
    public void GetScreenCorners(Vector2[] corners)
    {
        CanvasLayout.Resolve(this);
        var r = computedRect;
        corners[0] = Vector2.Transform(new Vector2(r.xMin, r.yMin), toScreen);
        corners[1] = Vector2.Transform(new Vector2(r.xMin, r.yMax), toScreen);
        corners[2] = Vector2.Transform(new Vector2(r.xMax, r.yMax), toScreen);
        corners[3] = Vector2.Transform(new Vector2(r.xMax, r.yMin), toScreen);
    }

    /// <summary>The screen-aligned box around the element, in pixels.</summary>
    public Rect GetScreenRect()
    {
        CanvasLayout.Resolve(this);
        return ScreenBox();
    }

    /// <summary>The screen-aligned box around the laid-out rectangle, without laying it out again.</summary>
    internal Rect ScreenBox() => BoxAround(computedRect, toScreen);

    /// <summary>The screen-aligned box around a local rectangle carried to the screen by a matrix.</summary>
    internal static Rect BoxAround(Rect r, Matrix3x2 toScreen)
    {
        var a = Vector2.Transform(new Vector2(r.xMin, r.yMin), toScreen);
        var b = Vector2.Transform(new Vector2(r.xMax, r.yMax), toScreen);
        var c = Vector2.Transform(new Vector2(r.xMin, r.yMax), toScreen);
        var d = Vector2.Transform(new Vector2(r.xMax, r.yMin), toScreen);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>The pivot's position in screen pixels.</summary>
    public Vector2 screenPosition
    {
        get
        {
            CanvasLayout.Resolve(this);
            return Vector2.Transform(Vector2.Zero, toScreen);
        }
    }

    /// <summary>Converts a screen pixel to this element's local units (pivot at the origin).</summary>
    public bool ScreenToLocalPoint(Vector2 screen, out Vector2 local)
    {
        CanvasLayout.Resolve(this);
        if (!Matrix3x2.Invert(toScreen, out var inverse))
        {
            local = Vector2.Zero;
            return false;
        }
        local = Vector2.Transform(screen, inverse);
        return true;
    }

    /// <summary>Converts a point in this element's local units (pivot at the origin) to a screen pixel.</summary>
    public Vector2 LocalToScreenPoint(Vector2 local)
    {
        CanvasLayout.Resolve(this);
        return Vector2.Transform(local, toScreen);
    }

    /// <summary>The anchored position that puts this element's pivot on a screen pixel.</summary>
    public Vector2 AnchoredPositionForScreenPoint(Vector2 screen)
    {
        var parentRect = transform.parent?.gameObject.GetComponent<RectTransform>();
        if (parentRect is null || !parentRect.ScreenToLocalPoint(screen, out var inParent)) return anchoredPositionValue;
        var pr = parentRect.computedRect;
        var anchorMinPoint = pr.min + pr.size * anchorMinValue;
        var anchorMaxPoint = pr.min + pr.size * anchorMaxValue;
        var reference = anchorMinPoint + (anchorMaxPoint - anchorMinPoint) * pivotValue;
        return inParent - reference;
    }

    /// <summary>Sets the size along one axis with the anchors as they are.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parentSize = ParentSize();
        if (axis == 0) sizeDeltaValue.X = size - parentSize.X * (anchorMaxValue.X - anchorMinValue.X);
        else sizeDeltaValue.Y = size - parentSize.Y * (anchorMaxValue.Y - anchorMinValue.Y);
    }

    private Vector2 ParentSize()
    {
        var parentRect = transform.parent?.gameObject.GetComponent<RectTransform>();
        return parentRect is null ? Vector2.Zero : parentRect.rect.size;
    }

    /// <summary>Places this rectangle inside a parent rectangle and returns its own rectangle and its local matrix.</summary>
    internal Matrix3x2 LocalMatrix(Rect parentRect, out Rect own)
    {
        var anchorMinPoint = parentRect.min + parentRect.size * anchorMinValue;
        var anchorMaxPoint = parentRect.min + parentRect.size * anchorMaxValue;
        var size = anchorMaxPoint - anchorMinPoint + sizeDeltaValue;
        var pivotPoint = anchorMinPoint + (anchorMaxPoint - anchorMinPoint) * pivotValue + anchoredPositionValue;
        own = new Rect(-pivotValue.X * size.X, -pivotValue.Y * size.Y, size.X, size.Y);
        return ScaleRotation(transform) * Matrix3x2.CreateTranslation(pivotPoint);
    }

    internal static Matrix3x2 ScaleRotation(Transform t)
    {
        var s = t.localScale;
        var q = t.localRotation;
        float angle = 2f * MathF.Atan2(q.Z, q.W);
        var m = Matrix3x2.CreateScale(s.X, s.Y);
        return angle == 0f ? m : m * Matrix3x2.CreateRotation(angle);
    }
}
