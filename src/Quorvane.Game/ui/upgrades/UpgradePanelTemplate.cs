/*
 * Builds the sheet's objects under the given one and stores them in the page's fields, where the
 * slide-up page finds its background, panel, content and close button. The content area is left
 * empty here.
 */
namespace Quorvane;

/// <summary>The slide-up upgrades sheet: a dimming background, a card rising from the bottom and its close button.</summary>
public static class UpgradePanelTemplate
{
    public static UIUpgradePanel Build(GameObject go)
    {
        var page = go.AddComponent<UIUpgradePanel>();
        var background = UIBuild.Stretched(go.transform, "Background");
        page.backgroundImage = background.gameObject.AddComponent<Image>();
        // Starts with alpha 0, so the screen is not dimmed before the page is shown.
        page.backgroundImage.color = new Color(0f, 0f, 0f, 0f);
        var panel = UIBuild.Rect(go.transform, "Panel", new Vector2(0.5f, 0f), new Vector2(0f, 0f), new Vector2(1000f, 1100f));
        // With the pivot on the bottom edge, the panel's position is that edge's position and its
        // height extends upwards from it.
        panel.pivot = new Vector2(0.5f, 0f);
        UIBuild.Panel(panel, new Color(1f, 1f, 1f, 0.97f));
        page.panelRectTransform = panel;
        page.contentRectTransform = UIBuild.Rect(panel, "Content", new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(920f, 940f));
        page.closeButton = UIBuild.Button(panel, "Close", "X", new Vector2(1f, 1f), new Vector2(-80f, -80f), new Vector2(110f, 110f), new Color(0.9f, 0.3f, 0.3f));
        return page;
    }
}
