
/*
 * Covers haptics from the static Haptic switch and Play calls down to the timings and amplitudes a
 * device receives. Tests on a booted game read the desktop wrapper's record of playbacks, while
 * the Android wrapper is driven through a fake bridge that writes its calls down as text. Seconds
 * and intensities from 0 to 1 go in; milliseconds and amplitudes from 1 to 255 come out, with 0
 * kept for silent steps.
 */
namespace Quorvane.Tests;

public class HapticTests
{
    private static DesktopHapticWrapper Desktop => (DesktopHapticWrapper)Haptic.WRAPPER!;

    /// <summary>
    /// Stands in for the Android vibrator and records calls as strings, so a test can compare both
    /// the method chosen and its arguments. Only fetching the service can fail; the vibrate calls
    /// are recorded even when Fail is set, which would expose a wrapper that plays on after a
    /// failed Init.
    /// </summary>
    private sealed class FakeBridge : IAndroidVibratorBridge
    {
        public int Sdk = 30;
        public bool Fail;
        public readonly List<string> Calls = new();
        public object? GetVibrationService() => Fail ? throw new InvalidOperationException("no vibrator") : "vibrator";
        public int GetSdkVersion() => Sdk;
        public void VibrateOneShot(object service, long milliseconds, int amplitude) => Calls.Add($"oneShot {milliseconds} {amplitude}");
        public void Vibrate(object service, long milliseconds) => Calls.Add($"vibrate {milliseconds}");
        public void VibrateWaveform(object service, long[] timings, int[] amplitudes, int repeat)
            => Calls.Add($"waveform [{string.Join(",", timings)}] [{string.Join(",", amplitudes)}] {repeat}");
        public void Vibrate(object service, long[] timings, int repeat) => Calls.Add($"vibrate [{string.Join(",", timings)}] {repeat}");
    }

    [Fact]
    public void A_new_install_is_on_and_the_switch_fires_its_event_and_survives_a_restart()
    {
        using var first = new GameHost().Boot();
        Assert.True(Haptic.IsInitialized);
        Assert.True(Haptic.IsActive);
        var heard = new List<bool>();
        Haptic.StateChanged += heard.Add;
        Haptic.IsActive = false;
        // Comparing the whole list also proves that the event fired just once.
        Assert.Equal(new[] { false }, heard);
        Haptic.Play(Haptic.HAPTIC_HARD);
        Haptic.Play(Haptic.PATTERN_LIGHT);
        Assert.Empty(Desktop.Played);
        // Losing focus is what gets the switch saved here, and the wait lets the write end before
        // a second host reads the file.
        first.Host.Focus(false);
        SaveController.WaitForWrites();

        // The first host is disposed only at the end of the method, so its data directory is still
        // there to read. The path has to be set before Boot, which loads the save.
        using var next = new GameHost();
        Application.SetDataPath(first.DataDir);
        next.Boot();
        Assert.False(Haptic.IsActive);
    }

    [Fact]
    public void Presets_and_the_light_pattern_become_the_timings_and_amplitudes_a_device_takes()
    {
        using var game = new GameHost().Boot();
        // A zero or NaN duration and an unknown pattern name must leave no record, so only three
        // of the six calls appear below. A preset has an empty pattern ID; medium, for example, is
        // 80 ms at intensity 0.4, giving [80] and [102].
        Haptic.Play(0f, 1f);
        Haptic.Play(float.NaN, 1f);
        Haptic.Play(Haptic.HAPTIC_LIGHT);
        Haptic.Play(Haptic.HAPTIC_MEDIUM);
        Haptic.Play(Haptic.PATTERN_LIGHT);
        Haptic.Play("unknown");
        var played = Desktop.Played.Select(p => $"{p.PatternID} [{string.Join(",", p.Timings)}] [{string.Join(",", p.Amplitudes)}]");
        Assert.Equal(new[] { " [50] [1]", " [80] [102]", "light [300] [255]" }, played);
    }

    [Fact]
    public void Buzzing_on_every_hit_allocates_nothing_and_keeps_only_the_latest_record()
    {
        using var game = new GameHost().Boot();
        // Two plays a pass write twice HISTORY records. The list is therefore full and the code
        // paths have already run before allocation is measured, so neither growth nor first-call
        // costs count against the plays.
        for (int i = 0; i < DesktopHapticWrapper.HISTORY; i++)
        {
            Haptic.Play(Haptic.HAPTIC_LIGHT);
            Haptic.Play(Haptic.PATTERN_LIGHT);
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            Haptic.Play(Haptic.HAPTIC_LIGHT);
            Haptic.Play(Haptic.PATTERN_LIGHT);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A preset not used so far, 120 ms long, shows that the newest record is at the end of the
        // full list.
        Haptic.Play(Haptic.HAPTIC_HARD);
        Assert.Equal(DesktopHapticWrapper.HISTORY, Desktop.Played.Count);
        Assert.Equal(new[] { 120L }, Desktop.Played[^1].Timings);
    }

    /// <summary>
    /// Out-of-range intensities clamp to the ends and NaN counts as the lowest. The bottom is 1 and
    /// not 0 because 0 means silence in a waveform.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.4f, 102)]
    [InlineData(1f, 255)]
    [InlineData(-3f, 1)]
    [InlineData(8f, 255)]
    [InlineData(float.NaN, 1)]
    public void Amplitudes_map_intensity_onto_one_to_255(float intensity, int amplitude)
        => Assert.Equal(amplitude, AndroidHapticPattern.Amplitude(intensity));

    /// <summary>
    /// The events run from 0.1 to 0.3 s, 0.25 to 0.35 s and 0.5 to 0.55 s. The leading 100 ms
    /// become a silent step. The second event starts before the first ends, so its 100 ms follow
    /// directly. The next gap is measured from that event's own end, 0.5 - 0.35, giving 150 ms of
    /// silence although the steps before it already add up to 400 ms.
    /// </summary>
    [Fact]
    public void Gaps_between_pulses_become_silent_steps_and_overlaps_add_none()
    {
        var pattern = new HapticPattern("p", new[]
        {
            new HapticEvent(0.5f, 0f, 0.1f, 0.2f),
            new HapticEvent(1f, 0f, 0.25f, 0.1f),
            new HapticEvent(0f, 0f, 0.5f, 0.05f),
        });
        var built = AndroidHapticPattern.From(pattern);
        Assert.Equal(new long[] { 100, 200, 100, 150, 50 }, built.Pattern);
        Assert.Equal(new[] { 0, 128, 255, 0, 1 }, built.Amplitudes);
    }

    /// <summary>
    /// Vibration effects, which carry an amplitude, arrived with Android API level 26. Level 30
    /// therefore gets the one-shot and waveform calls, while 25 falls back to the plain vibrate
    /// calls, where intensity is lost. The -1 means no repeat.
    /// </summary>
    [Theory]
    [InlineData(30, "oneShot 50 1", "waveform [300] [255] -1")]
    [InlineData(25, "vibrate 50", "vibrate [300] -1")]
    public void The_android_wrapper_picks_effects_by_sdk_level(int sdk, string oneShot, string pattern)
    {
        using var host = new HeadlessHost();
        var bridge = new FakeBridge { Sdk = sdk };
        var wrapper = new AndroidHapticWrapper(bridge);
        wrapper.Init();
        wrapper.RegisterPattern(Haptic.PATTERN_LIGHT);
        // A second pattern under a name already taken is ignored: the expected calls still show
        // the 300 ms of the first, not the 1000 ms given here.
        wrapper.RegisterPattern(new HapticPattern("light", new[] { new HapticEvent(0f, 0f, 0f, 1f) }));
        wrapper.Play(Haptic.HAPTIC_LIGHT.Duration, Haptic.HAPTIC_LIGHT.Intensity);
        wrapper.Play("light");
        Assert.Equal(new[] { oneShot, pattern }, bridge.Calls);
    }

    [Fact]
    public void A_bridge_failure_is_logged_and_later_plays_do_nothing()
    {
        using var host = new HeadlessHost();
        using var logs = new LogCapture();
        var bridge = new FakeBridge { Fail = true };
        var wrapper = new AndroidHapticWrapper(bridge);
        wrapper.Init();
        wrapper.Play(0.1f, 1f);
        // The fixed message comes first and the exception's own text in the entry after it.
        Assert.Equal("[Haptic]: Failed to Initialize haptic module!", logs.LinesAt(LogLevel.Error)[0]);
        Assert.Contains("no vibrator", logs.LinesAt(LogLevel.Error)[1]);
        Assert.Empty(bridge.Calls);
    }

    [Fact]
    public void Verbose_logging_reports_each_call_in_the_wrappers_words()
    {
        using var host = new HeadlessHost();
        using var logs = new LogCapture();
        SaveController.Init(0f, false, -1f);
        new HapticInitModule { verboseLogging = true }.CreateComponent();
        Haptic.Play(0.08f, 0.4f);
        Haptic.Play("light");
        Haptic.IsActive = false;
        // The order matters: the module reports itself before the light pattern is registered, and
        // that registration comes from the initialisation, as the test registers no pattern
        // itself.
        Assert.Equal(new[]
        {
            "[Haptic]: Module is Initialized!",
            "[Haptic]: Pattern with ID: light is registered!",
            "[Haptic]: Play method invoked (Duration: 0.08; Intensity: 0.4)!",
            "[Haptic]: Play method invoked (PatternID: light)!",
            "[Haptic]: Haptic state changed: Disabled",
        }, logs.Lines.Where(l => l.StartsWith("[Haptic]")));
    }

    [Fact]
    public void Without_a_wrapper_init_warns_once_and_plays_do_nothing()
    {
        using var host = new HeadlessHost();
        using var logs = new LogCapture();
        SaveController.Init(0f, false, -1f);
        // Clearing the wrapper before Init puts the module on a platform without haptics. The two
        // plays must stay silent as well, since the full list of warnings is compared.
        Haptic.WRAPPER = null;
        Haptic.Init();
        Haptic.Play(Haptic.HAPTIC_HARD);
        Haptic.Play("light");
        Assert.False(Haptic.IsInitialized);
        Assert.Equal(new[] { "[Haptic]: Unsupported platform" }, logs.LinesAt(LogLevel.Warning));
    }
}
