using System.Numerics;

namespace Quorvane.Engine;

/// <summary>One graphic to draw, with everything the back end needs and the pointer tests use.</summary>
public struct UIDrawItem
{
    public Graphic graphic;
    public Matrix3x2 toScreen;
    public Rect rect;
    public float alpha;
    internal Canvas owner;
    internal bool blocksRaycasts;
}
