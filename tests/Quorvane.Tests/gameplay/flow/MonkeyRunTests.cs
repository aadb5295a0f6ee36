using System.Collections;
using System.Numerics;

namespace Quorvane.Tests;

/// <summary>
/// A long session of random input on the real game, seeded so a failure replays: taps anywhere and
/// on whatever button is there, drags, holds, focus losses, and jumps between levels.
/// </summary>
public class MonkeyRunTests
{
    private const int SEED = 2226;
    private const int FRAMES = 20_000;

    // A level needs a few dozen of any one thing, and a full crowd a hundred guns; beyond this a
    // pool is growing with play rather than filling to what a level needs.
    private const int POOL_BOUND = 200;

    // What is allowed to stay on the managed heap after the first level, for caches filled by later
    // levels' content (meshes, labels); a leak per run or per page change grows far past it.
    private const long HEAP_SLACK = 4 * 1024 * 1024;

    [Fact]
    public void Twenty_thousand_frames_of_random_input_raise_nothing_and_leak_nothing()
    {
        using var game = new GameHost(seed: SEED).BootToMenu();
        var monkey = new Monkey(game, new Random(SEED));
        var pools = new Dictionary<string, int>();
        var levels = new HashSet<int>();
        long heapAfterFirstLevel = -1;
        int start = Time.frameCount;

        while (Time.frameCount - start < FRAMES)
        {
            monkey.Act();
            NotePools(pools);
            if (LevelController.LoadedLevelIndex >= 0 && levels.Add(LevelController.LoadedLevelIndex) && levels.Count == 2)
                heapAfterFirstLevel = SettledHeap();
        }
        long heapAtEnd = SettledHeap();

        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
        // A clean data folder's start-up warnings, each as often as the menu asks again, and nothing else.
        Assert.Equal(GameSessionTests.ExpectedWarnings.Order(), game.Logs.LinesAt(LogLevel.Warning).Distinct().Order());
        Assert.True(levels.Count >= 4, $"the monkey played {levels.Count} levels");
        // The seed plays runs to both ends and visits the settings, so the checks below cover them.
        Assert.True(monkey.Opened(typeof(UIGame)) >= 5, $"the monkey started {monkey.Opened(typeof(UIGame))} runs");
        Assert.True(monkey.Opened(typeof(UIComplete)) >= 1, "the monkey never won a run");
        Assert.True(monkey.Opened(typeof(UIGameOver)) >= 1, "the monkey never lost a run");
        Assert.True(monkey.Opened(typeof(UISettings)) >= 1, "the monkey never opened the settings");
        foreach (var (name, most) in pools) Assert.True(most <= POOL_BOUND, $"pool {name} grew to {most} objects");
        Assert.True(heapAfterFirstLevel > 0);
        Assert.True(heapAtEnd - heapAfterFirstLevel < HEAP_SLACK,
            $"the managed heap grew from {heapAfterFirstLevel} to {heapAtEnd} bytes after the first level");
    }

    private static long SettledHeap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(true);
    }

    private static void NotePools(Dictionary<string, int> most)
    {
        var pools = PoolManager.Pools;
        for (int i = 0; i < pools.Count; i++)
        {
            int size = SizeOf(pools[i]);
            if (!most.TryGetValue(pools[i].Name, out int seen) || size > seen) most[pools[i].Name] = size;
        }
    }

    // The pools keep their instances to themselves; the test reads the lists they hold.
    private static int SizeOf(IPool pool)
    {
        var type = pool.GetType();
        for (var t = type; t is not null; t = t.BaseType)
        {
            var field = t.GetField("pooledObjects", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)
                ?? t.GetField("multiPooledObjects", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic);
            if (field is null) continue;
            return field.GetValue(pool) switch
            {
                IList<List<GameObject>> lists => lists.Sum(l => l.Count),
                ICollection list => list.Count,
                _ => 0,
            };
        }
        throw new InvalidOperationException($"{type.Name} keeps its objects where the test does not look");
    }

    /// <summary>One random act at a time, each a few frames to a few seconds long.</summary>
    private sealed class Monkey(GameHost game, Random random)
    {
        private readonly List<Button> buttons = new();
        private readonly HashSet<Type> shown = new();
        private readonly Dictionary<Type, int> opened = new();

        /// <summary>How many times the page came up.</summary>
        public int Opened(Type page) => opened.GetValueOrDefault(page);

        public void Act()
        {
            int roll = random.Next(100);
            if (roll < 12) Play();
            else if (roll < 30) TapButton();
            else if (roll < 45) Tap(RandomPoint());
            else if (roll < 65) Drag();
            else if (roll < 80) Hold();
            else if (roll < 88) LoseFocus();
            else if (roll < 92) JumpLevel();
            else Idle();
            NotePage();
        }

        // The menu has many buttons now; a player comes back to the one that starts a run.
        private void Play()
        {
            var play = UIController.GetPage<UIMainMenu>()?.playButton;
            if (!UIController.IsDisplayed<UIMainMenu>() || play is null)
            {
                TapButton();
                return;
            }
            if (random.Next(2) == 0) JumpLevel();
            Tap(play.rectTransform.GetScreenRect().center);
        }

        private Vector2 RandomPoint() => new(random.NextSingle() * Screen.width, random.NextSingle() * Screen.height);

        private void TapButton()
        {
            buttons.Clear();
            ButtonLayoutDump.FindTappable(buttons);
            if (buttons.Count == 0)
            {
                Idle();
                return;
            }
            var button = buttons[random.Next(buttons.Count)];
            Tap(button.rectTransform.GetScreenRect().center);
        }

        private void Tap(Vector2 at)
        {
            game.Host.PointerDown(at);
            Steps(random.Next(1, 4));
            game.Host.PointerUp();
            Steps(random.Next(1, 30));
        }

        private void Drag()
        {
            var at = RandomPoint();
            game.Host.PointerDown(at);
            int frames = random.Next(5, 90);
            for (int i = 0; i < frames; i++)
            {
                at += new Vector2((random.NextSingle() - 0.5f) * 80f, (random.NextSingle() - 0.5f) * 40f);
                at = Vector2.Clamp(at, Vector2.Zero, new Vector2(Screen.width, Screen.height));
                game.Host.PointerMove(at);
                game.Host.Step();
            }
            game.Host.PointerUp();
            game.Host.Step();
        }

        private void Hold()
        {
            game.Host.PointerDown(RandomPoint());
            Steps(random.Next(30, 240));
            game.Host.PointerUp();
            game.Host.Step();
        }

        private void LoseFocus()
        {
            bool pause = random.Next(2) == 0;
            game.Host.Focus(false);
            if (pause) game.Host.Pause(true);
            Steps(random.Next(1, 60));
            if (pause) game.Host.Pause(false);
            game.Host.Focus(true);
            game.Host.Step();
        }

        // The way to reach later levels without winning each one: the development command the menu offers.
        private void JumpLevel()
        {
            if (!UIController.IsDisplayed<UIMainMenu>())
            {
                Idle();
                return;
            }
            Assert.True(DebugCommands.Run($"level.load {random.Next(1, 6)}"));
            Steps(random.Next(1, 30));
        }

        private void Idle() => Steps(random.Next(1, 120));

        private void Steps(int frames) => game.Host.StepFrames(frames);

        private void NotePage()
        {
            var pages = UIController.Pages;
            for (int i = 0; i < pages.Count; i++)
            {
                var type = pages[i].GetType();
                if (!pages[i].IsPageDisplayed) shown.Remove(type);
                else if (shown.Add(type)) opened[type] = Opened(type) + 1;
            }
        }
    }
}
