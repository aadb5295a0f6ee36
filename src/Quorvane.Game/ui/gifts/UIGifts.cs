namespace Quorvane;

/// <summary>
/// The gift card on the main menu: the remote configuration may name one gun under "GunGift",
/// which the player can claim for free while not owning it. The card stays hidden until a fetched
/// id names a gun of the catalogue; remote values are never trusted past that.
/// </summary>
public sealed class UIGifts : Behaviour
{
    public const string GUN_GIFT_KEY = "GunGift";

    public GunData? gunData;
    public string gunGift = "";
    public SkinShopManager? skinShopManager;
    public Image? iconImage;
    public Image? PopUPImage;
    public Text? displayNameText;
    public Text? PopUPName;
    public GameObject? Card;
    public GameObject? Tittle;
    public GameObject? PopUpPanel;
    public bool OwnedWeapon;

    private readonly RemoteUserAttributes userAttributes = new();
    private readonly RemoteAppAttributes appAttributes = new();
    private readonly RemoteConfigFetchCallback onFetched;
    private IRemoteConfigService? subscribedTo;

    public UIGifts() => onFetched = OnRemoteConfigFetched;

    protected override async void Start()
    {
        ShowCard(false);
        if (Application.internetReachability == NetworkReachability.NotReachable)
        {
            Log.Warning("Nema internet konekcije. Remote Config neće biti učitan.");
            return;
        }
        try
        {
            await InitializeRemoteConfigAsync();
        }
        catch (RemoteConfigException e)
        {
            Log.Warning("[RemoteConfig] " + e.Message + " No gift this time.");
            return;
        }
        // The menu may have gone while the service answered.
        if (!EngineObject.Exists(this)) return;
        var service = RemoteConfig.Service;
        service.FetchCompleted += onFetched;
        subscribedTo = service;
        service.FetchConfigs(userAttributes, appAttributes);
    }

    public async Task InitializeRemoteConfigAsync()
    {
        var service = RemoteConfig.Service;
        await service.InitializeAsync();
        if (!service.IsSignedIn) await service.SignInAnonymouslyAsync();
    }

    public void OnRemoteConfigFetched(RemoteConfigResponse response)
    {
        if (response.Status != RemoteConfigStatus.Success)
        {
            Log.Warning("[RemoteConfig] The fetch failed. No gift this time.");
            return;
        }
        var config = RemoteConfig.Service.AppConfig;
        if (!config.HasKey(GUN_GIFT_KEY))
        {
            Log.Warning("GunGift nije pronađen u Remote Config.");
            return;
        }
        gunGift = config.GetString(GUN_GIFT_KEY, "");
        Log.Info("[RemoteConfig] GunGift: " + RemoteValueText.Quote(gunGift));
        gunData = string.IsNullOrEmpty(gunGift) ? null : LevelController.Database?.GetGunData(gunGift);
        if (gunData is null)
        {
            Log.Warning($"[RemoteConfig] GunGift '{RemoteValueText.Quote(gunGift)}' names no gun of the catalogue; no gift is shown.");
            gunGift = "";
            ShowCard(false);
            return;
        }
        CheckGun();
    }

    public void CheckGun()
    {
        if (gunData is null)
        {
            ShowCard(false);
            return;
        }
        OwnedWeapon = GunSaveManager.IsGunOwned(gunData.id);
        ShowCard(!OwnedWeapon);
        if (!OwnedWeapon) Draw(gunData);
        skinShopManager?.CheckGuns();
    }

    private void Draw(GunData gun)
    {
        if (displayNameText is not null) displayNameText.text = gun.displayName;
        if (PopUPName is not null) PopUPName.text = gun.displayName;
        if (PopUPImage is not null) PopUPImage.sprite = gun.previewSprite;
        if (iconImage is not null) GunIcon.Show(iconImage, gun);
    }

    /// <summary>The claim control: the gift becomes the player's gun and the crowd's, once.</summary>
    public void ClaimGun()
    {
        // Only a fetched id that names a catalogue gun is ever granted.
        if (gunData is null || GunSaveManager.IsGunOwned(gunData.id)) return;
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
        PopUpPanel?.SetActive(true);
        GunSaveManager.SetGunOwned(gunData.id, true);
        GunSaveManager.SetDefaultGun(gunData.id);
        GunSaveManager.Save();
        var crowd = PlayerBehavior.Instance;
        if (crowd is not null)
        {
            crowd.Init();
            crowd.ChangeGun(gunData.id);
        }
        CheckGun();
    }

    private void ShowCard(bool visible)
    {
        Card?.SetActive(visible);
        Tittle?.SetActive(visible);
    }

    protected override void OnDestroy()
    {
        // The service outlives the scene: a handler left behind would answer for a destroyed menu.
        if (subscribedTo is not null) subscribedTo.FetchCompleted -= onFetched;
        subscribedTo = null;
    }
}
