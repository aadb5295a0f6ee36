namespace Quorvane.Engine.Platform;

/// <summary>The screen the game draws to, in pixels.</summary>
public static class Screen
{
    public static int width { get; private set; } = 540;
    public static int height { get; private set; } = 960;
    public static float dpi { get; set; } = 96f;
    public static int sleepTimeout { get; set; } = SleepTimeout.SystemSetting;
    public static RefreshRate currentRefreshRate { get; set; } = new(60, 1);

    /// <summary>How the device is held; a desktop window is always upright.</summary>
    public static ScreenOrientation orientation { get; set; } = ScreenOrientation.Portrait;

    private static Rect? safeAreaOverride;

    /// <summary>The part of the screen free of notches and rounded corners; the whole screen on a desktop.</summary>
    public static Rect safeArea
    {
        get => safeAreaOverride ?? new Rect(0, 0, width, height);
        set => safeAreaOverride = value;
    }

    public static void SetSize(int w, int h)
    {
        width = Math.Max(1, w);
        height = Math.Max(1, h);
    }

    public static void ClearSafeArea() => safeAreaOverride = null;

    internal static void Reset()
    {
        dpi = 96f;
        sleepTimeout = SleepTimeout.SystemSetting;
        currentRefreshRate = new(60, 1);
        safeAreaOverride = null;
    }
}
