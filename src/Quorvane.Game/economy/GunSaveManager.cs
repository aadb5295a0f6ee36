namespace Quorvane;

/// <summary>
/// Which guns the player owns and which one the crowd carries, kept in the preference store rather
/// than the save file. Nothing is cached: every query reads the store, so a change is visible at once
/// and reaches storage at the next <see cref="Save"/>.
/// </summary>
public static class GunSaveManager
{
    public const string OWNED_KEY_PREFIX = "gun_owned_";
    public const string DEFAULT_GUN_KEY = "default_gun";
    public const string DEFAULT_GUN_ID = "default_gun";

    private const int OWNED = 1;
    private const int NOT_OWNED = 0;

    /// <summary>Only a stored 1 is ownership; any other value, or none, is not.</summary>
    public static bool IsGunOwned(string gunId) => Preferences.GetInt(OWNED_KEY_PREFIX + gunId, NOT_OWNED) == OWNED;

    public static void SetGunOwned(string gunId, bool owned)
    {
        if (!IsUsableId(gunId, nameof(SetGunOwned))) return;
        Preferences.SetInt(OWNED_KEY_PREFIX + gunId, owned ? OWNED : NOT_OWNED);
    }

    /// <summary>The selected gun; the starting gun while nothing (or an empty id) is stored.</summary>
    public static string GetDefaultGun()
    {
        var id = Preferences.GetString(DEFAULT_GUN_KEY, DEFAULT_GUN_ID);
        return string.IsNullOrEmpty(id) ? DEFAULT_GUN_ID : id;
    }

    public static void SetDefaultGun(string gunId)
    {
        if (!IsUsableId(gunId, nameof(SetDefaultGun))) return;
        Preferences.SetString(DEFAULT_GUN_KEY, gunId);
    }

    public static void Save() => Preferences.Save();

    /// <summary>Marks the selected gun of the list as owned, then saves.</summary>
    public static void InitializeGuns(IReadOnlyList<GunData> guns)
    {
        var selected = GetDefaultGun();
        for (int i = 0; i < guns.Count; i++)
            if (guns[i].id == selected) SetGunOwned(guns[i].id, true);
        Save();
    }

    private static bool IsUsableId(string? gunId, string operation)
    {
        if (!string.IsNullOrEmpty(gunId)) return true;
        Log.Error($"[Guns]: {operation} was given an empty gun id; nothing is stored.");
        return false;
    }
}
