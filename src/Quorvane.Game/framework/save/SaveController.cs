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

    private static GlobalSave? globalSave;
    private static bool isSaveLoaded;
    private static volatile bool isSaveRequired;
    private static LifecycleCallbackReceiver? receiver;

    // WriteGate is held for a whole write, so a write on the main thread never overlaps the writer's;
    // the main thread never waits on a write in flight unless it asks to.
    private static readonly object WriteGate = new();
    private static readonly SaveWriter Writer = new((wrapper, snapshot) => Write(wrapper, snapshot, SAVE_FILE_NAME, true));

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
        float time = overrideTime == -1f ? Engine.Time.time : overrideTime;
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
        save.Init(Engine.Time.time);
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

    /// <summary>At quit nothing may be left unwritten: the write in flight finishes, and a pending change is written here.</summary>
    internal static void OnApplicationQuit()
    {
        WaitForWrites();
        if (isSaveRequired) Save(false, false);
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
        OnSaveLoaded?.Invoke();
    }

    private static IEnumerator AutoSave(float delay)
    {
        var wait = new WaitForSeconds(delay);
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
                if (regular) Log.Info("[Save Controller]: Game is saved!");
            }
            catch (Exception e)
            {
                if (!regular)
                {
                    Log.Error($"[Save Controller]: {fileName} could not be written: {e.Message}");
                    return;
                }
                isSaveRequired = true;
                Log.Error($"[Save Controller]: The save file could not be written, it will be retried: {e.Message}");
            }
        }
    }

    private static void ResetStatics()
    {
        WaitForWrites();
        UnloadStatic();
        receiver = null;
        ActiveWrapper = new DefaultSaveWrapper();
    }
}
