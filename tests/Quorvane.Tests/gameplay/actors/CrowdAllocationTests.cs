using System.Numerics;

namespace Quorvane.Tests;

public class CrowdAllocationTests
{
    [Fact]
    public void A_shooting_crowd_allocates_nothing_per_frame_once_warm()
    {
        using var f = new CrowdFixture();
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
}
