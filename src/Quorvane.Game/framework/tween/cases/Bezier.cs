namespace Quorvane;

/// <summary>Cubic Bezier points for the arc motions.</summary>
internal static class Bezier
{
    public static Vector3 Point(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float u = 1f - t;
        return u * u * u * p0 + 3f * u * u * t * p1 + 3f * u * t * t * p2 + t * t * t * p3;
    }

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
}
