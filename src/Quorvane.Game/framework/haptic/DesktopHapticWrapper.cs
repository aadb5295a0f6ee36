using System.Globalization;

namespace Quorvane;

/// <summary>
/// The desktop has no vibrator: this wrapper does everything a phone's would short of buzzing. It
/// turns requests into the same millisecond timings and amplitudes, keeps the most recent ones it
/// was asked to play, and reports each call through the verbose log. A hit buzzes on every blow,
/// so recording allocates nothing and the record stays bounded.
/// </summary>
public sealed class DesktopHapticWrapper : BaseHapticWrapper
{
    /// <summary>How many of the latest vibrations are kept.</summary>
    public const int HISTORY = 64;

    /// <summary>One vibration as the device would have been given it; <see cref="PatternID"/> is empty for a one-shot.</summary>
    public readonly struct Playback
    {
        private readonly long milliseconds;
        private readonly int amplitude;
        private readonly AndroidHapticPattern? pattern;

        internal Playback(long milliseconds, int amplitude)
        {
            PatternID = "";
            this.milliseconds = milliseconds;
            this.amplitude = amplitude;
            pattern = null;
        }

        internal Playback(string patternID, AndroidHapticPattern pattern)
        {
            PatternID = patternID;
            milliseconds = 0;
            amplitude = 0;
            this.pattern = pattern;
        }

        public string PatternID { get; }

        // Copies, made when read: the registered pattern stays the wrapper's own.
        public long[] Timings => pattern is null ? new[] { milliseconds } : (long[])pattern.Pattern.Clone();
        public int[] Amplitudes => pattern is null ? new[] { amplitude } : (int[])pattern.Amplitudes.Clone();
    }

    private readonly Dictionary<int, AndroidHapticPattern> registeredPatterns = new();
    private readonly List<Playback> played = new(HISTORY);

    /// <summary>The latest vibrations, oldest first.</summary>
    public IReadOnlyList<Playback> Played => played;

    public override void Init()
    {
        registeredPatterns.Clear();
        played.Clear();
        Log("Module is Initialized!");
    }

    public override void Play(float duration, float intensity)
    {
        if (Haptic.VerboseLogging)
            Log(string.Format(CultureInfo.InvariantCulture, "Play method invoked (Duration: {0}; Intensity: {1})!", duration, intensity));
        Record(new Playback(AndroidHapticPattern.Milliseconds(duration), AndroidHapticPattern.Amplitude(intensity)));
    }

    public override void Play(string patternID)
    {
        if (Haptic.VerboseLogging) Log($"Play method invoked (PatternID: {patternID})!");
        if (registeredPatterns.TryGetValue(KeyHash.Of(patternID), out var pattern)) Record(new Playback(patternID, pattern));
    }

    public override void RegisterPattern(HapticPattern pattern)
    {
        int key = KeyHash.Of(pattern.ID);
        if (registeredPatterns.ContainsKey(key)) return;
        registeredPatterns[key] = AndroidHapticPattern.From(pattern);
        Log($"Pattern with ID: {pattern.ID} is registered!");
    }

    private void Record(Playback playback)
    {
        if (played.Count == HISTORY) played.RemoveAt(0);
        played.Add(playback);
    }
}
