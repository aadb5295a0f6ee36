/*
 * Chooses the size of a banner made by IMediationSdk.CreateBanner.
 */
namespace Quorvane;

public enum MediationBannerSize
{
    Banner = 0,
    Large = 1,
    MediumRectangle = 2,
    Leaderboard = 3,
}
