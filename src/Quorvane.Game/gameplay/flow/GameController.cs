namespace Quorvane;

/// <summary>
/// Starts the gameplay side of the game scene in a fixed order and walks a run from the tap on the
/// main menu to its result: it switches pages, keeps the flag every mover and shooter reads, and keeps
/// the saved level number.
/// </summary>
public sealed class GameController : Behaviour, ILevelProgress
{
    public const string LEVEL_NUMBER_SAVE_NAME = "Level Number Save";
    public const float LEVEL_COMPLETE_DELAY = 3f;

    public GameData data = new();
    public UIController? uiController;
    public MusicSource? musicSource;
    public DropableItemSettings dropSetting = new();
    public UpgradesController? upgradesController;
    public ParticlesController? particlesController;
    public FloatingTextController? floatingTextController;
    private static LevelController? levelController;

    private static GameController? gameController;
    private static LevelNumberSave save = new();
    private static bool runFinished;
    private static TweenCase? pendingComplete;

    static GameController() => EngineServices.OnReset(ResetStatics);

    private static void ResetStatics()
    {
        gameController = null;
        levelController = null;
        save = new LevelNumberSave();
        IsGameplayActive = false;
        OnLevelChangedEvent = null;
        runFinished = false;
        pendingComplete = null;
    }

    public static bool IsGameplayActive { get; private set; }
    public static event SimpleCallback? OnLevelChangedEvent;
    public static GameData Data => gameController?.data ?? new GameData();
    public static LevelNumberSave Save => save;
    public static GameController? Instance => gameController;

    bool ILevelProgress.RandomizeLevelsAfterReachingLast => Data.RandomizeLevelsAfterReachingLast;
    void ILevelProgress.SetLevelNumber(int index) => save.SetLevelNumber(index);

    protected override void Awake()
    {
        IsGameplayActive = false;
        runFinished = false;
        HealthbarBehaviour.AllHidden = false;
        gameController = this;
        LevelController.Progress = this;
        particlesController ??= GetComponent<ParticlesController>();
        floatingTextController ??= GetComponent<FloatingTextController>();
        levelController = GetComponent<LevelController>();
        upgradesController ??= GetComponent<UpgradesController>();
        CrowdLinks.Flow = new RunFlow();
        CrowdLinks.Upgrades = new UpgradeValues();
        uiController?.Init();
        musicSource?.Init();
        musicSource?.Activate();
        upgradesController?.Initialise();
        particlesController?.Init();
        floatingTextController?.Init();
        levelController?.Init();
        Drop.Initialise(dropSetting);
        uiController?.InitPages();
    }

    protected override void Start()
    {
        save = FetchSave();
        UIController.ShowPage<UIMainMenu>();
        if (data.loadLevelInMainMenu) levelController?.LoadLevel(save.LevelNumber);
    }

    private static LevelNumberSave FetchSave()
    {
        if (!SaveController.IsSaveLoaded) return new LevelNumberSave();
        return SaveController.GetSaveObject<LevelNumberSave>(LEVEL_NUMBER_SAVE_NAME) ?? new LevelNumberSave();
    }

    public static void StartLevel()
    {
        if (levelController is null) return;
        if (!LevelController.LevelLoaded) levelController.LoadLevel(save.LevelNumber);
        // The failed load has said why; a run over a level that was not built could never end.
        if (!LevelController.LevelLoaded)
        {
            Log.Error("[Game Controller]: The level could not be loaded, so the run does not start.");
            return;
        }
        levelController.StartLevel();
        UIController.HidePage<UIMainMenu>(UIController.ShowPage<UIGame>);
        SavePresets.CreateSave("Level " + (save.LevelNumber + 1).ToString("000", System.Globalization.CultureInfo.InvariantCulture), "Levels");
        runFinished = false;
        IsGameplayActive = true;
        HealthbarBehaviour.AllHidden = false;
    }

    public static void OnGameFail()
    {
        if (runFinished) return;
        IsGameplayActive = false;
        HealthbarBehaviour.AllHidden = true;
        UIController.HidePage<UIGame>(UIController.ShowPage<UIGameOver>);
        AudioController.PlaySound(AudioController.AudioClips.lose);
    }

    public static void OnRevive()
    {
        UIController.HidePage<UIGameOver>();
        UIController.ShowPage<UIGame>();
        IsGameplayActive = true;
        HealthbarBehaviour.AllHidden = false;
        levelController?.Revive();
    }

    public static void OnChestReached() => IsGameplayActive = false;

    /// <summary>
    /// Completes the level after a delay (the chest's pause); a completion that comes first cancels it.
    /// The caller keeps the returned call and kills it when its level goes away before the delay ends.
    /// </summary>
    public static TweenCase? CompleteLevelAfter(float delay)
    {
        pendingComplete.KillActive();
        pendingComplete = Tween.DelayedCall(delay, OnLevelComplete);
        return pendingComplete;
    }

    /// <summary>Ends the run as won. Only the first call of a run counts; a second report is ignored.</summary>
    public static void OnLevelComplete()
    {
        if (runFinished) return;
        runFinished = true;
        pendingComplete.KillActive();
        pendingComplete = null;
        IsGameplayActive = false;
        HealthbarBehaviour.AllHidden = true;
        UIController.HidePage<UIGame>();
        UIController.ShowPage<UIComplete>();
        save.IncrementLevelNumber();
        // The progress must reach the file even if the player quits before the reward is paid.
        SaveController.MarkAsSaveIsRequired();
        OnLevelChangedEvent?.Invoke();
        AudioController.PlaySound(AudioController.AudioClips.win);
    }

    public static void ReturnToMainMenu()
    {
        UIController.ShowPage<UIMainMenu>();
        levelController?.UnloadLevel();
        if (Data.loadLevelInMainMenu) levelController?.LoadLevel(save.LevelNumber);
    }

    public static void Reload() => Unload(() => SceneManager.LoadScene(GameScene.NAME));

    public static void Unload(SimpleCallback? callback)
    {
        levelController?.DestroyLevel();
        Drop.Unload();
        callback?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (gameController != this) return;
        // A completion still waiting on the chest belongs to this scene; a reloaded one must not receive it.
        pendingComplete.KillActive();
        pendingComplete = null;
        gameController = null;
        IsGameplayActive = false;
    }
}
