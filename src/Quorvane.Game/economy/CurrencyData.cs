/*
 * Holds a currency's drop settings and builds the pool its drops come from.
 * CurrencyController.Init reaches Init through Currency.Init, which passes the currency so that
 * the pool can be named after its type. Until then, or without a drop template, DropPool stays
 * null.
 */
namespace Quorvane;

/// <summary>What a currency looks and sounds like in a level: its drop and the pool of drops.</summary>
public sealed class CurrencyData
{
    public const string POOL_NAME_FORMAT = "{0} Drop";

    public bool displayAlways;
    public Template? dropTemplate;
    public AudioClip? pickUpSound;

    private Pool? dropPool;

    public bool DisplayAlways => displayAlways;
    public Template? DropTemplate => dropTemplate;
    public AudioClip? PickUpSound => pickUpSound;
    public Pool? DropPool => dropPool;

    public void Init(Currency currency)
    {
        if (dropTemplate is null)
        {
            Log.Warning($"[Currency Syste]: Currency {currency.CurrencyType} has no drop template; it cannot be dropped.");
            return;
        }
        // The type fills the placeholder: Money gives "Money Drop".
        var poolName = string.Format(System.Globalization.CultureInfo.InvariantCulture, POOL_NAME_FORMAT, currency.CurrencyType);
        dropPool = new Pool(dropTemplate, poolName);
    }
}
