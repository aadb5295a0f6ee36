namespace Quorvane.Engine;

public enum AnimatorControllerParameterType { Float = 1, Int = 3, Bool = 4, Trigger = 9 }

public enum AnimatorConditionMode { If = 1, IfNot = 2, Greater = 3, Less = 4, Equals = 6, NotEqual = 7 }

/// <summary>A parameter of a controller, with its default value.</summary>
public sealed record AnimatorControllerParameter(string name, AnimatorControllerParameterType type, float defaultValue = 0f)
{
    public int nameHash { get; } = Animator.StringToHash(name);
}

/// <summary>One test of a transition against a parameter.</summary>
public readonly record struct AnimatorCondition(AnimatorConditionMode mode, string parameter, float threshold = 0f)
{
    public int parameterHash { get; } = Animator.StringToHash(parameter);
}

/// <summary>
/// A move to another state: taken when every condition holds and, with an exit time, once the
/// source state has played that fraction of its clip. Blends over <see cref="duration"/> seconds.
/// </summary>
public sealed class AnimatorStateTransition
{
    public AnimatorStateTransition(string destination, float duration = 0.1f, params AnimatorCondition[] conditions)
    {
        this.destination = destination;
        this.duration = duration;
        this.conditions = conditions;
    }

    public string destination { get; }
    public float duration { get; }
    public AnimatorCondition[] conditions { get; }
    public bool hasExitTime { get; init; }
    public float exitTime { get; init; } = 1f;

    /// <summary>From "any state": may also lead back into the state it starts from.</summary>
    public bool canTransitionToSelf { get; init; }
}

/// <summary>A named state that plays one clip, by the name of its slot (an override controller may replace it).</summary>
public sealed class AnimatorState
{
    public AnimatorState(string name, AnimationClip? motion, float speed = 1f)
    {
        this.name = name;
        this.motion = motion;
        this.speed = speed;
        nameHash = Animator.StringToHash(name);
    }

    public string name { get; }
    public int nameHash { get; }
    public AnimationClip? motion { get; }
    public float speed { get; }

    /// <summary>A float parameter that multiplies the speed, when set.</summary>
    public string? speedParameter { get; init; }

    public List<AnimatorStateTransition> transitions { get; } = new();

    public AnimatorState To(AnimatorStateTransition transition)
    {
        transitions.Add(transition);
        return this;
    }
}

public sealed class AnimatorControllerLayer
{
    public AnimatorControllerLayer(string name, float defaultWeight = 1f)
    {
        this.name = name;
        this.defaultWeight = defaultWeight;
    }

    public string name { get; }
    public float defaultWeight { get; }
    public List<AnimatorState> states { get; } = new();
    public List<AnimatorStateTransition> anyStateTransitions { get; } = new();

    /// <summary>The state the layer starts in: the first one added.</summary>
    public AnimatorState? defaultState => states.Count > 0 ? states[0] : null;

    public AnimatorState AddState(AnimatorState state)
    {
        states.Add(state);
        return state;
    }

    public AnimatorState? FindState(string stateName)
    {
        for (int i = 0; i < states.Count; i++) if (states[i].name == stateName) return states[i];
        return null;
    }
}

/// <summary>What an animator runs: a controller, or an override controller wrapped around one.</summary>
public abstract class RuntimeAnimatorController
{
    public abstract string name { get; }
    internal abstract AnimatorController Source { get; }

    /// <summary>The clip a state plays: its own, unless an override replaces it.</summary>
    internal abstract AnimationClip? Resolve(AnimationClip? clip);
}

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

    public AnimatorController AddParameter(string parameterName, AnimatorControllerParameterType type, float defaultValue = 0f)
    {
        parameters.Add(new AnimatorControllerParameter(parameterName, type, defaultValue));
        return this;
    }

    public AnimatorControllerLayer AddLayer(string layerName, float defaultWeight = 1f)
    {
        var layer = new AnimatorControllerLayer(layerName, defaultWeight);
        layers.Add(layer);
        return layer;
    }
}

/// <summary>A controller whose clips are replaced by name, slot by slot, without copying the controller.</summary>
public sealed class AnimatorOverrideController : RuntimeAnimatorController
{
    private readonly Dictionary<string, AnimationClip?> overrides = new(StringComparer.Ordinal);

    public AnimatorOverrideController(RuntimeAnimatorController controller) => runtimeAnimatorController = controller;

    public RuntimeAnimatorController runtimeAnimatorController { get; }
    public override string name => runtimeAnimatorController.name + " (Override)";
    internal override AnimatorController Source => runtimeAnimatorController.Source;

    /// <summary>The clip that plays in place of the original clip of this name; null restores the original.</summary>
    public AnimationClip? this[string originalClipName]
    {
        get => overrides.TryGetValue(originalClipName, out var clip) ? clip : null;
        set
        {
            if (value is null) overrides.Remove(originalClipName);
            else overrides[originalClipName] = value;
        }
    }

    internal override AnimationClip? Resolve(AnimationClip? clip)
    {
        clip = runtimeAnimatorController.Resolve(clip);
        if (clip is not null && overrides.TryGetValue(clip.name, out var replaced) && replaced is not null) return replaced;
        return clip;
    }
}
