namespace Quorvane;

/// <summary>Turns its object at a steady rate, in degrees a second about each local axis.</summary>
public sealed class TransformRotation : Behaviour
{
    public Vector3 degreesPerSecond = new(0f, 90f, 0f);

    protected override void Update() => transform.Rotate(degreesPerSecond * Time.deltaTime);
}
