/*
 * Keeps a layer's states and its any-state transitions in the order they were added, which decides
 * both the starting state and which transition is tried first.
 */
namespace Quorvane.Engine.Animation;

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

    /// <summary>
    /// Exact, case-sensitive match; with duplicate names the first added wins. Transitions name
    /// their destination, so a null here means the transition is not taken.
    /// </summary>
    public AnimatorState? FindState(string stateName)
    {
        for (int i = 0; i < states.Count; i++) if (states[i].name == stateName) return states[i];
        return null;
    }
}
