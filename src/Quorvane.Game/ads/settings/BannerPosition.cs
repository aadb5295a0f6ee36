/*
 * Picks a banner's screen edge; the zero value is Bottom.
 */
namespace Quorvane;

public enum BannerPosition
{
    Bottom = 0,
    Top = 1,
}
