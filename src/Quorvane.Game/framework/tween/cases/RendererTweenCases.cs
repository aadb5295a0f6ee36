/*
 * Animates one named colour or float of a renderer through a property block supplied by the
 * caller. The extension methods build a case and start it with TweenStart.Run. The abstract base
 * runs the step, blending, writing into the block and passing the block on, while each subclass
 * supplies the start value, the blend and the matching setter. A case writes only its own
 * property, but the whole block goes to the renderer, along with whatever else it holds.
 */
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

    /// <summary>Base of the block kinds: one named value, written into the block and handed to the renderer each step.</summary>
    public abstract class PropertyBlockTweenCase<TValue> : ComponentTweenCase<Renderer, TValue>
    {
        protected readonly string property;
        protected readonly MaterialPropertyBlock block;

        protected PropertyBlockTweenCase(Renderer tweenObject, string property, MaterialPropertyBlock block, TValue resultValue) : base(tweenObject, resultValue)
        {
            this.property = property;
            this.block = block;
        }

        /// <summary>
        /// Steps and completion share Apply, so the final value reaches the renderer by the same
        /// route as the blended ones.
        /// </summary>
        public override void Invoke(float deltaTime) => Apply(Between(startValue, resultValue, Eased));
        public override void DefaultComplete() => Apply(resultValue);

        protected abstract TValue Between(TValue start, TValue result, float t);
        /// <summary>
        /// Changes the block alone; the renderer is given the value only when Apply passes the
        /// block on.
        /// </summary>
        protected abstract void Write(TValue value);

        private void Apply(TValue value)
        {
            // The write comes first so that the block handed over already holds this step's value.
            Write(value);
            tweenObject.SetPropertyBlock(block);
        }
    }

    public sealed class PropertyBlockColor : PropertyBlockTweenCase<Color>
    {
        /// <summary>
        /// The caller's block wins, so a second tween with the same block goes on from the colour
        /// the first one wrote. A block without the property falls through to the renderer's own
        /// block, if there is one, then to the material, and to black when there is no material.
        /// </summary>
        public PropertyBlockColor(Renderer tweenObject, string property, MaterialPropertyBlock block, Color resultValue) : base(tweenObject, property, block, resultValue)
            => startValue = block.HasColor(property) ? block.GetColor(property)
                : tweenObject.propertyBlock is { } own && own.HasColor(property) ? own.GetColor(property)
                : MaterialOf(tweenObject)?.GetColor(property) ?? Color.black;

        protected override Color Between(Color start, Color result, float t) => Color.LerpUnclamped(start, result, t);
        protected override void Write(Color value) => block.SetColor(property, value);
    }

    public sealed class PropertyBlockFloat : PropertyBlockTweenCase<float>
    {
        /// <summary>
        /// Searches in the same order as the colour case, but falls back to 0 when there is no
        /// material.
        /// </summary>
        public PropertyBlockFloat(Renderer tweenObject, string property, MaterialPropertyBlock block, float resultValue) : base(tweenObject, property, block, resultValue)
            => startValue = block.HasFloat(property) ? block.GetFloat(property)
                : tweenObject.propertyBlock is { } own && own.HasFloat(property) ? own.GetFloat(property)
                : MaterialOf(tweenObject)?.GetFloat(property) ?? 0f;

        protected override float Between(float start, float result, float t) => Lerp(start, result, t);
        protected override void Write(float value) => block.SetFloat(property, value);
    }

    /// <summary>
    /// Gives null for a renderer that is not a MeshRenderer, or one with no shared material; the
    /// constructors then use their default. The material is only read, so others using it keep
    /// their look.
    /// </summary>
    private static Material? MaterialOf(Renderer renderer) => (renderer as MeshRenderer)?.sharedMaterial;
}
