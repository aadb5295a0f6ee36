
/*
 * Checks the debug command queue: lines wait for RunQueued, run in the order they were queued with
 * empty arguments dropped, and a throwing command is logged without stopping those after it.
 */
namespace Quorvane.Tests;

public class DebugCommandsTests
{
    [Fact]
    public void Queued_lines_run_in_order_once_with_their_arguments_and_a_throwing_command_is_logged()
    {
        using var game = new GameHost();
        var seen = new List<string>();
        DebugCommands.Register("say", args => seen.Add(string.Join("+", args)));
        DebugCommands.Register("fail", _ => throw new InvalidOperationException("broken"));
        DebugCommands.Queue("say  a   b ");
        DebugCommands.Queue("fail");
        DebugCommands.Queue("say c");

        DebugCommands.RunQueued();
        // The second call must find the queue empty; otherwise "say" would add its entries again.
        DebugCommands.RunQueued();

        Assert.Equal(new[] { "a+b", "c" }, seen);
        Assert.Equal(new[] { "[Debug]: Command 'fail' failed: broken" }, game.Logs.LinesAt(LogLevel.Error));
        Assert.False(DebugCommands.Run("   "));
    }
}
