
/*
 * Checks the pitch ramp, the minimum delay and the volume handling of a clip handler. A handler
 * either plays through the shared pool of AudioController or on a source of its own, and the tests
 * read pitch and volume from whichever is used. Time moves just when the host is stepped, so the
 * gaps between plays are exact. Boot has to come first, because it sets up the audio service.
 */
namespace Quorvane.Tests;

public class AudioClipHandlerTests
{
    /// <summary>
    /// 5000 samples at 1000 per second last five seconds, longer than any test here runs, so
    /// sources stay busy once started.
    /// </summary>
    private static readonly AudioClip LongClip = AudioClip.Create("long", new float[5000], 1000);

    private static int Playing() => AudioController.AudioSourcesPool.Count(s => s.IsPlaying);

    [Fact]
    public void Rapid_plays_climb_the_pitch_in_steps_hold_the_top_and_a_pause_starts_low_again()
    {
        using var game = new GameHost().Boot();
        var own = new GameObject("gun").AddComponent<AudioSource>();
        var handler = new AudioClipHandler { audioType = AudioType.Sound, advancedSettings = true, dynamicPitch = true, customAudioSource = own };
        var pitches = new List<float>();
        for (int i = 0; i < 12; i++)
        {
            handler.Play(LongClip);
            pitches.Add(own.pitch);
            game.Host.Step(0.1f);
        }
        // The ramp goes from 0.8 to 1.2 in ten steps of 0.04. Plays 0 to 10 cover it, and the
        // twelfth play holds 1.2.
        var expected = Enumerable.Range(0, 11).Select(i => 0.8f + 0.04f * i).Append(1.2f);
        Assert.Equal(expected, pitches, (a, b) => MathF.Abs(a - b) < 1e-4f);

        // With the 0.1 s step that ended the loop, 1.2 s have passed since the last play. That is
        // long enough to reset the ramp, while the 0.1 s gaps in the loop were not.
        game.Host.StepFrames(11, 0.1f);
        handler.Play(LongClip);
        Assert.Equal(0.8f, own.pitch, 4);
    }

    [Fact]
    public void The_minimum_delay_drops_plays_that_come_too_soon_and_the_first_always_plays()
    {
        using var game = new GameHost().Boot();
        var handler = new AudioClipHandler { advancedSettings = true, minDelay = 0.1f };
        handler.Init();
        handler.Play(LongClip);
        // Only 0.05 s have passed, less than the delay of 0.1 s, so the next play is dropped.
        game.Host.Step(0.05f);
        handler.Play(LongClip);
        Assert.Equal(1, Playing());
        // Now 0.11 s have passed since the first play. The dropped play did not restart the delay,
        // or this one would be dropped too.
        game.Host.Step(0.06f);
        handler.Play(LongClip);
        Assert.Equal(2, Playing());
    }

    [Theory]
    [InlineData(false, 1f)]  // plain handlers always play at pitch 1
    [InlineData(true, 0.8f)] // no steps: the ramp stays at its low end, never NaN
    public void Handlers_without_a_ramp_play_at_a_fixed_pitch(bool dynamicPitch, float pitch)
    {
        using var game = new GameHost().Boot();
        var handler = new AudioClipHandler { advancedSettings = dynamicPitch, dynamicPitch = dynamicPitch, pitchSteps = 0, clipVolume = 0.35f };
        for (int i = 0; i < 3; i++)
        {
            handler.Play(LongClip);
            game.Host.Step(0.05f);
        }
        // The clip outlasts the loop, so each of the three plays took a source of its own, and the
        // third is at index 2.
        var last = AudioController.AudioSourcesPool[2].AudioSource;
        Assert.Equal(pitch, last.pitch, 4);
        Assert.Equal(0.35f, last.volume, 4);
    }

    [Fact]
    public void An_own_source_follows_its_channel_and_fades_its_share()
    {
        using var game = new GameHost().Boot();
        var own = new GameObject("engine hum").AddComponent<AudioSource>();
        var handler = new AudioClipHandler { audioType = AudioType.Music, advancedSettings = true, clipVolume = 0.5f, customAudioSource = own };
        handler.Init();
        handler.Play(LongClip);
        Assert.Equal(0.5f, own.volume);

        // A source's volume is its share times the channel volume: 0.5 * 0.5 = 0.25. Changing the
        // Sound channel next leaves this Music source alone.
        AudioController.SetVolume(AudioType.Music, 0.5f);
        Assert.Equal(0.25f, own.volume);
        AudioController.SetVolume(AudioType.Sound, 0f);
        Assert.Equal(0.25f, own.volume);

        // The fade moves the handler's share, not the final volume: a share of 1 on a channel at
        // 0.5 ends at 0.5.
        handler.DoVolume(1f, 0.2f);
        game.Host.StepFrames(20);
        Assert.Equal(0.5f, own.volume, 4);
        // After Unload the source no longer follows its channel; if it did, the volume would rise
        // to 1 below.
        handler.Unload();
        AudioController.SetVolume(AudioType.Music, 1f);
        Assert.Equal(0.5f, own.volume, 4);
    }
}
