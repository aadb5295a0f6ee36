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

    /// <summary>Registers everything and queues the Init scene; it loads at the end of the first frame.</summary>
    public static void Start()
    {
        Register();
        SceneManager.LoadScene(InitScene.NAME);
    }
}
