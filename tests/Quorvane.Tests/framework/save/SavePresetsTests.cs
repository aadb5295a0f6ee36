/*
 * Follows one preset through its life: saved under SavePresets/Custom, tagged with an id, found by
 * name and by id, then removed by id together with its .meta file.
 */
namespace Quorvane.Tests;

public class SavePresetsTests
{
    [Fact]
    public void Presets_are_found_checked_and_removed_by_the_id_in_their_meta_file()
    {
        using var game = new GameHost();
        SaveController.Init(0f, false, -1f);
        SaveController.PresetsSave("SavePresets/Custom/rich");
        SavePresets.SetId("rich", "id-7");

        string path = SavePresets.GetPresetPathById("id-7");
        Assert.Equal(Path.Combine(game.DataDir, "SavePresets", "Custom", "rich"), path);
        Assert.True(SavePresets.IsSaveExist("rich"));
        Assert.True(SavePresets.IsSaveExistById("id-7"));
        Assert.Equal(string.Empty, SavePresets.GetPresetPathById("id-8"));

        SavePresets.LoadSaveById("id-8");
        // The line is matched whole, so the curly apostrophe and the double space in it count.
        Assert.Contains("[Save Presets]: Preset with id id-8 doesn’t  exist!", game.Logs.Lines);

        SavePresets.RemoveSaveById("id-7");
        Assert.False(File.Exists(path));
        Assert.False(File.Exists(path + ".meta"));
    }
}
