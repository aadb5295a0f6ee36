using System.Numerics;

namespace Quorvane.Engine.UI;

/// <summary>A run of graphics drawn together: a root canvas, or a nested canvas with override sorting.</summary>
public sealed class UIDrawLayer
{
    internal readonly List<UIDrawItem> items = new();
    internal int order;
    internal bool world;
    internal int sequence;
    internal float depth;
    internal Matrix4x4 canvasToWorld = Matrix4x4.Identity;
    internal Matrix3x2 screenToCanvas = Matrix3x2.Identity;

    public int Count => items.Count;
    public UIDrawItem this[int index] => items[index];
    public bool isWorldSpace => world;

    /// <summary>For a world-space layer, how far its root canvas lies along the camera's view.</summary>
    public float viewDepth => depth;

    /// <summary>For a world-space layer, the root canvas's own units (x right, y up) to the world.</summary>
    public Matrix4x4 canvasToWorldMatrix => canvasToWorld;

    /// <summary>
    /// For a world-space layer, turns an item's <see cref="UIDrawItem.toScreen"/> back into the root
    /// canvas's units: toScreen * this places the item on the canvas, ready for the 3D pass.
    /// </summary>
    public Matrix3x2 screenToCanvasMatrix => screenToCanvas;
}
