namespace Quorvane;

public static class Bezier
{
    public static Vector3 EvaluateQuadratic(Vector3 a, Vector3 b, Vector3 c, float t)
    {
        var p0 = Vector3.Lerp(a, b, t);
        var p1 = Vector3.Lerp(b, c, t);
        return Vector3.Lerp(p0, p1, t);
    }

    public static Vector3 EvaluateCubic(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        float u = 1f - t;
        return u * u * u * a + 3f * u * u * t * b + 3f * u * t * t * c + t * t * t * d;
    }

    /// <summary>The cubic point of the arc motions; the same curve as <see cref="EvaluateCubic"/>.</summary>
    public static Vector3 Point(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) => EvaluateCubic(p0, p1, p2, p3, t);

    /// <summary>The cubic controls that trace the same arc as one quadratic control.</summary>
    public static void Elevate(Vector3 start, Vector3 control, Vector3 end, out Vector3 first, out Vector3 second)
    {
        first = start + (control - start) * (2f / 3f);
        second = end + (control - end) * (2f / 3f);
    }

    /// <summary>The midpoint moved by offsets along world up, the level direction to the end, and its right.</summary>
    public static Vector3 ControlPoint(Vector3 start, Vector3 end, float upOffset, float rightOffset, float forwardOffset)
    {
        var flat = new Vector3(end.X - start.X, 0f, end.Z - start.Z);
        var forward = flat.LengthSquared() > 1e-12f ? Vector3.Normalize(flat) : Vector3.UnitZ;
        var right = Vector3.Cross(Vector3.UnitY, forward);
        return (start + end) * 0.5f + Vector3.UnitY * upOffset + right * rightOffset + forward * forwardOffset;
    }

    /// <summary>The length of the curve measured along <paramref name="segments"/> straight pieces.</summary>
    public static float AproximateLength(Vector3 a, Vector3 b, Vector3 c, int segments = 20)
        => Measure(segments, t => EvaluateQuadratic(a, b, c, t));

    public static float AproximateLength(Vector3 a, Vector3 b, Vector3 c, Vector3 d, int segments = 20)
        => Measure(segments, t => EvaluateCubic(a, b, c, d, t));

    private static float Measure(int segments, Func<float, Vector3> curve)
    {
        segments = Math.Max(1, segments);
        float length = 0f;
        var previous = curve(0f);
        for (int i = 1; i <= segments; i++)
        {
            var next = curve(i / (float)segments);
            length += Vector3.Distance(previous, next);
            previous = next;
        }
        return length;
    }
}
