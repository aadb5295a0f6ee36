using System.Numerics;

namespace Quorvane.Engine.Rendering;

/// <summary>Whether a bounding sphere can show through a camera: between its clip planes and inside its four sides.</summary>
internal static class ViewVolume
{
    /// <summary>True when any of the sphere may be seen; <paramref name="depth"/> is its centre's distance along the view.</summary>
    public static bool SphereVisible(Camera camera, in Matrix4x4 worldToCamera, Vector3 centre, float radius, out float depth)
    {
        var v = Vector3.Transform(centre, worldToCamera);
        depth = v.Z;
        if (v.Z + radius < camera.nearClipPlane || v.Z - radius > camera.farClipPlane) return false;
        if (camera.orthographic)
        {
            float half = camera.orthographicSize;
            return MathF.Abs(v.X) - radius <= half * camera.aspect && MathF.Abs(v.Y) - radius <= half;
        }
        float tanY = MathF.Tan(camera.fieldOfView * Mathf.Deg2Rad / 2f);
        float tanX = tanY * camera.aspect;
        // Distance from a side plane through the eye, for a plane whose slope is tan.
        return Outside(MathF.Abs(v.X), v.Z, tanX) <= radius && Outside(MathF.Abs(v.Y), v.Z, tanY) <= radius;
    }

    private static float Outside(float across, float along, float tan) => (across - along * tan) / MathF.Sqrt(1f + tan * tan);
}
