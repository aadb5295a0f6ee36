
/*
 * Tests the gift gun that a remote configuration names and the main menu offers. Most tests write
 * a JSON file into the game's data folder, boot to the menu, let the fetch finish and then read
 * the gift card, the saved guns and the log. The file must exist before the boot, because starting
 * the menu starts the fetch. The same file can also play a lost connection, a refused sign-in or a
 * slow answer.
 */
namespace Quorvane.Tests;

public sealed class GunGiftTests
{
    private const string Fetched = "[RemoteConfig] GunGift: ";

    /// <summary>
    /// Writes the file between creating the host, which supplies the data folder, and booting it,
    /// then steps 1.5 seconds so the answer has arrived. A null file writes nothing. The caller
    /// disposes the game.
    /// </summary>
    private static GameHost Boot(string? file)
    {
        var game = new GameHost();
        if (file is not null) File.WriteAllText(Path.Combine(game.DataDir, RemoteConfig.FILE_NAME), file);
        game.BootToMenu();
        game.Host.StepSeconds(1.5f);
        return game;
    }

    /// <summary>
    /// Looked up on each use, so after a reload it finds the new menu's component and not a
    /// destroyed one.
    /// </summary>
    private static UIGifts Gifts => UIController.GetPage<UIMainMenu>()!.GetComponentInChildren<UIGifts>()!;

    /// <summary>
    /// Each row holds a label, the file, whether the card shows and the exact log lines in order.
    /// Ids are cleaned for the log: the line break becomes "?" and the text is cut after 32
    /// characters, at "rocket?launcher-of-the-very-long", with "..." added. The number 42 reads as
    /// an empty id.
    /// </summary>
    public static TheoryData<string, string, bool, string[]> Table => new()
    {
        { "owned", """{"values":{"GunGift":"default_gun"}}""", false, [Fetched + "default_gun"] },
        { "unowned", """{"values":{"GunGift":"sniper"}}""", true, [Fetched + "sniper"] },
        { "unknown id", """{"values":{"GunGift":"rocket\nlauncher-of-the-very-long-name-0123456789"}}""", false,
            [Fetched + "rocket?launcher-of-the-very-long...",
             "[RemoteConfig] GunGift 'rocket?launcher-of-the-very-long...' names no gun of the catalogue; no gift is shown."] },
        { "not a string", """{"values":{"GunGift":42}}""", false,
            [Fetched, "[RemoteConfig] GunGift '' names no gun of the catalogue; no gift is shown."] },
        { "no network", """{"offline":true,"values":{"GunGift":"sniper"}}""", false, ["Nema internet konekcije. Remote Config neće biti učitan."] },
        { "missing key", """{"values":{"Other":"sniper"}}""", false, ["GunGift nije pronađen u Remote Config."] },
        { "failed sign-in", """{"failSignIn":true,"values":{"GunGift":"sniper"}}""", false, ["[RemoteConfig] The anonymous sign-in was refused. No gift this time."] },
        { "unreadable file", "{not json", false,
            ["[RemoteConfig] The configuration file remote_config.json could not be read (JsonException); it serves no values.", "GunGift nije pronađen u Remote Config."] },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void The_gift_card_shows_only_an_unowned_catalogue_gun_and_every_other_answer_is_one_line(string _, string file, bool shown, string[] lines)
    {
        using var game = Boot(file);
        Assert.Equal(shown, Gifts.Card!.activeSelf);
        Assert.Equal(shown, Gifts.Tittle!.activeSelf);
        // Messages spell the service in two ways, so both are matched. Comparing whole arrays also
        // catches extra, missing or reordered lines.
        Assert.Equal(lines, game.Logs.Lines.Where(l => l.Contains("RemoteConfig") || l.Contains("Remote Config")).ToArray());
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
        // The collection redrew with the fetch, so its marker stands on the selected gun.
        Assert.NotNull(UIController.GetPage<UISkinShop>()!.Manager!.currentGunInstance);
    }

    [Fact]
    public void Claiming_the_gift_gives_it_to_the_player_and_the_crowd_once_and_hides_the_card()
    {
        using var game = Boot("""{"values":{"GunGift":"sniper"}}""");
        Assert.Equal("Long Shot", Gifts.displayNameText!.text);
        Assert.Equal("Long Shot", Gifts.PopUPName!.text);
        Assert.False(Gifts.PopUpPanel!.activeSelf);

        var claim = Gifts.Card!.GetComponentInChildren<Button>()!;
        game.Tap(claim);
        Assert.True(GunSaveManager.IsGunOwned("sniper"));
        Assert.Equal("sniper", GunSaveManager.GetDefaultGun());
        Assert.Equal("sniper", PlayerBehavior.Instance!.GunId);
        Assert.False(Gifts.Card.activeSelf);
        Assert.False(Gifts.Tittle!.activeSelf);
        Assert.True(Gifts.PopUpPanel.activeSelf);
        Assert.True(UIController.GetPage<UISkinShop>()!.Manager!.guns.First(g => g!.weaponId == "sniper")!.OwnedWeapon);

        // A second claim gives nothing more; the next start finds the gift owned.
        Gifts.ClaimGun();
        // The new menu fetches the same gift again, but the save now lists the gun as owned, so
        // the card stays hidden.
        GameController.Reload();
        game.Host.StepSeconds(1.5f);
        Assert.False(Gifts.Card!.activeSelf);
    }

    [Fact]
    public void A_claim_before_any_fetch_grants_nothing()
    {
        var game = new GameHost();
        using var _ = game;
        // The two-second delay keeps the answer outstanding when the boot returns, so the claim
        // comes with no gift known.
        File.WriteAllText(Path.Combine(game.DataDir, RemoteConfig.FILE_NAME), """{"delay":2,"values":{"GunGift":"sniper"}}""");
        game.BootToMenu();
        Assert.False(Gifts.Card!.activeSelf);
        Gifts.ClaimGun();
        Assert.False(GunSaveManager.IsGunOwned("sniper"));
        Assert.Equal(GunSaveManager.DEFAULT_GUN_ID, GunSaveManager.GetDefaultGun());
    }

    [Fact]
    public void Each_menu_start_fetches_once_and_a_reloaded_menu_leaves_no_handler_behind()
    {
        using var game = Boot("""{"values":{"GunGift":"sniper"}}""");
        for (int i = 0; i < 2; i++)
        {
            GameController.Reload();
            game.Host.StepSeconds(1.5f);
        }
        // Boot fetches once and each of the two reloads once more, 1 + 2 = 3. A higher count could
        // mean that an earlier menu still answers.
        Assert.Equal(3, game.Logs.Lines.Count(l => l == Fetched + "sniper"));
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
        Assert.True(Gifts.Card!.activeSelf);
    }

    [Theory]
    [InlineData("""{"offline":true}""", NetworkReachability.NotReachable)]
    [InlineData("""{"values":{}}""", NetworkReachability.ReachableViaLocalAreaNetwork)]
    public void The_engine_asks_the_local_service_whether_the_internet_is_reachable(string file, NetworkReachability expected)
    {
        using var game = Boot(file);
        Assert.Equal(expected, Application.internetReachability);
    }

    [Fact]
    public void A_file_given_on_the_command_line_takes_the_place_of_the_data_folders()
    {
        var game = new GameHost();
        using var _ = game;
        var elsewhere = Path.Combine(game.DataDir, "elsewhere.json");
        File.WriteAllText(elsewhere, """{"values":{"GunGift":"minigun"}}""");
        // Both files exist and name different guns, so the logged id tells which one was read.
        File.WriteAllText(Path.Combine(game.DataDir, RemoteConfig.FILE_NAME), """{"values":{"GunGift":"sniper"}}""");
        GameApp.Register();
        // The boot steps are done by hand here, so the path can be set before Install and before
        // the first scene loads.
        RemoteConfig.FilePath = elsewhere;
        RemoteConfig.Install();
        SceneManager.LoadScene(InitScene.NAME);
        Assert.True(game.Host.StepUntil(() => SceneManager.GetActiveScene().name == GameScene.NAME));
        game.Host.StepSeconds(2f);
        Assert.Contains(Fetched + "minigun", game.Logs.Lines);
    }
}
