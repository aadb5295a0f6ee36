namespace Quorvane;

/// <summary>Swings its object to and fro along an axis around where it started.</summary>
public sealed class Oscillator : Behaviour
{
    public Vector3 axis = Vector3.UnitY;
    public float amplitude = 0.5f;
    public float frequency = 1f;

    private Vector3 origin;
    private float phase;

    protected override void Start() => origin = transform.localPosition;

    protected override void Update()
    {
        phase += Time.deltaTime * frequency * MathF.PI * 2f;
        transform.localPosition = origin + axis * (MathF.Sin(phase) * amplitude);
    }
}
