
namespace Quorvane.Tests;

/// <summary>
/// A headless host with the game registered, the content folder of the build and a data folder of
/// its own, with every log line captured.
/// </summary>
public sealed class GameHost : IDisposable
{
    /// <param name="dataDir">A data folder to start on (a restart of the app), kept after the host goes; by default a fresh one.</param>
    public GameHost(int seed = 1, string? dataDir = null)
    {
        Host = new HeadlessHost(seed: seed);
        Logs = new LogCapture();
        keepDataDir = dataDir is not null;
        DataDir = dataDir ?? Directory.CreateTempSubdirectory("quorvane-test-").FullName;
        Application.SetDataPath(DataDir);
        Application.contentPath = Path.Combine(AppContext.BaseDirectory, "content");
    }

    public HeadlessHost Host { get; }
    public LogCapture Logs { get; }
    public string DataDir { get; }
    private readonly bool keepDataDir;

    /// <summary>Starts the game from the Init scene and steps until the Game scene is active.</summary>
    public GameHost Boot(int maxFrames = 600)
    {
        GameApp.Start();
        Assert.True(Host.StepUntil(() => SceneManager.GetActiveScene().name == GameScene.NAME, maxFrames), "the Game scene did not load");
        return this;
    }

    /// <summary>Boots and steps until the loading screen has faded out over the main menu.</summary>
    public GameHost BootToMenu()
    {
        Boot();
        Assert.True(Host.StepUntil(() => GameObject.Find(LoadingScreenTemplate.NAME) is null), "the loading screen faded out");
        return this;
    }

    /// <summary>Taps the main menu's play button, as the player starts a run.</summary>
    public void TapPlay() => Tap(UIController.GetPage<UIMainMenu>()!.playButton!);

    /// <summary>Presses and releases the pointer on the button's centre, as a finger would.</summary>
    public void Tap(Button button)
    {
        Host.PointerDown(button.GetComponent<RectTransform>()!.GetScreenRect().center);
        Host.Step();
        Host.PointerUp();
        Host.Step();
    }

    /// <summary>Steps until the button is on screen at about full size and live (some appear after a delay), then taps it.</summary>
    public void TapWhenLive(Button button, int maxFrames = 600)
    {
        Assert.True(Host.StepUntil(() => button.gameObject.activeInHierarchy && button.IsInteractable() && button.transform.lossyScale.X > 0.9f, maxFrames),
            $"{button.gameObject.name} became live");
        Tap(button);
    }

    public void Dispose()
    {
        // A save still being written on its worker would otherwise fail into the next test's log and flags.
        SaveController.WaitForWrites();
        Logs.Dispose();
        Host.Dispose();
        if (keepDataDir) return;
        try { Directory.Delete(DataDir, true); }
        catch (IOException) { }
    }
}
