
/*
 * Checks one upgrade's levels, stages, costs and development commands without starting a game
 * host. Make builds an upgrade with predictable prices and values, and the tests move its level
 * with or without a save record attached. A level is an index into the stages, so the valid range
 * is 0 to the number of stages minus one. Requests beyond that range are ignored, clamped or
 * answered with null or -1, depending on the member asked.
 */
namespace Quorvane.Tests;

public class UpgradeTests
{
    /// <summary>
    /// Stage i costs i * 100 and has the value 1 + i, so three stages cost 0, 100 and 200 and have
    /// the values 1, 2 and 3.
    /// </summary>
    internal static FloatUpgrade Make(int stages, UpgradeType type = UpgradeType.Damage)
    {
        var upgrade = new FloatUpgrade { upgradeType = type, title = type.ToString() };
        upgrade.upgrades = new FloatUpgrade.Stage[stages];
        for (int i = 0; i < stages; i++) upgrade.upgrades[i] = new FloatUpgrade.Stage { price = i * 100, value = 1f + i };
        return upgrade;
    }

    [Fact]
    public void Three_stages_climb_to_the_last_and_then_stop()
    {
        var upgrade = Make(3);
        int raised = 0;
        upgrade.OnUpgraded += () => raised++;

        Assert.Same(upgrade.upgrades[1], upgrade.NextStage);
        Assert.False(upgrade.IsMaxedOut);

        upgrade.UpgradeStage();
        upgrade.UpgradeStage();
        Assert.Null(upgrade.NextStage);
        Assert.Null(upgrade.GetNextStage());
        Assert.True(upgrade.IsMaxedOut);
        Assert.Equal(2, raised);

        // At the last stage a further call changes nothing and raises no event, so both numbers
        // stay at 2.
        upgrade.UpgradeStage();
        Assert.Equal(2, upgrade.UpgradeLevel);
        Assert.Equal(2, raised);
    }

    /// <summary>
    /// The last level is stages - 1: five stages are maxed out at level 4 but not at 3, and a
    /// single stage is maxed out from the start.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(2, 0, false)]
    [InlineData(2, 1, true)]
    [InlineData(5, 3, false)]
    [InlineData(5, 4, true)]
    public void Maxed_out_means_no_next_stage(int stages, int level, bool maxed)
    {
        var upgrade = Make(stages);
        upgrade.UpgradeLevel = level;
        Assert.Equal(maxed, upgrade.IsMaxedOut);
        Assert.Equal(maxed, upgrade.NextStage is null);
    }

    /// <summary>
    /// With three stages the range is 0 to 2, so 7 and 3 become 2, and the negative levels become
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(7, 2)]
    [InlineData(3, 2)]
    [InlineData(-4, 0)]
    [InlineData(-1, 0)]
    public void A_saved_level_outside_the_stages_is_clamped_once_with_one_line(int saved, int clamped)
    {
        using var logs = new LogCapture();
        var upgrade = Make(3);
        var save = new UpgradeSavableObject(saved);
        upgrade.SetSave(save);

        Assert.Same(upgrade.upgrades[clamped], upgrade.GetCurrentStage());
        // The corrected level is written back to the record, which is why the second
        // GetCurrentStage below finds a valid level and logs nothing more.
        Assert.Equal(clamped, save.upgradeLevel);
        Assert.Same(upgrade.upgrades[clamped], upgrade.GetCurrentStage());
        Assert.Equal(new[] { "[Perks]: Perk level is out of range!" }, logs.Lines);
    }

    /// <summary>
    /// Cost 0 is a real price, that of the first stage, so a missing stage needs -1 to be told
    /// apart from a free one.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 200)]
    [InlineData(3, -1)]
    [InlineData(-1, -1)]
    public void Cost_of_a_missing_stage_is_minus_one(int level, int cost)
    {
        var upgrade = Make(3);
        var sprite = new Sprite("Preview", new Texture2D(2, 2));
        // Just stage 2 gets a sprite, so level 0 covers a stage without a preview and levels 3 and
        // -1 cover no stage at all.
        upgrade.upgrades[2].previewSprite = sprite;
        Assert.Equal(cost, upgrade.GetUpgradeCost(level));
        Assert.Equal(level == 2 ? sprite : null, upgrade.GetPreviewImage(level));
        Assert.Equal(cost == -1, upgrade.GetStage(level) is null);
    }

    [Fact]
    public void Development_commands_need_a_saved_record_and_move_within_the_stages()
    {
        using var logs = new LogCapture();
        var upgrade = Make(3);
        int raised = 0;
        upgrade.OnUpgraded += () => raised++;

        Assert.Equal("(runtime only)", upgrade.DebugLevel);
        // No save record is attached yet, so the command logs a line and leaves the level at 0.
        upgrade.DevNextStage();
        Assert.Equal(0, upgrade.UpgradeLevel);
        Assert.Equal(new[] { "Debug buttons are functional only during runtime." }, logs.Lines);

        upgrade.SetSave(new UpgradeSavableObject());
        // Already at level 0, so there is nothing to step back to and no event is raised.
        upgrade.DevPrevStage();
        Assert.Equal(0, raised);
        // Jumping from level 0 to 2 raises one event, not one per stage passed.
        upgrade.DevMaxUpgrade();
        Assert.Equal("2", upgrade.DebugLevel);
        upgrade.DevNextStage();
        Assert.Equal(1, raised);
        upgrade.DevPrevStage();
        Assert.Equal(1, upgrade.UpgradeLevel);
        upgrade.DevResetUpgrade();
        Assert.Equal(0, upgrade.UpgradeLevel);
        // The three events are the jump to 2, the step back to 1 and the reset to 0. The
        // DevNextStage call at the top raised none.
        Assert.Equal(3, raised);
    }
}
