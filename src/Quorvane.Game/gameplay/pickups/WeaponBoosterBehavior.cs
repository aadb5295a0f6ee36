/*
 * Shows the gun named by the booster record under the holder, then passes its transform to
 * WeaponPlacements together with this booster's placement list. The placement methods all delegate
 * to WeaponPlacements, keyed by gun id.
 */
namespace Quorvane;

/// <summary>A gun on display that sits in its holder as each gun's placement record says.</summary>
public sealed class WeaponBoosterBehavior : ExplicitBoosterBehavior, IWeaponPlacementReceiver
{
    public Transform? gunHolder;
    public List<WeaponPlacementData>? weaponPlacementData;

    public override void Init()
    {
        // Runs before the record check, so the collider is set even without a record; it stays off
        // while an obstacle is linked.
        if (boosterCollider is not null) boosterCollider.enabled = linkedObstacle is null;
        if (BoosterData is null) return;
        var gun = ShowGun(BoosterData.explicitId, GunHolder, Vector3.Zero);
        if (gun?.GunData is not null) TransferWeaponData(gun.GunData.id, gun.transform);
    }

    protected override Transform? DisplayRoot => boostedGun is not null ? GunHolder : null;

    public void TransferWeaponData(string weaponId, Transform weapon) => WeaponPlacements.Transfer(WeaponPlacementData, weaponId, weapon);

    public void SetWeaponData(string weaponId, Transform weapon) => WeaponPlacements.Store(WeaponPlacementData, weaponId, weapon);

    /// <summary>
    /// Passes the field, not the property, so that a mere check does not create the list.
    /// </summary>
    public bool HasWeaponDataChanged(string weaponId, Transform weapon) => WeaponPlacements.HasChanged(weaponPlacementData, weaponId, weapon);

    public void CloneWeaponPlacementData(IWeaponPlacementReceiver other) => weaponPlacementData = WeaponPlacements.Clone(other);

    /// <summary>
    /// Created on first use, so callers of the property never get null.
    /// </summary>
    public List<WeaponPlacementData> WeaponPlacementData => weaponPlacementData ??= new List<WeaponPlacementData>();
    public Transform GunHolder => gunHolder ?? transform;
    public GameObject ReceiverObject => gameObject;
}
