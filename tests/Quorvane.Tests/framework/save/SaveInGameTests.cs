using System.Formats.Nrbf;
using Quorvane.Engine;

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
            Assert.Equal(["saveObjects", "saveObjectsList", "gameTime", "lastExitTime", "lastFlushTime", "<Time>k__BackingField"], root.MemberNames);
            Assert.Equal(DateTimeKind.Local, root.GetDateTime("lastExitTime").Kind);
            var containers = ((SZArrayRecord<SerializationRecord>)root.GetArrayRecord("saveObjects")!).GetArray();
            Assert.All(containers, c => Assert.Equal("Quorvane.SavedDataContainer", c!.TypeName.FullName));
            var level = Assert.Single(containers, c => ((ClassRecord)c!).GetInt32("hash") == KeyHash.Of(GameController.LEVEL_NUMBER_SAVE_NAME));
            Assert.Equal("{\"levelNumber\":4}", ((ClassRecord)level!).GetString("json"));
        }

        using var next = new GameHost();
        Application.SetDataPath(game.DataDir);
        next.Boot();
        Assert.Equal(4, SaveController.GetSaveObject<LevelNumberSave>(GameController.LEVEL_NUMBER_SAVE_NAME)!.LevelNumber);
    }
}
