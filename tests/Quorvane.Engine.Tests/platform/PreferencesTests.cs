/*
 * Tests the preference store against real files: saving, relaunching, switching folders and
 * surviving damaged content. The constructor starts a host on a temporary folder, Relaunch
 * replaces that host on the same folder, and Dispose ends the host before the folder is deleted.
 * xUnit creates a new instance for each test case, so the cases do not share a folder. The store
 * reads its file on first use, so a test that plants a file has to write it before touching
 * Preferences.
 */
namespace Quorvane.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("quorvane-prefs-").FullName;
    private HeadlessHost host;
    /// <summary>
    /// Field initialisers run before the constructor body, so the capture is already in place when
    /// the first host starts.
    /// </summary>
    private readonly LogCapture logs = new();

    public PreferencesTests() => host = Start();

    private string PrefsPath => Path.Combine(dataDir, Preferences.FILE_NAME);

    /// <summary>A fresh process on the same data folder.</summary>
    private HeadlessHost Start()
    {
        var fresh = new HeadlessHost();
        Application.SetDataPath(dataDir);
        return fresh;
    }

    private void Relaunch()
    {
        host.Dispose();
        host = Start();
    }

    public void Dispose()
    {
        logs.Dispose();
        host.Dispose();
        Directory.Delete(dataDir, true);
    }

    [Fact]
    public void A_new_data_folder_reads_its_own_file_and_pending_values_stay_with_the_old_one()
    {
        string other = Directory.CreateTempSubdirectory("quorvane-prefs-other-").FullName;
        try
        {
            Preferences.SetString("default_gun", "smg");
            // No Save is called, so switching folders must itself keep the pending value with the
            // old folder. The lookup below then falls back to its default, which is the same text
            // as the key.
            Application.SetDataPath(other);
            Assert.Equal("default_gun", Preferences.GetString("default_gun", "default_gun"));
            Preferences.SetInt("volume", 1);
            Application.SetDataPath(dataDir);
            Assert.Equal("smg", Preferences.GetString("default_gun", "default_gun"));
            Assert.False(Preferences.HasKey("volume"));
            // The volume reached the other folder's file through the second switch alone.
            Assert.True(File.Exists(Path.Combine(other, Preferences.FILE_NAME)));
            Assert.Empty(logs.Lines);
        }
        finally
        {
            Directory.Delete(other, true);
        }
    }

    [Fact]
    public void Values_are_seen_at_once_and_survive_a_relaunch_only_after_Save()
    {
        Preferences.SetInt("gun_owned_a", 1);
        Preferences.SetFloat("volume", 0.25f);
        // JSON has no number for infinity, so this value checks that the store can still carry it
        // through the file.
        Preferences.SetFloat("far", float.PositiveInfinity);
        Preferences.SetString("default_gun", "a \"quoted\" ü");
        Preferences.SetInt("gone", 3);
        Preferences.DeleteKey("gone");
        Assert.Equal(1, Preferences.GetInt("gun_owned_a"));
        Assert.False(Preferences.HasKey("gone"));
        Assert.False(File.Exists(PrefsPath));

        Preferences.Save();
        Relaunch();

        Assert.Equal(1, Preferences.GetInt("gun_owned_a"));
        Assert.Equal(0.25f, Preferences.GetFloat("volume"));
        Assert.Equal(float.PositiveInfinity, Preferences.GetFloat("far"));
        Assert.Equal("a \"quoted\" ü", Preferences.GetString("default_gun", "default_gun"));
        Assert.False(Preferences.HasKey("gone"));
        // The key exists as an int, and asking for it as a string gives the fallback, not a
        // converted "1".
        Assert.Equal("fallback", Preferences.GetString("gun_owned_a", "fallback"));
        Assert.Equal("default_gun", Preferences.GetString("missing", "default_gun"));
        Assert.Empty(logs.Lines);
    }

    [Fact]
    public void Quitting_writes_what_is_pending()
    {
        Preferences.SetInt("FIRST_LAUNCH", 1);
        host.Quit();
        Relaunch();
        Assert.True(Preferences.HasKey("FIRST_LAUNCH"));
    }

    [Fact]
    public void A_key_deleted_right_after_a_relaunch_stays_deleted_after_the_next_quit()
    {
        Preferences.SetInt("gun_owned_a", 1);
        Preferences.SetInt("gun_owned_b", 1);
        Preferences.Save();
        Relaunch();

        // The first touch of the store after the launch is the delete: nothing else has made it dirty.
        Preferences.DeleteKey("gun_owned_a");
        host.Quit();
        Relaunch();

        Assert.False(Preferences.HasKey("gun_owned_a"));
        // The other key must survive, or a quit that wrote an empty store would pass too.
        Assert.Equal(1, Preferences.GetInt("gun_owned_b"));
    }

    /// <summary>
    /// The cases are broken syntax, a root that is not an object, an empty file, a section that is
    /// not an object, and lone surrogates in a value and in a key.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1,2]")]
    [InlineData("")]
    [InlineData("{\"int\":[1]}")]
    [InlineData("{\"string\":{\"a\":\"\\uD800\"}}")]
    [InlineData("{\"string\":{\"\\uDC00\":\"x\"}}")]
    public void An_unreadable_file_is_moved_aside_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(PrefsPath, content);
        Assert.False(Preferences.HasKey("anything"));
        Assert.Single(logs.LinesAt(LogLevel.Error));
        Assert.Equal(content, File.ReadAllText(PrefsPath + AtomicFile.CORRUPT_SUFFIX));

        // A later save must write a new file and leave the set-aside content as it was.
        Preferences.SetInt("fresh", 1);
        Preferences.Save();
        Assert.Equal(content, File.ReadAllText(PrefsPath + AtomicFile.CORRUPT_SUFFIX));
    }

    [Fact]
    public void A_file_saved_with_a_byte_order_mark_is_read()
    {
        // UTF8Encoding(true) makes WriteAllText put the byte order mark in front of the JSON.
        File.WriteAllText(PrefsPath, "{\"int\":{\"FIRST_LAUNCH\":1}}", new System.Text.UTF8Encoding(true));
        Assert.Equal(1, Preferences.GetInt("FIRST_LAUNCH"));
        Assert.Empty(logs.Lines);
    }

    [Fact]
    public void A_bad_value_is_dropped_by_name_and_the_rest_is_kept()
    {
        File.WriteAllText(PrefsPath, "{\"int\":{\"ok\":2,\"big\":99999999999,\"text\":\"1\"},\"float\":{\"f\":\"NaNx\"},\"string\":{\"s\":5,\"t\":\"x\"},\"other\":1}");
        Assert.Equal(2, Preferences.GetInt("ok"));
        Assert.Equal("x", Preferences.GetString("t"));
        var errors = logs.LinesAt(LogLevel.Error);
        // The four are big, which exceeds the int range, text, f and s. The unknown section named
        // other is passed over without an error.
        Assert.Equal(4, errors.Count);
        Assert.Contains(errors, e => e.Contains("\"big\""));
        Assert.False(Preferences.HasKey("big"));
    }

    [Fact]
    public void A_huge_bad_value_is_quoted_by_a_short_prefix_and_the_file_as_it_was_is_kept_before_the_next_write()
    {
        string huge = new('x', 200_000);
        string content = "{\"int\":{\"ok\":2,\"" + huge + "\":\"" + huge + "\"}}";
        File.WriteAllText(PrefsPath, content);

        Assert.Equal(2, Preferences.GetInt("ok"));
        string line = Assert.Single(logs.LinesAt(LogLevel.Error));
        string quoted = new string('x', LogText.MAX_QUOTED) + "... (200000 characters)";
        // The raw value starts with its quotation mark.
        string raw = "\"" + new string('x', LogText.MAX_QUOTED - 1) + "... (200002 characters)";
        Assert.Equal($"[Preferences]: Ignored the int preference \"{quoted}\": {raw} is not a valid int", line);
        // The file is still usable, so reading it makes no copy; the copy is taken only when a
        // save is about to replace the content.
        Assert.False(File.Exists(PrefsPath + AtomicFile.CORRUPT_SUFFIX));

        Preferences.SetInt("more", 1);
        Preferences.Save();
        Assert.Equal(content, File.ReadAllText(PrefsPath + AtomicFile.CORRUPT_SUFFIX));
        Preferences.SetInt("more", 2);
        Preferences.Save();
        // The second save writes over a file the store made itself, so no further copy is kept.
        Assert.False(File.Exists(PrefsPath + AtomicFile.CORRUPT_SUFFIX + ".1"));
    }

    [Fact]
    public void A_file_far_larger_than_any_preferences_is_kept_aside_unread()
    {
        // The value alone fills the limit, and the JSON around it pushes the file over. All
        // characters are ASCII, so the string length equals the size in bytes used below.
        string content = "{\"string\":{\"default_gun\":\"" + new string('g', (int)Preferences.MAX_FILE_BYTES) + "\"}}";
        File.WriteAllText(PrefsPath, content);

        Assert.False(Preferences.HasKey("default_gun"));
        string line = Assert.Single(logs.LinesAt(LogLevel.Error));
        Assert.Equal($"[Preferences]: {PrefsPath} could not be read (the file is {content.Length} bytes, far more than preferences take (at most {Preferences.MAX_FILE_BYTES})); starting with no preferences, the file was moved to {PrefsPath}{AtomicFile.CORRUPT_SUFFIX}", line);
        Assert.Equal(content.Length, new FileInfo(PrefsPath + AtomicFile.CORRUPT_SUFFIX).Length);
    }

    [Fact]
    public void A_folder_where_the_file_belongs_is_named_once_and_the_quit_says_nothing_was_saved()
    {
        Directory.CreateDirectory(PrefsPath);
        // The first touch of the store finds the folder and logs the first error. The two saves
        // add one line between them and the quit adds the last, which makes three, and the value
        // stays pending.
        Preferences.SetInt("FIRST_LAUNCH", 1);
        Preferences.Save();
        Preferences.Save();
        host.Quit();

        Assert.True(Preferences.HasUnsavedChanges);
        var errors = logs.LinesAt(LogLevel.Error);
        Assert.Equal(3, errors.Count);
        Assert.Equal($"[Preferences]: {PrefsPath} is a folder, not a preferences file; preferences cannot be kept until it is moved away", errors[0]);
        Assert.StartsWith($"[Preferences]: Could not write {PrefsPath}: ", errors[1]);
        Assert.StartsWith("[Preferences]: The preferences were not saved: ", errors[2]);
    }
}
