/*
 * Animates one material property, addressed by name, from the value it holds when the tween is
 * created. The factories build a colour or float kind and start it through TweenStart; the shared
 * base keeps the property name and decides validity. Steps write straight to the given material,
 * so the last values stay on it after the tween ends or is killed.
 */
namespace Quorvane;

/// <summary>Tweens a named colour or float property of a material (shared by every renderer that holds it).</summary>
public static class MaterialTweenCases
{
    public static TweenCase DOColor(this Material tweenObject, string colorProperty, Color resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new MaterialColor(tweenObject, colorProperty, resultValue), time, delay, unscaledTime, updateMethod);

    public static TweenCase DoFloat(this Material tweenObject, string floatProperty, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new MaterialFloat(tweenObject, floatProperty, resultValue), time, delay, unscaledTime, updateMethod);

    /// <summary>Base of the material kinds: one named property of a material, which lives as long as it is held.</summary>
    public abstract class MaterialPropertyTweenCase<TValue>(Material tweenObject, string property, TValue resultValue)
        : TweenCaseFunction<Material, TValue>(tweenObject, resultValue)
    {
        protected readonly string property = property;

        /// <summary>
        /// Only a null reference ends the tween here. No parent object is recorded, so destroying
        /// an object that uses the material does not stop it; kill the tween if it should end with
        /// that object.
        /// </summary>
        public override bool Validate() => tweenObject is not null;
    }

    public sealed class MaterialColor : MaterialPropertyTweenCase<Color>
    {
        /// <summary>
        /// The start colour is read before any delay runs, so a colour set during the delay is
        /// replaced at the first step.
        /// </summary>
        public MaterialColor(Material tweenObject, string property, Color resultValue) : base(tweenObject, property, resultValue)
            => startValue = tweenObject.GetColor(property);

        /// <summary>
        /// Blends alpha along with the other channels, without clamping the eased progress.
        /// </summary>
        public override void Invoke(float deltaTime) => tweenObject.SetColor(property, Color.LerpUnclamped(startValue, resultValue, Interpolate(state)));
        public override void DefaultComplete() => tweenObject.SetColor(property, resultValue);
    }

    public sealed class MaterialFloat : MaterialPropertyTweenCase<float>
    {
        public MaterialFloat(Material tweenObject, string property, float resultValue) : base(tweenObject, property, resultValue)
            => startValue = tweenObject.GetFloat(property);

        /// <summary>
        /// From 2 to 6, an eased progress of 0.5 writes 4; an easing that returns 1.1 writes 6.4
        /// until completion restores exactly 6.
        /// </summary>
        public override void Invoke(float deltaTime) => tweenObject.SetFloat(property, startValue + (resultValue - startValue) * Interpolate(state));
        public override void DefaultComplete() => tweenObject.SetFloat(property, resultValue);
    }
}
