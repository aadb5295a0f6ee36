namespace Quorvane.Bench;

/// <summary>
/// A crowd shooting with about the same number of pellets in the air on every run: held still at
/// its spot, so no gate, pick-up or level event can change its guns while it is measured, and its
/// range set from its own guns, so the pellets of a fixed number of volleys are in flight at a time.
/// </summary>
public static class PelletCrowd
{
    public const int PelletsWanted = 1500;

    private const float BoostedFireRate = 2f;

    public static int ActivePellets() => BulletPools.Find(BulletPools.POOL_PREFIX + BulletTemplates.PELLET)?.ActiveCount ?? 0;

    /// <summary>
    /// Stops the crowd where it is: the movement mode moves it whether its run plays or not, so the
    /// level's movement is switched off too (it also steers and slides the level toward the crowd).
    /// </summary>
    public static void Hold(PlayerBehavior player)
    {
        player.SetIsMovingForward(false);
        if (LevelController.MovementManager is { } movement) movement.enabled = false;
    }

    /// <summary>
    /// A fire-rate gate, then the range at which a pellet lands just as the volley
    /// <see cref="PelletsWanted"/> pellets later is fired: the count in the air stays near it
    /// whatever the level's guns are.
    /// </summary>
    public static void Boost(PlayerBehavior player)
    {
        player.RegisterFireRateModifier(StatModifier.Plus(BoostedFireRate));
        if (player.GetFirstCharacter() is not { GunBehavior.GunData: { } gun } first || first.FireRate <= 0f) return;
        int perVolley = 0;
        var characters = player.Characters;
        for (int i = 0; i < characters.Count; i++) perVolley += characters[i].GunBehavior?.GunData?.bulletsCount ?? 0;
        if (perVolley == 0) return;
        float volleys = PelletsWanted / (float)perVolley;
        float range = volleys / first.FireRate * gun.bulletSpeed;
        float current = first.GunBehavior.BulletRange;
        player.RegisterRangeModifier(StatModifier.Plus(range - current));
    }
}
