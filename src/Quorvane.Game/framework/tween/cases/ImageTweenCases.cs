/*
 * Moves an image's fill amount from its value at creation to the requested one, through the shared
 * start step and the component base, which ends the tween once the image or its object is gone.
 */
namespace Quorvane;

/// <summary>Tweens how much of a filled image shows.</summary>
public static class ImageTweenCases
{
    public sealed class FillAmount : ComponentTweenCase<Image, float>
    {
        public FillAmount(Image tweenObject, float resultValue) : base(tweenObject, resultValue) => startValue = tweenObject.fillAmount;
        /// <summary>
        /// From 0.2 to 1, an eased progress of 0.5 writes 0.6; the blend itself does not clamp an
        /// overshooting easing.
        /// </summary>
        public override void Invoke(float deltaTime) => tweenObject.fillAmount = Lerp(startValue, resultValue, Eased);
        public override void DefaultComplete() => tweenObject.fillAmount = resultValue;
    }

    public static TweenCase DOFillAmount(this Image tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new FillAmount(tweenObject, resultValue), time, delay, unscaledTime, updateMethod);
}
