/*
 * Checks that focus, pause and quit sent through the host reach enabled behaviours and the
 * Application state, and how the data folder is chosen. The folder test changes an environment
 * variable of the whole process, so it has to put the old value back even when an assertion fails.
 */
namespace Quorvane.Engine.Tests;

public class ApplicationTests
{
    private sealed class Listener : Behaviour
    {
        public readonly List<string> Heard = new();
        protected internal override void OnApplicationFocus(bool hasFocus) => Heard.Add($"focus {hasFocus}");
        protected internal override void OnApplicationPause(bool paused) => Heard.Add($"pause {paused}");
        protected internal override void OnApplicationQuit() => Heard.Add("quit");
    }

    [Fact]
    public void Focus_pause_and_quit_reach_active_behaviours_and_quit_raises_the_quitting_event()
    {
        using var host = new HeadlessHost();
        var awake = new GameObject("a").AddComponent<Listener>();
        var off = new GameObject("b").AddComponent<Listener>();
        // Only the component is disabled and its object stays active, so its empty log shows that
        // the component's own switch counts.
        off.enabled = false;
        bool quitting = false;
        Application.quitting += () => quitting = true;

        host.Focus(false);
        host.Pause(true);
        host.Quit();
        Assert.Equal(["focus False", "pause True", "quit"], awake.Heard);
        Assert.Empty(off.Heard);
        Assert.False(Application.isFocused);
        Assert.True(Application.isQuitting);
        Assert.True(quitting);
    }

    [Fact]
    public void The_data_folder_is_the_override_else_under_XDG_DATA_HOME()
    {
        using var host = new HeadlessHost();
        var dir = Directory.CreateTempSubdirectory("quorvane-app-test-").FullName;
        var saved = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Application.SetDataPath(Path.Combine(dir, "chosen"));
            Assert.Equal(Path.Combine(dir, "chosen"), Application.persistentDataPath);
            Assert.True(Directory.Exists(Path.Combine(dir, "chosen")));

            // Null removes the override. The variable is set only afterwards and still decides the
            // path, so the fallback is not fixed when the host starts.
            Application.SetDataPath(null);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", dir);
            Assert.Equal(Path.Combine(dir, "quorvane"), Application.persistentDataPath);
        }
        finally
        {
            // A saved null removes the variable again, which restores the unset state.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", saved);
            Directory.Delete(dir, true);
        }
    }
}
