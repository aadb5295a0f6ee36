/*
 * Registers the builders of the gates and boosters that the crowd picks up. A builder first adds
 * its behaviour component to the root, then passes it to GateFrame or BoosterBase, which build the
 * shared parts and fill the behaviour's common fields, and last adds labels and icons of its own
 * and stores them in the behaviour too. Triggers and effects hang on the root, apart from the
 * visuals that get animated. Effects are looked up by name while a builder runs, so
 * ParticleEffects must be registered by then or the particle field stays null.
 */
namespace Quorvane;

/// <summary>
/// The gates and boosters: big translucent panels with their value in large letters, blue when they
/// help and red when they hurt, and floating tokens, runners and guns that the crowd runs into.
/// </summary>
public static class PickupTemplates
{
    /// <summary>
    /// Distance from the gate's centre to the middle of each post. Posts are 0.18 thick, so their
    /// inner faces lie at 1.16 and the 2.3 wide panel just fits between them.
    /// </summary>
    private const float GATE_HALF_WIDTH = 1.25f;
    // Gates of a row stand 3 apart: a trigger a little wider than that meets its neighbour's, so a crowd
    // between two gates always takes one (the row then closes the other) and never slips through both.
    private const float GATE_TRIGGER_WIDTH = 3.1f;
    /// <summary>
    /// Height of the node that bounces. Panel, title and labels are placed relative to it; the
    /// confetti hangs on the root and so needs the same height given again.
    /// </summary>
    private const float PANEL_Y = 1.35f;
    private static readonly Color Ink = new(0.08f, 0.1f, 0.22f, 0.85f);

    /// <summary>
    /// These materials are shared: Shapes assigns them as sharedMaterial, so changing one at run
    /// time recolours all parts that use it.
    /// </summary>
    private static readonly Material Title = Materials.Make("Gate Title", new Color(0.1f, 0.35f, 0.9f), rim: true);
    private static readonly Material GiftTitle = Materials.Make("Gate Gift Title", new Color(0.15f, 0.7f, 0.3f), rim: true);
    private static readonly Material Up = Materials.Make("Gate Up", new Color(0.75f, 0.92f, 1f));
    private static readonly Material Down = Materials.Make("Gate Down", new Color(1f, 0.8f, 0.8f));
    private static readonly Material TokenGood = Materials.Make("Booster Good", new Color(0.2f, 0.6f, 1f), rim: true);
    private static readonly Material TokenBad = Materials.Make("Booster Bad", new Color(1f, 0.3f, 0.3f), rim: true);
    private static readonly Material Ring = LevelMaterials.Translucent("Booster Ring", new Color(1f, 0.95f, 0.5f, 0.6f));

    /// <summary>
    /// Within a family the variants differ here only in their title. The builders set no value or
    /// kind of bonus on the behaviour.
    /// </summary>
    public static void Register()
    {
        Template.Register("Gate Numerical", root => NumericalGate(root, ""));
        Template.Register("Gate Health", root => NumericalGate(root, "HEALTH"));
        Template.Register("Gate Damage", root => NumericalGate(root, "DAMAGE"));
        Template.Register("Gate Fire Rate", root => NumericalGate(root, "FIRE RATE"));
        Template.Register("Gate Range", root => NumericalGate(root, "RANGE"));
        Template.Register("Gate Money", root => NumericalGate(root, "MONEY"));
        Template.Register("Gate Specific", root => SpecificGate(root, ""));
        Template.Register("Gate Character", root => SpecificGate(root, "RUNNERS"));
        Template.Register("Gate Weapon", root => SpecificGate(root, "NEW GUN"));
        Template.Register("Booster Numerical", root => NumericalBooster(root, ""));
        Template.Register("Booster Health", root => NumericalBooster(root, "HEALTH"));
        Template.Register("Booster Damage", root => NumericalBooster(root, "DAMAGE"));
        Template.Register("Booster Fire Rate", root => NumericalBooster(root, "FIRE RATE"));
        Template.Register("Booster Range", root => NumericalBooster(root, "RANGE"));
        Template.Register("Booster Character", CharacterBooster);
        Template.Register("Booster Weapon", WeaponBooster);
    }

    private static void NumericalGate(GameObject root, string title)
    {
        var gate = root.AddComponent<NumericalGateBehavior>();
        var bounce = GateFrame(gate, root, LevelMaterials.GateGood);
        // Found by the name GateFrame gives the panel; renaming it there makes this lookup fail.
        gate.backImage = bounce.Find("Panel")!.GetComponent<MeshRenderer>();
        // Null when the title has no characters, so the behaviour must cope with a gate without a
        // bar.
        gate.titleBackImage = TitleBar(bounce, Title, title);
        // The crowd comes from negative z, so a smaller z is nearer to it. The panel's front face
        // is at -0.03 and the arrows reach -0.08, which leaves the value at -0.12 in front of
        // both.
        gate.valueText = Label(bounce, "Value", new Vector3(0f, 0.05f, -0.12f), 0.8f, TextLabelFacing.Object);
        // Both arrows are built at the same spot, and the behaviour gets a reference to each.
        gate.positiveVisuals = Chevron(bounce, "Positive", Up, 1f);
        gate.negativeVisuals = Chevron(bounce, "Negative", Down, -1f);
        gate.gatePickUpParticle = Shapes.Effect(ParticleEffects.CONFETTI, root.transform, new Vector3(0f, PANEL_Y, 0f));
    }

    /// <summary>
    /// Stacks amount, icon and name from top to bottom on a panel that reaches 1.05 above and below
    /// its centre. The title bar is built but not handed to the behaviour, unlike in NumericalGate.
    /// </summary>
    private static void SpecificGate(GameObject root, string title)
    {
        var gate = root.AddComponent<SpecificGateBehavior>();
        var bounce = GateFrame(gate, root, LevelMaterials.GateGift);
        TitleBar(bounce, GiftTitle, title);
        gate.amountText = Label(bounce, "Amount", new Vector3(0f, 0.4f, -0.12f), 0.6f, TextLabelFacing.Object);
        gate.iconImage = WorldIcon(bounce, new Vector3(0f, -0.3f, -0.1f), 1f);
        gate.displayNameText = Label(bounce, "Name", new Vector3(0f, -0.8f, -0.12f), 0.2f, TextLabelFacing.Object);
        gate.gatePickUpParticle = Shapes.Effect(ParticleEffects.CONFETTI, root.transform, new Vector3(0f, PANEL_Y, 0f));
    }

    /// <summary>Posts, the panel and the trigger; hands back the part that bounces when shot.</summary>
    private static Transform GateFrame(GateBehavior gate, GameObject root, Material panel)
    {
        root.layer = Layers.NameToLayer("Pickup");
        var visuals = Shapes.Node("Visuals", root.transform, Vector3.Zero).transform;
        // The posts hang under the visuals rather than the bounce node, so they stand still when
        // the panel bounces. A height of 2.6 centred at 1.3 puts their feet on the ground.
        Shapes.Add(visuals, PrimitiveType.Box, LevelMaterials.GatePost, new Vector3(-GATE_HALF_WIDTH, 1.3f, 0f), new Vector3(0.18f, 2.6f, 0.18f));
        Shapes.Add(visuals, PrimitiveType.Box, LevelMaterials.GatePost, new Vector3(GATE_HALF_WIDTH, 1.3f, 0f), new Vector3(0.18f, 2.6f, 0.18f));
        var bounce = Shapes.Node("Bounce", visuals, new Vector3(0f, PANEL_Y, 0f)).transform;
        Shapes.Add(bounce, PrimitiveType.Box, panel, Vector3.Zero, new Vector3(2.3f, 2.1f, 0.06f), "Panel").GetComponent<MeshRenderer>()!.castShadows = false;
        gate.gateVisuals = visuals;
        gate.bouncableVisuals = bounce;
        // As tall as the posts and only 0.4 deep. With gates 3 apart, neighbouring triggers
        // overlap by 0.1.
        gate.gateCollider = Shapes.Trigger(root, new Vector3(0f, 1.3f, 0f), new Vector3(GATE_TRIGGER_WIDTH, 2.6f, 0.4f));
        return bounce;
    }

    private static MeshRenderer? TitleBar(Transform bounce, Material material, string title)
    {
        if (title.Length == 0) return null;
        // Centred 1.2 above the bounce node, the bar spans 0.99 to 1.41 and so overlaps the
        // panel's top edge at 1.05, leaving no gap. Its front face is at -0.06, just behind the
        // text at -0.08.
        var bar = Shapes.Part("Title", bounce, PrimitiveType.Box, material, new Vector3(0f, 1.2f, 0f), new Vector3(2.5f, 0.42f, 0.12f));
        Label(bounce, "Title Text", new Vector3(0f, 1.2f, -0.08f), 0.24f, TextLabelFacing.Object).text = title;
        return bar;
    }

    /// <summary>An arrow under the value: up for a gate that helps, down for one that hurts.</summary>
    private static GameObject Chevron(Transform bounce, string name, Material material, float up)
    {
        var node = Shapes.Node(name, bounce, new Vector3(0f, -0.72f, -0.06f));
        // With up = 1 the left bar tilts by +35 degrees and the right one by -35, so their inner
        // ends rise and meet in the middle as a peak. With up = -1 both tilts flip and the ends
        // meet at the bottom.
        Shapes.Part("Left", node.transform, PrimitiveType.Box, material, new Vector3(-0.17f, 0f, 0f), new Vector3(0.42f, 0.1f, 0.04f), new Vector3(0f, 0f, 35f * up));
        Shapes.Part("Right", node.transform, PrimitiveType.Box, material, new Vector3(0.17f, 0f, 0f), new Vector3(0.42f, 0.1f, 0.04f), new Vector3(0f, 0f, -35f * up));
        return node;
    }

    private static void NumericalBooster(GameObject root, string title)
    {
        var booster = root.AddComponent<NumericalBoosterBehavior>();
        var visuals = BoosterBase(booster, root, new Vector3(1f, 1.6f, 1f));
        // Both discs share one position, as the arrows of a gate do, and differ only in material.
        booster.positiveVisuals = Token(visuals, "Positive", TokenGood);
        booster.negativeVisuals = Token(visuals, "Negative", TokenBad);
        booster.valueText = Label(visuals, "Value", new Vector3(0f, 0.85f, -0.1f), 0.38f, TextLabelFacing.Camera);
        if (title.Length > 0) Label(visuals, "Title", new Vector3(0f, 1.45f, 0f), 0.17f, TextLabelFacing.Camera).text = title;
        root.AddComponent<PassedByLabels>();
    }

    private static GameObject Token(Transform visuals, string name, Material material)
    {
        var node = Shapes.Node(name, visuals, new Vector3(0f, 0.85f, 0f));
        // The quarter turn about x stands the flat cylinder upright, so its round face looks along
        // the road.
        Shapes.Part("Disc", node.transform, PrimitiveType.Cylinder, material, Vector3.Zero, new Vector3(0.9f, 0.06f, 0.9f), new Vector3(90f, 0f, 0f));
        return node;
    }

    /// <summary>
    /// Builds only the ring, the trigger and the labels; no runner figures are made here. The
    /// labels float at 2.95 and 3.35, clear of the 2.4 high trigger.
    /// </summary>
    private static void CharacterBooster(GameObject root)
    {
        var booster = root.AddComponent<ExplicitBoosterBehavior>();
        var visuals = BoosterBase(booster, root, new Vector3(1f, 2.4f, 1f));
        booster.amountText = Label(visuals, "Amount", new Vector3(0f, 2.95f, 0f), 0.32f, TextLabelFacing.Camera);
        booster.displayNameText = Label(visuals, "Name", new Vector3(0f, 3.35f, 0f), 0.15f, TextLabelFacing.Camera);
        root.AddComponent<PassedByLabels>();
    }

    private static void WeaponBooster(GameObject root)
    {
        var booster = root.AddComponent<WeaponBoosterBehavior>();
        var visuals = BoosterBase(booster, root, new Vector3(1f, 1.8f, 1f));
        // The holder hangs on the root, not on the visuals, so scaling the visuals leaves the
        // gun's size alone. Its own scale of 2.2 enlarges whatever is parented to it.
        var holder = Shapes.Node("Gun Holder", root.transform, new Vector3(0f, 1f, 0f)).transform;
        holder.localScale = new Vector3(2.2f);
        booster.gunHolder = holder;
        booster.displayNameText = Label(visuals, "Name", new Vector3(0f, 1.75f, 0f), 0.2f, TextLabelFacing.Camera);
        root.AddComponent<PassedByLabels>();
    }

    /// <summary>The glowing ring it floats over, its trigger and its sparkle; hands back the part that shrinks on pick-up.</summary>
    private static Transform BoosterBase(BoosterBehavior booster, GameObject root, Vector3 trigger)
    {
        root.layer = Layers.NameToLayer("Pickup");
        booster.applyOnObstacleDestroyed = true;
        var visuals = Shapes.Node("Visuals", root.transform, Vector3.Zero).transform;
        Shapes.Add(visuals, PrimitiveType.Cylinder, Ring, new Vector3(0f, 0.03f, 0f), new Vector3(1.1f, 0.03f, 1.1f), "Ring").GetComponent<MeshRenderer>()!.castShadows = false;
        booster.visuals = visuals;
        // Half the height as centre rests the box on the ground: a 1.6 high trigger is centred at
        // 0.8 and spans 0 to 1.6.
        booster.boosterCollider = Shapes.Trigger(root, new Vector3(0f, trigger.Y / 2f, 0f), trigger);
        // Parented to the root so that the shrinking visuals do not shrink the sparkle with them.
        booster.pickUpParticle = Shapes.Effect(ParticleEffects.MONEY_PICKUP, root.transform, new Vector3(0f, 0.8f, 0f));
        return visuals;
    }

    /// <summary>
    /// Creates a label node with the common white text and dark outline but leaves the text itself
    /// unset. Gates pass Object so the letters stay flat on the panel as it moves; boosters pass
    /// Camera so they turn to the viewer.
    /// </summary>
    private static TextLabel Label(Transform parent, string name, Vector3 localPosition, float size, TextLabelFacing facing)
    {
        var label = Shapes.Node(name, parent, localPosition).AddComponent<TextLabel>();
        label.fontSize = size;
        label.facing = facing;
        label.color = Color.white;
        label.outlineColor = Ink;
        label.outlineWidth = 0.12f;
        return label;
    }

    /// <summary>A sprite on a small world-space canvas, for the preview of a gun.</summary>
    private static Image WorldIcon(Transform parent, Vector3 localPosition, float size)
    {
        var go = new GameObject("Icon", parent) { layer = Layers.UI };
        go.transform.localPosition = localPosition;
        // The canvas is 100 units wide, so dividing by 100 makes size its width in world units:
        // size 1 gives a scale of 0.01 and an icon 1 unit across.
        go.transform.localScale = new Vector3(size / 100f);
        var rt = go.AddComponent<RectTransform>();
        rt.sizeDelta = new Vector2(100f, 100f);
        go.AddComponent<Canvas>().renderMode = RenderMode.WorldSpace;
        return UIBuild.Icon(UIBuild.Stretched(rt, "Image"), UISprites.GUN_PISTOL, Color.white);
    }
}
