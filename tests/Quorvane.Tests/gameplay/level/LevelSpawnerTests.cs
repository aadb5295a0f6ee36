/*
 * Checks how a loaded level turns its records into scene objects, and how those are linked,
 * grouped, reused and cleared. Tests reach the spawner through the static
 * LevelController.LevelSpawner, which is available once a LevelFixture has been built. Database
 * records are changed before that, because the controllers take them in while the fixture starts.
 * Spawn order is read from instance ids and clearing order from ClearProbe, a component that notes
 * when its object is disabled. The later tests feed in missing behaviours, unknown ids and
 * duplicates, and expect a logged error with the rest of the level intact.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class LevelSpawnerTests
{
    /// <summary>
    /// Writes its kind to a shared list when its object is disabled, which turns the clearing order
    /// into something a test can compare.
    /// </summary>
    private sealed class ClearProbe : Behaviour
    {
        /// <summary>
        /// Static, so entries from different objects fall into one sequence; a test has to empty it
        /// before the part it wants to record.
        /// </summary>
        public static readonly List<string> Cleared = new();
        public string Kind = "";
        protected override void OnDisable() => Cleared.Add(Kind);
    }

    [Fact]
    public void Elements_spawn_kind_by_kind_in_order_and_clear_in_the_clearing_order()
    {
        var level = LevelFixture.NewLevel("order", roads: 2);
        level.gatesData.Add(new GateLevelData { id = "gate_damage", gateType = GateType.Damage, position = new Vector3(-1, 0, 12) });
        level.obstaclesData.Add(new ObstacleLevelData { id = "crate", position = new Vector3(0, 0, 14) });
        level.environmentLevelData.Add(new EnvironmentLevelData { id = "city" });
        level.enemiesData.Add(new EnemyLevelData { id = "grunt", gunId = "default_gun", position = new Vector3(0, 0, 16) });
        level.boostersData.Add(new BoosterLevelData { id = "booster_damage", boosterType = BoosterType.Damage, position = new Vector3(1, 0, 12) });
        var db = LevelFixture.Database(level);
        // Templates are swapped before the fixture is built, so that the spawner gets the probed
        // ones from the start.
        Probe(db);
        using var fixture = new LevelFixture(db);
        // Drops anything recorded while the fixture was being built, leaving only what the load
        // and unload cause.
        ClearProbe.Cleared.Clear();

        fixture.Level.LoadLevel(0);
        var s = LevelController.LevelSpawner!;
        // Listed in the expected spawn order. Later objects get higher ids, so the list equals its
        // sorted self only if the kinds were created in this order.
        var ids = new[]
        {
            s.Gates[0].instanceId, s.Obstacles[0].instanceId, s.Environments[0].instanceId, s.Roads[0].transform.instanceId,
            s.Finishes[0].instanceId, s.Enemies[0].instanceId, s.Boosters[0].instanceId,
        };
        Assert.Equal(ids.Order(), ids);
        Assert.Equal(new Vector3(0, 0, 14), s.Obstacles[0].transform.position);
        Assert.Equal(new Vector3(0, 0, 10), s.Roads[1].transform.position);
        Assert.NotNull(s.BonusStage);
        // The bonus stage has no position in the level data; it takes that of the finish.
        Assert.Equal(s.Finishes[0].transform.position, s.BonusStage!.transform.position);

        // Kept before the unload so that the object can still be asked about afterwards.
        var bonus = s.BonusStage.gameObject;
        fixture.Level.UnloadLevel();
        // Clearing follows a different order from spawning: boosters spawn last but go second.
        // "road" appears twice because the level has two pieces.
        Assert.Equal(["gate", "booster", "obstacle", "environment", "enemy", "finish", "road", "road"], ClearProbe.Cleared);
        Assert.Empty(s.Gates);
        Assert.Empty(s.PickableGroups);
        // The bonus stage is gone after the next step, unlike the pooled elements, which are only
        // switched off.
        fixture.Host.Step();
        Assert.False(EngineObject.Exists(bonus));
    }

    // Plain templates of each kind whose objects also report when they are switched off.
    private static void Probe(LevelsDatabase db)
    {
        // Index 0 is the record that the test's level refers to by id, such as "gate_damage" or
        // "road".
        db.gatesData[0].template = Probed<GateBehavior>("gate");
        db.boostersData[0].template = Probed<NumericalBoosterBehavior>("booster");
        db.obstaclesData[0].template = Probed<ObstacleBehavior>("obstacle");
        db.environmentData[0].template = Probed<EnvironmentBehavior>("environment");
        db.enemiesData[0].template = Probed<EnemyBehavior>("enemy");
        db.finishData[0].template = Probed<FirstStageFinishBehavior>("finish");
        db.roadsData[0].template = Probed<ClearProbe>("road");

        // Builds a template whose root carries the behaviour T and a probe labelled with the kind.
        static Template Probed<T>(string kind) where T : Component, new() => new("Probed " + kind, root =>
        {
            root.AddComponent<T>();
            // For roads T is ClearProbe itself, so the existing one is reused; adding a second
            // would record each road twice.
            root.GetOrAddComponent<ClearProbe>().Kind = kind;
        });
    }

    /// <summary>
    /// As a float, 20.000001 is the next value above 20, so an exact comparison would miss it. A
    /// gap of 0.001 is already too wide to link.
    /// </summary>
    public static TheoryData<float, bool> Links => new() { { 20f, true }, { 20.000001f, true }, { 20.001f, false } };

    [Theory]
    [MemberData(nameof(Links))]
    public void A_booster_sits_on_the_obstacle_at_the_same_x_and_z_whatever_its_height(float obstacleZ, bool linked)
    {
        var level = LevelFixture.NewLevel("link");
        // The obstacle is at y 2 and the booster at y 0, so a link shows that height is ignored.
        // The booster then sits at 1.7, the boosterHeight itself, not 1.7 above the obstacle.
        level.obstaclesData.Add(new ObstacleLevelData { id = "crate", position = new Vector3(1, 2, obstacleZ), boosterHeight = 1.7f });
        // A second crate half a unit further on must not be taken in place of the first.
        level.obstaclesData.Add(new ObstacleLevelData { id = "crate", position = new Vector3(1, 0, 20.5f) });
        level.boostersData.Add(new BoosterLevelData { id = "booster_damage", boosterType = BoosterType.Damage, position = new Vector3(1, 0, 20) });
        using var fixture = new LevelFixture(LevelFixture.Database(level));
        fixture.Level.LoadLevel(0);
        var s = LevelController.LevelSpawner!;
        var booster = s.Boosters[0];
        Assert.Equal(linked ? s.Obstacles[0] : null, booster.LinkedObstacle);
        // Without a link the booster keeps the height from its own record, which is 0.
        Assert.Equal(linked ? 1.7f : 0f, booster.transform.position.Y);
    }

    /// <summary>
    /// The gate is at z 30. Offsets of 0.15 to either side and of 0.19 share its row, while 0.2 and
    /// 0.25 start a second one, so the limit lies between 0.19 and 0.2.
    /// </summary>
    public static TheoryData<float, int> Rows => new() { { 30.15f, 1 }, { 29.85f, 1 }, { 30.19f, 1 }, { 30.25f, 2 }, { 30.2f, 2 } };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_gate_and_a_booster_share_a_row_within_the_tolerance(float boosterZ, int rows)
    {
        var level = LevelFixture.NewLevel("rows", roads: 5);
        level.gatesData.Add(new GateLevelData { id = "gate_damage", gateType = GateType.Damage, position = new Vector3(-1.5f, 0, 30) });
        level.boostersData.Add(new BoosterLevelData { id = "booster_damage", boosterType = BoosterType.Damage, position = new Vector3(1.5f, 0, boosterZ) });
        using var fixture = new LevelFixture(LevelFixture.Database(level));
        fixture.Level.LoadLevel(0);
        Assert.Equal(rows, LevelController.LevelSpawner!.PickableGroups.Count);
    }

    [Fact]
    public void A_second_level_reuses_the_pooled_elements_with_rows_of_its_own()
    {
        var first = LevelFixture.NewLevel("first", roads: 8);
        first.gatesData.Add(new GateLevelData { id = "gate_damage", gateType = GateType.Damage, position = new Vector3(-1.5f, 0, 30) });
        first.boostersData.Add(new BoosterLevelData { id = "booster_damage", boosterType = BoosterType.Damage, position = new Vector3(1.5f, 0, 30) });
        var second = LevelFixture.NewLevel("second", roads: 8);
        second.gatesData.Add(new GateLevelData { id = "gate_damage", gateType = GateType.Damage, position = new Vector3(0, 0, 30) });
        second.boostersData.Add(new BoosterLevelData { id = "booster_damage", boosterType = BoosterType.Damage, position = new Vector3(0, 0, 60) });
        using var fixture = new LevelFixture(LevelFixture.Database(first, second));

        fixture.Level.LoadLevel(0);
        var s = LevelController.LevelSpawner!;
        var gate = s.Gates[0];
        var booster = s.Boosters[0];
        // Gate and booster are both at z 30 in the first level, so they form one row.
        Assert.Single(s.PickableGroups);

        fixture.Level.LoadLevel(1);
        // The same instances come back from the pool, now placed by the second level's records.
        Assert.Same(gate, s.Gates[0]);
        Assert.Same(booster, s.Boosters[0]);
        Assert.Equal(2, s.PickableGroups.Count);
        Assert.Equal(new Vector3(0, 0, 60), booster.transform.position);

        // Picking up the gate closes its own row alone. If the booster still belonged to the first
        // level's row, it would be blocked here as well.
        s.PickableGroups.First(g => g.Pickables.Contains(gate)).OnPickedUp(gate);
        Assert.False(gate.CanBePickedUp);
        Assert.True(booster.CanBePickedUp);
    }

    [Fact]
    public void Specific_gates_register_once_however_often_their_level_loads()
    {
        var level = LevelFixture.NewLevel("gifts", roads: 6);
        level.gatesData.Add(new GateLevelData { id = "gate_character", gateType = GateType.GiveCharacter, explicitId = "runner", position = new Vector3(-1.5f, 0, 20) });
        level.gatesData.Add(new GateLevelData { id = "gate_character", gateType = GateType.GiveCharacter, explicitId = "runner", position = new Vector3(1.5f, 0, 40) });
        level.gatesData.Add(new GateLevelData { id = "gate_damage", gateType = GateType.Damage, position = new Vector3(0, 0, 30) });
        using var fixture = new LevelFixture(LevelFixture.Database(level));
        for (int i = 0; i < 3; i++) fixture.Level.LoadLevel(0);
        // Two of the three gates give a character. Three loads that each added them would make
        // six, and the damage gate is not registered at all.
        Assert.Equal(2, fixture.Level.GateBehaviors.Count);
        Assert.All(fixture.Level.GateBehaviors, g => Assert.Equal(GateType.GiveCharacter, g.GateType));
    }

    [Fact]
    public void The_bonus_stage_cycles_through_the_records_by_the_saved_count()
    {
        var level = LevelFixture.NewLevel("bonus");
        var db = LevelFixture.Database(level);
        // Taken out before the list is cleared, so that the three new records can share a working
        // template.
        var template = db.bonusStages[0].template;
        db.bonusStages.Clear();
        for (int i = 0; i < 3; i++) db.bonusStages.Add(new BonusStageData { id = "bonus " + i, template = template });
        using var fixture = new LevelFixture(db);
        // The count wraps around the three records: 7 % 3 = 1, which picks "bonus 1". It has to be
        // set before the load that reads it.
        LevelController.LevelSpawner!.BonusStageSave.bonusStageId = 7;
        fixture.Level.LoadLevel(0);
        Assert.Equal("bonus 1", LevelController.LevelSpawner.BonusStage!.Data!.id);
    }

    [Fact]
    public void A_bonus_stage_template_without_its_behaviour_is_reported_and_leaves_nothing_behind()
    {
        var level = LevelFixture.NewLevel("plain bonus");
        // The template builds a bare object with nothing on it, and as the level's override it is
        // used in place of the database record.
        level.overrideBonusStage = new Template("Plain Bonus", _ => { });
        using var fixture = new LevelFixture(LevelFixture.Database(level));

        fixture.Level.LoadLevel(0);
        // Loading twice shows that the fault is reported on each load and that leftovers do not
        // pile up.
        fixture.Level.LoadLevel(0);
        // Destroyed objects disappear with a step, so the searches by name have to wait for it.
        fixture.Host.Step();

        Assert.Null(LevelController.LevelSpawner!.BonusStage);
        Assert.Null(GameObject.Find("Plain Bonus"));
        // Instances may carry the "(Clone)" suffix, so both names are searched.
        Assert.Null(GameObject.Find("Plain Bonus(Clone)"));
        Assert.Equal(2, fixture.Logs.LinesAt(LogLevel.Error).Count(l => l == "The bonus stage template 'Plain Bonus' has no bonus stage on it; the level has none."));
    }

    [Fact]
    public void A_character_template_without_a_character_is_not_found_and_leaves_nothing_behind()
    {
        var db = LevelFixture.Database(LevelFixture.NewLevel("plain character"));
        // Replaced before the fixture is built, since the characters are prepared from the
        // database as it stands then.
        db.charactersData[0].template = new Template("Plain Character", _ => { });
        using var fixture = new LevelFixture(db);

        Assert.Null(LevelController.SkinsManager!.GetDefaultCharacter(CharacterType.Humanoid));
        fixture.Host.Step();

        Assert.Null(GameObject.Find("Plain Character"));
        Assert.Contains("Character with id runner is not found.", fixture.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void Catalogue_faults_log_and_keep_the_game_going()
    {
        var level = LevelFixture.NewLevel("faults");
        // "rock" is in no record, while the crate after it is valid; the crate must still spawn
        // once the first has been skipped.
        level.obstaclesData.Add(new ObstacleLevelData { id = "rock", position = new Vector3(0, 0, 12) });
        level.obstaclesData.Add(new ObstacleLevelData { id = "crate", position = new Vector3(0, 0, 14) });
        var db = LevelFixture.Database(level);
        // Same id but another template, which makes it a duplicate.
        db.obstaclesData.Add(new ObstacleData { id = "crate", template = Template.Find("Obstacle Barrel") });
        // This road has no template, so looking it up below gives null.
        db.roadsData.Add(new RoadData { id = "dirt", roadWidth = 4 });
        // The unknown gun has to be saved before the controllers are built, because the selection
        // is checked as they start.
        using var fixture = new LevelFixture(db, beforeWake: () => GunSaveManager.SetDefaultGun("golden_gun"));

        fixture.Level.LoadLevel(0);

        var s = LevelController.LevelSpawner!;
        Assert.Single(s.Obstacles);
        Assert.Equal(new Vector3(0, 0, 14), s.Obstacles[0].transform.position);
        Assert.Equal("default_gun", LevelController.SkinsManager!.DefaultGunId);
        // The replacement is written back to the save as well as used by the skins manager.
        Assert.Equal("default_gun", GunSaveManager.GetDefaultGun());
        var errors = fixture.Logs.LinesAt(LogLevel.Error);
        Assert.Contains("[Skins Manager]: Obstacle id 'crate' appears twice in the Level Database; the first one is kept.", errors);
        Assert.Contains("[Skins Manager]: The selected gun 'golden_gun' is not in the Level Database; 'default_gun' is selected instead.", errors);
        Assert.Contains("Obstacle with id rock is not found.", errors);
        Assert.Null(LevelController.SkinsManager.GetRoad("dirt"));
    }
}
