/*
 * Checks how amounts are shortened for display and which suffix belongs to each power of a
 * thousand, including indexes outside the suffix table.
 */
using System.Globalization;

namespace Quorvane.Tests;

public class CurrencyHelperTests
{
    /// <summary>
    /// Shortened values keep about three digits: 12345 gives 12.3K. Rounding can carry, so 9999
    /// becomes 10K, but 999999 stays 999K instead of showing 1000K. Negative amounts are written in
    /// full.
    /// </summary>
    public static TheoryData<int, string> FormatTable => new()
    {
        { int.MinValue, "-2147483648" },
        { -1500, "-1500" },
        { 0, "0" },
        { 57, "57" },
        { 999, "999" },
        { 1000, "1K" },
        { 1050, "1.05K" },
        { 1234, "1.23K" },
        { 1500, "1.5K" },
        { 9999, "10K" },
        { 10500, "10.5K" },
        { 12000, "12K" },
        { 12345, "12.3K" },
        { 99999, "100K" },
        { 123456, "123K" },
        { 999999, "999K" },
        { 1000000, "1M" },
        { 1250000, "1.25M" },
        { 2147483647, "2.15B" },
    };

    [Theory]
    [MemberData(nameof(FormatTable))]
    public void Format_abbreviates_whatever_the_culture(int value, string expected)
    {
        Assert.Equal(expected, CurrencyHelper.Format(value));

        var saved = CultureInfo.CurrentCulture;
        // InvariantCulture is read-only, so a clone is changed. Its comma and "~" would show up in
        // "1.05K" or "-1500" if formatting followed the current culture.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NegativeSign = "~";
        try
        {
            CultureInfo.CurrentCulture = comma;
            Assert.Equal(expected, CurrencyHelper.Format(value));
        }
        finally
        {
            // Restored even after a failure, so the odd culture does not reach later code on this
            // thread.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Theory]
    [InlineData(-1, "")]
    [InlineData(0, "")]
    [InlineData(3, "B")]
    [InlineData(5, "Qa")]
    [InlineData(6, "")]
    public void GetDigits_gives_the_suffix_or_nothing_outside_the_table(int index, string expected)
        => Assert.Equal(expected, CurrencyHelper.GetDigits(index));
}
