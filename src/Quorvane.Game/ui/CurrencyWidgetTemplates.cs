namespace Quorvane;

/// <summary>Builders of the currency widgets: the coins panel of the pages and the buy button.</summary>
public static class CurrencyWidgetTemplates
{
    public static readonly Vector2 PanelSize = new(300f, 104f);
    public static readonly Color PanelColor = new(0.12f, 0.14f, 0.26f, 0.55f);
    public static readonly Color BuyColor = new(0.2f, 0.78f, 0.35f);
    public static readonly Color BuyDisabledColor = new(0.62f, 0.64f, 0.7f);

    /// <summary>A dark pill with the coin on its left and the balance beside it, following every change.</summary>
    public static CurrencyUIPanelSimple CoinsPanel(Component parent, Vector2 anchor, Vector2 position, CurrencyType type = CurrencyType.Money)
    {
        var rt = UIBuild.Rect(parent, "Coins Panel", anchor, position, PanelSize);
        UIBuild.Panel(rt, PanelColor).raycastTarget = false;
        var panel = rt.gameObject.AddComponent<CurrencyUIPanelSimple>();
        panel.currencyType = type;
        panel.icon = UIBuild.Icon(UIBuild.Rect(rt, "Icon", new Vector2(0f, 0.5f), new Vector2(56f, 0f), new Vector2(84f, 84f)), UISprites.COIN, Color.white);
        var amount = UIBuild.Rect(rt, "Amount", new Vector2(0f, 0.5f), new Vector2(190f, 0f), new Vector2(180f, 90f));
        panel.text = UIBuild.Label(amount, "0", 56f, Color.white, TextAnchor.MiddleLeft);
        panel.text.outlineColor = new Color(0f, 0f, 0f, 0.3f);
        return panel;
    }

    /// <summary>A green buy button showing the price beside the coin; it greys out while the balance falls short.</summary>
    public static UICurrencyButton BuyButton(Component parent, string name, Vector2 anchor, Vector2 position, Vector2 size, CurrencyType type = CurrencyType.Money)
    {
        var button = UIBuild.Button(parent, name, "", anchor, position, size, BuyColor);
        // The widget shows the unaffordable look itself; the button's own tint would dim it twice.
        var colors = button.colors;
        colors.disabledColor = Color.white;
        button.colors = colors;
        var widget = button.gameObject.AddComponent<UICurrencyButton>();
        widget.currencyType = type;
        widget.disableMode = UICurrencyButton.DisableMode.Color;
        widget.activeButtonColor = BuyColor;
        widget.disabledButtonColor = BuyDisabledColor;
        widget.button = button;
        widget.buttonImage = button.targetGraphic as Image;
        widget.buttonText = button.GetComponentInChildren<Text>(includeInactive: true);
        widget.textAndIconCanvasGroup = widget.buttonText!.gameObject.AddComponent<CanvasGroup>();
        // The price is centred in the room right of the coin, so a long price never runs under it.
        var labelRect = widget.buttonText.GetComponent<RectTransform>()!;
        labelRect.offsetMin = new Vector2(size.Y * 0.85f, labelRect.offsetMin.Y);
        // The icon sits inside the label's object, so one canvas group dims both.
        var iconRect = UIBuild.Rect(widget.buttonText, "Icon", new Vector2(0f, 0.5f), new Vector2(size.Y * -0.3f, 0f), new Vector2(size.Y * 0.6f, size.Y * 0.6f));
        widget.currencyImage = UIBuild.Icon(iconRect, UISprites.COIN, Color.white);
        return widget;
    }
}
