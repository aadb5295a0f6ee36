
/*
 * Checks a skin reward sitting on the same object as its rewards holder. The reward looks for a
 * skin controller in the scene: without one it logs a single error and gives nothing, and with one
 * it unlocks its skin. An offer whose skin is already owned is switched off, so the controller
 * must be initialised before the offers that depend on it are created.
 */
namespace Quorvane.Tests;

public class SkinRewardTests
{
    private sealed class HatData : AbstractSkinData { }

    private sealed class HatDatabase : GenericSkinDatabase<HatData> { }

    private static SkinReward Offer(string skinId)
    {
        // The reward and its holder are put on one object, and the tests see a withdrawn offer as
        // that object turning inactive.
        var template = new Template("Skin Offer", root =>
        {
            root.AddComponent<SkinReward>().skinID = skinId;
            root.AddComponent<AdsRewardsHolder>().rewardID = "skin " + skinId;
        });
        return EngineObject.Instantiate(template).GetComponent<SkinReward>()!;
    }

    [Fact]
    public void Without_a_skin_controller_the_reward_says_so_once_and_gives_nothing()
    {
        using var game = new GameHost();
        EconomyFixture.StartSave();
        var reward = Offer("red");
        game.Host.Step();
        Assert.True(reward.gameObject.activeSelf);
        reward.ApplyReward();
        Assert.False(reward.CheckDisableState());
        // The step, ApplyReward and CheckDisableState all run without a controller, yet the error
        // may appear just once.
        Assert.Equal(["[Rewards]: Skin reward red found no skin controller in the scene; it gives nothing."], game.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void The_reward_unlocks_its_skin_and_an_owned_skin_withdraws_the_offer()
    {
        using var game = new GameHost();
        EconomyFixture.StartSave();
        var controller = new GameObject("Skins").AddComponent<SkinController>();
        var hats = new HatDatabase { skins = [new HatData { id = "red" }, new HatData { id = "blue" }, new HatData { id = "gold" }] };
        controller.handler = new SkinsHandler { skinProviders = [hats] };
        controller.Init();

        var blue = Offer("blue");
        Assert.True(blue.gameObject.activeSelf);
        blue.ApplyReward();
        Assert.True(controller.IsSkinUnlocked("blue"));
        Assert.False(blue.gameObject.activeSelf);
        // A new offer for a skin already owned is inactive from the moment it is created.
        Assert.False(Offer("blue").gameObject.activeSelf);

        var gold = Offer("gold");
        // The skin is unlocked directly, not through the reward, and the waiting offer still
        // withdraws.
        controller.UnlockSkin("gold");
        Assert.False(gold.gameObject.activeSelf);
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
    }
}
