
/*
 * Drives a HapticHandler through a booted game and judges it by what reached the desktop wrapper's
 * playback list. Time moves only when the host is stepped, so the spacing between requests is
 * exact and decides which ones pass and how strong they are.
 */
namespace Quorvane.Tests;

public class HapticHandlerTests
{
    private static IReadOnlyList<DesktopHapticWrapper.Playback> Played => ((DesktopHapticWrapper)Haptic.WRAPPER!).Played;

    [Fact]
    public void The_minimum_delay_lets_the_first_request_through_and_then_one_per_delay()
    {
        using var game = new GameHost().Boot();
        var handler = new HapticHandler { advancedSettings = true, minDelay = 0.2f, intensity = 1f };
        for (int i = 0; i < 10; i++)
        {
            handler.Play();
            game.Host.Step(0.05f);
        }
        // Requests at 0, 0.05 ... 0.45 s: those at 0, 0.2 and 0.4 pass.
        Assert.Equal(3, Played.Count);
    }

    [Fact]
    public void Quick_requests_ramp_the_intensity_to_the_top_and_a_pause_starts_at_the_bottom()
    {
        using var game = new GameHost().Boot();
        var handler = new HapticHandler { advancedSettings = true, dynamicIntensity = true };
        // The eleven requests span 0.5 s from first to last, by which time the ramp from 0.2 must
        // have reached 1.
        for (int i = 0; i < 11; i++)
        {
            handler.Play();
            game.Host.Step(0.05f);
        }
        Assert.Equal(AndroidHapticPattern.Amplitude(0.2f), Played[0].Amplitudes[0]);
        Assert.Equal(AndroidHapticPattern.Amplitude(1f), Played[10].Amplitudes[0]);

        game.Host.AdvanceRealTime(1.5);
        handler.Play();
        Assert.Equal(AndroidHapticPattern.Amplitude(0.2f), Played[^1].Amplitudes[0]);
    }

    [Fact]
    public void Stored_times_stay_valid_across_a_scene_reload()
    {
        using var game = new GameHost().Boot();
        var handler = new HapticHandler { advancedSettings = true, minDelay = 0.5f };
        // Running for two seconds first makes the stored play time larger than the new scene's own
        // clock. Measured on that clock, the elapsed time would come out negative and block the
        // handler long after its delay.
        game.Host.StepSeconds(2f);
        handler.Play();
        SceneManager.LoadScene(GameScene.NAME);
        game.Host.Step(0.1f);
        handler.Play();
        Assert.Single(Played);
        // Past the delay in real time, though the new scene has run for less than the first play's time.
        game.Host.StepSeconds(0.5f);
        handler.Play();
        Assert.Equal(2, Played.Count);
    }
}
