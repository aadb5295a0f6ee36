/*
 * Represents one banner, whose size, position and placement are given to
 * IMediationSdk.CreateBanner.
 */
namespace Quorvane;

public interface IMediationBannerAd
{
    event Action? Loaded;
    event Action? Displayed;

    void Load();
    void Show();
    void Hide();
    void Destroy();
}
