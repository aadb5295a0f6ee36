namespace Quorvane;

/// <summary>Blends an animator layer in or out; the start weight is read when the tween is created.</summary>
public static class AnimationTweenCases
{
    public static TweenCase DOLayerWeight(this Animator tweenObject, int layerId, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new LayerWeight(tweenObject, layerId, resultValue), time, delay, unscaledTime, updateMethod);

    /// <summary>The same by the layer's name; a name the controller lacks is logged and the tween moves nothing.</summary>
    public static TweenCase DOLayerWeight(this Animator tweenObject, string layerName, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
    {
        int layerId = tweenObject.GetLayerIndex(layerName);
        if (layerId < 0) Log.Warning($"[Tween]: Animator {tweenObject.name} has no layer {layerName}.");
        return tweenObject.DOLayerWeight(layerId, resultValue, time, delay, unscaledTime, updateMethod);
    }

    public sealed class LayerWeight(Animator tweenObject, int layerId, float resultValue)
        : ComponentFloatTweenCase<Animator>(tweenObject, tweenObject.GetLayerWeight(layerId), resultValue)
    {
        protected override void Apply(float value) => tweenObject.SetLayerWeight(layerId, value);
    }
}
