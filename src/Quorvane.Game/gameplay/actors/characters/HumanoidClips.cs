/*
 * Computes the humanoid's poses from formulas of time. Each clip holds a function that takes the
 * animator, a time t and a weight w, looks up the HumanoidRig and mixes joint angles in degrees
 * into it; with another kind of rig it does nothing. Blend pulls a joint toward the clip's angle,
 * so at full weight it replaces what earlier clips left, while SampleImpact adds to it. Joints a
 * clip does not name keep their values, which lets arm poses lie over a run.
 */
namespace Quorvane;

/// <summary>The body clips: idle, run, the fall, the arms' carry and holding poses per gun, and the recoil kick.</summary>
public static class HumanoidClips
{
    private const float Tau = MathF.PI * 2f;

    public static readonly AnimationClip Idle = new("Idle", 2f, true, SampleIdle);
    public static readonly AnimationClip Run = new("Run", 0.55f, true, SampleRun);
    public static readonly AnimationClip Dying = new("Dying", 0.7f, false, SampleDying);
    public static readonly AnimationClip Carry = new("Carry", 1f, true, SampleCarry);
    public static readonly AnimationClip Impact = new("Impact", 0.16f, false, SampleImpact);

    /// <summary>The holding pose the animator's slot starts with: a heavy gun held low with both hands.</summary>
    public static readonly AnimationClip DefaultPose = Pose(CharacterAnimations.POSE_SLOT, new(-70f, 0f, 10f), new(-75f, 0f, -12f), new(0f, 0f, 0f));
    /// <summary>
    /// The three vectors are the angles of the left arm, the right arm and the spine, in that
    /// order.
    /// </summary>
    public static readonly AnimationClip PistolPose = Pose("pistol_pose", new(-15f, 0f, 8f), new(-88f, 0f, 0f), new(0f, -8f, 0f));
    public static readonly AnimationClip RiflePose = Pose("rifle_pose", new(-80f, 25f, 0f), new(-88f, 0f, -4f), new(0f, 12f, 0f));
    public static readonly AnimationClip ShotgunPose = Pose("shotgun_pose", new(-72f, 30f, 0f), new(-82f, 0f, 0f), new(-6f, 16f, 0f));
    public static readonly AnimationClip DualPose = Pose("dual_pose", new(-88f, 0f, 6f), new(-88f, 0f, -6f), new(0f, 0f, 0f));

    public static IEnumerable<AnimationClip> All => [Idle, Run, Dying, Carry, Impact, DefaultPose, PistolPose, RiflePose, ShotgunPose, DualPose];

    private static HumanoidRig? Rig(Animator animator) => animator.rig as HumanoidRig;

    private static void SampleIdle(Animator animator, float t, float w)
    {
        if (Rig(animator) is not { } rig) return;
        // One full wave over the clip's 2 s, so the loop closes without a jump.
        float breath = MathF.Sin(t / 2f * Tau);
        rig.Blend(HumanoidRig.Bone.Spine, new Vector3(2f * breath, 0f, 0f), w);
        // The turn is half a wave over the 2 s: 0 at the start, 3 degrees at 1 s and 0 again at
        // the end, so it goes to one side only.
        rig.Blend(HumanoidRig.Bone.Head, new Vector3(-2f * breath, 3f * MathF.Sin(t / 2f * MathF.PI), 0f), w);
        // The legs are blended to zero, not left out, so idle's weight also pulls down a stride
        // that an earlier clip put in.
        rig.Blend(HumanoidRig.Bone.LeftLeg, Vector3.Zero, w);
        rig.Blend(HumanoidRig.Bone.RightLeg, Vector3.Zero, w);
        rig.BlendHips(new Vector3(0f, 0.01f * breath, 0f), w);
    }

    private static void SampleRun(Animator animator, float t, float w)
    {
        if (Rig(animator) is not { } rig) return;
        // A quarter of the way through, swing is 1: the left leg is at 40 and the right at -40,
        // with each arm swinging against the leg on its side.
        float phase = t / Run.length * Tau;
        float swing = MathF.Sin(phase);
        rig.Blend(HumanoidRig.Bone.LeftLeg, new Vector3(40f * swing, 0f, 0f), w);
        rig.Blend(HumanoidRig.Bone.RightLeg, new Vector3(-40f * swing, 0f, 0f), w);
        rig.Blend(HumanoidRig.Bone.LeftArm, new Vector3(-30f * swing, 0f, 6f), w);
        rig.Blend(HumanoidRig.Bone.RightArm, new Vector3(30f * swing, 0f, -6f), w);
        rig.Blend(HumanoidRig.Bone.Spine, new Vector3(10f, 4f * swing, 0f), w);
        rig.Blend(HumanoidRig.Bone.Head, new Vector3(-6f, 0f, 0f), w);
        // The absolute cosine peaks twice per cycle, so the hips rise 0.06 each time the legs pass
        // and are back at 0 at full stride.
        rig.BlendHips(new Vector3(0f, 0.06f * MathF.Abs(MathF.Cos(phase)), 0f), w);
    }

    private static void SampleDying(Animator animator, float t, float w)
    {
        if (Rig(animator) is not { } rig) return;
        float k = Mathf.Clamp01(t / Dying.length);
        // Fast at first, then slowing: at k = 0.5 fall is already 0.75 and the hips are at -66
        // degrees. The clamp on k holds the lying pose for any t past the end.
        float fall = 1f - (1f - k) * (1f - k);
        rig.Blend(HumanoidRig.Bone.Hips, new Vector3(-88f * fall, 0f, 0f), w);
        rig.Blend(HumanoidRig.Bone.Spine, new Vector3(-10f * fall, 0f, 0f), w);
        rig.Blend(HumanoidRig.Bone.Head, new Vector3(-20f * fall, 0f, 0f), w);
        rig.Blend(HumanoidRig.Bone.LeftArm, new Vector3(-150f * fall, 0f, 30f * fall), w);
        rig.Blend(HumanoidRig.Bone.RightArm, new Vector3(-150f * fall, 0f, -30f * fall), w);
        rig.Blend(HumanoidRig.Bone.LeftLeg, new Vector3(-20f * fall, 0f, 0f), w);
        rig.Blend(HumanoidRig.Bone.RightLeg, new Vector3(10f * fall, 0f, 0f), w);
        rig.BlendHips(new Vector3(0f, -0.45f * fall, -0.35f * fall), w);
    }

    private static void SampleCarry(Animator animator, float t, float w)
    {
        if (Rig(animator) is not { } rig) return;
        rig.Blend(HumanoidRig.Bone.LeftArm, new Vector3(-40f, 0f, 8f), w);
        rig.Blend(HumanoidRig.Bone.RightArm, new Vector3(-45f, 0f, -8f), w);
    }

    private static void SampleImpact(Animator animator, float t, float w)
    {
        if (Rig(animator) is not { } rig) return;
        // Half a sine wave: 0 at the start, 1 at 0.08 s and 0 at the end, so the kick leaves no
        // angle behind.
        float kick = MathF.Sin(Mathf.Clamp01(t / Impact.length) * MathF.PI);
        // Added so that the gun pose below survives: a left arm at -80 goes to -94 at the peak and
        // returns.
        rig.Add(HumanoidRig.Bone.LeftArm, new Vector3(-14f * kick, 0f, 0f), w);
        rig.Add(HumanoidRig.Bone.RightArm, new Vector3(-14f * kick, 0f, 0f), w);
        rig.Add(HumanoidRig.Bone.Spine, new Vector3(-6f * kick, 0f, 0f), w);
    }

    /// <summary>
    /// The pose is still, so t is unused; only the arms and spine are set, leaving the hips, head
    /// and legs to other clips.
    /// </summary>
    private static AnimationClip Pose(string name, Vector3 leftArm, Vector3 rightArm, Vector3 spine) => new(name, 1f, true, (animator, t, w) =>
    {
        if (Rig(animator) is not { } rig) return;
        rig.Blend(HumanoidRig.Bone.LeftArm, leftArm, w);
        rig.Blend(HumanoidRig.Bone.RightArm, rightArm, w);
        rig.Blend(HumanoidRig.Bone.Spine, spine, w);
    });
}
