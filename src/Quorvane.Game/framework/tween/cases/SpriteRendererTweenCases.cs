/*
 * Animates the tint of a SpriteRenderer through two cases, each started by its extension method
 * with TweenStart.Run. The colour case writes the whole colour from its stored start, while the
 * fade case re-reads the current colour on each step and replaces only the alpha. A fade can thus
 * run while other code changes red, green or blue, but it competes with DOColor for the alpha.
 */
namespace Quorvane;

/// <summary>Tweens a world sprite's tint, or only its alpha.</summary>
public static class SpriteRendererTweenCases
{
    public static TweenCase DOColor(this SpriteRenderer tweenObject, Color resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new SpriteColor(tweenObject, resultValue), time, delay, unscaledTime, updateMethod);

    public static TweenCase DOFade(this SpriteRenderer tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new SpriteFade(tweenObject, resultValue), time, delay, unscaledTime, updateMethod);

    public sealed class SpriteColor : ComponentTweenCase<SpriteRenderer, Color>
    {
        public SpriteColor(SpriteRenderer tweenObject, Color resultValue) : base(tweenObject, resultValue) => startValue = tweenObject.color;
        public override void Invoke(float deltaTime) => tweenObject.color = Color.LerpUnclamped(startValue, resultValue, Eased);
        public override void DefaultComplete() => tweenObject.color = resultValue;
    }

    public sealed class SpriteFade : ComponentTweenCase<SpriteRenderer, float>
    {
        public SpriteFade(SpriteRenderer tweenObject, float resultValue) : base(tweenObject, resultValue) => startValue = tweenObject.color.a;
        /// <summary>
        /// Going from alpha 1 to 0, an eased value of 0.25 writes 0.75 and keeps the colour found
        /// at this step.
        /// </summary>
        public override void Invoke(float deltaTime) => tweenObject.color = tweenObject.color.WithAlpha(Lerp(startValue, resultValue, Eased));
        public override void DefaultComplete() => tweenObject.color = tweenObject.color.WithAlpha(resultValue);
    }
}
