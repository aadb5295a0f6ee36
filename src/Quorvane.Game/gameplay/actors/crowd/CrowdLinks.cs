namespace Quorvane;

/// <summary>
/// The services the crowd works with, installed by the scene that owns them (the level controller
/// installs the registry and the flow, the upgrades controller the upgrade values). Tests install fakes.
/// </summary>
public static class CrowdLinks
{
    static CrowdLinks() => EngineServices.OnReset(Reset);

    public static ICharacterRegistry? Registry { get; set; }
    public static IRunFlow? Flow { get; set; }
    public static IStatUpgrades? Upgrades { get; set; }

    public static bool IsGameplayActive => Flow?.IsGameplayActive ?? false;

    public static void Reset()
    {
        Registry = null;
        Flow = null;
        Upgrades = null;
    }
}
