namespace Quorvane;

/// <summary>
/// The first scene's start-up component. It makes itself the process-wide initializer, survives
/// scene loads, brings every init module's service up, and hands over to the loading sequence.
/// </summary>
[ExecutionOrder(-1000)]
public sealed class Initializer : Behaviour
{
    public ProjectInitSettings initSettings = new();
    public GameObject? eventSystem;
    public bool manualActivation;

    public static Initializer? initializer { get; private set; }
    public static GameObject? HostObject { get; private set; }
    public static Transform? Transform { get; private set; }
    public static ProjectInitSettings? InitSettings { get; private set; }

    /// <summary>How <see cref="LoadGame"/> hands over; the loading sequence installs itself here.</summary>
    public static Action<bool>? loadGameHandler { get; set; }

    static Initializer() => EngineServices.OnReset(ResetStatics);

    private bool IsRegistered => ReferenceEquals(initializer, this);

    protected override void Awake()
    {
        if (initializer is not null && Exists(initializer) && !IsRegistered) return;
        initializer = this;
        manualActivation = false;
        InitSettings = initSettings;
        HostObject = gameObject;
        Transform = transform;
        EnsureInputModule();
        DontDestroyOnLoad(gameObject);
        initSettings.Init();
    }

    protected override void Start()
    {
        // A second initializer does nothing at scene start either: one loading sequence per process.
        if (!IsRegistered) return;
        if (!manualActivation) LoadGame(true);
    }

    public void EnableManualActivation() => manualActivation = true;

    /// <summary>True runs the full loading sequence, false the bare one.</summary>
    public void LoadGame(bool loadingScene)
    {
        if (loadGameHandler is not null)
        {
            loadGameHandler(loadingScene);
            return;
        }
        SceneManager.LoadScene(1);
    }

    private void EnsureInputModule()
    {
        if (eventSystem is null || !Exists(eventSystem)) return;
        InputModuleHook?.Invoke(eventSystem);
    }

    /// <summary>Adds the UI input module to the event system's object when it lacks one (set by the UI toolkit).</summary>
    public static Action<GameObject>? InputModuleHook { get; set; }

    /// <summary>Forgets the process-wide instance; a fresh host calls it before building the Init scene.</summary>
    internal static void ResetStatics()
    {
        initializer = null;
        HostObject = null;
        Transform = null;
        InitSettings = null;
        loadGameHandler = null;
    }
}
