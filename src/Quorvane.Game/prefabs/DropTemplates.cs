/*
 * Registers the coin and the heal kit, which differ only in their mesh and glow material and share
 * one Build. The root holds the drop behaviour, the trigger and the glow disc, while a child node
 * carries the model and the spin. Meshes, glows and the spin controller are made when a build
 * first asks for them and are reused afterwards.
 */
namespace Quorvane;

/// <summary>
/// The pick-ups obstacles and enemies throw: a spinning gold coin for money and a spinning first-aid
/// box for healing. Each lies in a soft glow once it can be taken.
/// </summary>
public static class DropTemplates
{
    public const string MONEY = "Money Drop";
    public const string HEAL = "Heal Drop";
    public const string SPIN_CLIP = "Drop Spin";

    private static readonly Color Gold = new(1f, 0.82f, 0.18f);
    private static readonly Color GoldDeep = new(0.95f, 0.62f, 0.1f);
    private static readonly Color KitWhite = new(0.97f, 0.97f, 1f);
    private static readonly Color KitGreen = new(0.2f, 0.85f, 0.4f);

    /// <summary>
    /// White, because the golds, white and green are given part by part when the meshes are merged.
    /// </summary>
    public static readonly Material Body = Materials.Make("Drop Body", Color.white, rim: true);
    private static readonly Lazy<Material> CoinGlow = new(() => Glow("Coin Glow", new Color(1f, 0.9f, 0.35f, 0.45f)));
    private static readonly Lazy<Material> HealGlow = new(() => Glow("Heal Glow", new Color(0.45f, 1f, 0.55f, 0.45f)));
    private static readonly Lazy<AnimatorController> Spin = new(MakeSpin);
    private static Mesh? coin, kit;

    public static void Register()
    {
        // The mesh and glow are looked up inside the lambda, so they are created when a drop is
        // built and not merely by registering it.
        Template.Register(MONEY, root => Build(root, coin ??= CoinMesh(), CoinGlow.Value));
        Template.Register(HEAL, root => Build(root, kit ??= KitMesh(), HealGlow.Value));
    }

    private static void Build(GameObject root, Mesh mesh, Material glow)
    {
        var drop = root.AddComponent<ItemDropBehaviour>();
        root.layer = Layers.NameToLayer("Pickup");
        var trigger = root.AddComponent<SphereCollider>();
        trigger.isTrigger = true;
        trigger.radius = 0.5f;
        trigger.center = new Vector3(0f, 0.3f, 0f);
        // A disabled collider reports no contacts, so the drop can't be touched until the trigger
        // is enabled through triggerRef.
        trigger.enabled = false;
        drop.triggerRef = trigger;

        // The clip overwrites the whole local rotation of the node its animator sits on. A
        // separate node keeps that away from the root, its trigger and the glow.
        var spinner = Shapes.Node("Spin", root.transform, new Vector3(0f, 0.32f, 0f));
        drop.animator = spinner.AddComponent<Animator>();
        drop.animator.runtimeAnimatorController = Spin.Value;
        // The box primitive only supplies the renderer; its mesh is replaced at once, and the unit
        // scale keeps the merged mesh at its modelled size.
        Shapes.Part("Model", spinner.transform, PrimitiveType.Box, Body, Vector3.Zero, Vector3.One).mesh = mesh;
        drop.trailObject = Shapes.Add(root.transform, PrimitiveType.Cylinder, glow, new Vector3(0f, 0.01f, 0f), new Vector3(0.8f, 0.01f, 0.8f), "Glow");
    }

    private static AnimatorController MakeSpin()
    {
        // The angle follows time at 360 degrees per 1.2 seconds: 0.3 gives 90, and 1.2 gives 360,
        // the same heading as 0, so a repeat shows no jump. The length and the divisor must change
        // together. The weight is ignored.
        var clip = new AnimationClip(SPIN_CLIP, 1.2f, true,
            static (animator, time, weight) => animator.transform.localEulerAngles = new Vector3(0f, 360f * time / 1.2f, 0f));
        var controller = new AnimatorController("Drop Spinner");
        controller.AddLayer("Base").AddState(new AnimatorState("Spin", clip));
        return controller;
    }

    // Standing on its rim, face toward the road, so the spin shows it flat and edge-on in turn.
    private static Mesh CoinMesh()
    {
        var disc = LowPolyMeshes.CylinderData(14);
        var upright = new Vector3(90f, 0f, 0f);
        // The deep-gold disc is wider but thinner, the bright one narrower but thicker, so the
        // second stands out on both faces inside a darker rim. The quarter turn about X points the
        // disc's axis along Z.
        return new MergedMeshBuilder()
            .Add(disc, GoldDeep, Vector3.Zero, new Vector3(0.56f, 0.09f, 0.56f), upright)
            .Add(disc, Gold, Vector3.Zero, new Vector3(0.44f, 0.12f, 0.44f), upright)
            .Build("Coin Model");
    }

    private static Mesh KitMesh()
    {
        var box = PrimitiveMeshes.Build(PrimitiveType.Box);
        // The two crossed green bars are 0.27 deep against the case's 0.24, so the cross shows on
        // both front and back.
        return new MergedMeshBuilder()
            .Add(box, KitWhite, Vector3.Zero, new Vector3(0.5f, 0.42f, 0.24f))
            .Add(box, KitGreen, Vector3.Zero, new Vector3(0.12f, 0.3f, 0.27f))
            .Add(box, KitGreen, Vector3.Zero, new Vector3(0.3f, 0.12f, 0.27f))
            .Add(box, KitGreen, new Vector3(0f, 0.26f, 0f), new Vector3(0.2f, 0.06f, 0.08f))
            .Build("Heal Kit Model");
    }

    /// <summary>
    /// The transparent queue lets the colour's alpha of 0.45 blend with the road beneath; the
    /// emission is the same colour at 0.6 strength.
    /// </summary>
    private static Material Glow(string name, Color color)
    {
        var m = Materials.Make(name, color);
        m.renderQueueTransparent = true;
        m.SetColor(Material.EmissionProperty, color * 0.6f);
        return m;
    }
}
