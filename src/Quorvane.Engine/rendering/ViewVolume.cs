using System.Numerics;

namespace Quorvane.Engine.Rendering;

/// <summary>
/// Whether a bounding sphere can show through a camera: between its clip planes and inside its four
/// sides. Made once for a camera and a frame, it tests many spheres without working out the view again.
/// </summary>
internal readonly struct ViewVolume
{
    private readonly Matrix4x4 worldToCamera;
    private readonly float near, far, halfWidth, halfHeight, tanX, tanY, slopeX, slopeY;
    private readonly bool orthographic;

    public ViewVolume(Camera camera, in Matrix4x4 worldToCamera)
    {
        this.worldToCamera = worldToCamera;
        near = camera.nearClipPlane;
        far = camera.farClipPlane;
        orthographic = camera.orthographic;
        halfHeight = camera.orthographicSize;
        halfWidth = halfHeight * camera.aspect;
        tanY = MathF.Tan(camera.fieldOfView * Mathf.Deg2Rad / 2f);
        tanX = tanY * camera.aspect;
        slopeX = MathF.Sqrt(1f + tanX * tanX);
        slopeY = MathF.Sqrt(1f + tanY * tanY);
    }

    /// <summary>True when any of the sphere may be seen; <paramref name="depth"/> is its centre's distance along the view.</summary>
    public static bool SphereVisible(Camera camera, in Matrix4x4 worldToCamera, Vector3 centre, float radius, out float depth)
        => new ViewVolume(camera, worldToCamera).Contains(centre, radius, out depth);

    /// <summary>True when any of the sphere may be seen; <paramref name="depth"/> is its centre's distance along the view.</summary>
    public bool Contains(Vector3 centre, float radius, out float depth)
    {
        var v = Vector3.Transform(centre, worldToCamera);
        depth = v.Z;
        if (v.Z + radius < near || v.Z - radius > far) return false;
        if (orthographic) return MathF.Abs(v.X) - radius <= halfWidth && MathF.Abs(v.Y) - radius <= halfHeight;
        // Distance from a side plane through the eye, for a plane whose slope is tan.
        return (MathF.Abs(v.X) - v.Z * tanX) / slopeX <= radius && (MathF.Abs(v.Y) - v.Z * tanY) / slopeY <= radius;
    }
}
