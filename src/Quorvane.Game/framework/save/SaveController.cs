using System.Collections;

namespace Quorvane;

/// <summary>
/// The live save record and its writes. Owners fetch their save object once by key, change it in
/// place and call <see cref="MarkAsSaveIsRequired"/>; the file is then written on the auto-save
/// timer, on focus loss and at quit. The JSON is made on the main thread; the worker only writes an
/// immutable snapshot, and writes run one at a time in the order they were asked for.
/// </summary>
public static partial class SaveController
{
    public const string SAVE_FILE_NAME = "save";
    public const string RECEIVER_NAME = "[SAVE CALLBACK RECIEVER]";
    public const string UNREADABLE_NOTICE = "Your saved progress could not be read and was kept aside.";
    public const string UNREADABLE_LEFT_NOTICE = "Your saved progress could not be read.";
    public const float UNREADABLE_NOTICE_DURATION = 6f;

    /// <summary>How long the quit waits for a write in flight before it gives up on it (a stalled disk, a network folder).</summary>
    public static TimeSpan QuitWriteLimit { get; set; } = DEFAULT_QUIT_WRITE_LIMIT;

    private static readonly TimeSpan DEFAULT_QUIT_WRITE_LIMIT = TimeSpan.FromSeconds(5);

    private static GlobalSave? globalSave;
    private static bool isSaveLoaded;
    private static volatile bool isSaveRequired;
    private static LifecycleCallbackReceiver? receiver;

    // WriteGate is held for a whole write, so a write on the main thread never overlaps the writer's;
    // the main thread never waits on a write in flight unless it asks to.
    private static readonly object WriteGate = new();
    private static readonly SaveWriter Writer = new((wrapper, snapshot) => Write(wrapper, snapshot, SAVE_FILE_NAME, true));
    private static string? lastWriteError;
    private static UnreadableSave? unreadableToTell;

    /// <summary>The storage back end; a <see cref="DefaultSaveWrapper"/> for the whole run unless a test replaces it.</summary>
    public static BaseSaveWrapper ActiveWrapper { get; set; } = new DefaultSaveWrapper();

    public static event SimpleCallback? OnSaveLoaded;

    static SaveController() => EngineServices.OnReset(ResetStatics);

    public static bool IsSaveLoaded => isSaveLoaded;
    public static bool IsSaveRequired => isSaveRequired;
    public static float GameTime => globalSave?.GameTime ?? 0f;
    public static DateTime LastExitTime => globalSave?.LastExitTime ?? default;

    public static void Init(float autoSaveDelay, bool clearSave, float overrideTime)
    {
        Serializer.Init();
        receiver = CreateReceiver();
        float time = overrideTime == -1f ? Engine.Core.Time.time : overrideTime;
        if (clearSave) InitClear(time);
        else Load(time);
        if (autoSaveDelay > 0f) receiver.StartCoroutine(AutoSave(autoSaveDelay));
    }

    public static T? GetSaveObject<T>(string uniqueName) where T : class, ISaveObject, new() => GetSaveObject<T>(KeyHash.Of(uniqueName));

    public static T? GetSaveObject<T>(int hash) where T : class, ISaveObject, new()
    {
        if (!isSaveLoaded || globalSave is null)
        {
            Log.Error("Save controller has not been initialized");
            return null;
        }
        return globalSave.GetSaveObject<T>(hash);
    }

    public static void MarkAsSaveIsRequired() => isSaveRequired = true;

    public static void Save(bool forceSave = false, bool useThreads = true)
    {
        if (!forceSave && !isSaveRequired) return;
        if (globalSave is null) return;
        globalSave.Flush(true);
        var snapshot = globalSave.Snapshot();
        // Cleared before the write: changes made from here on mark it again; a failed write restores it.
        isSaveRequired = false;
        var wrapper = ActiveWrapper;
        if (useThreads && wrapper.UseThreads()) Writer.Enqueue(wrapper, snapshot);
        else WriteNow(wrapper, snapshot, SAVE_FILE_NAME, true);
    }

    public static void SaveCustom(GlobalSave globalSave)
    {
        globalSave.Flush(false);
        WriteNow(ActiveWrapper, globalSave.Snapshot(), SAVE_FILE_NAME, false);
    }

    public static void PresetsSave(string fullFileName)
    {
        if (globalSave is null) return;
        globalSave.Flush(false);
        WriteNow(ActiveWrapper, globalSave.Snapshot(), fullFileName, false);
    }

    /// <summary>The file as a separate record; the live record is untouched.</summary>
    public static GlobalSave GetGlobalSave()
    {
        var save = ActiveWrapper.Load(SAVE_FILE_NAME);
        save.Init(Engine.Core.Time.time);
        return save;
    }

    public static void DeleteSaveFile()
    {
        WaitForWrites();
        ActiveWrapper.Delete(SAVE_FILE_NAME);
    }

    public static void UpdateTime(float time)
    {
        if (globalSave is not null) globalSave.Time = time;
    }

    public static void Info() => globalSave?.Info();

    public static void UnloadStatic()
    {
        globalSave = null;
        isSaveLoaded = false;
        isSaveRequired = false;
        OnSaveLoaded = null;
    }

    /// <summary>Blocks until every write already started has finished.</summary>
    public static void WaitForWrites() => Writer.WaitForWrites();

    /// <summary>Blocks until every write already started has finished or the time is up; true when they finished.</summary>
    public static bool WaitForWrites(TimeSpan limit) => Writer.WaitForWrites(limit);

    /// <summary>
    /// At quit nothing may be left unwritten: the write in flight finishes, and a pending change is
    /// written here. What still did not reach the file is said plainly; <see cref="IsSaveRequired"/> stays set.
    /// </summary>
    internal static void OnApplicationQuit()
    {
        if (!WaitForWrites(QuitWriteLimit))
        {
            isSaveRequired = true;
            Log.Error($"[Save Controller]: Progress was not saved: the save file write did not finish within {QuitWriteLimit.TotalSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture)} s");
            return;
        }
        if (isSaveRequired) Save(false, false);
        if (isSaveRequired) Log.Error($"[Save Controller]: Progress was not saved: {lastWriteError ?? "the save file could not be written"}");
    }

    private static void InitClear(float time)
    {
        globalSave = new GlobalSave();
        globalSave.Init(time);
        Log.Info("[Save Controller]: Created clear save!");
        isSaveLoaded = true;
    }

    private static void Load(float time)
    {
        if (isSaveLoaded) return;
        globalSave = ActiveWrapper.Load(SAVE_FILE_NAME);
        globalSave.Init(time);
        Log.Info("[Save Controller]: Save is loaded!");
        isSaveLoaded = true;
        TellOnceLoadedIfUnreadable();
        OnSaveLoaded?.Invoke();
    }

    /// <summary>A save that could not be read starts the player over: they are told once, when the game is on screen.</summary>
    private static void TellOnceLoadedIfUnreadable()
    {
        unreadableToTell = Serializer.TakeUnreadable();
        if (unreadableToTell is not null) GameLoading.OnLoadingFinished += TellUnreadable;
    }

    private static void TellUnreadable()
    {
        GameLoading.OnLoadingFinished -= TellUnreadable;
        var told = unreadableToTell;
        unreadableToTell = null;
        if (told is null) return;
        SystemMessage.ShowMessage(told.KeptAt is null ? UNREADABLE_LEFT_NOTICE : UNREADABLE_NOTICE, UNREADABLE_NOTICE_DURATION);
    }

    private static IEnumerator AutoSave(float delay)
    {
        // Real time: a paused game (time scale 0) still gets its changes to the file.
        var wait = new WaitForSecondsRealtime(delay);
        while (true)
        {
            yield return wait;
            Save(false, true);
        }
    }

    private static LifecycleCallbackReceiver CreateReceiver()
    {
        if (receiver is not null && EngineObject.Exists(receiver)) return receiver;
        var host = new GameObject(RECEIVER_NAME);
        EngineObject.DontDestroyOnLoad(host);
        return host.AddComponent<LifecycleCallbackReceiver>();
    }

    private static void WriteNow(BaseSaveWrapper wrapper, GlobalSave snapshot, string fileName, bool regular)
    {
        WaitForWrites();
        Write(wrapper, snapshot, fileName, regular);
    }

    /// <summary>
    /// A regular write is the live record asked for by <see cref="Save"/>: it reports success and is
    /// retried when it fails. The tools' writes of a custom record or a preset are neither.
    /// </summary>
    private static void Write(BaseSaveWrapper wrapper, GlobalSave snapshot, string fileName, bool regular)
    {
        lock (WriteGate)
        {
            try
            {
                wrapper.Save(snapshot, fileName);
                if (!regular) return;
                lastWriteError = null;
                Log.Info("[Save Controller]: Game is saved!");
            }
            catch (Exception e)
            {
                if (!regular)
                {
                    Log.Error($"[Save Controller]: {fileName} could not be written: {e.Message}");
                    return;
                }
                isSaveRequired = true;
                // The same failure every auto-save is one line, not one every few seconds.
                if (e.Message == lastWriteError) return;
                lastWriteError = e.Message;
                Log.Error($"[Save Controller]: The save file could not be written, it will be retried: {e.Message}");
            }
        }
    }

    private static void ResetStatics()
    {
        WaitForWrites();
        UnloadStatic();
        receiver = null;
        lastWriteError = null;
        unreadableToTell = null;
        QuitWriteLimit = DEFAULT_QUIT_WRITE_LIMIT;
        ActiveWrapper = new DefaultSaveWrapper();
    }
}
