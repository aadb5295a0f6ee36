namespace Quorvane;

/// <summary>A named easing curve from content; its time span is mapped onto progress 0..1.</summary>
public sealed class CustomEasingFunction : Ease.IEasingFunction
{
    public string name = "";
    public AnimationCurve easingCurve = new();

    private float totalEasingTime;

    public CustomEasingFunction() { }

    public CustomEasingFunction(string name, AnimationCurve easingCurve)
    {
        this.name = name;
        this.easingCurve = easingCurve;
        Init();
    }

    public string Name => name;

    /// <summary>Reads the curve's span. A curve without keys can't ease: the default curve stands in.</summary>
    public void Init()
    {
        easingCurve = CurveSpan.Usable(easingCurve, name, out totalEasingTime);
    }

    public float Interpolate(float p) => easingCurve.Evaluate(totalEasingTime * p);
}
