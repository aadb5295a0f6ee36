namespace Quorvane;

/// <summary>The time of an easing curve's last key, with the default curve for one that has none.</summary>
internal static class CurveSpan
{
    public static AnimationCurve Usable(AnimationCurve? curve, string name, out float totalTime)
    {
        if (curve is null || curve.length == 0)
        {
            Log.Error("[Tween]: Easing " + name + " has a curve without keys; the default curve is used.");
            curve = Ease.CreateDefaultCurve();
        }
        totalTime = curve[curve.length - 1].time;
        return curve;
    }
}
