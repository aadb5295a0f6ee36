/*
 * Requests enter through the static Play overloads, which drop them while the switch is off or
 * there is no wrapper. Init reads the switch from the save, then starts the wrapper before
 * registering the built-in pattern, because a wrapper's Init empties its pattern table.
 * UnloadStatic puts the state back to its defaults on an engine reset.
 */
namespace Quorvane;

/// <summary>
/// The vibration service: three presets and one pattern, the player's saved switch, and the
/// platform wrapper that does the vibrating (on the desktop, one that records instead).
/// </summary>
public static class Haptic
{
    public const string SAVE_KEY = "haptic";

    /// <summary>
    /// Zero intensity still maps to amplitude 1, so this is a 50 ms pulse at the weakest level.
    /// </summary>
    public static readonly HapticData HAPTIC_LIGHT = new(0.05f, 0f);
    public static readonly HapticData HAPTIC_MEDIUM = new(0.08f, 0.4f);
    public static readonly HapticData HAPTIC_HARD = new(0.12f, 0.6f);
    /// <summary>
    /// One pulse starting at 0, so no silent step precedes it: 300 ms at amplitude 255.
    /// </summary>
    public static readonly HapticPattern PATTERN_LIGHT = new("light", new[] { new HapticEvent(1f, 0f, 0f, 0.3f) });

    private static bool isActive = true;
    private static HapticSave? save;

    static Haptic() => EngineServices.OnReset(UnloadStatic);

    public static bool IsInitialized { get; private set; }
    public static bool VerboseLogging { get; private set; }

    /// <summary>The platform's wrapper; none on a platform that cannot vibrate.</summary>
    public static BaseHapticWrapper? WRAPPER { get; internal set; } = CreateWrapper();

    public static event SimpleBoolCallback? StateChanged;

    private static BaseHapticWrapper? CreateWrapper() => new DesktopHapticWrapper();

    public static bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            // Before Init there is no save object, so a value set then lasts only until Init loads
            // the saved one.
            if (save is not null) save.IsActive = value;
            SaveController.MarkAsSaveIsRequired();
            if (VerboseLogging) Log.Info($"[Haptic]: Haptic state changed: {(value ? "Active" : "Disabled")}");
            StateChanged?.Invoke(value);
        }
    }

    public static void EnableVerboseLogging() => VerboseLogging = true;

    public static void Init()
    {
        save = SaveController.GetSaveObject<HapticSave>(SAVE_KEY) ?? new HapticSave();
        isActive = save.IsActive;
        if (WRAPPER is null)
        {
            // The saved switch is loaded by now, but IsInitialized stays false.
            Log.Warning("[Haptic]: Unsupported platform");
            return;
        }
        IsInitialized = true;
        WRAPPER.Init();
        WRAPPER.RegisterPattern(PATTERN_LIGHT);
    }

    public static void Play(float duration, float intensity)
    {
        // Written as "not above zero" so a NaN duration is refused too.
        if (!isActive || !(duration > 0f) || WRAPPER is null) return;
        WRAPPER.Play(duration, intensity);
    }

    public static void Play(HapticData data) => Play(data.Duration, data.Intensity);

    /// <summary>
    /// Only the ID is used; the pattern must have been registered, or the wrapper ignores the
    /// request.
    /// </summary>
    public static void Play(HapticPattern pattern) => Play(pattern.ID);

    public static void Play(string patternID)
    {
        if (!isActive || WRAPPER is null) return;
        WRAPPER.Play(patternID);
    }

    public static void RegisterPattern(HapticPattern pattern) => WRAPPER?.RegisterPattern(pattern);

    public static void UnloadStatic()
    {
        isActive = true;
        IsInitialized = false;
        VerboseLogging = false;
        // The fresh wrapper holds no patterns, so Init has to run again before PATTERN_LIGHT can
        // play.
        WRAPPER = CreateWrapper();
        save = null;
        StateChanged = null;
    }
}
