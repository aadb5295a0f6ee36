namespace Quorvane;

/// <summary>
/// The enemy: a humanoid a head taller than the crowd's runners, in red with a dark helmet and
/// belt, its gun in the right hand, a red health bar over it and a trigger that the crowd's bullets,
/// runners and detector meet.
/// </summary>
public static class EnemyTemplates
{
    public const string GRUNT = "Enemy Grunt";

    private const float Scale = 1.2f;
    private static readonly Color HealthColor = new(1f, 0.3f, 0.25f);
    private static readonly Material Gear = Materials.Make("Enemy Gear", new Color(0.18f, 0.16f, 0.22f), rim: true);

    public static void Register() => Template.Register(GRUNT, Build);

    private static void Build(GameObject root)
    {
        root.layer = GameLayers.Obstacle;
        var enemy = root.AddComponent<EnemyBehavior>();
        var health = root.AddComponent<HealthBehavior>();
        health.healthbar = HealthbarTemplate.Attach(root.transform, new Vector3(0f, 2.35f, 0f), HealthColor, 0.9f);

        var model = Shapes.Node("Model", root.transform, Vector3.Zero).transform;
        model.localScale = new Vector3(Scale);
        var body = HumanoidBody.Build(model, CrowdMaterials.EnemyBody, EnemyClips.FistsPose);
        enemy.characterGraphicsBehavior = body.Graphics;
        enemy.animator = body.Animator;
        enemy.gunHolder = body.GunHolder;
        enemy.enemyRenderer = body.Graphics.characterRenderer;
        enemy.enemyAnimationCallbackHandler = body.Animator.gameObject.AddComponent<EnemyAnimationCallbackHandler>();
        Shapes.Part("Helmet", body.Head, PrimitiveType.Sphere, Gear, new Vector3(0f, 0.13f, 0f), new Vector3(0.37f, 0.22f, 0.37f));
        Shapes.Part("Visor", body.Head, PrimitiveType.Box, Gear, new Vector3(0f, 0.07f, 0.15f), new Vector3(0.26f, 0.06f, 0.08f));
        Shapes.Part("Belt", body.Spine, PrimitiveType.Box, Gear, new Vector3(0f, 0.02f, 0f), new Vector3(0.42f, 0.07f, 0.3f));

        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.isTrigger = true;
        capsule.center = new Vector3(0f, 0.9f, 0f);
        capsule.radius = 0.35f;
        capsule.height = 1.9f;
        enemy.enemyCollider = capsule;
        enemy.hitParticle = Shapes.Effect(ParticleEffects.HIT, root.transform, new Vector3(0f, 1.2f, -0.2f));
    }
}
