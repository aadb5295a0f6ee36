/*
 * Follows a damage upgrade through the whole game: one run is played and lost, the upgrade is
 * bought in the menu, and a second run must fire stronger bullets. Both measurements come from
 * FiredBulletDamage, which starts at the menu and leaves the pointer held, so the caller must
 * release it and return to the menu before measuring again.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class UpgradeBetweenRunsTests
{
    [Fact]
    public void Damage_bought_in_the_menu_panel_between_two_runs_makes_the_next_run_shoot_harder()
    {
        using var game = new GameHost().BootToMenu();
        var host = game.Host;

        float before = FiredBulletDamage(game);
        Assert.True(DebugCommands.Run("crowd.hurt 1000 0.1"));
        Assert.True(host.StepUntil(() => UIController.IsDisplayed<UIGameOver>(), 300), "the first run failed");
        host.PointerUp();
        host.StepSeconds(1f);
        game.TapWhenLive(UIController.GetPage<UIGameOver>()!.noThanksButton!);
        Assert.True(host.StepUntil(() => UIController.IsDisplayed<UIMainMenu>(), 120), "back on the menu");
        host.StepSeconds(1f);

        var damage = UpgradesController.GetUpgrade<FloatUpgrade>(UpgradeType.Damage)!;
        float stageBefore = damage.GetCurrentStage().value;
        int money = CurrencyController.Get(CurrencyType.Money);
        // Exactly the price is added, so the balance after buying has to equal the one noted
        // before.
        Assert.True(DebugCommands.Run("money.add " + damage.GetNextStage()!.Price.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        game.Tap(UIController.GetPage<UIMainMenu>()!.upgradesPanel!.GetItem(UpgradeType.Damage)!.upgradeButton!);
        Assert.Equal(1, damage.UpgradeLevel);
        Assert.Equal(money, CurrencyController.Get(CurrencyType.Money));

        float after = FiredBulletDamage(game);
        // Damage scales with the upgrade value and the gun is the same in both runs, so the ratio
        // of the two stages predicts the second result.
        Assert.Equal(before * damage.GetCurrentStage().value / stageBefore, after, 4);
        Assert.True(after > before);
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
    }

    /// <summary>Starts a run from the menu, holds the finger down until the crowd has fired, and reads a bullet in flight.</summary>
    private static float FiredBulletDamage(GameHost game)
    {
        var host = game.Host;
        game.TapPlay();
        Assert.True(host.StepUntil(() => UIController.IsDisplayed<UIGame>(), 60));
        host.PointerDown(new Vector2(Screen.width / 2f, Screen.height / 2f));
        var character = PlayerBehavior.Instance!.Characters[0];
        var pool = character.GunBehavior!.BulletPool!;
        Assert.True(host.StepUntil(() => pool.ActiveCount > 0, 120), "the crowd fired");
        // Bullets are reached through the pool's container object, which is looked up by the
        // pool's name.
        var container = GameObject.Find(pool.name)!.transform;
        for (int i = 0; i < container.childCount; i++)
        {
            var bullet = container.GetChild(i).GetComponent<BulletBehavior>()!;
            // Pooled bullets waiting for reuse are inactive and may hold old damage, so they are
            // skipped.
            if (!bullet.gameObject.activeSelf) continue;
            // The bullet must carry the stat of the character that fired it.
            Assert.Equal(character.Damage, bullet.Damage);
            return bullet.Damage;
        }
        Assert.Fail("no bullet in flight");
        // Assert.Fail throws, so this return only satisfies the compiler.
        return 0f;
    }
}
