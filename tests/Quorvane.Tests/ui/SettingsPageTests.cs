
/*
 * Checks the settings page through real taps, and its toggle and link buttons on small objects
 * built by hand. Open brings a booted game from the loading screen to the displayed page, and
 * Toggle finds a switch by its title. The restart test runs two hosts one after the other on the
 * same data directory, so what the second one sees has come from the first one's save.
 */
namespace Quorvane.Tests;

public class SettingsPageTests
{
    private static UISettings Open(GameHost game)
    {
        // The loading screen must be gone as well as the menu displayed before the gear is tapped;
        // the half-second waits give the pages time to settle.
        Assert.True(game.Host.StepUntil(() => GameObject.Find(LoadingScreenTemplate.NAME) is null && UIController.IsDisplayed<UIMainMenu>()), "the menu is up");
        game.Host.StepSeconds(0.5f);
        var gear = GameObject.Find("Settings Button")!.GetComponent<Button>()!;
        game.Tap(gear);
        Assert.True(game.Host.StepUntil(() => UIController.IsDisplayed<UISettings>(), 60), "the gear opened the settings page");
        game.Host.StepSeconds(0.5f);
        return UIController.GetPage<UISettings>()!;
    }

    private static Button Toggle(string title) => GameObject.Find(title + " Toggle")!.GetComponent<Button>()!;

    [Fact]
    public void Sound_music_and_vibration_switched_off_stay_off_after_a_restart()
    {
        string dataDir = Directory.CreateTempSubdirectory("quorvane-settings-").FullName;
        try
        {
            using (var game = new GameHost(dataDir: dataDir).Boot())
            {
                var page = Open(game);
                // The channels start switched on, so one tap each turns them off.
                foreach (var title in new[] { "SOUND", "MUSIC", "VIBRATION" }) game.Tap(Toggle(title));
                Assert.Equal(0f, AudioController.GetVolume(AudioType.Sound));
                Assert.Equal(0f, AudioController.GetVolume(AudioType.Music));
                Assert.False(Haptic.IsActive);
                Assert.False(GameObject.Find("SOUND Toggle")!.transform.Find("On")!.gameObject.activeSelf);

                game.Tap(page.closeButton!);
                Assert.True(game.Host.StepUntil(() => !UIController.IsDisplayed<UISettings>(), 60), "the close button closed the page");
                // The first game quits and is disposed before the second one boots on the same
                // directory.
                game.Host.Quit();
            }

            using var again = new GameHost(dataDir: dataDir).Boot();
            // Volumes and haptics are checked before the page is opened, so they must come from
            // loading and not from the toggles being shown.
            Assert.Equal(0f, AudioController.GetVolume(AudioType.Sound));
            Assert.Equal(0f, AudioController.GetVolume(AudioType.Music));
            Assert.False(Haptic.IsActive);
            Open(again);
            foreach (var title in new[] { "SOUND", "MUSIC", "VIBRATION" })
            {
                var toggle = GameObject.Find(title + " Toggle")!.transform;
                Assert.False(toggle.Find("On")!.gameObject.activeSelf, title);
                Assert.True(toggle.Find("Off")!.gameObject.activeSelf, title);
            }
            Assert.Empty(again.Logs.LinesAt(LogLevel.Error));
        }
        finally
        {
            Directory.Delete(dataDir, true);
        }
    }

    [Fact]
    public void A_tap_on_the_dimmed_background_closes_the_page()
    {
        using var game = new GameHost().Boot();
        var page = Open(game);
        // Beside the panel, half way up: the banner may hold the bottom of the screen.
        game.Host.PointerDown(new System.Numerics.Vector2(Screen.width * 0.03f, Screen.height * 0.5f));
        // A step between press and release lets the game see the pointer down for a frame.
        game.Host.Step();
        game.Host.PointerUp();
        Assert.True(game.Host.StepUntil(() => !UIController.IsDisplayed<UISettings>(), 60), "the background tap closed the page");
        Assert.True(UIController.IsDisplayed<UIMainMenu>());
    }

    [Fact]
    public void A_universal_toggle_follows_every_channel_and_a_single_one_only_its_own()
    {
        using var game = new GameHost().Boot();
        AudioController.SetVolume(AudioType.Music, 1f);
        AudioController.SetVolume(AudioType.Sound, 0f);
        var root = new GameObject("Toggles");
        SettingsSoundToggleButton Make(bool universal, AudioType type)
        {
            var go = new GameObject("t", root.transform);
            // The object stays inactive until the channel and both state objects are assigned, so
            // the toggle finds them in place when it is first enabled.
            go.SetActive(false);
            var t = go.AddComponent<SettingsSoundToggleButton>();
            (t.universal, t.type) = (universal, type);
            t.onObject = new GameObject("on", go.transform);
            t.offObject = new GameObject("off", go.transform);
            go.SetActive(true);
            return t;
        }
        var all = Make(true, AudioType.Music);
        var sound = Make(false, AudioType.Sound);
        game.Host.Step();
        // Music is at 1 but Sound is at 0, and one silent channel is enough to make the universal
        // toggle read as off.
        Assert.False(all.IsActive);
        Assert.True(all.offObject!.activeSelf);

        // From a mixed state the click raises both channels to 1 instead of flipping each; the
        // next click takes both to 0.
        all.OnClick();
        Assert.Equal((1f, 1f), (AudioController.GetVolume(AudioType.Music), AudioController.GetVolume(AudioType.Sound)));
        Assert.True(all.IsActive && all.onObject!.activeSelf && sound.IsActive);
        all.OnClick();
        Assert.Equal((0f, 0f), (AudioController.GetVolume(AudioType.Music), AudioController.GetVolume(AudioType.Sound)));

        // Both channels are at 0 here. Raising Music must leave the Sound toggle off, and raising
        // Sound must turn it on without a click.
        AudioController.SetVolume(AudioType.Music, 1f);
        Assert.False(sound.IsActive);
        AudioController.SetVolume(AudioType.Sound, 1f);
        Assert.True(sound.IsActive && sound.onObject!.activeSelf);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData("ftp://files.example/terms", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("https//missing-colon", false)]
    [InlineData("https://www.example.com/privacy?a=1&b=$(rm -rf ~)", true)]
    public void A_link_button_opens_only_a_well_formed_http_link(string url, bool opens)
    {
        using var game = new GameHost();
        var opened = new List<string>();
        // The opener is replaced by a list, so a link that passes is recorded and no browser
        // starts.
        Application.urlOpener = opened.Add;
        var go = new GameObject("Link");
        go.SetActive(false);
        go.AddComponent<Button>();
        var link = go.AddComponent<SettingsLinkButton>();
        link.url = url;
        go.SetActive(true);
        // A blank link hides the button altogether. A malformed link or one with another scheme
        // leaves it visible, and it is the click that does nothing.
        if (!string.IsNullOrWhiteSpace(url)) Assert.True(go.activeSelf);
        else Assert.False(go.activeSelf);

        link.OnClick();
        Assert.Equal(opens ? 1 : 0, opened.Count);
        // Only the start of the address is compared, which leaves open how the query's spaces and
        // symbols are escaped.
        if (opens) Assert.StartsWith("https://www.example.com/privacy", opened[0]);
    }

    [Theory]
    [InlineData(true, "https://www.example.com/privacy", true)]
    [InlineData(true, "", false)]
    [InlineData(false, "https://www.example.com/privacy", false)]
    public void Policy_links_show_only_with_the_monetization_layer_on_and_a_link_set(bool active, string link, bool shown)
    {
        using var game = new GameHost();
        // The settings go in before the button is added, because its visibility is checked right
        // after AddComponent. Both links get the same value, so the result does not depend on
        // which one the button reads.
        Monetization.Init(new MonetizationSettings { isModuleActive = active, privacyLink = link, termsOfUseLink = link });
        var go = new GameObject("Privacy");
        go.AddComponent<Button>();
        var privacy = go.AddComponent<SettingsPrivacyButton>();
        Assert.Equal(shown, go.activeSelf);
        // A hidden button must also hold an empty address, even when a link was configured but the
        // layer is off.
        Assert.Equal(shown ? link : "", privacy.url);
    }
}
