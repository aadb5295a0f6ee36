/*
 * Poses the chest in code: each clip's sampler turns time into angles and blends them by weight
 * into the ChestRig, ignoring other rigs. The controller is built on first read, then shared until
 * an engine reset drops it. ChestBehavior's triggers move it from Rest to Shaking, or from any
 * state to Open.
 */
namespace Quorvane;

/// <summary>The chest's clips (rest, an eager shake, the lid flying open) and the controller with its "Shake" and "Open" triggers.</summary>
public static class ChestAnimations
{
    private const float OpenLength = 0.6f;
    private const float OpenAngle = 115f;

    public static readonly AnimationClip Rest = new("Chest Rest", 1f, true, (_, _, _) => { });
    public static readonly AnimationClip Shaking = new("Chest Shaking", 0.9f, true, SampleShaking);
    public static readonly AnimationClip Open = new("Chest Open", OpenLength, false, SampleOpen);

    private static AnimatorController? controller;

    static ChestAnimations() => EngineServices.OnReset(() => controller = null);

    public static AnimatorController Controller => controller ??= Build();

    private static AnimatorController Build()
    {
        var c = new AnimatorController("Chest")
            .AddParameter("Shake", AnimatorControllerParameterType.Trigger)
            .AddParameter("Open", AnimatorControllerParameterType.Trigger);
        var layer = c.AddLayer("Base");
        layer.AddState(new AnimatorState("Rest", Rest))
            .To(new AnimatorStateTransition("Shaking", 0.1f, new AnimatorCondition(AnimatorConditionMode.If, "Shake")));
        layer.AddState(new AnimatorState("Shaking", Shaking));
        layer.AddState(new AnimatorState("Open", Open));
        layer.anyStateTransitions.Add(new AnimatorStateTransition("Open", 0.05f, new AnimatorCondition(AnimatorConditionMode.If, "Open")));
        return c;
    }

    private static void SampleShaking(Animator animator, float t, float w)
    {
        if (animator.rig is not ChestRig rig) return;
        // Two quick rattles, then a pause: it looks as if something inside wants out.
        float phase = t % Shaking.length;
        // At phase 0.1 the sine of 5 radians is about -0.96 and the fade 0.75, giving -0.72; from
        // 0.4 until the 0.9 s loop restarts it is 0.
        float rattle = phase < 0.4f ? MathF.Sin(phase * 50f) * (1f - phase / 0.4f) : 0f;
        rig.BlendWobble(new Vector3(0f, 0f, 7f * rattle), w);
        // Only positive swings lift the lid, so it is never pushed below closed.
        rig.BlendLid(6f * MathF.Max(0f, rattle), w);
    }

    private static void SampleOpen(Animator animator, float t, float w)
    {
        if (animator.rig is not ChestRig rig) return;
        float k = Mathf.Clamp01(t / OpenLength);
        // Back-out: the lid flies past fully open and settles.
        const float s = 1.70158f;
        float x = k - 1f;
        // Runs from 0 at k = 0 to 1 at k = 1, peaking near 1.1 at k = 0.58, so the lid swings to
        // about 126 degrees before settling at 115.
        float eased = x * x * ((s + 1f) * x + s) + 1f;
        rig.BlendLid(OpenAngle * eased, w);
        rig.BlendGold(0.12f * eased, w);
    }
}
