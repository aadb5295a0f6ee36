/*
 * Represents one interstitial unit with separate load and show steps, whose failures arrive as
 * events carrying a MediationError.
 */
namespace Quorvane;

public interface IMediationInterstitialAd
{
    event Action? Loaded;
    event Action<MediationError>? LoadFailed;
    event Action? Displayed;
    event Action<MediationError>? DisplayFailed;
    event Action? Closed;

    void Load();
    bool IsReady();
    void Show(string? placement);
}
