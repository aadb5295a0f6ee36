/*
 * Gives global access to the monetization settings and caches three of their switches. Init stores
 * the settings and calls UpdateData, so a later edit to a switch shows only after another
 * UpdateData. Unload, registered by the static constructor, clears it all on an engine reset.
 */
namespace Quorvane;

/// <summary>The monetization layer's switches, copied from its settings at start-up.</summary>
public static class Monetization
{
    static Monetization() => EngineServices.OnReset(Unload);

    public static MonetizationSettings? Settings { get; private set; }
    public static bool IsActive { get; private set; }
    public static bool DebugMode { get; private set; }
    public static bool VerboseLogging { get; private set; }

    public static AdsSettings? AdsSettings => Settings?.adsSettings;

    public static void Init(MonetizationSettings? settings)
    {
        Settings = settings;
        UpdateData();
    }

    public static void UpdateData()
    {
        // Without settings the module counts as inactive, although isModuleActive itself defaults
        // to true.
        IsActive = Settings?.isModuleActive ?? false;
        DebugMode = Settings?.debugMode ?? false;
        VerboseLogging = Settings?.verboseLogging ?? false;
    }

    private static void Unload()
    {
        Settings = null;
        IsActive = false;
        DebugMode = false;
        VerboseLogging = false;
    }
}
