
/*
 * Runs development commands through DebugCommands.Run on a game booted to the menu, and checks
 * both what is logged and what changes in the game. Refused lines must log one message and leave
 * money, saved level, play state and crowd size as they were. An oversized crowd is capped instead
 * of refused, and the top money amount and last level are accepted. The tests start from Booted,
 * which clears the log so that boot messages are not taken for the command's own.
 */
namespace Quorvane.Tests;

public class DevelopmentCommandArgumentsTests
{
    /// <summary>
    /// Each row pairs a line with the start of its expected message. A whole number outside the
    /// range is "out of range", even 999999999999, which does not fit an int, while text such as
    /// 1.5 "is not one". Missing and surplus arguments have wordings of their own.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        { "money.add 999999999999", "[Debug]: money.add: the amount must be from 0 to 2147483647; 999999999999 is out of range." },
        { "money.add -5", "[Debug]: money.add: the amount must be from 0 to 2147483647; -5 is out of range." },
        { "money.set -1", "[Debug]: money.set: the amount must be from 0 to 2147483647; -1 is out of range." },
        { "money.add lots", "[Debug]: money.add needs the amount as one whole number from 0 to 2147483647; 'lots' is not one." },
        { "money.add 1.5", "[Debug]: money.add needs the amount as one whole number from 0 to 2147483647; '1.5' is not one." },
        { "money.add", "[Debug]: money.add needs the amount, a whole number from 0 to 2147483647." },
        { "money.add 5 5", "[Debug]: money.add takes at most 1: money.add AMOUNT" },
        { "upgrade.buy 1", "[Debug]: upgrade.buy needs one upgrade type (Damage, FireRate or PlayerHealth)." },
        { "economy.status now", "[Debug]: economy.status takes no arguments: economy.status" },
        { "level.load 99999", "[Debug]: level.load: the level number must be from 1 to 14; 99999 is out of range." },
        { "level.load 0", "[Debug]: level.load: the level number must be from 1 to 14; 0 is out of range." },
        { "level.load -2", "[Debug]: level.load: the level number must be from 1 to 14; -2 is out of range." },
        { "level.load four", "[Debug]: level.load needs the level number as one whole number from 1 to 14; 'four' is not one." },
        { "level.load", "[Debug]: level.load needs the level number, a whole number from 1 to 14." },
        { "crowd.run -3", "[Debug]: crowd.run: the character count must be from 1 to 100; -3 is out of range." },
        { "crowd.run 0", "[Debug]: crowd.run: the character count must be from 1 to 100; 0 is out of range." },
        { "crowd.run many", "[Debug]: crowd.run needs the character count as one whole number from 1 to 100; 'many' is not one." },
        { "crowd.run 12 laser", "[Debug]: crowd.run: there is no gun 'laser'; the guns are " },
        { "crowd.run 12 smg fast", "[Debug]: crowd.run takes 'noshoot' as its third argument, not 'fast': crowd.run [COUNT] [GUN] [noshoot]" },
        { "crowd.hurt -1", "[Debug]: crowd.hurt: the damage must be from 0 to 1000000; -1 is out of range." },
        { "crowd.hurt NaN", "[Debug]: crowd.hurt needs the damage as a number from 0 to 1000000; 'NaN' is not one." },
        { "crowd.hurt 1 -2", "[Debug]: crowd.hurt: the interval in seconds must be from 0 to 3600; -2 is out of range." },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_command_with_an_argument_it_cannot_use_says_what_is_wrong_and_changes_nothing(string line, string warning)
    {
        using var game = Booted();
        // True does not mean that the command did its work, since a refused one returns it as
        // well.
        Assert.True(DebugCommands.Run(line));
        // Half a second of frames gives a level or crowd started by mistake time to show in the
        // checks below.
        game.Host.StepSeconds(0.5f);

        var said = Assert.Single(game.Logs.Lines);
        // Only the start is compared, because the "laser" row leaves out the list of guns that
        // ends its message.
        Assert.StartsWith(warning, said, StringComparison.Ordinal);
        Assert.Equal(50, CurrencyController.Get(CurrencyType.Money));
        Assert.Equal(0, GameController.Save.LevelNumber);
        Assert.False(GameController.IsGameplayActive);
        Assert.Equal(1, PlayerBehavior.Instance!.CharactersCount);
    }

    [Fact]
    public void A_crowd_larger_than_a_crowd_holds_is_capped_with_one_line_and_runs()
    {
        using var game = Booted();
        Assert.True(DebugCommands.Run("crowd.run 100000"));
        game.Host.StepSeconds(1f);

        Assert.Equal(["[Debug]: crowd.run: the character count is capped at 100, the most there can be; 100000 was asked for."], game.Logs.Lines);
        Assert.Equal(PlayerBehavior.MAX_CHARACTERS, PlayerBehavior.Instance!.CharactersCount);
        Assert.True(GameController.IsGameplayActive);
    }

    [Fact]
    public void The_largest_amount_and_the_last_level_are_taken()
    {
        using var game = Booted();
        Assert.True(DebugCommands.Run("money.set 2147483647"));
        Assert.True(DebugCommands.Run("level.load 14"));
        game.Host.StepSeconds(0.5f);

        Assert.Empty(game.Logs.LinesAt(LogLevel.Warning));
        Assert.Equal(int.MaxValue, CurrencyController.Get(CurrencyType.Money));
        // The saved number counts from zero, so level 14 is stored as 13.
        Assert.Equal(13, GameController.Save.LevelNumber);
    }

    private static GameHost Booted()
    {
        var game = new GameHost().BootToMenu();
        // Stops here if the boot left no level loaded, before a later check fails for a less
        // obvious reason.
        Assert.True(LevelController.LevelLoaded);
        game.Logs.Clear();
        return game;
    }
}
