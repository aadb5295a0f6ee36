namespace Quorvane;

/// <summary>Registers the game's templates and scenes with the engine and starts the first scene.</summary>
public static class GameApp
{
    public static void Register()
    {
        Initializer.ResetStatics();
        GameClips.Register();
        ParticleEffects.Register();
        SceneManager.Register(InitScene.NAME, InitScene.Build);
        SceneManager.Register(GameScene.NAME, GameScene.Build);
    }

    /// <summary>Registers everything and queues the Init scene; it loads at the end of the first frame.</summary>
    public static void Start()
    {
        Register();
        SceneManager.LoadScene(InitScene.NAME);
    }
}
