/*
 * Shows the money balance in a pill that Build creates. While enabled it listens to the global
 * currency callback and rewrites its label on each call.
 */
namespace Quorvane;

/// <summary>The money balance in a pill at the top of a page; it follows the balance while enabled.</summary>
public sealed class UICoinsPanel : Behaviour
{
    public Text? amountText;
    private Currency? currency;

    public static UICoinsPanel Build(Component parent)
    {
        var rect = UIBuild.Rect(parent, "Coins Panel", new Vector2(1f, 1f), new Vector2(-200f, -110f), new Vector2(320f, 100f));
        // The backdrop is decoration, so it does not intercept touches.
        UIBuild.Panel(rect, new Color(0.1f, 0.12f, 0.3f, 0.45f)).raycastTarget = false;
        UIBuild.Icon(UIBuild.Rect(rect, "Coin", new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(76f, 76f)), UISprites.COIN, Color.white);
        var panel = rect.gameObject.AddComponent<UICoinsPanel>();
        panel.amountText = UIBuild.Label(UIBuild.Rect(rect, "Amount", new Vector2(0.5f, 0.5f), new Vector2(30f, 0f), new Vector2(220f, 90f)), "0", 54f, Color.white);
        return panel;
    }

    /// <summary>
    /// Optional early lookup, since Redraw fetches the currency itself when it is still missing.
    /// </summary>
    public void Init() => currency = CurrencyController.GetCurrency(CurrencyType.Money);

    protected override void OnEnable()
    {
        CurrencyController.SubscribeGlobalCallback(OnCurrencyChanged);
        // Catches up with changes made while the panel was disabled and not subscribed.
        Redraw();
    }

    protected override void OnDisable() => CurrencyController.UnsubscribeGlobalCallback(OnCurrencyChanged);

    /// <summary>
    /// The callback is global, so a change in another currency also lands here; it just rewrites
    /// the same money amount.
    /// </summary>
    private void OnCurrencyChanged(Currency changed, int difference) => Redraw();

    private void Redraw()
    {
        // Retries on each redraw until the currency is found; until then the label shows a
        // formatted 0.
        currency ??= CurrencyController.GetCurrency(CurrencyType.Money);
        if (amountText is not null) amountText.text = CurrencyHelper.Format(currency?.Amount ?? 0);
    }
}
