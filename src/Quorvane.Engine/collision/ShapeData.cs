/*
 * Holds a collider's world-space shape and answers bounds, nearest-point and overlap queries on
 * it. Box and Segment each fill only the fields their kind needs, and isBox decides which of them
 * the queries read. Overlap picks a Geometry test by the kinds of the pair, comparing squared
 * distances with squared radii unless both are boxes.
 */
using System.Numerics;

namespace Quorvane.Engine.Collision;

/// <summary>
/// A collider reduced to world space for one step: an oriented box, or a swept sphere (a segment with
/// a radius; a sphere is a segment of no length).
/// </summary>
internal struct ShapeData
{
    public bool isBox;
    public Vector3 center;
    public Vector3 axisX, axisY, axisZ;
    public Vector3 half;
    public Vector3 a, b;
    public float radius;

    public static ShapeData Box(Vector3 center, Quaternion rotation, Vector3 half) => new()
    {
        isBox = true,
        center = center,
        axisX = Vector3.Transform(Vector3.UnitX, rotation),
        axisY = Vector3.Transform(Vector3.UnitY, rotation),
        axisZ = Vector3.Transform(Vector3.UnitZ, rotation),
        half = half,
    };

    /// <summary>
    /// Leaving isBox false is what marks the result as a segment.
    /// </summary>
    public static ShapeData Segment(Vector3 a, Vector3 b, float radius) => new() { a = a, b = b, radius = radius, center = (a + b) * 0.5f };

    public readonly Bounds Bounds()
    {
        if (!isBox)
        {
            var r = new Vector3(radius);
            return new Bounds(Vector3.Min(a, b) - r, Vector3.Max(a, b) + r);
        }
        // Projects the turned box onto the world axes: half (2, 1, 1) turned 45 degrees about Z
        // reaches 1.41 + 0.71, about 2.12, along X.
        var e = Vector3.Abs(axisX) * half.X + Vector3.Abs(axisY) * half.Y + Vector3.Abs(axisZ) * half.Z;
        return Collision.Bounds.FromCenter(center, e);
    }

    /// <summary>The point of the box nearest to <paramref name="p"/>.</summary>
    public readonly Vector3 ClosestOnBox(Vector3 p)
    {
        var d = p - center;
        // The dot product gives the offset along an axis because the axes have unit length, which
        // needs a normalized rotation in Box.
        float x = Math.Clamp(Vector3.Dot(d, axisX), -half.X, half.X);
        float y = Math.Clamp(Vector3.Dot(d, axisY), -half.Y, half.Y);
        float z = Math.Clamp(Vector3.Dot(d, axisZ), -half.Z, half.Z);
        return center + axisX * x + axisY * y + axisZ * z;
    }

    public readonly Vector3 Closest(Vector3 p)
    {
        if (isBox) return ClosestOnBox(p);
        var onSegment = Geometry.ClosestOnSegment(a, b, p);
        var d = p - onSegment;
        float len = d.Length();
        // A point within the radius is its own answer, which also keeps a zero len out of the
        // division.
        return len <= radius ? p : onSegment + d * (radius / len);
    }

    public static bool Overlap(in ShapeData s, in ShapeData t)
    {
        if (s.isBox && t.isBox) return Geometry.BoxesOverlap(s, t);
        if (!s.isBox && !t.isBox)
        {
            float r = s.radius + t.radius;
            return Geometry.SegmentSegmentDistanceSquared(s.a, s.b, t.a, t.b) <= r * r;
        }
        // The segment goes first and the box second, so the arguments swap with the kinds.
        return s.isBox ? Geometry.SegmentBoxDistanceSquared(t, s) <= t.radius * t.radius
                       : Geometry.SegmentBoxDistanceSquared(s, t) <= s.radius * s.radius;
    }
}
