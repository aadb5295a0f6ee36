/*
 * Holds the catalogues as plain lists and answers lookups over them by id or by type. The id
 * getters go through First, while the two getters by type scan their own list. Each call walks the
 * list afresh with no index, so a changed list shows in the next lookup, and the cost grows with
 * its length. The authoring methods change saved gun state through GunSaveManager and leave the
 * catalogue as it is.
 */
using System.Text.Json.Serialization;

namespace Quorvane;

/// <summary>Every level and every catalogue of level objects.</summary>
public sealed class LevelsDatabase
{
    /// <summary>The levels in play order, read from the files that <see cref="levelFiles"/> names.</summary>
    [JsonIgnore] public List<LevelData> levels = new();

    /// <summary>Names of the level files under content/levels/, in play order.</summary>
    [ContentCount(1000)] public List<string> levelFiles = new();

    public List<CameraData> cameraData = new();
    public List<BoosterData> boostersData = new();
    public List<ObstacleData> obstaclesData = new();
    public List<EnemyData> enemiesData = new();
    public List<FinishData> finishData = new();
    public List<RoadData> roadsData = new();
    public List<EnvironmentData> environmentData = new();
    public List<GateData> gatesData = new();
    public List<CharacterData> charactersData = new();
    public List<GunData> gunsData = new();
    public List<BonusStageData> bonusStages = new();
    [ContentRange(-1000, 1000)] public float defaultEnvironmentSpawnPositionZ;
    [ContentRange(-1000, 1000)] public float defaultPlayerSpawnPositionZ = 5f;
    [ContentRange(-1000, 1000)] public float defaultContentSpawnPositionZ = 15f;
    [ContentRange(0, 1000)] public float defaultContentOffsetZ = 10f;
    public string defaultCameraDataId = "default_camera";

    /// <summary>
    /// These views expose the same list objects without copying, so a later change to a list is
    /// seen through them.
    /// </summary>
    public IReadOnlyList<LevelData> Levels => levels;
    public IReadOnlyList<BonusStageData> BonusStages => bonusStages;
    public IReadOnlyList<CharacterData> CharactersData => charactersData;
    public IReadOnlyList<GunData> GunsData => gunsData;
    public string DefaultCameraDataId => defaultCameraDataId;

    /// <summary>
    /// The id getters return null for a null or unknown id, so callers must check the result, as
    /// GunGifts.Find does.
    /// </summary>
    public CameraData? GetCameraData(string? id) => First(cameraData, c => c.id, id);
    public CharacterData? GetCharacterData(string? id) => First(charactersData, c => c.id, id);
    public GunData? GetGunData(string? id) => First(gunsData, c => c.id, id);
    public RoadData? GetRoadData(string? id) => First(roadsData, c => c.id, id);
    public EnemyData? GetEnemyData(string? id) => First(enemiesData, c => c.id, id);
    public ObstacleData? GetObstacleData(string? id) => First(obstaclesData, c => c.id, id);
    public EnvironmentData? GetEnvironmentData(string? id) => First(environmentData, c => c.id, id);
    public FinishData? GetFinishData(string? id) => First(finishData, c => c.id, id);
    public GateData? GetGateDataById(string? id) => First(gatesData, c => c.id, id);
    public BoosterData? GetBoosterDataById(string? id) => First(boostersData, c => c.id, id);

    /// <summary>
    /// When several gates share a type, the first in catalogue order is returned; GetGateDataById
    /// reaches the others.
    /// </summary>
    public GateData? GetGateData(GateType type)
    {
        foreach (var g in gatesData) if (g.gateType == type) return g;
        return null;
    }

    /// <summary>
    /// Works as GetGateData does: the first booster of the type wins, and null means the catalogue
    /// has none.
    /// </summary>
    public BoosterData? GetBoosterData(BoosterType type)
    {
        foreach (var b in boostersData) if (b.boosterType == type) return b;
        return null;
    }

    /// <summary>Authoring: selects the gun and saves the choice.</summary>
    public void SetDefaultGun(string id)
    {
        // The selection changes only if the catalogue holds the id; an unknown one keeps the
        // earlier choice, and the save below runs either way.
        foreach (var gun in gunsData)
            if (gun.id == id) GunSaveManager.SetDefaultGun(id);
        GunSaveManager.Save();
    }

    /// <summary>Authoring: marks the gun owned and saves.</summary>
    public void UnlockGun(string id)
    {
        var gun = GetGunData(id);
        // An unknown id ends here, before anything is marked or saved.
        if (gun is null) return;
        GunSaveManager.SetGunOwned(gun.id, true);
        GunSaveManager.Save();
    }

    /// <summary>Authoring: marks every gun owned.</summary>
    public void UnlockAllGuns()
    {
        foreach (var gun in gunsData)
        {
            GunSaveManager.SetGunOwned(gun.id, true);
            // Saves after each gun, so an empty catalogue saves nothing.
            GunSaveManager.Save();
        }
    }

    /// <summary>
    /// The id is read through a delegate because the record types share no base class: CameraData
    /// declares its own id. Matching is ordinal and so case-sensitive, "Rifle" not finding "rifle",
    /// and of duplicate ids the earliest in the list wins.
    /// </summary>
    private static T? First<T>(List<T> list, Func<T, string> idOf, string? id) where T : class
    {
        if (id is null) return null;
        foreach (var item in list)
            if (string.Equals(idOf(item), id, StringComparison.Ordinal)) return item;
        return null;
    }
}
