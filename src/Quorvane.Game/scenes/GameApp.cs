namespace Quorvane;

/// <summary>Registers the game's templates and scenes with the engine and starts the first scene.</summary>
public static class GameApp
{
    public static void Register()
    {
        Initializer.ResetStatics();
        PlayerTemplate.Register();
        CharacterAnimations.Register();
        CharacterTemplates.Register();
        GunTemplates.Register();
        LevelTemplates.Register();
        FloatingTextTemplates.Register();
        UpgradeItemTemplate.Register();
        LevelDebugCommands.Register();
        GameLoading.Install();
        UISetup.Install();
        GameClips.Register();
        CurrencyClips.Register();
        UpgradeIcons.Register();
        ParticleEffects.Register();
        SceneManager.Register(InitScene.NAME, InitScene.Build);
        SceneManager.Register(GameScene.NAME, GameScene.Build);
        EconomyDebugCommands.Register();
        CrowdDebugCommands.Register();
        LabelDebugCommands.Register();
        UIDebugCommands.Register();
        TweenDebugCommands.Register();
        AdsDebugCommands.Register();
        Tarnwick.Tools.TWKeepAlive.Install();
        GunCollectionDebugCommands.Register();
        RemoteConfig.Install();
        SceneManager.sceneLoaded += RunDebugCommandsInGame;
    }

    // Queued commands wait for the game scene, where every service they touch has started.
    private static void RunDebugCommandsInGame(Scene scene)
    {
        if (scene.name == GameScene.NAME) DebugCommands.RunQueued();
    }

    /// <summary>
    /// Work that needs no window, started on workers before the window opens: the pictures painted in
    /// code (the loading screen's first), the sounds, and the JSON reader's description of the content
    /// records (the reflection behind it is most of the cost of a first load). The loading itself, with
    /// its checks and log lines, stays where it was; <see cref="Register"/> waits for what is not done.
    /// </summary>
    public static void Prepare()
    {
        // The longest first, and alone: the init settings are read at the end of the first frame (a
        // rehearsal of that read compiles the reader's code for it), the game scene's records only once
        // the loading screen has shown for a while.
        ThreadPool.QueueUserWorkItem(static _ =>
        {
            ContentLoader.PrepareReader(typeof(ProjectInitSettings));
            ContentLoader.Rehearse(typeof(ProjectInitSettings), ProjectInitSettings.CONTENT_FILE);
            foreach (var type in GameSceneRecords) ThreadPool.QueueUserWorkItem(ContentLoader.PrepareReader, type, preferLocal: false);
        });
        LoadingScreenTemplate.Prepare();
        UISprites.Prepare();
        UpgradeIcons.Prepare();
        GameClips.Prepare();
    }

    private static readonly Type[] GameSceneRecords =
    [
        typeof(GameData), typeof(LevelsDatabase), typeof(LevelData), typeof(GunCatalogue),
        typeof(UpgradesDatabase), typeof(MovementModeDatabase), typeof(DropableItemSettings), typeof(MediationScenario),
    ];

    /// <summary>Registers everything and queues the Init scene; it loads at the end of the first frame.</summary>
    public static void Start()
    {
        Register();
        SceneManager.LoadScene(InitScene.NAME);
    }
}
