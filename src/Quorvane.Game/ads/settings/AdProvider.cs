namespace Quorvane;

/// <summary>Who serves an ad format. Only Dummy and Mediation have handlers; the two networks are settings only.</summary>
public enum AdProvider
{
    Disable = 0,
    Dummy = 1,
    DirectNetwork = 2,
    LegacyNetwork = 3,
    Mediation = 4,
}
