namespace Quorvane;

/// <summary>An ad-hoc easing from a curve; its time span is mapped onto progress 0..1.</summary>
public sealed class AnimationCurveEasingFunction : Ease.IEasingFunction
{
    private readonly AnimationCurve easingCurve;
    private readonly float totalEasingTime;

    public AnimationCurveEasingFunction(AnimationCurve? easingCurve)
        => this.easingCurve = CurveSpan.Usable(easingCurve, "curve", out totalEasingTime);

    public float Interpolate(float p) => easingCurve.Evaluate(totalEasingTime * p);
}
