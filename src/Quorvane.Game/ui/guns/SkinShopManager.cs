using System.Collections;
using System.Globalization;

namespace Quorvane;

/// <summary>
/// The gun collection's logic: one page of cards per rarity, the paid roll that unlocks a random
/// locked gun of the page behind a hopping marker, card selection, and the bonus-money video.
/// A roll is charged and its gun granted (and stored) before the marker starts hopping, so closing
/// the game mid-roll keeps what was paid for. Without cards of its own it deals one to each gun of
/// the catalogue.
/// </summary>
public sealed class SkinShopManager : Behaviour
{
    public const int gunsPerPage = 9;
    public const int PAGES = 4;
    public const int SPINS_PER_LOCKED_GUN = 4;
    public const int MIN_SPINS = 4;
    public const int MAX_SPINS = 20;
    public const float SPIN_DELAY = 0.1f;
    public const int BLINKS = 6;
    public const float BLINK_DELAY = 0.15f;
    public const int BONUS_MONEY = 100;

    public UIGun?[] guns = [];
    public List<UIGun> commonGuns = new();
    public List<UIGun> rareGuns = new();
    public List<UIGun> epicGuns = new();
    public List<UIGun> legendaryGuns = new();
    public Template? gunMarkerTemplate;
    public Button? RollButton;
    public Button? nextPage;
    public Button? perviousPage;
    public int currentPage;
    public GameObject? currentGunInstance;
    public Text? rollPriceText;
    public Text? rarityText;
    public bool isRolling;
    public string[] rarityNames = ["Common", "Rare", "Epic", "Legendary"];

    /// <summary>Makes a card for a gun id; the collection deals one to every catalogue gun when it has none of its own.</summary>
    public Func<string, UIGun>? cardFactory;

    private static readonly List<UIGun> NoGuns = new();
    private readonly List<UIGun> lockedGuns = new();
    private readonly AdProviderHandler.AdvertisementCallback onBonusVideo;

    public SkinShopManager() => onBonusVideo = OnBonusVideo;

    public bool IsRolling => isRolling;

    protected override void Awake() => GunSaveManager.SetGunOwned(GunSaveManager.DEFAULT_GUN_ID, true);

    protected override void Start()
    {
        if (guns.Length == 0) DealCards();
        StartCoroutine(StartRoutine());
    }

    private void DealCards()
    {
        var catalogue = LevelController.Database?.gunsData;
        if (cardFactory is null || catalogue is null) return;
        var dealt = new UIGun?[catalogue.Count];
        for (int i = 0; i < catalogue.Count; i++) dealt[i] = cardFactory(catalogue[i].id);
        guns = dealt;
    }

    // One frame, so every card has found its gun before the pages are sorted.
    private IEnumerator StartRoutine()
    {
        yield return null;
        // With no catalogue the loader has said why; the collection stays empty without a second line.
        if (guns.Length == 0 && LevelController.Database?.gunsData.Count is null or 0) yield break;
        SortGunsByRarity();
        ShowPage(0);
        CheckGuns();
    }

    public int GetRollPriceForCurrentPage() => currentPage is >= 0 and < PAGES ? 500 * (currentPage + 1) : 1000;

    public void SortGunsByRarity()
    {
        if (guns is null || guns.Length == 0)
        {
            Log.Error("SkinShopManager: guns niz je null ili prazan!");
            return;
        }
        for (int page = 0; page < PAGES; page++) GetGunsForPage(page).Clear();
        for (int i = 0; i < guns.Length; i++)
        {
            var gun = guns[i];
            if (gun is null)
            {
                Log.Error("SkinShopManager: Pronađen null element u guns nizu!");
                continue;
            }
            gun.Bind();
            if (!gun.IsKnown) continue;
            int rarity = (int)gun.Rarity;
            if (rarity is < 0 or >= PAGES)
            {
                Log.Warning(string.Format(CultureInfo.InvariantCulture, "SkinShopManager: Nepoznata rarity vrednost: {0}", rarity));
                continue;
            }
            GetGunsForPage(rarity).Add(gun);
        }
    }

    /// <summary>The cards of one page (its rarity); an empty list past the last page.</summary>
    public List<UIGun> GetGunsForPage(int page) => page switch
    {
        0 => commonGuns,
        1 => rareGuns,
        2 => epicGuns,
        3 => legendaryGuns,
        _ => NoGuns,
    };

    public void ShowPage(int page)
    {
        currentPage = page;
        for (int i = 0; i < guns.Length; i++)
            if (EngineObject.Exists(guns[i])) guns[i]!.gameObject.SetActive(false);
        var shown = GetGunsForPage(page);
        for (int i = 0; i < shown.Count; i++) shown[i].gameObject.SetActive(true);
        if (rollPriceText is not null) rollPriceText.text = GetRollPriceForCurrentPage().ToString(CultureInfo.InvariantCulture);
        UpdateRollButton();
        if (rarityText is not null && page >= 0 && page < rarityNames.Length)
        {
            rarityText.text = rarityNames[page];
            rarityText.color = GunCardColors.Title((GunData.GunRarity)page);
        }
    }

    public void NextPage()
    {
        if (isRolling) return;
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
        ShowPage((currentPage + 1) % PAGES);
    }

    public void PreviousPage()
    {
        if (isRolling) return;
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
        ShowPage((currentPage + PAGES - 1) % PAGES);
    }

    /// <summary>Makes the roll button interactable exactly when a roll can be paid and has a gun to give.</summary>
    public void UpdateRollButton()
    {
        if (RollButton is null) return;
        RollButton.interactable = !isRolling && CountLocked(currentPage) > 0
            && CurrencyController.HasAmount(CurrencyType.Money, GetRollPriceForCurrentPage());
    }

    public void CheckGuns()
    {
        RemoveMarker();
        string selected = GunSaveManager.GetDefaultGun();
        UIGun? marked = null;
        for (int i = 0; i < guns.Length; i++)
        {
            var gun = guns[i];
            if (!EngineObject.Exists(gun)) continue;
            gun!.CheckGun();
            if (marked is null && gun.IsKnown && gun.weaponId == selected) marked = gun;
        }
        if (marked is not null) PlaceMarker(marked);
        UpdateRollButton();
    }

    /// <summary>A card tap: an owned gun becomes the crowd's; a locked one only says so.</summary>
    public void SetDefaultGun(UIGun gun)
    {
        // The roll has already chosen the crowd's next gun; a tap now would be undone when it lands.
        if (isRolling) return;
        if (!gun.OwnedWeapon)
        {
            Log.Info("Pokušaj da se izabere zaključano oružje!");
            return;
        }
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
        GunSaveManager.SetDefaultGun(gun.weaponId);
        GunSaveManager.Save();
        RemoveMarker();
        CheckGuns();
        GiveToCrowd(gun.weaponId);
    }

    /// <summary>
    /// The roll button. Nothing is charged unless the page still has a locked gun and the balance
    /// holds the price; the prize is owned, selected and stored before the animation starts.
    /// </summary>
    public void UnlockRandomGunButton()
    {
        if (isRolling) return;
        CollectLocked(currentPage, lockedGuns);
        if (lockedGuns.Count == 0)
        {
            Log.Info("Nema više zaključanih oružja na ovoj stranici!");
            UpdateRollButton();
            return;
        }
        int price = GetRollPriceForCurrentPage();
        if (!CurrencyController.HasAmount(CurrencyType.Money, price))
        {
            Log.Info("Nemaš dovoljno para za roll!");
            UpdateRollButton();
            return;
        }
        var prize = PullRandomGun()!;
        CurrencyController.Substract(CurrencyType.Money, price);
        Grant(prize);
        StartCoroutine(RollRoutine(prize, new List<UIGun>(lockedGuns)));
    }

    /// <summary>A uniformly drawn card among the page's guns that are not owned; none when every one is.</summary>
    public UIGun? PullRandomGun()
    {
        var pool = new List<UIGun>();
        CollectLocked(currentPage, pool);
        return pool.Count == 0 ? null : pool[RandomSource.Range(0, pool.Count)];
    }

    public static int SpinCount(int lockedCount) => Math.Clamp(lockedCount * SPINS_PER_LOCKED_GUN, MIN_SPINS, MAX_SPINS);

    /// <summary>The bonus-money button: a completed rewarded video adds the bonus; a refused one gives nothing.</summary>
    public void ShowAd()
    {
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
        AdsManager.ShowRewardBasedVideo(onBonusVideo, true);
    }

    private void OnBonusVideo(bool watched)
    {
        if (!watched) return;
        CurrencyController.Add(CurrencyType.Money, BONUS_MONEY);
        if (EngineObject.Exists(this)) UpdateRollButton();
    }

    private static void Grant(UIGun prize)
    {
        GunSaveManager.SetGunOwned(prize.weaponId, true);
        GunSaveManager.SetDefaultGun(prize.weaponId);
        GunSaveManager.Save();
    }

    private IEnumerator RollRoutine(UIGun prize, List<UIGun> spinOver)
    {
        SetRolling(true);
        RemoveMarker();
        int spins = SpinCount(spinOver.Count);
        var wait = new WaitForSeconds(SPIN_DELAY);
        for (int i = 0; i < spins; i++)
        {
            PlaceMarker(spinOver[RandomSource.Range(0, spinOver.Count)], hop: true);
            AudioController.PlaySound(AudioController.AudioClips.Spin);
            yield return wait;
        }
        PlaceMarker(prize, hop: true);
        AudioController.PlaySound(AudioController.AudioClips.SpinReward);
        var marker = currentGunInstance;
        if (marker is not null && marker.GetComponentInChildren<Image>(true) is not null)
        {
            var blink = new WaitForSeconds(BLINK_DELAY);
            for (int i = 0; i < BLINKS; i++)
            {
                if (EngineObject.Exists(marker)) marker.SetActive(!marker.activeSelf);
                yield return blink;
            }
            if (EngineObject.Exists(marker)) marker.SetActive(true);
        }
        CheckGuns();
        GiveToCrowd(prize.weaponId);
        SetRolling(false);
        UpdateRollButton();
        if (prize.gunData is not null) NewGunPopupTemplate.Show(prize.gunData);
    }

    private void SetRolling(bool rolling)
    {
        isRolling = rolling;
        if (RollButton is not null) RollButton.interactable = !rolling;
        if (nextPage is not null) nextPage.interactable = !rolling;
        if (perviousPage is not null) perviousPage.interactable = !rolling;
        // The page will not close mid-roll; its X says so by dimming with the other buttons.
        if (GetComponent<UISkinShop>()?.closeButton is { } close) close.interactable = !rolling;
    }

    private static void GiveToCrowd(string gunId)
    {
        var crowd = PlayerBehavior.Instance;
        if (crowd is null) return;
        crowd.Init();
        crowd.ChangeGun(gunId);
    }

    private int CountLocked(int page)
    {
        var cards = GetGunsForPage(page);
        int count = 0;
        for (int i = 0; i < cards.Count; i++)
            if (!GunSaveManager.IsGunOwned(cards[i].weaponId)) count++;
        return count;
    }

    private void CollectLocked(int page, List<UIGun> into)
    {
        into.Clear();
        var cards = GetGunsForPage(page);
        for (int i = 0; i < cards.Count; i++)
            if (!GunSaveManager.IsGunOwned(cards[i].weaponId)) into.Add(cards[i]);
    }

    private void PlaceMarker(UIGun gun, bool hop = false)
    {
        RemoveMarker();
        if (gunMarkerTemplate is null) return;
        var marker = EngineObject.Instantiate(gunMarkerTemplate, gun.transform);
        var rect = marker.GetComponent<RectTransform>();
        if (rect is not null) rect.anchoredPosition = Vector2.Zero;
        marker.transform.localRotation = Quaternion.Identity;
        currentGunInstance = marker;
        if (!hop) return;
        marker.transform.localScale = new Vector3(1.12f, 1.12f, 1f);
        marker.transform.DOScale(1f, SPIN_DELAY * 0.9f).SetEasing(Ease.Type.QuadOut);
    }

    private void RemoveMarker()
    {
        if (currentGunInstance is not null && EngineObject.Exists(currentGunInstance)) EngineObject.Destroy(currentGunInstance);
        currentGunInstance = null;
    }
}
