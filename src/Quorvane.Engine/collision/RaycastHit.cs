using System.Numerics;

namespace Quorvane.Engine.Collision;

/// <summary>What a ray cast found: the collider, the point on its surface and the distance along the ray.</summary>
public struct RaycastHit
{
    public Collider collider;
    public Vector3 point;
    public float distance;

    public readonly Transform transform => collider.transform;
}
