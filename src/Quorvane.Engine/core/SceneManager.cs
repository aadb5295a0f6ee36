/*
 * Keeps the registered scene builders and switches between them at the end of a frame. The load
 * methods only record a request; StepAsync advances the asynchronous ones, and ProcessEndOfFrame,
 * called from Runtime.FinishFrame, performs at most one switch per frame through Activate.
 */
namespace Quorvane.Engine.Core;

/// <summary>
/// Scenes are registered builders with a name and a build index. Loading by name happens at the end
/// of the frame; loading by index can be asynchronous with activation held at 0.9 progress.
/// </summary>
public static class SceneManager
{
    private static readonly List<(string Name, Action Build)> Registered = new();
    private static readonly List<(int Index, AsyncOperation Op)> AsyncLoads = new();
    /// <summary>
    /// Holds a single request, so of several LoadScene calls in one frame the last wins.
    /// </summary>
    private static int? pendingSyncLoad;

    public static event Action<Scene>? sceneLoaded;
    public static event Action<Scene>? sceneUnloaded;

    public static int sceneCountInBuildSettings => Registered.Count;

    /// <summary>Registers a scene builder; the build index is the order of registration.</summary>
    public static int Register(string name, Action build)
    {
        for (int i = 0; i < Registered.Count; i++)
        {
            if (Registered[i].Name != name) continue;
            // Registering a name again replaces its builder but keeps its index, so indices
            // already handed out stay valid.
            Registered[i] = (name, build);
            return i;
        }
        Registered.Add((name, build));
        return Registered.Count - 1;
    }

    public static Scene GetActiveScene() => Runtime.ActiveScene;

    public static int GetBuildIndex(string name) => Registered.FindIndex(s => s.Name == name);

    public static string? GetSceneName(int buildIndex)
        => buildIndex >= 0 && buildIndex < Registered.Count ? Registered[buildIndex].Name : null;

    public static void LoadScene(string name)
    {
        int index = GetBuildIndex(name);
        if (index < 0)
        {
            Log.Error($"Scene '{name}' couldn't be loaded because it has not been registered");
            return;
        }
        pendingSyncLoad = index;
    }

    public static void LoadScene(int buildIndex)
    {
        if (!IsValid(buildIndex)) return;
        pendingSyncLoad = buildIndex;
    }

    public static AsyncOperation? LoadSceneAsync(int buildIndex)
    {
        if (!IsValid(buildIndex)) return null;
        var op = new AsyncOperation();
        AsyncLoads.Add((buildIndex, op));
        return op;
    }

    public static AsyncOperation? LoadSceneAsync(string name)
    {
        int index = GetBuildIndex(name);
        if (index >= 0) return LoadSceneAsync(index);
        Log.Error($"Scene '{name}' couldn't be loaded because it has not been registered");
        return null;
    }

    private static bool IsValid(int buildIndex)
    {
        if (buildIndex >= 0 && buildIndex < Registered.Count) return true;
        Log.Error($"Scene with build index {buildIndex} couldn't be loaded because it has not been registered");
        return false;
    }

    /// <summary>Advances asynchronous loads; runs once per frame before the end-of-frame work.</summary>
    internal static void StepAsync()
    {
        for (int i = 0; i < AsyncLoads.Count; i++)
        {
            var op = AsyncLoads[i].Op;
            // From 0 an operation reaches 0.9 on its third frame and stays there until
            // ProcessEndOfFrame activates it.
            op.progress = MathF.Min(0.9f, op.progress + 0.3f);
        }
    }

    /// <summary>End of frame: activates a held load when allowed, or performs a synchronous load.</summary>
    internal static void ProcessEndOfFrame()
    {
        if (pendingSyncLoad is int index)
        {
            // Cleared before Activate, because a callback during the switch may request another
            // scene, which then loads a frame later.
            pendingSyncLoad = null;
            Activate(index);
            return;
        }
        if (AsyncLoads.Count == 0) return;
        // Only the oldest load is considered, so one whose activation is held back also holds
        // those behind it. A synchronous load goes ahead of them and leaves the queue as it is.
        var (buildIndex, op) = AsyncLoads[0];
        if (op.progress < 0.9f || !op.allowSceneActivation) return;
        AsyncLoads.RemoveAt(0);
        Activate(buildIndex);
        op.Finish();
    }

    private static void Activate(int buildIndex)
    {
        var old = Runtime.ActiveScene;
        // The order matters: the old scene is torn down before BeginScene makes the new one
        // active, and that must precede Construct so new objects land in it. Listeners of
        // sceneLoaded run after the batch has been woken.
        Runtime.UnloadScene(old);
        Notify(sceneUnloaded, old);
        var (name, build) = Registered[buildIndex];
        var scene = Runtime.BeginScene(name, buildIndex);
        Runtime.Construct(build);
        Notify(sceneLoaded, scene);
    }

    private static void Notify(Action<Scene>? listeners, Scene scene)
    {
        if (listeners is null) return;
        try { listeners(scene); }
        catch (Exception e) { Log.Exception(e); }
    }

    internal static void Reset()
    {
        Registered.Clear();
        AsyncLoads.Clear();
        pendingSyncLoad = null;
        sceneLoaded = null;
        sceneUnloaded = null;
    }
}
