namespace Quorvane.Engine.Animation;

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
