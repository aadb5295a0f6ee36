using System.Globalization;

namespace Quorvane;

/// <summary>
/// Shows one currency's icon and balance. With <see cref="updateOnChange"/> it follows the balance
/// while it is active and enabled; disabling or destroying it always stops the following.
/// </summary>
public sealed class CurrencyUIPanelSimple : Behaviour
{
    public CurrencyType currencyType;
    public bool updateOnChange = true;
    public bool useFormattedAmount = true;
    public Text? text;
    public Image? icon;
    public Button? addButton;

    private Currency? currency;
    private RectTransform? rectTransformRef;
    private bool isInitialized;
    private bool isSubscribed;
    private readonly CurrencyCallback onCurrencyChanged;

    public CurrencyUIPanelSimple() => onCurrencyChanged = OnCurrencyChanged;

    public Text? Text => text;
    public Image? Icon => icon;
    public Button? AddButton => addButton;
    public Currency? Currency => currency;
    public RectTransform? RectTransform => rectTransformRef;
    public bool IsInitialized => isInitialized;

    protected override void Awake()
    {
        rectTransformRef = GetComponent<RectTransform>();
        Init();
    }

    protected override void OnEnable()
    {
        if (!isInitialized || !updateOnChange) return;
        Redraw();
        Activate();
    }

    protected override void OnDisable() => Disable();

    protected override void OnDestroy() => Disable();

    public void Init()
    {
        if (isInitialized) return;
        currency = CurrencyController.GetCurrency(currencyType);
        if (currency is null) return;
        if (icon is not null) icon.sprite = currency.Icon;
        isInitialized = true;
        Redraw();
        Activate();
    }

    public void Init(CurrencyType type)
    {
        if (isInitialized)
        {
            isInitialized = false;
            Disable();
        }
        currencyType = type;
        Init();
    }

    public void Redraw()
    {
        if (currency is not null) SetAmount(currency.Amount, useFormattedAmount);
    }

    public void Activate()
    {
        if (!updateOnChange || isSubscribed || currency is null) return;
        currency.OnCurrencyChanged += onCurrencyChanged;
        isSubscribed = true;
    }

    public void Disable()
    {
        if (!isSubscribed || currency is null) return;
        currency.OnCurrencyChanged -= onCurrencyChanged;
        isSubscribed = false;
    }

    public void SetAmount(int amount, bool formatted)
    {
        if (text is null) return;
        text.text = formatted ? CurrencyHelper.Format(amount) : amount.ToString(CultureInfo.InvariantCulture);
    }

    // A panel set up while its object had never been active gets no destroy hook from the engine,
    // so it lets go of the currency itself once its object is gone.
    private void OnCurrencyChanged(Currency changed, int difference)
    {
        if (EngineObject.Exists(this)) Redraw();
        else Disable();
    }
}
