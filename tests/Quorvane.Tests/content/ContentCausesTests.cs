
/*
 * Damages game content, then checks that the error lines name each cause without repeating it for
 * everything that depends on it. File damage is made through ContentCopy before Boot, because the
 * content is read while the game starts. The test of repeated ids instead changes loaded level
 * records in memory and calls the validator directly.
 */
namespace Quorvane.Tests;

public class ContentCausesTests
{
    private const string NoGuns = "[Level Validator]: The database holds no guns, so the crowd carries none and ";

    /// <summary>
    /// Each row pairs a kind of damage with the start of its error line. Only the start is
    /// compared, as the rest holds details such as a folder path.
    /// </summary>
    public static TheoryData<string, string> BrokenGunFiles => new()
    {
        { "broken", "guns/GunsDatabase.json: field $.guns[0].triggers: " },
        { "empty", "guns/GunsDatabase.json: field $: " },
        { "missing", "guns/GunsDatabase.json: file not found in " },
    };

    [Theory]
    [MemberData(nameof(BrokenGunFiles))]
    public void A_gun_file_that_cannot_be_read_is_named_once_then_summed_up_in_one_line(string damage, string cause)
    {
        using var game = new GameHost();
        switch (damage)
        {
            case "broken": ContentCopy.Edit(game, "guns/GunsDatabase.json", "guns/0", "{\"id\": \"default_gun\", \"triggers\": 2}"); break;
            case "empty": ContentCopy.Write(game, "guns/GunsDatabase.json", ""); break;
            case "missing": ContentCopy.Delete(game, "guns/GunsDatabase.json"); break;
        }
        // The choice is saved before the broken load, so the last assertion can show that a
        // missing database does not overwrite the player's gun.
        GunSaveManager.SetDefaultGun("smg");
        game.Boot();
        ContentLimitsTests.RunLevel(game);

        var errors = game.Logs.LinesAt(LogLevel.Error);
        Assert.Equal(2, errors.Count);
        Assert.StartsWith(cause, errors[0], StringComparison.Ordinal);
        Assert.StartsWith(NoGuns, errors[1], StringComparison.Ordinal);
        Assert.EndsWith(" levels cannot resolve", errors[1], StringComparison.Ordinal);
        Assert.Equal("smg", GunSaveManager.GetDefaultGun());
    }

    [Fact]
    public void An_id_many_elements_name_is_one_line_and_a_lone_one_keeps_its_own()
    {
        using var game = new GameHost();
        GameApp.Register();
        var db = LevelsDatabaseLoader.Load()!;
        // 'lane' is wrong in one place and keeps its own line. 'laser' is named by two enemies and
        // one booster, in the levels at index 2 and 5, so it becomes "3 references in 2 levels".
        // The enemy was appended, hence its index is Count - 1.
        db.levels[0].roadsData[3].id = "lane";
        db.levels[2].enemiesData.Add(new EnemyLevelData { id = "enemy_grunt", gunId = "laser" });
        db.levels[5].enemiesData.Add(new EnemyLevelData { id = "enemy_grunt", gunId = "laser" });
        db.levels[5].boostersData.Add(new BoosterLevelData { id = "booster_weapon", boosterType = BoosterType.GiveWeapon, explicitId = "laser" });

        Assert.Equal(
        [
            "[Level Validator]: Level #0 'level_01': road 3 has unknown id 'lane'",
            $"[Level Validator]: The gun id 'laser' is not in the database; 3 references in 2 levels name it, the first Level #2 'level_03': enemy {db.levels[2].enemiesData.Count - 1}",
        ], LevelValidator.ValidateDatabase(db));
    }

    [Fact]
    public void A_missing_level_file_is_named_and_skipped_and_every_other_level_keeps_its_number()
    {
        using var game = new GameHost();
        ContentCopy.Delete(game, "levels/level_03.json");
        game.Boot();
        Assert.True(game.Host.StepUntil(() => LevelController.LevelLoaded));

        var errors = game.Logs.LinesAt(LogLevel.Error);
        Assert.Equal(2, errors.Count);
        Assert.StartsWith("levels/level_03.json: file not found in ", errors[0], StringComparison.Ordinal);
        Assert.Equal("Level 3 'level_03' is skipped; the levels after it keep their numbers.", errors[1]);
        var levels = LevelController.Database!.levels;
        Assert.Equal(14, levels.Count);
        // The skipped level still fills its slot under its own name, so index 3 remains level_04
        // and the count stays 14.
        Assert.Equal(["level_02", "level_03", "level_04"], levels.Skip(1).Take(3).Select(l => l.name));

        Assert.True(DebugCommands.Run("level.load 4"));
        game.Host.StepSeconds(0.5f);
        Assert.Equal("level_04", LevelController.LevelData!.name);
        Assert.Equal("LEVEL 4", UILevelNumberText.Instance!.Text);

        // Asking for the skipped level lands on the next one. The saved number 3 counts from zero,
        // which is why the label says 4, and the detour must add no error line.
        Assert.True(DebugCommands.Run("level.load 3"));
        game.Host.StepSeconds(0.5f);
        Assert.Equal("level_04", LevelController.LevelData!.name);
        Assert.Equal(3, GameController.Save.LevelNumber);
        Assert.Equal("LEVEL 4", UILevelNumberText.Instance.Text);
        Assert.Equal(2, game.Logs.LinesAt(LogLevel.Error).Count);
    }
}
