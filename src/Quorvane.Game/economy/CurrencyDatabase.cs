namespace Quorvane;

/// <summary>The currencies of the game, as authored in content.</summary>
public sealed class CurrencyDatabase
{
    public const string CONTENT_FILE = "economy/CurrencyDatabase.json";

    public Currency[] currencies = Array.Empty<Currency>();

    public Currency[] Currencies => currencies;
}
