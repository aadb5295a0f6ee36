namespace Quorvane;

/// <summary>Screen-shape tests: portrait phones are 9:16 or narrower, anything wider counts as wide (a tablet).</summary>
public static class UIUtils
{
    public const float PHONE_ASPECT = 0.5625f;
    public const float FALLBACK_DPI = 96f;

    public static bool IsWideScreen(Camera camera) => camera.aspect > PHONE_ASPECT;

    /// <summary>Match the height on wide screens and the width on phone shapes.</summary>
    public static void MatchSize(CanvasScaler canvasScaler)
    {
        float aspect = Screen.width / (float)Screen.height;
        canvasScaler.matchWidthOrHeight = aspect > PHONE_ASPECT ? 1f : 0f;
    }

    /// <summary>The screen's diagonal in inches; an unknown dpi (0 or less) counts as a desktop's 96.</summary>
    public static float GetDeviceDiagonalSizeInInches()
    {
        float dpi = Screen.dpi > 0f && float.IsFinite(Screen.dpi) ? Screen.dpi : FALLBACK_DPI;
        float w = Screen.width / dpi;
        float h = Screen.height / dpi;
        return MathF.Sqrt(w * w + h * h);
    }
}
