using System.Numerics;

namespace Quorvane.Engine.Collision;

/// <summary>
/// A trigger volume on a scene object. Shapes derive from it; the physics module pairs them every
/// fixed step on the layers its collision matrix allows.
/// </summary>
public abstract class Collider : RegisteredComponent
{
    /// <summary>The physics step that last gathered this collider, and its slot in that step.</summary>
    internal int gatherStamp = int.MinValue;
    internal int gatherSlot;

    /// <summary>The physics step that last found this collider in a pair.</summary>
    internal int pairStamp = int.MinValue;

    /// <summary>Cleared whenever it stops taking part and set when it may take part again: steps skip it while clear.</summary>
    internal bool mayBeLive;

    public bool isTrigger { get; set; } = true;

    /// <summary>The shape's centre in the object's local space.</summary>
    public Vector3 center { get; set; }

    /// <summary>The layer of the collider's object; the collision matrix pairs layers.</summary>
    public int layer => gameObject.layer;

    /// <summary>True when the collider takes part in trigger pairing this step.</summary>
    public bool isLive => takesPart;

    /// <summary>The world-space box around the shape.</summary>
    public Bounds bounds => WorldShape().Bounds();

    /// <summary>The point of the shape nearest to a world point (the point itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 point) => WorldShape().Closest(point);

    /// <summary>The shape in world space as it stands now.</summary>
    internal abstract ShapeData WorldShape();

    private protected override void Switched(bool tookPart)
    {
        if (!enabled) Physics.Forget(this);
        else if (isLive) Physics.Enter(this);
        OnSwitched();
    }

    protected virtual void OnSwitched() { }

    internal override void RunAwake()
    {
        base.RunAwake();
        Physics.Add(this);
    }

    internal override void RunEnable() => Physics.Enter(this);

    internal override void RunDisable() => Physics.Forget(this);

    internal override void RunDestroy() => Physics.Remove(this);

    /// <summary>World-space scale of the object, used to size spheres and capsules by their largest axis.</summary>
    protected float MaxScale()
    {
        var s = transform.lossyScale;
        return MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
    }
}
