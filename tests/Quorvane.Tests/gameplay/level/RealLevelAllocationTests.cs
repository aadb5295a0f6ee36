using System.Numerics;

namespace Quorvane.Tests;

public class RealLevelAllocationTests
{
    /// <summary>What one run of the level did, and the frames of it that allocated.</summary>
    private sealed class Run
    {
        public int Frames;
        public int Broken;
        public int Killed;
        public int GatesTaken;
        public int Money;
        public readonly List<(int Frame, long Bytes)> Allocating = new();
        public long Bytes
        {
            get
            {
                long total = 0;
                foreach (var (_, bytes) in Allocating) total += bytes;
                return total;
            }
        }
    }

    private const int MaxFrames = 60 * 60;

    /// <summary>
    /// Starts the level from the menu, holds the finger down and sweeps it across the road until the
    /// run ends; the frames in which the auto-save takes its snapshot are not counted.
    /// </summary>
    private static Run Play(GameHost game, int levelNumber, int[] brokenCounter)
    {
        var host = game.Host;
        DebugCommands.Run($"level.load {levelNumber}");
        host.StepSeconds(2.5f);
        UIController.GetPage<UIMainMenu>()!.playButton!.onClick.Invoke();
        host.Step();
        Assert.True(GameController.IsGameplayActive, "the run started");
        var run = new Run();
        int broken = brokenCounter[0];
        int money = CurrencyController.Get(CurrencyType.Money);
        host.PointerDown(new Vector2(Screen.width / 2f, Screen.height * 0.6f));
        var records = new long[MaxFrames];
        var counted = new bool[MaxFrames];
        int frame = 0;
        for (; frame < MaxFrames && GameController.IsGameplayActive; frame++)
        {
            host.PointerMove(new Vector2(Screen.width * (0.5f + 0.3f * MathF.Sin(frame * 0.02f)), Screen.height * 0.6f));
            bool savePending = SaveController.IsSaveRequired;
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            records[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
            counted[frame] = !(savePending && !SaveController.IsSaveRequired);
        }
        host.PointerUp();
        for (int i = 0; i < frame; i++)
            if (counted[i] && records[i] != 0) run.Allocating.Add((i, records[i]));
        var spawner = LevelController.LevelSpawner!;
        run.Frames = frame;
        run.Broken = brokenCounter[0] - broken;
        run.Killed = spawner.Enemies.Count(e => e.IsDead);
        run.GatesTaken = spawner.Gates.Count(g => !g.CanBePickedUp);
        run.Money = CurrencyController.Get(CurrencyType.Money) - money;
        host.StepSeconds(3f);
        GameController.ReturnToMainMenu();
        host.StepSeconds(1f);
        return run;
    }

    // What is left once warm, a few bytes a frame: the bonus stage's blocks come new with each run. A
    // pool that grows in play (characters joining the crowd included) or an event that makes garbage
    // per hit, per coin or per spark would be thousands of bytes in one frame.
    private const double MostBytesAFrame = 8;
    private const long MostBytesInOneFrame = 2048;

    [Fact]
    public void A_level_played_through_its_gates_obstacles_drops_and_enemies_allocates_next_to_nothing_once_its_pools_are_warm()
    {
        using var game = new GameHost(seed: 3).BootToMenu();
        var broken = new int[1];
        ObstacleCallback count = _ => broken[0]++;
        ObstacleBehavior.OnObstacleDestroyed += count;

        // The first runs grow what the level takes and was not made up front (the crowd's bullets above all).
        var first = Play(game, 1, broken);
        Play(game, 1, broken);
        var run = Play(game, 1, broken);

        Assert.True(run.Frames > 600, $"the run lasted {run.Frames} frames");
        Assert.True(run.Broken > 0 && run.Killed > 0 && run.GatesTaken > 0 && run.Money > 0,
            $"broken {run.Broken}, killed {run.Killed}, gates {run.GatesTaken}, money {run.Money}");
        string frames = $"first run {first.Bytes} B; this one {run.Bytes} B over {run.Frames} frames: "
            + string.Join(" ", run.Allocating.Select(a => $"{a.Frame}:{a.Bytes}"));
        Assert.True(run.Bytes <= MostBytesAFrame * run.Frames, frames);
        Assert.All(run.Allocating, a => Assert.True(a.Bytes <= MostBytesInOneFrame, frames));
    }
}
