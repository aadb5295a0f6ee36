/*
 * Stateless helpers over System.Numerics vectors: stepping or blending towards a target, replacing
 * one component in a copy, and normalising with a fallback for tiny lengths.
 */
using System.Numerics;

namespace Quorvane.Engine.Core;

public static class VectorExt
{
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        var delta = target - current;
        float distance = delta.Length();
        // Returning the target itself prevents overshoot; the zero test matters when maxDelta is
        // negative, where the division below would give NaN.
        if (distance <= maxDelta || distance == 0f) return target;
        return current + delta / distance * maxDelta;
    }

    public static Vector3 LerpClamped(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Mathf.Clamp01(t));

    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);
    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);
    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);

    public static Vector3 SafeNormalize(this Vector3 v)
    {
        float length = v.Length();
        // Lengths up to 1e-6 give zero, so the result is not always a unit vector.
        return length > 1e-6f ? v / length : Vector3.Zero;
    }
}
