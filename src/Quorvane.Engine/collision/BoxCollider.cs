/*
 * Turns local centre, size and lossy scale into an oriented world box; the absolute value keeps
 * half extents non-negative under mirrored scale.
 */
using System.Numerics;

namespace Quorvane.Engine.Collision;

/// <summary>A box trigger, oriented with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 size { get; set; } = Vector3.One;

    internal override ShapeData WorldShape()
    {
        var t = transform;
        var half = Vector3.Abs(size * t.lossyScale) * 0.5f;
        return ShapeData.Box(t.TransformPoint(center), t.rotation, half);
    }
}
