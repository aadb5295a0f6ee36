namespace Quorvane;

/// <summary>
/// A streak behind a bullet that grows to its length as the bullet leaves the muzzle. Its bullet grows
/// it as it flies, so the thousands in the air cost the frame nothing once grown.
/// </summary>
public sealed class BulletTrail : Behaviour
{
    public float length = 0.9f;
    public float width = 0.06f;

    private float grown;

    public void Clear()
    {
        grown = 0f;
        Apply();
    }

    /// <summary>One step of growth; false once the streak has its full length.</summary>
    public bool Grow(float dt)
    {
        if (grown >= length) return false;
        grown = MathF.Min(length, grown + length * 8f * dt);
        Apply();
        return grown < length;
    }

    private void Apply()
    {
        transform.localScale = new Vector3(width, width, MathF.Max(grown, 0.001f));
        transform.localPosition = new Vector3(0f, 0f, -grown * 0.5f);
    }
}
