namespace Quorvane;

/// <summary>
/// Keeps registered rect transforms anchored to the screen's safe area (clear of notches and curved
/// corners), leaving a strip at the bottom for the banner while forced ads are on.
/// </summary>
public sealed class NotchSaveArea : Behaviour
{
    /// <summary>The banner strip's height in reference units of the interface (1080x1920), as the banner is drawn.</summary>
    public const float BANNER_HEIGHT = 84f;

    public RectTransform[]? safePanels;
    public bool conformX = true;
    public bool conformY = true;

    private static NotchSaveArea? notchSaveArea;
    private static readonly List<RectTransform> registeredTransforms = new();
    private static Rect lastSafeArea;
    private static (int width, int height) lastScreenSize;
    private static ScreenOrientation lastOrientation = ScreenOrientation.AutoRotation;

    static NotchSaveArea() => EngineServices.OnReset(UnloadStatic);

    public static IReadOnlyList<RectTransform> RegisteredTransforms => registeredTransforms;

    /// <summary>Whether the bottom strip is kept for a banner: the ads layer answers once it starts; until then none is kept.</summary>
    public static Func<bool>? BannerStripKept { get; set; }

    public void Init()
    {
        notchSaveArea = this;
        if (safePanels is { Length: > 0 })
            foreach (var panel in safePanels)
                if (panel is not null) registeredTransforms.Add(panel);
        // A new scene brings new transforms while the screen stays the same: fit them regardless.
        Refresh(true);
    }

    public static void RegisterRectTransform(RectTransform rectTransform)
    {
        registeredTransforms.Add(rectTransform);
        if (notchSaveArea is not null && Exists(notchSaveArea)) Refresh(true);
    }

    public static void Refresh(bool forceRefresh = false)
    {
        var safe = Screen.safeArea;
        bool changed = forceRefresh || safe != lastSafeArea || Screen.width != lastScreenSize.width
            || Screen.height != lastScreenSize.height || Screen.orientation != lastOrientation;
        if (!changed) return;
        lastScreenSize = (Screen.width, Screen.height);
        lastOrientation = Screen.orientation;
        ApplySafeArea(safe);
    }

    private static void ApplySafeArea(Rect area)
    {
        lastSafeArea = area;
        var instance = notchSaveArea;
        bool fitX = instance?.conformX ?? true, fitY = instance?.conformY ?? true;
        if (!fitX)
        {
            area.x = 0;
            area.width = Screen.width;
        }
        if (!fitY)
        {
            area.y = 0;
            area.height = Screen.height;
        }
        if (BannerStripKept?.Invoke() == true)
        {
            float strip = BannerStripPixels(Screen.width, Screen.height);
            area.y += strip;
            area.height -= strip;
        }
        if (Screen.width < 1 || Screen.height < 1) return;
        var anchorMin = new Vector2(area.x / Screen.width, area.y / Screen.height);
        var anchorMax = new Vector2((area.x + area.width) / Screen.width, (area.y + area.height) / Screen.height);
        if (anchorMin.X < 0f || anchorMin.Y < 0f || anchorMax.X < 0f || anchorMax.Y < 0f) return;
        for (int i = 0; i < registeredTransforms.Count; i++)
        {
            var rt = registeredTransforms[i];
            if (!EngineObject.Exists(rt))
            {
                registeredTransforms.RemoveAt(i--);
                continue;
            }
            rt.anchorMin = anchorMin;
            rt.anchorMax = anchorMax;
        }
    }

    /// <summary>
    /// The strip in screen pixels: the interface scales by the width on phone shapes and by the height
    /// on wider screens (see <see cref="UIUtils.MatchSize"/>), and so does the banner it leaves room for.
    /// </summary>
    public static float BannerStripPixels(int screenWidth, int screenHeight)
    {
        if (screenWidth < 1 || screenHeight < 1) return BANNER_HEIGHT;
        bool wide = screenWidth / (float)screenHeight > UIUtils.PHONE_ASPECT;
        float scale = wide ? screenHeight / UIBuild.ReferenceResolution.Y : screenWidth / UIBuild.ReferenceResolution.X;
        return BANNER_HEIGHT * scale;
    }

    private static void UnloadStatic()
    {
        notchSaveArea = null;
        BannerStripKept = null;
        registeredTransforms.Clear();
        lastSafeArea = default;
        lastScreenSize = (0, 0);
        lastOrientation = ScreenOrientation.AutoRotation;
    }
}
