namespace Quorvane;

/// <summary>
/// The low-poly humanoid body shared by the crowd and the enemies: jointed parts under an animated
/// node, its graphics, and a gun holder in the right hand.
/// </summary>
public static class HumanoidBody
{
    public readonly record struct Parts(CharacterGraphicsBehavior Graphics, Animator Animator, Transform Head, Transform Spine, Transform GunHolder);

    public static Parts Build(Transform root, Material material, AnimationClip defaultPose)
    {
        var bodyNode = Shapes.Node("Body", root, Vector3.Zero);
        var rig = bodyNode.AddComponent<HumanoidRig>();
        var animator = bodyNode.AddComponent<Animator>();
        animator.runtimeAnimatorController = CharacterAnimations.Humanoid;
        animator.rig = rig;
        var graphics = bodyNode.AddComponent<CharacterGraphicsBehavior>();
        graphics.animator = animator;
        graphics.body = bodyNode.transform;
        graphics.defaultPose = defaultPose;

        var hips = Shapes.Node("Hips", bodyNode.transform, new Vector3(0f, 0.62f, 0f)).transform;
        var spine = Shapes.Node("Spine", hips, new Vector3(0f, 0.04f, 0f)).transform;
        var head = Shapes.Node("Head", spine, new Vector3(0f, 0.52f, 0f)).transform;
        var leftArm = Shapes.Node("Left Arm", spine, new Vector3(-0.23f, 0.42f, 0f)).transform;
        var rightArm = Shapes.Node("Right Arm", spine, new Vector3(0.23f, 0.42f, 0f)).transform;
        var leftLeg = Shapes.Node("Left Leg", hips, new Vector3(-0.1f, 0f, 0f)).transform;
        var rightLeg = Shapes.Node("Right Leg", hips, new Vector3(0.1f, 0f, 0f)).transform;
        rig.bones[(int)HumanoidRig.Bone.Hips] = hips;
        rig.bones[(int)HumanoidRig.Bone.Spine] = spine;
        rig.bones[(int)HumanoidRig.Bone.Head] = head;
        rig.bones[(int)HumanoidRig.Bone.LeftArm] = leftArm;
        rig.bones[(int)HumanoidRig.Bone.RightArm] = rightArm;
        rig.bones[(int)HumanoidRig.Bone.LeftLeg] = leftLeg;
        rig.bones[(int)HumanoidRig.Bone.RightLeg] = rightLeg;

        var parts = graphics.bodyRenderers;
        // Fewer facets per part: the crowd draws these by the hundred. The head and torso carry the
        // silhouette; the pelvis hides behind them and the legs, and the limbs are thin.
        graphics.characterRenderer = Part(parts, material, "Torso", spine, LowPolyMeshes.Capsule, new Vector3(0f, 0.24f, 0f), new Vector3(0.4f, 0.3f, 0.28f));
        Part(parts, material, "Pelvis", hips, LowPolyMeshes.SmallSphere, new Vector3(0f, 0.02f, 0f), new Vector3(0.34f, 0.2f, 0.24f));
        Part(parts, material, "Head", head, LowPolyMeshes.Sphere, new Vector3(0f, 0.06f, 0f), new Vector3(0.34f, 0.34f, 0.34f));
        Part(parts, material, "Left Arm", leftArm, LowPolyMeshes.Limb, new Vector3(0f, -0.17f, 0f), new Vector3(0.11f, 0.2f, 0.11f));
        Part(parts, material, "Right Arm", rightArm, LowPolyMeshes.Limb, new Vector3(0f, -0.17f, 0f), new Vector3(0.11f, 0.2f, 0.11f));
        Part(parts, material, "Left Leg", leftLeg, LowPolyMeshes.Limb, new Vector3(0f, -0.28f, 0f), new Vector3(0.14f, 0.3f, 0.14f));
        Part(parts, material, "Right Leg", rightLeg, LowPolyMeshes.Limb, new Vector3(0f, -0.28f, 0f), new Vector3(0.14f, 0.3f, 0.14f));

        // The hand holds the gun level with the road when the arm points forward.
        var holder = Shapes.Node("Gun Holder", rightArm, new Vector3(-0.02f, -0.36f, 0.02f));
        holder.transform.localEulerAngles = new Vector3(90f, 0f, 0f);
        holder.transform.localScale = new Vector3(1.6f);
        holder.AddComponent<WeaponPlacementHelper>();
        return new Parts(graphics, animator, head, spine, holder.transform);
    }

    private static MeshRenderer Part(List<MeshRenderer> parts, Material material, string name, Transform bone, Mesh mesh, Vector3 position, Vector3 scale)
    {
        var part = Shapes.Part(name, bone, PrimitiveType.Capsule, material, position, scale);
        part.mesh = mesh;
        parts.Add(part);
        return part;
    }
}
