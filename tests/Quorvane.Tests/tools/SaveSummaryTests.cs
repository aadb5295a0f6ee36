/*
 * Checks that a save directory can be summarised without a running game. One test reads an empty
 * directory, plays a session into it and reads it again; the other reads a corrupt file. Each
 * works in its own temporary directory, deleted in a finally block even when an assertion fails.
 */
using Quorvane.SaveReader;

namespace Quorvane.Tests;

public class SaveSummaryTests
{
    [Fact]
    public void Reads_back_what_a_session_kept_and_nulls_for_what_no_file_holds()
    {
        string dataDir = Directory.CreateTempSubdirectory("quorvane-summary-").FullName;
        try
        {
            var fresh = SaveSummary.Read(dataDir, ContentDir);
            Assert.False(fresh.saveFileExists);
            Assert.Null(fresh.level);
            Assert.Null(fresh.currencies["Money"]);
            Assert.Null(fresh.volumes);
            Assert.Equal(GunSaveManager.DEFAULT_GUN_ID, fresh.selectedGun);

            // The block ends before the second read, so the game has quit and been disposed by the
            // time the summary opens the directory.
            using (var game = new GameHost(dataDir: dataDir).BootToMenu())
            {
                Assert.True(DebugCommands.Run("money.set 500"));
                Assert.True(DebugCommands.Run("upgrade.buy Damage"));
                Assert.True(DebugCommands.Run("level.load 3"));
                // The summary is expected to report 3 for this 2, one more than the number set
                // here.
                GameController.Save.SetLevelNumber(2);
                AudioController.SetVolume(AudioType.Sound, 0f);
                GunSaveManager.SetGunOwned("smg", true);
                GunSaveManager.SetDefaultGun("smg");
                SaveController.MarkAsSaveIsRequired();
                game.Host.Quit();
            }

            var kept = SaveSummary.Read(dataDir, ContentDir);
            Assert.True(kept.saveFileExists);
            Assert.Equal(3, kept.level);
            Assert.Equal(1, kept.upgrades["Damage"]);
            Assert.Equal(0, kept.upgrades["FireRate"]);
            Assert.False(kept.upgrades.ContainsKey("None"));
            // The exact balance depends on the upgrade's price, so the test asks only that
            // something was taken from the 500.
            Assert.True(kept.currencies["Money"] < 500);
            Assert.Equal(0f, kept.volumes!["Sound"]);
            Assert.Equal("smg", kept.selectedGun);
            Assert.Contains("smg", kept.ownedGuns);
        }
        finally
        {
            Directory.Delete(dataDir, true);
        }
    }

    [Fact]
    public void A_broken_save_fails_the_read_and_stays_where_it_is()
    {
        string dataDir = Directory.CreateTempSubdirectory("quorvane-summary-").FullName;
        try
        {
            string save = Path.Combine(dataDir, SaveController.SAVE_FILE_NAME);
            File.WriteAllBytes(save, [1, 2, 3, 4]);
            Assert.ThrowsAny<Exception>(() => SaveSummary.Read(dataDir, ContentDir));
            Assert.Equal([1, 2, 3, 4], File.ReadAllBytes(save));
            // The same four bytes in a directory that still holds one file show that the failed
            // read neither rewrote the save nor left a copy beside it.
            Assert.Single(Directory.GetFiles(dataDir));
        }
        finally
        {
            Directory.Delete(dataDir, true);
        }
    }

    private static string ContentDir => Path.Combine(AppContext.BaseDirectory, "content");
}
