
/*
 * Steps the started app frame by frame and checks that the loading screen stays up for its minimum
 * time, gives way to the game scene and is destroyed soon after.
 */
namespace Quorvane.Tests;

public class LoadingScreenTests
{
    [Fact]
    public void The_app_shows_the_loading_screen_for_two_seconds_then_fades_into_the_game_scene()
    {
        using var game = new GameHost();
        GameApp.Start();
        game.Host.Step();
        var screen = GameObject.Find(LoadingScreenTemplate.NAME);
        Assert.NotNull(screen);
        var label = screen!.GetComponent<LoadingGraphics>()!.loadingText!;
        Assert.Equal("Loading..", label.text);

        float start = Time.realtimeSinceStartup;
        float? finished = null;
        GameLoading.OnLoadingFinished += () => finished = Time.realtimeSinceStartup;
        Assert.True(game.Host.StepUntil(() => finished is not null, 400));
        Assert.Equal(GameScene.NAME, SceneManager.GetActiveScene().name);
        // Timing starts after the first step, so one frame of 1/60 s is allowed as slack.
        Assert.True(finished - start >= GameLoading.MINIMUM_LOADING_TIME - 1f / 60f);
        Assert.Equal("Done", label.text);

        game.Host.StepSeconds(0.7f);
        Assert.False(EngineObject.Exists(screen));
    }
}
