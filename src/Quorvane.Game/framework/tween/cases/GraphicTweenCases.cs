/*
 * Animates a graphic's whole colour or its alpha alone, from the value read at creation. The two
 * kinds differ in what they write: the colour kind replaces all four channels, while the fade
 * re-reads the current colour and changes only alpha. Run together on one graphic, they therefore
 * both write alpha, and the later write in a step wins.
 */
namespace Quorvane;

/// <summary>Tweens the colour of UI graphics, or only its alpha.</summary>
public static class GraphicTweenCases
{
    public sealed class GraphicColor : ComponentTweenCase<Graphic, Color>
    {
        public GraphicColor(Graphic tweenObject, Color resultValue) : base(tweenObject, resultValue) => startValue = tweenObject.color;
        /// <summary>
        /// Unclamped, so an easing that goes beyond 1 can overshoot the result colour before
        /// completion sets it exactly.
        /// </summary>
        public override void Invoke(float deltaTime) => tweenObject.color = Color.LerpUnclamped(startValue, resultValue, Eased);
        public override void DefaultComplete() => tweenObject.color = resultValue;
    }

    public sealed class GraphicFade : ComponentTweenCase<Graphic, float>
    {
        public GraphicFade(Graphic tweenObject, float resultValue) : base(tweenObject, resultValue) => startValue = tweenObject.color.a;
        /// <summary>
        /// Taking the graphic's present colour keeps red, green and blue changes made elsewhere
        /// during the fade. From alpha 1 to 0, an eased progress of 0.25 writes 0.75.
        /// </summary>
        public override void Invoke(float deltaTime) => tweenObject.color = tweenObject.color.WithAlpha(Lerp(startValue, resultValue, Eased));
        public override void DefaultComplete() => tweenObject.color = tweenObject.color.WithAlpha(resultValue);
    }

    public static TweenCase DOColor(this Graphic tweenObject, Color resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new GraphicColor(tweenObject, resultValue), time, delay, unscaledTime, updateMethod);

    public static TweenCase DOFade(this Graphic tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new GraphicFade(tweenObject, resultValue), time, delay, unscaledTime, updateMethod);
}
