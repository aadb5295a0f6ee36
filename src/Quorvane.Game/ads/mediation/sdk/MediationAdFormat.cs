/*
 * Lists the ad formats a caller can pass to IMediationSdk.Init.
 */
namespace Quorvane;

public enum MediationAdFormat
{
    RewardedVideo = 0,
    Interstitial = 1,
    Banner = 2,
}
