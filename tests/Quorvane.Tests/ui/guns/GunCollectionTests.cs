/*
 * Drives the gun collection page through its buttons, and through direct calls where a button
 * would refuse the tap, then checks the balance, the saved guns, the cards and the log. A roll
 * charges and grants the gun in the same tap, and the hopping marker, its sounds and the new gun
 * popup follow over later frames. Many tests therefore check twice: right after the tap and again
 * once the roll has finished. The GunCollectionFixture opens the page for each test, while
 * ownership and currency are read from static controllers rather than from the page.
 */
using System.Numerics;

namespace Quorvane.Tests;

public sealed class GunCollectionTests
{
    [Theory]
    [InlineData(0, 500, "Common")]
    [InlineData(1, 1000, "Rare")]
    [InlineData(2, 1500, "Epic")]
    [InlineData(3, 2000, "Legendary")]
    public void Each_page_shows_its_rarity_and_price_and_the_roll_is_live_only_from_that_price(int page, int price, string rarity)
    {
        // One coin short of the price, for example 499 on page 0, so the single coin added below
        // is what turns the button live. That pins the comparison as "at least the price" and not
        // "more than".
        using var shop = new GunCollectionFixture(money: price - 1);
        shop.ShowPage(page);
        Assert.Equal(price, shop.Shop.GetRollPriceForCurrentPage());
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), shop.Shop.rollPriceText!.text);
        Assert.Equal(rarity, shop.Shop.rarityText!.text);
        // Cards of the other rarities stay in the array and are merely inactive. The rarity's
        // number doubles as the page index, so reordering that enum would move guns between pages.
        Assert.All(shop.Shop.guns, g => Assert.Equal(g!.gameObject.activeSelf, (int)g.Rarity == page));
        Assert.False(shop.Shop.RollButton!.interactable);

        CurrencyController.Add(CurrencyType.Money, 1);
        // Adding money is followed by an explicit refresh, because the button's state is worked
        // out when it is redrawn.
        shop.Shop.UpdateRollButton();
        Assert.True(shop.Shop.RollButton.interactable);

        // Page 7 lies outside the range 0 to 3. The price then falls back to 1000, the same as
        // page 1, instead of throwing.
        shop.Shop.currentPage = 7;
        Assert.Equal(1000, shop.Shop.GetRollPriceForCurrentPage());
    }

    [Fact]
    public void The_pages_wrap_both_ways_and_the_catalogue_is_dealt_by_rarity()
    {
        using var shop = new GunCollectionFixture();
        Assert.Equal(LevelController.Database!.gunsData.Count, shop.Shop.guns.Length);
        // The counts are for pages 0 to 3 in order, 4 + 3 + 3 + 3 = 13 cards. Adding a gun to the
        // catalogue changes one of these numbers.
        Assert.Equal([4, 3, 3, 3], Enumerable.Range(0, 4).Select(p => shop.Shop.GetGunsForPage(p).Count));

        // The page opens at 0, so one step back wraps to 3 and one step forward returns to 0.
        shop.Shop.PreviousPage();
        Assert.Equal(3, shop.Shop.currentPage);
        shop.Shop.NextPage();
        Assert.Equal(0, shop.Shop.currentPage);
        // Now through the real button: three taps go from 0 to 3 and the fourth wraps to 0, which
        // shows that the button is wired to the same paging.
        for (int i = 0; i < 3; i++) shop.Game.Tap(shop.Shop.nextPage!);
        Assert.Equal(3, shop.Shop.currentPage);
        shop.Game.Tap(shop.Shop.nextPage!);
        Assert.Equal(0, shop.Shop.currentPage);
        Assert.Equal("Common", shop.Shop.rarityText!.text);
    }

    [Fact]
    public void The_common_page_title_reads_on_the_panel_behind_it()
    {
        using var shop = new GunCollectionFixture();
        shop.ShowPage(0);
        var panel = UIController.GetPage<UISkinShop>()!.panelRectTransform!.GetComponent<Image>()!.color;
        // The contrast ratio asked of body text; the title is larger, so this leaves room.
        Assert.True(Contrast(shop.Shop.rarityText!.color, panel) >= 4.5f, $"contrast {Contrast(shop.Shop.rarityText.color, panel):F2}");
    }

    /// <summary>
    /// Gives the contrast ratio of two colours in either order, since the lighter one goes on top.
    /// It runs from 1 for equal colours to 21 for black on white, (1 + 0.05) / (0 + 0.05). Alpha is
    /// ignored, so both colours are treated as opaque.
    /// </summary>
    private static float Contrast(Color a, Color b)
    {
        float la = Luminance(a), lb = Luminance(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    /// <summary>
    /// The weights add up to 1, so white gives 1 and black gives 0. They hold for linear light, so
    /// each channel passes through Linear first.
    /// </summary>
    private static float Luminance(Color c) => 0.2126f * Linear(c.r) + 0.7152f * Linear(c.g) + 0.0722f * Linear(c.b);

    /// <summary>
    /// Undoes the sRGB curve for one channel in the range 0 to 1. Dark values use the straight
    /// segment and the rest the power curve: 0.5 becomes (0.555 / 1.055) to the power 2.4, about
    /// 0.214.
    /// </summary>
    private static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);

    /// <summary>
    /// Four hops per locked gun with a ceiling of 20: 3 guns give 12, 5 reach the ceiling exactly,
    /// and 6 would give 24 but stay at 20.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(3, 12)]
    [InlineData(5, 20)]
    [InlineData(6, 20)]
    public void The_marker_hops_four_times_per_locked_gun_within_four_and_twenty(int locked, int spins)
        => Assert.Equal(spins, SkinShopManager.SpinCount(locked));

    [Fact]
    public void A_roll_charges_once_and_grants_a_locked_gun_before_the_marker_stops()
    {
        using var shop = new GunCollectionFixture(money: 1200);
        // Taken before the roll, because the tap itself grants the gun; the difference between the
        // two lists is the prize.
        var before = GunsOwned();

        shop.Roll();
        var prize = Assert.Single(GunsOwned().Except(before));
        Assert.Equal(GunData.GunRarity.Common, LevelController.Database!.GetGunData(prize)!.rarity);
        // 1200 - 500 = 700, already taken while the marker is still hopping. The prize is also the
        // selected gun by now, so whatever interrupts the animation cannot separate the payment
        // from the gun.
        Assert.Equal(700, CurrencyController.Get(CurrencyType.Money));
        Assert.Equal(prize, GunSaveManager.GetDefaultGun());
        Assert.True(shop.Shop.IsRolling);
        Assert.False(shop.Shop.RollButton!.interactable);
        Assert.False(shop.Shop.nextPage!.interactable);
        Assert.False(shop.Shop.perviousPage!.interactable);

        // The roll button is locked while the marker hops: a second tap charges nothing.
        shop.Roll();
        shop.StepUntilRolled();
        Assert.Equal(700, CurrencyController.Get(CurrencyType.Money));
        // The common page holds four guns and the default one is owned, so three are locked: 3 x 4
        // = 12 hops. The second tap would have raised this count or lowered the balance had it
        // started another roll.
        Assert.Equal(12, shop.Audio.Count(GameClips.SPIN));
        Assert.Equal(1, shop.Audio.Count(GameClips.SPIN_REWARD));
        Assert.Equal(prize, PlayerBehavior.Instance!.GunId);
        // The marker is a child of the card it stands on, so its parent tells which gun it marks.
        Assert.Same(shop.Card(prize).transform, shop.Shop.currentGunInstance!.transform.parent);
        Assert.True(shop.Card(prize).OwnedWeapon);
        Assert.True(shop.Shop.RollButton.interactable);
        Assert.True(shop.Shop.nextPage.interactable);
        Assert.NotNull(GameObject.Find("New Gun Popup"));
    }

    [Fact]
    public void The_page_stays_up_until_its_roll_is_done()
    {
        using var shop = new GunCollectionFixture(money: 1200);
        var page = UIController.GetPage<UISkinShop>()!;
        shop.Roll();
        // Both ways of leaving are tried during the roll, first the close button and then a press
        // on the background.
        shop.Game.Tap(page.closeButton!);
        // Above the panel, where only the dimmed background lies.
        shop.Game.Host.PointerDown(new Vector2(Screen.width * 0.5f, Screen.height * 0.98f));
        shop.Game.Host.Step();
        shop.Game.Host.PointerUp();
        // A whole slide is allowed to pass, so a page that had begun to close would be gone by the
        // check.
        shop.Game.Host.StepSeconds(UISlideUpPage.SLIDE_DURATION);
        Assert.True(UIController.IsDisplayed<UISkinShop>(), "open while the marker hops");

        shop.StepUntilRolled();
        // Outlasts the popup's opening sequence before it is closed.
        shop.Game.Host.StepSeconds(1.5f);
        GameObject.Find("New Gun Popup")!.GetComponent<UINewGunPopup>()!.ClosePopup();
        // The popup fades out before it is destroyed, and until then it holds back taps on the
        // page, so the close button is tried after the fade.
        shop.Game.Host.StepSeconds(UINewGunPopup.CLOSE_FADE_TIME + 0.05f);
        shop.Game.Tap(page.closeButton!);
        shop.Game.Host.StepSeconds(UISlideUpPage.SLIDE_DURATION + 0.05f);
        Assert.False(UIController.IsDisplayed<UISkinShop>());
    }

    [Fact]
    public void A_double_tap_on_the_new_gun_continue_reaches_nothing_under_the_popup()
    {
        using var shop = new GunCollectionFixture(money: 1200);
        shop.Roll();
        shop.StepUntilRolled();
        shop.Game.Host.StepSeconds(1.5f);
        var popup = GameObject.Find("New Gun Popup")!.GetComponent<UINewGunPopup>()!;

        shop.Game.Tap(popup.tapToContinueButton!);
        // These taps follow with no wait, while the popup is still fading. The 700 left would pay
        // for another 500 roll, so it is the popup and not the price that stops one.
        shop.Game.Tap(shop.Shop.RollButton!);
        shop.Game.Tap(shop.BonusButton);
        var dummy = ((AdDummyHandler)AdsManager.GetAdProvider(AdProvider.Dummy)!).Controller!;
        Assert.False(dummy.IsRewardedVideoShown, "no bonus video opened");
        Assert.False(shop.Shop.IsRolling, "no second roll started");
        Assert.Equal(700, CurrencyController.Get(CurrencyType.Money));

        shop.Game.Host.StepSeconds(UINewGunPopup.CLOSE_FADE_TIME + 0.05f);
        // Both conditions matter: the object is destroyed and the controller no longer counts a
        // popup as open. If either lagged behind, the page could stay blocked.
        Assert.False(EngineObject.Exists(popup));
        Assert.False(UIController.IsPopupOpened);
        shop.Roll();
        Assert.True(shop.Shop.IsRolling, "the page takes taps once the popup is gone");
    }

    [Fact]
    public void The_last_locked_gun_of_a_page_spins_four_times_and_then_nothing_is_left_to_pay_for()
    {
        using var shop = new GunCollectionFixture(money: 5000);
        // Together with the default gun this leaves double_barrel as the one locked common gun, so
        // the random pick has a known result and the marker hops 1 x 4 = 4 times.
        shop.Own("revolver", "smg");
        shop.Roll();
        shop.StepUntilRolled();
        Assert.Equal(4, shop.Audio.Count(GameClips.SPIN));
        Assert.True(GunSaveManager.IsGunOwned("double_barrel"));
        Assert.Equal(4500, CurrencyController.Get(CurrencyType.Money));
        Assert.False(shop.Shop.RollButton!.interactable);

        // Calls the handler directly, since the button is no longer interactable. 4500 is far
        // above the price, so the refusal comes from the empty page, and it must also leave the
        // page arrows usable.
        shop.Shop.UnlockRandomGunButton();
        Assert.Equal(4500, CurrencyController.Get(CurrencyType.Money));
        Assert.Contains("Nema više zaključanih oružja na ovoj stranici!", shop.Game.Logs.Lines);
        Assert.False(shop.Shop.IsRolling);
        Assert.True(shop.Shop.nextPage!.interactable);
        Assert.True(shop.Shop.perviousPage!.interactable);
        // With nothing locked on the page the draw returns null, which callers have to handle.
        Assert.Null(shop.Shop.PullRandomGun());
    }

    [Fact]
    public void A_roll_without_the_price_spends_nothing()
    {
        using var shop = new GunCollectionFixture(money: 499);
        // The button would refuse the tap at 499, so the direct call reaches the handler's own
        // price check.
        shop.Shop.UnlockRandomGunButton();
        Assert.Equal(499, CurrencyController.Get(CurrencyType.Money));
        Assert.Contains("Nemaš dovoljno para za roll!", shop.Game.Logs.Lines);
        // A new save owns just the default gun, so an equal list means nothing was granted.
        Assert.Equal([GunSaveManager.DEFAULT_GUN_ID], GunsOwned());
        Assert.False(shop.Shop.IsRolling);
    }

    [Fact]
    public void Owning_the_page_through_a_redraw_locks_the_roll_button()
    {
        using var shop = new GunCollectionFixture(money: 500);
        Assert.True(shop.Shop.RollButton!.interactable);
        // Own ends in CheckGuns and does not call UpdateRollButton itself. The redraw alone has to
        // lock the button, although the 500 coins still cover the price.
        shop.Own("revolver", "smg", "double_barrel");
        Assert.False(shop.Shop.RollButton.interactable);
    }

    [Fact]
    public void Quitting_mid_roll_keeps_the_gun_and_the_charge()
    {
        // Both hosts use this folder, so the second one starts from what the first one saved.
        var dataDir = Directory.CreateTempSubdirectory("quorvane-roll-").FullName;
        string prize;
        // The block disposes the first game before the second boots; they share static controllers
        // and cannot overlap.
        using (var shop = new GunCollectionFixture(money: 800, dataDir: dataDir))
        {
            shop.Roll();
            // Stops part-way through the hops, with the roll paid for and the marker still moving.
            shop.Game.Host.StepSeconds(0.3f);
            Assert.True(shop.Shop.IsRolling);
            // The prize is selected on payment, so the default gun already names it here.
            prize = GunSaveManager.GetDefaultGun();
            shop.Game.Host.Quit();
        }
        using var again = new GameHost(dataDir: dataDir).BootToMenu();
        Assert.True(GunSaveManager.IsGunOwned(prize));
        // Guards the other checks: had nothing been granted, the starter gun would pass as owned
        // and selected.
        Assert.NotEqual(GunSaveManager.DEFAULT_GUN_ID, prize);
        Assert.Equal(prize, GunSaveManager.GetDefaultGun());
        Assert.Equal(prize, PlayerBehavior.Instance!.GunId);
        // 800 - 500 = 300, so the charge was saved along with the gun.
        Assert.Equal(300, CurrencyController.Get(CurrencyType.Money));
        Directory.Delete(dataDir, true);
    }

    [Fact]
    public void Tapping_a_card_selects_an_owned_gun_for_the_crowd_and_a_locked_one_changes_nothing()
    {
        using var shop = new GunCollectionFixture();
        shop.Own("smg");
        // A locked card still takes the tap; the refusal happens behind it and leaves a log line,
        // the old selection and the marker where they were.
        shop.Game.Tap(shop.Card("revolver").GetComponent<Button>()!);
        Assert.Contains("Pokušaj da se izabere zaključano oružje!", shop.Game.Logs.Lines);
        Assert.Equal(GunSaveManager.DEFAULT_GUN_ID, GunSaveManager.GetDefaultGun());
        Assert.Same(shop.Card(GunSaveManager.DEFAULT_GUN_ID).transform, shop.Shop.currentGunInstance!.transform.parent);

        shop.Game.Tap(shop.Card("smg").GetComponent<Button>()!);
        Assert.Equal("smg", GunSaveManager.GetDefaultGun());
        // The selection has to reach the saved default, the player, the marker and the cards' own
        // flags, so each is checked separately.
        Assert.Equal("smg", PlayerBehavior.Instance!.GunId);
        Assert.Same(shop.Card("smg").transform, shop.Shop.currentGunInstance!.transform.parent);
        Assert.True(shop.Card("smg").DefaultWeapon);
        Assert.False(shop.Card(GunSaveManager.DEFAULT_GUN_ID).DefaultWeapon);

        // The choice is the next run's gun.
        shop.Game.Tap(UIController.GetPage<UISkinShop>()!.closeButton!);
        shop.Game.Host.StepSeconds(0.5f);
        shop.Game.TapPlay();
        shop.Game.Host.StepSeconds(0.5f);
        // Read from the characters after the run has started, because a correct saved id does not
        // prove that they were given that gun.
        Assert.All(PlayerBehavior.Instance.Characters, c => Assert.Equal("smg", c.GunBehavior!.GunData!.id));
    }

    [Fact]
    public void Cards_look_owned_or_locked()
    {
        using var shop = new GunCollectionFixture();
        var owned = shop.Card(GunSaveManager.DEFAULT_GUN_ID);
        var locked = shop.Card("revolver");
        Assert.Equal("Blaster", owned.displayNameText!.text);
        Assert.Same(owned.gunData!.previewSprite, owned.iconImage!.sprite);
        Assert.Equal(Vector3.One, owned.iconImage.transform.localScale);
        Assert.Equal("???", locked.displayNameText!.text);
        Assert.Same(Sprite.Find(UISprites.QUESTION_MARK), locked.iconImage!.sprite);
        Assert.Equal(UIGun.LockedIconScale, locked.iconImage.transform.localScale);
        // The icon sits in a masked window, so a large or shifted picture never spills over the card.
        Assert.NotNull(owned.iconImage.transform.parent!.gameObject.GetComponent<RectMask2D>());

        // Changes the gun's picture settings in its data, then redraws the one card. Scale and
        // rotation go to the icon's transform, while the x and y of the position become its
        // anchored position.
        owned.gunData.imageScale = new Vector3(1.6f, 1.6f, 1f);
        owned.gunData.imagePosition = new Vector3(30f, -12f, 0f);
        owned.gunData.imageRotation = new Vector3(0f, 0f, 20f);
        owned.CheckGun();
        Assert.Equal(new Vector3(1.6f, 1.6f, 1f), owned.iconImage.transform.localScale);
        Assert.Equal(new Vector2(30f, -12f), owned.iconImage.rectTransform.anchoredPosition);
        Assert.Equal(20f, owned.iconImage.transform.localEulerAngles.Z, 3);
    }

    [Fact]
    public void The_page_slides_up_over_a_dimmed_background_and_a_press_beside_the_panel_slides_it_away()
    {
        using var shop = new GunCollectionFixture();
        var page = UIController.GetPage<UISkinShop>()!;
        Assert.True(UIController.IsDisplayed<UISkinShop>());
        // The fixture has already waited out the slide, so the panel is at its resting place of
        // zero.
        Assert.Equal(Vector2.Zero, page.panelRectTransform!.anchoredPosition);
        Assert.Equal(UISkinShop.BACKGROUND_ALPHA, page.backgroundImage!.color.a, 3);

        var screen = page.backgroundImage.rectTransform.GetScreenRect();
        // Twenty units inside the top edge and centred, which is above the panel and so hits the
        // background.
        shop.Game.Host.PointerDown(new Vector2(screen.center.X, screen.yMax - 20f));
        shop.Game.Host.Step();
        shop.Game.Host.PointerUp();
        shop.Game.Host.StepSeconds(0.4f);
        Assert.False(UIController.IsDisplayed<UISkinShop>());
        Assert.Equal(UISkinShop.HIDDEN_Y, page.panelRectTransform.anchoredPosition.Y, 1);
        Assert.Equal(0f, page.backgroundImage.color.a, 3);
    }

    [Fact]
    public void A_card_naming_a_gun_outside_the_catalogue_is_named_once_and_hidden()
    {
        using var shop = new GunCollectionFixture();
        var parent = UIController.GetPage<UISkinShop>()!.ContentRectTransform!;
        var stray = SkinShopTemplate.Card(parent, "laser_sword", shop.Shop);
        // The manager works from this array, so the extra card has to be in it before the sort and
        // the redraws.
        shop.Shop.guns = [.. shop.Shop.guns, stray];
        shop.Shop.SortGunsByRarity();
        shop.Shop.CheckGuns();
        // Sorting, checking and paging each deal with the stray card, yet the log below holds a
        // single error, so it is reported once and not on each pass. It must not fall onto page 0
        // either.
        shop.ShowPage(0);
        Assert.False(stray.gameObject.activeSelf);
        Assert.DoesNotContain(stray, shop.Shop.GetGunsForPage(0));
        Assert.Equal(["[Gun Collection]: The card 'Card laser_sword' names the gun 'laser_sword', which is not in the catalogue; the card is hidden."],
            shop.Game.Logs.LinesAt(LogLevel.Error));
    }

    [Theory]
    [InlineData(true, 550)]
    [InlineData(false, 450)]
    public void A_watched_bonus_video_adds_exactly_one_hundred_and_a_closed_one_nothing(bool watch, int money)
    {
        using var shop = new GunCollectionFixture(money: 450);
        shop.Game.Host.StepSeconds(1f);
        shop.Game.Tap(shop.BonusButton);
        var dummy = ((AdDummyHandler)AdsManager.GetAdProvider(AdProvider.Dummy)!).Controller!;
        Assert.True(dummy.IsRewardedVideoShown);
        shop.Game.Tap(watch ? dummy.rewardedVideoRewardButton! : dummy.rewardedVideoCloseButton!);
        shop.Game.Host.StepSeconds(1.5f);
        Assert.Equal(money, CurrencyController.Get(CurrencyType.Money));
        // The amounts lie on either side of the 500 price: 450 + 100 = 550 unlocks the roll and
        // 450 does not. The button is not refreshed here, so the payment itself has to update it.
        Assert.Equal(watch, shop.Shop.RollButton!.interactable);
    }

    /// <summary>
    /// Walks the catalogue and asks the save about each id, so the list is in catalogue order and
    /// leaves out saved ids the catalogue lacks.
    /// </summary>
    private static List<string> GunsOwned()
        => LevelController.Database!.gunsData.Where(g => GunSaveManager.IsGunOwned(g.id)).Select(g => g.id).ToList();
}
