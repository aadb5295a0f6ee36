namespace Quorvane;

/// <summary>The size of the mediation banner.</summary>
public enum BannerPlacementType
{
    Banner = 0,
    Large = 1,
    Rectangle = 2,
    Leaderboard = 3,
}
