/*
 * Registers the finish line that ends the first stage and three bonus stages that share one
 * layout. BonusStage lays the road, kerbs and ground, calls the variant's decorator, then adds the
 * crates, the second finish and the chest. A variant is therefore only a set of stripe colours, a
 * chest reward and a decorator. Positions are local to the template's root, with Z running from
 * the stage's start at 0 towards the chest.
 */
namespace Quorvane;

/// <summary>
/// The finish line and the bonus stages behind it. Nothing spans the road above the runners'
/// heads: the camera passes over the line, and a crossbar would hang between it and the crowd.
/// </summary>
public static class FinishTemplates
{
    public const string FINISH_LINE = "Finish Line";
    public const string BONUS_RAINBOW = "Bonus Stage";
    public const string BONUS_GOLD = "Bonus Stage Gold";
    public const string BONUS_CANDY = "Bonus Stage Candy";

    /// <summary>
    /// These distances depend on each other: the stripes end at z 32, the second finish lies before
    /// that at 29, and the chest, 1.4 deep around 33, ends at 33.7, just inside the stage's 34.
    /// </summary>
    public const float STAGE_LENGTH = 34f;
    public const float SECOND_FINISH_Z = 29f;
    public const float CHEST_Z = 33f;
    private const float RoadWidth = 6f;

    private static readonly Material RibbonMaterial = Materials.Make("Finish Ribbon", new Color(1f, 0.25f, 0.35f), rim: true);
    private static readonly Material BalloonA = Materials.Make("Balloon Pink", new Color(1f, 0.45f, 0.7f), rim: true);
    private static readonly Material BalloonB = Materials.Make("Balloon Sky", new Color(0.35f, 0.8f, 1f), rim: true);
    private static readonly Material BalloonC = Materials.Make("Balloon Lemon", new Color(1f, 0.9f, 0.3f), rim: true);

    /// <summary>
    /// The same array as LevelMaterials.BonusStripes, not a copy, so changing an element changes
    /// both.
    /// </summary>
    public static readonly Color[] RainbowColors = LevelMaterials.BonusStripes;
    public static readonly Color[] GoldColors = { new(1f, 0.84f, 0.25f), new(1f, 0.97f, 0.82f) };
    public static readonly Color[] CandyColors = { new(1f, 0.6f, 0.78f), new(0.75f, 0.95f, 1f), new(0.85f, 0.75f, 1f), new(0.7f, 1f, 0.8f) };

    public static void Register()
    {
        Template.Register(FINISH_LINE, FinishLine);
        // The number is the coins' reward handed to the chest: 100 here, 150 for gold and 120 for
        // candy.
        Template.Register(BONUS_RAINBOW, root => BonusStage(root, RainbowColors, 100, Rainbow));
        Template.Register(BONUS_GOLD, root => BonusStage(root, GoldColors, 150, Gold));
        Template.Register(BONUS_CANDY, root => BonusStage(root, CandyColors, 120, Candy));
    }

    private static void FinishLine(GameObject root)
    {
        var finish = root.AddComponent<FirstStageFinishBehavior>();
        root.layer = GameLayers.Finish;
        var t = root.transform;
        Checkers(t, 0f);
        Post(t, -3.4f, BalloonA, BalloonB);
        Post(t, 3.4f, BalloonC, BalloonA);
        finish.ribbon = Ribbon(root);
        finish.particles.Add(Shapes.Effect(ParticleEffects.CONFETTI, t, new Vector3(-3.2f, 3.2f, 0.25f)));
        finish.particles.Add(Shapes.Effect(ParticleEffects.CONFETTI, t, new Vector3(3.2f, 3.2f, 0.25f)));
        // The trigger is 8 wide, one unit beyond each road edge, so a runner at the side still
        // crosses it. It covers z 0 to 1, starting at the line itself.
        Shapes.Trigger(root, new Vector3(0f, 1f, 0.5f), new Vector3(8f, 2f, 1f));
    }

    /// <param name="y">The strip's height: on the bonus stage it lies over the stripes, which stand a little above the road.</param>
    private static void Checkers(Transform t, float z, float y = 0.01f)
    {
        // Twelve half-unit tiles centred from x -2.75 to 2.75 cover exactly -3 to 3, the width of
        // the road. The first row is centred on z and the second lies half a unit further on.
        for (int i = 0; i < 12; i++)
            for (int row = 0; row < 2; row++)
            {
                // Adding the row to the column shifts the pattern by one tile: column 0 is white
                // then black, column 1 black then white.
                var m = (i + row) % 2 == 0 ? LevelMaterials.FinishWhite : LevelMaterials.FinishBlack;
                Shapes.Add(t, PrimitiveType.Box, m, new Vector3(-2.75f + i * 0.5f, y, z + row * 0.5f), new Vector3(0.5f, 0.02f, 0.5f));
            }
    }

    private static void Post(Transform t, float x, Material top, Material side)
    {
        Shapes.Add(t, PrimitiveType.Cylinder, LevelMaterials.GatePost, new Vector3(x, 1.5f, 0.25f), new Vector3(0.28f, 1.5f, 0.28f)).GetComponent<MeshRenderer>()!.mesh = LowPolyMeshes.Cylinder;
        Balloon(t, top, new Vector3(x, 3.35f, 0.25f), 0.7f);
        // Sign(x) mirrors the cluster, so one method serves both posts. At x -3.4 this balloon
        // goes outward to -3.85 and the next inward to -3.0; at 3.4 they land on 3.85 and 3.0.
        Balloon(t, side, new Vector3(x + MathF.Sign(x) * 0.45f, 2.95f, 0.25f), 0.55f);
        Balloon(t, side, new Vector3(x - MathF.Sign(x) * 0.4f, 3.0f, 0.35f), 0.5f);
    }

    /// <summary>
    /// Stretched 15 per cent in height to look like a balloon rather than a ball.
    /// </summary>
    private static void Balloon(Transform t, Material m, Vector3 at, float size)
        => Shapes.Add(t, PrimitiveType.Sphere, m, at, new Vector3(size, size * 1.15f, size)).GetComponent<MeshRenderer>()!.mesh = LowPolyMeshes.Sphere;

    /// <summary>A ribbon at the runners' chests, in two halves hinged at the posts.</summary>
    private static FinishRibbon Ribbon(GameObject root)
    {
        var ribbon = root.AddComponent<FinishRibbon>();
        ribbon.leftHalf = Half(root.transform, -3.3f, 1f);
        ribbon.rightHalf = Half(root.transform, 3.3f, -1f);
        return ribbon;
    }

    /// <summary>
    /// towardCentre is 1 or -1, the direction along X from the post to the middle; it also picks
    /// the node's name.
    /// </summary>
    private static Transform Half(Transform parent, float x, float towardCentre)
    {
        var hinge = Shapes.Node(towardCentre > 0f ? "Ribbon Left" : "Ribbon Right", parent, new Vector3(x, 1.15f, 0.25f)).transform;
        // The strip's centre sits half its length from the hinge, so it starts at the post and
        // ends at x 0, where the halves meet. Turning the hinge swings it from the post like a
        // gate.
        Shapes.Add(hinge, PrimitiveType.Box, RibbonMaterial, new Vector3(towardCentre * 1.65f, 0f, 0f), new Vector3(3.3f, 0.16f, 0.03f));
        return hinge;
    }

    /// <summary>
    /// The stage component goes on the root first and is filled in as the pieces are made. The
    /// colours are copied into its own list, so the shared static arrays are not handed over.
    /// </summary>
    private static void BonusStage(GameObject root, Color[] colours, int reward, Action<Transform> decorate)
    {
        var stage = root.AddComponent<BonusStageBehavior>();
        var t = root.transform;
        stage.stripesParent = Shapes.Node("Stripes", t, Vector3.Zero).transform;
        stage.stripesColors.AddRange(colours);
        for (int i = 0; i < 12; i++)
        {
            // The stripes are the road here; they sit over its centre line, so in the sideways mode too the stage comes to rest on it.
            var stripe = Shapes.Add(stage.stripesParent, PrimitiveType.Box, LevelMaterials.Road, new Vector3(0f, -0.08f, 2f + i * 2.5f + 1.25f), new Vector3(RoadWidth, 0.2f, 2.5f));
            // Added from near to far, so index 0 is the stripe covering z 2 to 4.5 and index 11
            // covers 29.5 to 32. Each is built in the plain road material; the colours travel
            // separately in stripesColors.
            stage.stripes.Add(stripe.GetComponent<MeshRenderer>()!);
        }
        // A plain lead-in from z 0 to 2, where the stripes begin. Its top is at y 0, and theirs is
        // at 0.02.
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.Road, new Vector3(0f, -0.1f, 1f), new Vector3(RoadWidth, 0.2f, 2f));
        // The kerbs are 0.3 wide and centred 0.15 outside the road, so their inner faces touch its
        // edges at x -3 and 3.
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.RoadSide, new Vector3(-RoadWidth / 2f - 0.15f, 0f, STAGE_LENGTH / 2f), new Vector3(0.3f, 0.3f, STAGE_LENGTH));
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.RoadSide, new Vector3(RoadWidth / 2f + 0.15f, 0f, STAGE_LENGTH / 2f), new Vector3(0.3f, 0.3f, STAGE_LENGTH));
        // The ground's top is at -0.2, below the road surface, so the two never share a plane.
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.Ground, new Vector3(0f, -0.6f, STAGE_LENGTH / 2f), new Vector3(70f, 0.8f, STAGE_LENGTH));
        decorate(t);
        BonusObstacles(t);
        stage.finish = SecondFinish(t);
        stage.chest = Chest(t, reward);
    }

    /// <summary>Three rows of crates, each tougher than the last and each paying coins, to shoot through on the way to the chest.</summary>
    private static void BonusObstacles(Transform t)
    {
        // The crate is looked up while the stage is being built, so its template has to be
        // registered by then; otherwise the stage simply comes without crates.
        var crate = Template.Find(ObstacleTemplates.CRATE);
        if (crate is null) return;
        float[] rows = { 9f, 16f, 23f };
        for (int r = 0; r < rows.Length; r++)
            for (int lane = -1; lane <= 1; lane += 2)
            {
                var obstacle = EngineObject.Instantiate(crate, t);
                // Even rows stand wide at x 1.6 and the middle row narrow at 0.9, so crates are
                // not lined up one behind another.
                obstacle.transform.localPosition = new Vector3(lane * (r % 2 == 0 ? 1.6f : 0.9f), 0f, rows[r]);
                var initer = obstacle.AddComponent<ObstacleIniter>();
                // Health by row is 4, 8, 12, and the drop amount below is 3, 5, 7. Over six crates
                // that makes 30.
                initer.health = 4 + 4 * r;
                initer.boosterHeight = 1.3f;
                initer.dropType = DropableItemType.Money;
                initer.dropAmount = 3 + 2 * r;
            }
    }

    private static SecondStageFinishBehavior SecondFinish(Transform parent)
    {
        // A child node of its own, because its layer and trigger belong to this line and not to
        // the whole stage.
        var go = Shapes.Node("Second Finish", parent, new Vector3(0f, 0f, SECOND_FINISH_Z));
        go.layer = GameLayers.Finish;
        var finish = go.AddComponent<SecondStageFinishBehavior>();
        // Starting at -0.25 centres the two rows on the line, from -0.5 to 0.5, matching the
        // trigger's depth. At y 0.04 the tiles' underside is at 0.03, clear of the stripes' top at
        // 0.02.
        Checkers(go.transform, -0.25f, 0.04f);
        finish.finishCollider = Shapes.Trigger(go, new Vector3(0f, 1f, 0f), new Vector3(RoadWidth + 2f, 2f, 1f));
        // The bursts stand 3.5 beyond the line, at stage z 32.5, beside the chest's front rather
        // than at the finish.
        finish.particles.Add(Shapes.Effect(ParticleEffects.CONFETTI, go.transform, new Vector3(-2.6f, 2.5f, 3.5f)));
        finish.particles.Add(Shapes.Effect(ParticleEffects.CONFETTI, go.transform, new Vector3(2.6f, 2.5f, 3.5f)));
        return finish;
    }

    private static ChestBehavior Chest(Transform parent, int reward) => ChestTemplate.Build(parent, new Vector3(0f, 0f, CHEST_Z), reward);

    private static void Rainbow(Transform t)
    {
        for (int i = 0; i < 6; i++)
        {
            // Balloons on the left run from z 4 to 31.5, and those on the right stand 2 further
            // on, ending at 33.5, still within the stage. Both sides keep to x 4.2, outside the
            // kerbs.
            float z = 4f + i * 5.5f;
            Balloon(t, i % 2 == 0 ? BalloonA : BalloonB, new Vector3(-4.2f, 1.2f + (i % 3) * 0.3f, z), 0.8f);
            Balloon(t, i % 2 == 0 ? BalloonC : BalloonA, new Vector3(4.2f, 1.3f + (i % 2) * 0.3f, z + 2f), 0.8f);
        }
    }

    private static void Gold(Transform t)
    {
        for (int i = 0; i < 6; i++)
        {
            // Six pairs of pillars from z 3 to 30.5, each a post with a wider gold disc as its
            // cap.
            float z = 3f + i * 5.5f;
            foreach (float x in new[] { -4.3f, 4.3f })
            {
                Shapes.Add(t, PrimitiveType.Cylinder, LevelMaterials.GatePost, new Vector3(x, 0.9f, z), new Vector3(0.5f, 0.9f, 0.5f)).GetComponent<MeshRenderer>()!.mesh = LowPolyMeshes.Cylinder;
                Shapes.Add(t, PrimitiveType.Cylinder, LevelMaterials.Gold, new Vector3(x, 1.95f, z), new Vector3(0.7f, 0.12f, 0.7f)).GetComponent<MeshRenderer>()!.mesh = LowPolyMeshes.Cylinder;
            }
        }
    }

    private static void Candy(Transform t)
    {
        for (int i = 0; i < 7; i++)
        {
            // Seven lollipops from z 2.5 to 31.3, changing sides each time while the colours cycle
            // in threes. So i = 4 stands on the left at z 21.7 with BalloonB, and a side and
            // colour recur together only after six.
            float z = 2.5f + i * 4.8f;
            float side = i % 2 == 0 ? -1f : 1f;
            Shapes.Add(t, PrimitiveType.Cylinder, LevelMaterials.FinishWhite, new Vector3(side * 4.4f, 1f, z), new Vector3(0.14f, 1f, 0.14f));
            Balloon(t, i % 3 == 0 ? BalloonA : i % 3 == 1 ? BalloonB : BalloonC, new Vector3(side * 4.4f, 2.4f, z), 1.1f);
        }
    }
}
