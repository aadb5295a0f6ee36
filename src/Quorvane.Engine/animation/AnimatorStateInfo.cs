namespace Quorvane.Engine.Animation;

/// <summary>What a layer is playing: the state's name hash and how far through its clip it is.</summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(int shortNameHash, float normalizedTime, float length)
    {
        this.shortNameHash = shortNameHash;
        this.normalizedTime = normalizedTime;
        this.length = length;
    }

    public int shortNameHash { get; }

    /// <summary>Plays of the clip so far: 0.5 is halfway through the first, 1.5 halfway through the second.</summary>
    public float normalizedTime { get; }

    public float length { get; }

    public bool IsName(string stateName) => Animator.StringToHash(stateName) == shortNameHash;
}
