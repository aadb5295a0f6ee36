/*
 * Numbers the three ad formats from 0 without gaps.
 */
namespace Quorvane;

public enum AdType
{
    Banner = 0,
    Interstitial = 1,
    RewardedVideo = 2,
}
