namespace Quorvane;

/// <summary>Base of the transform kinds: bound to the transform's object, which must still exist.</summary>
public abstract class TransformTweenCase<TValue> : TweenCaseFunction<Transform, TValue>
{
    protected TransformTweenCase(Transform tweenObject, TValue resultValue) : base(tweenObject, resultValue)
        => parentObject = tweenObject.gameObject;

    public override bool Validate() => EngineObject.Exists(parentObject);

    protected float Eased => Interpolate(state);

    protected static Vector3 Lerp(Vector3 start, Vector3 result, float t) => start + (result - start) * t;

    protected static float Lerp(float start, float result, float t) => start + (result - start) * t;
}
