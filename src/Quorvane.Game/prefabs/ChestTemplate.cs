/*
 * Assembles a chest from primitives in one call to Build and returns its behaviour with the
 * reward, animator and coin effect filled in. The nodes nest as chest, body, then gold and lid
 * hinge, so moving the body carries everything but the effect. The rig receives those three moving
 * nodes as they are made, and the animator works through the rig.
 */
namespace Quorvane;

/// <summary>
/// The chest: a banded wooden box full of gold coins under a rounded lid on a hinge at its back,
/// a brass lock at the front, and a glitter of coins that bursts as it opens.
/// </summary>
public static class ChestTemplate
{
    private static readonly Material Wood = Materials.Make("Chest Wood", new Color(0.78f, 0.45f, 0.2f), rim: true);
    private static readonly Material WoodDark = Materials.Make("Chest Wood Dark", new Color(0.55f, 0.3f, 0.14f));
    private static readonly Material Band = Materials.Make("Chest Band", new Color(0.98f, 0.78f, 0.25f), rim: true);
    private static readonly Material Coin = GlowingGold();

    private const float Width = 2.2f;
    private const float Height = 1.1f;
    private const float Depth = 1.4f;

    public static ChestBehavior Build(Transform parent, Vector3 localPosition, int reward)
    {
        var go = Shapes.Node("Chest", parent, localPosition);
        var chest = go.AddComponent<ChestBehavior>();
        chest.rewardAmount = reward;
        var rig = go.AddComponent<ChestRig>();
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = ChestAnimations.Controller;
        // The rig is still empty here; its body, gold and lidHinge are set further down, before
        // Build returns.
        animator.rig = rig;
        chest.animator = animator;

        var body = Shapes.Node("Body", go.transform, Vector3.Zero).transform;
        rig.body = body;
        Shapes.Add(body, PrimitiveType.Box, Wood, new Vector3(0f, Height / 2f, 0f), new Vector3(Width, Height, Depth));
        Shapes.Add(body, PrimitiveType.Box, WoodDark, new Vector3(0f, Height - 0.02f, 0f), new Vector3(Width - 0.16f, 0.04f, Depth - 0.16f));
        // The bands are slightly larger than the box, 0.01 beyond it at top and bottom and 0.02 at
        // front and back, so their faces don't coincide with the wood.
        foreach (float x in new[] { -0.75f, 0.75f })
            Shapes.Add(body, PrimitiveType.Box, Band, new Vector3(x, Height / 2f, 0f), new Vector3(0.16f, Height + 0.02f, Depth + 0.04f));
        // The front is the negative Z side: the wood ends at -0.7 and the lock reaches to -0.77.
        Shapes.Add(body, PrimitiveType.Box, Band, new Vector3(0f, Height - 0.25f, -Depth / 2f - 0.03f), new Vector3(0.3f, 0.36f, 0.08f));

        var gold = Shapes.Node("Gold", body, new Vector3(0f, Height, 0f)).transform;
        rig.gold = gold;
        Shapes.Add(gold, PrimitiveType.Sphere, Coin, new Vector3(0f, 0.02f, 0f), new Vector3(Width - 0.3f, 0.35f, Depth - 0.3f));
        // Seven coins run from x -0.8 to 0.82, with the remainders of i scattering depth, height
        // and tilt in a repeatable way. Coin 5, for example, lies at x 0.55, z 0.3 and y 0.19,
        // tilted 20 degrees about X and -15 about Z.
        for (int i = 0; i < 7; i++)
        {
            float x = -0.8f + i * 0.27f;
            float z = (i % 3 - 1) * 0.3f;
            Shapes.Add(gold, PrimitiveType.Cylinder, Coin, new Vector3(x, 0.14f + (i % 2) * 0.05f, z), new Vector3(0.26f, 0.03f, 0.26f), "Coin").transform.localEulerAngles = new Vector3(20f * (i % 3 - 1), 0f, 15f * (i % 2 == 0 ? 1 : -1));
        }

        // The hinge runs along the back top edge; the lid hangs forward from it.
        var hinge = Shapes.Node("Lid Hinge", body, new Vector3(0f, Height, Depth / 2f)).transform;
        rig.lidHinge = hinge;
        // The offset of -Depth / 2 cancels the hinge's own, centring the closed lid over the box
        // while it still turns about the back edge.
        var lid = Shapes.Add(hinge, PrimitiveType.Cylinder, Wood, new Vector3(0f, 0f, -Depth / 2f), new Vector3(0.8f, Width, Depth), "Lid");
        // A quarter turn about Z lays the cylinder's axis across the chest, so the scale's Y
        // (Width) runs along X and its X (0.8) becomes the vertical size.
        lid.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        lid.GetComponent<MeshRenderer>()!.mesh = LowPolyMeshes.Cylinder;
        foreach (float x in new[] { -0.75f, 0.75f })
        {
            // Hung on the hinge, not the body, so the bands open with the lid; the same x values
            // line them up with the bands on the box.
            var band = Shapes.Add(hinge, PrimitiveType.Cylinder, Band, new Vector3(x, 0f, -Depth / 2f), new Vector3(0.84f, 0.16f, Depth + 0.05f), "Lid Band");
            band.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
            band.GetComponent<MeshRenderer>()!.mesh = LowPolyMeshes.Cylinder;
        }
        chest.moneyParticle = Shapes.Effect(ParticleEffects.MONEY_PICKUP, go.transform, new Vector3(0f, Height + 0.4f, 0f));
        return chest;
    }

    private static Material GlowingGold()
    {
        var m = Materials.Make("Chest Gold", new Color(1f, 0.85f, 0.2f), rim: true);
        m.SetColor(Material.EmissionProperty, new Color(0.35f, 0.25f, 0f, 1f));
        return m;
    }
}
