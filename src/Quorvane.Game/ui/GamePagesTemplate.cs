/*
 * Assembles the game scene's interface under one root canvas and returns its controller. Each page
 * gets a stretched object with its own canvas, and the small builders fill it with widgets and
 * store them in the page component's fields. The canvas orders decide what covers what: HUD 10,
 * main menu 20, both result pages 30, level label 40, settings 50 and the currency cloud 500.
 */
namespace Quorvane;

/// <summary>The game scene's interface: the UI controller canvas with its pages and the shared level label.</summary>
public static class GamePagesTemplate
{
    public static UIController Build()
    {
        var root = new GameObject("UI Controller");
        UIBuild.ScreenCanvas(root, 0);
        var controller = root.AddComponent<UIController>();
        var cloud = UIBuild.Stretched(root.transform, "Floating Cloud");
        UIBuild.PageCanvas(cloud.gameObject, 500);
        // The cloud covers the whole screen above everything else, so its raycaster is off to let
        // touches through to the pages. The lookup relies on PageCanvas having added one.
        cloud.gameObject.GetComponent<GraphicRaycaster>()!.enabled = false;
        controller.currencyCloud = cloud.gameObject.AddComponent<FloatingCloud>();
        controller.notchSaveArea = UIBuild.Stretched(root.transform, "Safe Area").gameObject.AddComponent<NotchSaveArea>();

        Game(Page(root, "Game HUD", 10));
        MainMenu(Page(root, "Main Menu", 20));
        // The two result pages share order 30, so neither is meant to be stacked over the other.
        // They differ only in type, title and colours.
        Result<UIGameOver>(Page(root, "Game Over", 30), "LEVEL FAILED", new Color(1f, 0.42f, 0.38f), new Color(0.95f, 0.55f, 0.2f));
        Result<UIComplete>(Page(root, "Level Complete", 30), "LEVEL COMPLETE!", new Color(1f, 0.82f, 0.2f), new Color(0.2f, 0.78f, 0.35f));
        SettingsPageTemplate.Build(Page(root, "Settings", 50));
        LevelLabel(root);
        return controller;
    }

    private static GameObject Page(GameObject root, string name, int order)
    {
        var page = UIBuild.Stretched(root.transform, name).gameObject;
        UIBuild.PageCanvas(page, order);
        return page;
    }

    private static void Game(GameObject go)
    {
        var page = go.AddComponent<UIGame>();
        var touch = UIBuild.Stretched(go.transform, "Touch Surface");
        // Invisible but a raycast target, so a drag anywhere on the screen reaches the handler.
        touch.gameObject.AddComponent<Image>().color = new Color(1f, 1f, 1f, 0f);
        page.inputHandler = touch.gameObject.AddComponent<InputHandler>();
        page.inputHandler.dragSensitivity = 8f;
        page.coinsPanel = CurrencyWidgetTemplates.CoinsPanel(go.transform, new Vector2(1f, 1f), new Vector2(-190f, -110f));
    }

    private static void MainMenu(GameObject go)
    {
        var page = go.AddComponent<UIMainMenu>();
        // Same anchor and offset as on the HUD, so the balance keeps its place when the menu gives
        // way to the game.
        page.coinsPanel = CurrencyWidgetTemplates.CoinsPanel(go.transform, new Vector2(1f, 1f), new Vector2(-190f, -110f));
        SettingsPageTemplate.PanelButton(go.transform);
        // Placed by anchor alone, 22% of the way up the screen and centred, so it keeps that
        // proportion on other screen heights.
        page.playButton = UIBuild.Button(go.transform, "Tap To Play", "TAP TO PLAY", new Vector2(0.5f, 0.22f), Vector2.Zero, new Vector2(640f, 190f), new Color(0.2f, 0.78f, 0.35f));
    }

    /// <summary>
    /// T picks the page component, whose inherited card and continueButton fields are filled here;
    /// one layout therefore serves both outcomes.
    /// </summary>
    private static void Result<T>(GameObject go, string title, Color titleColor, Color buttonColor) where T : UIResultPage, new()
    {
        var page = go.AddComponent<T>();
        var card = UIBuild.Rect(go.transform, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 700f));
        UIBuild.Panel(card, new Color(1f, 1f, 1f, 0.96f));
        var label = UIBuild.Label(UIBuild.Rect(card, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(860f, 160f)), title, 96f, titleColor);
        // A faint outline left the yellow title nearly white on the white card.
        label.outlineColor = new Color(0.1f, 0.12f, 0.3f, 0.6f);
        page.card = card;
        page.continueButton = UIBuild.Button(card, "Continue", "CONTINUE", new Vector2(0.5f, 0f), new Vector2(0f, 160f), new Vector2(560f, 170f), buttonColor);
    }

    private static void LevelLabel(GameObject root)
    {
        var holder = UIBuild.Stretched(root.transform, "Level Label");
        // Order 40 puts the label over the menu and HUD that share it, and also over the result
        // pages, so it must be hidden while those show. Settings at 50 still covers it.
        UIBuild.PageCanvas(holder.gameObject, 40);
        holder.gameObject.GetComponent<GraphicRaycaster>()!.enabled = false;
        var rect = UIBuild.Rect(holder, "Level Number", new Vector2(0.5f, 1f), new Vector2(0f, -270f), new Vector2(600f, 130f));
        var text = UIBuild.Label(rect, "LEVEL 1", 84f, Color.white);
        text.outlineColor = new Color(0.1f, 0.12f, 0.3f, 0.6f);
        // Starts invisible; UILevelNumberText.Show enables the text and writes the real number
        // over this initial one.
        text.enabled = false;
        // Added after the label because its Awake looks for the Text on this object or its
        // children.
        rect.gameObject.AddComponent<UILevelNumberText>();
    }
}
