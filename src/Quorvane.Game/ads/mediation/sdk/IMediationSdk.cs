namespace Quorvane;

/// <summary>
/// The ad-mediation SDK as the game uses it. Its events may be raised on any thread; a caller hands
/// them to the main thread itself.
/// </summary>
public interface IMediationSdk
{
    event Action? InitializationSucceeded;
    event Action<MediationError>? InitializationFailed;

    IMediationRewardedAgent RewardedAgent { get; }

    void SetConsent(bool consent);
    void SetMetaData(string key, string value);
    void Init(string appKey, string? userId, params MediationAdFormat[] legacyFormats);
    void ValidateIntegration();
    void OnApplicationPause(bool paused);
    void LaunchTestSuite();

    IMediationBannerAd CreateBanner(string unitId, MediationBannerSize size, MediationBannerPosition position, string? placement, bool displayOnLoad, bool respectSafeArea);
    IMediationInterstitialAd CreateInterstitial(string unitId);
}
