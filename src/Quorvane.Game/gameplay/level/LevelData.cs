using System.Text.Json.Serialization;

namespace Quorvane;

/// <summary>One level: how it moves and is framed, what it pays, and every element placed on it.</summary>
public sealed class LevelData
{
    public string note = "";
    public MovementModeType movementMode = MovementModeType.Classic;
    [LevelDataPicker(LevelDataType.Camera)] public string cameraDataId = "";
    public CurrencyType rewardCurrency;
    public int rewardAmount = 20;
    public float playerSpawnPositionZ;
    public CharacterType characterType;
    public Template? overrideBonusStage;
    public List<GateLevelData> gatesData = new();
    public List<BoosterLevelData> boostersData = new();
    public List<ObstacleLevelData> obstaclesData = new();
    public List<EnemyLevelData> enemiesData = new();
    public List<FinishLevelData> finishLevelData = new();
    public List<RoadLevelData> roadsData = new();
    public List<EnvironmentLevelData> environmentLevelData = new();

    /// <summary>The content file the level came from, for log lines.</summary>
    [JsonIgnore] public string name = "";

    public MovementModeType MovementMode => movementMode;
    public string CameraDataId => cameraDataId;
    public int RewardAmount => rewardAmount;
    public CurrencyType RewardCurrency => rewardCurrency;
    public float PlayerSpawnPositionZ => playerSpawnPositionZ;
    public CharacterType CharacterType => characterType;

    /// <summary>How far the level reaches along z: its furthest placed element.</summary>
    public float Length()
    {
        float end = 0f;
        foreach (var r in roadsData) end = MathF.Max(end, r.position.Z);
        foreach (var f in finishLevelData) end = MathF.Max(end, f.position.Z);
        return end;
    }
}
