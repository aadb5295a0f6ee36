
/*
 * Checks when and in what order SaveController writes, and what it reports when a write fails or
 * takes too long. Some tests swap in HeldWrapper, whose writes stop at a gate the test opens, so
 * that changes can be made while a write is in flight. Others use the real file and force a
 * failure by putting a folder where the temporary file belongs. Background results may be checked
 * only after WaitForWrites or Quit, because the writes run on another thread.
 */
namespace Quorvane.Tests;

public class SaveWriteTests
{
    /// <summary>A threaded back end whose writes wait for the test to let them through, one gate per write.</summary>
    private sealed class HeldWrapper : BaseSaveWrapper
    {
        private int running;
        /// <summary>
        /// Starts without permits, so a Save blocks until a test calls Release, and one permit lets
        /// one write through.
        /// </summary>
        public readonly SemaphoreSlim Release = new(0);
        public readonly List<string?> Written = new();
        public readonly HashSet<int> Threads = new();
        public int MostAtOnce;

        public override GlobalSave Load(string fileName) => new();
        public override void Delete(string fileName) { }
        public override bool UseThreads() => true;

        public override void Save(GlobalSave globalSave, string fileName)
        {
            // Counted before the gate, so a second write starting while another is held would
            // raise MostAtOnce to 2.
            int now = Interlocked.Increment(ref running);
            lock (Written)
            {
                MostAtOnce = Math.Max(MostAtOnce, now);
                Threads.Add(Environment.CurrentManagedThreadId);
            }
            // The limit keeps a missing permit from hanging the run: after ten seconds the write
            // goes on anyway.
            Release.Wait(TimeSpan.FromSeconds(10));
            // Read only after the gate opens, so a write sharing live state with the game would
            // show later changes here. An entry is the first object's JSON and the number of
            // objects, such as {"value":1}|1.
            lock (Written) Written.Add(globalSave.saveObjects![0].json + "|" + globalSave.saveObjects.Length);
            Interlocked.Decrement(ref running);
        }
    }

    /// <summary>Starts the controller and begins a threaded write of "coins" at the given value.</summary>
    private static SimpleIntSave StartAndSaveCoinsInBackground(int value)
    {
        SaveController.Init(0f, false, -1f);
        var coins = SaveController.GetSaveObject<SimpleIntSave>("coins")!;
        coins.Value = value;
        SaveController.MarkAsSaveIsRequired();
        SaveController.Save(false, true);
        return coins;
    }

    [Fact]
    public void A_write_holds_the_state_of_its_flush_and_writes_run_one_at_a_time_in_order()
    {
        using var game = new GameHost();
        var wrapper = new HeldWrapper();
        SaveController.ActiveWrapper = wrapper;
        var coins = StartAndSaveCoinsInBackground(1);

        coins.Value = 2;
        // Adds a second save object while the first write is held: that write must still record 1
        // object, and the next one 2.
        SaveController.GetSaveObject<SimpleIntSave>("gems");
        SaveController.MarkAsSaveIsRequired();
        game.Host.Focus(false);
        // No permit has been given yet, so neither write can have finished, and success must not
        // be reported early.
        Assert.DoesNotContain("[Save Controller]: Game is saved!", game.Logs.Lines);

        wrapper.Release.Release(2);
        SaveController.WaitForWrites();

        Assert.Equal(["{\"value\":1}|1", "{\"value\":2}|2"], wrapper.Written);
        Assert.Equal(1, wrapper.MostAtOnce);
        Assert.Equal(2, game.Logs.Lines.Count(l => l == "[Save Controller]: Game is saved!"));
    }

    [Fact]
    public void Background_writes_all_go_through_one_long_lived_writer_off_the_main_thread()
    {
        using var game = new GameHost();
        var wrapper = new HeldWrapper();
        SaveController.ActiveWrapper = wrapper;
        var coins = StartAndSaveCoinsInBackground(1);
        // Permits for all five writes are given ahead, one for the write already begun and four
        // for the loop, so none of them waits at the gate.
        wrapper.Release.Release(5);
        for (int i = 2; i <= 5; i++)
        {
            // Lets the previous write end before the value changes, so that each of the values 1
            // to 5 gets a write of its own.
            SaveController.WaitForWrites();
            coins.Value = i;
            SaveController.MarkAsSaveIsRequired();
            SaveController.Save(false, true);
        }
        SaveController.WaitForWrites();

        Assert.Equal(5, wrapper.Written.Count);
        Assert.Equal("{\"value\":5}|1", wrapper.Written[^1]);
        int writer = Assert.Single(wrapper.Threads);
        Assert.NotEqual(Environment.CurrentManagedThreadId, writer);
    }

    [Fact]
    public void A_failing_write_logs_keeps_the_save_required_and_the_next_pass_retries()
    {
        using var game = new GameHost();
        // A folder where the temporary file should go makes the write fail, even for a privileged user.
        string blocker = Path.Combine(game.DataDir, "save" + AtomicFile.TEMP_SUFFIX);
        Directory.CreateDirectory(blocker);
        SaveController.Init(0f, false, -1f);
        SaveController.GetSaveObject<SimpleIntSave>("coins")!.Value = 3;
        SaveController.MarkAsSaveIsRequired();

        SaveController.Save(false, true);
        SaveController.WaitForWrites();

        Assert.StartsWith("[Save Controller]: The save file could not be written", Assert.Single(game.Logs.LinesAt(LogLevel.Error)));
        Assert.DoesNotContain("[Save Controller]: Game is saved!", game.Logs.Lines);
        Assert.True(SaveController.IsSaveRequired);

        Directory.Delete(blocker);
        // Nothing was changed or marked since the failure, so this pass writes only because the
        // failed write left the save required.
        game.Host.Focus(false);
        SaveController.WaitForWrites();
        Assert.Contains("[Save Controller]: Game is saved!", game.Logs.Lines);
        Assert.False(SaveController.IsSaveRequired);
        Assert.True(File.Exists(Path.Combine(game.DataDir, "save")));
    }

    [Fact]
    public void The_tools_writes_neither_report_a_regular_save_nor_ask_for_a_retry()
    {
        using var game = new GameHost();
        SaveController.Init(0f, false, -1f);
        // Blocks the temporary file of the preset alone: PresetsSave fails, while SaveCustom can
        // still write the save file checked at the end.
        Directory.CreateDirectory(Path.Combine(game.DataDir, "preset" + AtomicFile.TEMP_SUFFIX));

        SaveController.PresetsSave("preset");
        SaveController.SaveCustom(new GlobalSave());

        Assert.StartsWith("[Save Controller]: preset could not be written", Assert.Single(game.Logs.LinesAt(LogLevel.Error)));
        Assert.DoesNotContain("[Save Controller]: Game is saved!", game.Logs.Lines);
        Assert.False(SaveController.IsSaveRequired);
        Assert.True(File.Exists(Path.Combine(game.DataDir, "save")));
    }

    [Fact]
    public void Quitting_waits_for_the_write_in_flight_before_writing_what_came_after()
    {
        using var game = new GameHost();
        var coins = StartAndSaveCoinsInBackground(1);
        // Changed after the background write took its state. Were the quit to write without
        // waiting, the older write could land last and leave 1 in the file.
        coins.Value = 2;
        SaveController.MarkAsSaveIsRequired();

        game.Host.Quit();

        var stored = Serializer.Deserialize("save", true);
        Assert.Equal("{\"value\":2}", stored.saveObjects![0].json);
        Assert.Equal(DateTimeKind.Local, stored.lastExitTime.Kind);
    }

    [Fact]
    public void A_write_that_does_not_finish_in_time_at_quit_is_reported_as_progress_not_saved()
    {
        using var game = new GameHost();
        var wrapper = new HeldWrapper();
        SaveController.ActiveWrapper = wrapper;
        // Far shorter than the ten seconds a held write waits at its gate, so the quit gives up
        // first. The error line shows this limit as 0.2 s.
        SaveController.QuitWriteLimit = TimeSpan.FromMilliseconds(200);
        StartAndSaveCoinsInBackground(1);

        game.Host.Quit();

        Assert.True(SaveController.IsSaveRequired);
        Assert.Equal(["[Save Controller]: Progress was not saved: the save file write did not finish within 0.2 s"], game.Logs.LinesAt(LogLevel.Error));
        Assert.DoesNotContain("[Save Controller]: Game is saved!", game.Logs.Lines);
        // Lets the held write finish now instead of keeping its thread waiting until the gate
        // times out.
        wrapper.Release.Release();
    }

    [Fact]
    public void A_write_that_keeps_failing_is_one_line_until_the_quit_says_progress_was_not_saved()
    {
        using var game = new GameHost();
        // Stays in place for the whole test, so the three passes and the write at quit all fail.
        Directory.CreateDirectory(Path.Combine(game.DataDir, "save" + AtomicFile.TEMP_SUFFIX));
        SaveController.Init(0f, false, -1f);
        for (int i = 0; i < 3; i++)
        {
            SaveController.GetSaveObject<SimpleIntSave>("coins")!.Value = i;
            SaveController.MarkAsSaveIsRequired();
            game.Host.Focus(false);
            SaveController.WaitForWrites();
        }

        game.Host.Quit();

        var errors = game.Logs.LinesAt(LogLevel.Error);
        // Four failed writes give two lines: one for the three passes of the loop and one for the
        // quit.
        Assert.Equal(2, errors.Count);
        Assert.StartsWith("[Save Controller]: The save file could not be written, it will be retried: ", errors[0]);
        // Cuts the reason out of the first line, 9 being the length of "retried: ", and expects
        // the quit to give the same reason.
        Assert.Equal("[Save Controller]: Progress was not saved: " + errors[0][(errors[0].IndexOf("retried: ", StringComparison.Ordinal) + 9)..], errors[1]);
        Assert.True(SaveController.IsSaveRequired);
    }
}
