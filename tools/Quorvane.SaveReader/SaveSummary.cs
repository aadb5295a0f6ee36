using System.Text.Json;

namespace Quorvane.SaveReader;

/// <summary>
/// The player's progress as the save file and the preferences hold it: the level (as the player
/// counts it), the balances, the upgrade levels, the channel volumes and the guns. A value the files
/// do not hold yet reads as null.
/// </summary>
public sealed class SaveSummary
{
    public bool saveFileExists { get; init; }
    public int? level { get; init; }
    public Dictionary<string, int?> currencies { get; init; } = new();
    public Dictionary<string, int?> upgrades { get; init; } = new();
    public Dictionary<string, float>? volumes { get; init; }
    public string selectedGun { get; init; } = "";
    public List<string> ownedGuns { get; init; } = new();

    public static SaveSummary Read(string dataDir, string contentDir)
    {
        Application.SetDataPath(dataDir);
        Application.contentPath = contentDir;
        // The gun catalogue names templates and clips; they are registered, never built.
        GameApp.Register();
        var save = ReadSave(Path.Combine(Application.persistentDataPath, SaveController.SAVE_FILE_NAME));
        return new SaveSummary
        {
            saveFileExists = save is not null,
            level = Stored<LevelNumberSave>(save, GameController.LEVEL_NUMBER_SAVE_NAME)?.LevelNumber + 1,
            currencies = ByName<CurrencyType>(t => StoredAmount(save, t)),
            upgrades = ByName<UpgradeType>(t => Stored<UpgradeSavableObject>(save, UpgradesController.SaveKey(t))?.UpgradeLevel),
            volumes = Volumes(Stored<AudioSave>(save, AudioController.SAVE_KEY)),
            selectedGun = GunSaveManager.GetDefaultGun(),
            ownedGuns = OwnedGuns(),
        };
    }

    public string ToJson() => JsonSerializer.Serialize(this, new JsonSerializerOptions { WriteIndented = true });

    // Read straight from the file with the game's decoder: nothing is moved aside or rewritten here.
    private static GlobalSave? ReadSave(string path)
    {
        if (!File.Exists(path)) return null;
        using var stream = File.OpenRead(path);
        var save = SaveFileReader.Read(stream);
        save.Init(0f);
        return save;
    }

    private static T? Stored<T>(GlobalSave? save, string key) where T : class, ISaveObject, new()
    {
        if (save?.saveObjects is null) return null;
        int hash = KeyHash.Of(key);
        foreach (var container in save.saveObjects)
            if (container.hash == hash) return save.GetSaveObject<T>(hash);
        return null;
    }

    private static int? StoredAmount(GlobalSave? save, CurrencyType type)
    {
        var stored = Stored<Currency.Save>(save, CurrencyController.SaveKey(type));
        return stored is null || stored.amount == Currency.Save.NEVER_SET ? null : stored.amount;
    }

    private static Dictionary<string, int?> ByName<T>(Func<T, int?> read) where T : struct, Enum
    {
        var result = new Dictionary<string, int?>();
        // Negative members (an upgrade type's None) name no stored value.
        foreach (var value in Enum.GetValues<T>())
            if (Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture) >= 0) result[value.ToString()] = read(value);
        return result;
    }

    private static Dictionary<string, float>? Volumes(AudioSave? audio)
    {
        if (audio?.VolumeDatas is null) return null;
        var result = new Dictionary<string, float>();
        foreach (var data in audio.VolumeDatas) result[data.AudioType.ToString()] = data.Volume;
        return result;
    }

    private static List<string> OwnedGuns()
    {
        var owned = new List<string>();
        foreach (var gun in GunCatalogue.Load())
            if (GunSaveManager.IsGunOwned(gun.id)) owned.Add(gun.id);
        return owned;
    }
}
