namespace Quorvane;

public static class CameraTweenCases
{
    public static TweenCase DOFieldOfView(this Camera tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new FieldOfView(tweenObject, resultValue), time, delay, unscaledTime, updateMethod);

    public sealed class FieldOfView : TweenCaseFunction<Camera, float>
    {
        public FieldOfView(Camera tweenObject, float resultValue) : base(tweenObject, resultValue)
        {
            parentObject = tweenObject.gameObject;
            startValue = tweenObject.fieldOfView;
        }

        public override bool Validate() => EngineObject.Exists(tweenObject);
        public override void Invoke(float deltaTime) => tweenObject.fieldOfView = startValue + (resultValue - startValue) * Interpolate(state);
        public override void DefaultComplete() => tweenObject.fieldOfView = resultValue;
    }
}
