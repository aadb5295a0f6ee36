namespace Quorvane;

/// <summary>
/// The layouts of the game-over and level-complete pages for a 1080x1920 canvas: a dimmed screen with
/// a big title, the offer of a rewarded video as the main button, and a plain text button under it.
/// Every piece is centred, so a wide window keeps them together in the middle.
/// </summary>
public static class ResultPagesTemplate
{
    public static readonly Color Dim = new(0.05f, 0.06f, 0.14f, 0.72f);
    // The world behind the dim keeps its gate and crate numbers; without a darker strip one of them
    // right under the title reads as part of the page ("LEVEL FAILED" over a gate's "+6").
    public static readonly Color TitleBand = new(0.03f, 0.04f, 0.1f, 0.62f);
    public static readonly Color TitleOutline = new(0.08f, 0.08f, 0.22f, 0.95f);
    public static readonly Color FailedColor = new(1f, 0.42f, 0.38f);
    public static readonly Color CompleteColor = new(1f, 0.82f, 0.2f);
    public static readonly Color VideoColor = new(0.2f, 0.78f, 0.35f);
    public static readonly Color MultiplyColor = new(0.62f, 0.36f, 0.95f);

    public static UIGameOver GameOver(GameObject go)
    {
        var page = go.AddComponent<UIGameOver>();
        page.backgroundFade = Background(go);
        page.levelFailed = new UIScaleAnimation(Title(go.transform, "LEVEL FAILED", FailedColor, 0.66f));
        var holder = UIBuild.Rect(go.transform, "Continue Holder", new Vector2(0.5f, 0.45f), Vector2.Zero, new Vector2(620f, 190f));
        page.continueButtonScalable = new UIScaleAnimation(holder);
        page.continueButton = VideoButton(holder, "Continue", "REVIVE", new Vector2(0.5f, 0.5f), VideoColor);
        page.noThanksButton = TextButton(go.transform, "No Thanks", UIComplete.NO_THANKS_TEXT, new Vector2(0.5f, 0.33f));
        page.noThanksText = page.noThanksButton.GetComponentInChildren<Text>();
        return page;
    }

    public static UIComplete Complete(GameObject go)
    {
        var page = go.AddComponent<UIComplete>();
        page.safeAreaRectTransform = go.GetComponent<RectTransform>();
        page.backgroundFade = Background(go);
        page.levelCompleteLabel = new UIScaleAnimation(Title(go.transform, "LEVEL COMPLETE!", CompleteColor, 0.68f));
        page.coinsPanelUI = CurrencyWidgetTemplates.CoinsPanel(go.transform, new Vector2(1f, 1f), new Vector2(-190f, -110f));
        page.coinsPanelScalable = new UIScaleAnimation(page.coinsPanelUI);

        var reward = UIBuild.Rect(go.transform, "Reward", new Vector2(0.5f, 0.555f), Vector2.Zero, new Vector2(560f, 170f));
        page.rewardLabel = new UIScaleAnimation(reward);
        page.rewardCurrencyIcon = UIBuild.Icon(UIBuild.Rect(reward, "Icon", new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(140f, 140f)), UISprites.COIN, Color.white);
        page.rewardAmountText = UIBuild.Label(UIBuild.Rect(reward, "Amount", new Vector2(0f, 0.5f), new Vector2(350f, 0f), new Vector2(380f, 160f)), "+0", 120f, Color.white, TextAnchor.MiddleLeft);
        page.rewardAmountText.outlineColor = TitleOutline;

        page.multiplyRewardButton = VideoButton(go.transform, "Multiply", "CLAIM x3", new Vector2(0.5f, 0.4f), MultiplyColor);
        page.multiplyRewardButtonFade = new UIFadeAnimation(page.multiplyRewardButton);
        page.noThanksButton = TextButton(go.transform, "No Thanks", UIComplete.NO_THANKS_TEXT, new Vector2(0.5f, 0.29f));
        page.noThanksButtonFade = new UIFadeAnimation(page.noThanksButton);
        page.noThanksButtonText = page.noThanksButton.GetComponentInChildren<Text>();
        return page;
    }

    // The whole page fades with the dimmed background, so its content never shows over a clear screen.
    private static UIFadeAnimation Background(GameObject page)
    {
        var dim = UIBuild.Stretched(page.transform, "Background");
        // The page sits in the safe area; its dimming reaches past it to the screen's edges and the banner.
        dim.offsetMin = new Vector2(-600f, -600f);
        dim.offsetMax = new Vector2(600f, 600f);
        dim.gameObject.AddComponent<Image>().color = Dim;
        return new UIFadeAnimation(page);
    }

    // One line at its final size: the title is scaled as a whole, never laid out again mid-animation.
    private static RectTransform Title(Transform parent, string text, Color color, float y)
    {
        var band = UIBuild.Rect(parent, "Title Band", new Vector2(0.5f, y), Vector2.Zero, new Vector2(2280f, 210f));
        band.gameObject.AddComponent<Image>().color = TitleBand;
        var rt = UIBuild.Rect(parent, "Title", new Vector2(0.5f, y), Vector2.Zero, new Vector2(1040f, 180f));
        var label = UIBuild.Label(rt, text, 100f, color);
        label.enableWordWrapping = false;
        label.outlineColor = TitleOutline;
        return rt;
    }

    private static Button VideoButton(Component parent, string name, string text, Vector2 anchor, Color color)
    {
        var size = new Vector2(620f, 190f);
        var button = UIBuild.Button(parent, name, text, anchor, Vector2.Zero, size, color);
        var label = button.GetComponentInChildren<Text>()!;
        label.fontSize = 72f;
        var labelRect = label.GetComponent<RectTransform>()!;
        labelRect.offsetMin = new Vector2(150f, labelRect.offsetMin.Y);
        UIBuild.Icon(UIBuild.Rect(button, "Video", new Vector2(0f, 0.5f), new Vector2(100f, 0f), new Vector2(120f, 120f)), UISprites.VIDEO, Color.white);
        return button;
    }

    private static Button TextButton(Transform parent, string name, string text, Vector2 anchor)
    {
        var rt = UIBuild.Rect(parent, name, anchor, Vector2.Zero, new Vector2(560f, 120f));
        var hit = rt.gameObject.AddComponent<Image>();
        hit.color = new Color(1f, 1f, 1f, 0f);
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = hit;
        var label = UIBuild.Label(UIBuild.Stretched(rt, "Label"), text, 56f, new Color(1f, 1f, 1f, 0.85f));
        label.outlineColor = new Color(0f, 0f, 0f, 0.3f);
        return button;
    }
}
