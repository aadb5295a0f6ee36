namespace Quorvane;

/// <summary>The factories' shared last step: timing, time mode, holder, start.</summary>
internal static class TweenStart
{
    public static TweenCase Run(TweenCase tween, float time, float delay, bool unscaledTime, UpdateMethod updateMethod)
        => tween.SetDelay(delay).SetDuration(time).SetUnscaledMode(unscaledTime).SetUpdateMethod(updateMethod).StartTween();
}
