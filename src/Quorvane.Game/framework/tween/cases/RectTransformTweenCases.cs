/*
 * Animates a UI rectangle's anchored position or size delta from its present value to a result.
 * Each extension method on a RectTransform builds a nested case and hands it to TweenStart.Run;
 * those on a Graphic forward to the same method on its rectTransform. The constructors read the
 * start, so a delay does not postpone that reading, and movement during the delay is overwritten
 * by the first step. Invoke computes from the stored start, not from the last written value, and
 * DefaultComplete writes the result itself. Two tweens of the same property on one rectangle
 * therefore overwrite each other instead of adding up.
 */
namespace Quorvane;

/// <summary>Moves and sizes UI rectangles. Each start value is read when the tween is created.</summary>
public static class RectTransformTweenCases
{
    /// <summary>
    /// Blends all three coordinates, z included. To hold z, the result must carry the current z,
    /// which the Vector2 overload of DOAnchoredPosition puts in.
    /// </summary>
    public sealed class AnchoredPosition : ComponentTweenCase<RectTransform, Vector3>
    {
        public AnchoredPosition(RectTransform tweenObject, Vector3 resultValue) : base(tweenObject, resultValue) => startValue = tweenObject.anchoredPosition3D;
        /// <summary>
        /// With x going from 100 to 300, an eased value of 0.25 gives 150. The blend has no clamp
        /// of its own, so an eased value of 1.1 gives 320, past the result.
        /// </summary>
        public override void Invoke(float deltaTime) => tweenObject.anchoredPosition3D = startValue + (resultValue - startValue) * Eased;
        public override void DefaultComplete() => tweenObject.anchoredPosition3D = resultValue;
    }

    /// <summary>
    /// Works on sizeDelta, for DOSize and DOSizeScale alike. DOSizeScale multiplies the delta found
    /// at the call: (200, 80) with a factor of 1.5 gives a result of (300, 120).
    /// </summary>
    public sealed class Size : ComponentTweenCase<RectTransform, Vector2>
    {
        public Size(RectTransform tweenObject, Vector2 resultValue) : base(tweenObject, resultValue) => startValue = tweenObject.sizeDelta;
        public override void Invoke(float deltaTime) => tweenObject.sizeDelta = startValue + (resultValue - startValue) * Eased;
        public override void DefaultComplete() => tweenObject.sizeDelta = resultValue;
    }

    /// <summary>Travels to the target while the curve, read over eased progress 0..1, lifts it; lands on the target exactly.</summary>
    public sealed class AnchoredPositionWithVerticalOffset : ComponentTweenCase<RectTransform, Vector2>
    {
        /// <summary>
        /// Must not be null, since Invoke calls it on each step;
        /// DOAnchoredPositionWithVerticalOffset puts an empty curve in place of a null one.
        /// </summary>
        private readonly AnimationCurve verticalOffset;

        public AnchoredPositionWithVerticalOffset(RectTransform tweenObject, Vector2 resultValue, AnimationCurve verticalOffset) : base(tweenObject, resultValue)
        {
            this.verticalOffset = verticalOffset;
            startValue = tweenObject.anchoredPosition;
        }

        public override void Invoke(float deltaTime)
        {
            float p = Eased;
            // The curve's value is added to y on top of the straight path. From (0, 0) to (100,
            // 40) at p = 0.5, with a curve value of 30 there, the rectangle is at (50, 20 + 30) =
            // (50, 50).
            tweenObject.anchoredPosition = startValue + (resultValue - startValue) * p + new Vector2(0f, verticalOffset.Evaluate(p));
        }

        /// <summary>
        /// Leaves the curve out, so a curve that does not end at 0 makes the rectangle jump by its
        /// last value here.
        /// </summary>
        public override void DefaultComplete() => tweenObject.anchoredPosition = resultValue;
    }

    /// <summary>Jitters around where the rectangle was, fading out with the eased progress, and settles back there.</summary>
    public sealed class AnchoredPositionShake : ComponentTweenCase<RectTransform, Vector2>
    {
        /// <summary>
        /// Largest distance from the start position, in anchored position units, while the eased
        /// progress is 0.
        /// </summary>
        private readonly float magnitude;

        /// <summary>
        /// Passes the current position to the base as the result, so start and result are the same
        /// point and completion puts the rectangle back.
        /// </summary>
        public AnchoredPositionShake(RectTransform tweenObject, float magnitude) : base(tweenObject, tweenObject.anchoredPosition)
        {
            this.magnitude = magnitude;
            startValue = tweenObject.anchoredPosition;
        }

        /// <summary>
        /// Each step draws a new random offset from the start position, so offsets do not pile up
        /// into drift. With magnitude 10 and an eased value of 0.75, the offset is at most 2.5
        /// long.
        /// </summary>
        public override void Invoke(float deltaTime)
            => tweenObject.anchoredPosition = startValue + RandomSource.insideUnitCircle * (magnitude * (1f - Eased));

        public override void DefaultComplete() => tweenObject.anchoredPosition = resultValue;
    }

    public static TweenCase DOAnchoredPosition(this RectTransform tweenObject, Vector3 resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new AnchoredPosition(tweenObject, resultValue), time, delay, unscaledTime, updateMethod);

    /// <summary>Keeps the rectangle's z where it is.</summary>
    public static TweenCase DOAnchoredPosition(this RectTransform tweenObject, Vector2 resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => tweenObject.DOAnchoredPosition(new Vector3(resultValue, tweenObject.anchoredPosition3D.Z), time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Moves z as well, as the Vector3 argument selects the three-coordinate overload.
    /// </summary>
    public static TweenCase DOAnchoredPosition(this Graphic tweenObject, Vector3 resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => tweenObject.rectTransform.DOAnchoredPosition(resultValue, time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The Vector2 argument selects the overload that fills in the rectangle's current z.
    /// </summary>
    public static TweenCase DOAnchoredPosition(this Graphic tweenObject, Vector2 resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => tweenObject.rectTransform.DOAnchoredPosition(resultValue, time, delay, unscaledTime, updateMethod);

    public static TweenCase DOAnchoredPositionWithVerticalOffset(this RectTransform tweenObject, Vector2 resultValue, AnimationCurve verticalOffset, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new AnchoredPositionWithVerticalOffset(tweenObject, resultValue, verticalOffset ?? new AnimationCurve()), time, delay, unscaledTime, updateMethod);

    public static TweenCase DOAnchoredPositionShake(this RectTransform tweenObject, float magnitude, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new AnchoredPositionShake(tweenObject, magnitude), time, delay, unscaledTime, updateMethod);

    public static TweenCase DOAnchoredPositionShake(this Graphic tweenObject, float magnitude, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => tweenObject.rectTransform.DOAnchoredPositionShake(magnitude, time, delay, unscaledTime, updateMethod);

    /// <summary>Tweens the size delta; the z of the argument is ignored.</summary>
    public static TweenCase DOSize(this RectTransform tweenObject, Vector3 resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new Size(tweenObject, new Vector2(resultValue.X, resultValue.Y)), time, delay, unscaledTime, updateMethod);

    public static TweenCase DOSize(this Graphic tweenObject, Vector3 resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => tweenObject.rectTransform.DOSize(resultValue, time, delay, unscaledTime, updateMethod);

    /// <summary>Tweens the size delta to its current value times a factor.</summary>
    public static TweenCase DOSizeScale(this RectTransform tweenObject, float scale, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new Size(tweenObject, tweenObject.sizeDelta * scale), time, delay, unscaledTime, updateMethod);
}
