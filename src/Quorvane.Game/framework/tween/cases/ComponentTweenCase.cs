namespace Quorvane;

/// <summary>Base of the UI kinds: bound to a component's object, which must still exist; values move by the eased progress.</summary>
public abstract class ComponentTweenCase<TComponent, TValue> : TweenCaseFunction<TComponent, TValue> where TComponent : Component
{
    protected ComponentTweenCase(TComponent tweenObject, TValue resultValue) : base(tweenObject, resultValue)
        => parentObject = tweenObject.gameObject;

    public override bool Validate() => EngineObject.Exists(parentObject) && EngineObject.Exists(tweenObject);

    protected float Eased => Interpolate(state);

    protected static float Lerp(float start, float result, float t) => start + (result - start) * t;
}
