/*
 * Assembles the placeholder ads under one root object and hands back the controller that runs
 * them. Create adds the canvas and the controller to the root, then fills the controller's public
 * fields with the objects and buttons that the private helpers build through UIBuild. The result
 * is not ready for use yet: the caller must call Init on the controller, as both AdDummyHandler
 * and ScriptedMediationSdk do.
 */
namespace Quorvane;

/// <summary>
/// Builds the placeholder ad canvas in code: a banner strip and full-screen interstitial and rewarded
/// panels with their buttons, all inactive, above every other canvas. Sizes are reference pixels of
/// a 1080 x 1920 screen.
/// </summary>
public static class AdPlaceholderCanvas
{
    public const int SORTING_ORDER = 9999;
    /// <summary>
    /// Taken from NotchSaveArea so that the strip and that class keep one height between them.
    /// </summary>
    public const float BANNER_HEIGHT = NotchSaveArea.BANNER_HEIGHT;
    // Larger than a phone banner's usual caption, so the strip still reads when a wide window scales the canvas down.
    public const float BANNER_FONT_SIZE = 44f;
    public static readonly Color BannerColor = new(0.207f, 0.305f, 0.717f, 1f);
    public static readonly Color BackgroundColor = new(0.211f, 0.211f, 0.321f, 1f);
    private static readonly Vector2 ButtonSize = new(600f, 200f);

    public static AdDummyController Create(string rootName, AdPlaceholderTexts texts)
    {
        var root = new GameObject(rootName);
        UIBuild.ScreenCanvas(root, SORTING_ORDER);
        var controller = root.AddComponent<AdDummyController>();
        controller.bannerObject = Banner(root, texts.Banner, out controller.bannerRectTransform);
        controller.interstitialObject = FullScreenPanel(root, "Interstitial", texts.Interstitial);
        controller.interstitialCloseButton = PanelButton(controller.interstitialObject, "Close Button", "CLOSE", 360f);
        controller.rewardedVideoObject = FullScreenPanel(root, "Rewarded Video", texts.RewardedVideo);
        controller.rewardedVideoCloseButton = PanelButton(controller.rewardedVideoObject, "Close Button", "CLOSE", 360f);
        controller.rewardedVideoRewardButton = PanelButton(controller.rewardedVideoObject, "Get Reward Button", "GET REWARD", 600f);
        return controller;
    }

    private static GameObject Banner(GameObject root, string text, out RectTransform rect)
    {
        // The anchors set below span the full width, and a width of 0 adds nothing to that span,
        // so the strip is as wide as its parent. With the pivot on its top edge it hangs down from
        // the top by BANNER_HEIGHT.
        rect = UIBuild.Rect(root.transform, "Banner", Vector2.Zero, Vector2.Zero, new Vector2(0f, BANNER_HEIGHT));
        rect.anchorMin = new Vector2(0f, 1f);
        rect.anchorMax = new Vector2(1f, 1f);
        rect.pivot = new Vector2(0.5f, 1f);
        UIBuild.Panel(rect, BannerColor, "");
        Caption(UIBuild.Stretched(rect, "Text"), text, BANNER_FONT_SIZE);
        rect.gameObject.SetActive(false);
        return rect.gameObject;
    }

    private static GameObject FullScreenPanel(GameObject root, string name, string title)
    {
        var panel = UIBuild.Stretched(root.transform, name);
        UIBuild.Panel(panel, BackgroundColor, "");
        // Stretched across the panel by the anchors below, 100 high and 200 above the middle line.
        var titleRect = UIBuild.Rect(panel, "Title", Vector2.Zero, new Vector2(0f, 200f), new Vector2(0f, 100f));
        titleRect.anchorMin = new Vector2(0f, 0.5f);
        titleRect.anchorMax = new Vector2(1f, 0.5f);
        Caption(titleRect, title, 62f);
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    private static Button PanelButton(GameObject panel, string name, string label, float height)
    {
        // Anchored to the middle of the bottom edge. The rewarded panel's buttons sit at 360 and
        // 600, which is 240 apart; at 200 high each they leave a gap of 40, so a taller ButtonSize
        // needs new heights too.
        var rect = UIBuild.Rect(panel.transform, name, new Vector2(0.5f, 0f), new Vector2(0f, height), ButtonSize);
        var image = UIBuild.Panel(rect, BannerColor);
        var button = rect.gameObject.AddComponent<Button>();
        // The button tints this image to show its hover and pressed states.
        button.targetGraphic = image;
        Caption(UIBuild.Stretched(rect, "Text"), label, 60f);
        return button;
    }

    private static void Caption(RectTransform rect, string text, float size)
    {
        var label = UIBuild.Label(rect, text, size, Color.white);
        label.fontStyle = FontStyle.Bold;
    }
}
