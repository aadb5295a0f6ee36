namespace Quorvane;

/// <summary>
/// Settings of the mediation provider. The app key and unit ids are configuration values of the
/// release build; the repository ships them empty and never logs them.
/// </summary>
public sealed class MediationContainer
{
    public string androidAppKey = "";
    public string iOSAppKey = "";
    public string androidBannerID = "";
    public string iOSBannerID = "";
    public string androidInterstitialID = "";
    public string iOSInterstitialID = "";
    public BannerPosition bannerPosition = BannerPosition.Bottom;
    public BannerPlacementType bannerType = BannerPlacementType.Banner;

    // The SDK's own test units, kept for the integration page; no code path reads them.
    public string androidBannerTestID = "";
    public string iOSBannerTestID = "";
    public string androidInterstitialTestID = "";
    public string iOSInterstitialTestID = "";
    public string androidAppOpenTestID = "";
    public string iOSAppOpenTestID = "";
}
