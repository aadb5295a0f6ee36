/*
 * Builds the canvas for system messages and hands its parts to a SystemMessage component. Register
 * only stores the builder; Build then makes the toast first and the loading panel after it, so the
 * panel draws over the toast. The references stored on the component are its link to these
 * objects.
 */
namespace Quorvane;

/// <summary>The system message canvas: a toast near the bottom and a blocking loading panel.</summary>
public static class SystemMessageTemplate
{
    public const string NAME = "System Messages";
    /// <summary>
    /// Higher than the orders in the game scene's interface, which end at 500, so messages draw on
    /// top.
    /// </summary>
    public const int SORTING_ORDER = 900;

    public static void Register() => Template.Register(NAME, Build);

    private static void Build(GameObject root)
    {
        UIBuild.ScreenCanvas(root, SORTING_ORDER);
        var message = root.AddComponent<SystemMessage>();

        var toast = UIBuild.Rect(root.transform, "Message Panel", new Vector2(0.5f, 0f), new Vector2(0f, 210f), new Vector2(960f, 150f));
        // The background lets taps through; the text above it is the part that receives them.
        UIBuild.Panel(toast, new Color(0.1f, 0.11f, 0.2f, 0.88f)).raycastTarget = false;
        // The text keeps clear of the rounded ends; the tap target still spans the whole panel height.
        var textRect = UIBuild.Stretched(toast, "Message Text");
        textRect.offsetMin = new Vector2(40f, 0f);
        textRect.offsetMax = new Vector2(-40f, 0f);
        var text = UIBuild.Label(textRect, "", 46f, Color.white);
        text.raycastTarget = true;
        message.messagePanelRectTransform = toast;
        message.messageText = text;

        var loading = UIBuild.Stretched(root.transform, "Loading Panel");
        // This backdrop fills the screen and keeps its raycast target, unlike the box on it, so it
        // catches taps meant for the pages below.
        UIBuild.Panel(loading, new Color(0.05f, 0.06f, 0.12f, 0.6f), "");
        var box = UIBuild.Rect(loading, "Box", new Vector2(0.5f), Vector2.Zero, new Vector2(620f, 420f));
        UIBuild.Panel(box, new Color(1f, 1f, 1f, 0.97f)).raycastTarget = false;
        var icon = UIBuild.Rect(box, "Loading Icon", new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(150f, 150f));
        UIBuild.Icon(icon, UISprites.LOADING_RING, new Color(0.22f, 0.5f, 1f));
        var status = UIBuild.Label(UIBuild.Rect(box, "Status", new Vector2(0.5f, 0f), new Vector2(0f, 100f), new Vector2(560f, 110f)), "Loading..", 44f, UIBuild.Ink);
        message.loadingPanelObject = loading.gameObject;
        message.loadingStatusText = status;
        message.loadingIconRectTransform = icon;
    }
}
