namespace Quorvane;

/// <summary>
/// A pattern as the vibrator takes it: alternating millisecond timings with an amplitude each
/// (0 for the pauses between pulses), built once when the pattern is registered.
/// </summary>
public sealed class AndroidHapticPattern
{
    public readonly long[] Pattern;
    public readonly int[] Amplitudes;

    public AndroidHapticPattern(long[] pattern, int[] amplitudes)
    {
        Pattern = pattern;
        Amplitudes = amplitudes;
    }

    /// <summary>Pulses in order; a gap before a pulse becomes a silent step, overlapping pulses add none.</summary>
    public static AndroidHapticPattern From(HapticPattern pattern)
    {
        var timings = new List<long>();
        var amplitudes = new List<int>();
        float end = 0f;
        foreach (var e in pattern.Pattern)
        {
            if (e is null) continue;
            if (e.StartTime > end)
            {
                timings.Add(Milliseconds(e.StartTime - end));
                amplitudes.Add(0);
            }
            timings.Add(Milliseconds(e.Duration));
            amplitudes.Add(Amplitude(e.Intensity));
            end = e.StartTime + e.Duration;
        }
        return new AndroidHapticPattern(timings.ToArray(), amplitudes.ToArray());
    }

    /// <summary>1..255: the vibrator treats 0 as "off", so the weakest request still buzzes.</summary>
    public static int Amplitude(float intensity)
    {
        if (float.IsNaN(intensity)) intensity = 0f;
        return (int)(Mathf.Clamp01(intensity) * 254f) + 1;
    }

    /// <summary>Seconds to whole milliseconds, computed in single precision.</summary>
    public static long Milliseconds(float seconds) => (long)(seconds * 1000f);
}
