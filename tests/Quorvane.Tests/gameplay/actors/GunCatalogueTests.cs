
/*
 * Loads the shipped gun list and checks it as data: unique ids, a default gun, at least one gun
 * for each rarity, and parts that can be built. GameApp.Register runs before the load, and the
 * load must log no errors.
 */
namespace Quorvane.Tests;

public class GunCatalogueTests
{
    [Fact]
    public void The_shipped_guns_cover_every_rarity_and_each_has_its_own_model_and_bullets()
    {
        using var game = new GameHost();
        GameApp.Register();
        var guns = GunCatalogue.Load();
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
        Assert.True(guns.Count >= 12);
        Assert.Contains(guns, g => g.id == "default_gun");
        Assert.Equal(guns.Count, guns.Select(g => g.id).Distinct().Count());
        foreach (GunData.GunRarity rarity in Enum.GetValues<GunData.GunRarity>()) Assert.Contains(guns, g => g.rarity == rarity);
        // Two guns may share some numbers, but not all five, or they would play the same.
        Assert.Equal(guns.Count, guns.Select(g => (g.bulletSpeed, g.bulletsCount, g.spread, g.damageMultiplier, g.fireRateMultiplier)).Distinct().Count());
        foreach (var gun in guns)
        {
            Assert.NotNull(gun.template);
            // Bullet template and shoot point are read from a built instance, since they belong to
            // the component on the template.
            var built = EngineObject.Instantiate(gun.template!).GetComponent<GunBehavior>();
            Assert.NotNull(built?.bulletTemplate);
            Assert.NotNull(built!.shootPointTransform);
        }
    }
}
