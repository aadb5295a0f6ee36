using Quorvane.Engine;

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
        Assert.Equal(guns.Count, guns.Select(g => (g.bulletSpeed, g.bulletsCount, g.spread, g.damageMultiplier, g.fireRateMultiplier)).Distinct().Count());
        foreach (var gun in guns)
        {
            Assert.NotNull(gun.template);
            var built = EngineObject.Instantiate(gun.template!).GetComponent<GunBehavior>();
            Assert.NotNull(built?.bulletTemplate);
            Assert.NotNull(built!.shootPointTransform);
        }
    }

    [Fact]
    public void A_gun_whose_bullets_would_not_fly_forward_is_logged_and_fires_at_the_usual_speed()
    {
        using var game = new GameHost();
        var catalogue = ContentLoader.Parse<GunCatalogue>("""{"guns": [{"id": "stuck", "bulletSpeed": 0}, {"id": "back", "bulletSpeed": -4}, {"id": "ok", "bulletSpeed": 22}]}""", "guns.json");
        var guns = GunCatalogue.Checked(catalogue.guns);
        Assert.Equal([15f, 15f, 22f], guns.Select(g => g.bulletSpeed));
        Assert.Equal(
            ["Gun 'stuck' has bullet speed 0; its bullets fly at 15 instead.", "Gun 'back' has bullet speed -4; its bullets fly at 15 instead."],
            game.Logs.LinesAt(LogLevel.Error));
    }
}
