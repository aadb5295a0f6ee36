namespace Quorvane;

/// <summary>
/// Templates of the road, its scenery and the level objects. Each is built from primitives; the
/// objects that later work brings to life are placed and cleared here, visible but inert.
/// </summary>
public static class LevelTemplates
{
    public const float ROAD_LENGTH = 10f;
    private const float BONUS_CHEST_Z = 33f;

    public static void Register()
    {
        Template.Register("Road Default", root => Road(root, 6f));
        Template.Register("Road Wide", root => Road(root, 8f));
        Template.Register("Environment City", City);
        Template.Register("Environment Park", Park);
        PickupTemplates.Register();
        ObstacleTemplates.Register();
        DropTemplates.Register();
        Template.Register("Enemy Grunt", Enemy);
        Template.Register("Finish Line", Finish);
        Template.Register("Bonus Stage", BonusStage);
    }

    private static void Road(GameObject root, float width)
    {
        var t = root.transform;
        float mid = ROAD_LENGTH / 2f;
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.Road, new Vector3(0f, -0.1f, mid), new Vector3(width, 0.2f, ROAD_LENGTH));
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.RoadSide, new Vector3(-width / 2f - 0.15f, 0f, mid), new Vector3(0.3f, 0.3f, ROAD_LENGTH));
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.RoadSide, new Vector3(width / 2f + 0.15f, 0f, mid), new Vector3(0.3f, 0.3f, ROAD_LENGTH));
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.RoadLine, new Vector3(0f, 0.005f, mid - 2.5f), new Vector3(0.15f, 0.01f, 2.5f));
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.RoadLine, new Vector3(0f, 0.005f, mid + 2.5f), new Vector3(0.15f, 0.01f, 2.5f));
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.Ground, new Vector3(0f, -0.6f, mid), new Vector3(70f, 0.8f, ROAD_LENGTH));
    }

    private static void City(GameObject root)
    {
        root.AddComponent<EnvironmentBehavior>();
        var t = root.transform;
        for (int i = 0; i < 8; i++)
        {
            float z = i * 5f + 2.5f;
            float left = 4f + (i * 37 % 5);
            float right = 4f + (i * 53 % 6);
            Shapes.Add(t, PrimitiveType.Box, LevelMaterials.Buildings, new Vector3(-9f - (i % 2), left / 2f, z), new Vector3(4f, left, 4f));
            Shapes.Add(t, PrimitiveType.Box, LevelMaterials.Buildings, new Vector3(9.5f + (i % 3) * 0.5f, right / 2f, z), new Vector3(4.5f, right, 4f));
            Shapes.Add(t, PrimitiveType.Box, LevelMaterials.Windows, new Vector3(-6.95f - (i % 2), left * 0.6f, z), new Vector3(0.1f, left * 0.5f, 2.4f));
            Shapes.Add(t, PrimitiveType.Box, LevelMaterials.Windows, new Vector3(7.2f + (i % 3) * 0.5f, right * 0.6f, z), new Vector3(0.1f, right * 0.5f, 2.4f));
        }
    }

    private static void Park(GameObject root)
    {
        root.AddComponent<EnvironmentBehavior>();
        var t = root.transform;
        for (int i = 0; i < 10; i++)
        {
            float z = i * 4f + 2f;
            float side = i % 2 == 0 ? -1f : 1f;
            float x = side * (6f + (i * 29 % 4));
            Shapes.Add(t, PrimitiveType.Cylinder, LevelMaterials.Chest, new Vector3(x, 0.8f, z), new Vector3(0.35f, 0.8f, 0.35f));
            Shapes.Add(t, PrimitiveType.Sphere, LevelMaterials.Ground, new Vector3(x, 2.4f, z), new Vector3(2.2f));
            Shapes.Add(t, PrimitiveType.Box, LevelMaterials.Buildings, new Vector3(-side * 12f, 2.5f, z), new Vector3(3f, 5f + i % 3, 3f));
        }
    }

    private static void Enemy(GameObject root)
    {
        root.AddComponent<EnemyBehavior>();
        root.layer = Layers.Obstacle;
        var t = root.transform;
        Shapes.Add(t, PrimitiveType.Capsule, LevelMaterials.Enemy, new Vector3(0f, 0.6f, 0f), new Vector3(0.42f, 0.6f, 0.42f));
        Shapes.Add(t, PrimitiveType.Sphere, LevelMaterials.Enemy, new Vector3(0f, 1.38f, 0f), new Vector3(0.34f));
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.Dark, new Vector3(0.18f, 0.75f, -0.25f), new Vector3(0.09f, 0.09f, 0.45f));
        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.center = new Vector3(0f, 0.7f, 0f);
        capsule.radius = 0.3f;
        capsule.height = 1.4f;
    }

    private static void Finish(GameObject root)
    {
        root.AddComponent<FirstStageFinishBehavior>();
        root.layer = Layers.Finish;
        var t = root.transform;
        for (int i = 0; i < 12; i++)
        {
            for (int row = 0; row < 2; row++)
            {
                var m = (i + row) % 2 == 0 ? LevelMaterials.FinishWhite : LevelMaterials.FinishBlack;
                Shapes.Add(t, PrimitiveType.Box, m, new Vector3(-3.75f + i * 0.5f + 0.25f, 0.01f, row * 0.5f), new Vector3(0.5f, 0.02f, 0.5f));
            }
        }
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.GatePost, new Vector3(-3.4f, 1.5f, 0.25f), new Vector3(0.25f, 3f, 0.25f));
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.GatePost, new Vector3(3.4f, 1.5f, 0.25f), new Vector3(0.25f, 3f, 0.25f));
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.FinishBlack, new Vector3(0f, 3f, 0.25f), new Vector3(7f, 0.5f, 0.2f));
        Shapes.Trigger(root, new Vector3(0f, 1f, 0.5f), new Vector3(8f, 2f, 1f));
    }

    private static void BonusStage(GameObject root)
    {
        // The crowd's front rows reach about 2 m past its centre; it stops short so they stand before the chest, not in it.
        root.AddComponent<BonusStageBehavior>().stageLength = BONUS_CHEST_Z - 3f;
        var t = root.transform;
        var stripes = LevelMaterials.BonusStripes;
        for (int i = 0; i < 12; i++)
        {
            var m = Materials.Make("Bonus Stripe", stripes[i % stripes.Length]);
            // Above the road's centre line: in the sideways mode the stage comes to rest over the road.
            Shapes.Add(t, PrimitiveType.Box, m, new Vector3(0f, -0.08f, 2f + i * 2.5f + 1.25f), new Vector3(6f, 0.2f, 2.5f));
        }
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.Ground, new Vector3(0f, -0.6f, 17f), new Vector3(70f, 0.8f, 34f));
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.Chest, new Vector3(0f, 0.6f, BONUS_CHEST_Z), new Vector3(1.8f, 1.2f, 1.2f));
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.Gold, new Vector3(0f, 1.3f, BONUS_CHEST_Z), new Vector3(1.9f, 0.25f, 1.3f));
    }
}
