/*
 * Passes a crowd member's events on to its CharacterGraphicsBehavior and delays its removal so
 * that the fall can be seen. Die marks it dead, tells the player, starts the fall and sets a timer
 * that calls Clear. Init, Clear and OnDestroy each kill that timer, so it cannot fire on a body
 * that was reused, already cleared or destroyed. Without graphics the visual calls do nothing, but
 * dying and removal still run.
 */
namespace Quorvane;

/// <summary>A crowd member with an animated body: it falls when it dies and is removed a little later.</summary>
public sealed class HumanoidCharacterBehavior : CharacterBehavior
{
    private const float RemovalDelay = 3f;

    public CharacterGraphicsBehavior? characterGraphicsBehavior;

    private TweenCase? disablingCase;
    /// <summary>
    /// Holds the delegate made in the constructor, so a death does not allocate a new one.
    /// </summary>
    private readonly SimpleCallback clear;

    public HumanoidCharacterBehavior() => clear = Clear;

    public bool IsRemovalPending => disablingCase.ExistsAndActive();

    public override void Init(PlayerBehavior player, Transform formationPosition, float maxHealth)
    {
        base.Init(player, formationPosition, maxHealth);
        // A body taken into use again within the 3 s would otherwise be cleared in the middle of
        // its new life.
        disablingCase.KillActive();
        characterGraphicsBehavior?.Init();
    }

    public override void LoadGun()
    {
        base.LoadGun();
        // With no gun or no pose of its own, null is passed and SetShootingPose falls back to its
        // default pose.
        characterGraphicsBehavior?.SetShootingPose(GunBehavior?.GunData?.poseAnimation);
    }

    public override void EnableMovingAnimation() => characterGraphicsBehavior?.EnableMovingAnimation();
    public override void DisableMovingAnimation() => characterGraphicsBehavior?.DisableMovingAnimation();

    public override void PlayShootingAnimation()
    {
        if (characterGraphicsBehavior is null) return;
        // Without Data the type is None, so neither the shift nor the animation plays; Both plays
        // the two together.
        var impact = Data?.ShootingImpactType ?? ShootingImpactType.None;
        if (impact is ShootingImpactType.Shift or ShootingImpactType.Both)
        {
            var gun = GunBehavior?.GunData;
            characterGraphicsBehavior.DoShootingImpact(gun?.shootingImpactDistance ?? 0.1f, gun?.shootingImpactDuration ?? 0.1f, gun?.shootingImpactCurve);
        }
        if (impact is ShootingImpactType.Animation or ShootingImpactType.Both) characterGraphicsBehavior.PlayShootingImpactAnimation();
    }

    public override void PlayGetHitAnimation()
    {
        // A hit reuses the shot's recoil, so it too follows ShootingImpactType; the red flash
        // comes with every type.
        PlayShootingAnimation();
        characterGraphicsBehavior?.DoRedOverlayColor();
    }

    protected override void OnShootingChanged(bool shooting)
    {
        if (shooting) characterGraphicsBehavior?.StartShootingAnimation();
        else characterGraphicsBehavior?.StopShootingAnimation();
    }

    /// <summary>Falls, stops shooting and is cleared 3 s later; a second death changes nothing.</summary>
    public override void Die()
    {
        // The gate for repeated deaths: past it the player is told and the timer is set, so both
        // must stay below it.
        if (!MarkDead()) return;
        Player?.OnCharacterDied(this);
        characterGraphicsBehavior?.PlayDyingAnimation();
        StopShooting();
        disablingCase = Tween.DelayedCall(RemovalDelay, clear);
    }

    public override void Clear()
    {
        disablingCase.KillActive();
        base.Clear();
    }

    protected override void OnReturnedToPool() => characterGraphicsBehavior?.ResetPose();

    protected override void OnDestroy()
    {
        disablingCase.KillActive();
        base.OnDestroy();
    }
}
