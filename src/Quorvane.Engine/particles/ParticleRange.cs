namespace Quorvane.Engine.Particles;

/// <summary>A value drawn between two bounds each time a particle is born.</summary>
public struct ParticleRange
{
    public float min;
    public float max;

    public ParticleRange(float constant) : this(constant, constant) { }

    public ParticleRange(float min, float max)
    {
        this.min = min;
        this.max = max;
    }

    public readonly float Sample(float t) => min + (max - min) * t;

    public static implicit operator ParticleRange(float constant) => new(constant);
}
