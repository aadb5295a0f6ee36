/*
 * Init fetches the vibrator service and SDK level through the bridge, and both Play methods return
 * quietly while no service is held. Patterns become timings and amplitudes at registration and are
 * looked up by hashed ID, so register them after Init, which starts an empty table.
 */
namespace Quorvane;

/// <summary>
/// Vibrates through the Android vibrator: one-shot and waveform effects from SDK level 26, the
/// plain calls below it. Every bridge failure is logged and swallowed.
/// </summary>
public sealed class AndroidHapticWrapper : BaseHapticWrapper
{
    private const int FirstSdkWithEffects = 26;

    private readonly IAndroidVibratorBridge bridge;
    private Dictionary<int, AndroidHapticPattern> registeredPatterns = new();
    private object? vibrationService;
    private int sdkVersion;

    public AndroidHapticWrapper(IAndroidVibratorBridge bridge) => this.bridge = bridge;

    public IReadOnlyDictionary<int, AndroidHapticPattern> RegisteredPatterns => registeredPatterns;

    public override void Init()
    {
        registeredPatterns = new Dictionary<int, AndroidHapticPattern>();
        Try(() =>
        {
            // If the SDK query throws on a first Init, the service is already held and sdkVersion
            // stays 0, so playback uses the plain calls.
            vibrationService = bridge.GetVibrationService();
            sdkVersion = bridge.GetSdkVersion();
        }, "Failed to Initialize haptic module!");
    }

    public override void Play(float duration, float intensity)
    {
        var service = vibrationService;
        if (service is null) return;
        Try(() =>
        {
            long milliseconds = AndroidHapticPattern.Milliseconds(duration);
            // Intensity 0.4 becomes amplitude 102 (0.4 x 254 cut to 101, plus 1); below level 26
            // the intensity is dropped.
            if (sdkVersion >= FirstSdkWithEffects) bridge.VibrateOneShot(service, milliseconds, AndroidHapticPattern.Amplitude(intensity));
            else bridge.Vibrate(service, milliseconds);
        }, "Failed to play haptic!");
    }

    public override void Play(string patternID)
    {
        var service = vibrationService;
        if (service is null || !registeredPatterns.TryGetValue(KeyHash.Of(patternID), out var pattern)) return;
        Try(() =>
        {
            // A repeat index of -1 plays the waveform once.
            if (sdkVersion >= FirstSdkWithEffects) bridge.VibrateWaveform(service, pattern.Pattern, pattern.Amplitudes, -1);
            else bridge.Vibrate(service, pattern.Pattern, -1);
        }, $"Failed to play pattern with ID: {patternID}!");
    }

    public override void RegisterPattern(HapticPattern pattern)
    {
        int key = KeyHash.Of(pattern.ID);
        // The first pattern under a key wins; registering the ID again changes nothing until Init.
        if (registeredPatterns.ContainsKey(key)) return;
        registeredPatterns[key] = AndroidHapticPattern.From(pattern);
    }
}
