/*
 * Builds the gift card and its popup in one pass and hands the created objects to a UIGifts
 * component, which later fills, shows and hides them. The title and card sit side by side under
 * the holder, so UIGifts can switch them off while the holder stays active. The popup is a child
 * of the menu, not of the card, so hiding the card after a claim leaves it open.
 */
namespace Quorvane;

/// <summary>
/// The gift card's layout on the main menu, at the right edge under the gun collection's side
/// button (the upgrades column takes the left edge), and the
/// new-gun popup it opens on a claim (built hidden; enabling it plays it).
/// </summary>
public static class GunGiftTemplate
{
    private static readonly Vector2 CardSize = new(320f, 400f);

    public static UIGifts Build(Transform menu, SkinShopManager? collection)
    {
        var holder = UIBuild.Rect(menu, "Gun Gift", new Vector2(1f, 0.6f), new Vector2(-200f, -330f), new Vector2(340f, 440f));
        var gifts = holder.gameObject.AddComponent<UIGifts>();
        gifts.skinShopManager = collection;

        var title = UIBuild.Label(UIBuild.Rect(holder, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -26f), new Vector2(340f, 52f)), "FREE GIFT!", 50f, new Color(1f, 0.86f, 0.2f));
        title.outlineColor = new Color(0.35f, 0.12f, 0f, 0.8f);
        gifts.Tittle = title.gameObject;
        holder.gameObject.AddComponent<UIChildCounter>().Tittle = title.gameObject;

        // Half the card's height as offset rests it on the holder's bottom edge: 400 high, centred
        // at 200, within a holder of 440.
        var card = UIBuild.Rect(holder, "Card", new Vector2(0.5f, 0f), new Vector2(0f, CardSize.Y / 2f), CardSize);
        UIBuild.Panel(card, new Color(1f, 0.62f, 0.08f)).raycastTarget = false;
        var window = UIBuild.Rect(card, "Window", new Vector2(0.5f, 1f), new Vector2(0f, -105f), new Vector2(290f, 180f));
        UIBuild.Panel(window, new Color(1f, 1f, 1f, 0.92f)).raycastTarget = false;
        // GunIcon.Show applies each gun's own scale, position and rotation, so the mask cuts off
        // what would spill out of the window.
        window.gameObject.AddComponent<RectMask2D>();
        gifts.iconImage = UIBuild.Icon(UIBuild.Rect(window, "Icon", new Vector2(0.5f), Vector2.Zero, new Vector2(260f, 140f)), UISprites.GUN_PISTOL, UIBuild.Ink);
        var name = UIBuild.Label(UIBuild.Rect(card, "Name", new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(300f, 64f)), "", 40f, Color.white);
        name.outlineColor = new Color(0f, 0f, 0f, 0.3f);
        gifts.displayNameText = name;
        gifts.Card = card.gameObject;
        UIBuild.Button(card, "Claim", "CLAIM", new Vector2(0.5f, 0f), new Vector2(0f, 62f), new Vector2(270f, 100f), new Color(0.2f, 0.76f, 0.34f))
            .onClick.AddListener(gifts.ClaimGun);

        var popup = NewGunPopupTemplate.Build(menu);
        gifts.PopUpPanel = popup.Popup.gameObject;
        gifts.PopUPImage = popup.Picture;
        gifts.PopUPName = popup.Name;
        // UIGifts sets only the popup's picture and name, never its panel colour, so the gift
        // card's orange is set here once.
        popup.Card.color = new Color(1f, 0.62f, 0.08f);
        // Stays inactive until ClaimGun activates it.
        popup.Popup.gameObject.SetActive(false);
        return gifts;
    }
}
