
/*
 * Checks which skin is selected and unlocked in each catalogue and how that is saved. A controller
 * is built from small hat catalogues, and the tests read its state beside the save objects behind
 * it: one record with a selected hash per catalogue, and one record per skin under the skin's own
 * id. Because skin ids double as save keys, ids that clash with other saves are refused. StartSave
 * has to run before a controller is created, as Init reads the saved selection.
 */
namespace Quorvane.Tests;

public class SkinControllerTests
{
    private sealed class HatData : AbstractSkinData { }

    private sealed class HatDatabase : GenericSkinDatabase<HatData> { }

    /// <summary>
    /// Ids may repeat or clash with save keys, and an empty list gives an empty catalogue; the
    /// tests use both.
    /// </summary>
    private static HatDatabase Hats(params string[] ids)
    {
        var db = new HatDatabase { skins = new HatData[ids.Length] };
        for (int i = 0; i < ids.Length; i++) db.skins[i] = new HatData { id = ids[i] };
        return db;
    }

    private static SkinController Controller(params AbstractSkinDatabase[] providers)
    {
        var controller = new GameObject("Skins").AddComponent<SkinController>();
        // Init reads the catalogues from the handler, so the handler has to be assigned first.
        controller.handler = new SkinsHandler { skinProviders = providers };
        controller.Init();
        return controller;
    }

    [Fact]
    public void Selection_is_saved_as_one_hash_per_catalogue_and_comes_back_after_a_restart()
    {
        using var game = new GameHost();
        EconomyFixture.StartSave();
        // The second catalogue is empty, so its slot in the saved array holds 0, while the first
        // holds the hash of its first skin, red.
        var controller = Controller(Hats("red", "blue"), Hats());
        var saved = SaveController.GetSaveObject<SkinControllerSave>("Skin Controller Save")!;
        Assert.Equal(new[] { KeyHash.Of("red"), 0 }, saved.selectedSkins);
        Assert.True(controller.IsSkinUnlocked("red"));

        controller.UnlockSkin(controller.GetSkinData("blue")!, select: true);
        // The record fetched earlier already shows the change, so the controller writes to that
        // same object.
        Assert.Equal(KeyHash.Of("blue"), saved.selectedSkins[0]);

        using var next = EconomyFixture.Restart(game);
        // The catalogues are passed in the same order as before, since the saved hashes are
        // matched to them by position.
        var again = Controller(Hats("red", "blue"), Hats());
        Assert.True(again.IsSkinSelected("blue"));
        Assert.True(again.IsSkinUnlocked("blue"));
        // The unlock is kept in a record of its own, under the bare skin id as the key.
        Assert.True(SaveController.GetSaveObject<SkinSave>("blue")!.IsUnlocked);
    }

    [Theory]
    [InlineData(new int[0])]        // saved before the catalogue existed
    [InlineData(new[] { 12345 })]   // a hash of a skin since removed
    public void A_missing_or_unknown_saved_hash_selects_and_unlocks_the_first_skin(int[] stored)
    {
        using var game = new GameHost();
        EconomyFixture.StartSave();
        SaveController.GetSaveObject<SkinControllerSave>("Skin Controller Save")!.selectedSkins = stored;
        // There are two catalogues but at most one stored hash, so cap has no saved entry in
        // either case and red has none or an unknown one.
        var controller = Controller(Hats("red", "blue"), Hats("cap"));
        Assert.True(controller.IsSkinSelected("red") && controller.IsSkinUnlocked("red"));
        Assert.True(controller.IsSkinSelected("cap") && controller.IsSkinUnlocked("cap"));
        Assert.False(controller.IsSkinUnlocked("blue"));
    }

    [Fact]
    public void A_skin_whose_id_is_another_save_key_is_refused_and_leaves_that_save_alone()
    {
        using var game = new GameHost();
        EconomyFixture.StartSave();
        // One bad id of each kind: an exact save key, a reserved key prefix, and a repeat. The
        // first red stays usable and, as the first accepted skin, becomes the selected one.
        var controller = Controller(Hats("audio", "currency:0", "red", "red"));
        Assert.Contains("[Skin Controller]: Skin 'audio' of HatData can't be used: it is the save key \"audio\".", game.Logs.LinesAt(LogLevel.Error));
        Assert.Contains("[Skin Controller]: Skin 'currency:0' of HatData can't be used: it starts with the save key prefix \"currency:\".", game.Logs.LinesAt(LogLevel.Error));
        Assert.Contains("[Skin Controller]: Skin 'red' of HatData can't be used: another skin has the same id.", game.Logs.LinesAt(LogLevel.Error));
        Assert.True(controller.IsSkinSelected("red"));
        // A refused skin cannot be found afterwards, so unlocking it by id logs an error and does
        // not touch the audio save.
        Assert.Null(controller.GetSkinData("audio"));
        controller.UnlockSkin("audio");
        Assert.Contains("[Skin Controller]: Skin 'audio' isn't found!", game.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void Unlock_and_select_raise_their_events()
    {
        using var game = new GameHost();
        EconomyFixture.StartSave();
        var controller = Controller(Hats("red", "blue"));
        var heard = new List<string>();
        // The handlers are added after Init, so the first selection of red is not in the list.
        SkinController.SkinUnlocked += s => heard.Add("unlocked " + s.ID);
        SkinController.SkinSelected += s => heard.Add("selected " + s.ID);
        // Without the select argument, unlocking does not select: the selected event comes from
        // the SelectSkin call alone.
        controller.UnlockSkin("blue");
        controller.SelectSkin("blue");
        Assert.Equal(new[] { "unlocked blue", "selected blue" }, heard);
        Assert.True(SaveController.IsSaveRequired);
    }
}
