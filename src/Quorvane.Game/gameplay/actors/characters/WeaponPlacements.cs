namespace Quorvane;

/// <summary>The per-gun placement list that every gun holder keeps: records matched by gun id.</summary>
public static class WeaponPlacements
{
    public static WeaponPlacementData? Find(List<WeaponPlacementData>? list, string weaponId)
    {
        if (list is null) return null;
        for (int i = 0; i < list.Count; i++)
            if (list[i].weaponId == weaponId) return list[i];
        return null;
    }

    /// <summary>Puts the gun where the record says; a gun without a record gets one from where it sits now.</summary>
    public static void Transfer(List<WeaponPlacementData> list, string weaponId, Transform weapon)
    {
        var record = Find(list, weaponId);
        if (record is not null) record.Apply(weapon);
        else list.Add(new WeaponPlacementData(weaponId, weapon));
    }

    public static void Store(List<WeaponPlacementData> list, string weaponId, Transform weapon)
    {
        var record = Find(list, weaponId);
        if (record is not null) record.SetData(weapon);
        else list.Add(new WeaponPlacementData(weaponId, weapon));
    }

    public static bool HasChanged(List<WeaponPlacementData>? list, string weaponId, Transform weapon) =>
        Find(list, weaponId)?.HasDataChanged(weapon) ?? true;

    public static List<WeaponPlacementData> Clone(IWeaponPlacementReceiver other)
    {
        var copy = new List<WeaponPlacementData>(other.WeaponPlacementData.Count);
        foreach (var record in other.WeaponPlacementData) copy.Add(record.Clone());
        return copy;
    }
}
