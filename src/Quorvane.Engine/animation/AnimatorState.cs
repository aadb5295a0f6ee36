namespace Quorvane.Engine.Animation;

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
