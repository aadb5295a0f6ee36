namespace Quorvane;

/// <summary>A streak behind a bullet that grows to its length as the bullet leaves the muzzle.</summary>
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

    protected override void Update()
    {
        if (grown >= length) return;
        grown = MathF.Min(length, grown + length * 8f * Time.deltaTime);
        Apply();
    }

    private void Apply()
    {
        transform.localScale = new Vector3(width, width, MathF.Max(grown, 0.001f));
        transform.localPosition = new Vector3(0f, 0f, -grown * 0.5f);
    }
}
