using System.Globalization;

namespace Quorvane;

/// <summary>
/// One upgrade row: title, icon, level, current value and the price of the next stage on a currency
/// button that is live only while the balance holds the price. A purchase raises the upgrade by one
/// stage; at the last stage the price gives way to a "MAX" mark.
/// </summary>
public sealed class UIUpgradeItem : Behaviour
{
    public const string LEVEL_FORMAT = "LV {0}";
    public const string MAX_TEXT = "MAX";

    public Text? titleText;
    public Text? valueText;
    public Text? costText;
    public Text? levelText;
    public Image? upgradeIcon;
    public Image? currencyIcon;
    public Image? buttonImage;
    public Button? upgradeButton;
    public UICurrencyButton? currencyButton;
    public GameObject? maxedMark;
    public Color interactableButtonColor = CurrencyWidgetTemplates.BuyColor;
    public Color disabledButtonColor = CurrencyWidgetTemplates.BuyDisabledColor;

    private readonly SimpleCallback onUpgraded;
    private readonly SimpleCallback onPurchased;
    private readonly CurrencyCallback onCurrencyChanged;
    private bool isListening;
    private UpgradeType type = UpgradeType.None;

    public UIUpgradeItem()
    {
        onUpgraded = OnUpgradeUpgraded;
        onPurchased = OnUpgradeButtonClicked;
        onCurrencyChanged = OnCurrencyChanged;
    }

    public FloatUpgrade? Upgrade { get; set; }
    public UpgradeType Type => type;

    public void Init(UpgradeType type)
    {
        this.type = type;
        Upgrade = UpgradesController.GetUpgrade<FloatUpgrade>(type);
        // An upgrade that is not registered (the lookup has said so) or has no stages has nothing to show.
        if (Upgrade is null || Upgrade.UpgradesCount == 0)
        {
            gameObject.SetActive(false);
            return;
        }
        RefreshVisuals();
        if (Upgrade.NextStage is null) return;
        Upgrade.OnUpgraded += onUpgraded;
        if (currencyButton is not null) currencyButton.Purchased += onPurchased;
        CurrencyController.SubscribeGlobalCallback(onCurrencyChanged);
        isListening = true;
    }

    public void RefreshVisuals()
    {
        var upgrade = Upgrade;
        if (upgrade is null) return;
        var current = upgrade.GetCurrentStage();
        var next = upgrade.GetNextStage();
        if (titleText is not null) titleText.text = upgrade.Title;
        if (valueText is not null) valueText.text = FormatValue(current.value);
        if (levelText is not null) levelText.text = string.Format(CultureInfo.InvariantCulture, LEVEL_FORMAT, upgrade.UpgradeLevel + 1);
        if (upgradeIcon is not null) upgradeIcon.sprite = current.PreviewSprite;
        var currency = CurrencyController.GetCurrency(current.CurrencyType);
        if (currencyIcon is not null && currency is not null) currencyIcon.sprite = currency.Icon;
        if (maxedMark is not null) maxedMark.SetActive(next is null);
        if (next is null)
        {
            upgradeButton?.gameObject.SetActive(false);
            return;
        }
        if (costText is not null) costText.text = next.Price.ToString(CultureInfo.InvariantCulture);
        currencyButton?.Init(next.Price, current.CurrencyType);
        RefreshButton();
    }

    // Only the button follows the balance; the texts change with the level. Coins picked up during a
    // run land here, so this writes no strings.
    private void RefreshButton()
    {
        var upgrade = Upgrade;
        var next = upgrade?.NextStage;
        if (upgrade is null || next is null) return;
        bool affordable = CurrencyController.HasAmount(upgrade.CurrentStage.CurrencyType, next.Price);
        if (upgradeButton is not null) upgradeButton.interactable = affordable;
        if (buttonImage is not null) buttonImage.color = affordable ? interactableButtonColor : disabledButtonColor;
    }

    /// <summary>Two decimals at most, halves to even, in the shortest form: 1.25, 1.5, 2.</summary>
    public static string FormatValue(float value)
        => (Math.Round((double)value * 100d, MidpointRounding.ToEven) / 100d).ToString("0.##", CultureInfo.InvariantCulture);

    // The currency button has already checked the balance and spent the price.
    public void OnUpgradeButtonClicked() => Upgrade?.UpgradeStage();

    public void OnUpgradeUpgraded()
    {
        RefreshVisuals();
        if (Upgrade?.NextStage is null) StopListening();
    }

    private void OnCurrencyChanged(Currency currency, int difference)
    {
        if (EngineObject.Exists(this)) RefreshButton();
        else StopListening();
    }

    private void StopListening()
    {
        if (!isListening) return;
        isListening = false;
        if (Upgrade is not null) Upgrade.OnUpgraded -= onUpgraded;
        if (currencyButton is not null) currencyButton.Purchased -= onPurchased;
        CurrencyController.UnsubscribeGlobalCallback(onCurrencyChanged);
    }

    protected override void OnDestroy() => StopListening();
}
