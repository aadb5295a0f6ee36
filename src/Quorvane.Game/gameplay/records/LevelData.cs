using System.Text.Json.Serialization;

namespace Quorvane;

/// <summary>One level: how it moves and is framed, what it pays, and every element placed on it.</summary>
public sealed class LevelData
{
    /// <summary>How far along z anything of a level may stand, in metres: minutes of running.</summary>
    public const float MAX_LENGTH = 3000f;

    /// <summary>How many elements of one kind a level may place; each is a live object while the level runs.</summary>
    public const int MAX_ELEMENTS = 500;

    public string note = "";
    public MovementModeType movementMode = MovementModeType.Classic;
    [LevelDataPicker(LevelDataType.Camera)] public string cameraDataId = "";
    public CurrencyType rewardCurrency;
    [ContentRange(0, 1000000)] public int rewardAmount = 20;
    [ContentRange(-100, MAX_LENGTH)] public float playerSpawnPositionZ;
    public CharacterType characterType;
    public Template? overrideBonusStage;
    [ContentCount(MAX_ELEMENTS)] public List<GateLevelData> gatesData = new();
    [ContentCount(MAX_ELEMENTS)] public List<BoosterLevelData> boostersData = new();
    [ContentCount(MAX_ELEMENTS)] public List<ObstacleLevelData> obstaclesData = new();
    [ContentCount(MAX_ELEMENTS)] public List<EnemyLevelData> enemiesData = new();
    [ContentCount(MAX_ELEMENTS)] public List<FinishLevelData> finishLevelData = new();
    [ContentCount(MAX_ELEMENTS)] public List<RoadLevelData> roadsData = new();
    [ContentCount(MAX_ELEMENTS)] public List<EnvironmentLevelData> environmentLevelData = new();

    /// <summary>The content file the level came from, for log lines.</summary>
    [JsonIgnore] public string name = "";

    /// <summary>A level whose file could not be read: it holds its number in the order and is skipped.</summary>
    [JsonIgnore] public bool IsMissing { get; private set; }

    public static LevelData Missing(string name) => new() { name = name, IsMissing = true };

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
