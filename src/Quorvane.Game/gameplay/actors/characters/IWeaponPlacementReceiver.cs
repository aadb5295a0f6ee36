namespace Quorvane;

/// <summary>Everything that holds a gun: keeps how each gun sits in its hand, per gun id.</summary>
public interface IWeaponPlacementReceiver
{
    void TransferWeaponData(string weaponId, Transform weapon);
    void SetWeaponData(string weaponId, Transform weapon);
    bool HasWeaponDataChanged(string weaponId, Transform weapon);
    void CloneWeaponPlacementData(IWeaponPlacementReceiver other);
    List<WeaponPlacementData> WeaponPlacementData { get; }
    Transform GunHolder { get; }
    GameObject ReceiverObject { get; }
}
