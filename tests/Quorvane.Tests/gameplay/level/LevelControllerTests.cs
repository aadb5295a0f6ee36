/*
 * Checks which level LevelController ends up with and what state it leaves when a load goes wrong.
 * Each test builds a small database with LevelFixture, calls LoadLevel and reads the controller's
 * static properties, such as LoadedLevelIndex, LevelLoaded and StageId. Because that state is
 * static, a fixture is disposed before the next one is made. Error lines captured by the fixture's
 * log are compared word for word.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class LevelControllerTests
{
    private static LevelData[] Levels(int count)
    {
        var levels = new LevelData[count];
        for (int i = 0; i < count; i++) levels[i] = LevelFixture.NewLevel("level " + i, roads: 1);
        return levels;
    }

    [Fact]
    public void Past_the_last_level_the_index_stays_on_the_last_or_is_drawn_from_the_seeded_source()
    {
        using (var fixture = new LevelFixture(LevelFixture.Database(Levels(10)), new GameData { loadLevelInMainMenu = false, randomizeLevelsAfterReachingLast = false }))
        {
            // With ten levels the last index is 9, so 10 is the first value past the end and 250
            // is far beyond it.
            foreach (int n in new[] { 10, 11, 250 })
            {
                fixture.Level.LoadLevel(n);
                Assert.Equal(9, LevelController.LoadedLevelIndex);
            }
            // An index inside the range is still honoured after the clamped loads.
            fixture.Level.LoadLevel(4);
            Assert.Equal(4, LevelController.LoadedLevelIndex);
        }

        // Makes one full series of picks in a fixture of its own, so that two calls can be
        // compared.
        List<int> Draws()
        {
            using var fixture = new LevelFixture(LevelFixture.Database(Levels(10)), new GameData { loadLevelInMainMenu = false, randomizeLevelsAfterReachingLast = true });
            // Seeded after the fixture is built, so random draws made during set-up cannot shift
            // the series.
            RandomSource.InitState(42);
            var picks = new List<int>();
            for (int i = 0; i < 30; i++)
            {
                fixture.Level.LoadLevel(10 + i);
                picks.Add(LevelController.LoadedLevelIndex);
            }
            return picks;
        }
        var first = Draws();
        Assert.All(first, i => Assert.InRange(i, 0, 9));
        // Five different levels in thirty picks rules out a source stuck on one or two values.
        Assert.True(first.Distinct().Count() >= 5, string.Join(",", first));
        Assert.Equal(first, Draws());
    }

    [Fact]
    public void The_last_road_sets_the_width()
    {
        // Only the final road counts: 8 wide gives boundaries of -4 and 4, and in the reversed
        // level 6 wide gives -3 and 3.
        var level = LevelFixture.NewLevel("roads", roads: 2);
        level.roadsData[1].id = "road_wide";
        var reversed = LevelFixture.NewLevel("reversed", roads: 2);
        reversed.roadsData[0].id = "road_wide";
        using var fixture = new LevelFixture(LevelFixture.Database(level, reversed));

        fixture.Level.LoadLevel(0);
        var mode = (ClassicMovementMode)MovementManager.CurrentMovementMode!;
        Assert.Equal((-4f, 4f), (mode.leftBoundary, mode.rightBoundary));
        fixture.Level.LoadLevel(1);
        mode = (ClassicMovementMode)MovementManager.CurrentMovementMode!;
        Assert.Equal((-3f, 3f), (mode.leftBoundary, mode.rightBoundary));
    }

    /// <summary>
    /// Pairs a fault name, which the test turns into a damaged level or database, with the one
    /// error line expected from it.
    /// </summary>
    public static TheoryData<string, string> FailedLoads => new()
    {
        { "no roads", "There are no Roads elements in the level #0!" },
        { "unknown road", "There are no Road Data with 'lane' id in the database!" },
        { "no levels", "There are no levels in the Level Database!" },
    };

    [Theory]
    [MemberData(nameof(FailedLoads))]
    public void A_load_that_cannot_build_the_level_logs_and_leaves_no_level(string fault, string line)
    {
        var level = LevelFixture.NewLevel("bad");
        if (fault == "no roads") level.roadsData.Clear();
        // Just the last of three roads is spoiled, so the load fails although the earlier ids are
        // known.
        if (fault == "unknown road") level.roadsData[^1].id = "lane";
        var db = fault == "no levels" ? LevelFixture.Database() : LevelFixture.Database(level);
        using var fixture = new LevelFixture(db);
        // Moves to stage 2 first; otherwise a StageId of 1 after the failed load would not show
        // that it was reset.
        LevelController.ReachedSecondStage();

        fixture.Level.LoadLevel(0);

        Assert.False(LevelController.LevelLoaded);
        Assert.Equal(1, LevelController.StageId);
        // Compares the whole list, so a second error from the same fault would fail the test.
        Assert.Equal([line], fixture.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void An_unknown_camera_id_falls_back_to_the_default_camera_and_the_level_still_loads()
    {
        var level = LevelFixture.NewLevel("camera");
        level.cameraDataId = "drone";
        using var fixture = new LevelFixture(LevelFixture.Database(level));
        // The stage is moved on here too, to show that a load which recovers from its fault also
        // returns to stage 1.
        LevelController.ReachedSecondStage();
        fixture.Level.LoadLevel(0);
        Assert.True(LevelController.LevelLoaded);
        Assert.Equal(1, LevelController.StageId);
        Assert.Contains("There are no Camera Data with 'drone' id in the database!", fixture.Logs.LinesAt(LogLevel.Error));
    }
}
