/*
 * Registers the templates a level is assembled from and builds the road and scenery ones itself.
 * Register passes pickups, obstacles, drops, enemies and the finish on to their own classes. Road,
 * City and Park place fixed primitives from z = 0 forward, with variation computed from the loop
 * index, so each build of a template looks the same.
 */
namespace Quorvane;

/// <summary>
/// Templates of the road, its scenery and the level objects. Each is built from primitives; the
/// objects that later work brings to life are placed and cleared here, visible but inert.
/// </summary>
public static class LevelTemplates
{
    /// <summary>
    /// Road pieces start at z = 0 and end here, so segments must be placed this far apart to meet
    /// without gaps.
    /// </summary>
    public const float ROAD_LENGTH = 10f;

    public static void Register()
    {
        Template.Register("Road Default", root => Road(root, 6f));
        Template.Register("Road Wide", root => Road(root, 8f));
        Template.Register("Environment City", City);
        Template.Register("Environment Park", Park);
        PickupTemplates.Register();
        ObstacleTemplates.Register();
        DropTemplates.Register();
        EnemyTemplates.Register();
        FinishTemplates.Register();
    }

    private static void Road(GameObject root, float width)
    {
        var t = root.transform;
        float mid = ROAD_LENGTH / 2f;
        // Centred 0.1 below zero and 0.2 thick, so the driving surface is at y = 0.
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.Road, new Vector3(0f, -0.1f, mid), new Vector3(width, 0.2f, ROAD_LENGTH));
        // Half the kerb's width is added so its inner edge meets the road: at width 6 it spans x
        // from -3.3 to -3.
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.RoadSide, new Vector3(-width / 2f - 0.15f, 0f, mid), new Vector3(0.3f, 0.3f, ROAD_LENGTH));
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.RoadSide, new Vector3(width / 2f + 0.15f, 0f, mid), new Vector3(0.3f, 0.3f, ROAD_LENGTH));
        // The dashes cover z 1.25 to 3.75 and 6.25 to 8.75. The gap across a joint is then 2.5 as
        // well, and the line keeps its rhythm from segment to segment.
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.RoadLine, new Vector3(0f, 0.005f, mid - 2.5f), new Vector3(0.15f, 0.01f, 2.5f));
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.RoadLine, new Vector3(0f, 0.005f, mid + 2.5f), new Vector3(0.15f, 0.01f, 2.5f));
        // Its top is at -0.2, level with the road's underside, so it never covers the road.
        Shapes.Add(t, PrimitiveType.Box, LevelMaterials.Ground, new Vector3(0f, -0.6f, mid), new Vector3(70f, 0.8f, ROAD_LENGTH));
    }

    private static void City(GameObject root)
    {
        root.AddComponent<EnvironmentBehavior>();
        var t = root.transform;
        for (int i = 0; i < 8; i++)
        {
            float z = i * 5f + 2.5f;
            // The remainder scatters heights without a random source: 4, 6, 8, 5, 7 and then again
            // on the left, and 4 to 9 on the right.
            float left = 4f + (i * 37 % 5);
            float right = 4f + (i * 53 % 6);
            Shapes.Add(t, PrimitiveType.Box, LevelMaterials.Buildings, new Vector3(-9f - (i % 2), left / 2f, z), new Vector3(4f, left, 4f));
            Shapes.Add(t, PrimitiveType.Box, LevelMaterials.Buildings, new Vector3(9.5f + (i % 3) * 0.5f, right / 2f, z), new Vector3(4.5f, right, 4f));
            // Follows the same shift as its building, so the pane rests on the road-side face, at
            // x = -7 for even rows.
            Shapes.Add(t, PrimitiveType.Box, LevelMaterials.Windows, new Vector3(-6.95f - (i % 2), left * 0.6f, z), new Vector3(0.1f, left * 0.5f, 2.4f));
            Shapes.Add(t, PrimitiveType.Box, LevelMaterials.Windows, new Vector3(7.2f + (i % 3) * 0.5f, right * 0.6f, z), new Vector3(0.1f, right * 0.5f, 2.4f));
        }
    }

    private static void Park(GameObject root)
    {
        root.AddComponent<EnvironmentBehavior>();
        var t = root.transform;
        // Ten rows of 4 cover 40 units, the same length as the city's eight rows of 5.
        for (int i = 0; i < 10; i++)
        {
            float z = i * 4f + 2f;
            float side = i % 2 == 0 ? -1f : 1f;
            float x = side * (6f + (i * 29 % 4));
            // Trees borrow the chest and ground materials, so recolouring those changes the trees
            // too.
            Shapes.Add(t, PrimitiveType.Cylinder, LevelMaterials.Chest, new Vector3(x, 0.8f, z), new Vector3(0.35f, 0.8f, 0.35f));
            Shapes.Add(t, PrimitiveType.Sphere, LevelMaterials.Ground, new Vector3(x, 2.4f, z), new Vector3(2.2f));
            Shapes.Add(t, PrimitiveType.Box, LevelMaterials.Buildings, new Vector3(-side * 12f, 2.5f, z), new Vector3(3f, 5f + i % 3, 3f));
        }
    }
}
