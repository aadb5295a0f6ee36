using System.Collections;

namespace Quorvane;

/// <summary>
/// An armed figure on the road, facing the crowd. It fires while the crowd's detector touches it,
/// flashes and shows merged damage numbers when hit, and when its health runs out it screams,
/// throws its drops, greys, slides back and is cleared.
/// </summary>
public sealed class EnemyBehavior : OppositeMover, ITargetable, IEnemyContact, ILevelInitable, IClearable, IWeaponPlacementReceiver
{
    public const string NO_GUN_ID = "none";

    /// <summary>
    /// How far an enemy's shots fly, times the gun's range multiplier: past the reach of the crowd's
    /// detector, so a shot fired when the crowd comes into reach can arrive. The bare multiplier would
    /// be about a metre, and every shot would vanish before it got anywhere.
    /// </summary>
    public const float BULLET_RANGE = 18f;

    private static readonly List<StatModifier> EnemyRange = [StatModifier.Multiply(BULLET_RANGE)];

    public static readonly int MOVEMENT_SPEED_FLOAT_HASH = Animator.StringToHash("Movement Speed");

    private const float DeathSlideDistance = 3f;
    private const float DeathSlideDuration = 2f;
    private static readonly Vector3 TextOffset = new(0f, 2f, 0f);
    private static readonly Color TextColor = new(1f, 0f, 0f, 1f);

    public Animator? animator;
    public CharacterGraphicsBehavior? characterGraphicsBehavior;
    public Collider? enemyCollider;
    public Transform? gunHolder;
    public EnemyAnimationCallbackHandler? enemyAnimationCallbackHandler;
    public ParticleSystem? hitParticle;
    public MeshRenderer? enemyRenderer;
    public List<WeaponPlacementData>? weaponPlacementData;

    public EnemyLevelData? LevelData { get; private set; }
    public HealthBehavior? Health { get; private set; }
    public float Damage { get; private set; }

    private GunBehavior? gunBehavior;
    // The wait between shots, on two timers that hand over to each other: each completion fires and
    // starts the other, so shooting in every level the pooled enemy serves makes no routine or wait.
    private readonly ReplayableTween shotWaitA;
    private readonly ReplayableTween shotWaitB;
    private bool shooting;
    private float shotSeconds;
    private TweenCase? disablingCase;
    private bool isDead;
    private readonly DamageTextMerger damageText = new();
    // The slide back after death: one tween, replayed by each life of the pooled enemy.
    private readonly ReplayableTween deathSlide;
    private Vector3 slideFrom;

    public EnemyBehavior()
    {
        deathSlide = new ReplayableTween(DeathSlideDuration, Slide, EndSlide, () => EngineObject.Exists(this));
        deathSlide.SetEasing(Ease.Type.QuintOut);
        Func<bool> live = () => EngineObject.Exists(this) && isActiveAndEnabled;
        shotWaitA = ReplayableTween.Timer(AfterWaitA, live);
        shotWaitB = ReplayableTween.Timer(AfterWaitB, live);
    }

    private void AfterWaitA() => FireAndWait(shotWaitB);

    private void AfterWaitB() => FireAndWait(shotWaitA);

    public GunBehavior? GunBehavior => gunBehavior;
    public bool IsShooting => shooting && (shotWaitA.IsActive || shotWaitB.IsActive);
    public bool IsDead => isDead;
    public float CurrentHealth => Health?.CurrentHealth ?? 0f;
    public FloatingTextBehavior? FloatingText => damageText.Text;

    public List<WeaponPlacementData> WeaponPlacementData => weaponPlacementData ??= new List<WeaponPlacementData>();
    public Transform GunHolder => gunHolder ?? transform;
    public GameObject ReceiverObject => gameObject;

    protected override void Awake()
    {
        enemyCollider ??= GetComponent<Collider>();
        Health = GetComponent<HealthBehavior>();
    }

    public void Init(AbstractLevelData data)
    {
        if (data is not EnemyLevelData enemy)
        {
            LevelData = null;
            Log.Error("You are trying to init EnemyBehavior with the wrong data!");
            return;
        }
        LevelData = enemy;
        isDead = false;
        Health ??= GetComponent<HealthBehavior>();
        if (Health is not null)
        {
            Health.ShowOnChange = true;
            Health.HideOnFull = true;
            Health.Initialise(enemy.health);
        }
        Damage = enemy.damage;
        transform.SetPositionAndRotation(enemy.position, QuaternionExt.Euler(new Vector3(0f, 180f, 0f)));
        RegisterMovement();
        LoadGun();
        StopShooting();
        enemyAnimationCallbackHandler?.Init(this);
        disablingCase.KillActive();
        damageText.Forget();
        characterGraphicsBehavior?.Init();
        // The arms hold the gun (or the fists) up from the first frame.
        characterGraphicsBehavior?.StartShootingAnimation();
        if (enemyCollider is not null) enemyCollider.enabled = true;
    }

    public override void SetMoveSpeed(bool isMoving, float moveSpeed)
    {
        base.SetMoveSpeed(isMoving, moveSpeed);
        animator?.SetFloat(MOVEMENT_SPEED_FLOAT_HASH, isMoving ? 1f : 0f);
    }

    private void LoadGun()
    {
        ReleaseGun();
        string gunId = LevelData?.gunId ?? NO_GUN_ID;
        // A gun the catalogue lacks was named once by the level check; the enemy goes unarmed without a line per enemy.
        if (gunId == NO_GUN_ID || LoadedLevel.Database?.GetGunData(gunId) is null)
        {
            characterGraphicsBehavior?.SetShootingPose(null);
            return;
        }
        gunBehavior = CrowdLinks.Registry?.GetGun(gunId);
        if (gunBehavior is null)
        {
            characterGraphicsBehavior?.SetShootingPose(null);
            return;
        }
        var gun = gunBehavior.transform;
        gun.SetParent(GunHolder, false);
        string id = gunBehavior.GunData?.id ?? gunId;
        if (WeaponPlacements.Find(weaponPlacementData, id) is not null) TransferWeaponData(id, gun);
        else
        {
            gun.localPosition = Vector3.Zero;
            gun.localRotation = Quaternion.Identity;
            gun.localScale = Vector3.One;
        }
        gunBehavior.RecalculateBulletRange(EnemyRange, 0.1f);
        characterGraphicsBehavior?.SetShootingPose(gunBehavior.GunData?.poseAnimation);
    }

    private void ReleaseGun()
    {
        if (!EngineObject.Exists(gunBehavior)) { gunBehavior = null; return; }
        var container = PoolManager.DefaultContainer;
        gunBehavior!.transform.SetParent(EngineObject.Exists(container) ? container : null, false);
        gunBehavior.gameObject.SetActive(false);
        gunBehavior = null;
    }

    /// <summary>One shot of the gun, as an enemy; nothing without a gun.</summary>
    public void Shoot()
    {
        if (gunBehavior is null) return;
        gunBehavior.Shoot(Damage, false);
    }

    public void StartShooting()
    {
        if (IsShooting || !isActiveAndEnabled) return;
        float rate = LevelData?.fireRate ?? 0f;
        // A rate of 0 fires the first shot and then waits for ever, as content that sets no rate means.
        shotSeconds = rate > 0f ? 1f / rate : float.PositiveInfinity;
        shooting = true;
        shotWaitA.KillActive();
        shotWaitB.KillActive();
        FireAndWait(shotWaitA);
    }

    public void StopShooting()
    {
        if (!EngineObject.Exists(this)) return;
        shooting = false;
        shotWaitA.KillActive();
        shotWaitB.KillActive();
    }

    /// <summary>One shot (none while the run is stopped, though the rhythm goes on), then the wait for the next.</summary>
    private void FireAndWait(ReplayableTween wait)
    {
        if (!shooting) return;
        if (CrowdLinks.IsGameplayActive)
        {
            characterGraphicsBehavior?.PlayShootingImpactAnimation();
            Shoot();
        }
        wait.Play(shotSeconds);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (gunBehavior is null || IsDead) return;
        if (other.GetComponent<TargetDetector>() is not null) StartShooting();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GetComponent<TargetDetector>() is not null) StopShooting();
    }

    public void GetHit(float damage, Vector3 hitPoint, float gunModifier)
    {
        // Bullets already in the air still arrive after the last hit: a dead enemy neither dies nor drops again.
        if (Health is null || isDead) return;
        Health.Subtract(damage);
        hitParticle?.Play();
        if (Health.IsDepleted)
        {
            Die();
            return;
        }
        characterGraphicsBehavior?.DoRedOverlayColor();
        FloatDamageText(damage);
        characterGraphicsBehavior?.PlayShootingImpactAnimation();
    }

    private void FloatDamageText(float damage) => damageText.Show(damage, transform.position + TextOffset, TextColor);

    private void Die()
    {
        isDead = true;
        EnemyDrops.Throw(LevelData, transform.position);
        RemoveMover();
        StopShooting();
        characterGraphicsBehavior?.StopShootingAnimation();
        characterGraphicsBehavior?.PlayDyingAnimation();
        characterGraphicsBehavior?.DoDeathOverlayColor();
        disablingCase.KillActive();
        slideFrom = transform.position;
        disablingCase = deathSlide.StartTween();
        if (enemyCollider is not null) enemyCollider.enabled = false;
        PlayScream();
        Haptic.Play(Haptic.HAPTIC_LIGHT);
    }

    private void Slide(float t) => transform.position = slideFrom + new Vector3(0f, 0f, DeathSlideDistance * t);

    private void EndSlide()
    {
        Slide(1f);
        Clear();
    }

    private static void PlayScream()
    {
        var screams = AudioController.AudioClips.screams;
        // A clip set without screams is quiet content, not a reason to fail the death.
        if (screams is null || screams.Length == 0) return;
        var clip = screams[RandomSource.Range(0, screams.Length)];
        if (clip is not null) AudioController.PlaySound(clip);
    }

    public void Clear()
    {
        // A pooled enemy's next life must not be slid and cleared by the last one's death.
        disablingCase.KillActive();
        RemoveMover();
        StopShooting();
        damageText.Forget();
        if (EngineObject.Exists(gameObject)) gameObject.SetActive(false);
        ReleaseGun();
        if (enemyCollider is not null) enemyCollider.enabled = true;
    }

    protected override void OnDestroy()
    {
        RemoveMover();
        disablingCase.KillActive();
    }

    public void TransferWeaponData(string weaponId, Transform weapon) => WeaponPlacements.Transfer(WeaponPlacementData, weaponId, weapon);

    public void SetWeaponData(string weaponId, Transform weapon) => WeaponPlacements.Store(WeaponPlacementData, weaponId, weapon);

    public bool HasWeaponDataChanged(string weaponId, Transform weapon) => WeaponPlacements.HasChanged(weaponPlacementData, weaponId, weapon);

    public void CloneWeaponPlacementData(IWeaponPlacementReceiver other) => weaponPlacementData = WeaponPlacements.Clone(other);
}
