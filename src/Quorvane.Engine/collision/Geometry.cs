/*
 * Answers overlap and ray questions on world-space shapes, where a capsule is a segment with a
 * radius and a sphere is one whose ends coincide. The segment tests return squared distances, so
 * no root is taken and a caller compares them with a squared radius. The ray tests return the
 * entry distance, 0 when the ray starts inside, and Physics.Raycast keeps the nearest. It
 * normalises the direction first, which the capsule and sphere formulas rely on. No state is kept
 * between calls.
 */
using System.Numerics;

namespace Quorvane.Engine.Collision;

/// <summary>Distance and overlap tests between the shapes the physics module knows.</summary>
internal static class Geometry
{
    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        // A segment without length would divide by zero below, so its start stands for all of it.
        if (len2 < 1e-12f) return a;
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>Squared distance between segments p1-q1 and p2-q2 (the classic clamped closest-points form).</summary>
    public static float SegmentSegmentDistanceSquared(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = Vector3.Dot(d2, r);
        float s, t;
        const float eps = 1e-12f;
        if (a <= eps && e <= eps) return r.LengthSquared();
        if (a <= eps)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= eps)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = a * e - b * b;
                // Parallel segments make the denominator vanish; s = 0 is then as good a start as
                // another, and t follows from it.
                s = denom > eps ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                // When t leaves 0..1 it is pinned to that end, and s must be solved again for the
                // pinned point, or the pair would no longer be the closest.
                if (t < 0f) { t = 0f; s = Math.Clamp(-c / a, 0f, 1f); }
                else if (t > 1f) { t = 1f; s = Math.Clamp((b - c) / a, 0f, 1f); }
            }
        }
        return (p1 + d1 * s - (p2 + d2 * t)).LengthSquared();
    }

    /// <summary>
    /// Squared distance from a segment to a box. The distance to a convex set is convex along a line,
    /// so a ternary search over the segment finds its minimum.
    /// </summary>
    public static float SegmentBoxDistanceSquared(in ShapeData segment, in ShapeData box)
    {
        var a = segment.a;
        var ab = segment.b - segment.a;
        if (ab.LengthSquared() < 1e-12f) return DistanceSquaredToBox(box, a);
        float lo = 0f, hi = 1f;
        // Each pass keeps two thirds of the range, so 40 passes narrow it to about 1e-7 of the
        // segment.
        for (int i = 0; i < 40; i++)
        {
            float m1 = lo + (hi - lo) / 3f, m2 = hi - (hi - lo) / 3f;
            if (DistanceSquaredToBox(box, a + ab * m1) <= DistanceSquaredToBox(box, a + ab * m2)) hi = m2;
            else lo = m1;
        }
        return DistanceSquaredToBox(box, a + ab * ((lo + hi) * 0.5f));
    }

    private static float DistanceSquaredToBox(in ShapeData box, Vector3 p) => (box.ClosestOnBox(p) - p).LengthSquared();

    /// <summary>Separating-axis test of two oriented boxes (face axes and edge cross products).</summary>
    public static bool BoxesOverlap(in ShapeData s, in ShapeData t)
    {
        var d = t.center - s.center;
        Span<Vector3> axes = stackalloc Vector3[15];
        axes[0] = s.axisX; axes[1] = s.axisY; axes[2] = s.axisZ;
        axes[3] = t.axisX; axes[4] = t.axisY; axes[5] = t.axisZ;
        int n = 6;
        for (int i = 0; i < 3; i++)
            for (int j = 3; j < 6; j++)
            {
                var c = Vector3.Cross(axes[i], axes[j]);
                // Parallel edges give a cross product near zero, which has no usable direction;
                // the face axes cover that case.
                if (c.LengthSquared() > 1e-10f) axes[n++] = c;
            }
        for (int i = 0; i < n; i++)
        {
            var axis = axes[i];
            float rs = Project(s, axis), rt = Project(t, axis);
            // The axes need no normalising, since both sides grow with the axis length. Boxes that
            // just touch still overlap, as only a strict gap separates them.
            if (MathF.Abs(Vector3.Dot(d, axis)) > rs + rt) return false;
        }
        return true;
    }

    /// <summary>
    /// Half the width of the box's shadow on the axis, scaled by the axis length.
    /// </summary>
    private static float Project(in ShapeData box, Vector3 axis)
        => box.half.X * MathF.Abs(Vector3.Dot(box.axisX, axis))
         + box.half.Y * MathF.Abs(Vector3.Dot(box.axisY, axis))
         + box.half.Z * MathF.Abs(Vector3.Dot(box.axisZ, axis));

    /// <summary>Entry distance of a ray into an oriented box (slab test in the box's frame).</summary>
    public static bool RayBox(in ShapeData box, in Ray ray, out float distance)
    {
        var o = ray.origin - box.center;
        Span<float> origin = stackalloc float[] { Vector3.Dot(o, box.axisX), Vector3.Dot(o, box.axisY), Vector3.Dot(o, box.axisZ) };
        Span<float> dir = stackalloc float[] { Vector3.Dot(ray.direction, box.axisX), Vector3.Dot(ray.direction, box.axisY), Vector3.Dot(ray.direction, box.axisZ) };
        Span<float> half = stackalloc float[] { box.half.X, box.half.Y, box.half.Z };
        // Starting at 0 makes an origin inside the box report 0 and rejects a box behind the ray,
        // whose exit is negative.
        float tMin = 0f, tMax = float.MaxValue;
        for (int i = 0; i < 3; i++)
        {
            // A ray parallel to this slab never crosses its faces: it misses if it starts outside,
            // otherwise the slab sets no limit.
            if (MathF.Abs(dir[i]) < 1e-9f)
            {
                if (origin[i] < -half[i] || origin[i] > half[i]) { distance = 0f; return false; }
                continue;
            }
            // With half 1, origin -5 and direction 1 the slab is entered at 4 and left at 6; a
            // negative direction reverses the two, hence the swap.
            float t1 = (-half[i] - origin[i]) / dir[i];
            float t2 = (half[i] - origin[i]) / dir[i];
            if (t1 > t2) (t1, t2) = (t2, t1);
            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) { distance = 0f; return false; }
        }
        distance = tMin;
        return true;
    }

    /// <summary>Entry distance of a ray into a capsule (a sphere when the segment has no length).</summary>
    public static bool RayCapsule(in ShapeData capsule, in Ray ray, out float distance)
    {
        distance = 0f;
        var pa = capsule.a;
        var ba = capsule.b - pa;
        float r = capsule.radius;
        var ro = ray.origin;
        var rd = ray.direction;
        // A start inside or on the surface is a hit at 0, so the code below deals only with
        // outside starts.
        if ((ClosestOnSegment(capsule.a, capsule.b, ro) - ro).LengthSquared() <= r * r) return true;
        float baba = ba.LengthSquared();
        var oa = ro - pa;
        float best = float.MaxValue;
        if (baba > 1e-12f)
        {
            float bard = Vector3.Dot(ba, rd), baoa = Vector3.Dot(ba, oa);
            float rdoa = Vector3.Dot(rd, oa), oaoa = oa.LengthSquared();
            // Holds for a unit direction only. It falls to zero when the ray runs along the axis,
            // and then just the end spheres can be hit.
            float a = baba - bard * bard;
            float b = baba * rdoa - baoa * bard;
            float c = baba * oaoa - baoa * baoa - r * r * baba;
            float h = b * b - a * c;
            if (a > 1e-12f && h >= 0f)
            {
                float t = (-b - MathF.Sqrt(h)) / a;
                // Position along the axis times its squared length, so 0..baba lies between the
                // ends; beyond that the infinite cylinder was hit, not the capsule.
                float y = baoa + t * bard;
                if (t >= 0f && y > 0f && y < baba) best = t;
            }
        }
        if (RaySphere(pa, r, ro, rd, out float t0)) best = MathF.Min(best, t0);
        if (RaySphere(capsule.b, r, ro, rd, out float t1)) best = MathF.Min(best, t1);
        if (best == float.MaxValue) return false;
        distance = best;
        return true;
    }

    /// <summary>
    /// Takes the nearer root only, with a unit direction: centre 5 ahead and radius 1 give b = -5,
    /// c = 24, h = 1 and t = 4. A negative root is a miss, so a start inside the sphere is not
    /// reported here.
    /// </summary>
    private static bool RaySphere(Vector3 centre, float r, Vector3 ro, Vector3 rd, out float t)
    {
        var oc = ro - centre;
        float b = Vector3.Dot(oc, rd);
        float c = oc.LengthSquared() - r * r;
        float h = b * b - c;
        t = 0f;
        if (h < 0f) return false;
        t = -b - MathF.Sqrt(h);
        return t >= 0f;
    }
}
