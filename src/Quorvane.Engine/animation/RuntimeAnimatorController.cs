namespace Quorvane.Engine.Animation;

/// <summary>What an animator runs: a controller, or an override controller wrapped around one.</summary>
public abstract class RuntimeAnimatorController
{
    public abstract string name { get; }
    internal abstract AnimatorController Source { get; }

    /// <summary>The clip a state plays: its own, unless an override replaces it.</summary>
    internal abstract AnimationClip? Resolve(AnimationClip? clip);
}
