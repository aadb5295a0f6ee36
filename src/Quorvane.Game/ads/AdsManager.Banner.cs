namespace Quorvane;

public static partial class AdsManager
{
    public static bool IsBannerActive => isBannerActive;

    public static void ShowBanner()
    {
        if (!isBannerActive || !IsForcedAdEnabled()) return;
        BannerHandler()?.ShowBanner();
    }

    public static void HideBanner() => BannerHandler()?.HideBanner();

    public static void DestroyBanner() => BannerHandler()?.DestroyBanner();

    public static void EnableBanner()
    {
        isBannerActive = true;
        ShowBanner();
    }

    public static void DisableBanner()
    {
        isBannerActive = false;
        HideBanner();
    }

    private static AdProviderHandler? BannerHandler()
    {
        if (!PassesGuard()) return null;
        var handler = GetAdProvider(settings!.bannerType);
        return handler is { IsInitialized: true } ? handler : null;
    }

    /// <summary>The saved switch for banners and interstitials; on for a new install.</summary>
    public static bool IsForcedAdEnabled() => save?.IsForcedAdEnabled ?? true;

    /// <summary>Whether the bottom strip of the safe area is kept for a banner: a banner provider is set and forced ads are on.</summary>
    public static bool IsBannerStripActive()
        => settings is not null && settings.bannerType != AdProvider.Disable && IsForcedAdEnabled();

    /// <summary>Turns forced ads off for good (a purchase, say): saved, banner hidden, safe area refitted, listeners told.</summary>
    public static void DisableForcedAd()
    {
        save ??= new AdSave();
        save.IsForcedAdEnabled = false;
        SaveController.MarkAsSaveIsRequired();
        SaveController.Save(true);
        HideBanner();
        NotchSaveArea.Refresh(true);
        ForcedAdDisabled?.Invoke();
    }
}
