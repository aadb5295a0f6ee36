namespace Quorvane;

/// <summary>Settings of the legacy network; carried as data, read by no handler.</summary>
public sealed class LegacyNetworkContainer
{
    public PlatformIds android = new();
    public PlatformIds iOS = new();
    public BannerPosition bannerPlacement = BannerPosition.Bottom;
}
