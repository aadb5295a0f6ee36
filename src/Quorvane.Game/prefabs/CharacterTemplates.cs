/*
 * Registers builders for the two playable character kinds. Each builder adds its own character
 * component to the root, passes it to Common for the health, collider and particles both kinds
 * share, then supplies the visuals and the gun holder. The humanoid takes those last two from
 * HumanoidBody, while the gun character assembles them here.
 */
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

        var body = HumanoidBody.Build(root.transform, CrowdMaterials.Body, HumanoidClips.DefaultPose);
        character.characterGraphicsBehavior = body.Graphics;
        character.gunHolder = body.GunHolder;
    }

    private static void BuildGunCharacter(GameObject root)
    {
        root.layer = PlayerLayer;
        var character = root.AddComponent<GunCharacterBehavior>();
        Common(root, character, 1.4f);
        // The rig moves this pivot rather than the root, so the collider, health bar and ring,
        // which hang on the root, stay put.
        var pivot = Shapes.Node("Hover", root.transform, new Vector3(0f, 0.8f, 0f));
        var rig = root.AddComponent<GunCharacterRig>();
        rig.pivot = pivot.transform;
        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = CharacterAnimations.GunCharacter;
        animator.rig = rig;
        character.animator = animator;
        Shapes.Part("Hover Ring", root.transform, PrimitiveType.Cylinder, CrowdMaterials.Of(new Color(0.4f, 0.95f, 1f), glow: true), new Vector3(0f, 0.08f, 0f), new Vector3(0.5f, 0.03f, 0.5f)).mesh = LowPolyMeshes.Cylinder;
        // Parented to the pivot so that a held gun follows its motion; the 2.2 scale enlarges
        // whatever is attached.
        var holder = Shapes.Node("Gun Holder", pivot.transform, Vector3.Zero);
        holder.transform.localScale = new Vector3(2.2f);
        holder.AddComponent<WeaponPlacementHelper>();
        character.gunHolder = holder.transform;
    }

    /// <summary>
    /// Needs the character component already on the root, because it fills that component's fields.
    /// barHeight differs by kind: 1.75 over the humanoid, 1.4 over the gun.
    /// </summary>
    private static void Common(GameObject root, CharacterBehavior character, float barHeight)
    {
        var health = root.AddComponent<HealthBehavior>();
        health.healthbar = HealthbarTemplate.Attach(root.transform, new Vector3(0f, barHeight, 0f), HealthColor);
        character.healthBehavior = health;
        // The centre is half the height, so the capsule runs from y 0 at the feet to 1.5.
        // isTrigger is not set here; the bullets bring the trigger to that meeting.
        var collider = root.AddComponent<CapsuleCollider>();
        collider.radius = 0.22f;
        collider.height = 1.5f;
        collider.center = new Vector3(0f, 0.75f, 0f);
        character.characterCollider = collider;
        character.hitParticle = Shapes.Effect(ParticleEffects.HIT, root.transform, new Vector3(0f, 1f, 0.2f));
        character.moneyPickupParticle = Shapes.Effect(ParticleEffects.MONEY_PICKUP, root.transform, new Vector3(0f, 1f, 0f));
    }
}
