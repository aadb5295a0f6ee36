namespace Quorvane;

/// <summary>
/// The fall of one drop style: the curves of its sideways and its vertical move over the fall time,
/// the height it starts at above the thrower, and how far from the thrower it lands.
/// </summary>
public sealed class DropAnimation
{
    public DropFallingStyle fallStyle;
    public AnimationCurve fallAnimationCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public AnimationCurve fallYAnimationCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    [ContentRange(0.05, 10)] public float fallTime = 0.6f;
    [ContentRange(-10, 10)] public float offsetY = 1f;
    [ContentRange(0, 20)] public float radius = 1.5f;

    public DropFallingStyle FallStyle => fallStyle;
    public AnimationCurve FallAnimationCurve => fallAnimationCurve;
    public AnimationCurve FallYAnimationCurve => fallYAnimationCurve;
    public float FallTime => fallTime;
    public float OffsetY => offsetY;
    public float Radius => radius;
}
