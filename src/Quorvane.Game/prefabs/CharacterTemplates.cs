namespace Quorvane;

/// <summary>The crowd's characters: a low-poly humanoid and a floating gun, each with health, a trigger and a gun holder.</summary>
public static class CharacterTemplates
{
    public const string HUMANOID = "Humanoid Character";
    public const string GUN_CHARACTER = "Gun Character";
    public const int PlayerLayer = CombatLayers.Player;

    private static readonly Color HealthColor = new(0.35f, 0.92f, 0.3f);

    public static void Register()
    {
        Template.Register(HUMANOID, BuildHumanoid);
        Template.Register(GUN_CHARACTER, BuildGunCharacter);
    }

    private static void BuildHumanoid(GameObject root)
    {
        root.layer = PlayerLayer;
        var character = root.AddComponent<HumanoidCharacterBehavior>();
        Common(root, character, 1.75f);

        var bodyNode = Shapes.Node("Body", root.transform, Vector3.Zero);
        var rig = bodyNode.AddComponent<HumanoidRig>();
        var animator = bodyNode.AddComponent<Animator>();
        animator.runtimeAnimatorController = CharacterAnimations.Humanoid;
        animator.rig = rig;
        var graphics = bodyNode.AddComponent<CharacterGraphicsBehavior>();
        graphics.animator = animator;
        graphics.body = bodyNode.transform;
        graphics.defaultPose = HumanoidClips.DefaultPose;
        character.characterGraphicsBehavior = graphics;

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
        graphics.characterRenderer = BodyPart(parts, "Torso", spine, LowPolyMeshes.Capsule, new Vector3(0f, 0.24f, 0f), new Vector3(0.4f, 0.3f, 0.28f));
        BodyPart(parts, "Pelvis", hips, LowPolyMeshes.SmallSphere, new Vector3(0f, 0.02f, 0f), new Vector3(0.34f, 0.2f, 0.24f));
        BodyPart(parts, "Head", head, LowPolyMeshes.Sphere, new Vector3(0f, 0.06f, 0f), new Vector3(0.34f, 0.34f, 0.34f));
        BodyPart(parts, "Left Arm", leftArm, LowPolyMeshes.Limb, new Vector3(0f, -0.17f, 0f), new Vector3(0.11f, 0.2f, 0.11f));
        BodyPart(parts, "Right Arm", rightArm, LowPolyMeshes.Limb, new Vector3(0f, -0.17f, 0f), new Vector3(0.11f, 0.2f, 0.11f));
        BodyPart(parts, "Left Leg", leftLeg, LowPolyMeshes.Limb, new Vector3(0f, -0.28f, 0f), new Vector3(0.14f, 0.3f, 0.14f));
        BodyPart(parts, "Right Leg", rightLeg, LowPolyMeshes.Limb, new Vector3(0f, -0.28f, 0f), new Vector3(0.14f, 0.3f, 0.14f));

        // The hand holds the gun level with the road when the arm points forward.
        var holder = Shapes.Node("Gun Holder", rightArm, new Vector3(-0.02f, -0.36f, 0.02f));
        holder.transform.localEulerAngles = new Vector3(90f, 0f, 0f);
        holder.transform.localScale = new Vector3(1.6f);
        holder.AddComponent<WeaponPlacementHelper>();
        character.gunHolder = holder.transform;
    }

    private static MeshRenderer BodyPart(List<MeshRenderer> parts, string name, Transform bone, Mesh mesh, Vector3 position, Vector3 scale)
    {
        var part = Shapes.Part(name, bone, PrimitiveType.Capsule, CrowdMaterials.Body, position, scale);
        part.mesh = mesh;
        parts.Add(part);
        return part;
    }

    private static void BuildGunCharacter(GameObject root)
    {
        root.layer = PlayerLayer;
        var character = root.AddComponent<GunCharacterBehavior>();
        Common(root, character, 1.4f);
        var pivot = Shapes.Node("Hover", root.transform, new Vector3(0f, 0.8f, 0f));
        var rig = root.AddComponent<GunCharacterRig>();
        rig.pivot = pivot.transform;
        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = CharacterAnimations.GunCharacter;
        animator.rig = rig;
        character.animator = animator;
        Shapes.Part("Hover Ring", root.transform, PrimitiveType.Cylinder, CrowdMaterials.Of(new Color(0.4f, 0.95f, 1f), glow: true), new Vector3(0f, 0.08f, 0f), new Vector3(0.5f, 0.03f, 0.5f)).mesh = LowPolyMeshes.Cylinder;
        var holder = Shapes.Node("Gun Holder", pivot.transform, Vector3.Zero);
        holder.transform.localScale = new Vector3(2.2f);
        holder.AddComponent<WeaponPlacementHelper>();
        character.gunHolder = holder.transform;
    }

    private static void Common(GameObject root, CharacterBehavior character, float barHeight)
    {
        var health = root.AddComponent<HealthBehavior>();
        health.healthbar = HealthbarTemplate.Attach(root.transform, new Vector3(0f, barHeight, 0f), HealthColor);
        character.healthBehavior = health;
        var collider = root.AddComponent<CapsuleCollider>();
        collider.radius = 0.22f;
        collider.height = 1.5f;
        collider.center = new Vector3(0f, 0.75f, 0f);
        character.characterCollider = collider;
        character.hitParticle = Shapes.Effect(ParticleEffects.HIT, root.transform, new Vector3(0f, 1f, 0.2f));
        character.moneyPickupParticle = Shapes.Effect(ParticleEffects.MONEY_PICKUP, root.transform, new Vector3(0f, 1f, 0f));
    }
}
