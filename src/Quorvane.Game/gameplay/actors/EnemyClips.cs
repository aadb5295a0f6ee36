namespace Quorvane;

/// <summary>The enemies' own pose: an unarmed enemy raises its fists where an armed one holds its gun.</summary>
public static class EnemyClips
{
    public static readonly AnimationClip FistsPose = new("fists_pose", 1f, true, SampleFists);

    private static void SampleFists(Animator animator, float t, float w)
    {
        if (animator.rig is not HumanoidRig rig) return;
        float bob = MathF.Sin(t * MathF.PI * 2f) * 6f;
        rig.Blend(HumanoidRig.Bone.LeftArm, new Vector3(-70f + bob, 0f, 25f), w);
        rig.Blend(HumanoidRig.Bone.RightArm, new Vector3(-70f - bob, 0f, -25f), w);
        rig.Blend(HumanoidRig.Bone.Spine, new Vector3(8f, 0f, 0f), w);
    }
}
