namespace Quorvane;

/// <summary>Tweens the size of UI text in whole steps, as font sizes are whole numbers.</summary>
public static class TextTweenCases
{
    public sealed class TextFontSize : ComponentTweenCase<Text, int>
    {
        public TextFontSize(Text tweenObject, int resultValue) : base(tweenObject, resultValue) => startValue = (int)MathF.Round(tweenObject.fontSize);
        public override void Invoke(float deltaTime) => tweenObject.fontSize = MathF.Round(Lerp(startValue, resultValue, Eased));
        public override void DefaultComplete() => tweenObject.fontSize = resultValue;
    }

    public static TweenCase DOFontSize(this Text tweenObject, int resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new TextFontSize(tweenObject, resultValue), time, delay, unscaledTime, updateMethod);
}
