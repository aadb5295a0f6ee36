namespace Quorvane;

/// <summary>
/// Tweens one value of a renderer's property block: each step writes it into the block and hands the
/// block to the renderer, so only that renderer changes. The start is the block's value, else the
/// renderer's current block value, else its material's.
/// </summary>
public static class RendererTweenCases
{
    public static TweenCase DOPropertyBlockColor(this Renderer tweenObject, string propertyId, MaterialPropertyBlock propertyBlock, Color resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new PropertyBlockColor(tweenObject, propertyId, propertyBlock, resultValue), time, delay, unscaledTime, updateMethod);

    public static TweenCase DOPropertyBlockFloat(this Renderer tweenObject, string propertyId, MaterialPropertyBlock propertyBlock, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new PropertyBlockFloat(tweenObject, propertyId, propertyBlock, resultValue), time, delay, unscaledTime, updateMethod);

    public sealed class PropertyBlockColor : ComponentTweenCase<Renderer, Color>
    {
        private readonly string property;
        private readonly MaterialPropertyBlock block;

        public PropertyBlockColor(Renderer tweenObject, string property, MaterialPropertyBlock block, Color resultValue) : base(tweenObject, resultValue)
        {
            this.property = property;
            this.block = block;
            startValue = block.HasColor(property) ? block.GetColor(property)
                : tweenObject.propertyBlock is { } own && own.HasColor(property) ? own.GetColor(property)
                : MaterialOf(tweenObject)?.GetColor(property) ?? Color.black;
        }

        public override void Invoke(float deltaTime) => Apply(Color.LerpUnclamped(startValue, resultValue, Eased));
        public override void DefaultComplete() => Apply(resultValue);

        private void Apply(Color value)
        {
            block.SetColor(property, value);
            tweenObject.SetPropertyBlock(block);
        }
    }

    public sealed class PropertyBlockFloat : ComponentTweenCase<Renderer, float>
    {
        private readonly string property;
        private readonly MaterialPropertyBlock block;

        public PropertyBlockFloat(Renderer tweenObject, string property, MaterialPropertyBlock block, float resultValue) : base(tweenObject, resultValue)
        {
            this.property = property;
            this.block = block;
            startValue = block.HasFloat(property) ? block.GetFloat(property)
                : tweenObject.propertyBlock is { } own && own.HasFloat(property) ? own.GetFloat(property)
                : MaterialOf(tweenObject)?.GetFloat(property) ?? 0f;
        }

        public override void Invoke(float deltaTime) => Apply(Lerp(startValue, resultValue, Eased));
        public override void DefaultComplete() => Apply(resultValue);

        private void Apply(float value)
        {
            block.SetFloat(property, value);
            tweenObject.SetPropertyBlock(block);
        }
    }

    private static Material? MaterialOf(Renderer renderer) => (renderer as MeshRenderer)?.sharedMaterial;
}
