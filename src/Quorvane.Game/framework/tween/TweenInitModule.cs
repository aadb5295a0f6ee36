/*
 * Attaches the Tween component to the initializer's object, passes it the configured counts, then
 * registers the custom easings with Ease. Without a live host object it logs an error and does
 * neither.
 */
namespace Quorvane;

/// <summary>Starts the tween engine on the initializer's object and hands the custom easings over.</summary>
[RegisterModule("Tween", true, 800)]
public sealed class TweenInitModule : InitModule
{
    public CustomEasingFunction[] customEasingFunctions = Array.Empty<CustomEasingFunction>();
    [ContentRange(0, 10000)] public int tweensUpdateCount = 300;
    [ContentRange(0, 10000)] public int tweensFixedUpdateCount = 30;
    /// <summary>
    /// A TweensHolder created with 0 slots still works: its first add grows the array to 50 and
    /// logs a warning.
    /// </summary>
    [ContentRange(0, 10000)] public int tweensLateUpdateCount = 0;
    public bool verboseLogging;

    public override string ModuleName => "Tween";

    public override void CreateComponent()
    {
        var host = Initializer.HostObject;
        // A reference can be non-null while the engine object behind it is already gone, hence
        // both checks.
        if (host is null || !EngineObject.Exists(host))
        {
            Log.Error("[Tween]: The initializer's object is missing; the tween engine can't start.");
            return;
        }
        var tween = host.AddComponent<Tween>();
        tween.Init(tweensUpdateCount, tweensFixedUpdateCount, tweensLateUpdateCount, false);
        Ease.Init(customEasingFunctions);
    }
}
