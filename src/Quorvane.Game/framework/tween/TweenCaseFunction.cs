namespace Quorvane;

/// <summary>
/// Base of the tweens that animate one property of a target from a start to a result. The kind
/// fills <see cref="startValue"/>, as a rule from the target when the tween is created.
/// </summary>
public abstract class TweenCaseFunction<TBaseObject, TValue> : TweenCase
{
    public TBaseObject tweenObject;
    public TValue startValue = default!;
    public TValue resultValue;

    protected TweenCaseFunction(TBaseObject tweenObject, TValue resultValue)
    {
        this.tweenObject = tweenObject;
        this.resultValue = resultValue;
    }
}
