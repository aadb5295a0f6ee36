/*
 * Sets up the controllers a level test needs and supplies the matching test data. A test normally
 * calls NewLevel, passes the result to Database, changes records if it wants a fault, and then
 * constructs the fixture. The constructor registers templates, points the data path at a temporary
 * directory, starts saves and currency, builds the game objects and steps the host once. It loads
 * no level itself; tests call LoadLevel on the Level field. Dispose waits for pending saves before
 * it takes the host and the directory away.
 */
using System.Numerics;

namespace Quorvane.Tests;

/// <summary>
/// A headless game controller, level controller, movement manager and pages over a small database
/// of the real level templates, without a crowd.
/// </summary>
public sealed class LevelFixture : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host and the log capture exist
    /// before the first game object is made.
    /// </summary>
    public readonly HeadlessHost Host = new();
    public readonly LogCapture Logs = new();
    /// <summary>
    /// Each fixture gets a directory of its own, so saves from one test are not found by another.
    /// </summary>
    public readonly string DataDir = Directory.CreateTempSubdirectory("quorvane-level-").FullName;
    public LevelController Level = null!;
    public MovementManager Movement = null!;
    public GameController Game = null!;

    /// <summary>
    /// Each optional argument replaces one default: game data, movement modes or currencies. The
    /// beforeWake callback is for saved state that must exist before the controllers are built,
    /// such as a selected gun.
    /// </summary>
    public LevelFixture(LevelsDatabase database, GameData? data = null, MovementModeDatabase? modes = null, Action? beforeWake = null, CurrencyDatabase? money = null)
    {
        new GameObject("Tween").AddComponent<Tween>().Init(300, 30, 20, false);
        LevelTemplates.Register();
        UISprites.Register();
        // Must come before SaveController.Init, so that saving starts with the temporary directory
        // in place.
        Application.SetDataPath(DataDir);
        beforeWake?.Invoke();
        SaveController.Init(0f, true, -1f);
        CurrencyController.Init(money ?? EconomyFixture.Money(0));
        // Components are added and their fields filled inside one Construct call, so database,
        // movementManager and uiController are set before the first step.
        EngineLoop.Construct(() =>
        {
            var ui = GamePagesTemplate.Build();
            var go = new GameObject("Game Controller");
            Movement = go.AddComponent<MovementManager>();
            Movement.database = modes ?? Modes();
            Level = go.AddComponent<LevelController>();
            Level.database = database;
            Level.movementManager = Movement;
            Game = go.AddComponent<GameController>();
            // Loading behind the main menu is off by default, which leaves the choice of level and
            // moment to the test.
            Game.data = data ?? new GameData { loadLevelInMainMenu = false };
            Game.uiController = ui;
        });
        Host.Step();
    }

    /// <summary>
    /// Classic moves the crowd forward at 10 with no obstacle speed given; Sideways switches
    /// forward speed off and moves the obstacles at 5 instead.
    /// </summary>
    public static MovementModeDatabase Modes() => new()
    {
        movementModes =
        {
            new MovementModeData { movementModeType = MovementModeType.Classic, forwardSpeed = new FloatToggle(true, 10f) },
            new MovementModeData { movementModeType = MovementModeType.Sideways, forwardSpeed = new FloatToggle(false, 0f), obstaclesMovementSpeed = new FloatToggle(true, 5f) },
        },
    };

    /// <summary>A database with one record of each kind, using the real templates, and the given levels.</summary>
    public static LevelsDatabase Database(params LevelData[] levels)
    {
        // Built before the fixture's host exists; template objects outlive the registry's reset.
        LevelTemplates.Register();
        // The ids here are the ones NewLevel and the tests refer to, and several tests change
        // records by position, such as gatesData[0], so both ids and order matter. The road widths
        // of 6 and 8 give boundaries of 3 and 4 on each side.
        var db = new LevelsDatabase
        {
            cameraData = { new CameraData { id = "default_camera" } },
            roadsData =
            {
                new RoadData { id = "road", template = Template.Find("Road Default"), lengthAlongZ = 10, roadWidth = 6 },
                new RoadData { id = "road_wide", template = Template.Find("Road Wide"), lengthAlongZ = 10, roadWidth = 8 },
            },
            gatesData =
            {
                new GateData { id = "gate_damage", template = Template.Find("Gate Numerical"), gateType = GateType.Damage },
                new GateData { id = "gate_character", template = Template.Find("Gate Specific"), gateType = GateType.GiveCharacter },
            },
            boostersData = { new BoosterData { id = "booster_damage", template = Template.Find("Booster Numerical"), boosterType = BoosterType.Damage } },
            obstaclesData = { new ObstacleData { id = "crate", template = Template.Find("Obstacle Crate") } },
            enemiesData = { new EnemyData { id = "grunt", template = Template.Find("Enemy Grunt") } },
            finishData = { new FinishData { id = "finish", template = Template.Find("Finish Line") } },
            environmentData = { new EnvironmentData { id = "city", template = Template.Find("Environment City"), lengthAlongZ = 40 } },
            charactersData = { new CharacterData { id = "runner", characterType = CharacterType.Humanoid, isDefault = true } },
            gunsData = { new GunData { id = "default_gun" } },
            bonusStages = { new BonusStageData { id = "bonus", template = Template.Find("Bonus Stage") } },
        };
        // Called without arguments, the method returns a database with no levels, which one
        // failed-load case needs.
        db.levels.AddRange(levels);
        return db;
    }

    /// <summary>A valid level of <paramref name="roads"/> road pieces ending in a finish.</summary>
    public static LevelData NewLevel(string name, int roads = 3, MovementModeType mode = MovementModeType.Classic)
    {
        var level = new LevelData { name = name, cameraDataId = "default_camera", movementMode = mode, playerSpawnPositionZ = 5 };
        // Pieces are 10 long and start at z 0, so three roads sit at 0, 10 and 20.
        for (int i = 0; i < roads; i++) level.roadsData.Add(new RoadLevelData { id = "road", position = new Vector3(0, 0, i * 10) });
        // The finish lies 5 short of roads * 10: three roads put it at z 25, eight at z 75.
        level.finishLevelData.Add(new FinishLevelData { id = "finish", position = new Vector3(0, 0, roads * 10 - 5) });
        return level;
    }

    public void Dispose()
    {
        // A save still being written on its worker would otherwise fail into the next test's log and flags.
        SaveController.WaitForWrites();
        // The log and host go before the directory, after the pending writes have ended.
        Logs.Dispose();
        Host.Dispose();
        // A directory that cannot be removed because of an I/O error is left behind rather than
        // failing a test that has passed.
        try { Directory.Delete(DataDir, true); }
        catch (IOException) { }
    }
}
