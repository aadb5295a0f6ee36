/*
 * Builds a UI controller canvas holding one start page, and returns the controller. The page's
 * card, title and button are created first and then stored in its fields, which StartPage.Init
 * reads later.
 */
namespace Quorvane;

/// <summary>The game scene's page root: the UI controller canvas with the start page under it.</summary>
public static class StartPageTemplate
{
    public static UIController Build(Transform? parent = null)
    {
        var root = new GameObject("UI Controller", parent);
        UIBuild.ScreenCanvas(root, 0);
        var controller = root.AddComponent<UIController>();
        var cloud = UIBuild.Stretched(root.transform, "Floating Cloud");
        UIBuild.PageCanvas(cloud.gameObject, 500);
        // The cloud's canvas lies above the page at order 10, so an enabled raycaster here could
        // take the taps meant for the play button.
        cloud.gameObject.GetComponent<GraphicRaycaster>()!.enabled = false;
        controller.currencyCloud = cloud.gameObject.AddComponent<FloatingCloud>();
        var safe = UIBuild.Stretched(root.transform, "Safe Area");
        controller.notchSaveArea = safe.gameObject.AddComponent<NotchSaveArea>();

        var pageObject = UIBuild.Stretched(root.transform, "Start Page").gameObject;
        UIBuild.PageCanvas(pageObject, 10);
        var page = pageObject.AddComponent<StartPage>();
        var card = UIBuild.Rect(pageObject.transform, "Card", new Vector2(0.5f, 0f), new Vector2(0f, 420f), new Vector2(820f, 460f));
        UIBuild.Panel(card, new Color(1f, 1f, 1f, 0.96f));
        var title = UIBuild.Label(UIBuild.Rect(card, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -95f), new Vector2(760f, 110f)), "Ready? <sprite name=Money>", 64f, UIBuild.Ink);
        // Must be set before StartPage.Init, which builds the show and hide animation around this
        // card.
        page.card = card;
        page.titleText = title;
        // Init adds the click listener to this button; if the field were still null then, taps
        // would do nothing.
        page.playButton = UIBuild.Button(card, "Play Button", "PLAY", new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(520f, 160f), new Color(0.2f, 0.78f, 0.35f));
        return controller;
    }
}
