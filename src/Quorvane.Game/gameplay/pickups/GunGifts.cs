namespace Quorvane;

/// <summary>The gun that a gate or booster shows and hands to the crowd, looked up in the level catalogue.</summary>
public static class GunGifts
{
    /// <summary>The gun's record, or none with a warning naming the id.</summary>
    public static GunData? Find(string id)
    {
        var gun = LoadedLevel.Database?.GetGunData(id);
        if (gun is null) Log.Warning("Gun with ID '" + id + "' not found!");
        return gun;
    }

    /// <summary>Arms the crowd with the gun; an id the catalogue lacks leaves every character its gun.</summary>
    public static void Give(PlayerBehavior player, string id)
    {
        if (Find(id) is null) return;
        player.ChangeGun(id);
    }
}
