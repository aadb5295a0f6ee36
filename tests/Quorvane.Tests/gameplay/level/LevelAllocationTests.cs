/*
 * Runs a crowded level in each movement mode and checks that 300 frames allocate no managed memory
 * on the test's thread. Warm-up frames come first, so that one-time allocations fall outside the
 * measured span.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class LevelAllocationTests
{
    [Theory]
    [InlineData(MovementModeType.Sideways)]
    [InlineData(MovementModeType.Classic)]
    public void A_running_level_with_moving_triggers_allocates_nothing_once_warm(MovementModeType mode)
    {
        var level = LevelFixture.NewLevel("busy", roads: 30, mode: mode);
        for (int i = 0; i < 40; i++) level.obstaclesData.Add(new ObstacleLevelData { id = "crate", position = new Vector3(i % 3 - 1, 0, 20 + i * 5) });
        for (int i = 0; i < 10; i++) level.gatesData.Add(new GateLevelData { id = "gate_damage", gateType = GateType.Damage, position = new Vector3(-1.5f, 0, 22 + i * 20) });
        using var fixture = new LevelFixture(LevelFixture.Database(level));
        fixture.Level.LoadLevel(0);
        GameController.StartLevel();
        for (int i = 0; i < 30; i++)
        {
            // Thirty spheres spread over x -2 to 2 and z 0 to 203 give the level's triggers
            // something to overlap.
            var probe = new GameObject("probe");
            probe.transform.position = new Vector3(i % 5 - 2, 0.5f, i * 7f);
            probe.AddComponent<SphereCollider>().radius = 0.6f;
        }
        fixture.Host.StepFrames(240);
        // Without live collision pairs, the zero below would say nothing about triggers.
        Assert.True(Physics.PairCount > 0);

        // The counter covers the current thread only, so allocations on worker threads do not
        // disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        fixture.Host.StepFrames(300);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
