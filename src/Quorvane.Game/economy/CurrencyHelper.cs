using System.Globalization;

namespace Quorvane;

/// <summary>The text of every amount the player sees: 999, 1.5K, 12.3K, 123K, 2.15B.</summary>
public static class CurrencyHelper
{
    /// <summary>Suffixes by the number of thousands divisions.</summary>
    public static readonly string[] DIGITS = { "", "K", "M", "B", "T", "Qa" };

    public static string GetDigits(int index) => index >= 0 && index < DIGITS.Length ? DIGITS[index] : "";

    /// <summary>
    /// Abbreviates to three significant digits at most, trailing zeros dropped. Always written with the
    /// invariant culture, so a comma-decimal machine still shows "1.5K".
    /// </summary>
    public static string Format(int value)
    {
        if (value < 1000) return value.ToString(CultureInfo.InvariantCulture);
        float amount = value;
        int divisions = 0;
        do
        {
            amount /= 1000f;
            divisions++;
        }
        while (amount >= 1000f);
        return Abbreviate(amount) + GetDigits(divisions);
    }

    private static string Abbreviate(float amount)
    {
        if (amount >= 100f) return MathF.Floor(amount).ToString("F0", CultureInfo.InvariantCulture);
        if (amount >= 10f)
        {
            var text = amount.ToString("F1", CultureInfo.InvariantCulture);
            return text[^1] == '0' ? text[..^2] : text;
        }
        var twoDecimals = amount.ToString("F2", CultureInfo.InvariantCulture);
        if (twoDecimals[^1] != '0') return twoDecimals;
        var oneDecimal = twoDecimals[..^1];
        return oneDecimal[^1] == '0' ? oneDecimal[..^2] : oneDecimal;
    }
}
