namespace Quorvane;

/// <summary>
/// The Android system calls the Android wrapper needs, behind our own small layer: the vibrator
/// service, the system's SDK level, and its one-shot, waveform and older vibrate calls.
/// </summary>
public interface IAndroidVibratorBridge
{
    /// <summary>The current activity's "vibrator" system service, or none.</summary>
    object? GetVibrationService();

    /// <summary>android.os.Build.VERSION.SDK_INT.</summary>
    int GetSdkVersion();

    /// <summary>VibrationEffect.createOneShot(milliseconds, amplitude) passed to vibrate.</summary>
    void VibrateOneShot(object service, long milliseconds, int amplitude);

    /// <summary>vibrate(milliseconds), before amplitudes existed.</summary>
    void Vibrate(object service, long milliseconds);

    /// <summary>VibrationEffect.createWaveform(timings, amplitudes, repeat) passed to vibrate.</summary>
    void VibrateWaveform(object service, long[] timings, int[] amplitudes, int repeat);

    /// <summary>vibrate(timings, repeat), before amplitudes existed.</summary>
    void Vibrate(object service, long[] timings, int repeat);
}
