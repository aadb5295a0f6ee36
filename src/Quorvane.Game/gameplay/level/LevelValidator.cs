/*
 * Collects problems as text lines instead of stopping at the first, so one run reports everything
 * it finds. ValidateDatabase checks the shared catalogues, then each readable level, and collapses
 * repeated level lines; the public Validate checks a single level and returns its lines
 * uncollapsed. Both go through the private Validate, which hands its helpers a callback that puts
 * the level's index and name before each message. An empty list means no check failed. Nothing in
 * the database or the levels is changed.
 */
namespace Quorvane;

/// <summary>
/// Checks that levels can be built from the catalogues: roads and finishes exist, every id resolves,
/// the camera and movement mode are valid, a default character exists and gates match their records.
/// Over the whole database, one id that many elements name and that does not resolve is one line, and
/// an empty catalogue is one line however many elements refer to it (<see cref="UnknownReferences"/>).
/// </summary>
public static class LevelValidator
{
    public const string PREFIX = "[Level Validator]: ";

    public static List<string> ValidateDatabase(LevelsDatabase database)
    {
        var problems = new List<string>();
        // True for an empty list and also when each entry is marked missing.
        if (!database.levels.Exists(l => !l.IsMissing)) problems.Add(PREFIX + "The database holds no levels");
        if (database.bonusStages.Count == 0) problems.Add(PREFIX + "The database holds no bonus stages");
        if (database.GetCameraData(database.defaultCameraDataId) is null)
            problems.Add($"{PREFIX}The default camera id '{database.defaultCameraDataId}' is not in the database");
        // Level lines are gathered apart from the database's own, so that only they are collapsed.
        var levelProblems = new List<string>();
        // Missing levels are skipped but still counted, so the number in a message is the level's
        // index in the database.
        for (int i = 0; i < database.levels.Count; i++)
            if (!database.levels[i].IsMissing) Validate(database, database.levels[i], i, levelProblems);
        problems.AddRange(UnknownReferences.Collapse(database, levelProblems));
        return problems;
    }

    /// <summary>
    /// The index is used only in the message text; the level need not be in the database's list.
    /// </summary>
    public static List<string> Validate(LevelsDatabase database, LevelData level, int index)
    {
        var problems = new List<string>();
        Validate(database, level, index, problems);
        return problems;
    }

    private static void Validate(LevelsDatabase db, LevelData level, int index, List<string> problems)
    {
        var where = $"{PREFIX}Level #{index} '{level.name}': ";
        // Captures the list and the level's prefix, so the helpers need to know neither.
        void Problem(string text) => problems.Add(where + text);

        if (level.roadsData.Count == 0) Problem("it has no roads");
        if (level.finishLevelData.Count == 0) Problem("it has no finish");
        if (!Enum.IsDefined(level.movementMode)) Problem($"movement mode {(int)level.movementMode} is not Classic (1) or Sideways (2)");
        if (db.GetCameraData(level.cameraDataId) is null) Problem($"camera id '{level.cameraDataId}' is not in the database");
        // An undefined type is reported once; looking for its default character as well would only
        // add a second line for the same mistake.
        if (!Enum.IsDefined(level.characterType)) Problem($"character type {(int)level.characterType} is unknown");
        else if (!HasDefaultCharacter(db, level.characterType)) Problem($"there is no default character of type '{level.characterType}'");

        // Roads are checked here and not by CheckIds because a known road must also have a
        // template.
        for (int i = 0; i < level.roadsData.Count; i++)
        {
            var road = db.GetRoadData(level.roadsData[i].id);
            if (road is null) Problem($"road {i} has unknown id '{level.roadsData[i].id}'");
            else if (road.template is null) Problem($"road {i} '{road.id}' has no template");
        }
        CheckIds(level.finishLevelData, "finish", id => db.GetFinishData(id) is not null, Problem);
        CheckIds(level.environmentLevelData, "environment", id => db.GetEnvironmentData(id) is not null, Problem);
        CheckIds(level.obstaclesData, "obstacle", id => db.GetObstacleData(id) is not null, Problem);
        for (int i = 0; i < level.obstaclesData.Count; i++) CheckDrop(level.obstaclesData[i], $"obstacle {i}", Problem);
        for (int i = 0; i < level.enemiesData.Count; i++)
        {
            var enemy = level.enemiesData[i];
            if (db.GetEnemyData(enemy.id) is null) Problem($"enemy {i} has unknown id '{enemy.id}'");
            // NO_GUN_ID is an accepted value and is not looked up; any other id has to be in the
            // gun catalogue.
            if (enemy.gunId != EnemyBehavior.NO_GUN_ID && db.GetGunData(enemy.gunId) is null) Problem($"enemy {i} has unknown gunId '{enemy.gunId}'");
            CheckDrop(enemy, $"enemy {i}", Problem);
        }
        for (int i = 0; i < level.gatesData.Count; i++) CheckGate(db, level.gatesData[i], i, Problem);
        for (int i = 0; i < level.boostersData.Count; i++) CheckBooster(db, level.boostersData[i], i, Problem);
    }

    /// <summary>
    /// Reports the element's place in its own list, counted from 0, so "finish 1" is the second
    /// finish record.
    /// </summary>
    private static void CheckIds<T>(List<T> placed, string kind, Func<string, bool> resolves, Action<string> problem) where T : AbstractLevelData
    {
        for (int i = 0; i < placed.Count; i++)
            if (!resolves(placed[i].id)) problem($"{kind} {i} has unknown id '{placed[i].id}'");
    }

    private static void CheckGate(LevelsDatabase db, GateLevelData gate, int i, Action<string> problem)
    {
        string what = $"gate {i}";
        var record = db.GetGateDataById(gate.id);
        // When the record is unknown, the gate's own type fills the template type; the unknown id
        // is then the only template problem reported.
        CheckTemplate(what, "gate", gate.id, record is not null, gate.gateType, record?.gateType ?? gate.gateType, problem);
        CheckGift(db, what, gate.gateType == GateType.GiveCharacter, gate.gateType == GateType.GiveWeapon, gate.operationType, gate.numericalValue, gate.explicitId, problem);
    }

    /// <summary>
    /// Follows the same two steps as CheckGate, but looks up the booster catalogue and compares
    /// booster types.
    /// </summary>
    private static void CheckBooster(LevelsDatabase db, BoosterLevelData booster, int i, Action<string> problem)
    {
        string what = $"booster {i}";
        var record = db.GetBoosterDataById(booster.id);
        CheckTemplate(what, "booster", booster.id, record is not null, booster.boosterType, record?.boosterType ?? booster.boosterType, problem);
        CheckGift(db, what, booster.boosterType == BoosterType.GiveCharacter, booster.boosterType == BoosterType.GiveWeapon, booster.operationType, booster.numericalValue, booster.explicitId, problem);
    }

    /// <summary>A placed gate or booster names a template of the catalogue, of its own type.</summary>
    private static void CheckTemplate<T>(string what, string kind, string id, bool known, T type, T templateType, Action<string> problem) where T : struct, Enum
    {
        // The types are compared only for a known id. A FireRate gate whose id resolves to a Range
        // template is reported, since the placed type and the template's type must agree.
        if (!known) problem($"{what} has unknown id '{id}'");
        else if (!EqualityComparer<T>.Default.Equals(type, templateType)) problem($"{what} is of type {type} but its template '{id}' is a {templateType} {kind}");
    }

    /// <summary>What a gate or booster gives: a character or a gun by its explicit id, or else a number by its operation.</summary>
    private static void CheckGift(LevelsDatabase db, string what, bool character, bool gun, OperationType operation, float value, string explicitId, Action<string> problem)
    {
        // Gifts skip the number check, and other types skip both lookups, so an explicitId left on
        // a FireRate gate goes unreported.
        CheckOperation(character || gun, operation, value, what, problem);
        if (character && db.GetCharacterData(explicitId) is null) problem($"{what} has unknown character explicitId '{explicitId}'");
        if (gun && db.GetGunData(explicitId) is null) problem($"{what} has unknown gun explicitId '{explicitId}'");
    }

    private static void CheckOperation(bool specific, OperationType operation, float value, string what, Action<string> problem)
    {
        if (specific) return;
        // Gives at most one line per element: an unknown operation hides a bad value, and NaN is
        // reported as not finite. Zero is refused only for Divide, and only exactly: dividing by
        // 0.001 or multiplying by 0 passes.
        if (!Enum.IsDefined(operation)) problem($"{what} has unknown operation {(int)operation}");
        else if (!float.IsFinite(value)) problem($"{what} has a value that is not a finite number");
        else if (operation == OperationType.Divide && value == 0f) problem($"{what} divides by 0");
    }

    /// <summary>
    /// Only the drop type is checked; the count, value and currency are not.
    /// </summary>
    private static void CheckDrop(AbstractLevelDataWithDrop data, string what, Action<string> problem)
    {
        if (!Enum.IsDefined(data.dropType)) problem($"{what} has unknown drop type {(int)data.dropType}");
    }

    /// <summary>
    /// One record must satisfy both conditions; a default character of another type does not count.
    /// </summary>
    private static bool HasDefaultCharacter(LevelsDatabase db, CharacterType type)
    {
        foreach (var c in db.charactersData) if (c.isDefault && c.characterType == type) return true;
        return false;
    }
}
