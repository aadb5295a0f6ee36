namespace Quorvane.Engine.Animation;

/// <summary>One key of an <see cref="AnimationCurve"/>: a value at a time with the slopes on either side.</summary>
public struct Keyframe
{
    [ContentRange(-10000, 10000)] public float time;
    [ContentRange(-1000000, 1000000)] public float value;
    // An infinite slope holds the value until the next key.
    [ContentRange(double.NegativeInfinity, double.PositiveInfinity)] public float inTangent;
    [ContentRange(double.NegativeInfinity, double.PositiveInfinity)] public float outTangent;

    public Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f)
    {
        this.time = time;
        this.value = value;
        this.inTangent = inTangent;
        this.outTangent = outTangent;
    }
}
