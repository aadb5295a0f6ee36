using System.Globalization;

namespace Quorvane;

/// <summary>
/// The desktop has no vibrator: this wrapper does everything a phone's would short of buzzing. It
/// turns requests into the same millisecond timings and amplitudes, keeps what it was asked to
/// play, and reports each call through the verbose log.
/// </summary>
public sealed class DesktopHapticWrapper : BaseHapticWrapper
{
    /// <summary>One vibration as the device would have been given it; <see cref="PatternID"/> is empty for a one-shot.</summary>
    public sealed record Playback(string PatternID, long[] Timings, int[] Amplitudes);

    private readonly Dictionary<int, AndroidHapticPattern> registeredPatterns = new();
    private readonly List<Playback> played = new();

    public IReadOnlyList<Playback> Played => played;

    public override void Init()
    {
        registeredPatterns.Clear();
        played.Clear();
        Log("Module is Initialized!");
    }

    public override void Play(float duration, float intensity)
    {
        Log(string.Format(CultureInfo.InvariantCulture, "Play method invoked (Duration: {0}; Intensity: {1})!", duration, intensity));
        played.Add(new Playback("", new[] { AndroidHapticPattern.Milliseconds(duration) }, new[] { AndroidHapticPattern.Amplitude(intensity) }));
    }

    public override void Play(string patternID)
    {
        Log($"Play method invoked (PatternID: {patternID})!");
        if (registeredPatterns.TryGetValue(KeyHash.Of(patternID), out var pattern))
            played.Add(new Playback(patternID, pattern.Pattern, pattern.Amplitudes));
    }

    public override void RegisterPattern(HapticPattern pattern)
    {
        int key = KeyHash.Of(pattern.ID);
        if (registeredPatterns.ContainsKey(key)) return;
        registeredPatterns[key] = AndroidHapticPattern.From(pattern);
        Log($"Pattern with ID: {pattern.ID} is registered!");
    }
}
