namespace Quorvane;

public static class CameraTweenCases
{
    public static TweenCase DOFieldOfView(this Camera tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new FieldOfView(tweenObject, resultValue), time, delay, unscaledTime, updateMethod);

    public sealed class FieldOfView(Camera tweenObject, float resultValue)
        : ComponentFloatTweenCase<Camera>(tweenObject, tweenObject.fieldOfView, resultValue)
    {
        protected override void Apply(float value) => tweenObject.fieldOfView = value;
    }
}
