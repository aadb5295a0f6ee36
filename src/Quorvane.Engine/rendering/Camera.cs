using System.Numerics;

namespace Quorvane.Engine.Rendering;

/// <summary>A camera looking along its transform's +z: perspective, or orthographic with a fixed view height.</summary>
public sealed class Camera : Behaviour
{
    private static readonly List<Camera> All = new();

    static Camera() => EngineServices.OnReset(All.Clear);

    public float fieldOfView { get; set; } = 60f;

    /// <summary>Whether the view is a box rather than a pyramid: things keep their size at any distance.</summary>
    public bool orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float orthographicSize { get; set; } = 5f;
    public float nearClipPlane { get; set; } = 0.3f;
    public float farClipPlane { get; set; } = 400f;
    public Color backgroundColor { get; set; } = new(0.5f, 0.75f, 1f);
    public int depth { get; set; }

    /// <summary>The enabled camera with the highest depth; the one the back end draws through.</summary>
    public static Camera? main
    {
        get
        {
            Camera? best = null;
            foreach (var c in All)
                if (c.isActiveAndEnabled && (best is null || c.depth > best.depth)) best = c;
            return best;
        }
    }

    protected override void OnEnable() => All.Add(this);
    protected override void OnDisable() => All.Remove(this);

    public float aspect => Screen.width / (float)Screen.height;

    /// <summary>View matrix in the engine's left-handed convention (camera looks along +z).</summary>
    public Matrix4x4 worldToCameraMatrix
    {
        get
        {
            var pose = Matrix4x4.CreateFromQuaternion(transform.rotation) * Matrix4x4.CreateTranslation(transform.position);
            return Matrix4x4.Invert(pose, out var view) ? view : Matrix4x4.Identity;
        }
    }

    /// <summary>Projects a world point to screen pixels (origin bottom-left); z is the distance along the view.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = Vector3.Transform(world, worldToCameraMatrix);
        if (orthographic)
        {
            float half = MathF.Max(1e-6f, orthographicSize);
            return new Vector3((v.X / (half * aspect) + 1f) / 2f * Screen.width, (v.Y / half + 1f) / 2f * Screen.height, v.Z);
        }
        if (MathF.Abs(v.Z) < 1e-6f) v.Z = 1e-6f;
        float f = 1f / MathF.Tan(fieldOfView * Mathf.Deg2Rad / 2f);
        float ndcX = v.X * f / aspect / v.Z;
        float ndcY = v.Y * f / v.Z;
        return new Vector3((ndcX + 1f) / 2f * Screen.width, (ndcY + 1f) / 2f * Screen.height, v.Z);
    }

    /// <summary>A ray from the camera through a screen pixel (origin bottom-left).</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        if (orthographic)
        {
            float sx = (screen.X / Screen.width * 2f - 1f) * orthographicSize * aspect;
            float sy = (screen.Y / Screen.height * 2f - 1f) * orthographicSize;
            return new Ray(transform.position + transform.TransformDirection(new Vector3(sx, sy, 0f)), transform.forward);
        }
        float f = MathF.Tan(fieldOfView * Mathf.Deg2Rad / 2f);
        float x = (screen.X / Screen.width * 2f - 1f) * f * aspect;
        float y = (screen.Y / Screen.height * 2f - 1f) * f;
        var dir = Vector3.Normalize(transform.TransformDirection(new Vector3(x, y, 1f)));
        return new Ray(transform.position, dir);
    }
}
