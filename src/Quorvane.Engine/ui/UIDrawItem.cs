using System.Numerics;

namespace Quorvane.Engine.UI;

/// <summary>One graphic to draw, with everything the back end needs and the pointer tests use.</summary>
public struct UIDrawItem
{
    public Graphic graphic;
    public Matrix3x2 toScreen;
    public Rect rect;
    public float alpha;

    /// <summary>Whether a mask above clips this item; <see cref="clipRect"/> is then the visible part, in screen pixels.</summary>
    public bool clipped;
    public Rect clipRect;

    /// <summary>The screen-aligned box around the item, in pixels.</summary>
    public readonly Rect screenBounds => RectTransform.BoxAround(rect, toScreen);
    internal Canvas owner;
    internal bool blocksRaycasts;
}
