namespace Quorvane;

/// <summary>
/// One card of the gun collection. An owned gun shows its picture and name in its rarity's colour;
/// a locked one a question mark and "???". A card naming a gun the catalogue does not hold says so
/// once and hides, so the collection never counts it.
/// </summary>
public sealed class UIGun : Behaviour
{
    public static readonly Vector3 LockedIconScale = new(0.7f, 0.7f, 1f);

    public Image? iconImage;
    public Sprite? questionmarkImage;
    public Text? displayNameText;
    public string weaponId = GunSaveManager.DEFAULT_GUN_ID;
    public bool OwnedWeapon;
    public bool DefaultWeapon;
    public float pullChance;
    public GunData? gunData;

    /// <summary>The card's own panel and the window its icon is clipped to, coloured by the card's state.</summary>
    public Image? cardImage;
    public Image? windowImage;

    private bool bound;

    public GunData.GunRarity Rarity => gunData?.rarity ?? GunData.GunRarity.Common;

    /// <summary>Whether the card found its gun in the catalogue; a card that did not is hidden for good.</summary>
    public bool IsKnown => gunData is not null;

    protected override void Start() => Bind();

    /// <summary>Finds the card's gun in the catalogue and draws it; only the first call does anything.</summary>
    public void Bind()
    {
        if (bound) return;
        bound = true;
        gunData = LevelController.Database?.GetGunData(weaponId);
        if (gunData is null)
        {
            Log.Error($"[Gun Collection]: The card '{name}' names the gun '{RemoteValueText.Quote(weaponId)}', which is not in the catalogue; the card is hidden.");
            gameObject.SetActive(false);
            return;
        }
        pullChance = gunData.weight;
        CheckGun();
    }

    public void CheckGun()
    {
        if (gunData is null) return;
        DefaultWeapon = GunSaveManager.GetDefaultGun() == gunData.id;
        OwnedWeapon = GunSaveManager.IsGunOwned(gunData.id);
        if (OwnedWeapon) DrawOwned(gunData);
        else DrawLocked();
    }

    private void DrawOwned(GunData gun)
    {
        var colors = GunCardColors.Owned(gun.rarity);
        if (displayNameText is not null)
        {
            displayNameText.text = gun.displayName;
            displayNameText.color = colors.label;
        }
        if (iconImage is not null)
        {
            GunIcon.Show(iconImage, gun);
            iconImage.color = colors.icon;
        }
        Paint(colors);
    }

    private void DrawLocked()
    {
        var colors = GunCardColors.Locked;
        if (displayNameText is not null)
        {
            displayNameText.text = "???";
            displayNameText.color = colors.label;
        }
        if (iconImage is not null)
        {
            iconImage.transform.localScale = LockedIconScale;
            iconImage.rectTransform.anchoredPosition = Vector2.Zero;
            iconImage.transform.localEulerAngles = Vector3.Zero;
            iconImage.sprite = questionmarkImage;
            iconImage.color = colors.icon;
        }
        Paint(colors);
    }

    private void Paint(GunCardColors colors)
    {
        if (cardImage is not null) cardImage.color = colors.card;
        if (windowImage is not null) windowImage.color = colors.window;
    }
}
