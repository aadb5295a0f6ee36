/*
 * Chooses the screen edge for a banner made by IMediationSdk.CreateBanner.
 */
namespace Quorvane;

public enum MediationBannerPosition
{
    BottomCenter = 0,
    TopCenter = 1,
}
