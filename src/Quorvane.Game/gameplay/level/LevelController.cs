namespace Quorvane;

/// <summary>
/// Owns a level's life: picks it by number, has the spawner build it, prepares movement, camera and
/// crowd, starts, revives, unloads and destroys it, and tells which stage the run is in.
/// </summary>
public sealed class LevelController : Behaviour, ILoadedLevel, IGateRegistry
{
    public LevelsDatabase database = new();
    public PlayerBehavior? playerBehavior;
    public MovementManager? movementManager;
    public SkyboxRandomizer? skyboxRandomizer;
    private LevelSpawner levelSpawner = new();
    private SkinsManager skinsManager = new();
    private readonly List<SpecificGateBehavior> gateBehaviors = new();

    private static LevelController? instance;

    static LevelController() => EngineServices.OnReset(() =>
    {
        instance = null;
        LevelData = null;
        LevelLoaded = false;
        StageId = 1;
        LoadedLevelIndex = -1;
        Progress = null;
    });

    public static LevelData? LevelData { get; private set; }
    public static bool LevelLoaded { get; private set; }
    public static int StageId { get; private set; } = 1;

    public static LevelController? Instance => instance;
    public static LevelsDatabase? Database => instance?.database;
    public static LevelSpawner? LevelSpawner => instance?.levelSpawner;
    public static SkinsManager? SkinsManager => instance?.skinsManager;
    public static MovementManager? MovementManager => instance?.movementManager;

    public static ILevelProgress? Progress { get; set; }

    /// <summary>The index of the level last loaded, after clamping or randomising.</summary>
    public static int LoadedLevelIndex { get; private set; } = -1;

    public IReadOnlyList<SpecificGateBehavior> GateBehaviors => gateBehaviors;

    LevelsDatabase ILoadedLevel.Database => database;
    BonusStageSave ILoadedLevel.BonusStageSave => levelSpawner.BonusStageSave;

    public void Init()
    {
        instance = this;
        levelSpawner = new LevelSpawner();
        skinsManager = new SkinsManager();
        skinsManager.Init(database);
        levelSpawner.Init(skinsManager);
        CrowdLinks.Registry = skinsManager;
        LoadedLevel.Current = this;
        SpecificGateBehavior.Registry = this;
        playerBehavior?.Init();
        if (playerBehavior is not null) movementManager?.SetPlayer(playerBehavior);
        LevelLoaded = false;
    }

    protected override void Start()
    {
        if (playerBehavior is not null) CameraRigController.SetMainTarget(playerBehavior.transform);
    }

    public void LoadLevel(int levelId)
    {
        UnloadLevel();
        StageId = 1;
        int count = database.levels.Count;
        int picked = count == 0 ? -1 : PickIndex(levelId, count);
        if (picked < 0)
        {
            Log.Error("There are no levels in the Level Database!");
            return;
        }
        if (picked > levelId && levelId >= 0 && levelId < count) SkipTo(picked);
        levelId = picked;
        var level = database.levels[levelId];
        LevelData = level;
        LoadedLevelIndex = levelId;
        if (level.roadsData.Count == 0)
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "There are no Roads elements in the level #{0}!", levelId));
            return;
        }
        var roadId = level.roadsData[^1].id;
        var road = database.GetRoadData(roadId);
        if (road is null)
        {
            Log.Error("There are no Road Data with '" + roadId + "' id in the database!");
            return;
        }
        movementManager?.Init(level.movementMode, road, level.name);
        levelSpawner.SpawnLevel(level);
        LevelWarmup.Run(level);
        CrowdWarmup.Run(skinsManager, level);
        skyboxRandomizer?.GetRandomSkybox();
        playerBehavior?.SetInitialPosition(level.playerSpawnPositionZ);
        ApplyCamera(CameraFor(level));
        playerBehavior?.AddCharacter(skinsManager.GetDefaultCharacter(level.characterType));
        LevelLoaded = true;
    }

    /// <summary>The level to play for a number; levels whose file could not be read are passed over. -1 when none could be read.</summary>
    private int PickIndex(int levelId, int count)
    {
        levelId = Math.Max(levelId, 0);
        int next = levelId < count ? Present(levelId, count, 1) : -1;
        if (next >= 0) return next;
        // With no game controller the settings' own default holds: past the last level one is drawn.
        if (Progress?.RandomizeLevelsAfterReachingLast ?? true)
        {
            int drawn = Present(RandomSource.Range(0, count), count, 1);
            return drawn >= 0 ? drawn : Present(0, count, 1);
        }
        return Present(count - 1, -1, -1);
    }

    /// <summary>The first readable level from <paramref name="from"/> toward <paramref name="end"/> (excluded), stepping by <paramref name="step"/>.</summary>
    private int Present(int from, int end, int step)
    {
        for (int i = from; i != end; i += step)
            if (!database.levels[i].IsMissing) return i;
        return -1;
    }

    /// <summary>A skipped level is passed over for good: the player's number moves on to the level played.</summary>
    private static void SkipTo(int index)
    {
        Progress?.SetLevelNumber(index);
        UILevelNumberText.Instance?.UpdateText();
    }

    private CameraData CameraFor(LevelData level)
    {
        var camera = database.GetCameraData(level.cameraDataId);
        if (camera is not null) return camera;
        Log.Error("There are no Camera Data with '" + level.cameraDataId + "' id in the database!");
        // A level with a wrong camera id still plays, framed by the default camera, rather than failing its load.
        return database.GetCameraData(database.defaultCameraDataId) ?? new CameraData { id = database.defaultCameraDataId };
    }

    private void ApplyCamera(CameraData camera)
    {
        var view = CameraRigController.ActiveView;
        view?.SetFollowOffset(camera.followOffset);
        view?.SetTrackedObjectOffset(camera.objectOffset);
        view?.SetFov(camera.fov);
        playerBehavior?.SetShouldMoveSideways(camera.isMovingSideways);
    }

    public void StartLevel()
    {
        movementManager?.ResetMovement();
        movementManager?.SetInitialPosition(LevelData?.playerSpawnPositionZ ?? 0f);
        playerBehavior?.Clear();
        foreach (var gate in gateBehaviors)
            if (Exists(gate) && gate.GateType == GateType.GiveCharacter) gate.SetupDefaultGunPreview();
        CameraRigController.CameraGameplay();
        playerBehavior?.StartLevel(LevelData?.characterType ?? CharacterType.Humanoid);
    }

    public void UnloadLevel()
    {
        levelSpawner.Clear();
        movementManager?.ResetMovement();
        playerBehavior?.Clear();
        skinsManager.ReturnCharacters();
        LevelLoaded = false;
    }

    /// <summary>Unloads and destroys every per-id pool; only for a reload of the scene.</summary>
    public void DestroyLevel()
    {
        levelSpawner.Clear();
        skinsManager.Unload();
        playerBehavior?.Clear();
        LevelLoaded = false;
    }

    public void Revive() => playerBehavior?.Revive(LevelData?.characterType ?? CharacterType.Humanoid);

    public static void ReachedSecondStage() => StageId = 2;

    public void RegisterGate(SpecificGateBehavior gate)
    {
        if (!gateBehaviors.Contains(gate)) gateBehaviors.Add(gate);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        if (ReferenceEquals(CrowdLinks.Registry, skinsManager)) CrowdLinks.Registry = null;
        LoadedLevel.Forget(this);
        if (ReferenceEquals(SpecificGateBehavior.Registry, this)) SpecificGateBehavior.Registry = null;
    }
}
