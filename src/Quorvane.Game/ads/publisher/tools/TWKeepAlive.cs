using Tarnwick.Analytics;
using Tarnwick.Core;
using Tarnwick.MMP;

namespace Tarnwick.Tools;

/// <summary>
/// The layer's own object, alive for the whole process: it links the module tree, wakes every module,
/// starts the tree from its root and keeps the start-up timers running.
/// </summary>
public sealed class TWKeepAlive : Behaviour
{
    public const string OBJECT_NAME = "[Tarnwick]";

    private static bool installed;

    static TWKeepAlive() => EngineServices.OnReset(() => installed = false);

    /// <summary>Brings the layer up with the first scene; nothing of the game calls it after that.</summary>
    public static void Install()
    {
        if (installed) return;
        installed = true;
        SceneManager.sceneLoaded += CreateOnFirstScene;
    }

    private static void CreateOnFirstScene(Scene scene)
    {
        SceneManager.sceneLoaded -= CreateOnFirstScene;
        var go = new GameObject(OBJECT_NAME);
        go.AddComponent<TWKeepAlive>();
    }

    public static ITWModule[] Modules() => [TWCore.Instance, TWAnalyticsManager.Instance, TWEventAnalytics.Instance, TWMMPManager.Instance, TWAttribution.Instance];

    protected override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        var modules = Modules();
        foreach (var module in modules) module.Parent?.AddChild(module);
        foreach (var module in modules) module.Awake();
    }

    protected override void Start() => TWCore.Instance.Initialize();

    protected override void Update() => TWCore.Instance.Tick(Time.unscaledDeltaTime);
}
