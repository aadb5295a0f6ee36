namespace Quorvane;

/// <summary>Moves and sizes UI rectangles. Each start value is read when the tween is created.</summary>
public static class RectTransformTweenCases
{
    public sealed class AnchoredPosition : ComponentTweenCase<RectTransform, Vector3>
    {
        public AnchoredPosition(RectTransform tweenObject, Vector3 resultValue) : base(tweenObject, resultValue) => startValue = tweenObject.anchoredPosition3D;
        public override void Invoke(float deltaTime) => tweenObject.anchoredPosition3D = startValue + (resultValue - startValue) * Eased;
        public override void DefaultComplete() => tweenObject.anchoredPosition3D = resultValue;
    }

    public sealed class Size : ComponentTweenCase<RectTransform, Vector2>
    {
        public Size(RectTransform tweenObject, Vector2 resultValue) : base(tweenObject, resultValue) => startValue = tweenObject.sizeDelta;
        public override void Invoke(float deltaTime) => tweenObject.sizeDelta = startValue + (resultValue - startValue) * Eased;
        public override void DefaultComplete() => tweenObject.sizeDelta = resultValue;
    }

    public static TweenCase DOAnchoredPosition(this RectTransform tweenObject, Vector3 resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new AnchoredPosition(tweenObject, resultValue), time, delay, unscaledTime, updateMethod);

    /// <summary>Keeps the rectangle's z where it is.</summary>
    public static TweenCase DOAnchoredPosition(this RectTransform tweenObject, Vector2 resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => tweenObject.DOAnchoredPosition(new Vector3(resultValue, tweenObject.anchoredPosition3D.Z), time, delay, unscaledTime, updateMethod);

    public static TweenCase DOAnchoredPosition(this Graphic tweenObject, Vector3 resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => tweenObject.rectTransform.DOAnchoredPosition(resultValue, time, delay, unscaledTime, updateMethod);

    public static TweenCase DOAnchoredPosition(this Graphic tweenObject, Vector2 resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => tweenObject.rectTransform.DOAnchoredPosition(resultValue, time, delay, unscaledTime, updateMethod);

    /// <summary>Tweens the size delta; the z of the argument is ignored.</summary>
    public static TweenCase DOSize(this RectTransform tweenObject, Vector3 resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new Size(tweenObject, new Vector2(resultValue.X, resultValue.Y)), time, delay, unscaledTime, updateMethod);

    public static TweenCase DOSize(this Graphic tweenObject, Vector3 resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => tweenObject.rectTransform.DOSize(resultValue, time, delay, unscaledTime, updateMethod);

    /// <summary>Tweens the size delta to its current value times a factor.</summary>
    public static TweenCase DOSizeScale(this RectTransform tweenObject, float scale, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new Size(tweenObject, tweenObject.sizeDelta * scale), time, delay, unscaledTime, updateMethod);
}
