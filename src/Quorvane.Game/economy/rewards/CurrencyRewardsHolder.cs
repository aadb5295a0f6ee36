namespace Quorvane;

/// <summary>An offer bought with currency through its buy button, which takes the money before it reports.</summary>
public sealed class CurrencyRewardsHolder : RewardsHolder
{
    public UICurrencyButton? currencyButton;
    public CurrencyPrice price = new();

    private SimpleCallback? onPurchased;

    protected override void InitOffer()
    {
        if (currencyButton is null) return;
        currencyButton.Init(price.Price, price.CurrencyType);
        onPurchased ??= Grant;
        currencyButton.Purchased += onPurchased;
    }

    protected override void OnDestroy()
    {
        if (currencyButton is not null && onPurchased is not null) currencyButton.Purchased -= onPurchased;
    }
}
