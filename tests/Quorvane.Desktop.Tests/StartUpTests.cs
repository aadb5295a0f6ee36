/*
 * Starts the real game in situations it cannot handle and checks for exit code 1 and the exact
 * start of the error line. The cases are unusable data folders, unwritable screenshot paths, a
 * missing display and a blocked save file. The test framework creates a new instance for each
 * case, so each has a temporary root of its own, which Dispose deletes.
 */
namespace Quorvane.Desktop.Tests;

/// <summary>What the game says and how it exits when it cannot do what it was started for.</summary>
public sealed class StartUpTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("quorvane-desktop-").FullName;

    /// <summary>
    /// Creates a plain file where a folder would be expected. The method's name hides the File
    /// class, hence the full name below.
    /// </summary>
    private string File(string name)
    {
        string path = Path.Combine(root, name);
        System.IO.File.WriteAllText(path, "not a folder");
        return path;
    }

    /// <summary>
    /// Creating a folder that already exists is no error, so a loop may ask for the same name
    /// again.
    /// </summary>
    private string Folder(string name) => Directory.CreateDirectory(Path.Combine(root, name)).FullName;

    public static TheoryData<string> DataFolders => new() { "a file", "under a file", "unwritable", "default under a file" };

    [Theory]
    [MemberData(nameof(DataFolders))]
    public void A_data_folder_that_cannot_be_used_is_one_line_and_a_failed_exit_before_any_window(string kind)
    {
        string file = File("plain");
        // The last arm gives the tuple its type, as the null in the others has none. /proc refuses
        // new files even to root, so that case also holds when the tests run as root. Its expected
        // text stops at the bracket, leaving the system's reason unchecked.
        var (environment, args, expected) = kind switch
        {
            "a file" => (null, new[] { "--data-dir", file }, $"Error: The data folder {file} cannot be used: it is a file, not a folder"),
            "under a file" => (null, ["--data-dir", Path.Combine(file, "sub")],
                $"Error: The data folder {Path.Combine(file, "sub")} cannot be used: it lies under {file}, which is a file"),
            "unwritable" => (null, ["--data-dir", "/proc"], "Error: The data folder /proc cannot be used: it cannot be written ("),
            _ => (new Dictionary<string, string?> { ["XDG_DATA_HOME"] = file }, Array.Empty<string>(),
                $"Error: The data folder {Path.Combine(file, "quorvane")} cannot be used: it lies under {file}, which is a file"),
        };
        using var game = new DesktopProcess(environment, [.. args, "--frames", "5"]);

        Assert.Equal(1, game.Exit());
        // Lines mixes both output streams, so Single also rules out a stack trace or any other log
        // line.
        Assert.StartsWith(expected, Assert.Single(game.Lines));
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_is_one_line_and_a_failed_exit()
    {
        string folder = Folder("shots");
        string data = Folder("data");
        // One target is an existing folder, the other a file in a folder that takes no new files.
        foreach (var (shot, expected) in new[]
        {
            (folder, $"Error: The screenshot cannot be written to {folder}: it is a folder"),
            ("/proc/shot.png", "Error: The screenshot cannot be written to /proc/shot.png: its folder /proc cannot be written ("),
        })
        {
            using var game = new DesktopProcess("--data-dir", data, "--frames", "5", "--screenshot", shot);
            Assert.Equal(1, game.Exit());
            Assert.StartsWith(expected, Assert.Single(game.Lines));
        }
    }

    [Fact]
    public void Without_a_display_the_game_says_so_and_how_to_get_one_and_fails_without_crashing()
    {
        // Null leaves the variable unset. With a Wayland name set, the message must still be about
        // the missing DISPLAY.
        foreach (var wayland in new[] { null, "wayland-0" })
        {
            using var game = new DesktopProcess(new Dictionary<string, string?> { ["WAYLAND_DISPLAY"] = wayland }, "--data-dir", Folder("data"), "--frames", "5");
            Assert.Equal(1, game.Exit());
            string line = Assert.Single(game.Lines);
            Assert.StartsWith("Error: No display was found: DISPLAY is not set", line);
            Assert.Contains("xvfb-run", line);
        }
    }

    [Fact]
    public void A_folder_where_the_save_file_belongs_is_named_at_load_and_the_quit_says_progress_was_not_saved()
    {
        string data = Folder("data");
        // A folder in the save file's place makes writing fail whatever rights the user has.
        Directory.CreateDirectory(Path.Combine(data, "save"));
        // Adding money gives the game progress to lose, so the failed save matters at the quit.
        using var game = new DesktopProcess("--headless", "--data-dir", data, "--frames", "600", "--command", "money.add 5", "--command", "economy.status");

        Assert.Equal(1, game.Exit());
        string save = Path.Combine(data, "save");
        Assert.Contains($"Error: [Save Controller]: {save} is a folder, not a save file; progress cannot be saved until it is moved away", game.Lines);
        Assert.Contains("[Debug]: Money=55", game.Output);
        // Exactly one such line may appear, so repeated failed attempts must not fill the log.
        Assert.Single(game.Lines, l => l.StartsWith("Error: [Save Controller]: The save file could not be written, it will be retried", StringComparison.Ordinal));
        // The loss has to be the last thing printed, after the earlier load and write errors.
        Assert.StartsWith("Error: [Save Controller]: Progress was not saved: ", game.Lines[^1]);
    }

    public void Dispose()
    {
        // A folder that cannot be deleted is left behind rather than failing the test.
        try { Directory.Delete(root, true); }
        catch (IOException) { }
    }
}
