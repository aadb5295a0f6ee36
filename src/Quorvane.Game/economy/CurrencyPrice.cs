using System.Globalization;

namespace Quorvane;

/// <summary>A price in one currency, as shops and buttons hold it.</summary>
public sealed class CurrencyPrice
{
    /// <summary>Inlines the currency's sprite before the amount in a text label.</summary>
    public const string TEXT_FORMAT = "<sprite name={0}>{1}";

    public CurrencyType currencyType;
    public int price;

    public CurrencyPrice() { }

    public CurrencyPrice(CurrencyType currencyType, int price)
    {
        this.currencyType = currencyType;
        this.price = price;
    }

    public CurrencyType CurrencyType => currencyType;
    public int Price => price;
    public Currency? Currency => CurrencyController.GetCurrency(currencyType);
    public string FormattedPrice => CurrencyHelper.Format(price);

    public bool EnoughMoneyOnBalance() => CurrencyController.HasAmount(currencyType, price);

    public void SubstractFromBalance() => CurrencyController.Substract(currencyType, price);

    /// <summary>The full price beside the icon: an exact amount, never abbreviated.</summary>
    public string GetTextWithIcon() => string.Format(CultureInfo.InvariantCulture, TEXT_FORMAT, currencyType, price);
}
