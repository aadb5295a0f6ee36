/*
 * Hands each upgrade of the database its saved level and keeps the first one of each type in a
 * static dictionary. Initialise passes the linked database to Register, and lookups find nothing
 * until that has run. The registry belongs to the class rather than the component, so it is the
 * engine reset that empties it.
 */
using System.Globalization;

namespace Quorvane;

/// <summary>Registers the upgrades of its database with their saved levels and answers lookups by type.</summary>
public sealed class UpgradesController : Behaviour
{
    public const string SAVE_IDENTIFIER = "upgrades:{0}";

    public UpgradesDatabase? upgradesDatabase;

    private static BaseUpgrade[] activeUpgrades = Array.Empty<BaseUpgrade>();
    private static Dictionary<UpgradeType, BaseUpgrade> activeUpgradesLink = new();

    static UpgradesController() => EngineServices.OnReset(UnloadStatic);

    public static BaseUpgrade[] ActiveUpgrades => activeUpgrades;

    public void Initialise()
    {
        if (upgradesDatabase is null)
        {
            Log.Error("[Perks]: Upgrades database isn't linked!");
            return;
        }
        Register(upgradesDatabase);
    }

    /// <summary>Replaces the registry; a later upgrade of a type already seen shares its save but is not registered.</summary>
    public static void Register(UpgradesDatabase database)
    {
        // This is the database's own array, so ActiveUpgrades still lists duplicates that the
        // dictionary leaves out.
        activeUpgrades = database.Upgrades;
        activeUpgradesLink = new Dictionary<UpgradeType, BaseUpgrade>();
        for (int i = 0; i < activeUpgrades.Length; i++)
        {
            var upgrade = activeUpgrades[i];
            var save = SaveController.GetSaveObject<UpgradeSavableObject>(SaveKey(upgrade.UpgradeType));
            if (save is not null) upgrade.SetSave(save);
            if (activeUpgradesLink.ContainsKey(upgrade.UpgradeType)) continue;
            // Runs after SetSave, so an override can already read the saved level.
            upgrade.Initialise();
            activeUpgradesLink.Add(upgrade.UpgradeType, upgrade);
        }
    }

    /// <summary>
    /// The enum name goes into the key, so FireRate gives "upgrades:FireRate"; renaming a member
    /// would orphan its saved level.
    /// </summary>
    public static string SaveKey(UpgradeType type) => string.Format(CultureInfo.InvariantCulture, SAVE_IDENTIFIER, type);

    public static BaseUpgrade? GetUpgradeByType(UpgradeType type)
    {
        if (activeUpgradesLink.TryGetValue(type, out var upgrade)) return upgrade;
        Log.Error($"[Perks]: Upgrade with type {type} isn't registered!");
        return null;
    }

    /// <summary>
    /// Null also when the registered upgrade is of another class, and that case logs nothing.
    /// </summary>
    public static T? GetUpgrade<T>(UpgradeType type) where T : BaseUpgrade => GetUpgradeByType(type) as T;

    public static void UnloadStatic()
    {
        activeUpgrades = Array.Empty<BaseUpgrade>();
        activeUpgradesLink = new Dictionary<UpgradeType, BaseUpgrade>();
    }
}
