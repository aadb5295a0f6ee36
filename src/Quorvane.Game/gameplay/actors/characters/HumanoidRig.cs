namespace Quorvane;

/// <summary>
/// The joints of a low-poly body that the animator poses. Each frame starts from the rest pose;
/// every clip blends its angles in with its weight, and the result is written once at the end.
/// </summary>
public sealed class HumanoidRig : Behaviour, IAnimatorRig
{
    public enum Bone { Hips = 0, Spine = 1, Head = 2, LeftArm = 3, RightArm = 4, LeftLeg = 5, RightLeg = 6 }

    public const int BoneCount = 7;

    public readonly Transform?[] bones = new Transform?[BoneCount];

    private readonly Vector3[] angles = new Vector3[BoneCount];
    private Vector3 hipsOffset;
    private Vector3 hipsRest;
    private bool restKnown;

    public Transform? this[Bone bone] => bones[(int)bone];

    public void BeginPose()
    {
        if (!restKnown && bones[0] is { } hips)
        {
            hipsRest = hips.localPosition;
            restKnown = true;
        }
        Array.Clear(angles);
        hipsOffset = Vector3.Zero;
    }

    /// <summary>Blends a joint's angles (degrees) toward a clip's, by the clip's weight.</summary>
    public void Blend(Bone bone, Vector3 eulerDegrees, float weight)
    {
        ref var a = ref angles[(int)bone];
        a += (eulerDegrees - a) * weight;
    }

    /// <summary>Blends a joint's angles with those a lower layer left, adding rather than replacing.</summary>
    public void Add(Bone bone, Vector3 eulerDegrees, float weight) => angles[(int)bone] += eulerDegrees * weight;

    public void BlendHips(Vector3 offset, float weight) => hipsOffset += (offset - hipsOffset) * weight;

    public void EndPose()
    {
        for (int i = 0; i < BoneCount; i++)
        {
            var bone = bones[i];
            if (bone is null) continue;
            bone.localRotation = QuaternionExt.Euler(angles[i]);
        }
        if (bones[0] is { } hips && restKnown) hips.localPosition = hipsRest + hipsOffset;
    }
}
