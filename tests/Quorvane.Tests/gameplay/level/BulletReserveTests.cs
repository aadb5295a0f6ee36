namespace Quorvane.Tests;

/// <summary>The crowd's bullets are made while the level loads, for the fastest rate and longest range its gates can give.</summary>
public class BulletReserveTests
{
    [Fact]
    public void A_crowd_through_the_levels_fire_rate_and_range_gates_finds_its_bullets_made()
    {
        using var scene = new PickupScene();
        var level = PickupScene.NewLevel();
        level.gatesData.Add(PickupScene.Gift(GateType.GiveCharacter, "humanoid_default", amount: 20, z: 20f));
        level.gatesData.Add(PickupScene.Gate(GateType.FireRate, OperationType.Multiply, 3f, z: 30f, updateOnHit: false));
        level.gatesData.Add(PickupScene.Gate(GateType.Range, OperationType.Plus, 10f, z: 40f, updateOnHit: false));
        // A gate that lowers a stat is never counted on to raise it.
        level.boostersData.Add(PickupScene.Booster(BoosterType.FireRate, OperationType.Divide, 4f, z: 50f));
        var spawner = scene.Load(level);
        var gun = LevelController.SkinsManager!.PeekGun(LevelController.SkinsManager.DefaultGunId)!;
        var pool = BulletPools.Get(gun.bulletTemplate!);
        int made = pool.CreatedCount;

        var player = scene.Run();
        foreach (var gate in spawner.Gates) gate.Apply(player);
        var character = player.Characters[0];
        Assert.Equal(made, pool.CreatedCount);
        Assert.True(made >= player.CharactersCount * CrowdWarmup.BulletsInAir(gun.GunData!, character.FireRate, gun.BulletRange),
            $"{made} made for {player.CharactersCount} at {character.FireRate}/s over {gun.BulletRange}");
        player.StartShooting();
        scene.Host.StepSeconds(4f);
        Assert.True(pool.ActiveCount > made / 2, $"{pool.ActiveCount} of {made} in the air");
        Assert.Equal(made, pool.CreatedCount);
    }

    [Theory]
    [InlineData(1, 2f, 16f, 16f, 3)]   // one second of flight at two shots a second, and the one leaving
    [InlineData(5, 2f, 16f, 16f, 15)]  // five pellets a shot
    [InlineData(1, 1000f, 16f, 16f, 61)] // no more than a shot a frame
    [InlineData(1, 0f, 16f, 16f, 1)]
    public void Bullets_in_the_air_count_each_volley_for_a_bullets_life(int pellets, float rate, float range, float speed, int expected)
        => Assert.Equal(expected, CrowdWarmup.BulletsInAir(new GunData { bulletsCount = pellets, bulletSpeed = speed }, rate, range));
}
