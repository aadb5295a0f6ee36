/*
 * Holds the definition an Animator reads while playing, and ends the chain of override
 * controllers: Source is itself and Resolve returns the clip unchanged. An Animator sets up its
 * parameters and layers when the controller is assigned, so add them before that.
 */
namespace Quorvane.Engine.Animation;

/// <summary>Parameters, layers and states, shared by every animator that runs it.</summary>
public sealed class AnimatorController : RuntimeAnimatorController
{
    private readonly string controllerName;

    public AnimatorController(string name) => controllerName = name;

    public override string name => controllerName;
    public List<AnimatorControllerParameter> parameters { get; } = new();
    public List<AnimatorControllerLayer> layers { get; } = new();

    internal override AnimatorController Source => this;
    internal override AnimationClip? Resolve(AnimationClip? clip) => clip;

    /// <summary>
    /// Returns the controller so that calls can be chained.
    /// </summary>
    public AnimatorController AddParameter(string parameterName, AnimatorControllerParameterType type, float defaultValue = 0f)
    {
        parameters.Add(new AnimatorControllerParameter(parameterName, type, defaultValue));
        return this;
    }

    /// <summary>
    /// Returns the new layer, not the controller, so states can be added to it.
    /// </summary>
    public AnimatorControllerLayer AddLayer(string layerName, float defaultWeight = 1f)
    {
        var layer = new AnimatorControllerLayer(layerName, defaultWeight);
        layers.Add(layer);
        return layer;
    }
}
