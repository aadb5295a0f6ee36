namespace Quorvane;

/// <summary>An offer earned by watching a rewarded video to its end; a refused or closed video gives nothing.</summary>
public sealed class AdsRewardsHolder : RewardsHolder
{
    public Button? adsButton;

    private AdProviderHandler.AdvertisementCallback? onVideoAnswered;

    protected override void InitOffer()
    {
        onVideoAnswered ??= OnVideoAnswered;
        adsButton?.onClick.AddListener(OnAdsButtonClicked);
    }

    public void OnAdsButtonClicked()
    {
        UIFeedback.PlayButtonPress();
        AdsManager.ShowRewardBasedVideo(onVideoAnswered, true);
    }

    private void OnVideoAnswered(bool rewarded)
    {
        // A withdrawn offer (gone with its scene, or taken meanwhile) gives nothing twice.
        if (!rewarded || !Exists(this) || (disableAfterPurchase && IsBought)) return;
        Grant();
    }

    protected override void OnDestroy() => adsButton?.onClick.RemoveListener(OnAdsButtonClicked);
}
