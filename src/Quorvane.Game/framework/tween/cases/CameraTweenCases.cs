/*
 * Animates a camera's orthographic size or its field of view. Each factory builds a tween that
 * reads the camera's current value as its start, then TweenStart sets the timing and starts it;
 * the base class blends the values and hands them to Apply.
 */
namespace Quorvane;

public static class CameraTweenCases
{
    /// <summary>Tweens the half-height of an orthographic camera's view.</summary>
    public static TweenCase DOSize(this Camera tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new OrthographicSize(tweenObject, resultValue), time, delay, unscaledTime, updateMethod);

    public static TweenCase DOFieldOfView(this Camera tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new FieldOfView(tweenObject, resultValue), time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The start size is read while the tween is being constructed, not when its delay ends, so a
    /// size set during the delay is overwritten by the first step.
    /// </summary>
    public sealed class OrthographicSize(Camera tweenObject, float resultValue)
        : ComponentFloatTweenCase<Camera>(tweenObject, tweenObject.orthographicSize, resultValue)
    {
        protected override void Apply(float value) => tweenObject.orthographicSize = value;
    }

    public sealed class FieldOfView(Camera tweenObject, float resultValue)
        : ComponentFloatTweenCase<Camera>(tweenObject, tweenObject.fieldOfView, resultValue)
    {
        /// <summary>
        /// Receives blended values, then the exact result on completion. From 60 to 40 with linear
        /// easing, a state of 0.25 gives 55.
        /// </summary>
        protected override void Apply(float value) => tweenObject.fieldOfView = value;
    }
}
