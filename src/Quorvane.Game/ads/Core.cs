namespace Quorvane;

public static class Core
{
    /// <summary>Whether the monetization layer is on, as its settings said when its init module ran.</summary>
    public static bool IsMonetizationActive() => Monetization.IsActive;
}
