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
        SaveController.GetSaveObject<SimpleIntSave>("Level Number Save")!.Value = 4;
        SaveController.MarkAsSaveIsRequired();

        game.Host.Quit();

        string path = Path.Combine(game.DataDir, "save");
        using (var file = File.OpenRead(path))
        {
            var root = NrbfDecoder.DecodeClassRecord(file);
            Assert.Equal("Quorvane.GlobalSave", root.TypeName.FullName);
            var containers = ((SZArrayRecord<SerializationRecord>)root.GetArrayRecord("saveObjects")!).GetArray();
            Assert.All(containers, c => Assert.Equal("Quorvane.SavedDataContainer", c!.TypeName.FullName));
            var level = Assert.Single(containers, c => ((ClassRecord)c!).GetInt32("hash") == KeyHash.Of("Level Number Save"));
            Assert.Equal("{\"value\":4}", ((ClassRecord)level!).GetString("json"));
        }

        using var next = new GameHost();
        Application.SetDataPath(game.DataDir);
        next.Boot();
        Assert.Equal(4, SaveController.GetSaveObject<SimpleIntSave>("Level Number Save")!.Value);
    }
}
