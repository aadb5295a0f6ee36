/*
 * Checks level data before it is played: the shipped content, hand-made faults and files that
 * cannot be read. The shipped levels go through LevelsDatabaseLoader and must load without an
 * error line and grow in length. For the faults, BrokenLevels pairs a name with the expected text,
 * Break applies the named fault to a sound level, and LevelValidator must report that one problem.
 * The last tests parse small pieces of JSON and load from a temporary content directory to pin
 * down defaults and the handling of a bad file.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class LevelValidatorTests
{
    [Fact]
    public void Every_shipped_level_loads_and_validates_and_they_grow()
    {
        using var game = new GameHost();
        GameApp.Register();
        var db = LevelsDatabaseLoader.Load();
        Assert.NotNull(db);
        // Loading reports its problems to the log, so an empty error list is what shows that the
        // content is sound.
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
        Assert.True(db!.levels.Count >= 12, $"{db.levels.Count} levels");
        Assert.Contains(db.levels, l => l.movementMode == MovementModeType.Classic);
        Assert.Contains(db.levels, l => l.movementMode == MovementModeType.Sideways);
        // Starts at 1 because each level is compared with the one before it.
        for (int i = 1; i < db.levels.Count; i++)
        {
            Assert.True(db.levels[i].Length() >= db.levels[i - 1].Length(), $"level #{i} is shorter than the one before");
            // Length may not shrink, but the element count may drop by up to two, which leaves
            // room to tune a level: 20 elements may be followed by 18 but not by 17.
            Assert.True(Count(db.levels[i]) >= Count(db.levels[i - 1]) - 2, $"level #{i} has far fewer elements than the one before");
        }
        Assert.True(db.levels[^1].Length() > 2 * db.levels[0].Length());

        // Counts what the crowd meets on the way; roads, finishes and environment are left out.
        static int Count(LevelData l) => l.gatesData.Count + l.boostersData.Count + l.obstaclesData.Count + l.enemiesData.Count;
    }

    /// <summary>
    /// Each name must have a matching case in Break. A name without one would leave the level
    /// sound, and the expected problem would not be reported.
    /// </summary>
    public static TheoryData<string, string> BrokenLevels => new()
    {
        { "no roads", "it has no roads" },
        { "no finish", "it has no finish" },
        { "unknown road", "road 0 has unknown id 'lane'" },
        { "unknown obstacle", "obstacle 0 has unknown id 'rock'" },
        { "unknown enemy gun", "enemy 0 has unknown gunId 'laser'" },
        { "unknown camera", "camera id 'drone' is not in the database" },
        { "movement mode 0", "movement mode 0 is not Classic (1) or Sideways (2)" },
        { "no default character", "there is no default character of type 'Generic'" },
        { "gate of the wrong kind", "gate 0 is of type Health but its template 'gate_damage' is a Damage gate" },
        { "character gate with unknown explicitId", "gate 0 has unknown character explicitId 'ghost'" },
        { "weapon booster with unknown explicitId", "booster 0 has unknown gun explicitId 'ghost_gun'" },
        { "divide by zero", "gate 0 divides by 0" },
        { "unknown drop type", "obstacle 0 has unknown drop type 7" },
    };

    [Theory]
    [MemberData(nameof(BrokenLevels))]
    public void A_broken_level_is_reported_by_name_and_fault(string fault, string expected)
    {
        using var host = new HeadlessHost();
        LevelTemplates.Register();
        var level = LevelFixture.NewLevel("broken");
        var db = LevelFixture.Database(level);
        // The fixture's database has only a damage booster, so the weapon case needs this record;
        // otherwise the booster's own id would be the unknown one.
        db.boostersData.Add(new BoosterData { id = "booster_weapon", template = Template.Find("Booster Weapon"), boosterType = BoosterType.GiveWeapon });
        Break(level, fault);
        // The 3 is just the number to print: the level is at index 0 in the database, yet the
        // message says "Level #3".
        var problems = LevelValidator.Validate(db, level, 3);
        // The whole list is compared, so each fault must give exactly one problem and the
        // untouched parts of the level none.
        Assert.Equal([$"[Level Validator]: Level #3 'broken': {expected}"], problems);
    }

    /// <summary>
    /// Applies one fault and keeps the other ids valid, so that a single message results.
    /// </summary>
    private static void Break(LevelData level, string fault)
    {
        switch (fault)
        {
            case "no roads": level.roadsData.Clear(); break;
            case "no finish": level.finishLevelData.Clear(); break;
            case "unknown road": level.roadsData[0].id = "lane"; break;
            case "unknown obstacle": level.obstaclesData.Add(new ObstacleLevelData { id = "rock" }); break;
            // "grunt" is a known enemy, which leaves the gun as the only fault.
            case "unknown enemy gun": level.enemiesData.Add(new EnemyLevelData { id = "grunt", gunId = "laser" }); break;
            case "unknown camera": level.cameraDataId = "drone"; break;
            // Zero converts to the enum without a cast, although the valid modes are 1 and 2.
            case "movement mode 0": level.movementMode = 0; break;
            // The only default character in the database is Humanoid, so asking for Generic finds
            // none.
            case "no default character": level.characterType = CharacterType.Generic; break;
            // The record says Health, while the database lists "gate_damage" as a Damage gate.
            case "gate of the wrong kind": level.gatesData.Add(new GateLevelData { id = "gate_damage", gateType = GateType.Health }); break;
            case "character gate with unknown explicitId":
                level.gatesData.Add(new GateLevelData { id = "gate_character", gateType = GateType.GiveCharacter, explicitId = "ghost" });
                break;
            case "weapon booster with unknown explicitId":
                level.boostersData.Add(new BoosterLevelData { id = "booster_weapon", boosterType = BoosterType.GiveWeapon, explicitId = "ghost_gun" });
                break;
            case "divide by zero":
                level.gatesData.Add(new GateLevelData { id = "gate_damage", gateType = GateType.Damage, operationType = OperationType.Divide, numericalValue = 0 });
                break;
            // The cast produces a value outside the known drop types, as a wrong number in a level
            // file could.
            case "unknown drop type": level.obstaclesData.Add(new ObstacleLevelData { id = "crate", dropType = (DropableItemType)7 }); break;
        }
    }

    [Fact]
    public void A_placed_record_drops_nothing_unless_told_and_the_mode_defaults_to_classic()
    {
        // Only the id is given, so the other fields show their defaults.
        var obstacle = ContentLoader.Parse<ObstacleLevelData>("{\"id\":\"crate\"}", "o.json");
        Assert.Equal(DropableItemType.None, obstacle.dropType);
        Assert.False(obstacle.IsMoneyType);
        // Classic is 1, so a mode left at the enum's zero would be rejected by the validator; an
        // empty record must therefore start as Classic.
        Assert.Equal(MovementModeType.Classic, ContentLoader.Parse<LevelData>("{}", "l.json").movementMode);
    }

    [Fact]
    public void An_unreadable_level_file_is_named_and_keeps_its_place()
    {
        using var game = new GameHost();
        GameApp.Register();
        var dir = Path.Combine(game.DataDir, "content", "levels");
        Directory.CreateDirectory(dir);
        // The copies are made while contentPath still points at the shipped content; it is
        // redirected only after the directory is complete.
        File.Copy(Path.Combine(Application.contentPath, "levels", "LevelsDatabase.json"), Path.Combine(dir, "LevelsDatabase.json"));
        File.Copy(Path.Combine(Application.contentPath, "levels", "level_01.json"), Path.Combine(dir, "level_01.json"));
        // The text is valid JSON with an unknown field name, so the failure comes from the field
        // check and not from the syntax.
        File.WriteAllText(Path.Combine(dir, "level_02.json"), "{\"roadz\": []}");
        Application.contentPath = Path.Combine(game.DataDir, "content");

        var db = LevelsDatabaseLoader.Load();

        // The bad file leaves a level marked missing at index 1, so later levels keep their
        // numbers. Only two are examined because no further level files were copied.
        Assert.Equal([false, true], db!.levels.Take(2).Select(l => l.IsMissing));
        // The message must start with the file's relative path and the field at fault; the wording
        // after that is left open.
        Assert.Contains(game.Logs.LinesAt(LogLevel.Error), l => l.StartsWith("levels/level_02.json: field $.roadz", StringComparison.Ordinal));
    }
}
