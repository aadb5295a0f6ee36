/*
 * Rebuilds the element lists of a level from a tree of markers. ReadInto empties the lists, then
 * Visit walks the tree from the root and hands each marker to Add, which picks the record type and
 * the list from the marker's class. Enemies and obstacles also pass through CopyDrop for the
 * fields they share. The level is changed in place, and what it holds outside these seven lists is
 * left as it was.
 */
namespace Quorvane.LevelEditor;

/// <summary>
/// Turns the markers placed under an editing scene's root back into a level's records, in hierarchy
/// order, the way the authoring tool fills a level file.
/// </summary>
public static class LevelPlacementReader
{
    public static void ReadInto(LevelData level, Transform root)
    {
        // Visit only appends, so without this clearing a second read of the same scene would
        // double every element.
        level.gatesData.Clear();
        level.boostersData.Clear();
        level.obstaclesData.Clear();
        level.enemiesData.Clear();
        level.finishLevelData.Clear();
        level.roadsData.Clear();
        level.environmentLevelData.Clear();
        Visit(level, root);
    }

    /// <summary>
    /// Walks depth first, with a node's own markers before those of its children: a root holding A
    /// (with child A1) and then B yields A, A1, B. Each list keeps that order for its own kind, so
    /// reordering siblings in the scene reorders the records. The root's own markers are read too.
    /// </summary>
    private static void Visit(LevelData level, Transform node)
    {
        foreach (var marker in node.gameObject.GetComponents<AbstractSavable>()) Add(level, marker);
        for (int i = 0; i < node.childCount; i++) Visit(level, node.GetChild(i));
    }

    private static void Add(LevelData level, AbstractSavable marker)
    {
        // A marker of a class not listed here is passed over silently, so a new kind of marker
        // needs a case here and its list cleared in ReadInto.
        switch (marker)
        {
            case SavableGate gate: level.gatesData.Add(Gate(gate)); break;
            case SavableBooster booster: level.boostersData.Add(Booster(booster)); break;
            case SavableObstacle obstacle: level.obstaclesData.Add(Obstacle(obstacle)); break;
            case SavableEnemy enemy: level.enemiesData.Add(Enemy(enemy)); break;
            case SavableFinish finish: level.finishLevelData.Add(new FinishLevelData { id = finish.Id, position = finish.Position }); break;
            case SavableRoad road: level.roadsData.Add(new RoadLevelData { id = road.Id, position = road.Position }); break;
            case SavableEnvironment environment:
                level.environmentLevelData.Add(new EnvironmentLevelData { id = environment.Id, position = environment.Position });
                break;
        }
    }

    /// <summary>
    /// Copies the gate's values whatever its type; the marker's ExplicitId supplies the one id that
    /// the record has room for.
    /// </summary>
    private static GateLevelData Gate(SavableGate gate) => new()
    {
        id = gate.Id, position = gate.Position, gateType = gate.gateType, operationType = gate.operationType,
        numericalValue = gate.numericalValue, updateOnHit = gate.updateOnHit, step = gate.step,
        explicitId = gate.ExplicitId, charactersAmount = gate.charactersAmount,
    };

    /// <summary>
    /// The marker keeps a character id and a weapon id, but the record has one explicitId. A
    /// GiveWeapon booster saves weaponID, and every other type, numerical ones included, saves
    /// characterID.
    /// </summary>
    private static BoosterLevelData Booster(SavableBooster booster) => new()
    {
        id = booster.Id, position = booster.Position, boosterType = booster.boosterType, operationType = booster.operationType,
        numericalValue = booster.numericalValue, explicitId = booster.IsWeapon ? booster.weaponID : booster.characterID,
        charactersAmount = booster.charactersAmount,
    };

    private static ObstacleLevelData Obstacle(SavableObstacle obstacle)
    {
        var data = new ObstacleLevelData { id = obstacle.Id, position = obstacle.Position, health = obstacle.health, boosterHeight = obstacle.boosterHeight };
        CopyDrop(obstacle, data);
        return data;
    }

    private static EnemyLevelData Enemy(SavableEnemy enemy)
    {
        var data = new EnemyLevelData
        {
            id = enemy.Id, position = enemy.Position, health = enemy.health, damage = enemy.damage,
            fireRate = enemy.fireRate, gunId = enemy.gunId,
        };
        CopyDrop(enemy, data);
        return data;
    }

    /// <summary>
    /// Shared by enemies and obstacles so that both save drops alike. The four values are copied
    /// even when the type is None, so a count set on the marker survives in the record.
    /// </summary>
    private static void CopyDrop(DropMarker marker, AbstractLevelDataWithDrop data)
    {
        data.dropType = marker.dropType;
        data.dropCurrencyType = marker.dropCurrencyType;
        data.dropItemsCount = marker.dropItemsCount;
        data.dropItemValue = marker.dropItemValue;
    }
}
