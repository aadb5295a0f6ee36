/*
 * Checks toasts and the loading panel of `SystemMessage`, mostly in a fully booted game. The
 * constructor boots the game, takes the instance that start-up made and steps until the loading
 * screen is gone, so each test begins with a free screen. Tests then use the static calls and read
 * the instance's text, alpha and visibility. A second class covers the same calls with no
 * instance, and so starts only a bare host.
 */
using System.Numerics;

namespace Quorvane.Tests;

/// <summary>The system message as start-up makes it, from its template, in a booted game.</summary>
public sealed class SystemMessageTests : IDisposable
{
    private readonly GameHost game = new GameHost().Boot();
    private readonly SystemMessage message;

    /// <summary>
    /// xUnit creates the class anew for each test, so every test gets its own boot. The wait gives
    /// up after its limit of 300 and then fails the test here, before its body runs.
    /// </summary>
    public SystemMessageTests()
    {
        message = SystemMessage.Instance!;
        Assert.NotNull(message);
        // The loading screen covers the game until its minimum time is up and it has faded.
        Assert.True(game.Host.StepUntil(() => GameObject.Find(LoadingScreenTemplate.NAME) is null, 300));
    }

    public void Dispose() => game.Dispose();

    private Text Toast => message.messageText!;

    [Fact]
    public void A_second_message_replaces_the_first_and_its_own_duration_counts()
    {
        SystemMessage.ShowMessage("first", 1f);
        game.Host.StepSeconds(0.8f, 0.1f);
        SystemMessage.ShowMessage("second", 1f);
        // This is 1.7 s after the first message, whose own second ran out long ago. Full alpha
        // proves that the old timer was cancelled and did not hide the new text.
        game.Host.StepSeconds(0.9f, 0.1f);
        Assert.Equal("second", Toast.text);
        Assert.Equal(1f, message.MessageCanvasGroup!.alpha);
        game.Host.StepSeconds(0.8f, 0.1f);
        Assert.False(message.IsMessageShown);
    }

    [Fact]
    public void Toasts_run_in_real_time_while_the_game_is_paused()
    {
        Time.timeScale = 0f;
        SystemMessage.ShowMessage("paused", 0.5f);
        game.Host.StepSeconds(1.2f, 0.1f);
        Assert.False(message.IsMessageShown);
        // The time scale is static, so it is put back to 1 for whatever runs next.
        Time.timeScale = 1f;
    }

    [Fact]
    public void While_the_loading_panel_is_up_toasts_are_dropped_for_good_and_the_icon_turns()
    {
        SystemMessage.ChangeLoadingMessage("Fetching");
        SystemMessage.ShowLoadingPanel();
        Assert.Equal("Fetching", message.loadingStatusText!.text);
        SystemMessage.ShowMessage("dropped", 2f);
        Assert.False(message.IsMessageShown);
        game.Host.StepSeconds(1f, 0.1f);
        // Euler angles may come back as 310 instead of -50; `DeltaAngle` folds both to the same
        // signed value.
        Assert.Equal(-50f, Mathf.DeltaAngle(0f, message.loadingIconRectTransform!.transform.localEulerAngles.Z), 1);

        SystemMessage.HideLoadingPanel();
        // One more frame after hiding shows that the message was not queued for later.
        game.Host.Step(0.1f);
        Assert.False(message.IsMessageShown);
        Assert.NotEqual("dropped", Toast.text);
    }

    [Fact]
    public void A_tap_on_the_toast_fades_it_out_quickly()
    {
        SystemMessage.ShowMessage("tap me", 5f);
        game.Host.Step(0.1f);
        var at = Toast.rectTransform.screenPosition;
        game.Host.PointerDown(at);
        game.Host.Step(0.1f);
        game.Host.PointerUp();
        game.Host.Step(0.1f);
        // Only about 0.7 s of the 5 s have passed, so the toast can be gone only because of the
        // tap.
        game.Host.StepSeconds(0.4f, 0.1f);
        Assert.False(message.IsMessageShown);
    }

    [Fact]
    public void Start_up_links_the_system_message_template_without_a_warning()
    {
        Assert.DoesNotContain(game.Logs.Lines, l => l.StartsWith("[Initializer]"));
        Assert.NotNull(message);
    }
}

public sealed class SystemMessageWithoutInstanceTests
{
    [Fact]
    public void Without_an_instance_the_message_is_logged_with_an_error_and_the_panel_calls_do_nothing()
    {
        using var host = new HeadlessHost();
        using var logs = new LogCapture();
        // The text is logged ahead of the error, so the message still reaches the log. The three
        // panel calls add no lines of their own.
        SystemMessage.ShowMessage("Network error. Please try again later", 2.5f);
        SystemMessage.ShowLoadingPanel();
        SystemMessage.ChangeLoadingMessage("x");
        SystemMessage.HideLoadingPanel();
        Assert.Equal(["[System Message]: Network error. Please try again later", "[System Message]: ShowMessage() method has called, but module isn't initialized!"], logs.Lines);
    }
}
