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
        var p0 = EvaluateQuadratic(a, b, c, t);
        var p1 = EvaluateQuadratic(b, c, d, t);
        return Vector3.Lerp(p0, p1, t);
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
