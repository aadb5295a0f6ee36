
/*
 * Boots a game host to its menu, opens the gun collection with the debug command and gives tests
 * short paths to its manager, cards and buttons. Sounds go to a recorder, so tests can count clips
 * by name. The pages, balance and audio backend are static, so Dispose puts the silent backend
 * back before it ends the game.
 */
namespace Quorvane.Tests;

/// <summary>The booted game on its menu with the gun collection open, and what its tests look at.</summary>
internal sealed class GunCollectionFixture : IDisposable
{
    public sealed class RecordingAudio : IAudioBackend
    {
        public readonly List<string> Played = new();
        public void Play(AudioSource source, float volume, float pan) => Played.Add(source.clip?.name ?? "");
        public void Stop(AudioSource source) { }
        public void SetPaused(AudioSource source, bool paused) { }
        public void Update(AudioSource source, float volume, float pan) { }
        public void Release(AudioSource source) { }
        public int Count(string clip) => Played.Count(c => c == clip);
    }

    public readonly GameHost Game;
    public readonly RecordingAudio Audio = new();

    public GunCollectionFixture(int money = 0, string? dataDir = null)
    {
        Game = new GameHost(dataDir: dataDir).BootToMenu();
        AudioSystem.backend = Audio;
        // The balance is set before the page opens, so the roll button first draws against it.
        CurrencyController.Set(CurrencyType.Money, money);
        GunCollectionDebugCommands.Open();
        // Long enough for the panel to slide to rest.
        Game.Host.StepSeconds(0.4f);
    }

    public SkinShopManager Shop => UIController.GetPage<UISkinShop>()!.Manager!;

    public UIGun Card(string id) => Shop.guns.First(g => g!.weaponId == id)!;

    public Button BonusButton => UIController.GetPage<UISkinShop>()!.panelRectTransform!.transform.Find("Bonus Money")!.GetComponent<Button>()!;

    public void Roll() => Game.Tap(Shop.RollButton!);

    public void Own(params string[] ids)
    {
        foreach (var id in ids) GunSaveManager.SetGunOwned(id, true);
        Shop.CheckGuns();
    }

    public void ShowPage(int page)
    {
        Shop.ShowPage(page);
        Shop.UpdateRollButton();
    }

    /// <summary>
    /// The limit of 600 makes a stuck roll fail instead of hanging.
    /// </summary>
    public void StepUntilRolled() => Assert.True(Game.Host.StepUntil(() => !Shop.IsRolling, 600), "the roll finished");

    public void Dispose()
    {
        AudioSystem.backend = SilentAudioBackend.Instance;
        Game.Dispose();
    }
}
