using System.Numerics;

namespace Quorvane.Engine.Particles;

/// <summary>One particle's state; kept in a flat array so the step touches no heap.</summary>
internal struct LiveParticle
{
    public Vector3 position;
    public Vector3 velocity;
    public Vector3 axis;
    public float age;
    public float lifetime;
    public float startSize;
    public float size;
    public float rotation;
    public float spin;
    public Color startColor;
    public Color color;
}
