using System.Numerics;
using System.Reflection;

namespace Quorvane.Tests;

/// <summary>
/// The whole game booted headless to its menu, with levels of our own added to the shipped database,
/// so gates and boosters come from the real templates, pools, particles, sounds and crowd.
/// </summary>
public sealed class PickupScene : IDisposable
{
    public readonly GameHost Game = new();

    public PickupScene() => Game.BootToMenu();

    public HeadlessHost Host => Game.Host;
    public LogCapture Logs => Game.Logs;
    public static LevelSpawner Spawner => LevelController.LevelSpawner!;
    public static PlayerBehavior Player => PlayerBehavior.Instance!;

    /// <summary>A straight level of shipped roads with a finish far ahead, to fill with elements.</summary>
    public static LevelData NewLevel(int roads = 12)
    {
        var level = new LevelData { name = "test", cameraDataId = "default_camera", playerSpawnPositionZ = 5 };
        for (int i = 0; i < roads; i++) level.roadsData.Add(new RoadLevelData { id = "road_default", position = new Vector3(0, 0, i * 10) });
        level.finishLevelData.Add(new FinishLevelData { id = "finish_line", position = new Vector3(0, 0, roads * 10 - 5) });
        return level;
    }

    public static GateLevelData Gate(GateType type, OperationType operation, float value, float z = 20f, float x = 0f, float step = 1f, bool updateOnHit = true) => new()
    {
        id = GateId(type), gateType = type, operationType = operation, numericalValue = value, step = step, updateOnHit = updateOnHit, position = new Vector3(x, 0, z),
    };

    public static GateLevelData Gift(GateType type, string explicitId, int amount = 1, float z = 20f, float x = 0f) => new()
    {
        id = GateId(type), gateType = type, explicitId = explicitId, charactersAmount = amount, position = new Vector3(x, 0, z),
    };

    public static BoosterLevelData Booster(BoosterType type, OperationType operation = OperationType.Plus, float value = 1f, float z = 20f, float x = 0f, string explicitId = "", int amount = 1) => new()
    {
        id = BoosterId(type), boosterType = type, operationType = operation, numericalValue = value, explicitId = explicitId, charactersAmount = amount, position = new Vector3(x, 0, z),
    };

    private static string GateId(GateType type) => type switch
    {
        GateType.GiveCharacter => "gate_character", GateType.GiveWeapon => "gate_weapon", GateType.Health => "gate_health",
        GateType.Damage => "gate_damage", GateType.FireRate => "gate_firerate", GateType.Range => "gate_range", _ => "gate_money",
    };

    private static string BoosterId(BoosterType type) => type switch
    {
        BoosterType.GiveCharacter => "booster_character", BoosterType.GiveWeapon => "booster_weapon", BoosterType.Health => "booster_health",
        BoosterType.Damage => "booster_damage", BoosterType.FireRate => "booster_firerate", _ => "booster_range",
    };

    /// <summary>Adds the level to the database and loads it behind the menu.</summary>
    public LevelSpawner Load(LevelData level)
    {
        var db = LevelController.Database!;
        db.levels.Add(level);
        LevelController.Instance!.LoadLevel(db.levels.Count - 1);
        return Spawner;
    }

    /// <summary>Starts the run on the loaded level, with the crowd grown to the given size.</summary>
    public PlayerBehavior Run(int characters = 1)
    {
        GameController.StartLevel();
        while (Player.CharactersCount < characters) Player.AddCharacter(LevelController.SkinsManager!.GetDefaultCharacter(CharacterType.Humanoid));
        Host.Step();
        return Player;
    }

    public static bool Playing(AudioClip? clip) => AudioController.AudioSourcesPool.Any(s => s.IsPlaying && s.AudioSource.clip == clip);

    /// <summary>Breaks the obstacle as a crowd bullet would, with one hit of more than its health.</summary>
    public static void Break(ObstacleBehavior obstacle) => obstacle.GetHit(obstacle.Health + 1f, obstacle.transform.position, 1f);

    /// <summary>Whether the listener is still subscribed to the obstacles' destroyed event (read from the event's own field).</summary>
    public static bool ListensToDestroyed(object listener) =>
        DestroyedEvent.GetValue(null) is ObstacleCallback callback && callback.GetInvocationList().Any(d => ReferenceEquals(d.Target, listener));

    private static readonly FieldInfo DestroyedEvent =
        typeof(ObstacleBehavior).GetField(nameof(ObstacleBehavior.OnObstacleDestroyed), BindingFlags.Static | BindingFlags.NonPublic)!;

    public void Dispose() => Game.Dispose();
}
