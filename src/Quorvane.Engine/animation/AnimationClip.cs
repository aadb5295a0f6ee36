namespace Quorvane.Engine.Animation;

/// <summary>
/// A named motion. Its sampler poses whatever rig the animator drives at a time in seconds with a
/// weight; content refers to clips by name.
/// </summary>
[NamedAsset]
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool isLooping, Action<Animator, float, float>? sampler = null)
    {
        this.name = name;
        this.length = length;
        this.isLooping = isLooping;
        this.sampler = sampler;
    }

    public string name { get; }
    public float length { get; }
    public bool isLooping { get; }
    public Action<Animator, float, float>? sampler { get; }

    /// <summary>Poses the rig at a time (wrapped when looping, held at the end otherwise) with a weight.</summary>
    public void Sample(Animator animator, float time, float weight)
    {
        if (sampler is null) return;
        float t = isLooping && length > 0f ? time % length : MathF.Min(time, length);
        sampler(animator, t, weight);
    }

    public override string ToString() => name;
}
