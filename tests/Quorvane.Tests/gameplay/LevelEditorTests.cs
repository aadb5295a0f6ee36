/*
 * Checks the level editor's markers, the components that stand for level records in an editing
 * scene, and the settings of the level generator. The main test places one marker per record of
 * each shipped level under a root, reads them back with LevelPlacementReader and compares both
 * sides as JSON text. The others check marker defaults, flags derived from marker fields, and how
 * a drop is picked. Each test holds a GameHost while it creates its objects.
 */
using System.Text.Json;
using Quorvane.LevelEditor;

namespace Quorvane.Tests;

public class LevelEditorTests
{
    /// <summary>
    /// System.Text.Json skips public fields unless told otherwise, and differences in them would
    /// then go unnoticed.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    /// <summary>
    /// Joins the seven record lists into one text. The order inside each list counts, so the reader
    /// must return records in the order their markers were placed.
    /// </summary>
    private static string Records(LevelData level) => JsonSerializer.Serialize(new object[]
    {
        level.gatesData, level.boostersData, level.obstaclesData, level.enemiesData,
        level.finishLevelData, level.roadsData, level.environmentLevelData,
    }, Fields);

    /// <summary>
    /// Sets what all records share, the id and the position, and returns the marker so that the
    /// caller can fill in the values of its own kind.
    /// </summary>
    private static T Marker<T>(Transform root, AbstractLevelData record) where T : AbstractSavable, new()
    {
        var go = new GameObject(record.id);
        go.transform.SetParent(root);
        go.transform.position = record.position;
        var marker = go.AddComponent<T>();
        marker.Id = record.id;
        return marker;
    }

    /// <summary>
    /// Used for obstacles and enemies, the records placed here that carry a drop.
    /// </summary>
    private static void CopyDrop(DropMarker marker, AbstractLevelDataWithDrop record)
    {
        marker.dropType = record.dropType;
        marker.dropCurrencyType = record.dropCurrencyType;
        marker.dropItemsCount = record.dropItemsCount;
        marker.dropItemValue = record.dropItemValue;
    }

    // What an author does in the editing scene: one marker per record, values typed in.
    private static void Place(LevelData level, Transform root)
    {
        foreach (var r in level.gatesData)
        {
            var m = Marker<SavableGate>(root, r);
            // The type goes first, because ExplicitId stands for the weapon id or the character id
            // depending on it; with the type set later, the id could end up in the wrong one.
            m.gateType = r.gateType;
            m.OperationType = r.operationType;
            m.NumericalValue = r.numericalValue;
            m.UpdateOnHit = r.updateOnHit;
            m.Step = r.step;
            m.ExplicitId = r.explicitId;
            m.CharactersAmount = r.charactersAmount;
        }
        foreach (var r in level.boostersData)
        {
            var m = Marker<SavableBooster>(root, r);
            m.boosterType = r.boosterType;
            m.OperationType = r.operationType;
            m.NumericalValue = r.numericalValue;
            // The record has one explicitId where the marker has two ids. IsWeapon picks between
            // them, so it is read only after boosterType is set.
            if (m.IsWeapon) m.WeaponID = r.explicitId;
            else m.CharacterID = r.explicitId;
            m.CharactersAmount = r.charactersAmount;
        }
        foreach (var r in level.obstaclesData)
        {
            var m = Marker<SavableObstacle>(root, r);
            m.health = r.health;
            m.BoosterHeight = r.boosterHeight;
            CopyDrop(m, r);
        }
        foreach (var r in level.enemiesData)
        {
            var m = Marker<SavableEnemy>(root, r);
            (m.Health, m.Damage, m.FireRate, m.GunId) = (r.health, r.damage, r.fireRate, r.gunId);
            CopyDrop(m, r);
        }
        foreach (var r in level.finishLevelData) Marker<SavableFinish>(root, r);
        foreach (var r in level.roadsData) Marker<SavableRoad>(root, r);
        foreach (var r in level.environmentLevelData) Marker<SavableEnvironment>(root, r);
    }

    [Fact]
    public void Every_shipped_level_comes_back_from_its_markers_as_the_same_records()
    {
        using var game = new GameHost();
        GameApp.Register();
        var database = LevelsDatabaseLoader.Load()!;
        // With an empty database the loop would check nothing and the test would still pass.
        Assert.NotEmpty(database.levels);
        foreach (var level in database.levels)
        {
            // Taken as text before any marker exists, so that later changes to the level's own
            // records cannot alter the expected side.
            string before = Records(level);
            var root = new GameObject("Editing Scene");
            root.AddComponent<EditorSceneController>();
            Place(level, root.transform);

            var read = new LevelData();
            LevelPlacementReader.ReadInto(read, root.transform);
            Assert.Equal(before, Records(read));
            // Each level has a root of its own, removed here so that markers do not pile up from
            // level to level.
            EngineObject.Destroy(root);
        }
    }

    [Fact]
    public void Marker_defaults_and_derived_flags()
    {
        using var game = new GameHost();
        var gate = new GameObject("g").AddComponent<SavableGate>();
        Assert.True(gate.NeedToUpdateVisuals);
        Assert.Equal((1f, true, 0.1f, "default_gun", "gun_character", 1), (gate.numericalValue, gate.updateOnHit, gate.step, gate.weaponId, gate.characterId, gate.charactersAmount));
        Assert.Equal("gun_character", gate.ExplicitId);
        // Changing only the type switches ExplicitId from the character id to the weapon id, both
        // of which the gate holds all along.
        gate.gateType = GateType.GiveWeapon;
        Assert.Equal("default_gun", gate.ExplicitId);
        // Lowered by hand, so that the check after it proves that setting Step raises the flag
        // again.
        gate.needToUpdateVisuals = false;
        gate.Step = 0.5f;
        Assert.True(gate.needToUpdateVisuals);

        var enemy = new GameObject("e").AddComponent<SavableEnemy>();
        Assert.False(enemy.HaveDrop);
        enemy.DropType = DropableItemType.Money;
        Assert.True(enemy.HaveDrop && enemy.IsDropACurrency);
        Assert.Equal("default_gun", enemy.GunId);
    }

    [Fact]
    public void Setting_an_obstacle_markers_health_without_an_obstacle_says_so()
    {
        using var game = new GameHost();
        var marker = new GameObject("o").AddComponent<SavableObstacle>();
        marker.Health = 7;
        // The value is kept even though there is no obstacle to pass it to; the missing obstacle
        // is only logged.
        Assert.Equal(7, marker.Health);
        Assert.Contains("ObstacleBehavior not found", game.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void Generation_settings_defaults_and_drop_picks()
    {
        using var game = new GameHost();
        var settings = new LevelGeneratorDatabase();
        Assert.True(settings.NoSingleElementsPerLile);
        Assert.Equal(1, new ExplicitGateAndBoosterSettings().explicitAmount);
        var none = new DropSettings();
        Assert.Equal((DropableItemType.None, 1, 1, 1, 1), (none.dropType, none.dropItemsCount.firstValue, none.dropItemsCount.secondValue, none.dropItemValue.firstValue, none.dropItemValue.secondValue));

        // Missing and empty lists both give "no drop", for obstacles and enemies alike.
        foreach (DropSettingsPicker picker in new DropSettingsPicker[]
        {
            new ObstacleGenerationSettings { dropSettings = null }, new ObstacleGenerationSettings(),
            new EnemyGenerationSettings { dropSettings = null }, new EnemyGenerationSettings(),
        })
        {
            // Comes before the pick, since it prepares the weighted list that the pick draws from.
            picker.InitDropWeightedList();
            Assert.Equal(DropableItemType.None, picker.GetRandomDropSettings().dropType);
        }
        // A weighted list logs an error when an empty one is asked for an item, so a clean log
        // shows that the picker handles this case before asking.
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));

        var money = new DropSettings { dropType = DropableItemType.Money };
        var obstacle = new ObstacleGenerationSettings { dropSettings = new() { new WeightedItem<DropSettings>(1f, money) } };
        obstacle.InitDropWeightedList();
        // With a single entry the draw can only be that one, and it must be the same object, not a
        // copy.
        Assert.Same(money, obstacle.GetRandomDropSettings());
    }
}
