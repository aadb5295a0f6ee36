/*
 * Checks that numbers in content files have stated ranges and that a value outside its range is
 * replaced, logged once and harmless to a running level. One test walks the content types by
 * reflection, and the others edit a copy of a file, boot the game and let a crowd run. RunLevel is
 * the common last step, also used by ContentCausesTests, and needs a game that has already booted.
 */
using System.Text;

namespace Quorvane.Tests;

public class ContentLimitsTests
{
    /// <summary>
    /// Every kind of file the game reads from its content folder: the ones named here, and every class
    /// that names its own file in a constant ("economy/UpgradesDatabase.json"), as new ones will.
    /// </summary>
    private static IEnumerable<Type> ContentRoots()
    {
        Type[] named = [typeof(LevelsDatabase), typeof(LevelData), typeof(GunCatalogue), typeof(UpgradesDatabase), typeof(CurrencyDatabase),
            typeof(GameData), typeof(ProjectInitSettings), typeof(MovementModeDatabase)];
        // Finds concrete classes with a public parameterless constructor and a public string
        // constant ending in ".json". IsLiteral keeps to true constants, whose value can be read
        // without creating an instance; a static readonly field would not be found.
        var withFile = typeof(GameApp).Assembly.GetTypes().Where(t => t is { IsClass: true, IsAbstract: false } && t.GetConstructor(Type.EmptyTypes) is not null
            && t.GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
                .Any(f => f.IsLiteral && f.GetRawConstantValue() is string file && file.EndsWith(".json", StringComparison.Ordinal)));
        // A class can be both in the list and found by its constant, so duplicates are dropped.
        return named.Concat(withFile).Distinct();
    }

    [Fact]
    public void Every_number_of_every_content_record_states_its_range()
    {
        var roots = ContentRoots().ToList();
        Assert.Contains(typeof(CurrencyDatabase), roots);
        // Several roots can reach the same record, so its gaps are reported once. The failure
        // message then lists every gap together instead of stopping at the first.
        var unranged = roots.SelectMany(ContentLimits.Unranged).Distinct().ToList();
        Assert.True(unranged.Count == 0, "no range stated for: " + string.Join(", ", unranged));
    }

    /// <summary>
    /// A row holds the file, the slash path to edit, the new JSON and the error line without its
    /// file prefix. A number moves to the nearest bound: in 1..20, 5000 becomes 20 and -2 becomes
    /// 1. A list that is too long keeps its first entries. The path "guns/0/bulletsCount" is
    /// reported as $.guns[0].bulletsCount.
    /// </summary>
    public static TheoryData<string, string, string, string> BadValues => new()
    {
        { "guns/GunsDatabase.json", "guns/0/bulletsCount", "5000", "field $.guns[0].bulletsCount: 5000 is outside 1..20; 20 is used instead" },
        { "guns/GunsDatabase.json", "guns/0/bulletsCount", "-2", "field $.guns[0].bulletsCount: -2 is outside 1..20; 1 is used instead" },
        { "guns/GunsDatabase.json", "guns/0/fireRateMultiplier", "0", "field $.guns[0].fireRateMultiplier: 0 is outside 0.05..20; 0.05 is used instead" },
        { "guns/GunsDatabase.json", "guns/0/bulletSpeed", "-4", "field $.guns[0].bulletSpeed: -4 is outside 1..200; 1 is used instead" },
        { "economy/UpgradesDatabase.json", "upgrades/0/upgrades/1/price", "-1000", "field $.upgrades[0].upgrades[1].price: -1000 is outside 0..1000000000; 0 is used instead" },
        { "economy/CurrencyDatabase.json", "currencies/0/defaultAmount", "-50", "field $.currencies[0].defaultAmount: -50 is outside 0..1000000000; 0 is used instead" },
        { "levels/level_01.json", "rewardAmount", "-25", "field $.rewardAmount: -25 is outside 0..1000000; 0 is used instead" },
        { "levels/level_01.json", "gatesData/2/charactersAmount", "-4", "field $.gatesData[2].charactersAmount: -4 is outside 0..100; 0 is used instead" },
        { "levels/level_01.json", "obstaclesData/0/health", "0", "field $.obstaclesData[0].health: 0 is outside 1..1000000; 1 is used instead" },
        { "levels/level_01.json", "finishLevelData/0/position", "[0, 0, 1e9]", "field $.finishLevelData[0].position.z: 1E+09 is outside -3000..3000; 3000 is used instead" },
        { "levels/level_01.json", "roadsData", Roads(100_000), "field $.roadsData: 100000 entries are more than 500; the first 500 are kept" },
        { "levels/LevelsDatabase.json", "roadsData/0/lengthAlongZ", "1e9", "field $.roadsData[0].lengthAlongZ: 1E+09 is outside 1..1000; 1000 is used instead" },
        { "movement/MovementModeDatabase.json", "movementModes/0/forwardSpeed/value", "1e9", "field $.movementModes[0].forwardSpeed.value: 1E+09 is outside 0..50; 50 is used instead" },
        { "game/GameData.json", "invulnerabilityAfterRevive/value", "-3", "field $.invulnerabilityAfterRevive.value: -3 is outside 0..60; 0 is used instead" },
        { "init/ProjectInitSettings.json", "modules/1/autoSaveDelay", "-10", "field $.modules[1].autoSaveDelay: -10 is outside 0..3600; 0 is used instead" },
        { "ads/AdsSettings.json", "interstitialShowingDelay", "-5", "field $.interstitialShowingDelay: -5 is outside 0..3600; 0 is used instead" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_value_outside_its_range_is_named_once_and_the_game_still_runs_a_level(string file, string path, string json, string line)
    {
        using var game = new GameHost();
        ContentCopy.Edit(game, file, path, json);
        game.Boot();

        RunLevel(game);

        // The whole error list is compared, so a second mention of the value fails the test, and
        // so does any other error raised while the level runs.
        Assert.Equal([$"{file}: {line}"], game.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void A_gun_of_5000_bullets_a_shot_fires_twenty_so_a_run_costs_what_a_twenty_bullet_gun_does()
    {
        // The one-bullet run is the yardstick. If it makes 8 bullets, the clamped run may make
        // from 8 to 160, since each shot is held to 20.
        int oneBullet = BulletsMadeInARun(1, out _);
        int clamped = BulletsMadeInARun(5000, out int perShot);
        Assert.Equal(GunData.MAX_BULLETS_COUNT, perShot);
        Assert.InRange(clamped, oneBullet, oneBullet * GunData.MAX_BULLETS_COUNT);
    }

    /// <summary>
    /// Each call plays its own game and disposes it on return. The result is how many bullets the
    /// pool had to create, not how many shots were fired.
    /// </summary>
    private static int BulletsMadeInARun(int bulletsCount, out int perShot)
    {
        using var game = new GameHost();
        ContentCopy.Edit(game, "guns/GunsDatabase.json", "guns/0/bulletsCount", bulletsCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        game.Boot();
        RunLevel(game);
        var gun = PlayerBehavior.Instance!.Characters[0].GetComponentInChildren<GunBehavior>()!;
        // The edit goes to entry 0 but the count is read back by id, so the first gun in the file
        // has to be default_gun.
        perShot = LevelController.Database!.GetGunData("default_gun")!.BulletsCount;
        return BulletPools.Find(BulletPools.POOL_PREFIX + gun.bulletTemplate!.name)!.CreatedCount;
    }

    /// <summary>Starts the level behind the menu with a shooting crowd and lets it run for two seconds.</summary>
    internal static void RunLevel(GameHost game)
    {
        // The level must be loaded before the command, and the crowd complete before frames are
        // counted. The 60 steps of 1/60 s then advance the run by one second, enough to show
        // movement past the spawn point.
        Assert.True(game.Host.StepUntil(() => LevelController.LevelLoaded));
        Assert.True(DebugCommands.Run("crowd.run 12"));
        Assert.True(game.Host.StepUntil(() => PlayerBehavior.Instance!.CharactersCount == 12, 120), "the crowd of 12 was built");
        game.Host.StepFrames(60, 1f / 60f);
        Assert.True(GameController.IsGameplayActive, "the run started");
        Assert.True(PlayerBehavior.Instance!.transform.position.Z > LevelController.LevelData!.playerSpawnPositionZ, "the crowd moved forward");
        // A fast crowd may already have lost runners on the first obstacles; it must still be running.
        Assert.True(PlayerBehavior.Instance!.CharactersCount > 0, "the crowd is still running");
    }

    private static string Roads(int count)
    {
        var text = new StringBuilder("[");
        // The comma comes before every entry but the first, so a count of 0 still gives a valid
        // "[]". Z is (i % 10) * 10: entry 13 lies at 30 and none beyond 90, which leaves the
        // number of entries as the only thing out of range.
        for (int i = 0; i < count; i++) text.Append(i == 0 ? "" : ",").Append("{\"id\":\"road_default\",\"position\":[0,0,").Append(i % 10 * 10).Append("]}");
        return text.Append(']').ToString();
    }
}
