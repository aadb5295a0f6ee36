namespace Quorvane;

/// <summary>Base of the kinds that tween one float property of a component, which must still exist.</summary>
public abstract class ComponentFloatTweenCase<TComponent> : TweenCaseFunction<TComponent, float> where TComponent : Component
{
    protected ComponentFloatTweenCase(TComponent tweenObject, float startValue, float resultValue) : base(tweenObject, resultValue)
    {
        parentObject = tweenObject.gameObject;
        this.startValue = startValue;
    }

    public override bool Validate() => EngineObject.Exists(tweenObject);
    public override void Invoke(float deltaTime) => Apply(startValue + (resultValue - startValue) * Interpolate(state));
    public override void DefaultComplete() => Apply(resultValue);

    protected abstract void Apply(float value);
}
