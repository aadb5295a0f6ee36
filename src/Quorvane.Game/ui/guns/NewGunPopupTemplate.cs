/*
 * Assembles the popup's objects and assigns the animated ones to a UINewGunPopup component. Build
 * makes an unfilled popup and returns the parts that depend on the gun; Show builds one under the
 * UIController and passes those parts to Fill. A caller may also use Build alone and set the parts
 * itself, as the gift card does. Children are created from back to front, since later siblings
 * draw over earlier ones.
 */
namespace Quorvane;

/// <summary>
/// The new-gun popup's layout on a canvas of its own above every page, and the filling of its card
/// with one gun's picture, name and rarity colour.
/// </summary>
public static class NewGunPopupTemplate
{
    public const int SORTING_ORDER = 600;
    private static readonly Color DimColor = new(0.04f, 0.05f, 0.14f, 0.82f);

    /// <summary>What a caller fills in: the card's panel, its picture and its name.</summary>
    public sealed record Parts(UINewGunPopup Popup, Image Card, Image Picture, Text Name);

    /// <summary>Builds a popup that plays at once, showing this gun; none when there is no page canvas to put it on.</summary>
    public static UINewGunPopup? Show(GunData gun)
    {
        var ui = UIController.Instance;
        if (ui is null) return null;
        var parts = Build(ui.transform);
        Fill(parts, gun);
        return parts.Popup;
    }

    /// <summary>
    /// Only the sprite is swapped: the gun's imageScale, imagePosition and imageRotation are not
    /// applied here, unlike in GunIcon.Show, so the picture keeps its layout from Build.
    /// </summary>
    public static void Fill(Parts parts, GunData gun)
    {
        parts.Card.color = GunCardColors.Rarity(gun.rarity);
        parts.Picture.sprite = gun.previewSprite;
        parts.Name.text = gun.displayName;
    }

    public static Parts Build(Transform parent)
    {
        var root = UIBuild.Stretched(parent, "New Gun Popup");
        // The popup has its own canvas, so its place among the pages comes from SORTING_ORDER and
        // not from its position under the parent.
        UIBuild.PageCanvas(root.gameObject, SORTING_ORDER);
        var popup = root.gameObject.AddComponent<UINewGunPopup>();

        var dim = UIBuild.Stretched(root, "Dimmed Background");
        UIBuild.Panel(dim, DimColor, "");
        // A group on the background alone lets its opacity change without touching the burst, card
        // or texts, which are its siblings.
        popup.dimmedBackground = dim.gameObject.AddComponent<CanvasGroup>();

        var burst = UIBuild.Rect(root, "Burst", new Vector2(0.5f), new Vector2(0f, 110f), new Vector2(980f, 980f));
        UIBuild.Icon(burst, UISprites.BURST, new Color(1f, 0.86f, 0.32f, 0.8f));
        popup.rotatingBackground = burst;

        var ribbon = UIBuild.Rect(root, "Ribbon", new Vector2(0.5f), new Vector2(0f, 620f), new Vector2(820f, 180f));
        // The ribbon is decoration, so it is kept from taking presses.
        UIBuild.Panel(ribbon, new Color(0.95f, 0.28f, 0.36f)).raycastTarget = false;
        var ribbonText = UIBuild.Label(UIBuild.Stretched(ribbon, "Label"), "NEW GUN!", 100f, Color.white);
        ribbonText.outlineColor = new Color(0.3f, 0f, 0.05f, 0.5f);
        popup.ribbonNewGun = ribbon;

        var (cardRect, card, picture) = GunCard(root);
        // The popup component receives the whole card's rectangle, so moving or scaling gunSprite
        // carries the panel, window and picture together.
        popup.gunSprite = cardRect;

        var nameRect = UIBuild.Rect(root, "Gun Name", new Vector2(0.5f), new Vector2(0f, -250f), new Vector2(980f, 140f));
        // Empty until Fill or the caller sets the name.
        var name = UIBuild.Label(nameRect, "", 92f, Color.white);
        name.outlineColor = new Color(0.1f, 0.12f, 0.3f, 0.8f);
        popup.gunName = nameRect;

        // Ordered left to right; the middle star is larger (150 against 120) and sits 20 higher.
        popup.stars = [Star(root, -170f, -400f, 120f), Star(root, 0f, -380f, 150f), Star(root, 170f, -400f, 120f)];
        popup.tapToContinueButton = UIBuild.Button(root, "Continue", "CONTINUE", new Vector2(0.5f), new Vector2(0f, -700f), new Vector2(600f, 170f), new Color(0.2f, 0.76f, 0.34f));
        return new Parts(popup, card, picture, name);
    }

    /// <summary>
    /// Returns the rectangle for the popup component to animate, and the two images whose colour
    /// and sprite depend on the gun.
    /// </summary>
    private static (RectTransform rect, Image card, Image picture) GunCard(RectTransform root)
    {
        var rect = UIBuild.Rect(root, "Gun Card", new Vector2(0.5f), new Vector2(0f, 110f), new Vector2(560f, 440f));
        // White is only a starting colour; Fill replaces it with the rarity colour.
        var card = UIBuild.Panel(rect, Color.white);
        card.raycastTarget = false;
        // The window is 60 smaller than the card both ways, which leaves a rim of 30 on each side
        // where the card's colour shows.
        var window = UIBuild.Rect(rect, "Window", new Vector2(0.5f), Vector2.Zero, new Vector2(500f, 380f));
        UIBuild.Panel(window, new Color(1f, 1f, 1f, 0.92f)).raycastTarget = false;
        window.gameObject.AddComponent<RectMask2D>();
        var picture = UIBuild.Icon(UIBuild.Rect(window, "Picture", new Vector2(0.5f), Vector2.Zero, new Vector2(460f, 250f)), UISprites.GUN_PISTOL, UIBuild.Ink);
        return (rect, card, picture);
    }

    /// <summary>
    /// The position is measured from the popup's centre, so a negative y places the star below the
    /// card.
    /// </summary>
    private static RectTransform Star(RectTransform root, float x, float y, float size)
    {
        var star = UIBuild.Rect(root, "Star", new Vector2(0.5f), new Vector2(x, y), new Vector2(size, size));
        UIBuild.Icon(star, UISprites.STAR, new Color(1f, 0.84f, 0.2f));
        return star;
    }
}
