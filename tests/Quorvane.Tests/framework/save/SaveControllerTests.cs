
/*
 * Drives the static SaveController, and the GlobalSave beneath it, through launches, flushes and
 * quits. GetSaveObject turns a container's stored json into a live object, and a flush turns live
 * objects back into json. The file is written once a save is marked as required and a focus loss,
 * the timer, an explicit Save or a quit follows. A new launch is simulated by calling Init again
 * with the same data folder. Writes from focus loss and the timer may finish later, so
 * WaitForWrites comes before a look at the file or log.
 */
namespace Quorvane.Tests;

public class SaveControllerTests
{
    private static string SavePath(GameHost game) => Path.Combine(game.DataDir, SaveController.SAVE_FILE_NAME);

    /// <summary>Starts the controller as its init module does, on a fresh host with its own data folder.</summary>
    private static GameHost StartController(float autoSaveDelay = 0f, GameHost? reuse = null)
    {
        var game = reuse ?? new GameHost();
        SaveController.Init(autoSaveDelay, false, -1f);
        return game;
    }

    [Fact]
    public void First_launch_logs_only_the_load_and_writes_nothing_until_a_save_is_required()
    {
        using var game = StartController();
        var coins = SaveController.GetSaveObject<SimpleIntSave>("coins")!;
        Assert.Equal(0, coins.Value);
        // Changing a value does not mark the save as required, so neither the focus loss nor the
        // Save call below has anything to write.
        coins.Value = 7;

        game.Host.Focus(false);
        SaveController.Save(false, false);
        // Waiting first makes the missing file meaningful; otherwise a write still under way could
        // go unseen.
        SaveController.WaitForWrites();

        Assert.Equal(["[Save Controller]: Save is loaded!"], game.Logs.Lines);
        Assert.False(File.Exists(SavePath(game)));
    }

    [Fact]
    public void A_required_save_is_written_on_focus_loss_and_read_back_by_the_next_launch()
    {
        using (var game = StartController())
        {
            SaveController.GetSaveObject<SimpleIntSave>("coins")!.Value = 7;
            SaveController.GetSaveObject<SimpleStringSave>("name")!.Value = "Ada";
            SaveController.MarkAsSaveIsRequired();
            game.Host.Focus(false);
            SaveController.WaitForWrites();
            Assert.Contains("[Save Controller]: Game is saved!", game.Logs.Lines);
            Assert.False(SaveController.IsSaveRequired);

            // The second host is declared inside the block, so it is disposed before the first
            // one, whose data folder it reads.
            using var next = new HeadlessHost();
            Application.SetDataPath(game.DataDir);
            SaveController.Init(0f, false, -1f);
            Assert.Equal(7, SaveController.GetSaveObject<SimpleIntSave>("coins")!.Value);
            Assert.Equal("Ada", SaveController.GetSaveObject<SimpleStringSave>("name")!.Value);
        }
    }

    [Fact]
    public void The_same_key_gives_the_same_instance_and_the_stored_json_is_parsed_once()
    {
        var save = new GlobalSave { saveObjects = [new SavedDataContainer { hash = KeyHash.Of("k"), json = "{\"value\":3}" }] };
        save.Init(0f);
        var first = save.GetSaveObject<SimpleIntSave>("k")!;
        // Spoiling the json after the first request proves that the second one returns the cached
        // object, since a new parse would fail and give 0.
        save.saveObjectsList[0].json = "not json any more";
        Assert.Same(first, save.GetSaveObject<SimpleIntSave>("k"));
        Assert.Equal(3, first.Value);
    }

    [Theory]
    [InlineData("{\"value\":")]
    [InlineData("null")]
    [InlineData(null)]
    [InlineData("{\"value\":\"text\"}")]
    public void Bad_stored_json_logs_the_hash_and_gives_the_defaults(string? json)
    {
        using var game = new GameHost();
        var save = new GlobalSave { saveObjects = [new SavedDataContainer { hash = 42, json = json }] };
        save.Init(0f);
        // The lookup uses the hash directly, as the error can name just the hash: the container
        // does not store the key's text.
        var value = save.GetSaveObject<SimpleIntSave>(42);
        Assert.NotNull(value);
        Assert.Equal(0, value.Value);
        var error = Assert.Single(game.Logs.LinesAt(LogLevel.Error));
        Assert.Contains("hash 42", error);
    }

    [Fact]
    public void A_key_this_version_never_requests_keeps_its_json_through_every_save()
    {
        var save = new GlobalSave { saveObjects = [new SavedDataContainer { hash = 99, json = "{\"old\":[1,2]}" }] };
        save.Init(0f);
        save.GetSaveObject<SimpleIntSave>("new")!.Value = 1;
        // Flushing twice catches a loss that shows up once the first flush has rebuilt the array.
        save.Flush(true);
        save.Flush(true);
        Assert.Equal("{\"old\":[1,2]}", save.saveObjects![0].json);
        // The restored container keeps its place and the new key is appended after it.
        Assert.Equal("{\"value\":1}", save.saveObjects[1].json);
    }

    [Fact]
    public void A_key_this_version_never_requests_survives_saves_to_the_file_unchanged()
    {
        using var game = new GameHost();
        // The accented letter takes more than one byte in UTF-8, so the round trip also covers
        // text outside ASCII.
        const string oldJson = "{\"old\":[1,2],\"t\":\"\u00e9\"}";
        var earlier = new GlobalSave { saveObjects = [new SavedDataContainer { hash = 99, json = oldJson }] };
        earlier.Init(0f);
        Serializer.Serialize(earlier.Snapshot(), SaveController.SAVE_FILE_NAME);

        for (int launch = 0; launch < 2; launch++)
        {
            // Clearing the static state makes the following Init read the file, as a new process
            // would.
            SaveController.UnloadStatic();
            SaveController.Init(0f, false, -1f);
            // The first launch stores 0 and the second reads it back and stores 1, so the final
            // value shows that the second write reached the file.
            SaveController.GetSaveObject<SimpleIntSave>("new")!.Value = launch;
            SaveController.MarkAsSaveIsRequired();
            SaveController.Save(false, false);
        }

        var stored = Serializer.Deserialize(SaveController.SAVE_FILE_NAME, true).saveObjects!;
        // The flag tells the two apart: the container nobody requested stays unrestored with its
        // json untouched, while the requested one is marked as restored.
        Assert.Equal([(99, oldJson, false), (KeyHash.Of("new"), "{\"value\":1}", true)], stored.Select(c => (c.hash, c.json, c.Restored)));
    }

    /// <summary>
    /// Parses like a normal save object but throws on Flush, to stand for one faulty object among
    /// good ones.
    /// </summary>
    private sealed class BrokenSave : ISaveObject
    {
        public int value = 1;
        public void Flush() => throw new InvalidOperationException("broken");
    }

    [Fact]
    public void An_object_that_fails_to_flush_keeps_its_last_json_and_the_others_are_still_stored()
    {
        using var game = new GameHost();
        var save = new GlobalSave { saveObjects = [new SavedDataContainer { hash = 1, json = "{\"value\":8}" }] };
        save.Init(0f);
        // Requesting the object makes it live, so the flush calls its Flush and meets the
        // exception.
        save.GetSaveObject<BrokenSave>(1);
        save.GetSaveObject<SimpleIntSave>(2)!.Value = 3;
        save.Flush(true);
        // The failed object keeps its earlier json rather than an empty or partial one, and the
        // loop goes on to the next container.
        Assert.Equal(["{\"value\":8}", "{\"value\":3}"], save.saveObjects!.Select(c => c.json));
        Assert.Contains("hash 1", Assert.Single(game.Logs.LinesAt(LogLevel.Error)));
    }

    [Fact]
    public void Getting_a_save_object_before_init_logs_and_gives_null()
    {
        using var game = new GameHost();
        Assert.Null(SaveController.GetSaveObject<SimpleIntSave>("coins"));
        Assert.Equal(["Save controller has not been initialized"], game.Logs.LinesAt(LogLevel.Error));
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(-1f, 0)]
    [InlineData(2f, 2)]
    public void The_auto_save_timer_writes_a_required_save_once_per_period(float delay, int expectedWrites)
    {
        // A delay of zero or less switches the timer off, so the two required saves stay
        // unwritten; with 2 s each round of 2.05 s just passes one period, giving two writes.
        using var game = StartController(delay);
        SaveController.GetSaveObject<SimpleIntSave>("coins");
        for (int i = 0; i < 2; i++)
        {
            // Each write clears the mark, so it has to be set again for the second period to
            // write.
            SaveController.MarkAsSaveIsRequired();
            game.Host.StepSeconds(2.05f);
            SaveController.WaitForWrites();
        }
        Assert.Equal(expectedWrites, game.Logs.Lines.Count(l => l == "[Save Controller]: Game is saved!"));
    }

    [Fact]
    public void A_paused_game_still_gets_its_changes_to_the_file_on_the_auto_save_timer()
    {
        using var game = StartController(2f);
        SaveController.GetSaveObject<SimpleIntSave>("coins");
        // With the time scale at zero scaled time stands still, so the timer passes this test just
        // if it counts unscaled time.
        Time.timeScale = 0f;
        SaveController.MarkAsSaveIsRequired();
        game.Host.StepSeconds(2.05f);
        SaveController.WaitForWrites();
        Assert.Contains("[Save Controller]: Game is saved!", game.Logs.Lines);
    }

    [Fact]
    public void Quitting_writes_a_pending_change_at_once()
    {
        using var game = StartController();
        SaveController.GetSaveObject<SimpleIntSave>("coins")!.Value = 5;
        SaveController.MarkAsSaveIsRequired();
        game.Host.Quit();
        // There is no WaitForWrites here: the process may end right after Quit, so the write has
        // to be complete when the call returns.
        Assert.True(File.Exists(SavePath(game)));
        Assert.Contains("[Save Controller]: Game is saved!", game.Logs.Lines);
    }

    [Fact]
    public void Game_time_adds_up_over_every_flush_and_over_a_restart()
    {
        using (var game = StartController())
        {
            PlayAndSave(game.Host, 5f);
            Assert.Equal(5f, SaveController.GameTime, 3);
            // The second flush must add just the 2 s since the first; adding the host's whole
            // clock of 7 s again would give 12.
            PlayAndSave(game.Host, 2f);
            Assert.Equal(7f, SaveController.GameTime, 3);

            using var next = new HeadlessHost();
            Application.SetDataPath(game.DataDir);
            // This second passes before Init and must not count: at the next flush the clock reads
            // 4 s, but 3 s are added to the stored 7.
            next.StepSeconds(1f);
            SaveController.Init(0f, false, -1f);
            Assert.Equal(7f, SaveController.GameTime, 3);
            PlayAndSave(next, 3f);
            Assert.Equal(10f, SaveController.GameTime, 3);
        }
    }

    /// <summary>Plays for a while, tells the controller the time as a tool does, and lets a focus loss write the save.</summary>
    private static void PlayAndSave(HeadlessHost host, float seconds)
    {
        host.StepSeconds(seconds);
        // The time is updated before the save is marked and the focus lost, so the flush sees the
        // current clock.
        SaveController.UpdateTime(Time.time);
        SaveController.MarkAsSaveIsRequired();
        host.Focus(false);
        SaveController.WaitForWrites();
        // Focus is given back so that the next call can lose it again.
        host.Focus(true);
    }
}
