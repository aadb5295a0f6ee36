/*
 * Registers a builder that assembles an upgrade row in code and hands its widgets to the fields of
 * UIUpgradeItem. The texts start empty, because UIUpgradeItem.RefreshVisuals writes them once the
 * row's Init has found its upgrade. The buy button and the "MAX" mark occupy the same place, and
 * the row decides which of them shows.
 */
namespace Quorvane;

/// <summary>The blueprint of one upgrade row: a dark card with the title, icon, value, level and a buy button.</summary>
public static class UpgradeItemTemplate
{
    public const string NAME = "Upgrade Item";
    public static readonly Vector2 Size = new(250f, 290f);
    public static readonly Color CardColor = new(0.12f, 0.14f, 0.26f, 0.72f);
    public static readonly Color LevelColor = new(0.75f, 0.82f, 1f);
    public static readonly Color MaxColor = new(1f, 0.84f, 0.25f);

    public static void Register() => Template.Register(NAME, Build);

    private static void Build(GameObject root)
    {
        root.layer = Layers.NameToLayer("UI");
        var rt = root.AddComponent<RectTransform>();
        rt.sizeDelta = Size;
        // The card is only a backdrop, so it does not catch pointer hits.
        UIBuild.Panel(rt, CardColor).raycastTarget = false;
        var item = root.AddComponent<UIUpgradeItem>();
        var top = new Vector2(0.5f, 1f);
        item.titleText = Outlined(UIBuild.Label(UIBuild.Rect(rt, "Title", top, new Vector2(0f, -36f), new Vector2(236f, 50f)), "", 36f, Color.white));
        // The damage icon only holds the place until RefreshVisuals sets the sprite of the current
        // stage.
        item.upgradeIcon = UIBuild.Icon(UIBuild.Rect(rt, "Icon", top, new Vector2(-56f, -112f), new Vector2(92f, 92f)), UpgradeIcons.DAMAGE, Color.white);
        item.valueText = Outlined(UIBuild.Label(UIBuild.Rect(rt, "Value", top, new Vector2(46f, -96f), new Vector2(136f, 56f)), "", 46f, Color.white));
        item.levelText = UIBuild.Label(UIBuild.Rect(rt, "Level", top, new Vector2(46f, -140f), new Vector2(136f, 36f)), "", 28f, LevelColor);

        var button = CurrencyWidgetTemplates.BuyButton(rt, "Buy", new Vector2(0.5f, 0f), new Vector2(0f, 58f), new Vector2(224f, 88f));
        item.currencyButton = button;
        item.upgradeButton = button.button;
        item.buttonImage = button.buttonImage;
        item.currencyIcon = button.currencyImage;
        // Has to be taken before the button's own reference is cleared below, or the row would
        // have no price label.
        item.costText = button.buttonText;
        // The row colours the button itself in RefreshButton, so it takes over the button's two
        // colours.
        item.interactableButtonColor = button.activeButtonColor;
        item.disabledButtonColor = button.disabledButtonColor;
        // The row writes the price as a plain number itself; the button only follows the balance.
        button.buttonText = null;

        var max = UIBuild.Rect(rt, "Max", new Vector2(0.5f, 0f), new Vector2(0f, 58f), new Vector2(224f, 88f));
        Outlined(UIBuild.Label(max, UIUpgradeItem.MAX_TEXT, 48f, MaxColor));
        // Hidden until RefreshVisuals finds no next stage; it then shows the mark and hides the
        // button.
        max.gameObject.SetActive(false);
        item.maxedMark = max.gameObject;
    }

    /// <summary>
    /// Returns the text it was given, so a label can be created, outlined and assigned in one
    /// expression.
    /// </summary>
    private static Text Outlined(Text text)
    {
        text.outlineColor = new Color(0f, 0f, 0f, 0.3f);
        return text;
    }
}
