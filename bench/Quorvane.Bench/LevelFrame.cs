/*
 * Measures a headless frame of the level with the greatest length while moving triggers sweep
 * through it. Measure registers the game, builds the controllers by hand, loads and starts the
 * level, then adds the sweepers and warms up before reading time and allocations. The level's name
 * and the collider and pair counts are returned with the averages, so a change in cost can be set
 * against the size of the scene.
 */
using System.Diagnostics;
using System.Numerics;

namespace Quorvane.Bench;

/// <summary>
/// A headless frame of the longest shipped level in play, its objects spawned from their pools,
/// with a thousand trigger colliders sweeping along the road through them.
/// </summary>
public static class LevelFrame
{
    private sealed class Sweeper : Behaviour
    {
        public float speed;

        protected override void FixedUpdate()
        {
            var p = transform.position;
            p.Z -= speed * Time.fixedDeltaTime;
            // Wrapping by the road's 400 units keeps the number of sweepers on it steady: a Z of
            // -0.25 becomes 399.75.
            if (p.Z < 0f) p.Z += 400f;
            transform.position = p;
        }
    }

    public static (double MicrosPerFrame, double BytesPerFrame, string Level, int Colliders, int Pairs) Measure(int colliders, int frames)
    {
        using var host = new HeadlessHost();
        Application.contentPath = Path.Combine(AppContext.BaseDirectory, "content");
        GameApp.Register();
        new GameObject("Tween").AddComponent<Tween>().Init(300, 30, 20, false);
        var database = LevelsDatabaseLoader.Load() ?? new LevelsDatabase();
        int longest = 0;
        // The strict comparison keeps the earliest level when lengths tie.
        for (int i = 1; i < database.levels.Count; i++)
            if (database.levels[i].Length() > database.levels[longest].Length()) longest = i;

        LevelController level = null!;
        // The callback assigns the level variable, so it has to have run before LoadLevel is
        // called below.
        EngineLoop.Construct(() =>
        {
            var go = new GameObject("Game Controller");
            var movement = go.AddComponent<MovementManager>();
            movement.database = ContentLoader.TryLoad<MovementModeDatabase>(MovementModeDatabase.CONTENT_FILE) ?? new MovementModeDatabase();
            level = go.AddComponent<LevelController>();
            level.database = database;
            level.movementManager = movement;
            go.AddComponent<GameController>().data = new GameData { loadLevelInMainMenu = false };
        });
        host.Step();
        level.LoadLevel(longest);
        GameController.StartLevel();

        // A fixed seed gives the same sequence of positions and speeds on each run of one runtime.
        // X falls between -4 and 4, and speed between 5 and 25.
        var random = new Random(7);
        for (int i = 0; i < colliders; i++)
        {
            var go = new GameObject("Sweeper") { layer = Layers.NameToLayer("Bullet") };
            go.transform.position = new Vector3(random.NextSingle() * 8f - 4f, 1f, random.NextSingle() * 400f);
            go.AddComponent<SphereCollider>().radius = 0.2f;
            go.AddComponent<Sweeper>().speed = 5f + random.NextSingle() * 20f;
        }
        host.StepFrames(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        host.StepFrames(frames);
        watch.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (watch.Elapsed.TotalMilliseconds * 1000.0 / frames, bytes / (double)frames, database.levels[longest].name, Physics.ColliderCount, Physics.PairCount);
    }
}
