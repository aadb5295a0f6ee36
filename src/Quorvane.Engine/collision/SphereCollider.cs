namespace Quorvane.Engine.Collision;

/// <summary>A sphere trigger; its radius grows with the largest axis of the object's scale.</summary>
public sealed class SphereCollider : Collider
{
    public float radius { get; set; } = 0.5f;

    internal override ShapeData WorldShape()
    {
        var c = transform.TransformPoint(center);
        return ShapeData.Segment(c, c, radius * MaxScale());
    }
}
