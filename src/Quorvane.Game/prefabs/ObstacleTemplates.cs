namespace Quorvane;

/// <summary>
/// The road obstacles: a wooden crate, a barrel lying on its side and a boulder, in bright toon
/// colours, each one merged mesh with its health in big white figures on the side facing the crowd.
/// Barrel and boulder roll while the road brings them on.
/// </summary>
public static class ObstacleTemplates
{
    public const string CRATE = "Obstacle Crate";
    public const string BARREL = "Obstacle Barrel";
    public const string STONE = "Obstacle Stone";
    public const string ROLLING_CLIP = "Obstacle Rolling";

    private const float LabelSize = 0.62f;
    private const float LabelStandOff = 0.32f;
    private static readonly Color LabelOutline = new(0.16f, 0.1f, 0.22f, 1f);

    private static readonly Color Wood = new(1f, 0.66f, 0.28f);
    private static readonly Color WoodDark = new(0.82f, 0.42f, 0.16f);
    private static readonly Color BarrelRed = new(0.98f, 0.3f, 0.36f);
    private static readonly Color BarrelLid = new(1f, 0.55f, 0.5f);
    private static readonly Color Hoop = new(0.34f, 0.36f, 0.48f);
    private static readonly Color Stone = new(0.6f, 0.66f, 0.86f);
    private static readonly Color StoneLight = new(0.76f, 0.8f, 0.96f);

    public static readonly Material Body = Materials.Make("Obstacle Body", Color.white, rim: true);

    private static readonly Lazy<AnimatorController> Rolling = new(MakeRolling);
    private static Mesh? crate, barrel, stone;

    public static void Register()
    {
        Template.Register(CRATE, root => Build(root, crate ??= CrateMesh(), new Vector3(1.2f, 1.2f, 1.2f), rolls: false));
        Template.Register(BARREL, root => Build(root, barrel ??= BarrelMesh(), new Vector3(1.5f, 1f, 1f), rolls: true));
        Template.Register(STONE, root => Build(root, stone ??= StoneMesh(), new Vector3(1.3f, 1.1f, 1.1f), rolls: true));
    }

    private static void Build(GameObject root, Mesh mesh, Vector3 size, bool rolls)
    {
        var obstacle = root.AddComponent<ObstacleBehavior>();
        root.layer = GameLayers.Obstacle;
        obstacle.hitParticleName = ParticleEffects.HIT;
        obstacle.obstacleCollider = Shapes.Trigger(root, new Vector3(0f, size.Y / 2f, 0f), size);

        var visuals = Shapes.Node("Visuals", root.transform, Vector3.Zero).transform;
        obstacle.visuals = visuals;
        // The model turns about its centre when it rolls, so its pivot sits there.
        var pivot = Shapes.Node("Pivot", visuals, new Vector3(0f, size.Y / 2f, 0f));
        if (rolls) obstacle.animator = Roller(pivot);
        var model = Shapes.Part("Model", pivot.transform, PrimitiveType.Box, Body, Vector3.Zero, Vector3.One);
        model.mesh = mesh;
        obstacle.meshRenderer = model;
        // Far enough before the face that the label, turned up toward the camera, never dips into the body.
        obstacle.healthText = Label(visuals, new Vector3(0f, size.Y / 2f, -size.Z / 2f - LabelStandOff));
        obstacle.destructionParticle = Shapes.Effect(ParticleEffects.DESTRUCTION, root.transform, new Vector3(0f, size.Y / 2f, 0f));
        root.AddComponent<PassedByLabels>();
    }

    private static TextLabel Label(Transform parent, Vector3 position)
    {
        var label = Shapes.Node("Health Text", parent, position).AddComponent<TextLabel>();
        label.fontSize = LabelSize;
        label.color = Color.white;
        label.fontStyle = FontStyle.Bold;
        label.outlineColor = LabelOutline;
        label.outlineWidth = 0.14f;
        label.facing = TextLabelFacing.Camera;
        return label;
    }

    private static Animator Roller(GameObject pivot)
    {
        var animator = pivot.AddComponent<Animator>();
        animator.runtimeAnimatorController = Rolling.Value;
        return animator;
    }

    // One turn per loop; the obstacle's "Rolling Speed" is the number of loops a second.
    private static AnimatorController MakeRolling()
    {
        var clip = new AnimationClip(ROLLING_CLIP, 0.6f, true,
            static (animator, time, weight) => animator.transform.localEulerAngles = new Vector3(-360f * time / 0.6f, 0f, 0f));
        var controller = new AnimatorController("Obstacle Roller").AddParameter("Rolling Speed", AnimatorControllerParameterType.Float);
        controller.AddLayer("Base").AddState(new AnimatorState("Rolling", clip) { speedParameter = "Rolling Speed" });
        return controller;
    }

    private static Mesh CrateMesh()
    {
        var box = PrimitiveMeshes.Build(PrimitiveType.Box);
        var b = new MergedMeshBuilder().Add(box, Wood, Vector3.Zero, new Vector3(1.2f));
        // A frame of darker beams along every edge, standing just proud of the faces.
        const float e = 0.6f, w = 0.16f, l = 1.24f;
        for (int i = 0; i < 4; i++)
        {
            float sx = i % 2 == 0 ? -1f : 1f, sy = i < 2 ? -1f : 1f;
            b.Add(box, WoodDark, new Vector3(sx * e, sy * e, 0f), new Vector3(w, w, l));
            b.Add(box, WoodDark, new Vector3(sx * e, 0f, sy * e), new Vector3(w, l, w));
            b.Add(box, WoodDark, new Vector3(0f, sx * e, sy * e), new Vector3(l, w, w));
        }
        // The cross brace on the sides, under the figures on the front.
        b.Add(box, WoodDark, new Vector3(-0.61f, 0f, 0f), new Vector3(0.04f, 0.14f, 1.5f), new Vector3(45f, 0f, 0f));
        b.Add(box, WoodDark, new Vector3(0.61f, 0f, 0f), new Vector3(0.04f, 0.14f, 1.5f), new Vector3(-45f, 0f, 0f));
        return b.Build("Crate Model");
    }

    private static Mesh BarrelMesh()
    {
        var cylinder = LowPolyMeshes.CylinderData(12);
        // Lying along x, so it rolls toward the crowd; the unit cylinder stands on y.
        var side = new Vector3(0f, 0f, 90f);
        var b = new MergedMeshBuilder()
            .Add(cylinder, BarrelRed, Vector3.Zero, new Vector3(1f, 1.4f, 1f), side)
            .Add(cylinder, BarrelLid, new Vector3(-0.71f, 0f, 0f), new Vector3(0.86f, 0.04f, 0.86f), side)
            .Add(cylinder, BarrelLid, new Vector3(0.71f, 0f, 0f), new Vector3(0.86f, 0.04f, 0.86f), side);
        foreach (float x in new[] { -0.5f, 0f, 0.5f })
            b.Add(cylinder, Hoop, new Vector3(x, 0f, 0f), new Vector3(1.06f, 0.1f, 1.06f), side);
        return b.Build("Barrel Model");
    }

    private static Mesh StoneMesh()
    {
        var rock = LowPolyMeshes.SphereData(8, 5);
        return new MergedMeshBuilder()
            .Add(rock, Stone, Vector3.Zero, new Vector3(1.25f, 1.05f, 1.05f), new Vector3(0f, 20f, 10f))
            .Add(rock, StoneLight, new Vector3(0.3f, 0.28f, -0.2f), new Vector3(0.55f, 0.45f, 0.55f), new Vector3(0f, 35f, 0f))
            .Add(rock, Stone, new Vector3(-0.38f, -0.2f, -0.25f), new Vector3(0.6f, 0.5f, 0.55f))
            .Build("Stone Model");
    }
}
