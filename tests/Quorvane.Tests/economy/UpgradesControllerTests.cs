
/*
 * Checks how upgrades are registered, looked up by type and tied to their saved levels, and checks
 * the content file with the game's upgrades. Register connects each upgrade to a save record whose
 * key is built from its type, so StartSave must come first. The level lives in that record, which
 * is why two entries of one type move together and a new upgrade object picks up an old level. The
 * last tests load the database through ContentLoader and check its prices, values and error
 * messages.
 */
namespace Quorvane.Tests;

public class UpgradesControllerTests
{
    [Fact]
    public void A_second_entry_of_a_type_shares_the_saved_level_but_does_not_answer()
    {
        using var game = new GameHost();
        EconomyFixture.StartSave();
        var first = UpgradeTests.Make(3);
        // The different stage count makes this a distinct entry of the Damage type; a lookup by
        // type must still return the first one.
        var second = UpgradeTests.Make(5);
        var health = UpgradeTests.Make(2, UpgradeType.PlayerHealth);
        UpgradesController.Register(new UpgradesDatabase { upgrades = new BaseUpgrade[] { first, second, health } });

        Assert.Same(first, UpgradesController.GetUpgradeByType(UpgradeType.Damage));
        Assert.Same(health, UpgradesController.GetUpgrade<FloatUpgrade>(UpgradeType.PlayerHealth));
        first.UpgradeStage();
        // Raising the first entry raises the second too, because both read the one record stored
        // under the Damage key.
        Assert.Equal(1, second.UpgradeLevel);
        Assert.Same(SaveController.GetSaveObject<UpgradeSavableObject>("upgrades:Damage"), SaveController.GetSaveObject<UpgradeSavableObject>(UpgradesController.SaveKey(UpgradeType.Damage)));
        Assert.Equal(1, SaveController.GetSaveObject<UpgradeSavableObject>("upgrades:Damage")!.UpgradeLevel);

        // FireRate was not registered, so the lookup returns null and logs an error instead of
        // throwing.
        Assert.Null(UpgradesController.GetUpgradeByType(UpgradeType.FireRate));
        Assert.Equal(new[] { "[Perks]: Upgrade with type FireRate isn't registered!" }, game.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void A_level_reaches_the_next_launch_with_the_next_save()
    {
        using var game = new GameHost();
        EconomyFixture.StartSave();
        var upgrade = UpgradeTests.Make(4, UpgradeType.FireRate);
        UpgradesController.Register(new UpgradesDatabase { upgrades = new BaseUpgrade[] { upgrade } });
        upgrade.UpgradeStage();
        upgrade.UpgradeStage();
        // Raising a level does not ask for a save by itself. The level would be lost if nothing
        // saved later, and here Restart writes the save.
        Assert.False(SaveController.IsSaveRequired);

        using var next = EconomyFixture.Restart(game);
        // Registrations do not carry over to a new host, so the upgrade has to be registered again
        // before its level can be read.
        Assert.Empty(UpgradesController.ActiveUpgrades);
        var again = UpgradeTests.Make(4, UpgradeType.FireRate);
        UpgradesController.Register(new UpgradesDatabase { upgrades = new BaseUpgrade[] { again } });
        Assert.Equal(2, again.UpgradeLevel);
    }

    [Fact]
    public void The_shipped_database_has_three_upgrades_with_a_free_first_stage_and_rising_prices()
    {
        using var game = new GameHost();
        // The icons are registered before the database loads, as the stages are checked for
        // preview sprites below.
        UpgradeIcons.Register();
        var database = ContentLoader.Load<UpgradesDatabase>(UpgradesDatabase.CONTENT_FILE);
        var types = new List<UpgradeType>();
        foreach (var upgrade in database.Upgrades)
        {
            types.Add(upgrade.UpgradeType);
            var stages = Assert.IsType<FloatUpgrade>(upgrade).upgrades;
            Assert.True(stages.Length >= 10);
            // Players start at stage 0 without buying it, so it has to be free.
            Assert.Equal(0, stages[0].Price);
            Assert.All(stages, stage => Assert.NotNull(stage.PreviewSprite));
            // Starts at 1 because each stage is compared with the one before it. Equal prices or
            // values would fail as well, since both must rise strictly.
            for (int i = 1; i < stages.Length; i++)
            {
                Assert.True(stages[i].Price > stages[i - 1].Price);
                Assert.True(stages[i].Value > stages[i - 1].Value);
            }
        }
        // The order counts here as well as the set of types.
        Assert.Equal(new[] { UpgradeType.Damage, UpgradeType.FireRate, UpgradeType.PlayerHealth }, types);
    }

    /// <summary>
    /// The message gives the path to the fault: an empty list is reported on the list itself, a
    /// null stage at its own index, 1.
    /// </summary>
    [Theory]
    [InlineData("[]", "test.json: field $.upgrades[0].upgrades: upgrade Damage has no stages")]
    [InlineData("[ { \"value\": 1 }, null ]", "test.json: field $.upgrades[0].upgrades[1]: a stage is missing")]
    public void An_upgrade_without_usable_stages_is_refused_when_the_database_loads(string stages, string message)
    {
        // The $type entry tells the loader which upgrade class to create for the list element.
        var json = "{ \"upgrades\": [ { \"$type\": \"FloatUpgrade\", \"upgradeType\": \"Damage\", \"upgrades\": " + stages + " } ] }";
        var error = Assert.Throws<ContentException>(() => ContentLoader.Parse<UpgradesDatabase>(json, "test.json"));
        Assert.Equal(message, error.Message);
    }
}
