/*
 * Builds the game scene's object graph in code. Build sets the sky, fog and collision rules, then
 * makes the camera rig, the player, the pages and the music source. The last three go to
 * BuildControllers, which puts the controllers on one object and connects them by assigning
 * references. That call has to stay last, since it takes what the earlier steps return.
 */
namespace Quorvane;

/// <summary>Build index 1: the game scene, with its camera rig, crowd, pages, music and controllers.</summary>
public static class GameScene
{
    public const string NAME = "Game";

    public static void Build()
    {
        RenderSettings.skyTopColor = new Color(0.30f, 0.58f, 0.98f);
        RenderSettings.skyHorizonColor = new Color(0.80f, 0.92f, 1f);
        RenderSettings.skyBottomColor = new Color(0.98f, 0.86f, 0.93f);
        RenderSettings.fogColor = new Color(0.82f, 0.92f, 1f);
        // Turns off contacts between two objects that are both on the obstacle layer; this call
        // leaves obstacles colliding with other layers as before.
        Physics.IgnoreLayerCollision(GameLayers.Obstacle, GameLayers.Obstacle);

        BuildCameraRig();
        // The template must be registered before this runs. A template object without
        // PlayerBehavior gives null here, which BuildControllers accepts and hands on to the level
        // controller.
        var player = EngineObject.Instantiate(Template.Find(PlayerTemplate.NAME)!).GetComponent<PlayerBehavior>();
        var ui = GamePagesTemplate.Build();
        BuildControllers(player, ui, BuildMusic());
    }

    private static void BuildCameraRig()
    {
        var go = new GameObject("Main Camera");
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = 50f;
        camera.farClipPlane = 260f;
        go.AddComponent<CameraBrain>().defaultBlend = 0.6f;
        var rig = go.AddComponent<CameraRigController>();

        var viewObject = new GameObject("Gameplay View");
        var view = viewObject.AddComponent<VirtualCamera>();
        // Repeats the 50 set on the camera above; change both if they are to stay equal.
        view.fieldOfView = 50f;
        viewObject.AddComponent<FollowBody>().damping = new Vector3(0.3f, 0.3f, 0.3f);
        viewObject.AddComponent<AimComposer>();
        viewObject.AddComponent<CameraNoise>();
        // The rig knows a single view, Gameplay. Another camera type needs its own entry in this
        // array.
        rig.views = new[] { new CameraViewCase { cameraType = CameraType.Gameplay, view = view } };
    }

    private static MusicSource BuildMusic()
    {
        var musicObject = new GameObject("Music");
        var source = musicObject.AddComponent<AudioSource>();
        source.clip = NamedAssets.Find<AudioClip>(GameClips.MUSIC);
        source.volume = 0.5f;
        // Keeps the clip from starting by itself when the object wakes; playback waits for an
        // explicit start.
        source.playOnAwake = false;
        return musicObject.AddComponent<MusicSource>();
    }

    private static void BuildControllers(PlayerBehavior? player, UIController ui, MusicSource music)
    {
        var go = new GameObject("Game Controller");
        var movement = go.AddComponent<MovementManager>();
        // When the load yields null, a default database stands in, so this field is set either
        // way. The level database, game data and drop settings follow the same pattern.
        movement.database = ContentLoader.TryLoad<MovementModeDatabase>(MovementModeDatabase.CONTENT_FILE) ?? new MovementModeDatabase();
        var sky = go.AddComponent<SkyboxRandomizer>();
        sky.skyboxMaterials = Skies.All;
        sky.Buildings = LevelMaterials.Buildings;
        var upgrades = go.AddComponent<UpgradesController>();
        // Has no such default: a load that yields null leaves the database null.
        upgrades.upgradesDatabase = ContentLoader.TryLoad<UpgradesDatabase>(UpgradesDatabase.CONTENT_FILE);
        go.AddComponent<ParticlesController>().particles = ParticleEffects.Particles();
        go.AddComponent<FloatingTextController>().floatingTextCases = FloatingTextTemplates.Cases();
        var level = go.AddComponent<LevelController>();
        level.database = LevelsDatabaseLoader.Load() ?? new LevelsDatabase();
        level.playerBehavior = player;
        // The level controller shares the movement and sky components created above on this same
        // object.
        level.movementManager = movement;
        level.skyboxRandomizer = sky;
        var game = go.AddComponent<GameController>();
        game.data = ContentLoader.TryLoad<GameData>(GameData.CONTENT_FILE) ?? new GameData();
        game.uiController = ui;
        game.musicSource = music;
        game.dropSetting = ContentLoader.TryLoad<DropableItemSettings>(DropableItemSettings.CONTENT_FILE) ?? new DropableItemSettings();
        game.upgradesController = upgrades;
    }
}
