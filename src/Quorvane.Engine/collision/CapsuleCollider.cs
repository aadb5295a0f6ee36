/*
 * Builds a world segment and radius from the local axis, radius and height, scaling length along
 * the axis and radius by the larger crosswise scale.
 */
using System.Numerics;

namespace Quorvane.Engine.Collision;

/// <summary>A capsule trigger along one local axis: <see cref="direction"/> 0 is x, 1 is y, 2 is z.</summary>
public sealed class CapsuleCollider : Collider
{
    public float radius { get; set; } = 0.5f;
    public float height { get; set; } = 2f;
    public int direction { get; set; } = 1;

    internal override ShapeData WorldShape()
    {
        var t = transform;
        var axis = direction switch { 0 => Vector3.UnitX, 2 => Vector3.UnitZ, _ => Vector3.UnitY };
        var scale = Vector3.Abs(t.lossyScale);
        float along = Vector3.Dot(scale, axis);
        var across = scale * (Vector3.One - axis);
        float worldRadius = radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        // Height includes both caps: the defaults at scale 1 give 1 - 0.5 = 0.5. The clamp leaves
        // a sphere when height is under two radii.
        float halfSegment = MathF.Max(0f, height * 0.5f * along - worldRadius);
        var c = t.TransformPoint(center);
        var dir = Vector3.Normalize(t.TransformDirection(axis));
        return ShapeData.Segment(c - dir * halfSegment, c + dir * halfSegment, worldRadius);
    }
}
