/*
 * Animates the font size of three kinds of text, and the alpha and colour of a TextLabel. The
 * DOFontSize overloads are chosen by the declared type of the receiver, so text held as an
 * IStyledText gets the smooth case whatever object is behind it. Each overload builds its case,
 * whose constructor reads the start value, and passes it to TweenStart.Run. The Text and TextLabel
 * cases rest on ComponentTweenCase, while the interface case has to set its parent object and
 * check validity itself.
 */
namespace Quorvane;

/// <summary>
/// Tweens text: the size of UI text in whole steps, as its font sizes are whole numbers; the size of a
/// world text label or any styled text smoothly; a world label's alpha and colour.
/// </summary>
public static class TextTweenCases
{
    public sealed class TextFontSize : ComponentTweenCase<Text, int>
    {
        /// <summary>
        /// The start is rounded to a whole number, so a size of 18.6 begins the tween at 19.
        /// </summary>
        public TextFontSize(Text tweenObject, int resultValue) : base(tweenObject, resultValue) => startValue = (int)MathF.Round(tweenObject.fontSize);
        /// <summary>
        /// From 20 to 30, an eased value of 0.26 gives 22.6, which is written as 23. The rounding
        /// applies only to the written size, since each step computes afresh from the start, so no
        /// rounding error builds up.
        /// </summary>
        public override void Invoke(float deltaTime) => tweenObject.fontSize = MathF.Round(Lerp(startValue, resultValue, Eased));
        public override void DefaultComplete() => tweenObject.fontSize = resultValue;
    }

    /// <summary>A label's letter height is in world units, where whole steps would jump, so it moves smoothly.</summary>
    public sealed class TextLabelFontSize : ComponentTweenCase<TextLabel, float>
    {
        public TextLabelFontSize(TextLabel tweenObject, float resultValue) : base(tweenObject, resultValue) => startValue = tweenObject.fontSize;
        public override void Invoke(float deltaTime) => tweenObject.fontSize = Lerp(startValue, resultValue, Eased);
        public override void DefaultComplete() => tweenObject.fontSize = resultValue;
    }

    /// <summary>Any styled text, on a canvas or in the world, resized smoothly.</summary>
    public sealed class StyledTextFontSize : TweenCaseFunction<IStyledText, float>
    {
        /// <summary>
        /// An interface value need not be a component, so the object to bind to is taken from its
        /// gameObject property.
        /// </summary>
        public StyledTextFontSize(IStyledText tweenObject, float resultValue) : base(tweenObject, resultValue)
        {
            parentObject = tweenObject.gameObject;
            startValue = tweenObject.fontSize;
        }

        /// <summary>
        /// Both checks are needed: a component can be destroyed while its game object lives on, and
        /// the text must not be written to after that. A text that is not a component depends on
        /// the game object alone.
        /// </summary>
        public override bool Validate() => EngineObject.Exists(parentObject) && (tweenObject is not Component c || EngineObject.Exists(c));
        /// <summary>
        /// Not rounded or clamped: from 2 to 3, a progress of 0.5 gives 2.5 and an overshoot to 1.1
        /// gives 3.1.
        /// </summary>
        public override void Invoke(float deltaTime) => tweenObject.fontSize = startValue + (resultValue - startValue) * Interpolate(state);
        public override void DefaultComplete() => tweenObject.fontSize = resultValue;
    }

    /// <summary>
    /// Goes through the label's alpha property and leaves its color property unwritten.
    /// </summary>
    public sealed class TextLabelFade : ComponentTweenCase<TextLabel, float>
    {
        public TextLabelFade(TextLabel tweenObject, float resultValue) : base(tweenObject, resultValue) => startValue = tweenObject.alpha;
        public override void Invoke(float deltaTime) => tweenObject.alpha = Lerp(startValue, resultValue, Eased);
        public override void DefaultComplete() => tweenObject.alpha = resultValue;
    }

    /// <summary>
    /// The result's alpha takes part in the blend, so give it the label's current alpha if only the
    /// hue should change.
    /// </summary>
    public sealed class TextLabelColor : ComponentTweenCase<TextLabel, Color>
    {
        public TextLabelColor(TextLabel tweenObject, Color resultValue) : base(tweenObject, resultValue) => startValue = tweenObject.color;
        public override void Invoke(float deltaTime) => tweenObject.color = Color.LerpUnclamped(startValue, resultValue, Eased);
        public override void DefaultComplete() => tweenObject.color = resultValue;
    }

    public static TweenCase DOFontSize(this Text tweenObject, int resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new TextFontSize(tweenObject, resultValue), time, delay, unscaledTime, updateMethod);

    public static TweenCase DOFontSize(this TextLabel tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new TextLabelFontSize(tweenObject, resultValue), time, delay, unscaledTime, updateMethod);

    public static TweenCase DOFontSize(this IStyledText tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new StyledTextFontSize(tweenObject, resultValue), time, delay, unscaledTime, updateMethod);

    public static TweenCase DOFade(this TextLabel tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new TextLabelFade(tweenObject, resultValue), time, delay, unscaledTime, updateMethod);

    public static TweenCase DOColor(this TextLabel tweenObject, Color resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new TextLabelColor(tweenObject, resultValue), time, delay, unscaledTime, updateMethod);
}
