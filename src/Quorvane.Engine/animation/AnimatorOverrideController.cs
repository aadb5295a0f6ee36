namespace Quorvane.Engine.Animation;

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
