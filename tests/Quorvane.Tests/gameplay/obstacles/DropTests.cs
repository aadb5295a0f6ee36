/*
 * Follows drops from the throw to the payout: the fall, the delay before they can be taken, the
 * flight to the picker and the reward on arrival. Throw makes a drop through the Drop service, the
 * tests step the host through its phases, and Pick or a body's touch collects it. Picking and
 * paying are separate moments, so the tests change the crowd between them and look at the balance
 * or health afterwards. ObstacleFixture has to be built first, because it sets up the service, the
 * crowd and a balance of zero.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class DropTests
{
    /// <summary>
    /// Throws from Z 10 and returns the behaviour on the thrown object. The throw has to succeed,
    /// since DropItem returns null for an unknown item. Tests that leave the delay at -1 wait a
    /// second before they pick.
    /// </summary>
    private static ItemDropBehaviour Throw(DropableItemType type, int amount, float pickDelay = -1f)
    {
        var thrown = Drop.DropItem(new DropData(type, CurrencyType.Money, amount), new Vector3(0f, 0f, 10f), Vector3.Zero, DropFallingStyle.Default, pickDelay, false);
        return thrown!.GetComponent<ItemDropBehaviour>()!;
    }

    [Fact]
    public void A_coin_cannot_be_taken_in_the_air_nor_before_its_delay_then_pays_once_and_the_balance_is_saved()
    {
        using var f = new ObstacleFixture(characters: 2);
        var coin = Throw(DropableItemType.Money, 7, pickDelay: 0.3f);
        Assert.True(coin.transform.position.Y > 0.5f, "it starts above the thrower");
        // The fall time is read from the settings, so the steps stay right when it changes. The
        // checks fall 0.1 s before landing, 0.2 s after it, when the 0.3 s delay still holds, and
        // 0.5 s after it.
        float fall = Drop.GetAnimation(DropFallingStyle.Default)!.fallTime;
        f.Host.StepSeconds(fall - 0.1f);
        Assert.False(coin.IsAvailable);
        f.Host.StepSeconds(0.3f);
        Assert.InRange(coin.transform.position.Y, 0f, 0.2f);
        Assert.False(coin.IsAvailable);
        f.Host.StepSeconds(0.3f);
        Assert.True(coin.IsAvailable);
        // The distance along the ground from the throw at Z 10 must lie between 1.17 and 1.56,
        // give or take 0.01.
        float away = new Vector2(coin.transform.position.X, coin.transform.position.Z - 10f).Length();
        Assert.InRange(away, 0.9f * 1.3f - 0.01f, 1.2f * 1.3f + 0.01f);

        // Two characters reaching it in the same step.
        coin.Pick(f[0], true);
        // The second pick must be ignored: the balance ends at 7, not 14.
        coin.Pick(f[1], true);
        f.Host.StepSeconds(0.3f);
        Assert.Equal(7, ObstacleFixture.Money);
        Assert.False(coin.gameObject.activeSelf);
        Assert.Equal(7, EconomyFixture.SavedMoney().amount);
        Assert.True(SaveController.IsSaveRequired);
    }

    [Fact]
    public void A_heal_kit_heals_the_whole_crowd_up_to_full_even_when_its_picker_is_gone_before_it_arrives()
    {
        using var f = new ObstacleFixture(characterHealth: 10f, characters: 3);
        // With a kit of 3, the first character goes from 4 to 7, and the second from 9 to 10, as
        // healing stops at full health.
        f[0].TakeDamage(6f, Vector3.Zero);
        f[1].TakeDamage(1f, Vector3.Zero);
        var kit = Throw(DropableItemType.Heal, 3);
        f.Host.StepSeconds(1f);
        var picker = f[2];
        kit.Pick(picker, true);
        // The picker dies while the kit is in the air, so the healing can't depend on a live
        // picker.
        picker.Die();
        f.Host.StepSeconds(0.4f);
        Assert.Equal([7f, 10f], [f[0].CurrentHealth, f[1].CurrentHealth]);
        Assert.False(kit.gameObject.activeSelf);
        Assert.Empty(f.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void A_coin_flies_to_where_its_picker_stood_and_still_pays_when_the_picker_is_destroyed_on_the_way()
    {
        using var f = new ObstacleFixture(characters: 2);
        var coin = Throw(DropableItemType.Money, 4);
        f.Host.StepSeconds(1f);
        var picker = f[1];
        // Noted before the picker is destroyed, because the coin has to end above this spot.
        var stood = picker.transform.position;
        coin.Pick(picker, true);
        EngineObject.Destroy(picker.gameObject);
        // After 0.1 s the coin is still flying and has paid nothing; by 0.3 s it has arrived.
        f.Host.StepSeconds(0.1f);
        Assert.Equal(0, ObstacleFixture.Money);
        f.Host.StepSeconds(0.2f);
        Assert.Equal(4, ObstacleFixture.Money);
        Assert.Equal(new Vector3(stood.X, ItemDropBehaviour.PICK_HEIGHT, stood.Z), coin.transform.position);
        Assert.Empty(f.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void The_crowd_clear_takes_every_lying_drop_and_an_unload_empties_the_service()
    {
        using var f = new ObstacleFixture();
        var coin = Throw(DropableItemType.Money, 2);
        var kit = Throw(DropableItemType.Heal, 2);
        f.Host.StepSeconds(1f);
        f.Player.Clear();
        Assert.False(coin.gameObject.activeSelf);
        Assert.False(kit.gameObject.activeSelf);
        Drop.Unload();
        Assert.Empty(Drop.DropItems);
        // Once unloaded, the service knows no items, so a throw gives null and logs one error.
        Assert.Null(Drop.DropItem(new DropData(DropableItemType.Money, CurrencyType.Money, 1), Vector3.Zero, Vector3.Zero, DropFallingStyle.Default, 0f, false));
        Assert.Equal(["Drop item of type Money wasn't found."], f.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void A_character_running_over_a_landed_coin_collects_it()
    {
        using var f = new ObstacleFixture(bodies: true);
        var coin = Throw(DropableItemType.Money, 5);
        f.Host.StepSeconds(1f);
        Assert.True(coin.IsAvailable);
        // No Pick is called here. The character is put on the coin, and the contact of its
        // colliders has to collect it, which is why the fixture is built with bodies.
        f[0].transform.position = coin.transform.position with { Y = 0f };
        f.Host.StepSeconds(0.5f);
        Assert.Equal(5, ObstacleFixture.Money);
        Assert.False(coin.gameObject.activeSelf);
    }
}
