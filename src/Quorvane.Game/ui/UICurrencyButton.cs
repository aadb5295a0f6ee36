namespace Quorvane;

/// <summary>
/// A buy button with a price in one currency. It looks live only while the balance holds the price,
/// follows the balance while it is enabled, and on a click spends the price once and raises
/// <see cref="Purchased"/>.
/// </summary>
public sealed class UICurrencyButton : Behaviour
{
    public enum DisableMode { Sprite = 0, Color = 1 }

    public const float DISABLED_ALPHA = 0.6f;

    public CurrencyType currencyType;
    public DisableMode disableMode;
    public Sprite? activeButtonSprite;
    public Sprite? disabledButtonSprite;
    public Color activeButtonColor = Color.white;
    public Color disabledButtonColor = new(0.62f, 0.62f, 0.66f);
    public Button? button;
    public Image? buttonImage;
    public Text? buttonText;
    public Image? currencyImage;
    public CanvasGroup? textAndIconCanvasGroup;

    private int currentPrice;
    private Currency? currency;
    private bool isSubscribed;
    private bool isClickWired;
    private readonly CurrencyCallback onCurrencyChanged;
    private readonly Action onClick;

    public UICurrencyButton()
    {
        onCurrencyChanged = OnCurrencyChanged;
        onClick = OnPurchaseClicked;
    }

    public event SimpleCallback? Purchased;

    public bool IsColorMode => disableMode == DisableMode.Color;
    public bool IsSpriteMode => disableMode == DisableMode.Sprite;
    public int CurrentPrice => currentPrice;

    public void Init(int price) => Init(price, currencyType);

    public void Init(int price, CurrencyType type)
    {
        if (currency is not null && currency.CurrencyType != type) Unsubscribe();
        currencyType = type;
        currency = CurrencyController.GetCurrency(type);
        WireClick();
        currentPrice = price;
        if (currencyImage is not null && currency is not null) currencyImage.sprite = currency.Icon;
        // The label shows what the button costs; the balance has a panel of its own.
        if (buttonText is not null) buttonText.text = CurrencyHelper.Format(price);
        Subscribe();
        Redraw();
    }

    protected override void OnEnable()
    {
        Subscribe();
        if (currency is not null) Redraw();
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy()
    {
        Unsubscribe();
        if (isClickWired && button is not null) button.onClick.RemoveListener(onClick);
        isClickWired = false;
    }

    public void Redraw() => UpdateVisuals();

    private void Subscribe()
    {
        if (isSubscribed || currency is null) return;
        currency.OnCurrencyChanged += onCurrencyChanged;
        isSubscribed = true;
    }

    private void Unsubscribe()
    {
        if (!isSubscribed || currency is null) return;
        currency.OnCurrencyChanged -= onCurrencyChanged;
        isSubscribed = false;
    }

    private void WireClick()
    {
        if (isClickWired || button is null) return;
        button.onClick.AddListener(onClick);
        isClickWired = true;
    }

    // The engine calls no destroy hook on a button whose object never became active, so a button set
    // up while hidden lets go of the currency itself once its object is gone.
    private void OnCurrencyChanged(Currency changed, int difference)
    {
        if (EngineObject.Exists(this)) Redraw();
        else Unsubscribe();
    }

    private void UpdateVisuals()
    {
        bool affordable = CurrencyController.HasAmount(currencyType, currentPrice);
        if (button is not null) button.interactable = affordable;
        if (textAndIconCanvasGroup is not null) textAndIconCanvasGroup.alpha = affordable ? 1f : DISABLED_ALPHA;
        if (buttonImage is null) return;
        if (IsSpriteMode) buttonImage.sprite = affordable ? activeButtonSprite : disabledButtonSprite;
        else buttonImage.color = affordable ? activeButtonColor : disabledButtonColor;
    }

    private void OnPurchaseClicked()
    {
        UIFeedback.PlayButtonPress();
        if (!CurrencyController.HasAmount(currencyType, currentPrice)) return;
        CurrencyController.Substract(currencyType, currentPrice);
        Purchased?.Invoke();
    }
}
