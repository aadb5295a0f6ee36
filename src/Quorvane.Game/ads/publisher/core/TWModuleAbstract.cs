/*
 * Runs the start-up shared by the whole module tree. Children are linked with AddChild before the
 * parent's Initialize, which marks it IN_PROGRESS and hands over to the subclass's
 * InitializeModule. That method reports through CompleteInitialization, at once or later; success
 * starts the DEFAULT children inside the same call, so modules that finish at once come up depth
 * first. Tick, passed down from the root, drives the timer that fails a module which never
 * reports.
 */
using System.Globalization;
using Tarnwick.Tools;

namespace Tarnwick.Core;

/// <summary>
/// The base of every module: it loads its settings, starts itself, reports its start and result,
/// then starts its children. A module that has not finished within the allowed time counts as failed.
/// </summary>
public abstract class TWModuleAbstract<TModule, TCallbacks, TSettings> : TWSingleton<TModule>, ITWModule
    where TModule : TWModuleAbstract<TModule, TCallbacks, TSettings>, new()
    where TCallbacks : TWModuleCallbacks, new()
    where TSettings : TWModuleSettings, new()
{
    public const string EVENT_INIT_START = "InitialisationStart";
    public const string EVENT_INIT_COMPLETE = "InitialisationComplete";

    protected TCallbacks _callbacks = new();
    protected readonly List<ITWModule> _children = new();
    protected bool _isSelfInitialized;
    protected float _timer;
    protected float _totalInitTime;
    /// <summary>
    /// Turning this off lets a module stay IN_PROGRESS without a time limit.
    /// </summary>
    protected bool _useCheckInit = true;
    protected float _maxInitTime = 10f;
    protected InitializationMode _initializationMode = InitializationMode.DEFAULT;
    protected InitializationStatus _initializationStatus = InitializationStatus.NOT_INITIALIZED;
    /// <summary>
    /// Holds direct children only, refreshed after each child's Tick, so it can lag behind a
    /// child's own Status until the next one.
    /// </summary>
    protected readonly Dictionary<ITWModule, InitializationStatus> _recursiveChildrenInitializationStatus = new();
    protected bool _initAlreadySucceeded;
    protected bool _initAlreadyFailed;
    private TSettings? settings;

    public TCallbacks Callbacks => _callbacks;
    /// <summary>
    /// Loaded on first use and then kept; the settings type's name picks the content file.
    /// </summary>
    public TSettings Settings => settings ??= TWModuleSettings.Load<TSettings>(typeof(TSettings).Name);
    public string Name => GetType().Name;
    public InitializationMode Mode => _initializationMode;
    public InitializationStatus Status => _initializationStatus;
    public bool IsInitialized => _isSelfInitialized;
    public float TotalInitTime => _totalInitTime;
    public IReadOnlyDictionary<ITWModule, InitializationStatus> ChildrenStatus => _recursiveChildrenInitializationStatus;

    public abstract ITWModule? Parent { get; }
    public abstract string EventName { get; }
    public virtual string RemoteConfigKey => "";

    protected bool LogEnabled => Settings.logEnabled;

    public void SetMaxInitTime(float seconds) => _maxInitTime = seconds;

    /// <summary>Uses these settings instead of the content file (a build that carries its keys elsewhere, or a test).</summary>
    public void UseSettings(TSettings moduleSettings) => settings = moduleSettings;

    public void AddChild(ITWModule child)
    {
        _children.Add(child);
        _recursiveChildrenInitializationStatus[child] = child.Status;
    }

    public void Awake() => OnAwake();

    public void Initialize()
    {
        // Makes repeated calls harmless: a module that is running, finished or failed isn't
        // started again until ClearInitialization.
        if (_initializationStatus != InitializationStatus.NOT_INITIALIZED) return;
        _initializationStatus = InitializationStatus.IN_PROGRESS;
        _timer = 0f;
        InitializeCallbacks();
        _callbacks.RaiseInitialization();
        TWModuleEvents.Track(EVENT_INIT_START, EventName, ("version", Settings.moduleInfo.Version));
        InitializeModule();
    }

    protected void CompleteInitialization(bool success)
    {
        // Only the first result counts, so a module that reports success after its time ran out
        // stays failed and its children stay unstarted.
        if (_initAlreadySucceeded || _initAlreadyFailed) return;
        _initializationStatus = InitializationStatus.COMPLETED;
        // Set before the result event is tracked: TWModuleEvents checks this flag on
        // TWEventAnalytics, which could not send its own success event otherwise.
        _isSelfInitialized = success;
        _initAlreadySucceeded = success;
        _initAlreadyFailed = !success;
        // Only Tick advances the timer, so a module that completes inside Initialize reports 0.
        _totalInitTime = _timer;
        TWModuleEvents.Track(EVENT_INIT_COMPLETE, EventName, ("version", Settings.moduleInfo.Version),
            ("success", success ? "true" : "false"), ("initTime", _totalInitTime.ToString("0.###", CultureInfo.InvariantCulture)));
        _callbacks.RaiseInitialized(success);
        // A failure ends here: OnStart is not run and the children stay NOT_INITIALIZED.
        if (!success) return;
        OnStart();
        _callbacks.RaiseStart();
        // Children start in the order they were added. Adding one to this module from a callback
        // during the loop would break the enumeration and throw.
        foreach (var child in _children)
            if (child.Mode == InitializationMode.DEFAULT) child.Initialize();
    }

    public void Tick(float deltaTime)
    {
        if (_initializationStatus == InitializationStatus.IN_PROGRESS)
        {
            _timer += deltaTime;
            // The limit itself is still allowed: with 10 seconds and ticks of 0.5, a total of 10
            // passes and 10.5 fails.
            if (_useCheckInit && _timer > _maxInitTime)
            {
                TWDebug.LogError($"{Name} didn't initialise within {_maxInitTime.ToString("0.#", CultureInfo.InvariantCulture)} s.");
                CompleteInitialization(false);
            }
        }
        // Children are ticked whatever this module's status, because they may still be starting
        // after it has completed.
        foreach (var child in _children)
        {
            child.Tick(deltaTime);
            _recursiveChildrenInitializationStatus[child] = child.Status;
        }
    }

    protected virtual void OnAwake() { }
    protected virtual void OnStart() { }
    protected virtual void InitializeCallbacks() { }
    protected abstract void InitializeModule();

    /// <summary>Forgets the result so the module can start again.</summary>
    public virtual void ClearInitialization()
    {
        // Children and settings are kept, but event subscribers are removed and must subscribe
        // again. Children that already completed ignore the next Initialize unless they are
        // cleared too.
        _initializationStatus = InitializationStatus.NOT_INITIALIZED;
        _isSelfInitialized = false;
        _initAlreadySucceeded = false;
        _initAlreadyFailed = false;
        _timer = 0f;
        _totalInitTime = 0f;
        _callbacks.Clear();
    }
}
