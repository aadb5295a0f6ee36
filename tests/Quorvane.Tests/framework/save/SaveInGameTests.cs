/*
 * Checks saving through a whole booted game rather than by calling the save code alone. One test
 * quits a game, decodes the file it wrote record by record, then boots a second game on the same
 * folder. Another boots on a file that is no save and follows the move aside, the log line and the
 * notice to the player, and the last checks that an ordinary start shows no notice. Files and
 * paths a test prepares must be in place before Boot, since the save is loaded during it.
 */
using System.Formats.Nrbf;

namespace Quorvane.Tests;

public class SaveInGameTests
{
    [Fact]
    public void The_game_loads_the_save_at_start_writes_it_at_quit_and_finds_it_on_the_next_launch()
    {
        using var game = new GameHost().Boot();
        Assert.Contains("[Save Controller]: Save is loaded!", game.Logs.Lines);
        Assert.True(EngineObject.Exists(GameObject.Find(SaveController.RECEIVER_NAME)));
        // The level's own save object, as the game keeps it: a key is always used with one type.
        SaveController.GetSaveObject<LevelNumberSave>(GameController.LEVEL_NUMBER_SAVE_NAME)!.SetLevelNumber(4);
        SaveController.MarkAsSaveIsRequired();

        game.Host.Quit();

        string path = Path.Combine(game.DataDir, "save");
        using (var file = File.OpenRead(path))
        {
            var root = NrbfDecoder.DecodeClassRecord(file);
            Assert.Equal("Quorvane.GlobalSave", root.TypeName.FullName);
            // Pins the stored field names and their order. The last is the name C# gives the
            // backing field of an auto-property called Time, so renaming that property would
            // change the file layout too.
            Assert.Equal(["saveObjects", "saveObjectsList", "gameTime", "lastExitTime", "lastFlushTime", "<Time>k__BackingField"], root.MemberNames);
            Assert.Equal(DateTimeKind.Local, root.GetDateTime("lastExitTime").Kind);
            var containers = ((SZArrayRecord<SerializationRecord>)root.GetArrayRecord("saveObjects")!).GetArray();
            Assert.All(containers, c => Assert.Equal("Quorvane.SavedDataContainer", c!.TypeName.FullName));
            var level = Assert.Single(containers, c => ((ClassRecord)c!).GetInt32("hash") == KeyHash.Of(GameController.LEVEL_NUMBER_SAVE_NAME));
            Assert.Equal("{\"levelNumber\":4}", ((ClassRecord)level!).GetString("json"));
        }

        using var next = new GameHost();
        // Has to come before Boot, so that the second launch loads the file the first one wrote
        // and the level comes back as 4.
        Application.SetDataPath(game.DataDir);
        next.Boot();
        Assert.Equal(4, SaveController.GetSaveObject<LevelNumberSave>(GameController.LEVEL_NUMBER_SAVE_NAME)!.LevelNumber);
    }

    [Fact]
    public void An_unreadable_save_is_kept_aside_the_log_names_it_and_the_player_is_told_once()
    {
        string dir = Directory.CreateTempSubdirectory("quorvane-test-").FullName;
        string path = Path.Combine(dir, SaveController.SAVE_FILE_NAME);
        File.WriteAllText(path, "not a save at all");
        try
        {
            using var game = new GameHost(dataDir: dir).Boot();

            var message = SystemMessage.Instance!;
            // Told as the loading screen goes.
            Assert.True(game.Host.StepUntil(() => message.IsMessageShown, 300));
            Assert.Equal(SaveController.UNREADABLE_NOTICE, message.messageText!.text);
            // Assert.Single hands back the entry it checks, so exactly one error is required
            // before its text is compared with both paths.
            string line = Assert.Single(game.Logs.LinesAt(LogLevel.Error));
            Assert.Contains($"the unreadable file {path} was moved to {path}{AtomicFile.CORRUPT_SUFFIX}", line);
            Assert.Equal("not a save at all", File.ReadAllText(path + AtomicFile.CORRUPT_SUFFIX));

            // Gone after its time, and not shown again when the game scene loads anew.
            game.Host.StepSeconds(SaveController.UNREADABLE_NOTICE_DURATION + 1f);
            Assert.False(message.IsMessageShown);
            GameController.Reload();
            game.Host.StepFrames(30);
            Assert.False(message.IsMessageShown);
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void A_readable_save_tells_the_player_nothing()
    {
        using var game = new GameHost().Boot();
        game.Host.StepSeconds(3f);
        Assert.False(SystemMessage.Instance!.IsMessageShown);
    }
}
