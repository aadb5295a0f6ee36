namespace Quorvane;

/// <summary>
/// The one way the crowd, its characters, the level objects and the movement reach the run: the
/// character registry (installed by the level controller), the run's flow and the upgrade values
/// (installed by the game controller). The crowd itself is <see cref="PlayerBehavior.Instance"/>.
/// Tests install fakes.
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
