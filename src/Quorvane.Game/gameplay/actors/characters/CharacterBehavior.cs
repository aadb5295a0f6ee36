namespace Quorvane;

/// <summary>
/// One member of the crowd: stands on a formation slot, shoots on its own timer while the crowd
/// shoots, trades health with what it runs into, and dies.
/// </summary>
public class CharacterBehavior : Behaviour, IWeaponPlacementReceiver
{
    private const float FormationMoveDuration = 0.5f;

    public HealthBehavior? healthBehavior;
    public Collider? characterCollider;
    public ParticleSystem? hitParticle;
    public ParticleSystem? moneyPickupParticle;
    public Transform? gunHolder;
    public List<WeaponPlacementData>? weaponPlacementData;

    public CharacterData? Data { get; private set; }
    public PlayerBehavior? Player { get; private set; }
    public GunBehavior? GunBehavior { get; private set; }
    public float Damage { get; private set; }
    public float FireRate { get; private set; }
    public bool IsImmortal { get; private set; }

    private Transform? formationPosition;
    private Transform? oldFormationPosition;
    private Vector3 moveStartLocal;
    private float formationT;
    private bool isFormationPositionChanging;
    private TweenCase? formationCase;
    private readonly TweenFloatCallback setFormationT;
    private readonly SimpleCallback formationMoveDone;
    // Shooting is a timer stepped in Update rather than a routine, so the crowd's many starts, stops
    // and re-timings (every finger press, every fire-rate gate) make nothing: the first shot comes the
    // frame after the start, the next ones once the interval has passed and a frame has gone by.
    private bool shootingStarted;
    private bool shootingRunning;
    private float shotSeconds;
    private float nextShotTime;
    private int nextShotFrame;
    private Vector3 lastShift;
    private bool pooled;

    /// <summary>Raised on every shot the routine fires.</summary>
    public static event Action<CharacterBehavior>? Shot;

    static CharacterBehavior() => EngineServices.OnReset(() => Shot = null);

    public CharacterBehavior()
    {
        setFormationT = t => formationT = t;
        formationMoveDone = OnFormationMoveDone;
    }

    public List<WeaponPlacementData> WeaponPlacementData => weaponPlacementData ??= new List<WeaponPlacementData>();
    public Transform GunHolder => gunHolder ?? transform;
    public GameObject ReceiverObject => gameObject;
    public Transform? FormationPosition => formationPosition;
    public bool IsFormationPositionChanging => isFormationPositionChanging;
    public bool IsShooting => shootingRunning;
    public float CurrentHealth => healthBehavior?.CurrentHealth ?? 0f;
    public bool IsDead { get; private set; }

    protected override void Awake()
    {
        if (healthBehavior is not null)
        {
            healthBehavior.ShowOnChange = true;
            healthBehavior.HideOnFull = true;
        }
        if (characterCollider is not null) characterCollider.enabled = false;
    }

    public void SetData(CharacterData data)
    {
        Data = data;
        LoadGun();
    }

    public virtual void Init(PlayerBehavior player, Transform formationPosition, float maxHealth)
    {
        Player = player;
        this.formationPosition = formationPosition;
        formationCase.KillActive();
        isFormationPositionChanging = false;
        transform.position = formationPosition.position;
        IsDead = false;
        healthBehavior?.Initialise(maxHealth);
        healthBehavior?.Restore();
        if (characterCollider is not null) characterCollider.enabled = true;
    }

    public void ReinitGun()
    {
        ReleaseGun();
        LoadGun();
    }

    private void ReleaseGun()
    {
        if (!EngineObject.Exists(GunBehavior)) { GunBehavior = null; return; }
        var container = PoolManager.DefaultContainer;
        GunBehavior!.transform.SetParent(EngineObject.Exists(container) ? container : null, false);
        GunBehavior.gameObject.SetActive(false);
        GunBehavior = null;
    }

    public virtual void LoadGun()
    {
        string id = Data is { IsGunLocked: true } ? Data.LockedGunId : (Player ?? PlayerBehavior.Instance)?.GunId ?? "";
        GunBehavior = CrowdLinks.Registry?.GetGun(id);
        if (GunBehavior is not null)
        {
            var gun = GunBehavior.transform;
            gun.SetParent(GunHolder, false);
            string gunId = GunBehavior.GunData?.id ?? id;
            var record = WeaponPlacements.Find(weaponPlacementData, gunId);
            if (record is not null) TransferWeaponData(gunId, gun);
            else
            {
                gun.localPosition = Vector3.Zero;
                gun.localRotation = Quaternion.Identity;
                gun.localScale = Vector3.One;
            }
        }
        FireRate = GunBehavior?.GunData?.fireRateMultiplier ?? 1f;
        Player?.RecalculateStatsForCharacter(this);
    }

    public virtual void TransferWeaponData(string weaponId, Transform weapon) => WeaponPlacements.Transfer(WeaponPlacementData, weaponId, weapon);

    public virtual void SetWeaponData(string weaponId, Transform weapon) => WeaponPlacements.Store(WeaponPlacementData, weaponId, weapon);

    public virtual bool HasWeaponDataChanged(string weaponId, Transform weapon)
        => WeaponPlacements.HasChanged(weaponPlacementData, weaponId, weapon);

    public virtual void CloneWeaponPlacementData(IWeaponPlacementReceiver other) => weaponPlacementData = WeaponPlacements.Clone(other);

    public void RecalculateBulletRange(List<StatModifier> modifiers, float minRange)
        => GunBehavior?.RecalculateBulletRange(modifiers, minRange);

    public void RecalculateDamage(List<StatModifier> modifiers, float minDamage)
    {
        float folded = StatModifier.Fold(modifiers, 0f) * (GunBehavior?.GunData?.damageMultiplier ?? 1f);
        Damage = StatModifier.AtLeast(folded, minDamage);
    }

    public void RecalculateFireRate(List<StatModifier> modifiers, float minFireRate)
    {
        float old = FireRate;
        float folded = StatModifier.Fold(modifiers, 0f) * (GunBehavior?.GunData?.fireRateMultiplier ?? 1f);
        // An infinite rate would fire every frame; the fold of a zero divisor is kept out by the level validator.
        FireRate = float.IsFinite(folded) ? StatModifier.AtLeast(folded, minFireRate) : minFireRate;
        if (FireRate != old && IsShooting)
        {
            StopShooting();
            StartShooting();
        }
    }

    public void ChangeFormationPosition(Transform newFormationPosition)
    {
        // Mid-move, the new move starts where the character stands now rather than at the old slot.
        var parent = newFormationPosition.parent;
        var here = FormationPoint();
        moveStartLocal = parent is null ? here : parent.InverseTransformPoint(here);
        oldFormationPosition = formationPosition;
        formationPosition = newFormationPosition;
        formationT = 0f;
        isFormationPositionChanging = true;
        formationCase.KillActive();
        formationCase = Tween.DoFloat(0f, 1f, FormationMoveDuration, setFormationT).SetEasing(Ease.Type.SineInOut).OnComplete(formationMoveDone);
    }

    /// <summary>Where the formation puts this character now, before the crowd's shift.</summary>
    private Vector3 FormationPoint()
    {
        if (formationPosition is null) return transform.position - lastShift;
        if (!isFormationPositionChanging) return formationPosition.position;
        var parent = formationPosition.parent;
        var start = parent is null ? moveStartLocal : parent.TransformPoint(moveStartLocal);
        return Vector3.Lerp(start, formationPosition.position, Mathf.Clamp01(formationT));
    }

    private void OnFormationMoveDone()
    {
        isFormationPositionChanging = false;
        oldFormationPosition = null;
        formationT = 0f;
    }

    /// <summary>The slot being left during a move, or null.</summary>
    public Transform? OldFormationPosition => oldFormationPosition;

    public void UpdatePosition(Vector3 shift)
    {
        lastShift = shift;
        if (formationPosition is null) return;
        transform.position = FormationPoint() + shift;
    }

    public void StartShooting()
    {
        if (IsShooting || !isActiveAndEnabled) return;
        shootingStarted = true;
        shootingRunning = true;
        shotSeconds = 1f / FireRate;
        nextShotTime = float.NegativeInfinity;
        nextShotFrame = Time.frameCount + 1;
        OnShootingChanged(true);
    }

    public void StopShooting()
    {
        if (!shootingStarted) return;
        shootingStarted = false;
        shootingRunning = false;
        OnShootingChanged(false);
    }

    protected override void Update() => StepShooting();

    // Switched off, the character's timer ends as a routine would, without the stop's callback.
    protected override void OnDisable() => shootingRunning = false;

    private void StepShooting()
    {
        if (!shootingRunning || Time.frameCount < nextShotFrame || Time.time < nextShotTime) return;
        if (CrowdLinks.IsGameplayActive && GunBehavior is not null) Fire(GunBehavior);
        nextShotTime = Time.time + shotSeconds;
        nextShotFrame = Time.frameCount + 1;
    }

    private void Fire(GunBehavior gun)
    {
        PlayShootingAnimation();
        gun.Shoot(Damage, true);
        // The clip set's one shot handler serves the whole crowd, so a volley sounds as one burst;
        // a game without its clip set stays quiet rather than logging on every shot.
        var clips = AudioController.AudioClips;
        if (clips.shot is { } clip) clips.shotClipHandler?.Play(clip);
        Shot?.Invoke(this);
    }

    public void TakeDamage(float damage, Vector3 hitPoint)
    {
        if (IsImmortal || healthBehavior is null) return;
        hitParticle?.Play();
        healthBehavior.Subtract(damage);
        Haptic.Play(Haptic.HAPTIC_LIGHT);
        if (healthBehavior.IsDepleted) Die();
        else PlayGetHitAnimation();
    }

    public void AddHealth(StatModifier modifier)
    {
        if (healthBehavior is null) return;
        float value = modifier.ApplyValue(healthBehavior.CurrentHealth);
        // Invulnerability after a revive covers health gates too: it would be no protection otherwise.
        if (IsImmortal && value < healthBehavior.CurrentHealth) return;
        healthBehavior.SetHealth(value);
        if (healthBehavior.IsDepleted) Die();
    }

    public void AddHealth(float value) => healthBehavior?.Add(value);

    public void OnMoneyPickedUp() => moneyPickupParticle?.Play();

    public void MakeImmortal() => IsImmortal = true;
    public void RemoveImmortality() => IsImmortal = false;

    public void EnableCollider() { if (characterCollider is not null) characterCollider.enabled = true; }
    public void DisableCollider() { if (characterCollider is not null) characterCollider.enabled = false; }

    public virtual void DisableHealthbar()
    {
        if (healthBehavior is null) return;
        if (healthBehavior.MaxHealth == 0f) healthBehavior.Initialise(1f);
        healthBehavior.Restore();
    }

    public virtual void EnableMovingAnimation() { }
    public virtual void DisableMovingAnimation() { }
    public virtual void PlayShootingAnimation() { }
    public virtual void PlayGetHitAnimation() { }

    protected override void OnTriggerEnter(Collider other) => Touch(other.gameObject);

    /// <summary>Trades health with an obstacle or enemy, or moves the run on at the finish line.</summary>
    public void Touch(GameObject other)
    {
        if (IsDead) return;
        if (other.layer == GameLayers.Obstacle)
        {
            if (other.GetComponent<IObstacleContact>() is { } obstacle) HitObstacle(obstacle);
            else if (other.GetComponent<IEnemyContact>() is { } enemy) HitEnemy(enemy);
        }
        else if (other.layer == GameLayers.Finish && other.GetComponent<IFinishLine>() is not null)
        {
            CrowdLinks.Flow?.ReachedSecondStage();
        }
    }

    private void HitObstacle(IObstacleContact obstacle)
    {
        float before = CurrentHealth;
        float obstacleHealth = obstacle.Health;
        TakeDamage(obstacleHealth, transform.position);
        if (obstacleHealth >= before) obstacle.GetHit(before, transform.position, 1f);
        else obstacle.Destroy(this);
    }

    private void HitEnemy(IEnemyContact enemy)
    {
        float enemyHealth = enemy.CurrentHealth;
        enemy.GetHit(CurrentHealth, transform.position, 1f);
        TakeDamage(enemyHealth, transform.position);
    }

    /// <summary>Marks the character dead; false when it already was.</summary>
    protected bool MarkDead()
    {
        if (IsDead) return false;
        IsDead = true;
        return true;
    }

    public virtual void Die()
    {
        if (!MarkDead()) return;
        Player?.OnCharacterDied(this);
        DisableCollider();
        Clear();
    }

    /// <summary>Said by the registry that made it: once cleared it goes back to its pool rather than being destroyed.</summary>
    public void MarkPooled() => pooled = true;

    public virtual void Clear()
    {
        ReleaseGun();
        StopShooting();
        healthBehavior?.Restore();
        if (!EngineObject.Exists(gameObject)) return;
        if (pooled) ReturnToPool();
        else EngineObject.Destroy(gameObject);
    }

    /// <summary>
    /// Leaves nothing of this life for the next one but its death, which the next Init undoes, so
    /// whoever still holds it (a booster flying to it) sees it gone.
    /// </summary>
    private void ReturnToPool()
    {
        formationCase.KillActive();
        formationPosition = null;
        oldFormationPosition = null;
        isFormationPositionChanging = false;
        lastShift = Vector3.Zero;
        Player = null;
        IsImmortal = false;
        DisableCollider();
        OnReturnedToPool();
        var container = PoolManager.DefaultContainer;
        transform.SetParent(EngineObject.Exists(container) ? container : null, false);
        transform.localRotation = Quaternion.Identity;
        gameObject.SetActive(false);
    }

    /// <summary>The body's own state goes back to how it was made.</summary>
    protected virtual void OnReturnedToPool() { }

    protected override void OnDestroy() => formationCase.KillActive();

    /// <summary>The shooting routine started or stopped.</summary>
    protected virtual void OnShootingChanged(bool shooting) { }
}
