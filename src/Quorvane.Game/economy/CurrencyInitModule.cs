namespace Quorvane;

/// <summary>Starts the currency registry; it must come after the save controller, whose file holds the balances.</summary>
[RegisterModule("Currencies", false, 0)]
public sealed class CurrencyInitModule : InitModule
{
    [System.Text.Json.Serialization.JsonConverter(typeof(ContentFileConverter<CurrencyDatabase>))]
    public CurrencyDatabase? currenciesDatabase;

    public override string ModuleName => "Currencies";

    public CurrencyDatabase? Database => currenciesDatabase;

    public override void CreateComponent()
    {
        if (currenciesDatabase is null)
        {
            Log.Error("[Currency Syste]: Currencies database isn't linked!");
            return;
        }
        CurrencyController.Init(currenciesDatabase);
    }
}
