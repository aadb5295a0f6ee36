/*
 * Tweens the alpha of a CanvasGroup and the preferred height of a LayoutElement. The extension
 * methods build a case, whose constructor reads the current value as the start, and pass it to
 * TweenStart.Run; Invoke then blends from start to result by Eased, and DefaultComplete writes the
 * exact result.
 */
namespace Quorvane;

/// <summary>Fades canvas groups and tweens layout sizes.</summary>
public static class UITweenCases
{
    public sealed class CanvasGroupFade : ComponentTweenCase<CanvasGroup, float>
    {
        public CanvasGroupFade(CanvasGroup tweenObject, float resultValue) : base(tweenObject, resultValue) => startValue = tweenObject.alpha;
        public override void Invoke(float deltaTime) => tweenObject.alpha = Lerp(startValue, resultValue, Eased);
        public override void DefaultComplete() => tweenObject.alpha = resultValue;
    }

    public sealed class PreferredHeight : ComponentTweenCase<LayoutElement, float>
    {
        /// <summary>
        /// Read at construction, before any delay, so a height set by other code during the delay
        /// is overwritten by the first step.
        /// </summary>
        public PreferredHeight(LayoutElement tweenObject, float resultValue) : base(tweenObject, resultValue) => startValue = tweenObject.preferredHeight;
        public override void Invoke(float deltaTime) => tweenObject.preferredHeight = Lerp(startValue, resultValue, Eased);
        public override void DefaultComplete() => tweenObject.preferredHeight = resultValue;
    }

    public static TweenCase DOFade(this CanvasGroup tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new CanvasGroupFade(tweenObject, resultValue), time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The result is in the units of preferredHeight and isn't clamped here.
    /// </summary>
    public static TweenCase DOPreferredHeight(this LayoutElement tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new PreferredHeight(tweenObject, resultValue), time, delay, unscaledTime, updateMethod);
}
