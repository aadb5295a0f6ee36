
/*
 * Checks how gun ownership and the selected gun are kept in Preferences. Ownership is one integer
 * per gun under the key gun_owned_ plus the id, and the selection falls back to default_gun when
 * nothing is stored. The tests write through GunSaveManager and read the raw keys, the preferences
 * file, or the view of a second host on the same folder. That second host is how they tell a value
 * held in memory from one that has been saved.
 */
namespace Quorvane.Tests;

public class GunSaveManagerTests
{
    /// <summary>
    /// Ownership is the exact value 1, not any non-zero number: 2 and -1 both read as not owned.
    /// The null row stores nothing and so covers a missing key.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    [InlineData(null, false)]
    public void Only_a_stored_one_is_ownership(int? stored, bool owned)
    {
        using var game = new GameHost();
        if (stored is int value) Preferences.SetInt("gun_owned_pistol", value);
        Assert.Equal(owned, GunSaveManager.IsGunOwned("pistol"));
    }

    [Fact]
    public void Ownership_writes_one_or_zero_under_the_gun_key()
    {
        using var game = new GameHost();
        GunSaveManager.SetGunOwned("smg", true);
        Assert.Equal(1, Preferences.GetInt("gun_owned_smg"));
        GunSaveManager.SetGunOwned("smg", false);
        // The fallback of 5 tells a stored 0 from a missing key, which would return 5.
        Assert.Equal(0, Preferences.GetInt("gun_owned_smg", 5));
    }

    [Fact]
    public void A_selection_is_seen_at_once_and_stored_by_the_next_save()
    {
        using var game = new GameHost();
        Assert.Equal("default_gun", GunSaveManager.GetDefaultGun());
        GunSaveManager.SetDefaultGun("shotgun");
        Assert.Equal("shotgun", GunSaveManager.GetDefaultGun());
        // The new host still reads the fallback, because SetDefaultGun alone has not reached the
        // file.
        Assert.Equal("default_gun", StoredSelection(game));

        // StoredSelection has started another host since the first call, so the selection is made
        // again before it is saved.
        GunSaveManager.SetDefaultGun("shotgun");
        GunSaveManager.Save();
        Assert.Equal("shotgun", StoredSelection(game));
    }

    private static GunData[] Guns(params string[] ids) => Array.ConvertAll(ids, id => new GunData { id = id });

    // What a later launch on the same data folder reads.
    private static string StoredSelection(GameHost game)
    {
        using var next = new HeadlessHost();
        Application.SetDataPath(game.DataDir);
        return GunSaveManager.GetDefaultGun();
    }

    [Fact]
    public void Initialising_owns_only_the_selected_gun_and_saves()
    {
        using var game = new GameHost();
        // No selection is stored, so the selected gun is default_gun, and that is the one that
        // becomes owned.
        GunSaveManager.InitializeGuns(Guns("pistol", "default_gun", "rifle"));
        Assert.True(GunSaveManager.IsGunOwned("default_gun"));
        Assert.False(GunSaveManager.IsGunOwned("pistol"));
        Assert.Contains("gun_owned_default_gun", File.ReadAllText(Path.Combine(game.DataDir, Preferences.FILE_NAME)));

        // The selected laser is not in the list passed next, so no gun in it gets a key, not even
        // one holding 0.
        GunSaveManager.SetDefaultGun("laser");
        GunSaveManager.InitializeGuns(Guns("pistol", "rifle"));
        Assert.False(Preferences.HasKey("gun_owned_pistol"));
        Assert.False(Preferences.HasKey("gun_owned_rifle"));
    }

    [Fact]
    public void An_empty_id_is_refused_with_a_line()
    {
        using var game = new GameHost();
        GunSaveManager.SetDefaultGun("");
        GunSaveManager.SetGunOwned("", true);
        Assert.Equal("default_gun", GunSaveManager.GetDefaultGun());
        // An empty id would otherwise write to the bare key prefix.
        Assert.False(Preferences.HasKey("gun_owned_"));
        Assert.Equal(new[]
        {
            "[Guns]: SetDefaultGun was given an empty gun id; nothing is stored.",
            "[Guns]: SetGunOwned was given an empty gun id; nothing is stored.",
        }, game.Logs.LinesAt(LogLevel.Error));
    }
}
