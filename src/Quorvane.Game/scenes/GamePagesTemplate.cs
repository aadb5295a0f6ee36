namespace Quorvane;

/// <summary>The game scene's interface: the UI controller canvas with its pages and the shared level label.</summary>
public static class GamePagesTemplate
{
    // Near opaque: the gate values down the road showed through a lighter pill as a second line of numbers.
    private static readonly Color LevelBacking = new(0.1f, 0.12f, 0.3f, 0.88f);

    public static UIController Build()
    {
        var root = new GameObject("UI Controller");
        UIBuild.ScreenCanvas(root, 0);
        var controller = root.AddComponent<UIController>();
        var cloud = UIBuild.Stretched(root.transform, "Floating Cloud");
        UIBuild.PageCanvas(cloud.gameObject, 500);
        cloud.gameObject.GetComponent<GraphicRaycaster>()!.enabled = false;
        controller.currencyCloud = cloud.gameObject.AddComponent<FloatingCloud>();
        controller.notchSaveArea = UIBuild.Stretched(root.transform, "Safe Area").gameObject.AddComponent<NotchSaveArea>();

        Game(Page(root, "Game HUD", 10));
        var menu = MainMenuTemplate.Build(Page(root, "Main Menu", 20));
        var shop = SkinShopTemplate.Build(Page(root, "Gun Collection", 55));
        menu.skinShopManager = shop;
        GunGiftTemplate.Build(menu.transform, shop);
        UpgradePanelTemplate.Build(Page(root, "Upgrade Panel", 60));
        ResultPagesTemplate.GameOver(Page(root, "Game Over", 30));
        ResultPagesTemplate.Complete(Page(root, "Level Complete", 30));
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

    private static void LevelLabel(GameObject root)
    {
        var holder = UIBuild.Stretched(root.transform, "Level Label");
        UIBuild.PageCanvas(holder.gameObject, 40);
        holder.gameObject.GetComponent<GraphicRaycaster>()!.enabled = false;
        var rect = UIBuild.Rect(holder, "Level Number", new Vector2(0.5f, 1f), new Vector2(0f, -270f), new Vector2(460f, 120f));
        // A dark pill behind the number: gate values down the road sit right behind the label and
        // would otherwise read as part of it ("LEVEL 5" over a "+2" reads "LEVEL 25").
        UIBuild.Panel(rect, LevelBacking).enabled = false;
        var text = UIBuild.Label(UIBuild.Stretched(rect, "Text"), "LEVEL 1", 84f, Color.white);
        text.outlineColor = new Color(0.1f, 0.12f, 0.3f, 0.6f);
        text.enabled = false;
        rect.gameObject.AddComponent<UILevelNumberText>();
    }
}
