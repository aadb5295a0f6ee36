namespace Quorvane;

/// <summary>Settings of the direct network; carried as data, read by no handler.</summary>
public sealed class DirectNetworkContainer
{
    public PlatformIds android = new();
    public PlatformIds iOS = new();
    public bool useAppOpenAd;
    [ContentRange(1, 24)] public int appOpenAdExpirationHours = 4;
    public BannerPlacementType bannerSize = BannerPlacementType.Banner;
    public BannerPosition bannerPosition = BannerPosition.Bottom;
    public PlatformIds androidTestIds = new();
    public PlatformIds iOSTestIds = new();
}
