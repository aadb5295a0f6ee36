/*
 * Checks where characters stand in the formation and how guns sit in their holders. The first test
 * interrupts one slot move with another and follows the position through UpdatePosition. The other
 * two cover the per-gun placement records: how they are applied when a gun is equipped, and how
 * they are stored, compared, cloned and transferred.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class CharacterPlacementTests
{
    [Fact]
    public void A_second_move_mid_way_starts_where_the_character_stands_and_runs_its_full_time()
    {
        using var f = new CrowdFixture();
        f.Player.StartLevel(CharacterType.Humanoid);
        var c = f[0];
        var slots = f.Player.characterPositions;
        // The fixture puts slot i at x = i, so this move runs from x = 0 towards x = 4 and is
        // about halfway after 0.25 s.
        c.ChangeFormationPosition(slots[4]);
        f.Host.StepSeconds(0.25f);
        f.Player.UpdatePosition(Vector3.Zero);
        var before = c.transform.position;
        c.ChangeFormationPosition(slots[0]);
        f.Player.UpdatePosition(Vector3.Zero);
        Assert.True((c.transform.position - before).Length() < 0.01f, "no snap to the old slot");
        // If the second move had inherited the first one's clock, it would have ended after 0.25
        // s. At 0.4 s it must still be running, and at 0.55 s it must be done.
        f.Host.StepSeconds(0.4f);
        Assert.True(c.IsFormationPositionChanging, "the new move runs its own 0.5 s");
        f.Host.StepSeconds(0.15f);
        f.Player.UpdatePosition(new Vector3(0.5f, 0f, 0f));
        Assert.False(c.IsFormationPositionChanging);
        Assert.Equal(slots[0].position + new Vector3(0.5f, 0f, 0f), c.transform.position);
    }

    [Fact]
    public void A_gun_sits_by_its_placement_record_or_at_the_holder_origin_without_one()
    {
        using var f = new CrowdFixture();
        f.AddGun(new GunData { id = "rifle" });
        f.Player.StartLevel(CharacterType.Humanoid);
        var c = f[0];
        Assert.Equal(Vector3.Zero, c.GunBehavior!.transform.localPosition);
        Assert.Equal(Vector3.One, c.GunBehavior.transform.localScale);
        // Added before ChangeGun, because the record is looked up by gun id when the gun is
        // equipped.
        c.WeaponPlacementData.Add(new WeaponPlacementData("rifle") { localOffset = new Vector3(0f, 0.1f, 0.2f), localScale = new Vector3(2f) });
        f.Player.ChangeGun("rifle");
        Assert.Equal(new Vector3(0f, 0.1f, 0.2f), c.GunBehavior!.transform.localPosition);
        Assert.Equal(new Vector3(2f), c.GunBehavior.transform.localScale);
        Assert.Same(c.GunHolder, c.GunBehavior.transform.parent);
    }

    [Fact]
    public void Placement_records_store_compare_and_clone()
    {
        using var f = new CrowdFixture();
        f.Player.StartLevel(CharacterType.Humanoid);
        var a = f[0];
        var weapon = new GameObject("weapon").transform;
        weapon.localPosition = new Vector3(1f, 2f, 3f);
        Assert.True(a.HasWeaponDataChanged("pistol", weapon));
        a.SetWeaponData("pistol", weapon);
        Assert.False(a.HasWeaponDataChanged("pistol", weapon));
        // Floats near 3 are about 2.4e-7 apart, so this shift really changes z, yet the comparison
        // must treat it as equal. The 0.01 shift below must count as a change.
        weapon.localPosition += new Vector3(0f, 0f, 1e-6f);
        Assert.False(a.HasWeaponDataChanged("pistol", weapon));
        weapon.localPosition += new Vector3(0f, 0f, 0.01f);
        Assert.True(a.HasWeaponDataChanged("pistol", weapon));
        f.Player.AddCharacter(f.GetDefaultCharacter(CharacterType.Humanoid));
        var b = f[1];
        b.CloneWeaponPlacementData(a);
        // The clone must own its records; sharing them would let an edit on one character move the
        // other's gun.
        Assert.NotSame(a.WeaponPlacementData[0], b.WeaponPlacementData[0]);
        Assert.Equal(new Vector3(1f, 2f, 3f), b.WeaponPlacementData[0].localOffset);
        var other = new GameObject("other").transform;
        b.TransferWeaponData("pistol", other);
        Assert.Equal(new Vector3(1f, 2f, 3f), other.localPosition);
        // With no record for this id, the transfer runs the other way and stores the transform's
        // placement, taking the count from one to two.
        b.TransferWeaponData("unknown", other);
        Assert.Equal(2, b.WeaponPlacementData.Count);
    }
}
