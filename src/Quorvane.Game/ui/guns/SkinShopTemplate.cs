/*
 * Builds the gun collection page in code and wires its controls to the logic that drives them.
 * Build puts UISkinShop and SkinShopManager on one object, then Header, Cards and Footer create
 * the widgets, store them in those components' fields and attach the click handlers. The cards
 * come later: Cards only hands the manager a factory, which its Start calls for each catalogue gun
 * when it has no cards of its own. Marker is the template the manager instantiates on a card to
 * show the selection and the hops of a roll.
 */
namespace Quorvane;

/// <summary>
/// The gun collection page's layout, in reference units of a 1080x1920 canvas: a panel sliding up
/// from the bottom with the rarity switcher, a grid of cards, the roll button and the bonus-money
/// button. The cards are dealt from the catalogue when the collection starts.
/// </summary>
public static class SkinShopTemplate
{
    /// <summary>
    /// Used both for the card's own rect and for the grid's cells, so the collection and a card
    /// built under another parent keep the same proportions.
    /// </summary>
    public static readonly Vector2 CardSize = new(290f, 370f);
    // Tall enough to cover the level label above it whether or not the banner strip is kept.
    private static readonly Vector2 PanelSize = new(1040f, 1660f);
    private static readonly Color PanelColor = new(0.95f, 0.95f, 1f);
    private static readonly Color MarkerColor = new(1f, 0.86f, 0.18f);

    public static readonly Template Marker = new("Gun Marker", BuildMarker);

    /// <summary>Builds the page on a page object; returns its logic.</summary>
    public static SkinShopManager Build(GameObject go)
    {
        // Both components must share this object: UISkinShop finds the manager with GetComponent
        // to refuse closing mid-roll, and the manager finds the page the same way to dim its close
        // button.
        var page = go.AddComponent<UISkinShop>();
        var manager = go.AddComponent<SkinShopManager>();
        manager.gunMarkerTemplate = Marker;
        // Starts fully transparent and is created before the panel, so it lies behind it;
        // UISkinShop.Init later turns this image into the press area that closes the page.
        var background = UIBuild.Panel(UIBuild.Stretched(go.transform, "Background"), new Color(0f, 0f, 0f, 0f), "");
        page.backgroundImage = background;
        var panel = UIBuild.Rect(go.transform, "Panel", new Vector2(0.5f, 0f), Vector2.Zero, PanelSize);
        // With anchor and pivot both at the bottom centre, position zero rests the panel's lower
        // edge on the page's lower edge; a centred pivot would sink half its height, 830 units,
        // below it.
        panel.pivot = new Vector2(0.5f, 0f);
        UIBuild.Panel(panel, PanelColor);
        page.panelRectTransform = panel;
        Header(panel, page, manager);
        page.contentRectTransform = Cards(panel, manager);
        Footer(panel, manager);
        return manager;
    }

    private static void Header(RectTransform panel, UISkinShop page, SkinShopManager manager)
    {
        UIBuild.Label(UIBuild.Rect(panel, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -100f), new Vector2(760f, 120f)), "GUNS", 96f, UIBuild.Ink);
        // No listener is added here because UISkinShop.Init attaches the closing handler; the
        // field has to be filled before Init runs, or the button does nothing.
        page.closeButton = UIBuild.Button(panel, "Close", "X", new Vector2(1f, 1f), new Vector2(-95f, -95f), new Vector2(130f, 130f), new Color(1f, 0.36f, 0.36f));
        manager.perviousPage = UIBuild.Button(panel, "Previous Page", "<", new Vector2(0.5f, 1f), new Vector2(-380f, -250f), new Vector2(150f, 130f), new Color(0.36f, 0.42f, 0.78f));
        manager.nextPage = UIBuild.Button(panel, "Next Page", ">", new Vector2(0.5f, 1f), new Vector2(380f, -250f), new Vector2(150f, 130f), new Color(0.36f, 0.42f, 0.78f));
        manager.perviousPage.onClick.AddListener(manager.PreviousPage);
        manager.nextPage.onClick.AddListener(manager.NextPage);
        // "Common" stands only until ShowPage(0) writes the page's rarity name and colour, one
        // frame after the manager starts; with an empty catalogue it stays.
        var rarity = UIBuild.Label(UIBuild.Rect(panel, "Rarity", new Vector2(0.5f, 1f), new Vector2(0f, -250f), new Vector2(560f, 120f)), "Common", 84f, Color.white);
        rarity.outlineColor = new Color(0.1f, 0.12f, 0.3f, 0.75f);
        manager.rarityText = rarity;
    }

    private static RectTransform Cards(RectTransform panel, SkinShopManager manager)
    {
        var content = UIBuild.Rect(panel, "Cards", new Vector2(0.5f, 1f), new Vector2(0f, -730f), new Vector2(980f, 780f));
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = CardSize;
        grid.spacing = new Vector2(30f, 30f);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        // Three columns need 3 * 290 + 2 * 30 = 930 units of the 980 available, and two rows need
        // 2 * 370 + 30 = 770 of the 780.
        grid.constraintCount = 3;
        grid.childAlignment = TextAnchor.UpperCenter;
        // The lambda keeps this grid as the parent of each dealt card. It must be set before the
        // manager's Start, which deals nothing without a factory.
        manager.cardFactory = id => Card(content, id, manager);
        return content;
    }

    /// <summary>One card: a panel, a window that clips the picture, and the name; a tap selects it.</summary>
    public static UIGun Card(RectTransform parent, string gunId, SkinShopManager? manager)
    {
        var rect = UIBuild.Rect(parent, "Card " + gunId, new Vector2(0.5f), Vector2.Zero, CardSize);
        var card = rect.gameObject.AddComponent<UIGun>();
        // Must be set before the card binds: UIGun looks its gun up only once, and without this it
        // would look up the default gun's id.
        card.weaponId = gunId;
        card.cardImage = UIBuild.Panel(rect, Color.white);
        var window = UIBuild.Rect(rect, "Window", new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(250f, 220f));
        card.windowImage = UIBuild.Panel(window, Color.white);
        card.windowImage.raycastTarget = false;
        window.gameObject.AddComponent<RectMask2D>();
        // The question mark and the "???" below are what a locked card shows; UIGun replaces them
        // on binding if the gun is owned.
        card.iconImage = UIBuild.Icon(UIBuild.Rect(window, "Icon", new Vector2(0.5f), Vector2.Zero, new Vector2(230f, 150f)), UISprites.QUESTION_MARK, Color.white);
        card.questionmarkImage = Sprite.Find(UISprites.QUESTION_MARK);
        var label = UIBuild.Label(UIBuild.Rect(rect, "Name", new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(270f, 90f)), "???", 42f, Color.white);
        label.outlineColor = new Color(0f, 0f, 0f, 0.3f);
        card.displayNameText = label;
        var button = rect.gameObject.AddComponent<Button>();
        button.targetGraphic = card.cardImage;
        // UIGun paints the card's state straight onto this image, so the button adds no tint of
        // its own.
        button.transition = Selectable.Transition.None;
        if (manager is not null) button.onClick.AddListener(() => manager.SetDefaultGun(card));
        return card;
    }

    private static void Footer(RectTransform panel, SkinShopManager manager)
    {
        var roll = UIBuild.Button(panel, "Roll", "", new Vector2(0.5f, 0f), new Vector2(0f, 330f), new Vector2(640f, 180f), new Color(0.2f, 0.76f, 0.34f));
        var rollRect = roll.GetComponent<RectTransform>()!;
        UIBuild.Label(UIBuild.Rect(rollRect, "Roll Label", new Vector2(0.5f), new Vector2(-140f, 0f), new Vector2(280f, 120f)), "ROLL", 80f, Color.white).outlineColor = new Color(0f, 0f, 0f, 0.25f);
        UIBuild.Icon(UIBuild.Rect(rollRect, "Coin", new Vector2(0.5f), new Vector2(50f, 0f), new Vector2(80f, 80f)), UISprites.COIN, Color.white);
        // Left alignment keeps the number beside the coin as it grows from 500 on the first page
        // to 2000 on the fourth.
        var price = UIBuild.Label(UIBuild.Rect(rollRect, "Price", new Vector2(0.5f), new Vector2(190f, 0f), new Vector2(200f, 120f)), "500", 72f, Color.white, TextAnchor.MiddleLeft);
        price.outlineColor = new Color(0f, 0f, 0f, 0.25f);
        manager.RollButton = roll;
        manager.rollPriceText = price;
        roll.onClick.AddListener(manager.UnlockRandomGunButton);

        var bonus = UIBuild.Button(panel, "Bonus Money", "", new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(520f, 150f), new Color(0.34f, 0.46f, 0.95f));
        var bonusRect = bonus.GetComponent<RectTransform>()!;
        UIBuild.Icon(UIBuild.Rect(bonusRect, "Video", new Vector2(0.5f), new Vector2(-150f, 0f), new Vector2(100f, 100f)), UISprites.VIDEO, Color.white);
        // The text is made from the same constant the manager pays out, so label and reward change
        // together.
        UIBuild.Label(UIBuild.Rect(bonusRect, "Amount", new Vector2(0.5f), new Vector2(30f, 0f), new Vector2(200f, 110f)), "+" + SkinShopManager.BONUS_MONEY, 68f, Color.white).outlineColor = new Color(0f, 0f, 0f, 0.25f);
        UIBuild.Icon(UIBuild.Rect(bonusRect, "Coin", new Vector2(0.5f), new Vector2(170f, 0f), new Vector2(74f, 74f)), UISprites.COIN, Color.white);
        bonus.onClick.AddListener(manager.ShowAd);
    }

    // A gold frame around the card with a tick badge in its corner; it takes no taps, the card does.
    private static void BuildMarker(GameObject root)
    {
        root.layer = Layers.NameToLayer("UI");
        var rect = root.AddComponent<RectTransform>();
        rect.Stretch();
        // The frame reaches 14 units past the card on each side, 318 by 398 around a 290 by 370
        // card, within the grid's 30-unit gaps. Keep the offsets symmetric: PlaceMarker resets the
        // anchored position to zero, which would shift an uneven frame.
        rect.offsetMin = new Vector2(-14f, -14f);
        rect.offsetMax = new Vector2(14f, 14f);
        var frame = UIBuild.Panel(rect, MarkerColor, UISprites.FRAME);
        frame.raycastTarget = false;
        var badge = UIBuild.Rect(rect, "Badge", new Vector2(1f, 1f), new Vector2(-22f, -22f), new Vector2(86f, 86f));
        UIBuild.Icon(badge, UISprites.CIRCLE, new Color(0.18f, 0.74f, 0.32f));
        UIBuild.Icon(UIBuild.Rect(badge, "Tick", new Vector2(0.5f), Vector2.Zero, new Vector2(56f, 56f)), UISprites.CHECK, Color.white);
    }
}
