namespace Quorvane;

/// <summary>
/// One pool per catalogue id for every kind of level object; hands out pooled instances by id and
/// knows the default character of each type and the crowd's gun.
/// </summary>
public sealed class SkinsManager : ICharacterRegistry
{
    public const string FALLBACK_GUN_ID = GunSaveManager.DEFAULT_GUN_ID;

    private LevelsDatabase database = new();
    private readonly Dictionary<string, PoolGeneric<GateBehavior>> gatePools = new();
    private readonly Dictionary<string, PoolGeneric<ObstacleBehavior>> obstaclePools = new();
    private readonly Dictionary<string, PoolGeneric<BoosterBehavior>> boosterPools = new();
    private readonly Dictionary<string, PoolGeneric<GunBehavior>> gunPools = new();
    private readonly Dictionary<string, PoolGeneric<EnvironmentBehavior>> environmentPools = new();
    private readonly Dictionary<string, PoolGeneric<EnemyBehavior>> enemyPools = new();
    private readonly Dictionary<string, PoolGeneric<FirstStageFinishBehavior>> finishPools = new();
    private readonly Dictionary<string, Pool> roadPools = new();
    private readonly Dictionary<string, PoolGeneric<CharacterBehavior>> characterPools = new();
    private readonly Dictionary<CharacterType, string> defaultCharacterIds = new();

    public string DefaultGunId { get; private set; } = "";

    public LevelsDatabase Database => database;

    public void Init(LevelsDatabase levelsDatabase)
    {
        database = levelsDatabase;
        Fill(gatePools, database.gatesData, "Gate");
        Fill(obstaclePools, database.obstaclesData, "Obstacle");
        Fill(gunPools, database.gunsData, "Gun");
        Fill(environmentPools, database.environmentData, "Environment");
        Fill(enemyPools, database.enemiesData, "Enemy");
        Fill(boosterPools, database.boostersData, "Booster");
        Fill(finishPools, database.finishData, "Finish");
        Fill(roadPools, database.roadsData, "Road");
        Fill(characterPools, database.charactersData, "Character");
        FindDefaultCharacters();
        FindDefaultGun();
    }

    private static void Fill<TData, TPool>(Dictionary<string, TPool> pools, List<TData> records, string kind)
        where TData : AbstractData where TPool : class
    {
        foreach (var record in records)
        {
            if (record.template is null) continue;
            if (pools.ContainsKey(record.id))
            {
                Log.Error($"[Skins Manager]: {kind} id '{record.id}' appears twice in the Level Database; the first one is kept.");
                continue;
            }
            pools.Add(record.id, MakePool<TPool>(record));
        }
    }

    private static TPool MakePool<TPool>(AbstractData record) where TPool : class
    {
        string poolName = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}_{1}", record.template, record.id);
        return (TPool)Activator.CreateInstance(typeof(TPool), record.template, poolName)!;
    }

    private void FindDefaultCharacters()
    {
        foreach (var character in database.charactersData)
        {
            if (!character.isDefault) continue;
            if (!defaultCharacterIds.TryAdd(character.characterType, character.id))
                Log.Warning($"There are multiple default characters of type '{character.characterType}' in the Level Database");
        }
    }

    private void FindDefaultGun()
    {
        // With no catalogue at all (the loader and the validator have said why) the player's choice is kept for when it is back.
        if (database.gunsData.Count == 0)
        {
            DefaultGunId = "";
            return;
        }
        string selected = GunSaveManager.GetDefaultGun();
        if (database.GetGunData(selected) is null && selected != FALLBACK_GUN_ID)
        {
            Log.Error($"[Skins Manager]: The selected gun '{selected}' is not in the Level Database; '{FALLBACK_GUN_ID}' is selected instead.");
            selected = FALLBACK_GUN_ID;
            GunSaveManager.SetDefaultGun(selected);
            GunSaveManager.Save();
        }
        if (database.GetGunData(selected) is null)
        {
            DefaultGunId = "";
            Log.Error("There is no default gun in the Level Database");
            return;
        }
        DefaultGunId = selected;
    }

    public void Unload()
    {
        DestroyAll(gatePools);
        DestroyAll(obstaclePools);
        DestroyAll(boosterPools);
        DestroyAll(gunPools);
        DestroyAll(environmentPools);
        DestroyAll(enemyPools);
        DestroyAll(finishPools);
        DestroyAll(roadPools);
        DestroyAll(characterPools);
    }

    private static void DestroyAll<TPool>(Dictionary<string, TPool> pools) where TPool : IPool
    {
        foreach (var pool in pools.Values) PoolManager.DestroyPool(pool);
        pools.Clear();
    }

    public GateBehavior? GetGate(string id) => Take(gatePools, id, "Gate");
    public BoosterBehavior? GetBooster(string id) => Take(boosterPools, id, "Booster");
    public ObstacleBehavior? GetObstacle(string id) => Take(obstaclePools, id, "Obstacle");
    public EnvironmentBehavior? GetEnvironent(string id) => Take(environmentPools, id, "Environment");
    public FirstStageFinishBehavior? GetFinish(string id) => Take(finishPools, id, "Finish");
    public EnemyBehavior? GetEnemy(string id) => Take(enemyPools, id, "Enemy");

    public GameObject? GetRoad(string id)
    {
        if (roadPools.TryGetValue(id, out var pool)) return pool.GetPooledObject();
        Log.Error("Road with id " + id + " is not found.");
        return null;
    }

    public GunBehavior? GetGun(string id)
    {
        var data = database.GetGunData(id);
        var gun = data is null ? null : Take(gunPools, id, "Gun");
        // No id is asked for when there is no default gun, which was said once already.
        if (data is null && id.Length > 0) Log.Error("Gun with id " + id + " is not found.");
        gun?.SetData(data!);
        return gun;
    }

    public CharacterBehavior? GetCharacter(string id)
    {
        var data = database.GetCharacterData(id);
        if (data?.template is null)
        {
            Log.Error("Character with id " + id + " is not found.");
            return null;
        }
        // A template without a character makes no pool (the pool has said so), so nothing is left behind.
        var character = characterPools.TryGetValue(id, out var pool) ? pool.GetPooledComponent() : null;
        if (character is null)
        {
            Log.Error("Character with id " + id + " is not found.");
            return null;
        }
        character.MarkPooled();
        character.SetData(data);
        return character;
    }

    /// <summary>Puts back the characters still out once the level's objects and crowd are cleared: those lying dead, waiting for their removal.</summary>
    public void ReturnCharacters()
    {
        foreach (var pool in characterPools.Values)
        {
            var items = pool.PooledObjects;
            for (int i = 0; i < items.Count; i++)
                if (items[i] is CharacterBehavior character && EngineObject.Exists(character) && character.gameObject.activeSelf) character.Clear();
        }
    }

    /// <summary>A gun of the id as its pool makes them, left where it is; none before one is made.</summary>
    public GunBehavior? PeekGun(string id)
    {
        if (!gunPools.TryGetValue(id, out var pool)) return null;
        var items = pool.PooledObjects;
        for (int i = 0; i < items.Count; i++)
            if (items[i] is GunBehavior gun && EngineObject.Exists(gun)) return gun;
        return null;
    }

    /// <summary>The id of the type's default character, or null.</summary>
    public string? DefaultCharacterId(CharacterType type) => defaultCharacterIds.TryGetValue(type, out var id) ? id : null;

    /// <summary>Makes up front, switched off, enough characters of the id for <paramref name="count"/> at once.</summary>
    public void ReserveCharacters(string id, int count)
    {
        if (characterPools.TryGetValue(id, out var pool)) pool.CreatePoolObjects(count);
    }

    /// <summary>Makes up front, switched off, enough guns of the id for <paramref name="count"/> at once.</summary>
    public void ReserveGuns(string id, int count)
    {
        if (gunPools.TryGetValue(id, out var pool)) pool.CreatePoolObjects(count);
    }

    public CharacterBehavior? GetDefaultCharacter(CharacterType type)
    {
        if (defaultCharacterIds.TryGetValue(type, out var id)) return GetCharacter(id);
        Log.Error($"There are no default character of type '{type} in the LevelsDatabase'");
        return null;
    }

    private static T? Take<T>(Dictionary<string, PoolGeneric<T>> pools, string id, string kind) where T : Component
    {
        if (pools.TryGetValue(id, out var pool)) return pool.GetPooledComponent();
        Log.Error(kind + " with id " + id + " is not found.");
        return null;
    }
}
