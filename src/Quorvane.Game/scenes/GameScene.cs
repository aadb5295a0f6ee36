namespace Quorvane;

/// <summary>Build index 1: the game scene.</summary>
public static class GameScene
{
    public const string NAME = "Game";

    public static void Build()
    {
        RenderSettings.skyTopColor = new Color(0.30f, 0.58f, 0.98f);
        RenderSettings.skyHorizonColor = new Color(0.80f, 0.92f, 1f);
        RenderSettings.skyBottomColor = new Color(0.98f, 0.86f, 0.93f);
        RenderSettings.fogColor = new Color(0.82f, 0.92f, 1f);

        CreateUpgradesController();

        var cameraObject = new GameObject("Main Camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 60f;
        cameraObject.transform.position = new Vector3(0f, 9f, -11f);
        cameraObject.transform.localEulerAngles = new Vector3(32f, 0f, 0f);

        var road = Materials.Make("Road", new Color(0.42f, 0.45f, 0.55f));
        var edge = Materials.Make("Road Edge", new Color(0.95f, 0.95f, 1f));
        var grass = Materials.Make("Ground", new Color(0.45f, 0.82f, 0.42f));
        var red = Materials.Make("Red", new Color(0.95f, 0.3f, 0.3f), rim: true);
        var blue = Materials.Make("Blue", new Color(0.25f, 0.55f, 1f), rim: true);
        var gold = Materials.Make("Gold", new Color(1f, 0.8f, 0.2f), rim: true);

        Box("Ground", grass, new Vector3(0f, -0.6f, 60f), new Vector3(80f, 1f, 200f));
        Box("Road", road, new Vector3(0f, -0.05f, 60f), new Vector3(8f, 0.1f, 200f));
        Box("Edge L", edge, new Vector3(-4.1f, 0f, 60f), new Vector3(0.2f, 0.2f, 200f));
        Box("Edge R", edge, new Vector3(4.1f, 0f, 60f), new Vector3(0.2f, 0.2f, 200f));
        for (int i = 0; i < 5; i++)
        {
            Shape(PrimitiveType.Capsule, "Runner", blue, new Vector3(-1.2f + i * 0.6f, 1f, 2f + (i % 2) * 0.6f), new Vector3(0.5f));
        }
        Shape(PrimitiveType.Box, "Crate", red, new Vector3(2f, 0.75f, 14f), new Vector3(1.5f));
        Shape(PrimitiveType.Cylinder, "Barrel", gold, new Vector3(-2f, 0.8f, 18f), new Vector3(1.2f, 1.6f, 1.2f));
        Shape(PrimitiveType.Sphere, "Orb", gold, new Vector3(0f, 1.5f, 26f), new Vector3(2f));

        AddMusic();
        var launcher = new GameObject("UI Launcher").AddComponent<StartPageLauncher>();
        launcher.controller = StartPageTemplate.Build();
        AddParticles();

        var title = new GameObject("Title").AddComponent<ScreenLabel>();
        title.text = "QUORVANE";
        title.anchor = new Vector2(0.5f, 0.88f);
        title.size = 0.06f;
    }

    // Registration belongs to the game controller's wake-up; until that controller exists the scene does it.
    private static void CreateUpgradesController()
    {
        var controller = new GameObject("Upgrades Controller").AddComponent<UpgradesController>();
        controller.upgradesDatabase = ContentLoader.TryLoad<UpgradesDatabase>(UpgradesDatabase.CONTENT_FILE);
        controller.Initialise();
    }

    private static void AddParticles()
    {
        var controller = new GameObject("Particles Controller").AddComponent<ParticlesController>();
        controller.particles = ParticleEffects.Particles();
        // The scene is still being built here; the controller starts its checks once it is awake.
        Tween.NextFrame(controller.Init);
    }

    private static void AddMusic()
    {
        var musicObject = new GameObject("Music");
        musicObject.SetActive(false);
        var source = musicObject.AddComponent<AudioSource>();
        source.clip = NamedAssets.Find<AudioClip>(GameClips.MUSIC);
        source.volume = 0.5f;
        source.playOnAwake = false;
        musicObject.AddComponent<MusicSource>().activateAutomatically = true;
        musicObject.SetActive(true);
    }

    private static void Box(string name, Material material, Vector3 position, Vector3 scale)
        => Shape(PrimitiveType.Box, name, material, position, scale);

    private static void Shape(PrimitiveType type, string name, Material material, Vector3 position, Vector3 scale)
    {
        var go = new GameObject(name);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.Get(type);
        renderer.sharedMaterial = material;
        go.transform.position = position;
        go.transform.localScale = scale;
    }
}
