namespace Quorvane;

/// <summary>The kinds of currency; stored in saves and content as their 32-bit number.</summary>
public enum CurrencyType
{
    Money = 0,
}
