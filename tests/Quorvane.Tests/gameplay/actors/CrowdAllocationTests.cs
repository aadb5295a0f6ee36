/*
 * Guards the crowd's per-frame code against managed allocations, which would bring garbage
 * collection pauses during play. Each test fills all 25 slots, runs warm-up frames so that pools
 * and lists reach their working size, then compares the thread's allocated byte count before and
 * after 240 more frames. The count covers only the calling thread, so tests running in parallel do
 * not disturb it.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class CrowdAllocationTests
{
    [Fact]
    public void A_shooting_crowd_allocates_nothing_per_frame_once_warm()
    {
        using var f = new CrowdFixture();
        // Five bullets a shot at triple fire rate load the bullet pool far more than the default
        // gun would.
        f.AddGun(new GunData { id = "shotgun", template = Template.Find(GunTemplates.PREFIX + "shotgun"), bulletsCount = 5, spread = 30f, fireRateMultiplier = 3f });
        f.CharacterTemplate = CharacterTemplates.HUMANOID;
        f.Player.StartLevel(CharacterType.Humanoid);
        f.Player.ChangeGun("shotgun");
        for (int i = 0; i < 24; i++) f.Player.AddCharacter(f.GetDefaultCharacter(CharacterType.Humanoid));
        f.Player.SetIsMovingForward(true);
        f.Player.StartShooting();
        var position = Vector3.Zero;
        void Frame()
        {
            position.Z += 0.1f;
            position.X = MathF.Sin(position.Z) * 2f;
            f.Player.UpdatePosition(position);
            f.Host.Step();
        }
        for (int i = 0; i < 240; i++) Frame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 240; i++) Frame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Finger_presses_and_fire_rate_changes_re_time_the_crowd_without_allocating()
    {
        using var f = new CrowdFixture();
        f.Player.StartLevel(CharacterType.Humanoid);
        for (int i = 0; i < 24; i++) f.Player.AddCharacter(f.GetDefaultCharacter(CharacterType.Humanoid));
        // Both lists are built ahead of the measured frames so that their own allocation is not
        // counted.
        var slow = new List<StatModifier> { StatModifier.Plus(2f) };
        var fast = new List<StatModifier> { StatModifier.Plus(5f) };
        int shots = 0;
        CharacterBehavior.Shot += _ => shots++;
        void Frame(int i)
        {
            // A press every 30 frames, a gate changing the rate every 10.
            if (i % 30 == 0) f.Player.StopShooting();
            if (i % 30 == 1) f.Player.StartShooting();
            if (i % 10 == 5)
                for (int c = 0; c < f.Player.CharactersCount; c++) f[c].RecalculateFireRate(i % 20 == 5 ? fast : slow, 0.1f);
            f.Host.Step();
        }
        for (int i = 0; i < 120; i++) Frame(i);
        // Drops the warm-up shots, so the total covers only the measured frames.
        shots = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 240; i++) Frame(i);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Requires more than 200 shots, over eight per character on average. Without this, a crowd
        // that had stopped shooting would pass the allocation check trivially.
        Assert.True(shots > 25 * 8, $"{shots} shots");
        Assert.Equal(0, allocated);
    }
}
