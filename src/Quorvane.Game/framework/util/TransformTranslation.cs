namespace Quorvane;

/// <summary>Moves its object at a steady velocity, in units a second.</summary>
public sealed class TransformTranslation : Behaviour
{
    public Vector3 velocity = Vector3.UnitZ;
    public bool worldSpace = true;

    protected override void Update() => transform.Translate(velocity * Time.deltaTime, worldSpace);
}
