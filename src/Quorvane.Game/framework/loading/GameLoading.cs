using System.Collections;

namespace Quorvane;

/// <summary>
/// The start-up sequence after the init modules: the queued loading tasks one per frame, then the
/// next scene of the build loaded with its activation held, the loading screen kept up for at least
/// <see cref="MINIMUM_LOADING_TIME"/> seconds of real time, an optional wait for an explicit ready
/// signal, and the listeners told that loading is over.
/// </summary>
public static class GameLoading
{
    public const float MINIMUM_LOADING_TIME = 2.0f;
    public const float MANUAL_MODE_WARNING_DELAY = 10f;

    public delegate void LoadingCallback(float state, string message);

    private static readonly List<LoadingTask> loadingTasks = new();
    private static AsyncOperation? loadingOperation;
    private static string loadingMessage = "";
    private static bool isReadyToHide;
    private static bool manualControlMode;

    public static event LoadingCallback? OnLoading;
    public static event SimpleCallback? OnLoadingFinished;

    static GameLoading() => EngineServices.OnReset(Reset);

    public static IReadOnlyList<LoadingTask> LoadingTasks => loadingTasks;
    public static AsyncOperation? LoadingOperation => loadingOperation;
    public static string LoadingMessage => loadingMessage;
    public static bool IsReadyToHide => isReadyToHide;
    public static bool ManualControlMode => manualControlMode;

    /// <summary>Makes the initializer hand over to this sequence and its module switch on manual control.</summary>
    public static void Install()
    {
        Initializer.loadGameHandler = full =>
        {
            if (full) LoadGameScene();
            else SimpleLoad();
        };
        InitializerInitModule.enableManualControlMode = EnableManualControlMode;
    }

    public static void AddTask(LoadingTask loadingTask) => loadingTasks.Add(loadingTask);

    public static void LoadGameScene(SimpleCallback? onSceneLoaded = null)
    {
        SetLoadingMessage("Loading..");
        Host(FullSequence(onSceneLoaded));
    }

    public static void SimpleLoad(SimpleCallback? onSceneLoaded = null) => Host(BareSequence(onSceneLoaded));

    public static void SetLoadingMessage(string message)
    {
        loadingMessage = message;
        OnLoading?.Invoke(loadingOperation?.progress ?? 0f, message);
    }

    public static void EnableManualControlMode() => manualControlMode = true;

    public static void MarkAsReadyToHide() => isReadyToHide = true;

    // The tween engine hosts the routine; without it the initializer does, so start-up never stalls.
    private static void Host(IEnumerator routine)
    {
        if (Tween.InvokeCoroutine(routine) is not null) return;
        if (Initializer.initializer is { } host && host.isActiveAndEnabled) host.StartCoroutine(routine);
        else Log.Error("[Loading]: The loading sequence has no host object to run on.");
    }

    private static IEnumerator FullSequence(SimpleCallback? onSceneLoaded)
    {
        isReadyToHide = false;
        float startTime = Time.realtimeSinceStartup;
        float currentTime = startTime;
        for (int i = 0; i < loadingTasks.Count;)
        {
            if (Advance(loadingTasks[i])) i++;
            yield return null;
        }

        int nextScene = SceneManager.GetActiveScene().buildIndex + 1;
        float minimumEndTime = startTime + MINIMUM_LOADING_TIME;
        if (nextScene >= SceneManager.sceneCountInBuildSettings)
        {
            Log.Error("[Loading]: First scene is missing!");
        }
        else
        {
            loadingOperation = SceneManager.LoadSceneAsync(nextScene);
            if (loadingOperation is not null) loadingOperation.allowSceneActivation = false;
        }

        while (loadingOperation is { isDone: false } || currentTime < minimumEndTime)
        {
            yield return null;
            currentTime = Time.realtimeSinceStartup;
            OnLoading?.Invoke(1.0f, loadingMessage);
            if (loadingOperation is not null && loadingOperation.progress >= 0.9f) loadingOperation.allowSceneActivation = true;
        }

        if (manualControlMode)
        {
            Tween.DelayedCall(MANUAL_MODE_WARNING_DELAY, WarnIfNotReady, false, UpdateMethod.Update);
            while (!isReadyToHide) yield return null;
        }

        OnLoading?.Invoke(1.0f, "Done");
        yield return null;
        Finish(onSceneLoaded);
    }

    private static IEnumerator BareSequence(SimpleCallback? onSceneLoaded)
    {
        for (int i = 0; i < loadingTasks.Count;)
        {
            if (Advance(loadingTasks[i])) i++;
            yield return null;
        }
        Finish(onSceneLoaded);
    }

    /// <summary>Starts the task when it has not started; true once it has finished.</summary>
    private static bool Advance(LoadingTask task)
    {
        if (!task.IsActive) task.Activate();
        return task.IsFinished;
    }

    private static void Finish(SimpleCallback? onSceneLoaded)
    {
        onSceneLoaded?.Invoke();
        OnLoadingFinished?.Invoke();
    }

    private static void WarnIfNotReady()
    {
        if (!isReadyToHide) Log.Error("[Loading]: Seems like you forget to call MarkAsReadyToHide method to finish the loading process.");
    }

    private static void Reset()
    {
        loadingTasks.Clear();
        loadingOperation = null;
        loadingMessage = "";
        isReadyToHide = false;
        manualControlMode = false;
        OnLoading = null;
        OnLoadingFinished = null;
    }
}
