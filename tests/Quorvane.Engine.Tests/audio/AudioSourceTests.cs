/*
 * Tests audio playback by stepping a headless host through frames of known length and reading the
 * state of the sources. Where the volume, the pan or the sequence of device calls matters, a
 * recording back end is installed in the static AudioSystem.backend and keeps what it was last
 * told. Such a test creates the host first and the back end second, so the using declarations
 * restore the silent back end before the host is disposed. Expected times are frame counts
 * multiplied by the step length.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests;

public class AudioSourceTests
{
    /// <summary>Stands in for the device while alive; the silent back end comes back on dispose.</summary>
    private sealed class RecordingBackend : IAudioBackend, IDisposable
    {
        /// <summary>
        /// Installing happens in the constructor, so declaring the object is enough. The field it
        /// sets is static, so without the Dispose below later tests would go on calling this
        /// recorder.
        /// </summary>
        public RecordingBackend() => AudioSystem.backend = this;
        public void Dispose() => AudioSystem.backend = SilentAudioBackend.Instance;
        public readonly List<string> Calls = new();
        public float LastVolume, LastPan;
        public void Play(AudioSource source, float volume, float pan)
        {
            Calls.Add("play " + source.clip);
            LastVolume = volume;
            LastPan = pan;
        }
        public void Stop(AudioSource source) => Calls.Add("stop");
        public void SetPaused(AudioSource source, bool paused) => Calls.Add(paused ? "pause" : "resume");
        /// <summary>
        /// Not added to Calls: it only refreshes the last levels, so the call list stays a short
        /// record of play, stop, pause, resume and release.
        /// </summary>
        public void Update(AudioSource source, float volume, float pan) { LastVolume = volume; LastPan = pan; }
        public void Release(AudioSource source) => Calls.Add("release");
    }

    /// <summary>
    /// At 1000 samples a second, 0.5 seconds makes an array of 500 silent samples.
    /// </summary>
    private static AudioClip Clip(string name, float seconds) => AudioClip.Create(name, new float[(int)(seconds * 1000)], 1000);

    private static AudioSource Source(AudioClip clip, bool loop = false)
    {
        var source = new GameObject("s").AddComponent<AudioSource>();
        // Starting is left to each test's own Play call, so that the frame it begins in is known.
        source.playOnAwake = false;
        source.clip = clip;
        source.loop = loop;
        return source;
    }

    [Fact]
    public void A_clip_plays_for_its_length_scaled_by_pitch_and_a_loop_wraps()
    {
        using var host = new HeadlessHost();
        var once = Source(Clip("once", 0.5f));
        var fast = Source(Clip("fast", 0.5f));
        fast.pitch = 2f;
        var looped = Source(Clip("loop", 0.5f), loop: true);
        once.Play(); fast.Play(); looped.Play();

        // After 0.4 s the normal clip still has 0.1 s to go, while the one at pitch 2 has covered
        // 0.8 s of its 0.5 s and has ended.
        host.StepFrames(20, 0.02f);
        Assert.True(once.isPlaying);
        Assert.False(fast.isPlaying);
        // The total is now 0.52 s. The single clip has stopped and its time is back at 0; the loop
        // has wrapped and stands at 0.52 - 0.5 = 0.02.
        host.StepFrames(6, 0.02f);
        Assert.False(once.isPlaying);
        Assert.Equal(0f, once.time);
        Assert.True(looped.isPlaying);
        Assert.InRange(looped.time, 0.019f, 0.021f);
    }

    /// <summary>Starts its source from the frame loop, as game code does.</summary>
    private sealed class Starter : Behaviour
    {
        public AudioSource? source;

        protected override void Update()
        {
            // The reference is cleared after the first Play, otherwise each frame would start the
            // clip afresh and it would never end.
            source?.Play();
            source = null;
        }
    }

    [Fact]
    public void A_clip_started_in_a_frame_starts_at_its_level_and_plays_its_whole_length()
    {
        using var host = new HeadlessHost();
        using var backend = new RecordingBackend();
        AudioListener.volume = 0.5f;
        var click = Source(Clip("click", 0.05f));
        click.volume = 0.8f;
        click.gameObject.AddComponent<Starter>().source = click;

        host.Step(0.02f);
        Assert.Equal(new[] { "play click" }, backend.Calls);
        // The level is listener volume times source volume, 0.5 * 0.8 = 0.4, and is right from the
        // first frame on. The time is still 0 because the frame that starts a clip does not
        // advance it.
        Assert.Equal(0.4f, backend.LastVolume, 4);
        Assert.Equal(0f, click.time);
        // Two more frames reach 0.04 s of the 0.05 s clip; the third passes its end.
        host.StepFrames(2, 0.02f);
        Assert.True(click.isPlaying);
        host.Step(0.02f);
        Assert.False(click.isPlaying);
    }

    [Fact]
    public void The_listener_pause_holds_every_source_except_those_that_ignore_it()
    {
        using var host = new HeadlessHost();
        using var backend = new RecordingBackend();
        var held = Source(Clip("held", 1f));
        var free = Source(Clip("free", 1f));
        free.ignoreListenerPause = true;
        held.Play(); free.Play();
        host.StepFrames(5, 0.02f);

        AudioListener.pause = true;
        // Both sources had played 0.1 s before the pause. Ten more frames add 0.2 s to the free
        // one only, and the held one reports that it is not playing.
        host.StepFrames(10, 0.02f);
        Assert.False(held.isPlaying);
        Assert.InRange(held.time, 0.099f, 0.101f);
        Assert.InRange(free.time, 0.299f, 0.301f);

        AudioListener.pause = false;
        host.Step(0.02f);
        Assert.True(held.isPlaying);
        // The back end hears of the pause and of the resume once each, not once a frame, and hears
        // nothing about the source that ignores the pause.
        Assert.Equal(new[] { "play held", "play free", "pause", "resume" }, backend.Calls);
    }

    [Fact]
    public void Play_on_awake_starts_on_activation_and_an_inactive_source_stays_silent()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("music");
        // The object is switched off before the source is added, so the clip can be assigned
        // before activation triggers play on awake.
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.clip = Clip("m", 2f);
        Assert.False(source.isPlaying);
        go.SetActive(true);
        Assert.True(source.isPlaying);
        go.SetActive(false);
        Assert.False(source.isPlaying);

        using var logs = new LogCapture();
        source.Play();
        Assert.False(source.isPlaying);
        Assert.Equal(new[] { "Can not play a disabled audio source 'music'" }, logs.Lines);
    }

    [Theory]
    [InlineData(AudioRolloffMode.Custom, 0f, 6f, 1f)]      // flat: distance does not matter
    [InlineData(AudioRolloffMode.Custom, 1f, 6f, 0.8f)]    // curve 1 - d/max at 6 of 30
    [InlineData(AudioRolloffMode.Custom, 1f, 60f, 0f)]     // beyond the curve's end
    [InlineData(AudioRolloffMode.Linear, 1f, 15.5f, 0.5f)] // halfway between min 1 and max 30
    [InlineData(AudioRolloffMode.Logarithmic, 1f, 4f, 0.25f)]
    [InlineData(AudioRolloffMode.Custom, 0.5f, 30f, 0.5f)] // half positional, curve at 0
    public void Positional_volume_follows_the_roll_off_and_the_blend(AudioRolloffMode mode, float blend, float distance, float expected)
    {
        using var host = new HeadlessHost();
        using var backend = new RecordingBackend();
        new GameObject("ears").AddComponent<AudioListener>();
        var source = Source(Clip("c", 1f));
        source.rolloffMode = mode;
        source.customRolloff = static t => 1f - t;
        source.maxDistance = 30f;
        source.spatialBlend = blend;
        source.volume = 1f;
        source.transform.position = new Vector3(0f, 0f, distance);
        source.Play();
        // The linear case is 1 - (15.5 - 1) / (30 - 1) = 0.5 and the logarithmic one is 1 / 4. At
        // 60 the custom curve would give 1 - 2 = -1 if it were not held at its end. With blend 0.5
        // at distance 30, half the volume is unaffected by distance and the other half is silent,
        // which leaves 0.5.
        host.Step(0.01f);
        Assert.Equal(expected, backend.LastVolume, 3);
    }

    [Fact]
    public void A_positional_source_on_the_right_pans_right_less_so_with_spread()
    {
        using var host = new HeadlessHost();
        using var backend = new RecordingBackend();
        new GameObject("ears").AddComponent<AudioListener>();
        var source = Source(Clip("c", 1f));
        source.spatialBlend = 1f;
        source.transform.position = new Vector3(5f, 0f, 0f);
        source.Play();
        host.Step(0.01f);
        // The source lies straight along the listener's right axis, which is full right pan. A
        // spread of 180 degrees halves that to 0.5.
        Assert.Equal(1f, backend.LastPan, 3);
        source.spread = 180f;
        host.Step(0.01f);
        Assert.Equal(0.5f, backend.LastPan, 3);
    }
}
