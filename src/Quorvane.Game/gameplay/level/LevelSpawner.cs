/*
 * Builds one level at a time and keeps the live objects in lists until they are cleared. Init must
 * run first, since it supplies the skins manager that hands out the elements. SpawnLevel then
 * fills the lists from the level's records, and the later steps (booster links, bonus stage, rows)
 * read those lists rather than the records. Clear empties everything and has to come before the
 * next SpawnLevel, which only appends.
 */
namespace Quorvane;

/// <summary>
/// Turns a level's records into scene objects from the per-id pools, links boosters to the obstacles
/// they stand on, adds the bonus stage and groups gates and boosters into rows.
/// </summary>
public sealed class LevelSpawner
{
    private SkinsManager skinsManager = null!;
    private readonly List<GateBehavior> gates = new();
    private readonly List<BoosterBehavior> boosters = new();
    private readonly List<ObstacleBehavior> obstacles = new();
    private readonly List<GameObject> roads = new();
    private readonly List<EnvironmentBehavior> environments = new();
    private readonly List<FirstStageFinishBehavior> finishes = new();
    private readonly List<EnemyBehavior> enemies = new();
    private readonly List<HorizontalGroup> pickableGroups = new();
    /// <summary>
    /// Its bonusStageId picks the stage; Init replaces this blank record.
    /// </summary>
    private BonusStageSave bonusStageSave = new();
    private BonusStageBehavior? bonusStage;

    public IReadOnlyList<GateBehavior> Gates => gates;
    public IReadOnlyList<BoosterBehavior> Boosters => boosters;
    public IReadOnlyList<ObstacleBehavior> Obstacles => obstacles;
    public IReadOnlyList<GameObject> Roads => roads;
    public IReadOnlyList<EnvironmentBehavior> Environments => environments;
    public IReadOnlyList<FirstStageFinishBehavior> Finishes => finishes;
    public IReadOnlyList<EnemyBehavior> Enemies => enemies;
    public IReadOnlyList<HorizontalGroup> PickableGroups => pickableGroups;
    public BonusStageBehavior? BonusStage => bonusStage;
    public BonusStageSave BonusStageSave => bonusStageSave;

    public const string BONUS_STAGE_SAVE_NAME = LoadedLevel.BONUS_STAGE_SAVE_NAME;

    /// <summary>
    /// Without a loaded save, or when the save returns null, a fresh record stands in, so
    /// bonusStageSave is never null after this.
    /// </summary>
    public void Init(SkinsManager skins)
    {
        skinsManager = skins;
        bonusStageSave = SaveController.IsSaveLoaded
            ? SaveController.GetSaveObject<BonusStageSave>(BONUS_STAGE_SAVE_NAME) ?? new BonusStageSave()
            : new BonusStageSave();
    }

    /// <summary>The saved bonus-stage record under its key; without a loaded save, the one the spawner reads.</summary>
    public static BonusStageSave FetchBonusStageSave() => LoadedLevel.FetchBonusStageSave();

    /// <summary>
    /// The order matters: linking needs obstacles and boosters already placed, the bonus stage
    /// needs the finishes, and rows are built from the finished gate and booster lists.
    /// </summary>
    public void SpawnLevel(LevelData levelData)
    {
        SpawnList(levelData.gatesData, skinsManager.GetGate, gates);
        SpawnList(levelData.obstaclesData, skinsManager.GetObstacle, obstacles);
        SpawnList(levelData.environmentLevelData, skinsManager.GetEnvironent, environments);
        SpawnRoads(levelData.roadsData);
        SpawnList(levelData.finishLevelData, skinsManager.GetFinish, finishes);
        SpawnList(levelData.enemiesData, skinsManager.GetEnemy, enemies);
        SpawnList(levelData.boostersData, skinsManager.GetBooster, boosters);
        LinkBoosters();
        SpawnBonusStage(levelData, skinsManager.Database);
        BuildRows();
    }

    /// <summary>
    /// Takes an object for each record and initialises it before listing it. A record whose id
    /// yields no object is skipped, so a list can be shorter than its records and indexes need not
    /// match.
    /// </summary>
    private static void SpawnList<TRecord, TObject>(List<TRecord> records, Func<string, TObject?> take, List<TObject> into)
        where TRecord : AbstractLevelData where TObject : Component, ILevelInitable
    {
        foreach (var record in records)
        {
            var element = take(record.id);
            if (element is null) continue;
            element.Init(record);
            into.Add(element);
        }
    }

    /// <summary>
    /// Roads are plain game objects without an Init, so their position is set here.
    /// </summary>
    private void SpawnRoads(List<RoadLevelData> records)
    {
        foreach (var record in records)
        {
            var road = skinsManager.GetRoad(record.id);
            if (road is null) continue;
            road.transform.position = record.position;
            roads.Add(road);
        }
    }

    /// <summary>
    /// Links a booster to the first obstacle at the same x and z; height is ignored, because a
    /// booster may stand on top. Several boosters can link to one obstacle, but a booster never
    /// links to two.
    /// </summary>
    private void LinkBoosters()
    {
        foreach (var booster in boosters)
        {
            var b = booster.transform.position;
            foreach (var obstacle in obstacles)
            {
                var o = obstacle.transform.position;
                if (!Mathf.Approximately(b.X, o.X) || !Mathf.Approximately(b.Z, o.Z)) continue;
                booster.LinkToObstacle(obstacle);
                break;
            }
        }
    }

    private void SpawnBonusStage(LevelData levelData, LevelsDatabase database)
    {
        if (database.bonusStages.Count == 0)
        {
            Log.Error("There are no bonus stages in the Level Database; the level has none.");
            return;
        }
        // Wraps the saved id into the list, negative values included: with 3 stages, 7 gives 1,
        // and -1 gives (-1 + 3) % 3 = 2.
        int index = ((bonusStageSave.bonusStageId % database.bonusStages.Count) + database.bonusStages.Count) % database.bonusStages.Count;
        var record = database.bonusStages[index];
        // A level's override replaces only the template; the record passed to Init is still the
        // one the save picked.
        var template = levelData.overrideBonusStage ?? record.template;
        if (template is null)
        {
            Log.Error($"The bonus stage '{record.id}' has no template; the level has none.");
            return;
        }
        var instance = EngineObject.Instantiate(template);
        bonusStage = instance.GetComponent<BonusStageBehavior>();
        if (bonusStage is null)
        {
            // Nothing would clear it, so each load would leave one more behind.
            Log.Error($"The bonus stage template '{template.name}' has no bonus stage on it; the level has none.");
            EngineObject.Destroy(instance);
            return;
        }
        // The last finish spawned, in record order and not by z; null when the level has none.
        var firstStageFinish = finishes.Count > 0 ? finishes[^1] : null;
        bonusStage.Init(record, firstStageFinish);
    }

    /// <summary>
    /// Boosters go first, so a gate can join a row that a booster has already opened.
    /// </summary>
    private void BuildRows()
    {
        foreach (var booster in boosters) Group(booster);
        foreach (var gate in gates) Group(gate);
    }

    /// <summary>
    /// The first row that accepts the element takes it; if none does, the element opens a new row.
    /// </summary>
    private void Group(IPickableGameplayElement element)
    {
        foreach (var group in pickableGroups)
            if (group.TryAdd(element)) return;
        pickableGroups.Add(new HorizontalGroup(element));
    }

    /// <summary>
    /// Pooled objects are cleared or switched off for reuse, while the bonus stage, instantiated
    /// for each level, is destroyed. A second call finds empty lists and does nothing.
    /// </summary>
    public void Clear()
    {
        ClearList(gates);
        ClearList(boosters);
        ClearList(obstacles);
        ClearList(environments);
        ClearList(enemies);
        ClearList(finishes);
        foreach (var road in roads)
            if (EngineObject.Exists(road)) road.SetActive(false);
        roads.Clear();
        // Dropping the list alone would not end the groups' subscriptions, so each is unsubscribed
        // first.
        foreach (var group in pickableGroups) group.Unsubscribe();
        pickableGroups.Clear();
        if (bonusStage is not null)
        {
            // The object may already be destroyed while the field still refers to it, so only a
            // live one is cleared.
            if (EngineObject.Exists(bonusStage))
            {
                bonusStage.Clear();
                EngineObject.Destroy(bonusStage.gameObject);
            }
            bonusStage = null;
        }
    }

    private static void ClearList<T>(List<T> list) where T : Component, IClearable
    {
        foreach (var element in list)
            if (EngineObject.Exists(element)) element.Clear();
        list.Clear();
    }
}
