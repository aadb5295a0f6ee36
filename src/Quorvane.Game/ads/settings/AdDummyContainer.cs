namespace Quorvane;

/// <summary>Settings of the placeholder provider.</summary>
public sealed class AdDummyContainer
{
    public BannerPosition bannerPosition = BannerPosition.Bottom;
}
