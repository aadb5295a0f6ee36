/*
 * Collects lifecycle callbacks in one static list, so that tests can compare their order across
 * objects. Recorder adds an entry from each callback it overrides, and tests read them back
 * through All or Of.
 */
namespace Quorvane.Engine.Tests;

/// <summary>One ordered record of callbacks for the test that runs; cleared by every new host.</summary>
internal static class Trace
{
    private static readonly List<string> Events = new();

    static Trace() => EngineServices.OnReset(Events.Clear);

    public static void Add(string entry) => Events.Add(entry);

    public static string[] All => Events.ToArray();

    /// <summary>
    /// The added dot keeps "Update" from matching "a.FixedUpdate" or "a.LateUpdate".
    /// </summary>
    public static string[] Of(string callback) => Events.FindAll(e => e.EndsWith("." + callback, StringComparison.Ordinal)).ToArray();

    public static void Clear() => Events.Clear();
}

/// <summary>Records every lifecycle callback as "objectName.Callback".</summary>
internal class Recorder : Behaviour
{
    public Action<Recorder>? onUpdate;

    protected override void Awake() => Trace.Add(name + ".Awake");
    protected override void OnEnable() => Trace.Add(name + ".OnEnable");
    protected override void Start() => Trace.Add(name + ".Start");
    protected override void FixedUpdate() => Trace.Add(name + ".FixedUpdate");
    protected override void Update()
    {
        // Added before the hook runs, so whatever the hook causes to be recorded comes after this
        // entry.
        Trace.Add(name + ".Update");
        onUpdate?.Invoke(this);
    }
    protected override void LateUpdate() => Trace.Add(name + ".LateUpdate");
    protected override void OnDisable() => Trace.Add(name + ".OnDisable");
    protected override void OnDestroy() => Trace.Add(name + ".OnDestroy");
}
