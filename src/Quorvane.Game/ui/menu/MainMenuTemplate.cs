namespace Quorvane;

/// <summary>
/// The main menu's layout for a 1080x1920 canvas: coins at the top right, the settings gear at the top left, the upgrade rows down the
/// left edge, the gun collection on the right, and tap to play low enough to leave the runner clear.
/// </summary>
public static class MainMenuTemplate
{
    public static readonly Color PlayColor = new(0.2f, 0.78f, 0.35f);
    public static readonly Color GunsColor = new(0.98f, 0.55f, 0.18f);

    public static UIMainMenu Build(GameObject go)
    {
        var page = go.AddComponent<UIMainMenu>();
        page.safeAreaRectTransform = go.GetComponent<RectTransform>();
        page.coinsPanel = CurrencyWidgetTemplates.CoinsPanel(go.transform, new Vector2(1f, 1f), new Vector2(-190f, -110f));
        SettingsPageTemplate.PanelButton(go.transform);
        page.playButton = UIBuild.Button(go.transform, "Tap To Play", "TAP TO PLAY", new Vector2(0.5f, 0.085f), Vector2.Zero, new Vector2(560f, 150f), PlayColor);
        page.upgradesPanel = Upgrades(go.transform, page.upgradesButton);
        GunCollection(go.transform, page.skinShopButton);
        return page;
    }

    private static UIUpgradesPanel Upgrades(Transform parent, UIMainMenuButton side)
    {
        var rt = UIBuild.Rect(parent, "Upgrades", new Vector2(0f, 0.5f), new Vector2(140f, 40f), new Vector2(UpgradeItemTemplate.Size.X, 940f));
        var layout = rt.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 24f;
        layout.childAlignment = TextAnchor.MiddleCenter;
        var panel = rt.gameObject.AddComponent<UIUpgradesPanel>();
        panel.upgradeItemsParent = rt;
        panel.upgradeItemTemplate = Template.Find(UpgradeItemTemplate.NAME);
        side.rect = rt;
        return panel;
    }

    private static void GunCollection(Transform parent, UIMainMenuButton side)
    {
        var button = UIBuild.Button(parent, "Gun Collection", "", new Vector2(1f, 0.6f), new Vector2(-130f, 0f), new Vector2(200f, 200f), GunsColor);
        var rt = button.GetComponent<RectTransform>()!;
        UIBuild.Icon(UIBuild.Rect(rt, "Gun", new Vector2(0.5f, 0.5f), new Vector2(0f, 22f), new Vector2(150f, 84f)), UISprites.GUN_RIFLE, Color.white);
        var label = UIBuild.Label(UIBuild.Rect(rt, "Title", new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(190f, 50f)), "GUNS", 40f, Color.white);
        label.outlineColor = new Color(0f, 0f, 0f, 0.3f);
        side.rect = rt;
        side.button = button;
    }
}
