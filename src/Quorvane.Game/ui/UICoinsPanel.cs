namespace Quorvane;

/// <summary>The money balance in a pill at the top of a page; it follows the balance while enabled.</summary>
public sealed class UICoinsPanel : Behaviour
{
    public Text? amountText;
    private Currency? currency;

    public static UICoinsPanel Build(Transform parent)
    {
        var rect = UIParts.Rect(parent, "Coins Panel", new Vector2(1f, 1f), new Vector2(-200f, -110f), new Vector2(320f, 100f));
        UIParts.Panel(rect, new Color(0.1f, 0.12f, 0.3f, 0.45f)).raycastTarget = false;
        var icon = UIParts.Rect(rect.transform, "Coin", new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(76f, 76f));
        var image = icon.gameObject.AddComponent<Image>();
        image.sprite = UISprites.Coin;
        image.raycastTarget = false;
        var panel = rect.gameObject.AddComponent<UICoinsPanel>();
        panel.amountText = UIParts.Label(rect.transform, "Amount", "0", 54f, Color.white, new Vector2(0.5f, 0.5f), new Vector2(30f, 0f), new Vector2(220f, 90f));
        return panel;
    }

    public void Init() => currency = CurrencyController.GetCurrency(CurrencyType.Money);

    protected override void OnEnable()
    {
        CurrencyController.SubscribeGlobalCallback(OnCurrencyChanged);
        Redraw();
    }

    protected override void OnDisable() => CurrencyController.UnsubscribeGlobalCallback(OnCurrencyChanged);

    private void OnCurrencyChanged(Currency changed, int difference) => Redraw();

    private void Redraw()
    {
        currency ??= CurrencyController.GetCurrency(CurrencyType.Money);
        if (amountText is not null) amountText.text = CurrencyHelper.Format(currency?.Amount ?? 0);
    }
}
