using System.Globalization;

namespace Quorvane;

/// <summary>
/// Money for an offer: one or more amounts of currencies, each optionally shown with its icon and
/// amount. The amounts are credited the moment the offer is granted; the flying icons, when asked
/// for, only show them on their way, so quitting mid-flight loses nothing already paid for.
/// </summary>
public sealed class CurrencyReward : Reward
{
    public CurrencyData[] currencies = Array.Empty<CurrencyData>();
    public bool spawnCurrencyCloud;
    public CurrencyType currencyCloudType;
    public int cloudElementsAmount = 10;
    public RectTransform? currencyCloudSpawnPoint;
    public RectTransform? currencyCloudTargetPoint;

    public override void Init()
    {
        for (int i = 0; i < currencies.Length; i++) currencies[i].Show();
    }

    public override void ApplyReward()
    {
        for (int i = 0; i < currencies.Length; i++) CurrencyController.Add(currencies[i].CurrencyType, currencies[i].Amount);
        if (spawnCurrencyCloud && currencyCloudSpawnPoint is not null && currencyCloudTargetPoint is not null)
            FloatingCloud.SpawnCurrency(currencyCloudType.ToString(), currencyCloudSpawnPoint, currencyCloudTargetPoint, cloudElementsAmount);
    }

    /// <summary>One amount of one currency, and where the offer shows it.</summary>
    public sealed class CurrencyData
    {
        public CurrencyType currencyType;
        public int amount;
        public Image? currencyImage;
        public Text? amountText;
        public string textFormating = "x{0}";
        public bool formatTheNumber;

        public CurrencyType CurrencyType => currencyType;
        public int Amount => amount;
        public Image? CurrencyImage => currencyImage;
        public Text? AmountText => amountText;
        public string TextFormating => textFormating;
        public bool FormatTheNumber => formatTheNumber;

        public string AmountLabel()
        {
            string number = formatTheNumber ? CurrencyHelper.Format(amount) : amount.ToString(CultureInfo.InvariantCulture);
            string format = string.IsNullOrEmpty(textFormating) ? "{0}" : textFormating;
            return string.Format(CultureInfo.InvariantCulture, format, number);
        }

        public void Show()
        {
            var currency = CurrencyController.GetCurrency(currencyType);
            if (currencyImage is not null && currency is not null) currencyImage.sprite = currency.Icon;
            if (amountText is not null) amountText.text = AmountLabel();
        }
    }
}
